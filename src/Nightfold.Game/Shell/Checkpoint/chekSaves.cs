namespace Nightfold.Game;

/// <summary>Opens the gameplay scene on its introduction for a new game, or straight in play when a night is continued.</summary>
public sealed class chekSaves : Component
{
    /// <summary>The introduction's objects.</summary>
    public SceneObject? kt;
    public SceneObject? gamePlay;

    protected override void OnCreate()
    {
        // A night that cannot be read is no night to continue: the opening shows, and the player hears why.
        bool continuing = Settings.GetInt(SaveFlags.LoadSaveOnSceneStartKey, -1) != 0 && CheckpointFile.CanContinue;
        kt?.SetActive(!continuing);
        gamePlay?.SetActive(continuing);
        if (continuing)
            DayNightTime.Instance?.runTime = true;
    }
}
