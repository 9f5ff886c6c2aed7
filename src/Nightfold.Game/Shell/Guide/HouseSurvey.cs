namespace Nightfold.Game;

/// <summary>How far the house has got, and what ails it.</summary>
internal sealed class HouseSurvey
{
    private const float EdgeTolerance = 0.45f;

    /// <summary>Two cells by two: anything smaller makes the wolf bolder.</summary>
    public const int PlannedCells = 4, PlannedSides = 8;

    private readonly HouseFloorGrid grid = new();

    /// <summary>A floor of the house: where there are several houses, of the one that is furthest along.</summary>
    public BuildingPiece? Floor { get; private set; }
    public BuildingPiece? FloorWithOpenSide { get; private set; }
    public BuildingPiece? WeakestWall { get; private set; }
    /// <summary>The wall that took the latest blow.</summary>
    public BuildingPiece? StruckWall { get; private set; }
    public BuildingPiece? Door { get; private set; }
    public BuildingPiece? OpenDoor { get; private set; }

    /// <summary>Floors still to lay. Whoever starts on the walls has a plan of their own, and lacks none.</summary>
    public int UnlaidCells { get; private set; }

    /// <summary>Until the floors are laid, these two count as for the planned house.</summary>
    public int OpenSides { get; private set; }
    public int UnroofedCells { get; private set; }

    public bool IsFinished => OpenSides + UnroofedCells == 0;

    public void Take()
    {
        BuildingPiece? roofed = null, walled = null, any = null;
        (FloorWithOpenSide, WeakestWall, StruckWall, Door, OpenDoor) = (null, null, null, null, null);
        foreach (var piece in BuildingPiece.activePieces)
        {
            if (piece.IsFloor())
                (any, roofed) = (any ?? piece, roofed ?? (piece.IsRoofCovered ? piece : null));
            if (!piece.IsWall())
                continue;

            walled ??= piece.SupportPiece;
            if (piece.Durability01 < (WeakestWall?.Durability01 ?? 1))
                WeakestWall = piece;
            if (piece.LastHitAt > (StruckWall?.LastHitAt ?? float.NegativeInfinity))
                StruckWall = piece;
            if (piece.Door is { } door)
                (Door, OpenDoor) = (piece, door.IsOpen ? piece : OpenDoor);
        }

        Floor = roofed ?? walled ?? any;
        int laid = grid.Build(Floor) ? grid.Count : 0;
        UnlaidCells = laid > 0 && walled is not null ? 0 : Math.Max(0, PlannedCells - laid);
        (OpenSides, UnroofedCells) = (PlannedSides, PlannedCells);
        if (UnlaidCells == 0)
            CountGaps();
    }

    private void CountGaps()
    {
        (OpenSides, UnroofedCells) = (0, 0);
        foreach (var cell in grid.Cells)
        {
            UnroofedCells += grid[cell].IsRoofCovered ? 0 : 1;
            foreach (var side in GridCell.Sides)
            {
                if (grid.Contains(cell + side) || HasWallAt(grid.EdgeMidpoint(cell, side)))
                    continue;

                OpenSides++;
                FloorWithOpenSide ??= grid[cell];
            }
        }
    }

    private bool HasWallAt(Vector3 midpoint)
    {
        foreach (var piece in BuildingPiece.activePieces)
        {
            if (piece.IsWall() && grid.IsAtEdge(piece, midpoint, EdgeTolerance))
                return true;
        }
        return false;
    }
}
