namespace Nightfold.Content;

/// <summary>What a new game shows before the player takes over.</summary>
public static class Opening
{
    public static SceneObject Add(Level level)
    {
        var opening = new SceneObject("Opening", active: false);
        opening.Add(new OpeningHandover { gamePlay = level.Gameplay });
        AddClockStart();
        return opening;
    }

    // The day is not counted against the player until the hero first stands in the base.
    private static void AddClockStart()
    {
        var spot = new SceneObject("Clock Start") { Layer = Layers.Zone, Transform = { Position = Level.BaseSpawn } };
        spot.Add(new SphereCollider { IsTrigger = true, Radius = 0.4f });
        spot.Add(new startDayTimerTrig { run = true });
    }
}
