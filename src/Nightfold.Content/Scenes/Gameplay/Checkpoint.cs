namespace Nightfold.Content;

/// <summary>The night checkpoint, and the choice between the opening and going straight into play.</summary>
public static class Checkpoint
{
    public static void Add(Level level)
    {
        var keeper = new SceneObject("Checkpoint");
        keeper.Add(new NightCheckpointSaveManager { dayNightTime = level.Clock, fairStart = { wayIn = level.Base.Unload } });
        keeper.Add(new chekSaves { kt = Opening.Add(level), gamePlay = level.Gameplay });
    }
}
