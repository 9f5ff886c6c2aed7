/*
 * Finds an intermediate point that leads a hand-moved wolf past a wall.
 * TryGetOutdoorObstacleDetour probes ahead for a standing wall, while
 * TryBuildEmergencyOutdoorDetour takes the nearest one whichever way the wolf is heading. Both
 * prefer the wall's patrol points and work out a point beside the wall only when it has none to
 * offer. Callers must go by the returned bool, as the out point may be filled in on failure too.
 */
namespace Nightfold.Game;

/// <summary>Ways round a wall for a wolf that is walked by hand.</summary>
internal sealed class Detours(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float ProbeHeight = 0.7f, EmergencyReach = 3.5f;

    private readonly RayHit[] hits = new RayHit[MaxHits];
    /// <summary>
    /// Either 1 or -1: the side of the wall that the next emergency detour tries first.
    /// </summary>
    private int outdoorEmergencySide = 1;

    /// <summary>A point beside the first standing wall that lies just ahead.</summary>
    public bool TryGetOutdoorObstacleDetour(Vector3 desiredTarget, out Vector3 detour)
    {
        detour = default;
        var way = (desiredTarget - Position).Flat();
        if (way.Length() < 0.05f)
            return false;

        // The cast is no longer than the way to the target, so a wall beyond the target is not
        // taken for an obstacle.
        int count = Physics.SphereCastAll(new Ray(Position + Vectors.Up * ProbeHeight, way), Config.outdoorObstacleProbeRadius,
            Math.Min(way.Length(), Config.outdoorObstacleProbeDistance), LayerMask.All, Triggers.Ignore, hits);
        // The buffer is reused from call to call, so entries past count may be left over from an
        // earlier cast.
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Piece() is not { } wall || !wall.IsWall() || House.IsPassable(wall))
                continue;

            if (TryGetPatrolDetourForWall(wall, desiredTarget, out detour))
                return true;

            var outward = FirstDirection(hit.Normal, Position - wall.Center);
            // The cross product with up runs level along the wall: for an outward of (0, 0, 1) it
            // is (1, 0, 0).
            var side = Vector3.Cross(Vectors.Up, outward) * Config.outdoorObstacleDetourDistance;
            var front = hit.Point + outward * Config.outdoorObstacleClearance;
            // Takes the side that ends nearer the target, and the plus side on a tie.
            bool right = Vectors.FlatDistance(front + side, desiredTarget) <= Vectors.FlatDistance(front - side, desiredTarget);
            detour = Ground.SampleOffFloorOrKeep(right ? front + side : front - side, 2);
            return true;
        }

        return false;
    }

    /// <summary>A point well along the nearest standing wall, on alternate sides from one call to the next.</summary>
    public bool TryBuildEmergencyOutdoorDetour(Vector3 desiredTarget, out Vector3 detour)
    {
        detour = default;
        if (House.NearestWall(standingOnly: true) is not { } wall)
            return false;

        var surface = wall.GetClosestPoint(Position);
        if (DistanceTo(surface) > EmergencyReach)
            return false;

        if (!TryGetPatrolDetourForWall(wall, desiredTarget, out detour))
        {
            var outward = FirstDirection(Position - surface, Position - wall.Center, wall.Transform.Forward);
            var side = Vector3.Cross(Vectors.Up, outward) * outdoorEmergencySide * Config.outdoorEmergencyDetourDistance;
            var front = surface + outward * Math.Max(Config.outdoorEmergencyClearance, Config.outdoorWallMinClearance);
            // Falls back on the other side when the preferred point lies over a house floor, and
            // gives up when both do.
            if (!TryStand(front + side, out detour) && !TryStand(front - side, out detour))
                return false;
        }

        // Flips only after a success, including one that came from the patrol points, where the
        // sign plays no part.
        outdoorEmergencySide = -outdoorEmergencySide;
        return true;
    }

    private bool TryStand(Vector3 point, out Vector3 spot)
    {
        point = Navigation.SampleOrKeep(point, 2.5f);
        spot = Wolf.Footwork.ConstrainOutdoorPositionAwayFromHouse(point);
        return !Ground.IsPointOverHouseFloor(point);
    }

    private bool TryGetPatrolDetourForWall(BuildingPiece wall, Vector3 desiredTarget, out Vector3 detour)
    {
        float offset = Config.wallPatrolCornerOutwardOffset;
        bool hasLeft = Wolf.Walls.TryGetWallPatrolWorldPoint(wall, WolfWallPatrolPoints.Left, offset, out var left);
        bool hasRight = Wolf.Walls.TryGetWallPatrolWorldPoint(wall, WolfWallPatrolPoints.Right, offset, out var right);
        // Compares the whole way through each point: 3 + 9 = 12 by the left loses to 5 + 4 = 9 by
        // the right. A tie goes left, and a lone point wins unopposed.
        detour = hasLeft && (!hasRight || Via(left) <= Via(right)) ? left : right;
        return hasLeft || hasRight;

        float Via(Vector3 point) => DistanceTo(point) + Vectors.FlatDistance(point, desiredTarget);
    }
}
