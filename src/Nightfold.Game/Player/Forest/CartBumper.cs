namespace Nightfold.Game;

/// <summary>Makes the held cart solid: a disc ahead of the hero that slides round trunks and along fences, taking the hero with it.</summary>
public sealed class CartBumper
{
    /// <summary>Metres a second at which a cart that was taken up or swung round inside something backs out of it.</summary>
    private const float RecoverySpeed = 7;

    public LayerMask obstacleLayers;
    /// <summary>In the hero's own axes.</summary>
    public Vector3 centre;
    public float radius = 0.6f;

    private readonly Collider[] touched = new Collider[6];

    /// <summary>What must be added to the hero's move to keep the cart clear.</summary>
    internal Vector3 Rebound(Transform hero, Vector3 move)
    {
        Vector3 hooves = hero.Position + Vectors.Up * centre.Y, bed = hero.ToWorldPoint(centre);
        var unhindered = bed + move.Flat();

        // With its middle beyond a fence, the nearest way out would be the far side.
        var rebound = Physics.Raycast(new Ray(hooves, bed - hooves), centre.Z, obstacleLayers, Triggers.Ignore, out var between)
            ? BackBehind(between, unhindered)
            : OutOfOverlaps(unhindered);
        return rebound.ClampLength(move.Flat().Length() + RecoverySpeed * Time.Delta);
    }

    private Vector3 BackBehind(in RayHit surface, Vector3 bed)
    {
        var outward = surface.Normal.Flat().Normalized();
        return outward * (Vector3.Dot(surface.Point - bed, outward) + radius);
    }

    private Vector3 OutOfOverlaps(Vector3 bed)
    {
        var rebound = Vector3.Zero;
        foreach (var obstacle in touched.AsSpan(0, Physics.OverlapSphere(bed, radius, obstacleLayers, Triggers.Ignore, touched)))
        {
            var away = bed + rebound - obstacle.ClosestPoint(bed + rebound);
            rebound += away.Flat().Normalized() * MathF.Max(0, radius - away.Length());
        }

        return rebound;
    }
}
