namespace Nightfold.Engine;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Scaled time, and a frame at the least.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Time that goes on during a pause.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Runs the steps as part of this routine: no frame is lost going in or coming out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine other) => new(WaitKind.Routine, subject: other);
}

internal enum WaitKind { Frame, Seconds, RealSeconds, Steps, Routine, PhysicsStep, EndOfFrame }

internal enum RoutinePhase { PhysicsStep, Update, EndOfFrame }
