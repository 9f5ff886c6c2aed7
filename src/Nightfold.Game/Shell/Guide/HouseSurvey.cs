namespace Nightfold.Game;

/// <summary>How far the house has got, and what ails it.</summary>
internal sealed class HouseSurvey
{
    private const float EdgeTolerance = 0.45f;

    private readonly HouseFloorGrid grid = new();

    /// <summary>A floor of the house: where there are several houses, of the one that is furthest along.</summary>
    public BuildingPiece? Floor { get; private set; }
    public BuildingPiece? WeakestWall { get; private set; }
    public BuildingPiece? OpenDoor { get; private set; }

    /// <summary>Without a floor, these two count as for a house of one cell.</summary>
    public int OpenSides { get; private set; }
    public int UnroofedCells { get; private set; }

    public bool IsFinished => OpenSides == 0 && UnroofedCells == 0;

    public void Take()
    {
        BuildingPiece? roofed = null, walled = null, any = null;
        (WeakestWall, OpenDoor) = (null, null);
        foreach (var piece in BuildingPiece.activePieces)
        {
            if (piece.IsFloor())
                (any, roofed) = (any ?? piece, roofed ?? (piece.IsRoofCovered ? piece : null));
            if (!piece.IsWall())
                continue;

            walled ??= piece.SupportPiece;
            if (piece.Durability01 < (WeakestWall?.Durability01 ?? 1))
                WeakestWall = piece;
            if (piece.Door is { IsOpen: true })
                OpenDoor = piece;
        }

        Floor = roofed ?? walled ?? any;
        (OpenSides, UnroofedCells) = (4, 1);
        if (grid.Build(Floor))
            CountGaps();
    }

    private void CountGaps()
    {
        (OpenSides, UnroofedCells) = (0, 0);
        foreach (var cell in grid.Cells)
        {
            UnroofedCells += grid[cell].IsRoofCovered ? 0 : 1;
            foreach (var side in GridCell.Sides)
                OpenSides += grid.Contains(cell + side) || HasWallAt(grid.EdgeMidpoint(cell, side)) ? 0 : 1;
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
