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
    /// <summary>The middle of that floor's open side, at the floor.</summary>
    public Vector3? OpenSideAt { get; private set; }
    public BuildingPiece? WeakestWall { get; private set; }
    /// <summary>The wall that took the latest blow.</summary>
    public BuildingPiece? StruckWall { get; private set; }
    public BuildingPiece? Door { get; private set; }
    public BuildingPiece? OpenDoor { get; private set; }

    /// <summary>Floors still to lay. Whoever starts on the walls has a plan of their own, and lacks none.</summary>
    public int UnlaidCells { get; private set; }

    /// <summary>Where the next floor goes to make the floors laid so far into two by two; none where they cannot be.</summary>
    public Vector3? NextFloorAt { get; private set; }

    /// <summary>Until the floors are laid, these two count as for the planned house.</summary>
    public int OpenSides { get; private set; }
    public int UnroofedCells { get; private set; }

    public bool IsFinished => OpenSides + UnroofedCells == 0;

    public void Take()
    {
        BuildingPiece? roofed = null, walled = null, any = null;
        (FloorWithOpenSide, OpenSideAt, WeakestWall, StruckWall, Door, OpenDoor) = (null, null, null, null, null, null);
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
        NextFloorAt = UnlaidCells > 0 && laid > 0 ? NextCellOfTheSquare() : null;
        if (UnlaidCells == 0)
            CountGaps();
    }

    /// <summary>
    /// The first cell lacking from the first two-by-two square that holds every floor laid, beside one of them: a newcomer told
    /// to lay floors two by two cannot tell from a ghost which edge makes a square and which a row.
    /// </summary>
    private Vector3? NextCellOfTheSquare()
    {
        foreach (var corner in SquareCorners)
        {
            if (!HoldsEveryFloor(corner))
                continue;

            foreach (var step in SquareCells)
            {
                var cell = corner + step;
                if (!grid.Contains(cell) && HasNeighbour(cell))
                    return grid[default].Center + grid.Right * (cell.X * grid.CellSizeX) + grid.Forward * (cell.Z * grid.CellSizeZ);
            }
        }

        return null;
    }

    private bool HoldsEveryFloor(GridCell corner)
    {
        foreach (var cell in grid.Cells)
        {
            if (cell.X - corner.X is not (0 or 1) || cell.Z - corner.Z is not (0 or 1))
                return false;
        }

        return true;
    }

    private bool HasNeighbour(GridCell cell)
    {
        foreach (var side in GridCell.Sides)
        {
            if (grid.Contains(cell + side))
                return true;
        }

        return false;
    }

    /// <summary>The corners of the squares that may hold the first floor, and the cells of a square from its corner.</summary>
    private static readonly GridCell[] SquareCorners = [new(0, 0), new(-1, 0), new(0, -1), new(-1, -1)], SquareCells =
        [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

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
                if (FloorWithOpenSide is null)
                    (FloorWithOpenSide, OpenSideAt) = (grid[cell], grid.EdgeMidpoint(cell, side));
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
