namespace Nightfold.Game;

/// <summary>Brings the wolf on at nightfall, somewhere on a ring around the hero, and takes it away at dawn.</summary>
public sealed class WolfArrival
{
    /// <summary>Snapping to walkable ground may pull a point inside the ring, but no nearer than this share of its inner radius.</summary>
    private const float NearestShare = 0.9f;

    public SceneObject? wolfRoot;
    /// <summary>The middle of the ring; the main camera when unset.</summary>
    public Transform? playerRoot;
    public float wolfSpawnMinDistance = 18;
    public float wolfSpawnMaxDistance = 28;
    public float wolfSpawnNavMeshSampleRadius = 4;
    public int wolfSpawnAttempts = 16;
    public Transform? wolfFallbackSpawnPoint;

    internal void ApplyLimits()
    {
        wolfSpawnMinDistance = MathF.Max(1, wolfSpawnMinDistance);
        wolfSpawnMaxDistance = MathF.Max(wolfSpawnMinDistance, wolfSpawnMaxDistance);
        wolfSpawnNavMeshSampleRadius = MathF.Max(0.1f, wolfSpawnNavMeshSampleRadius);
        wolfSpawnAttempts = Math.Clamp(wolfSpawnAttempts, 1, 50);
    }

    internal void Arrive()
    {
        if (!wolfRoot.IsAlive())
            return;

        wolfRoot.SetActive(false);
        if (TryFindSafeWolfSpawnPoint(out var point))
            wolfRoot.Transform.Position = point;
        else if (wolfFallbackSpawnPoint.IsAlive())
            wolfRoot.Transform.CopyPose(wolfFallbackSpawnPoint);
        wolfRoot.SetActive(true);
    }

    internal void Leave() => wolfRoot?.SetActive(false);

    private bool TryFindSafeWolfSpawnPoint(out Vector3 point)
    {
        point = default;
        playerRoot = playerRoot.OrNull() ?? Camera.Main?.Transform;
        if (playerRoot is null)
            return false;

        Vector3 hero = playerRoot.Position;
        float nearest = MathF.Max(1, wolfSpawnMinDistance), farthest = MathF.Max(nearest, wolfSpawnMaxDistance);
        for (int attempt = 0; attempt < wolfSpawnAttempts; attempt++)
        {
            Vector3 candidate = hero + Rng.Heading * Rng.Range(nearest, farthest);
            bool walkable = Navigation.TrySample(candidate, wolfSpawnNavMeshSampleRadius, out point);
            if (walkable && Vector3.Distance(point, hero) >= nearest * NearestShare && CanComeWithin(nearest * NearestShare, point, hero))
                return true;
        }

        return false;
    }

    /// <summary>A nook between the yard's crates is walkable too, but the wolf would spend the night in it.</summary>
    private static bool CanComeWithin(float distance, Vector3 from, Vector3 hero)
    {
        var path = new NavigationPath();
        return Navigation.FindPath(from, hero, path) && Vectors.FlatDistance(path.Corners[^1], hero) < distance;
    }
}
