/*
 * Keeps one wolf profile for each difficulty level and returns the one that matches
 * currentDifficulty. The level is read from the settings in OnCreate and can be changed afterwards
 * through SetDifficulty, which the four shorthand setters call.
 */
namespace Nightfold.Game;

/// <summary>Holds the wolf's tuning for every level and hands out that of the chosen one.</summary>
public sealed class DifficultyManager : Component
{
    public DifficultyLevel currentDifficulty = DifficultyLevel.Normal;
    public DifficultyProfile easy = DifficultyProfiles.Easy();
    public DifficultyProfile normal = DifficultyProfiles.Normal();
    public DifficultyProfile hard = DifficultyProfiles.Hard();
    public DifficultyProfile hardcore = DifficultyProfiles.Hardcore();

    public static DifficultyManager? Instance => Singleton<DifficultyManager>.Instance;

    public DifficultyLevel CurrentDifficulty => currentDifficulty;

    /// <summary>
    /// Looked up on every read, so a caller that holds on to the result keeps the old level's
    /// profile after a change. It is the shared object itself, and edits to it are seen by other
    /// readers. A value outside the enum gives normal.
    /// </summary>
    public DifficultyProfile CurrentProfile => currentDifficulty switch
    {
        DifficultyLevel.Easy => easy,
        DifficultyLevel.Hard => hard,
        DifficultyLevel.Hardcore => hardcore,
        _ => normal,
    };

    public void LoadDifficultyFromSettings() => currentDifficulty = DifficultySetting.Read(currentDifficulty);

    /// <summary>
    /// Changes only this field: neither the saved setting nor the clock's pace is touched here.
    /// </summary>
    public void SetDifficulty(DifficultyLevel level) => currentDifficulty = level;

    public void SetEasy() => SetDifficulty(DifficultyLevel.Easy);

    public void SetNormal() => SetDifficulty(DifficultyLevel.Normal);

    public void SetHard() => SetDifficulty(DifficultyLevel.Hard);

    public void SetHardcore() => SetDifficulty(DifficultyLevel.Hardcore);

    protected override void ApplyLimits()
    {
        foreach (var profile in new[] { easy, normal, hard, hardcore })
            profile.ApplyLimits();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
            Log.Warning("DifficultyManager: РІ СЃС†РµРЅРµ Р±РѕР»СЊС€Рµ РѕРґРЅРѕРіРѕ СЌРєР·РµРјРїР»СЏСЂР°.", $"More than one in the scene: {this}");

        Singleton<DifficultyManager>.Instance = this;
        LoadDifficultyFromSettings();
    }
}
