namespace Nightfold.Tools;

/// <summary>
/// Plays the game without a window, by a clock of its own and through the same input as a player's.
/// Tests, pictures, benchmarks and the scripted player all stand on it; the steps of each part of the game extend it.
/// </summary>
public sealed class Pilot : IDisposable
{
    public Pilot(int seed = 1, float fps = 60, bool touch = false, IFileStorage? storage = null)
        : this(
            new() { Seed = seed, Scenes = GameScenes.All, Storage = storage, App = new() { UsesTouch = touch }, RethrowFaults = true },
            fps)
    {
    }

    public Pilot(SimulationOptions options, float fps = 60) => (Simulation, FrameTime) = (new Simulation(options), 1 / fps);

    /// <summary>After every frame: the place for measuring and for checking what must always hold.</summary>
    public event Action? Stepped;

    public Simulation Simulation { get; }
    public float FrameTime { get; set; }
    /// <summary>Seconds that the steps let pass before each press and each turn of the head. Without any, they are quicker than a human.</summary>
    public float ReactionTime { get; set; }
    public bool UsesTouch => Simulation.App.UsesTouch;

    /// <summary>Loads a scene and lets it start. The opening flight is cut short.</summary>
    public Pilot Load(int sceneIndex)
    {
        Simulation.SceneLoader.Load(sceneIndex);
        Step();
        Simulation.Scene.Find<OpeningHandover>()?.Finish();
        Step();
        return this;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Simulation.Step(FrameTime);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <param name="times">More than one for what takes more thought, or a longer reach.</param>
    public void React(float times = 1)
    {
        if (ReactionTime > 0)
            Wait(ReactionTime * times);
    }

    /// <summary>Plays until the condition holds; false when it still does not after that many seconds.</summary>
    public bool TryUntil(Func<bool> condition, float seconds, Action? eachFrame = null)
    {
        for (int frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;

            eachFrame?.Invoke();
            Step();
        }

        return true;
    }

    /// <summary>Plays until the condition holds, and throws if it never does.</summary>
    public void Until(Func<bool> condition, float seconds = 10, Action? eachFrame = null,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!TryUntil(condition, seconds, eachFrame))
            throw new StumbleException($"Waited {seconds} s in vain for {awaited}");
    }

    /// <summary>Goes through the steps, but drops them in the frame in which the condition comes true; false if it did.</summary>
    public bool Unless(Func<bool> interrupted, Action steps)
    {
        var interruption = new OperationCanceledException();
        Stepped += Watch;
        try
        {
            steps();
            return true;
        }
        catch (OperationCanceledException thrown) when (thrown == interruption)
        {
            return false;
        }
        finally
        {
            Stepped -= Watch;
        }

        void Watch()
        {
            // Again in every frame, since letting go of the controls takes a frame, in which another interruption may overtake this one.
            if (interrupted())
                throw interruption;
        }
    }

    public void Hold(Key key, bool down = true) => Simulation.Input.Feed(key, down);

    public void Hold(MouseButton button, bool down = true) => Simulation.Input.Feed(button, down);

    public void Release(Key key) => Hold(key, false);

    public void Release(MouseButton button) => Hold(button, false);

    /// <summary>Down for that long, a frame at the least, then up for a frame.</summary>
    public void Press(Key key, float seconds = 0) => Pulse(down => Hold(key, down), () => Wait(seconds));

    /// <inheritdoc cref="Press(Key, float)"/>
    public void Press(MouseButton button, float seconds = 0) => Pulse(down => Hold(button, down), () => Wait(seconds));

    /// <summary>Down until the condition holds; false if the seconds run out first. An interruption lets go as well.</summary>
    public bool HoldUntil(MouseButton button, Func<bool> done, float seconds)
    {
        bool succeeded = false;
        Pulse(down => Hold(button, down), () =>
        {
            Step();
            succeeded = TryUntil(done, seconds);
        });
        return succeeded;
    }

    public void MoveMouse(Vector2 pixels) => Simulation.Input.FeedMouseMotion(pixels);

    public void Finger(int id, TouchPhase phase, Vector2 position) => Simulation.Input.Feed(new Touch(id, phase, position));

    public void Dispose() => Simulation.Dispose();

    private int FramesIn(float seconds) => Math.Max(1, Maths.RoundToInt(seconds / FrameTime));

    private void Pulse(Action<bool> set, Action meanwhile)
    {
        React();
        set(true);
        try
        {
            meanwhile();
        }
        finally
        {
            set(false);
        }

        Step();
    }
}
