using System.Runtime.InteropServices;

namespace Nightfold.Game;

/// <summary>
/// Every tree shadow in the scene. Nearly all are far away and off, so their places are kept side by side here,
/// and a sweep passes them over without touching their objects.
/// </summary>
internal sealed class ShadowRoster
{
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public void Add(TreeBlobShadowController shadow)
    {
        if (shadow.Slot >= 0)
            return;

        shadow.Slot = entries.Count;
        entries.Add(new Entry(shadow));
    }

    public void Remove(TreeBlobShadowController shadow)
    {
        if (shadow.Slot < 0)
            return;

        var last = entries[shadow.Slot] = entries[^1];
        last.Shadow.Slot = shadow.Slot;
        entries.RemoveAt(entries.Count - 1);
        shadow.Slot = -1;
    }

    public void Wake(TreeBlobShadowController shadow)
    {
        if (shadow.Slot >= 0)
            entries[shadow.Slot] = new Entry(shadow);
    }

    public void Update(in ShadowView view)
    {
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
        {
            if (entry.Dormant && Vector3.DistanceSquared(entry.Position, view.Eye) > view.EnableSqr)
                continue;

            view.Update(entry.Shadow);
            entry = new Entry(entry.Shadow, entry.Shadow.DistanceDisabled, entry.Shadow.Transform.Position);
        }
    }

    public void DisableAll()
    {
        foreach (var entry in entries)
            entry.Shadow.ForceDisableShadow();
    }

    private readonly record struct Entry(TreeBlobShadowController Shadow, bool Dormant = false, Vector3 Position = default);
}

/// <summary>The hour, the camera's place and the squared distances at which shadows fade, go and come back.</summary>
internal readonly record struct ShadowView(float Hour, Vector3 Eye, float FadeStartSqr, float DisableSqr, float EnableSqr)
{
    public void Update(TreeBlobShadowController shadow) => shadow.ManagedUpdate(Hour, Eye, FadeStartSqr, DisableSqr, EnableSqr);
}
