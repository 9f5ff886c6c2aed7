/*
 * Picks a place for one rabbit by trying random points in a ring round the hero. Each point must
 * be walkable, far enough from the other living rabbits and close to solid ground found by a ray.
 * The first that passes is returned at ground height; null means that every attempt failed, and
 * the caller has to do without. Calls share one hit buffer.
 */
namespace Nightfold.Game;

/// <summary>Finds a spot near the hero on which a rabbit may appear: walkable, on real and fairly level ground, and not taken.</summary>
public sealed class RabbitSpawnGround
{
    public float spawnDistanceMin = 18, spawnDistanceMax = 25;
    public float navMeshSampleRadius = 4;
    public int spawnPointAttempts = 12;
    public float minimumRabbitSeparation = 1.5f;
    public LayerMask spawnGroundMask = LayerMask.All;
    /// <summary>How far above and below the walkable point the ground is looked for.</summary>
    public float groundRayHeight = 6, groundRayDistance = 14;
    public float maximumNavMeshGroundGap = 0.45f;
    public float minimumGroundNormalY = 0.55f;
    public float spawnHeightOffset = 0.03f;

    /// <summary>
    /// Reused to spare an allocation for each ray; at most 24 hits are weighed.
    /// </summary>
    private readonly RayHit[] groundRayHits = new RayHit[24];

    internal void ApplyLimits()
    {
        spawnDistanceMin = MathF.Max(0.5f, spawnDistanceMin);
        // Comes after the minimum is limited, so the ring is never inside out: 30 and 25 become 30
        // and 30.
        spawnDistanceMax = MathF.Max(spawnDistanceMin, spawnDistanceMax);
        navMeshSampleRadius = MathF.Max(0.1f, navMeshSampleRadius);
        spawnPointAttempts = Math.Clamp(spawnPointAttempts, 1, 50);
        (minimumRabbitSeparation, spawnHeightOffset) = (MathF.Max(0, minimumRabbitSeparation), MathF.Max(0, spawnHeightOffset));
        (groundRayHeight, groundRayDistance) = (MathF.Max(0.1f, groundRayHeight), MathF.Max(0.1f, groundRayDistance));
        maximumNavMeshGroundGap = MathF.Max(0.01f, maximumNavMeshGroundGap);
        minimumGroundNormalY = Maths.Clamp01(minimumGroundNormalY);
    }

    internal Vector3? Find(Vector3 hero, List<RabbitAI> others)
    {
        for (int i = 0; i < spawnPointAttempts; i++)
        {
            // The ray is cast last, and only for points that pass the two earlier tests.
            if (Roaming.TrySampleRing(hero, spawnDistanceMin, spawnDistanceMax, navMeshSampleRadius, out var point)
                && !others.Exists(other => other.IsAlive() && Vector3.Distance(other.Transform.Position, point) < minimumRabbitSeparation)
                && GroundHeightAt(point) is { } height)
            {
                return point.WithY(height + spawnHeightOffset);
            }
        }

        return null;
    }

    private float? GroundHeightAt(Vector3 point)
    {
        // Starts 6 above the point and is 6 + 14 = 20 long, so it reaches 14 below it.
        var ray = new Ray(point + Vectors.Up * groundRayHeight, Vectors.Down);
        int count = Physics.RaycastAll(ray, groundRayHeight + groundRayDistance, spawnGroundMask, Triggers.Ignore, groundRayHits);
        float? best = null;
        foreach (var hit in groundRayHits.AsSpan(0, count))
        {
            float gap = MathF.Abs(point.Y - hit.Point.Y);
            // A normal of 0.55 allows slopes up to about 57 degrees. Anything under the tree tag
            // is refused, however level.
            bool isGround = hit.Normal.Y >= minimumGroundNormalY && gap <= maximumNavMeshGroundGap
                && !hit.Collider.Transform.IsUnderTag(Tags.Tree);
            // The surface nearest in height wins, whatever the order of the hits: for a point at
            // 2, ground at 1.9 beats ground at 2.3.
            if (isGround && (best is null || gap < MathF.Abs(point.Y - best.Value)))
                best = hit.Point.Y;
        }

        return best;
    }
}
