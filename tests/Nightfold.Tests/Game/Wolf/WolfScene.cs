namespace Nightfold.Tests;

/// <summary>The real gameplay scene, with a record of what the wolf gets up to in it.</summary>
public abstract class WolfScene : IDisposable
{
    protected static readonly GridCell North = new(0, 1), East = new(1, 0);

    protected static readonly HousePlan Cell = new("""
        +-+
        |#|
        +-+
        """);

    /// <summary>Inside the fence, to the south-west of the house.</summary>
    protected static readonly Vector3 Corner = new(-12, 0, -12);

    private Pilot? pilot;

    protected Pilot Pilot => pilot ?? Start();
    protected WolfAI Wolf => Pilot.Wolf;
    protected Vector3 WolfPosition => Wolf.Transform.Position;
    protected static Transform Hero => ControllerChanger.instance!.ActiveBody!;
    protected HashSet<WolfState> StatesSeen { get; } = [];

    public void Dispose() => pilot?.Dispose();

    protected Pilot Start(int seed = 1, float fps = 30, bool touch = false, DifficultyLevel level = DifficultyLevel.Normal)
    {
        pilot = new Pilot(seed, fps, touch);
        Settings.SetInt(DifficultySetting.Key, (int)level);
        var wolf = pilot.Load(SceneIndex.GameplaySceneIndex).Wolf;
        // What the wolf does is tried at its plain strength on Normal, not at the gentler one that the level gives newcomers there.
        var normal = DifficultyManager.Instance!.normal;
        (normal.buildingDamageMultiplier, normal.attackIntervalMultiplier, normal.blowDamageMultiplier) = (1, 1, 1);
        pilot.Stepped += () => StatesSeen.Add(wolf.State);
        return pilot;
    }

    protected void UntilState(WolfState state, float seconds = 30) => Pilot.Until(() => Wolf.State == state, seconds, awaited: $"{state}");

    protected void UntilCaught(float seconds) =>
        Assert.True(Pilot.TryUntil(() => Pilot.IsCaught, seconds), $"The wolf is still {Wolf.State} at {WolfPosition}.");

    /// <summary>Makes the first window that the wolf picks its one idea.</summary>
    protected void FavourWindows() => (Wolf.settings.windowWeight, Wolf.settings.windowClimbChance) = (1000, 1);

    protected static void PutHero(Vector3 position) =>
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: true, position, Quaternion.Identity);
}
