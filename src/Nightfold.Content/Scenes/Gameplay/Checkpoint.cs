namespace Nightfold.Content;

/// <summary>The night checkpoint, the choice between the opening and going straight into play, and the word when a night is lost.</summary>
public static class Checkpoint
{
    public static void Add(Level level)
    {
        var keeper = new SceneObject("Checkpoint");
        keeper.Add(new NightCheckpointSaveManager { dayNightTime = level.Clock, fairStart = { wayIn = level.Base.Unload } });
        keeper.Add(new chekSaves { kt = Opening.Add(level), gamePlay = level.Gameplay });
        // Below the guide's line, which is still wanted at nightfall.
        NoticePlate.Add().At(Anchor.Top, 0, 126);
    }
}
