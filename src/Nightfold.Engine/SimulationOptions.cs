namespace Nightfold.Engine;

public sealed record SimulationOptions
{
    public int Seed { get; init; } = 1;
    /// <summary>The scenes that can be loaded, by index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];
    /// <summary>Where the data folder's files live; in memory when not given.</summary>
    public IFileStorage? Storage { get; init; }
    /// <summary>A log that is already listened to, so that nothing said during start-up is lost.</summary>
    public Logbook? Log { get; init; }
    public AppHost? App { get; init; }
    /// <summary>Let an exception in a callback out of the frame instead of carrying on.</summary>
    public bool RethrowFaults { get; init; }
}
