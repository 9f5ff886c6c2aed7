/*
 * Keeps one layer's current state, its clip time and the next event due. Each frame Animator asks
 * OpenTransition for a way, enters its goal if there is one, then calls Advance, which may run
 * listeners that call Enter again.
 */
namespace Nightfold.Engine;

/// <summary>Where one layer of an animator has got to.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer)
{
    private int nextEvent, entries;
    private bool playedThrough;

    public AnimatorLayer Layer => layer;
    public AnimatorState State { get; private set; } = layer.States[0];
    public float Time { get; private set; }

    public void Enter(AnimatorState state)
    {
        (State, Time, nextEvent, playedThrough) = (state, 0, 0, false);
        // Counts re-entry of the same state too, so SendEvents notices any Enter made by a
        // listener.
        entries++;
    }

    public void Seek(float share)
    {
        if (State.Clip is not { } clip)
            return;

        Time = clip.Length * share;
        // Events before the new time are skipped; one exactly at it is still due.
        nextEvent = clip.Events.Count(passed => passed.Time < Time);
    }

    public AnimatorTransition? OpenTransition()
    {
        foreach (var way in layer.Transitions)
        {
            // With From empty, a way to the current state needs a trigger, or it could restart the
            // state every frame.
            bool leadsFromHere = way.From.Length == 0 ? way.To != State.Name || way.Trigger is not null : way.From.AsSpan().Contains(State.Name);
            if (leadsFromHere && (!way.AtEnd || playedThrough || State.Clip is null)
                && (way.Trigger is null || animator.GetBool(way.Trigger)) && way.When?.Invoke(animator) != false)
            {
                return way;
            }
        }

        return null;
    }

    public void Advance(float seconds)
    {
        if (State.Clip is not { } clip)
            return;

        Time += seconds * MathF.Max(0, State.Speed?.Invoke(animator) ?? 1);
        // A long step can wrap repeatedly: in a looping clip of length 1, Time 2.5 becomes 1.5,
        // then 0.5, sending due events each round.
        while (SendEvents(clip) && Time >= clip.Length)
        {
            playedThrough = true;
            if (!clip.Loops)
            {
                Time = clip.Length;
                return;
            }

            Time -= clip.Length;
            nextEvent = 0;
        }
    }

    /// <summary>False when a listener has sent the animator elsewhere, which ends this clip's say.</summary>
    private bool SendEvents(AnimationClip clip)
    {
        int entry = entries;
        // Min makes an event timed past the clip's end go off at the end.
        while (entry == entries && nextEvent < clip.Events.Count && MathF.Min(clip.Events[nextEvent].Time, clip.Length) <= Time)
            animator.Object.Send(clip.Events[nextEvent++].Message);
        return entry == entries;
    }
}
