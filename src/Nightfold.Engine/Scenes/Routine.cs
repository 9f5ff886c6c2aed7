namespace Nightfold.Engine;

/// <summary>A sequence of steps spread over frames. It ends with its object's switching off or destruction.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int epoch;
    private readonly bool outlivesSwitchOff;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private float secondsLeft;
    private int yieldedInFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool outlivesSwitchOff)
    {
        (this.owner, this.steps, this.outlivesSwitchOff) = (owner, steps, outlivesSwitchOff);
        epoch = owner.RoutineEpoch;
    }

    public bool IsRunning => !ended && !owner.IsDestroyed && (outlivesSwitchOff || (epoch == owner.RoutineEpoch && owner.Object.IsActive));

    /// <summary>A routine that stops itself runs on to its next yield.</summary>
    public void Stop() => ended = true;

    internal void Resume(RoutinePhase phase)
    {
        if (IsRunning && IsDue(phase))
            Advance();
    }

    internal void Advance()
    {
        try
        {
            while (IsRunning && !RunToNextWait()) { }
        }
        catch (Exception fault) when (owner.Simulation.Survives(fault, owner))
        {
            ended = true;
        }
    }

    /// <summary>False when it only went into or came out of nested steps, and so has more to do right now.</summary>
    private bool RunToNextWait()
    {
        if (!steps.MoveNext())
        {
            if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                ended = true;
            return ended;
        }

        wait = steps.Current;
        if (wait.Subject is IEnumerator<Wait> nested)
        {
            (callers ??= new()).Push(steps);
            steps = nested;
            return false;
        }

        secondsLeft = wait.Duration;
        yieldedInFrame = owner.Simulation.Time.FrameCount;
        return wait.Subject is not Routine { IsRunning: false };
    }

    private bool IsDue(RoutinePhase phase)
    {
        if (wait.Kind is WaitKind.PhysicsStep or WaitKind.EndOfFrame)
            return phase == (wait.Kind == WaitKind.PhysicsStep ? RoutinePhase.PhysicsStep : RoutinePhase.EndOfFrame);

        var time = owner.Simulation.Time;
        return phase == RoutinePhase.Update && yieldedInFrame != time.FrameCount && wait.Kind switch
        {
            WaitKind.Seconds => CountDown(time.Delta),
            WaitKind.RealSeconds => CountDown(time.UnscaledDelta),
            WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
            _ => true,
        };
    }

    // The margin absorbs the rounding of many small subtractions, which would otherwise cost a frame now and then.
    private bool CountDown(float seconds) => (secondsLeft -= seconds) <= 1e-5f;
}
