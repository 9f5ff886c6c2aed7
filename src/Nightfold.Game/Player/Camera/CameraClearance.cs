namespace Nightfold.Game;

/// <summary>Keeps the follow camera above the ground and on the hero's side of walls. It ducks in at once and drifts back out.</summary>
public sealed class CameraClearance
{
    /// <summary>Metres. The near plane fits into a ball of this radius.</summary>
    private const float Radius = 0.2f;
    /// <summary>Metres across. What is thinner flits past, and is not worth a jolt.</summary>
    private const float PostWidth = 0.5f;
    private const float GroundSearch = 30;

    public LayerMask groundLayers, obstacleLayers;
    public float groundClearance = 0.9f;
    /// <summary>The camera closes in on a point this high above the target: over the hero's head, and under a door's lintel.</summary>
    public float pivotHeight = 1.9f;
    public float returnRate = 4;

    private readonly RayHit[] hits = new RayHit[8];
    /// <summary>The share of the way out from the pivot at which the camera stands.</summary>
    private float reach = 1;

    internal void Reset() => reach = 1;

    internal Vector3 Clear(Vector3 wanted, Vector3 target)
    {
        var sounding = new Ray(wanted + Vectors.Up * GroundSearch, Vectors.Down);
        if (Physics.Raycast(sounding, GroundSearch + groundClearance, groundLayers, Triggers.Ignore, out var ground))
            wanted.Y = ground.Point.Y + groundClearance;

        var pivot = target + Vectors.Up * pivotHeight;
        reach = MathF.Min(FreeShare(pivot, wanted - pivot), float.Lerp(reach, 1, Smoothing.Factor(returnRate, Time.Delta)));
        return Vector3.Lerp(pivot, wanted, reach);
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
