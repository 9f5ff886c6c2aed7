namespace Nightfold.Engine;

/// <summary>Knows what lies in which trigger. Only colliders that have changed since the last step are tested again.</summary>
internal sealed class TriggerTracker(ColliderIndex index, CollisionRules rules, PhysicsEvents events)
{
    private readonly Dictionary<ColliderProxy, List<ColliderProxy>> partners = [];
    private readonly List<(Collider A, Collider B)> staying = [];
    private readonly List<ColliderProxy> changed = [], nearby = [];
    private readonly HashSet<ColliderProxy> noted = [], inside = [];

    public void NoteChange(ColliderProxy proxy)
    {
        if (proxy.Ground is null && noted.Add(proxy))
            changed.Add(proxy);
    }

    public void Forget(ColliderProxy proxy)
    {
        if (!partners.Remove(proxy, out var others))
            return;

        foreach (var other in others)
            Part(proxy, other);
    }

    public void Step()
    {
        foreach (var proxy in changed)
        {
            if (proxy.IsIndexed)
                Retest(proxy);
        }

        changed.Clear();
        noted.Clear();
        foreach (var (a, b) in staying)
            events.Post(Callback.TriggerStay, a, b);
    }

    private void Retest(ColliderProxy proxy)
    {
        index.FindIn(proxy.Bounds, nearby);
        foreach (var other in nearby)
        {
            if ((proxy.IsTrigger || other.IsTrigger) && other.Ground is null && rules.Meet(proxy.Collider, other.Collider)
                && other.Overlaps(proxy.Shape))
                inside.Add(other);
        }

        if (partners.TryGetValue(proxy, out var known))
        {
            for (int i = known.Count - 1; i >= 0; i--)
            {
                if (inside.Remove(known[i]))
                    continue;

                Part(proxy, known[i]);
                known.RemoveAt(i);
            }
        }

        // Only the newcomers are left in the set, whose own order would differ from run to run.
        for (int i = 0; inside.Count > 0; i++)
        {
            if (inside.Remove(nearby[i]))
                Join(proxy, nearby[i]);
        }
    }

    private void Join(ColliderProxy a, ColliderProxy b)
    {
        PartnersOf(a).Add(b);
        PartnersOf(b).Add(a);
        events.Post(Callback.TriggerEnter, a.Collider, b.Collider);
        // A house is hundreds of overlaps that last for good; only those that somebody listens to are repeated.
        if (PhysicsEvents.IsHeard(Callback.TriggerStay, a.Collider) || PhysicsEvents.IsHeard(Callback.TriggerStay, b.Collider))
            staying.Add((a.Collider, b.Collider));
    }

    /// <summary>Leaves the first collider's own list to the caller, who is walking it.</summary>
    private void Part(ColliderProxy a, ColliderProxy b)
    {
        partners[b].Remove(a);
        staying.Remove((a.Collider, b.Collider));
        staying.Remove((b.Collider, a.Collider));
        events.Post(Callback.TriggerExit, a.Collider, b.Collider);
    }

    private List<ColliderProxy> PartnersOf(ColliderProxy proxy) => partners.TryGetValue(proxy, out var list) ? list : partners[proxy] = [];
}
