namespace Nightfold.Game;

/// <summary>Opens the gameplay scene on its introduction for a new game, or straight in play when a night is continued.</summary>
public sealed class chekSaves : Component
{
    /// <summary>The introduction's objects.</summary>
    public SceneObject? kt;
    public SceneObject? gamePlay;

    protected override void OnCreate()
    {
        bool continuing = SaveFlags.HasSave && Settings.GetInt(SaveFlags.LoadSaveOnSceneStartKey, -1) != 0;
        kt?.SetActive(!continuing);
        gamePlay?.SetActive(continuing);
        if (continuing)
            DayNightTime.Instance?.runTime = true;
    }
}
