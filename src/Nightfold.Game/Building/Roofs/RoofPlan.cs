using System.Runtime.InteropServices;

namespace Nightfold.Game;

/// <summary>What a roof over one floor costs for each cell that it covers.</summary>
public readonly record struct RoofCostPerCell(int resourceID, int amountPerCell = 1);

/// <summary>The largest roof that could go over a floor: which floors it covers, what it costs and how it sits.</summary>
public sealed class RoofPlan(RoofBuildingSystem settings)
{
    private readonly HouseFloorGrid grid = new();
    private readonly HashSet<GridCell> roofless = [];
    private readonly List<BuildingPiece> floors = [], walls = [];
    private readonly List<CraftResourceCost> costs = [];

    public bool IsValid { get; private set; }
    /// <summary>The only thing in the way is a missing wall.</summary>
    public bool LacksWall { get; private set; }
    public ReadOnlySpan<CraftResourceCost> Costs => CollectionsMarshal.AsSpan(costs);
    /// <summary>Width and depth in metres.</summary>
    public Vector2 Size { get; private set; }
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }
    /// <summary>Multiplies the scale of the template, which is one cell's roof.</summary>
    public Vector3 Scale { get; private set; }

    public void RecalculateForFloor(BuildingPiece? aimed)
    {
        (IsValid, LacksWall) = (false, false);
        if (!grid.Build(aimed, settings.floorLevelTolerance, settings.gridSnapTolerance))
            return;

        Survey();
        LacksWall = settings.requireClosedHouse && !IsHouseClosed();
        if (LacksWall || !RoofRectangle.TryFindLargest(roofless, out var rectangle))
            return;

        Cover(rectangle);
        Price(rectangle.Area);
        IsValid = true;
    }

    /// <summary>Puts the planned roof up. Paying for it is the caller's business.</summary>
    public RoofPiece Raise(Template template, bool isPaid)
    {
        var roof = template.Spawn(Position, Rotation, prepare: root => root.Transform.LocalScale *= Scale).GetOrAdd<RoofPiece>();
        roof.Initialize(floors, isPaid ? Costs : [], settings.craftingSystem);
        return roof;
    }

    private void Survey()
    {
        roofless.Clear();
        foreach (var cell in grid.Cells)
        {
            if (!grid[cell].IsRoofCovered)
                roofless.Add(cell);
        }

        walls.Clear();
        foreach (var piece in BuildingPiece.activePieces)
        {
            if (piece.IsWall())
                walls.Add(piece);
        }
    }

    private bool IsHouseClosed()
    {
        foreach (var cell in grid.Cells)
        {
            foreach (var side in GridCell.Sides)
            {
                if (!grid.Contains(cell + side) && !HasWallAt(grid.EdgeMidpoint(cell, side)))
                    return false;
            }
        }

        return true;
    }

    private bool HasWallAt(Vector3 midpoint)
    {
        foreach (var wall in walls)
        {
            if (grid.IsAtEdge(wall, midpoint, settings.wallEdgeTolerance))
                return true;
        }

        return false;
    }

    private void Cover(RoofRectangle rectangle)
    {
        floors.Clear();
        var sum = Vector3.Zero;
        for (int x = rectangle.minX; x <= rectangle.maxX; x++)
        {
            for (int z = rectangle.minZ; z <= rectangle.maxZ; z++)
            {
                floors.Add(grid[new(x, z)]);
                sum += floors[^1].Center;
            }
        }

        float height = Math.Clamp(1 + settings.roofHeightPerExtraCell * (rectangle.Area - 1), 1, settings.maxRoofHeightScale);
        Scale = new(rectangle.WidthCells, height, rectangle.DepthCells);
        Size = new(grid.CellSizeX * Scale.X, grid.CellSizeZ * Scale.Z);
        Position = (sum / floors.Count).WithY(BaseHeight() + settings.roofVerticalOffset);
        Rotation = Rotations.Look(grid.Forward) * Rotations.Euler(settings.roofRotationOffset);
    }

    /// <summary>The highest wall of the whole house, so that all its roofs lie level.</summary>
    private float BaseHeight()
    {
        float? top = null;
        foreach (var wall in walls)
        {
            if (wall.BoundsCollider is { } box && grid.Holds(wall.supportPiece))
                top = Math.Max(top ?? float.MinValue, box.Bounds.Max.Y);
        }

        return top ?? grid[default].BoundsCollider!.Bounds.Max.Y + settings.fallbackHeightAboveFloor;
    }

    private void Price(int cells)
    {
        costs.Clear();
        foreach (var (resourceID, amountPerCell) in settings.costsPerCell)
        {
            if (amountPerCell > 0)
                costs.Add(new(resourceID, amountPerCell * cells));
        }
    }
}
