namespace Nightfold.Game;

/// <summary>Tells a floor from the open ground.</summary>
internal sealed class FloorProbe(WolfAI wolf) : WolfFaculty(wolf)
{
    private readonly RayHit[] hits = new RayHit[MaxHits];

    public bool IsPointOverHouseFloor(Vector3 point) => FloorUnder(point) is not null;

    public BuildingPiece? FloorUnder(Vector3 point) =>
        FloorBelow(point + Vectors.Up * Config.floorProbeHeight, Config.floorProbeHeight + Config.floorProbeDistance);

    public BuildingPiece? FloorBelow(Vector3 origin, float distance)
    {
        int count = Physics.RaycastAll(new Ray(origin, Vectors.Down), distance, Config.floorCheckMask, Triggers.Ignore, hits);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Piece() is { } piece && piece.IsFloor())
                return piece;
        }

        return null;
    }

    /// <summary>Whether there is floor all round a point, out to the margin. The seam between two floors is no edge.</summary>
    public bool IsPointInsideFloorInterior(BuildingPiece floor, Vector3 point, float margin)
    {
        Vector3 right = floor.Transform.Right * margin, forward = floor.Transform.Forward * margin;
        return margin <= 0 || (IsPointOverHouseFloor(point + right) && IsPointOverHouseFloor(point - right)
            && IsPointOverHouseFloor(point + forward) && IsPointOverHouseFloor(point - forward));
    }

    /// <summary>A point at the height at which the wolf stands on the floor under it, if there is one.</summary>
    public Vector3 OnFloor(Vector3 point) => FloorUnder(point) is { } floor ? OnFloor(point, floor) : point;

    public Vector3 OnFloor(Vector3 point, BuildingPiece floor) =>
        point.WithY((floor.BoundsCollider?.Bounds.Max.Y ?? Position.Y) + Config.indoorRootYOffset);

    /// <summary>The nearest walkable point, unless that lies on a floor.</summary>
    public bool TrySampleOffFloor(Vector3 point, float radius, out Vector3 ground) =>
        Navigation.TrySample(point, radius, out ground) && !IsPointOverHouseFloor(ground);

    public Vector3 SampleOffFloorOrKeep(Vector3 point, float radius) => TrySampleOffFloor(point, radius, out var ground) ? ground : point;
}
