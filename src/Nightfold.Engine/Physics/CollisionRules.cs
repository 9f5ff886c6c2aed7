namespace Nightfold.Engine;

/// <summary>Which colliders pass through each other unnoticed.</summary>
internal sealed class CollisionRules
{
    private readonly LayerMask[] ignoredLayers = new LayerMask[32];
    // By serial, which is never used again, so that the set keeps no destroyed collider in memory.
    private readonly HashSet<(int, int)> ignoredPairs = [];

    /// <summary>False when the pair was that way already.</summary>
    public bool SetIgnored(Collider a, Collider b, bool ignored) => ignored ? ignoredPairs.Add(Pair(a, b)) : ignoredPairs.Remove(Pair(a, b));

    public void SetIgnored(int layerA, int layerB, bool ignored)
    {
        Set(ref ignoredLayers[layerA], LayerMask.Of(layerB));
        Set(ref ignoredLayers[layerB], LayerMask.Of(layerA));

        void Set(ref LayerMask mask, LayerMask layer) => mask = ignored ? mask | layer : mask & ~layer;
    }

    private bool IsIgnored(Collider a, Collider b) => ignoredPairs.Contains(Pair(a, b));

    public bool Meet(Collider a, Collider b) =>
        a.Object != b.Object && !ignoredLayers[a.Object.Layer].Contains(b.Object.Layer) && !IsIgnored(a, b);

    private static (int, int) Pair(Collider a, Collider b) => (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));
}
