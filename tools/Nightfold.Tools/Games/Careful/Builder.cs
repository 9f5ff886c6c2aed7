namespace Nightfold.Tools;

/// <summary>The careful player in the base: puts the house up, and goes in and out by its door.</summary>
public sealed class Builder(Pilot pilot)
{
    /// <summary>Large enough not to provoke the wolf, small enough to mend from its middle. The door is on the side of the yard.</summary>
    public static readonly HousePlan Plan = new("""
        +-+D+
        |# #|
        + + +
        |# #W
        +-+-+
        """);

    /// <summary>A few steps from the workbench, and well clear of the fence for the wolf to be seen.</summary>
    public static Vector3 Centre { get; } = new(0, 0, 6);

    public bool IsDone => Floors.Any() && Floors.All(floor => floor.IsRoofCovered);

    public Supplies CostOfTheRest => Supplies.Of(kind => ToCraft.Sum(recipe => recipe.costs.TotalOf(kind))
        + (Plan.Cells.Count - Floors.Count(floor => floor.IsRoofCovered))
            * Recipes.RoofPerCell.Where(cost => cost.resourceID == kind).Sum(cost => cost.amountPerCell));

    private static IEnumerable<BuildingPiece> Floors => BuildingPiece.activePieces.Where(piece => piece.IsFloor());
    private static DoorInteraction? Door => BuildingPiece.activePieces.Select(piece => piece.Door).FirstOrDefault(door => door is not null);

    private IEnumerable<CraftingRecipe> ToCraft => Plan.Cells.Select(_ => Recipes.Floor).Concat(Plan.Walls.Select(wall => wall.Recipe))
        .CountBy(recipe => recipe)
        .SelectMany(needed => Enumerable.Repeat(needed.Key, Math.Max(0, needed.Value - Owned(needed.Key))));

    private bool IsIndoors => Floors.Any(floor => floor.BoundsCollider!.Bounds.Contains(pilot.Body.Position.WithY(floor.Center.Y)));

    public void Build()
    {
        if (ToCraft.ToList() is { Count: > 0 } pieces)
        {
            GoOut();
            pilot.Craft(pieces);
        }

        pilot.BuildHouse(Plan, Centre);
        while (Floors.FirstOrDefault(floor => !floor.IsRoofCovered) is { } open)
            pilot.BuildRoof(open);
    }

    public void GoOut()
    {
        if (IsIndoors && Door is { } door)
            pilot.PassThrough(door);
    }

    public void GoIn()
    {
        if (Door is { } door)
        {
            if (!IsIndoors)
            {
                pilot.WalkRoundTo(door.Transform.Position + Vectors.Forward * 1.7f);
                pilot.PassThrough(door);
            }

            pilot.SetDoor(door, open: false);
        }

        pilot.WalkTo(Centre);
    }

    private static int Owned(CraftingRecipe recipe) =>
        Scene.Require<BuildingMiniInventory>().GetAmount(recipe.id) + BuildingPiece.activePieces.Count(piece => piece.recipeID == recipe.id);
}
