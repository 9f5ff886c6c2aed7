namespace Nightfold.Game;

/// <summary>Tests whether the ghost, where it now stands, is inside the building zone and clear of everything solid.</summary>
internal sealed class PlacementRoom(BuildingSystem settings, BuildPlacementType type, BoxCollider ghostBox)
{
    private const float SmallestHalfSize = 0.001f;

    private readonly Collider[] overlaps = new Collider[64];

    public bool IsGhostInsideBuildZone()
    {
        var piece = new Bounds(ghostBox.Center, ghostBox.Size);
        for (int corner = 0; corner < 8; corner++)
        {
            if (!IsInsideBuildZone(ghostBox.Transform.ToWorldPoint(piece.Corner(corner))))
                return false;
        }

        return true;
    }

    /// <summary>Whether the middle of the ghost is inside the building zone, though the ghost itself may reach out of it.</summary>
    public bool IsGhostCentreInsideBuildZone() => IsInsideBuildZone(ghostBox.WorldCenter);

    private bool IsInsideBuildZone(Vector3 point) =>
        settings.buildZone is { } zone && new Bounds(zone.Center, zone.Size).Contains(zone.Transform.ToLocalPoint(point));

    /// <summary>Something solid that the ghost would stand in, other than what carries it; none when it is clear.</summary>
    public Collider? FirstInTheWay(Transform? supportRoot, BuildingWallSocket? socket)
    {
        var halfSize = Vector3.Max(ghostBox.WorldHalfSize - new Vector3(settings.collisionPadding), new Vector3(SmallestHalfSize));
        var turn = ghostBox.Transform.Rotation;
        int count = Physics.OverlapBox(ghostBox.WorldCenter, halfSize, turn, settings.blockingMask, Triggers.Ignore, overlaps);
        foreach (var collider in overlaps.AsSpan(0, count))
        {
            if (collider != settings.buildZone && !collider.Transform.IsWithin(supportRoot) && !collider.Transform.IsWithin(socket?.Transform)
                && !IsNeighbour(collider, supportRoot))
                return collider;
        }

        return null;
    }

    // Walls straddle a floor's edge, so the next floor always slides under them; a wall meets floors, its neighbours at the corners
    // and the roof above.
    private bool IsNeighbour(Collider collider, Transform? supportRoot) => (type.IsWall(), BuildingPiece.Of(collider)) switch
    {
        (true, var piece) => piece?.IsFloor() == true || piece?.IsWall() == true || collider.GetInParents<RoofPiece>() is not null,
        (false, var piece) => type == BuildPlacementType.Floor && supportRoot is not null && piece?.IsWall() == true,
    };
}
