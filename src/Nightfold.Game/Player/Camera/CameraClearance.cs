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
    /// <summary>Heights above its place, and then places on the way in, that are tried for a sight of the hero.</summary>
    private const int SightSteps = 8;
    /// <summary>The share of the way out that the camera comes in to at the most, for a sight of a hero pressed against a fence.</summary>
    private const float NearestForSight = 0.15f;
    /// <summary>Metres below the point to be seen that must be in sight too.</summary>
    private const float SightMargin = 0.2f;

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
    /// <summary>Metres that the camera stands above its place, and the share of the way out that it comes in to, for a sight of the hero.</summary>
    private float lift, sightReach = 1;

    internal void Reset() => (reach, lift, sightReach) = (1, 0, 1);

    internal Vector3 Clear(Vector3 wanted, Vector3 target)
    {
        var sounding = new Ray(wanted + Vectors.Up * GroundSearch, Vectors.Down);
        if (Physics.Raycast(sounding, GroundSearch + groundClearance, groundLayers, Triggers.Ignore, out var ground))
            wanted.Y = ground.Point.Y + groundClearance;

        var pivot = target + Vectors.Up * pivotHeight;
        var (rise, share) = SightOf(target + Vectors.Up * sightHeight, pivot, wanted);
        lift = float.Lerp(lift, rise, Smoothing.Factor(rise > lift ? sightRate : returnRate, Time.Delta));
        sightReach = float.Lerp(sightReach, share, Smoothing.Factor(share < sightReach ? sightRate : returnRate, Time.Delta));
        wanted.Y += lift;

        float free = MathF.Min(FreeShare(pivot, wanted - pivot), sightReach);
        reach = MathF.Min(free, float.Lerp(reach, 1, Smoothing.Factor(returnRate, Time.Delta)));
        return Vector3.Lerp(pivot, wanted, reach);
    }

    /// <summary>
    /// How far the camera must rise, and then come in, to see the hero's middle: up over a fence or a cart, and in over the hero's
    /// head when it stands right against one. Neither, when nothing is in the way or nothing helps.
    /// </summary>
    private (float Rise, float Share) SightOf(Vector3 seen, Vector3 pivot, Vector3 wanted)
    {
        if (sightLayers == default)
            return (0, 1);

        for (int step = 0; step <= SightSteps; step++)
        {
            float rise = maxSightLift * step / SightSteps;
            if (Sees(seen, pivot, wanted + Vectors.Up * rise, 1))
                return (rise, 1);
        }

        for (int step = 1; step <= SightSteps; step++)
        {
            float share = float.Lerp(1, NearestForSight, (float)step / SightSteps);
            if (Sees(seen, pivot, wanted + Vectors.Up * maxSightLift, share))
                return (maxSightLift, share);
        }

        return (0, 1);
    }

    /// <summary>
    /// Whether the point is in sight from that share of the way out, or from as far as the camera can go toward it, with a little
    /// to spare below it: a sight that only grazes the top of a rail is lost again at the next step.
    /// </summary>
    private bool Sees(Vector3 seen, Vector3 pivot, Vector3 place, float share)
    {
        var eye = Vector3.Lerp(pivot, place, MathF.Min(share, FreeShare(pivot, place - pivot)));
        foreach (var point in (ReadOnlySpan<Vector3>)[seen, seen - Vectors.Up * SightMargin])
        {
            var sight = eye - point;
            if (Physics.Raycast(new Ray(point, sight), sight.Length(), sightLayers, Triggers.Ignore, out _))
                return false;
        }

        return true;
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
