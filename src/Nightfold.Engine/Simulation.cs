namespace Nightfold.Engine;

/// <summary>One running game: its scene, its clock and every service. Nothing in it knows of a window.</summary>
public sealed class Simulation : IDisposable
{
    [ThreadStatic]
    private static Simulation? current;

    private static int sharedTypeCount;

    private object?[] shared = new object?[64];

    public Simulation(SimulationOptions? options = null)
    {
        options ??= new SimulationOptions();
        MakeCurrent();
        Log = options.Log ?? new Logbook();
        RethrowsFaults = options.RethrowFaults;
        Rng = new RandomSource(options.Seed);
        CosmeticRng = new RandomSource(~options.Seed);
        Data = new DataFolder(options.Storage ?? new MemoryStorage(), Log);
        Settings = new SettingsStore(Data, Log);
        App = options.App ?? new AppHost();
        Scene = new SceneGraph(this);
        SceneLoader = new SceneLoader(this, options.Scenes);
        Physics = new PhysicsWorld();
        Navigation = new NavigationWorld();
        Graphics = new RenderWorld();
        Audio = new AudioMixer();
        Ui = new UiSystem(this);
        Ads = new AdService(this);
    }

    /// <summary>The simulation that this thread last created or stepped.</summary>
    public static Simulation Current => current ?? throw new InvalidOperationException("No simulation runs on this thread.");

    public FrameClock Time { get; } = new();
    public InputState Input { get; } = new();
    public RandomSource Rng { get; }
    /// <summary>For what is only seen or heard, so that looks never change how a game plays out.</summary>
    public RandomSource CosmeticRng { get; }
    public Logbook Log { get; }
    public DataFolder Data { get; }
    public SettingsStore Settings { get; }
    public AppHost App { get; }
    public SceneGraph Scene { get; }
    public SceneLoader SceneLoader { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; }
    public RenderWorld Graphics { get; }
    public AudioMixer Audio { get; }
    public UiSystem Ui { get; }
    public AdService Ads { get; }

    internal Scheduler Scheduler { get; } = new();
    internal bool RethrowsFaults { get; }
    internal bool IsStepping { get; private set; }

    public void MakeCurrent() => current = this;

    /// <summary>This simulation's one <typeparamref name="T"/>, made on first use: what elsewhere would be a static.</summary>
    public T Shared<T>() where T : class, new()
    {
        int slot = SharedSlot<T>.Index;
        if (slot >= shared.Length)
            Array.Resize(ref shared, slot * 2);
        if (shared[slot] is T existing)
            return existing;

        var made = new T();
        shared[slot] = made;
        return made;
    }

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(float realSeconds)
    {
        MakeCurrent();
        IsStepping = true;
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Ui.DispatchPointers();
        Ads.Step();

        Scheduler.StartNewcomers();
        StepPhysics();
        Scheduler.Run(Callback.Update);
        Scheduler.Resume(RoutinePhase.Update);
        Navigation.Step(Time.Delta);
        Scheduler.Run(Callback.Animate);
        Scheduler.Run(Callback.LateUpdate);
        Scheduler.Resume(RoutinePhase.EndOfFrame);

        Scene.DestroyDoomed();
        SceneLoader.Advance();
        Graphics.Step();
        Audio.Step(Time.UnscaledDelta);
        IsStepping = false;
    }

    public void Dispose()
    {
        MakeCurrent();
        Scene.Clear(includingKept: true);
        Physics.Dispose();
    }

    /// <summary>Logs what a callback threw. As an exception filter, it lets the exception through in tests.</summary>
    public bool Survives(Exception fault, object source)
    {
        Log.Error($"{source}: {fault.Message}", fault.ToString());
        return !RethrowsFaults;
    }

    private void StepPhysics()
    {
        while (Time.BeginPhysicsStep())
        {
            Physics.BeginStep();
            Scheduler.Run(Callback.PhysicsStep);
            Physics.Step(FrameClock.PhysicsStep);
            Scheduler.Resume(RoutinePhase.PhysicsStep);
        }

        Physics.Interpolate(Time.PhysicsBlend);
    }

    private static class SharedSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref sharedTypeCount);
    }
}
