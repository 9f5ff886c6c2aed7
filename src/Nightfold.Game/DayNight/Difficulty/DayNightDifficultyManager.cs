/*
 * Keeps a pair of hour lengths for each difficulty level and writes those of the current level
 * into the scene's DayNightTime. ApplyDifficulty is the main path: it stores the clamped index,
 * looks for the clock, then sets its pace. OnCreate runs it with the saved setting and OnStart
 * runs it again with the stored index.
 */
namespace Nightfold.Game;

/// <summary>Sets the pace of the clock from the difficulty level.</summary>
public sealed class DayNightDifficultyManager : Component
{
    public DayNightTime? dayNightTime;
    /// <summary>
    /// With night from 22 to 6, these make 16 day hours of 35 seconds and 8 night hours of 70, so
    /// 560 seconds each.
    /// </summary>
    public TimeProfile easy = new() { daySecondsPerHour = 35, nightSecondsPerHour = 70 };
    public TimeProfile normal = new();
    public TimeProfile hard = new() { daySecondsPerHour = 27, nightSecondsPerHour = 55 };
    public TimeProfile hardcore = new() { daySecondsPerHour = 24, nightSecondsPerHour = 50 };
    public int currentDifficultyIndex = (int)DifficultyLevel.Normal;

    public static DayNightDifficultyManager? Instance => Singleton<DayNightDifficultyManager>.Instance;

    public int CurrentDifficultyIndex => currentDifficultyIndex;
    public TimeProfile CurrentProfile => GetProfile(currentDifficultyIndex);

    public TimeProfile GetProfile(int index) => DifficultySetting.Clamp(index) switch
    {
        DifficultyLevel.Easy => easy,
        DifficultyLevel.Normal => normal,
        DifficultyLevel.Hard => hard,
        _ => hardcore,
    };

    /// <summary>
    /// A clock that is already set and alive is kept; the scene is searched only when there is no
    /// registered instance either.
    /// </summary>
    public void ResolveDayNightTime() => dayNightTime = dayNightTime.OrNull() ?? DayNightTime.Instance ?? Scene.Find<DayNightTime>();

    /// <summary>
    /// The clock receives numbers, not the profile, so a later change to a profile reaches it only
    /// through another call. Without a clock this does nothing.
    /// </summary>
    public void ApplyCurrentProfile() =>
        dayNightTime.OrNull()?.SetSecondsPerHour(CurrentProfile.daySecondsPerHour, CurrentProfile.nightSecondsPerHour);

    public void ApplyDifficulty(DifficultyLevel level) => ApplyDifficulty((int)level);

    public void ApplyDifficulty(int difficultyIndex)
    {
        currentDifficultyIndex = (int)DifficultySetting.Clamp(difficultyIndex);
        ResolveDayNightTime();
        ApplyCurrentProfile();
    }

    protected override void ApplyLimits()
    {
        foreach (var profile in (ReadOnlySpan<TimeProfile>)[easy, normal, hard, hardcore])
            profile.ApplyLimits();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
            Log.Warning("DayNightDifficultyManager: в сцене больше одного экземпляра.", ToString());

        Singleton<DayNightDifficultyManager>.Instance = this;
        ApplyDifficulty(DifficultySetting.Read());
    }

    // Once more, for a clock that was made after this manager.
    protected override void OnStart() => ApplyDifficulty(currentDifficultyIndex);
}
