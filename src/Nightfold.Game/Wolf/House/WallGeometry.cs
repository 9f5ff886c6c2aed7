/*
 * Works out a wall's two sides by probing a point on either side for house floor, and builds on
 * that the outward direction and the spot from which the wolf strikes. TryGetOuterSides is the
 * base of the rest: its two points are filled in even when it returns false, and callers then
 * settle the doubt by their own rule. Attack points are put on walkable ground at the end.
 */
namespace Nightfold.Game;

/// <summary>A wall's two sides, which of them is the outside, and where to stand to strike it.</summary>
internal sealed class WallGeometry(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float SampleRadius = 2.5f, DefaultHalfThickness = 0.2f;

    /// <summary>A point on either side, a good step from the boards.</summary>
    public (Vector3 A, Vector3 B) GetWallSidePoints(BuildingPiece piece)
    {
        // The thinner horizontal axis of the box is taken as the way through: half sizes of 0.1 by
        // 2 give Right and 0.1.
        var (normal, halfThickness) = piece.BoundsCollider switch
        {
            { WorldHalfSize: var half } box => half.X <= half.Z ? (box.Transform.Right, half.X) : (box.Transform.Forward, half.Z),
            null => (piece.Transform.Forward, DefaultHalfThickness),
        };
        var reach = FirstDirection(normal, piece.Transform.Forward) * (halfThickness + Config.wallSideProbeDistance);
        return (piece.Center + reach, piece.Center - reach);
    }

    /// <summary>True for a wall with a floor on just one side.</summary>
    public bool TryGetOuterSides(BuildingPiece piece, out Vector3 inside, out Vector3 outside)
    {
        var (a, b) = GetWallSidePoints(piece);
        bool floorAtA = Ground.IsPointOverHouseFloor(a);
        (inside, outside) = floorAtA ? (a, b) : (b, a);
        // Floor on both sides gives false with inside over floor; floor on neither gives false
        // with inside off it. IsInnerWall tells the two apart by this.
        return floorAtA != Ground.IsPointOverHouseFloor(b);
    }

    public bool IsInnerWall(BuildingPiece piece) => !TryGetOuterSides(piece, out var inside, out _) && Ground.IsPointOverHouseFloor(inside);

    /// <summary>Away from the floor; where the floor does not tell, away from the middle of the house.</summary>
    public Vector3 Outward(BuildingPiece piece)
    {
        // With the sides in doubt, the point farther from the middle wins: inside at 6 m and
        // outside at 4 m are swapped.
        if (!TryGetOuterSides(piece, out var inside, out var outside)
            && House.GetHouseCenter() is var center && Vectors.FlatDistance(inside, center) >= Vectors.FlatDistance(outside, center))
            outside = inside;
        return FirstDirection(outside - piece.Center);
    }

    public bool TryGetWallPatrolWorldPoint(BuildingPiece wall, int pointIndex, float outwardOffset, out Vector3 worldPoint)
    {
        // Fails, with a default point, when marks are turned off, the wall has none, or the index
        // has no mark.
        var mark = Config.useWallPatrolPoints ? wall.GetInChildren<WolfWallPatrolPoints>(includeInactive: true)?.GetPoint(pointIndex) : null;
        worldPoint = mark is null ? default : Navigation.OnSurface(mark.Position + Outward(wall) * outwardOffset);
        return mark is not null;
    }

    public Vector3 GetAttackPoint(BuildingPiece piece)
    {
        if (piece.IsWall()
            && TryGetWallPatrolWorldPoint(piece, WolfWallPatrolPoints.Center, Config.wallPatrolPointOutwardOffset, out var point))
            return point;

        point = Navigation.OnSurface(piece.IsWall() ? BeforeWall(piece) : BeforeBarricade(piece));
        return Config.forbidFloorDuringSiege ? Ground.SampleOffFloorOrKeep(point, SampleRadius) : Navigation.SampleOrKeep(point, SampleRadius);
    }

    private Vector3 BeforeWall(BuildingPiece wall)
    {
        // Where the floor does not tell, the wolf strikes from the side it is nearer to.
        if (!TryGetOuterSides(wall, out var inside, out var outside) && DistanceTo(inside) < DistanceTo(outside))
            outside = inside;

        float standOff = Math.Max(Config.wallAttackSurfaceOffset, Config.outdoorWallMinClearance);
        return wall.GetClosestPoint(outside) + FirstDirection(outside - wall.Center) * standOff;
    }

    private Vector3 BeforeBarricade(BuildingPiece barricade)
    {
        var surface = barricade.GetClosestPoint(Position);
        // A wolf already touching the surface gives no direction, so the later candidates stand
        // in.
        var outward = FirstDirection(Position - surface, barricade.Center - House.GetHouseCenter(), Wolf.Transform.Forward);
        return surface + outward * Config.wallAttackDistance;
    }
}
