/*
 * Queues components that want Callback.Start until they have started, and keeps the running ones
 * in one list per frame callback. Enlist picks the queue or the lists; Run empties the queue, then
 * calls the matching list. Stopped components and finished routines stay in place until a sweep
 * after a loop, so indexes hold.
 */
namespace Nightfold.Engine;

/// <summary>Knows who wants which per-frame callback and which routines are waiting.</summary>
internal sealed class Scheduler
{
    private readonly CallbackList[] lists =
        [new(Callback.PhysicsStep), new(Callback.Update), new(Callback.Animate), new(Callback.LateUpdate)];

    private readonly Queue<Component> newcomers = new();
    private readonly List<Routine> routines = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted && component.Wants(Callback.Start))
        {
            newcomers.Enqueue(component);
            return;
        }

        foreach (var list in lists)
            list.Offer(component);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // A component enlisted twice before its start is queued twice; a stopped one is
            // dropped and needs another Enlist.
            if (component.HasStarted || !component.IsRunning)
                continue;

            // Set before Enlist, which would otherwise queue the component again and keep this
            // loop going forever.
            component.HasStarted = true;
            Enlist(component);
            component.Invoke(Callback.Start);
        }
    }

    /// <summary>What was spawned earlier in the frame is started first, so it is never drawn before it has been updated.</summary>
    public void Run(Callback callback)
    {
        StartNewcomers();
        foreach (var list in lists)
        {
            if (list.Callback == callback)
                list.Run();
        }
    }

    public Routine Start(Routine routine)
    {
        routine.Advance();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // A routine started by another during this loop lies past count and waits for the next
        // Resume.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(phase);
        if (phase == RoutinePhase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>Components in the order of their building, however often they have been switched off and on.</summary>
    private sealed class CallbackList(Callback callback)
    {
        private readonly List<Component> members = [];
        private bool unsorted;

        public Callback Callback => callback;

        public void Offer(Component component)
        {
            // A component that stops and returns before the sweep still has its bit, and so keeps
            // its one entry.
            if (!component.Wants(callback) || (component.Listed & callback) != 0)
                return;

            // Serials 3, 7, 5 set the flag at 5, and a later 9 leaves it set until Run sorts.
            unsorted |= members.Count > 0 && members[^1].Serial > component.Serial;
            component.Listed |= callback;
            members.Add(component);
        }

        public void Run()
        {
            if (unsorted)
                members.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
            unsorted = false;

            bool anyStopped = false;
            // Members offered meanwhile land past count and wait for the next Run.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                if (members[i].IsRunning)
                    members[i].Invoke(callback);
                else
                    anyStopped = true;
            }

            if (anyStopped)
                DropStopped();
        }

        private void DropStopped()
        {
            foreach (var member in members)
            {
                // With the bit left set, Offer would turn the component away when it runs again.
                if (!member.IsRunning)
                    member.Listed &= ~callback;
            }

            members.RemoveAll(static member => !member.IsRunning);
        }
    }
}
