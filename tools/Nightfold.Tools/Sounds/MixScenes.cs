namespace Nightfold.Tools;

/// <summary>The places whose sound the mix is judged by, each played as a player would spend a minute there.</summary>
public static class MixScenes
{
    public static readonly (string Name, Action<Pilot, float> Play)[] All =
    [
        ("menu", Menu),
        ("forest", Forest),
        ("fold", Fold),
        ("siege", Siege),
    ];

    /// <summary>Records a scene for a number of seconds, after the few that it takes to set it up.</summary>
    public static MixRecording Record(Action<Pilot, float> play, float seconds, int seed = 1)
    {
        var pilot = new Pilot(seed);
        var recording = new MixRecording(pilot, startsWhen: () => pilot.Simulation.Scene.Find<MixMark>() is not null);
        play(pilot, seconds);
        recording.Dispose();
        pilot.Dispose();
        return recording;
    }

    private static void Menu(Pilot pilot, float seconds)
    {
        pilot.Load(SceneIndex.MainMenuSceneIndex);
        Mark();
        pilot.Wait(seconds);
    }

    /// <summary>Felling tree after tree by day, the cart left beside each.</summary>
    private static void Forest(Pilot pilot, float seconds)
    {
        pilot.BeginDay();
        Mark();
        float end = Time.Now + seconds;
        pilot.Unless(() => Time.Now >= end, () =>
        {
            while (true)
                pilot.Fell(pilot.NearestSourceOf(ResourceKind.Wood));
        });
    }

    /// <summary>Walking about the yard at noon.</summary>
    private static void Fold(Pilot pilot, float seconds)
    {
        pilot.LoadBase(new Vector3(0, 0, 10));
        Mark();
        float end = Time.Now + seconds;
        Vector3[] rounds = [new(4, 0, 4), new(-4, 0, 6), new(0, 0, 12)];
        pilot.Unless(() => Time.Now >= end, () =>
        {
            for (int i = 0; ; i++)
                pilot.WalkTo(rounds[i % rounds.Length]);
        });
    }

    /// <summary>Shut in a cottage while the wolf goes round it, beating on the walls.</summary>
    private static void Siege(Pilot pilot, float seconds)
    {
        pilot.Load(SceneIndex.GameplaySceneIndex);
        pilot.MoveInto(HousePlan.Cottage);
        var wolf = pilot.BringOnTheNight();
        wolf.settings.windowClimbChance = 0;
        Mark();
        pilot.Wait(seconds);
    }

    private static void Mark() => new SceneObject("Mix Mark").Add<MixMark>();

    /// <summary>Stands in the scene from the moment that the recording should begin.</summary>
    private sealed class MixMark : Component;
}
