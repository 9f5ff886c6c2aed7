namespace Nightfold.Content;

/// <summary>A house put up at a stroke from the real templates, with nothing paid. It needs none of the building systems.</summary>
public sealed class House
{
    private readonly Dictionary<GridCell, BuildingPiece> floors = [];
    private readonly Dictionary<(GridCell, GridCell), BuildingPiece> walls = [];

    /// <param name="centre">On the ground.</param>
    public House(HousePlan plan, Vector3 centre = default, bool roofed = false)
    {
        foreach (var cell in plan.Cells)
            floors[cell] = BuildingPiece.Spawn(Recipes.Floor, centre + plan.OffsetOf(cell), Quaternion.Identity);

        foreach (var (cell, side, recipe) in plan.Walls)
        {
            var outward = new Vector3(side.X, 0, side.Z);
            var foot = floors[cell].Transform.Position + outward * HouseSizes.Cell / 2 + Vectors.Up * HouseSizes.FloorThickness;
            walls[(cell, side)] = BuildingPiece.Spawn(recipe, foot, Rotations.Look(outward), floors[cell]);
        }

        foreach (var floor in Floors.Where(floor => roofed && !floor.IsRoofCovered))
            Roof(floor);
    }

    public IReadOnlyCollection<BuildingPiece> Floors => floors.Values;
    public IReadOnlyCollection<BuildingPiece> Walls => walls.Values;
    /// <summary>The first wall with a door.</summary>
    public BuildingPiece DoorWall => Walls.First(wall => wall.placementType == BuildPlacementType.WallDoor);
    /// <summary>The first wall with a window.</summary>
    public BuildingPiece WindowWall => Walls.First(wall => wall.placementType == BuildPlacementType.WallWindow);

    /// <summary>Covers the largest roofless rectangle around a floor.</summary>
    public static RoofPiece Roof(BuildingPiece floor)
    {
        var plan = new RoofPlan(new RoofBuildingSystem { requireClosedHouse = false, costsPerCell = Recipes.RoofPerCell });
        plan.RecalculateForFloor(floor);
        return plan.Raise(RoofTemplate.Roof, isPaid: true);
    }

    /// <param name="along">Metres from the middle of the wall.</param>
    public static BuildingPiece HangTorch(BuildingPiece wall, bool outside = false, float along = 0)
    {
        var facing = Rotations.Look(outside ? wall.Transform.Forward : -wall.Transform.Forward);
        var foot = wall.Transform.ToWorldPoint(new(along, 0.9f, 0));
        return BuildingPiece.Spawn(Recipes.Torch, foot, facing * Rotations.Euler(YardTemplates.TorchLean, 0, 0), wall);
    }

    public BuildingPiece Floor(int x, int z) => floors[new(x, z)];

    /// <param name="side">The step from the cell toward the wall.</param>
    public BuildingPiece Wall(int x, int z, GridCell side) =>
        walls.GetValueOrDefault((new(x, z), side)) ?? walls[(new GridCell(x, z) + side, default(GridCell) - side)];
}
