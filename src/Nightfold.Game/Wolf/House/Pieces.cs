namespace Nightfold.Game;

/// <summary>What the wolf asks of a single building piece.</summary>
internal static class Pieces
{
    /// <summary>The standing piece that a cast has met, if it met one.</summary>
    public static BuildingPiece? Piece(this RayHit hit) => BuildingPiece.Of(hit.Collider) is { IsRunning: true } piece ? piece : null;

    public static bool IsOpenDoor(this BuildingPiece piece) => piece is { placementType: BuildPlacementType.WallDoor, Door.IsOpen: true };

    public static Vector3 GetClosestPoint(this BuildingPiece piece, Vector3 from)
    {
        var closest = new Best<Vector3>();
        foreach (var box in piece.GetAllBoxColliders())
        {
            if (box.Enabled && box.ClosestPoint(from) is var point)
                closest.OfferCost(point, Vector3.DistanceSquared(point, from));
        }

        return closest.Found ? closest.Item : piece.Center;
    }
}
