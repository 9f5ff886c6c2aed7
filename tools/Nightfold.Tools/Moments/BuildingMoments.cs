/*
 * Sets up pictures of crafting, placing, repairing and losing a house. The moments put the hero in
 * the base, raise a house straight from a plan and then aim the view, except that NextFloor begins
 * a day and crafts and places its floor through the pilot. Site gives the ghost moments their
 * half-built house and the pieces in hand. Homestead gives others a finished cottage with its
 * yard, and spawns into the current scene, so its callers load the base first.
 */
namespace Nightfold.Tools;

internal static class BuildingMoments
{
    private static readonly GridCell East = new(1, 0), North = new(0, 1), South = new(0, -1);

    /// <summary>
    /// Shared by the ghost moments through Site. Their standpoints and aims are fixed coordinates,
    /// so a change to this plan can turn an allowed place into a refused one.
    /// </summary>
    private static readonly HousePlan HalfBuilt = new("""
        +-+ +
        |# #W
        + + +
        |# #
        + + +
        """);

    [Moment("workbench")]
    public static void Workbench(Pilot pilot)
    {
        pilot.LoadBase(new(0, 0, 18)).Stock(wood: 58, stone: 14, metal: 3, branches: 7);
        pilot.OpenWorkbench();
        // A recipe listed twice is clicked twice, so this asks for two floors and two walls, paid
        // for from the stock above.
        foreach (var recipe in new[] { Recipes.Floor, Recipes.Floor, Recipes.Wall, Recipes.Wall })
            pilot.ClickCard(recipe);
        pilot.Wait(0.3f);
    }

    /// <summary>A click on a card that the storage cannot pay for, a moment later, while it points out what is missing.</summary>
    [Moment("workbench-missing")]
    public static void WorkbenchMissing(Pilot pilot)
    {
        pilot.LoadBase(new(0, 0, 18)).Stock(wood: 9, branches: 1);
        pilot.OpenWorkbench();
        // Single throws unless exactly one card on the bench holds the torch recipe, so a missing
        // or doubled card stops the moment here instead of giving a wrong picture.
        pilot.Click(Scene.FindAll<CraftingCardUI>().Single(card => card.GetRecipe() == Recipes.Torch).button!);
        pilot.Wait(0.2f);
    }

    /// <summary>The window wall battered, and the wolf's face clear above its panel.</summary>
    [Moment("repair-window")]
    public static void RepairWindow(Pilot pilot)
    {
        pilot.LoadBase(new(0, 0.3f, 0)).Stock(wood: 22, branches: 7);
        var window = new House(HousePlan.Hut).WindowWall;
        // The value is a share of one, not of a hundred: 0.4 leaves two fifths of the wall's
        // durability.
        window.SetDurabilityPercent(0.4f);
        pilot.Wait(4);
        pilot.Target(window);
    }

    [Moment("ghost-allowed")]
    public static void GhostAllowed(Pilot pilot)
    {
        Site(pilot, new(1.6f, 0, -8.4f));
        // Selecting comes after Site, which is what puts the walls in hand.
        pilot.Select(Recipes.Wall);
        pilot.LookAt(new(1, 1.2f, -3));
    }

    [Moment("ghost-blocked")]
    public static void GhostBlocked(Pilot pilot)
    {
        Site(pilot, new(7.5f, 0, -4.5f));
        pilot.Select(Recipes.Barricade);
        pilot.LookAt(new(3.6f, 0, 0.2f));
    }

    /// <summary>A wall held up against the face, where it has no floor to stand on, and the player tries to place it all the same.</summary>
    [Moment("ghost-blocked-near")]
    public static void GhostBlockedNear(Pilot pilot)
    {
        Site(pilot, new(-6, 0, -8));
        pilot.Select(Recipes.Wall);
        pilot.LookAt(new(-6, 0.6f, -6.6f));
        pilot.Act(MouseButton.Left, "build_place");
        pilot.Wait(0.2f);
    }

    /// <summary>The second floor in hand: its marker on the ground, where it makes a square with the first.</summary>
    [Moment("next-floor", Guided = true)]
    public static void NextFloor(Pilot pilot)
    {
        pilot.BeginDay().BringCartHome();
        // Crafting draws on this store, so it is filled before Craft. Two floors are made: one is
        // placed below, and the other stays in hand for the guide to advise on.
        pilot.Storage.LoadSaveResources([60, 0, 0, 0]);
        pilot.Craft([Recipes.Floor, Recipes.Floor]);
        pilot.WalkTo(new Vector3(0, 0, 3));
        pilot.Place(Recipes.Floor, new Vector3(0, 0, 6.5f));
        pilot.Select(Recipes.Floor);
        var guide = Scene.Require<Guide>();
        // Both halves are needed: the advice can be the right one while the marker has no target
        // yet, and the picture is of the marker.
        pilot.Until(() => guide.Current == Advice.PlaceFloors && guide.marker!.target is not null, 3);
        // From a step back, and with the crosshair on the first floor, since the marker gives way round it.
        pilot.WalkTo(new Vector3(0, 0, -1));
        pilot.LookAt(new Vector3(0, 0, 6.5f));
        pilot.Wait(1);
    }

    [Moment("house-outside")]
    public static void HouseOutside(Pilot pilot)
    {
        pilot.LoadBase(new(3.2f, 0, -10), hour: 15);
        Homestead();
        pilot.LookAt(new(0, 1.8f, 0));
    }

    [Moment("house-inside-night", Guided = true)]
    public static void HouseInsideNight(Pilot pilot)
    {
        pilot.LoadBase(new(-2, 0.3f, -2), hour: 23);
        // Homestead returns its house, so one wall can be worn down in the same chain after all
        // the pieces stand.
        Homestead().Wall(1, 1, North).SetDurabilityPercent(0.55f);
        pilot.Wait(4);
        pilot.LookAt(new(3, 1.6f, 2.4f));
    }

    /// <summary>At night the hero walks nose first into the logs beside the hole that the wolf has beaten in a wall.</summary>
    [Moment("nose-to-breach", Guided = true)]
    public static void NoseToBreach(Pilot pilot)
    {
        pilot.LoadBase(new(-0.8f, 0.3f, 1.5f), hour: 23);
        // Set before the walk, so that the wall already has its hole when the hero reaches it.
        Homestead().Wall(0, 1, North).SetDurabilityPercent(0.1f);
        pilot.LookAt(new(-0.8f, 1.5f, 3));
        // The walk is timed and not measured: the key is held for 1.5 seconds from 1.5 short of z
        // = 3, the point looked at, and the wall itself stops the hero.
        pilot.Press(Key.W, seconds: 1.5f);
    }

    [Moment("wall-stages")]
    public static void WallStages(Pilot pilot)
    {
        pilot.LoadBase(new(0, 0, -9));
        var row = new House(new HousePlan("""
            + + + + + +
             # # # # #
            +-+W+-+D+-+
            """));
        // The share falls by a quarter with each wall: index 0 keeps 1, index 1 gets 0.75 and
        // index 4, the last of the five drawn, gets 0. A sixth wall would go below zero, so a
        // longer row needs a smaller step.
        foreach (var (index, wall) in row.Walls.Index())
            wall.SetDurabilityPercent(1 - index * 0.25f);
        pilot.Wait(4);
        pilot.LookAt(new(0, 1.3f, 0));
    }

    [Moment("repair")]
    public static void Repair(Pilot pilot)
    {
        pilot.LoadBase(new(0.6f, 0.3f, -0.4f)).Stock(wood: 22, branches: 7);
        var wall = new House(HousePlan.Cottage).Wall(1, 1, North);
        wall.SetDurabilityPercent(0.4f);
        pilot.Wait(4);
        pilot.Target(wall);
    }

    [Moment("repair-night", Guided = true)]
    public static void RepairAtNight(Pilot pilot)
    {
        pilot.LoadBase(new(0.6f, 0.3f, 0), hour: 23).Stock(wood: 22, branches: 7);
        var wall = Homestead().Wall(1, 1, North);
        wall.SetDurabilityPercent(0.2f);
        pilot.Wait(4);
        pilot.Target(wall);
        // The wall must be targeted before this. The key is not let go again, so the picture, 1.2
        // seconds on, falls while the repair is still under way.
        pilot.KeepHolding("build_repair");
        pilot.Wait(1.2f);
    }

    [Moment("roof-plan", Guided = true)]
    public static void RoofPlan(Pilot pilot)
    {
        pilot.LoadBase(new(-2.2f, 0.3f, -2.2f)).Stock(wood: 40, branches: 26);
        // Built without a roof, unlike the cottage of Homestead, so that the roof is still to be
        // planned. The result is dropped because the pieces live on in the scene.
        _ = new House(HousePlan.Cottage);
        pilot.LookAt(new(1.5f, 2.8f, 1.5f));
    }

    [Moment("house-falling")]
    public static void HouseFalling(Pilot pilot)
    {
        pilot.LoadBase(new(3, 0, -11));
        var house = Homestead();
        pilot.LookAt(new(0, 2, 0));
        // Taking out this one floor sets off the fall. The view is aimed beforehand, since only
        // 0.55 seconds pass before the picture.
        Scene.Require<BuildingBlockInteractionSystem>().DeleteSpecific(house.Floor(1, 0));
        pilot.Wait(0.55f);
    }

    /// <summary>
    /// Loads the base itself, so callers do not. The pieces given are those that the ghost moments
    /// select; a moment that selects another recipe needs it added here.
    /// </summary>
    private static void Site(Pilot pilot, Vector3 standpoint)
    {
        pilot.LoadBase(standpoint).Stock(wood: 31, stone: 8, branches: 12);
        _ = new House(HalfBuilt);
        pilot.Give(Recipes.Wall, 3);
        pilot.Give(Recipes.Door);
        pilot.Give(Recipes.Torch, 2);
        pilot.Give(Recipes.Barricade);
    }

    /// <summary>
    /// The torches hang on walls of the house, so it is built first; the yard pieces stand at fixed
    /// places around it and would not follow a larger plan.
    /// </summary>
    private static House Homestead()
    {
        var house = new House(HousePlan.Cottage, roofed: true);
        House.HangTorch(house.Wall(1, 0, South), outside: true, along: 0.7f);
        House.HangTorch(house.Wall(1, 0, East), along: -0.6f);
        BuildingPiece.Spawn(Recipes.Barricade, new(5.2f, 0, 1.5f), Rotations.Yaw(90));
        BuildingPiece.Spawn(Recipes.Stakes, new(4.4f, 0, -4.2f), Rotations.Yaw(180));
        BuildingPiece.Spawn(Recipes.Fence, new(-4.6f, 0, -5), Rotations.Yaw(180));
        BuildingPiece.Spawn(Recipes.Torch, new(-2.8f, 0, -5), Quaternion.Identity);
        return house;
    }
}
