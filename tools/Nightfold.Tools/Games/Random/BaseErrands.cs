/*
 * Chooses and carries out what the random player does at its base, from crafting and building to
 * watching through the night. The house plan and its site are drawn once and kept, so that
 * separate errands work towards the same house. Pick weighs the errands by the clock, the slots
 * and the pieces that stand; the caller then runs the chosen one through the pilot and may cut it
 * off at any step. An errand therefore looks at the scene afresh when it starts and relies on
 * nothing that an earlier one finished.
 */
namespace Nightfold.Tools;

/// <summary>What the random player may take into its head in first person.</summary>
public sealed class BaseErrands(Pilot pilot, RandomSource dice)
{
    /// <summary>
    /// Field initialisers run from top to bottom and share the dice, so swapping plan and site
    /// would change the game that a seed gives.
    /// </summary>
    private readonly HousePlan plan = dice.Chance(0.6f) ? HousePlan.Hut : new(RandomHouses.Draw(dice, maxSide: 2));
    private readonly Vector3 site = dice.Heading * dice.Range(0f, 9f);

    private static BuildingMiniInventory Slots => Scene.Require<BuildingMiniInventory>();
    private static CraftingSystem Crafting => Scene.Require<CraftingSystem>();
    private static HashSet<BuildingPiece> Pieces => BuildingPiece.activePieces;

    /// <summary>
    /// Recipes of which the plan needs more than are carried and standing together. With four
    /// floors needed, one in the slots and two built, 4 &gt; 3 keeps the floor on the list. The
    /// query is lazy and counts again at each use.
    /// </summary>
    private IEnumerable<CraftingRecipe> Lacking => plan.Cells.Select(_ => Recipes.Floor).Concat(plan.Walls.Select(wall => wall.Recipe))
        .CountBy(recipe => recipe)
        .Where(needed => needed.Value > Slots.GetAmount(needed.Key.id) + Pieces.Count(piece => piece.recipeID == needed.Key.id))
        .Select(needed => needed.Key);

    public Errand Pick()
    {
        var clock = DayNightTime.Instance!;
        bool night = clock.IsGameplayNight, late = night || clock.SecondsToNightfall < 15, carrying = Slots.GetUsedSlotCount() > 0;
        // Broke means that something is lacking, none of it can be crafted and the slots are
        // empty, which makes leaving for the forest eight times as likely.
        bool canCraft = Lacking.Any(Crafting.CanCraft), isBroke = !canCraft && !carrying && Lacking.Any();
        float outdoors = night ? 0.15f : 1;
        // A weight of 0 is how an errand with nothing to work on stays out of the draw. Night cuts
        // the outdoor weights to 0.15, while keeping watch gets 30 from 15 seconds before
        // nightfall, provided that anything stands.
        return Errand.Draw(dice,
            new(canCraft ? 20 : outdoors, 15, VisitWorkbench),
            new(carrying ? 12 : 0, 30, Build),
            new(carrying ? 4 : 0, 8, PlaceAnything),
            new(Pieces.Any(IsBareFloor) ? 4 : 0, 10, RaiseRoof),
            new(outdoors * (isBroke ? 8 : 1), 15, Leave),
            new(outdoors, 10, Wander),
            new(Pieces.Count > 0 ? 0.5f : 0, 8, Demolish),
            new(Pieces.Any(piece => piece.Door is not null) ? outdoors * 2 : 0, 8, UseDoor),
            new(Pieces.Count > 0 && late ? 30 : 0, 40, KeepWatch));
    }

    public Errand PickAtWorkbench() => new(1, 6, Craft);

    private static bool IsBareFloor(BuildingPiece piece) => piece.IsFloor() && !piece.IsRoofCovered;

    private void VisitWorkbench() => pilot.OpenWorkbench();

    private void Craft()
    {
        // Lacking is evaluated anew after each click, so the loop ends when the plan is covered or
        // nothing that it lacks can be crafted.
        while (Lacking.FirstOrDefault(Crafting.CanCraft) is { } recipe)
            pilot.ClickCard(recipe);
        if (dice.Pick(Recipes.All) is var extra && Crafting.CanCraft(extra))
            pilot.ClickCard(extra);
        pilot.CloseWorkbench();
    }

    private void Build() => pilot.BuildHouse(plan, site);

    private void PlaceAnything()
    {
        var recipe = dice.Pick([.. Recipes.All.Where(recipe => Slots.HasItem(recipe.id, 1))]);
        pilot.WalkRoundTo(site + dice.Heading * dice.Range(0f, 5f));
        pilot.Select(recipe);
        if (dice.Chance(0.5f))
            pilot.Rotate();
        // Half of the tries aim 1.5 above the body's height, and the spot may lie up to 4 away in
        // any direction.
        pilot.Place(recipe, pilot.Body.Position + dice.Heading * dice.Range(0f, 4f) + Vectors.Up * dice.Pick([0, 1.5f]));
    }

    private void RaiseRoof()
    {
        var floor = AnyPiece(IsBareFloor);
        pilot.WalkRoundTo(floor.Center);
        pilot.BuildRoof(floor);
    }

    private void Leave() => pilot.LeaveBase();

    /// <summary>Out of the gate as well, which this body has no business to be.</summary>
    private void Wander() => pilot.TravelTo(dice.Heading * dice.Range(0f, 30f));

    private void Demolish()
    {
        var piece = AnyPiece(_ => true);
        pilot.TravelTo(piece.Center, within: 3);
        pilot.Remove(piece);
    }

    private void UseDoor() => pilot.PassThrough(AnyPiece(piece => piece.Door is not null).Door!);

    private void KeepWatch()
    {
        var floor = AnyPiece(piece => piece.IsFloor());
        // A list, not a query on the live set, because the game runs on while the hero walks and
        // pieces may come and go.
        var doors = Pieces.Select(piece => piece.Door).OfType<DoorInteraction>().ToList();
        // Takes the hero to be outside when it is far from the site for the size of the plan: with
        // four cells the limit is 2 * 0.6 = 1.2 cells. It then goes in by a door.
        if (Vectors.FlatDistance(pilot.Body.Position, site) > HouseSizes.Cell * MathF.Sqrt(plan.Cells.Count) * 0.6f && doors.Count > 0)
            pilot.PassThrough(dice.Pick(doors));
        pilot.WalkRoundTo(floor.Center);
        // Comes after the walk, so that no door is shut in the hero's own way; one that was
        // destroyed meanwhile is skipped.
        foreach (var door in doors.Where(door => door.IsAlive() && door.IsOpen))
            pilot.SetDoor(door, open: false);

        for (var watch = new NightWatch(pilot, new Diary(null), floor.Center); watch.Keep();)
            pilot.Step();
    }

    /// <summary>
    /// The StumbleException ends just this errand: RandomPlayer catches it, notes it in the diary
    /// and goes on.
    /// </summary>
    private BuildingPiece AnyPiece(Func<BuildingPiece, bool> suits) =>
        Pieces.Where(suits).ToList() is { Count: > 0 } pieces ? dice.Pick(pieces) : throw new StumbleException("No such piece stands.");
}
