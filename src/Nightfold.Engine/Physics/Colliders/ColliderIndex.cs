using System.Runtime.Intrinsics;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Nightfold.Engine;

/// <summary>
/// Every live collider in one tree of boxes. Changes are noted as they happen and worked in before the next search,
/// so a collider that stands still is never looked at.
/// </summary>
internal sealed class ColliderIndex
{
    // Pairs are searched for by whoever moves, so the tree need keep none.
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> stale = [];

    /// <summary>A collider has appeared, moved or changed its shape. Comes with the bounds it had before.</summary>
    public event Action<ColliderProxy, Bounds>? Changed;
    public event Action<ColliderProxy>? Removed;

    public void MarkStale(ColliderProxy proxy)
    {
        if (proxy.IsStale)
            return;

        proxy.IsStale = true;
        stale.Add(proxy);
    }

    public void Remove(ColliderProxy proxy)
    {
        if (!proxy.IsIndexed)
            return;

        proxy.IsIndexed = false;
        tree.RemoveProxy(proxy);
        Removed?.Invoke(proxy);
    }

    public void CatchUp()
    {
        for (int i = 0; i < stale.Count; i++)
            CatchUp(stale[i]);
        stale.Clear();
    }

    /// <summary>Fills the list with the colliders whose bounds meet the given ones.</summary>
    public void FindIn(Bounds bounds, List<ColliderProxy> found)
    {
        found.Clear();
        var collector = new Collector(found);
        tree.Query(ref collector, new JBoundingBox(bounds.Min, bounds.Max));
    }

    /// <summary>Fills the list with the colliders that a ball rolled along the ray might touch.</summary>
    public void FindAlong(in Ray ray, float length, float radius, List<ColliderProxy> found)
    {
        found.Clear();
        if (tree.Root == DynamicTree.NullNode)
            return;

        // A direction of exactly zero along an axis would put 0 × infinity into the test below.
        var perMetre = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(ray.Direction), new Vector3(1e-20f)), ray.Direction);
        Vector3 lowOrigin = ray.Origin + new Vector3(radius), highOrigin = ray.Origin - new Vector3(radius);
        var nodes = tree.Nodes;
        Span<int> pending = stackalloc int[nodes[tree.Root].Height + 2];
        pending[0] = tree.Root;
        for (int count = 1; count > 0;)
        {
            ref readonly var node = ref nodes[pending[--count]];
            var low = (node.ExpandedBox.VectorMin.AsVector3() - lowOrigin) * perMetre;
            var high = (node.ExpandedBox.VectorMax.AsVector3() - highOrigin) * perMetre;
            Vector3 enter = Vector3.MinNative(low, high), leave = Vector3.MaxNative(low, high);
            if (float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
                > float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, length)))
            {
                continue;
            }

            if (node.IsLeaf)
                found.Add((ColliderProxy)node.Proxy!);
            else
                (pending[count++], pending[count++]) = (node.Left, node.Right);
        }
    }

    private void CatchUp(ColliderProxy proxy)
    {
        proxy.IsStale = false;
        if (!proxy.Collider.IsRunning)
            return;

        var before = proxy.Bounds;
        bool changed = proxy.Refresh();
        if (proxy.Collider.Body is { DetectCollisions: false })
        {
            Remove(proxy);
        }
        else if (!proxy.IsIndexed)
        {
            proxy.IsIndexed = true;
            tree.AddProxy(proxy, active: false);
            Changed?.Invoke(proxy, proxy.Bounds);
        }
        else if (changed)
        {
            // The tree keeps some room round each collider, and more ahead of a moving one, so most moves stay within it.
            if (!tree.Nodes[proxy.NodePtr].ExpandedBox.Contains(new TreeBox(new JBoundingBox(proxy.Bounds.Min, proxy.Bounds.Max))))
                tree.Update(proxy);
            Changed?.Invoke(proxy, before);
        }
    }

    private readonly struct Collector(List<ColliderProxy> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderProxy)item);
    }
}
