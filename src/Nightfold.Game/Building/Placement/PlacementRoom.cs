namespace Nightfold.Game;

/// <summary>Tests whether the ghost, where it now stands, is inside the building zone and clear of everything solid.</summary>
internal sealed class PlacementRoom(BuildingSystem settings, BuildPlacementType type, BoxCollider ghostBox)
{
    private const float SmallestHalfSize = 0.001f;

    private readonly Collider[] overlaps = new Collider[64];

    public bool IsGhostInsideBuildZone()
    {
        if (settings.buildZone is not { } zone)
            return false;

        var (piece, allowed) = (new Bounds(ghostBox.Center, ghostBox.Size), new Bounds(zone.Center, zone.Size));
        for (int corner = 0; corner < 8; corner++)
        {
            if (!allowed.Contains(zone.Transform.ToLocalPoint(ghostBox.Transform.ToWorldPoint(piece.Corner(corner)))))
                return false;
        }

        return true;
    }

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
