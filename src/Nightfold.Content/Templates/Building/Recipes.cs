using static Nightfold.Game.ResourceKind;

namespace Nightfold.Content;

/// <summary>
/// What can be made, and for how much. A roofed house of two cells by two comes to about two cartloads of wood and branches,
/// which grow by the gate, and what those two loads leave over keeps it standing through a night on Normal; stone and metal go
/// into the defences. Walls are the cheap part, and of wood alone: the wolf calls for some fifteen repairs on Normal, and each
/// takes at least one of every kind in the price. No wall may take more than nine logs, or salvaging and mending it would make
/// a profit.
/// </summary>
public static class Recipes
{
    public static readonly CraftingRecipe Floor =
        Make("floor", BuildPlacementType.Floor, FloorTemplate.Floor, Icons.Floor, [new(Wood, 12)]);
    public static readonly CraftingRecipe Wall =
        Make("wall", BuildPlacementType.Wall, WallTemplates.Plain, Icons.Wall, [new(Wood, 4)]);
    public static readonly CraftingRecipe Window =
        Make("window", BuildPlacementType.WallWindow, WallTemplates.Window, Icons.WindowWall, [new(Wood, 4)]);
    public static readonly CraftingRecipe Door =
        Make("door", BuildPlacementType.WallDoor, WallTemplates.Doorway, Icons.DoorWall, [new(Wood, 5)]);
    public static readonly CraftingRecipe Torch =
        Make("torch", BuildPlacementType.Torch, YardTemplates.Torch, Icons.Torch, [new(Wood, 1), new(Branches, 2)]);

    public static readonly CraftingRecipe Fence =
        Make("fence", BuildPlacementType.Fence, YardTemplates.Fence, Icons.Fence, [new(Wood, 1), new(Branches, 5)], CraftCategory.BaseUpgrade);
    public static readonly CraftingRecipe Stakes = Make("stakes", BuildPlacementType.Stakes, YardTemplates.Stakes, Icons.Stakes,
        [new(Wood, 4), new(Stone, 2), new(Metal, 1)], CraftCategory.BaseUpgrade);
    public static readonly CraftingRecipe Barricade = Make("barricade", BuildPlacementType.Barricade, YardTemplates.Barricade, Icons.Barricade,
        [new(Wood, 6), new(Stone, 6)], CraftCategory.BaseUpgrade);

    public static CraftingRecipe[] All => [Floor, Wall, Window, Door, Torch, Fence, Stakes, Barricade];

    public static RoofCostPerCell[] RoofPerCell => [new(Wood, 8), new(Branches, 8)];

    /// <summary>About what a night on Normal takes out of that house, with a few repairs to spare.</summary>
    public static CraftResourceCost[] NightOfRepairs => [new(Wood, 40)];

    public static LocalizationBinding[] Names =>
    [
        new(Floor.id, "piece_floor"), new(Wall.id, "piece_wall"), new(Window.id, "piece_window"), new(Door.id, "piece_door"),
        new(Torch.id, "piece_torch"), new(Fence.id, "piece_fence"), new(Stakes.id, "piece_stakes"), new(Barricade.id, "piece_barricade"),
    ];

    private static CraftingRecipe Make(string id, BuildPlacementType type, Template template, Icon icon, CraftResourceCost[] costs,
        CraftCategory category = CraftCategory.Craft) => new()
        {
            id = id,
            debugName = template.Name,
            category = category,
            icon = icon,
            costs = costs,
            buildPrefab = template,
            buildPlacementType = type,
        };
}
