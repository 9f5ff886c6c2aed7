namespace Nightfold.Game;

/// <summary>
/// A house as a lattice: the floors that lie edge to edge with a given one, level with it and turned the same way.
/// Nothing is kept between builds, and building again allocates nothing.
/// </summary>
public sealed class HouseFloorGrid
{
    private const float SameDirection = 0.98f;
    private const float SmallestCell = 0.001f;

    private readonly Dictionary<GridCell, BuildingPiece> candidates = [], house = [];
    private readonly List<GridCell> cells = [];
    private readonly List<BuildingPiece> floors = [];

    /// <summary>In the order in which the search reached them, starting with (0, 0).</summary>
    public ListView<GridCell> Cells => new(cells);
    /// <summary>In the same order as <see cref="Cells"/>.</summary>
    public ListView<BuildingPiece> Floors => new(floors);
    public int Count => cells.Count;
    public Vector3 Right { get; private set; }
    public Vector3 Forward { get; private set; }
    public float CellSizeX { get; private set; }
    public float CellSizeZ { get; private set; }

    public BuildingPiece this[GridCell cell] => house[cell];

    public bool Contains(GridCell cell) => house.ContainsKey(cell);

    public bool Holds(BuildingPiece? floor) => floor is not null && floors.Contains(floor);

    /// <param name="levelTolerance">Metres by which a floor may lie higher or lower than the origin.</param>
    /// <param name="snapTolerance">Cells by which it may lie off the lattice.</param>
    public bool Build(BuildingPiece? origin, float levelTolerance = 0.2f, float snapTolerance = 0.3f)
    {
        Clear();
        if (origin.OrNull()?.BoundsCollider is not { } box)
            return false;

        (Right, Forward) = (box.Transform.Right, box.Transform.Forward);
        (CellSizeX, CellSizeZ) = (box.WorldHalfSize.X * 2, box.WorldHalfSize.Z * 2);
        if (CellSizeX <= SmallestCell || CellSizeZ <= SmallestCell)
            return false;

        FileCandidates(box.WorldCenter, levelTolerance, snapTolerance);
        Reach(default);
        for (int next = 0; next < cells.Count; next++)
        {
            foreach (var side in GridCell.Sides)
                Reach(cells[next] + side);
        }

        return Count > 0;
    }

    public void Clear()
    {
        candidates.Clear();
        house.Clear();
        cells.Clear();
        floors.Clear();
    }

    public Vector3 ToWorld(GridCell side) => Right * side.X + Forward * side.Z;

    public Vector3 EdgeMidpoint(GridCell cell, GridCell side) =>
        house[cell].Center + ToWorld(side) * ((side.X != 0 ? CellSizeX : CellSizeZ) / 2);

    /// <summary>The side of a cell that a point lies toward, such as the middle of one of its edges. Height plays no part.</summary>
    public GridCell SideToward(GridCell cell, Vector3 point)
    {
        var offset = point - house[cell].Center;
        float x = Vector3.Dot(offset, Right) / CellSizeX, z = Vector3.Dot(offset, Forward) / CellSizeZ;
        return MathF.Abs(x) >= MathF.Abs(z) ? new(MathF.Sign(x), 0) : new(0, MathF.Sign(z));
    }

    /// <summary>Height plays no part.</summary>
    public bool IsAtEdge(BuildingPiece wall, Vector3 midpoint, float tolerance)
    {
        var offset = wall.Center - midpoint;
        return MathF.Abs(Vector3.Dot(offset, Right)) <= tolerance && MathF.Abs(Vector3.Dot(offset, Forward)) <= tolerance;
    }

    private void FileCandidates(Vector3 origin, float levelTolerance, float snapTolerance)
    {
        foreach (var piece in BuildingPiece.activePieces)
        {
            if (!piece.IsFloor() || piece.BoundsCollider is not { } box)
                continue;

            var offset = box.WorldCenter - origin;
            var place = new Vector2(Vector3.Dot(Right, offset) / CellSizeX, Vector3.Dot(Forward, offset) / CellSizeZ);
            var cell = new GridCell(Maths.RoundToInt(place.X), Maths.RoundToInt(place.Y));
            bool isAligned = Vector3.Dot(Right, box.Transform.Right) >= SameDirection
                && Vector3.Dot(Forward, box.Transform.Forward) >= SameDirection;
            bool isOnLattice = MathF.Abs(place.X - cell.X) <= snapTolerance && MathF.Abs(place.Y - cell.Z) <= snapTolerance;
            if (isAligned && isOnLattice && MathF.Abs(offset.Y) <= levelTolerance)
                candidates.TryAdd(cell, piece);
        }
    }

    private void Reach(GridCell cell)
    {
        if (!candidates.TryGetValue(cell, out var floor) || !house.TryAdd(cell, floor))
            return;

        cells.Add(cell);
        floors.Add(floor);
    }
}
