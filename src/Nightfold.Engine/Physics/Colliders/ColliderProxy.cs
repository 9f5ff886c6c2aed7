using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Nightfold.Engine;

/// <summary>A collider as the <see cref="ColliderIndex"/> last saw it.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy, ITransformWatcher
{
    public Collider Collider => collider;
    public Convex Shape { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool IsTrigger { get; private set; }
    /// <summary>For the terrain, whose <see cref="Shape"/> is only the box round it.</summary>
    public Ground? Ground { get; set; }

    public bool IsIndexed { get; set; }
    /// <summary>The index has yet to look at its latest change.</summary>
    public bool IsStale { get; set; }

    public int NodePtr { get; set; }
    /// <summary>What the tree files it under: its bounds, stretched ahead of it by how far it went lately in <see cref="Lead"/>.</summary>
    public JBoundingBox WorldBoundingBox { get; private set; }
    JVector IDynamicTreeProxy.Velocity => JVector.Zero;
    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    /// <summary>
    /// Seconds of its latest speed that a moving collider is given room for in the tree, so that it is not moved there at every
    /// step. Faster than <see cref="FastestMove"/> metres a second, a jump is taken for a teleport.
    /// </summary>
    private const float Lead = 0.1f, FastestMove = 10;

    private float changedAt;

    public void OnMoved()
    {
        if (collider.IsRunning)
            collider.Simulation.Physics.Index.MarkStale(this);
    }

    /// <summary>Catches up with the collider, and says whether anything was different.</summary>
    public bool Refresh()
    {
        var shape = collider.WorldShape();
        if (shape == Shape && IsTrigger == collider.IsTrigger)
            return false;

        Bounds bounds = shape.Bounds;
        float now = collider.Simulation.Time.Now, elapsed = now - changedAt;
        Vector3 ahead = IsIndexed && elapsed > 0 ? ((bounds.Center - Bounds.Center) * (Lead / elapsed)).ClampLength(FastestMove * Lead) : default;
        WorldBoundingBox = new(bounds.Min + Vector3.Min(ahead, Vector3.Zero), bounds.Max + Vector3.Max(ahead, Vector3.Zero));
        (Shape, Bounds, IsTrigger, changedAt) = (shape, bounds, collider.IsTrigger, now);
        return true;
    }

    public bool Passes(LayerMask mask, Triggers triggers) =>
        (!IsTrigger || triggers == Triggers.Include) && mask.Contains(collider.Object.Layer);

    /// <summary>The hit may lie beyond <paramref name="maxDistance"/>.</summary>
    public Gap Raycast(in Ray ray, float maxDistance) => Ground?.Raycast(ray, maxDistance) ?? Shape.Raycast(ray);

    public Gap Sweep(in Convex probe, Vector3 direction, float maxDistance) =>
        Ground?.Sweep(probe, direction, maxDistance) ?? Shape.Sweep(probe, direction, maxDistance);

    public Gap GapTo(in Convex probe) => Ground?.GapTo(probe) ?? Shape.GapTo(probe);

    public bool Overlaps(in Convex probe) => GapTo(probe).Distance < 0;
}
