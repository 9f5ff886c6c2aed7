namespace Nightfold.Game;

/// <summary>
/// Keeps the follow camera above the ground, on the hero's side of walls, and in sight of the hero over a fence or a tipped cart.
/// It ducks in at once from a wall, rises quickly when the hero goes out of sight, and drifts back.
/// </summary>
public sealed class CameraClearance
{
    /// <summary>Metres. The near plane fits into a ball of this radius.</summary>
    private const float Radius = 0.2f;
    /// <summary>Metres across. What is thinner flits past, and is not worth a jolt.</summary>
    private const float PostWidth = 0.5f;
    private const float GroundSearch = 30;
    /// <summary>Heights above its place that are tried for a sight of the hero.</summary>
    private const int SightSteps = 8;

    public LayerMask groundLayers, obstacleLayers;
    /// <summary>What the camera rises over when it stands between the eye and the hero: the rails of a fence, a cart on its side.</summary>
    public LayerMask sightLayers;
    /// <summary>Metres above the target of the point that must be in sight: the middle of the hero.</summary>
    public float sightHeight = 0.7f;
    /// <summary>Metres that the camera rises at the most to look over what hides the hero.</summary>
    public float maxSightLift = 3;
    /// <summary>How fast the camera rises for a sight of the hero; fast enough that the hero is hidden only for a moment.</summary>
    public float sightRate = 25;
    public float groundClearance = 0.9f;
    /// <summary>The camera closes in on a point this high above the target: over the hero's head, and under a door's lintel.</summary>
    public float pivotHeight = 1.9f;
    public float returnRate = 4;

    private readonly RayHit[] hits = new RayHit[8];
    /// <summary>The share of the way out from the pivot at which the camera stands.</summary>
    private float reach = 1;
    /// <summary>Metres that the camera stands above its place, to look over what would hide the hero.</summary>
    private float lift;

    internal void Reset() => (reach, lift) = (1, 0);

    internal Vector3 Clear(Vector3 wanted, Vector3 target)
    {
        var sounding = new Ray(wanted + Vectors.Up * GroundSearch, Vectors.Down);
        if (Physics.Raycast(sounding, GroundSearch + groundClearance, groundLayers, Triggers.Ignore, out var ground))
            wanted.Y = ground.Point.Y + groundClearance;

        float needed = SightLift(target + Vectors.Up * sightHeight, wanted);
        lift = float.Lerp(lift, needed, Smoothing.Factor(needed > lift ? sightRate : returnRate, Time.Delta));
        wanted.Y += lift;

        var pivot = target + Vectors.Up * pivotHeight;
        reach = MathF.Min(FreeShare(pivot, wanted - pivot), float.Lerp(reach, 1, Smoothing.Factor(returnRate, Time.Delta)));
        return Vector3.Lerp(pivot, wanted, reach);
    }

    /// <summary>Metres that the camera must rise to see the hero's middle; none when nothing between is low enough to look over.</summary>
    private float SightLift(Vector3 seen, Vector3 wanted)
    {
        if (sightLayers == default)
            return 0;

        for (int step = 0; step <= SightSteps; step++)
        {
            float rise = maxSightLift * step / SightSteps;
            var sight = wanted + Vectors.Up * rise - seen;
            if (!Physics.Raycast(new Ray(seen, sight), sight.Length(), sightLayers, Triggers.Ignore, out _))
                return rise;
        }

        return 0;
    }

    private float FreeShare(Vector3 pivot, Vector3 boom)
    {
        float length = boom.Length();
        int count = Physics.SphereCastAll(new Ray(pivot, boom), Radius, length, obstacleLayers, Triggers.Ignore, hits);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.Bounds.Size.XZ().Length() > PostWidth)
                return hit.Distance / length;
        }

        return 1;
    }
}
