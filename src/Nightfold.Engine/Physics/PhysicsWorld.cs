namespace Nightfold.Engine;

/// <summary>
/// Colliders, bodies and the questions that can be asked of them. A query sees every transform as it stands now, and a cast
/// does not hit a collider that it starts in. Queries that fill a buffer return how much of it they used.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly PhysicsEvents events = new();
    private readonly TriggerTracker triggerTracker;
    private readonly List<ColliderProxy> nearby = [];

    internal PhysicsWorld()
    {
        triggerTracker = new TriggerTracker(Index, Rules, events);
        Solver = new BodySolver(Index, Rules, events);
        Index.Changed += OnChanged;
        Index.Removed += OnRemoved;
    }

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal ColliderIndex Index { get; } = new();
    internal CollisionRules Rules { get; } = new();
    internal BodySolver Solver { get; }

    public bool Raycast(in Ray ray, float maxDistance, LayerMask mask, Triggers triggers, out RayHit hit) =>
        SphereCast(ray, 0, maxDistance, mask, triggers, out hit);

    /// <summary>One hit for each collider, nearest first. A full buffer loses the farthest.</summary>
    public int RaycastAll(in Ray ray, float maxDistance, LayerMask mask, Triggers triggers, Span<RayHit> hits) =>
        SphereCastAll(ray, 0, maxDistance, mask, triggers, hits);

    public bool SphereCast(in Ray ray, float radius, float maxDistance, LayerMask mask, Triggers triggers, out RayHit hit)
    {
        RayHit nearest = default;
        bool found = SphereCastAll(ray, radius, maxDistance, mask, triggers, new Span<RayHit>(ref nearest)) > 0;
        hit = nearest;
        return found;
    }

    /// <inheritdoc cref="RaycastAll"/>
    public int SphereCastAll(in Ray ray, float radius, float maxDistance, LayerMask mask, Triggers triggers, Span<RayHit> hits)
    {
        if (hits.IsEmpty || ray.Direction == Vector3.Zero)
            return 0;

        Index.CatchUp();
        Index.FindAlong(ray, maxDistance, radius, nearby);
        var ball = Convex.Sphere(ray.Origin, radius);
        int count = 0;
        foreach (var proxy in nearby)
        {
            if (!proxy.Passes(mask, triggers))
                continue;

            var hit = radius > 0 ? proxy.Sweep(ball, ray.Direction, maxDistance) : proxy.Raycast(ray, maxDistance);
            if (!float.IsFinite(hit.Distance) || hit.Distance > maxDistance || (radius > 0 && proxy.Overlaps(ball)))
                continue;

            count = Math.Min(count + 1, hits.Length);
            InsertByDistance(hits[..count], new RayHit(proxy.Collider, hit.Point, hit.Normal, hit.Distance));
            if (count == hits.Length)
                maxDistance = hits[^1].Distance;
        }

        return count;
    }

    public bool CheckSphere(Vector3 center, float radius, LayerMask mask, Triggers triggers)
    {
        Collider any = null!;
        return OverlapSphere(center, radius, mask, triggers, new Span<Collider>(ref any)) > 0;
    }

    public int OverlapSphere(Vector3 center, float radius, LayerMask mask, Triggers triggers, Span<Collider> found) =>
        Overlap(Convex.Sphere(center, radius), mask, triggers, found);

    public int OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask mask, Triggers triggers, Span<Collider> found) =>
        Overlap(new Convex(center, rotation, halfSize), mask, triggers, found);

    /// <summary>Lets two colliders pass through each other, also after either was switched off and on. Queries still see both.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (!Rules.SetIgnored(a, b, ignore) || !a.Proxy.IsIndexed || !b.Proxy.IsIndexed)
            return;

        triggerTracker.NoteChange(a.Proxy);
        a.Body?.Motion?.ForgetContacts();
        b.Body?.Motion?.ForgetContacts();
    }

    /// <summary>The same for two whole layers, triggers included. Meant to be set as a scene is built.</summary>
    public void IgnoreLayers(int layerA, int layerB, bool ignore = true) => Rules.SetIgnored(layerA, layerB, ignore);

    public void Dispose() => Solver.Dispose();

    /// <summary>Takes the bodies from where they are drawn to where they are, for the step's callbacks to see.</summary>
    internal void BeginStep() => Solver.BeginStep();

    internal void Step(float seconds)
    {
        Solver.Step(seconds);
        Index.CatchUp();
        triggerTracker.Step();
        events.Deliver();
    }

    internal void Interpolate(float blend) => Solver.Show(blend);

    /// <summary>Puts the hit in its place among sorted hits, of which the last is given up.</summary>
    private static void InsertByDistance(Span<RayHit> hits, in RayHit hit)
    {
        int place = hits.Length - 1;
        for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
            hits[place] = hits[place - 1];
        hits[place] = hit;
    }

    private int Overlap(in Convex probe, LayerMask mask, Triggers triggers, Span<Collider> found)
    {
        Index.CatchUp();
        Index.FindIn(probe.Bounds, nearby);
        int count = 0;
        for (int i = 0; i < nearby.Count && count < found.Length; i++)
        {
            if (nearby[i].Passes(mask, triggers) && nearby[i].Overlaps(probe))
                found[count++] = nearby[i].Collider;
        }

        return count;
    }

    private void OnChanged(ColliderProxy proxy, Bounds before)
    {
        triggerTracker.NoteChange(proxy);
        if (!proxy.IsTrigger && proxy.Collider.Body?.Motion is null)
            Solver.Disturb(proxy.Collider, proxy.Bounds.Including(before));
    }

    private void OnRemoved(ColliderProxy proxy)
    {
        triggerTracker.Forget(proxy);
        proxy.Collider.Body?.Motion?.ForgetContacts();
        if (!proxy.IsTrigger)
            Solver.Disturb(proxy.Collider, proxy.Bounds);
    }
}
