namespace Nightfold.Engine;

/// <summary>The time that the game sees, in seconds. Scaled time stops with a pause; unscaled time does not.</summary>
public sealed class FrameClock
{
    public const float PhysicsStep = 0.02f;
    /// <summary>A longer frame counts as this long, so that a stall is not a leap.</summary>
    public const float LongestFrame = 0.1f;

    // Frame times are floats: without a little slack, four frames of 0.005 s fall just short of a step.
    private const double Slack = 1e-6;

    private double scaled, unscaled, real, unstepped;
    private float frameDelta;

    /// <summary>How fast scaled time runs, from the next frame on. 0 pauses.</summary>
    public float Scale { get; set => field = Math.Max(0, value); } = 1;
    /// <summary>This frame's scaled time; inside a physics step, the step.</summary>
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Now => (float)scaled;
    public float UnscaledNow => (float)unscaled;
    /// <summary>Time since start-up, stalls included.</summary>
    public float RealNow => (float)real;
    public int FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    internal float PhysicsBlend => Maths.Clamp01((float)(unstepped / PhysicsStep));

    internal void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = frameDelta = UnscaledDelta * Scale;
        real += realSeconds;
        unscaled += UnscaledDelta;
        scaled += Delta;
        unstepped += Delta;
    }

    internal bool BeginPhysicsStep()
    {
        bool due = unstepped >= PhysicsStep - Slack;
        if (due)
            unstepped -= PhysicsStep;
        Delta = due ? PhysicsStep : frameDelta;
        return due;
    }
}
