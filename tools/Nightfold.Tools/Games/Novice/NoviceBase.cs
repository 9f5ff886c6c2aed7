namespace Nightfold.Tools;

/// <summary>
/// The newcomer in the fold: it goes where the marker stands and does what the hint line says, with the keys and cards that
/// the screen offers. What "two by two" and "one with a door" mean it works out as anyone would.
/// </summary>
public sealed class NoviceBase(Pilot pilot, Diary diary, Notebook notebook)
{
    private static readonly CraftingRecipe[] WallsInTurn = [Recipes.Door, Recipes.Window, Recipes.Wall];

    private static BuildingMiniInventory Slots => Scene.Require<BuildingMiniInventory>();
    private static DoorInteraction? Door => BuildingPiece.activePieces.Select(piece => piece.Door).FirstOrDefault(door => door is not null);
    private static Vector3 Here => Controller.instance!.Transform.Position;
    private static bool IsIndoors => BuildingPiece.activePieces.Any(piece => piece.IsFloor()
        && piece.BoundsCollider!.Bounds.Contains(Here.WithY(piece.Center.Y)));

    /// <summary>Where the marker stood when last seen: up close it gives way to what it marks.</summary>
    private Vector3? marked;

    public void Act(Sight seen)
    {
        var workbench = Scene.Require<WorkbenchInteraction>();
        marked = seen.Marker ?? marked;
        switch (seen.Hint)
        {
            case "hint_craft_floors" or "hint_craft_more_floors":
                Craft(workbench, seen.Hint, Recipes.Floor);
                break;
            case "hint_craft_walls":
                Craft(workbench, "hint_craft_walls", Recipes.Door, Recipes.Window, Recipes.Wall);
                break;
            case "hint_craft_plain_walls":
                Craft(workbench, "hint_craft_plain_walls", Recipes.Wall);
                break;
            case "hint_craft_window_and_walls":
                Craft(workbench, "hint_craft_window_and_walls", Recipes.Window, Recipes.Wall);
                break;
            case "hint_craft_door_and_walls":
                Craft(workbench, "hint_craft_door_and_walls", Recipes.Door, Recipes.Wall);
                break;
            case "hint_leave_workbench" when workbench.IsOpen:
                pilot.CloseWorkbench();
                break;
            case "hint_place_floor" when marked is { } site:
                LayFloor(site);
                break;
            case "hint_place_walls" when marked is { } floor:
                PutUpWalls(floor);
                break;
            case "hint_raise_roof" when marked is { } floor:
                GoIn();
                pilot.WalkRoundTo(FloorAt(floor).Center);
                pilot.BuildRoof(FloorAt(floor));
                diary.Reach("raised a roof");
                break;
            case "hint_fetch_more" or "hint_fetch_roof" or "hint_stock_up":
                ReadRoofPrice();
                GoOut();
                pilot.LeaveBase();
                break;
            case "hint_shelter" or "hint_fortify" or "hint_no_roof" or "hint_too_late" or "hint_await_night":
                GoIn();
                ReadRoofPrice();
                break;
            case "hint_repair" when marked is { } wall:
                Mend(PieceAt(wall, piece => piece.IsWall()));
                break;
            case "hint_hold_out" when IsIndoors:
                pilot.WalkTo(Middle());
                pilot.Wait(0.5f);
                break;
            case "hint_strike" when marked is { } wolf:
                pilot.HammerWolf(PieceAt(wolf, piece => piece.placementType == BuildPlacementType.WallWindow));
                break;
            default:
                diary.Note($"At a loss over {seen.Hint ?? "no hint"}");
                if (workbench.IsOpen)
                    pilot.CloseWorkbench();
                else
                    pilot.Wait(0.5f);
                break;
        }
    }

    /// <summary>
    /// Opens the bench and clicks the cards in turn, once each and the last again and again, until the hint moves on. A card that
    /// cannot be paid for is passed over.
    /// </summary>
    private void Craft(WorkbenchInteraction workbench, string hint, params CraftingRecipe[] cards)
    {
        if (!workbench.IsOpen)
        {
            GoOut();
            pilot.OpenWorkbench();
        }

        foreach (var (card, i) in cards.Select((card, i) => (card, i)))
        {
            for (int clicks = 0; clicks < (i == cards.Length - 1 ? 10 : 1) && Sight.Now().Hint == hint; clicks++)
            {
                try
                {
                    pilot.ClickCard(card);
                }
                catch (StumbleException)
                {
                    // The card showed what is missing in red: the next one, then.
                    break;
                }
                finally
                {
                    pilot.Wait(0.5f);
                }
            }
        }
    }

    /// <summary>
    /// The first where the marker shows; then beside those laid, where a square of two by two takes shape soonest. A red ghost
    /// sends it on to the next spot.
    /// </summary>
    private void LayFloor(Vector3 marked)
    {
        if (Slots.GetAmount(Recipes.Floor.id) == 0)
            return;

        var laid = BuildingPiece.activePieces.Where(piece => piece.IsFloor()).Select(floor => floor.Center).ToList();
        IEnumerable<Vector3> spots = laid.Count == 0
            ? [Ground.Heights.OnGround(marked)]
            : laid.SelectMany(floor => GridCell.Sides.ToArray().Select(side => floor + new Vector3(side.X, 0, side.Z) * HouseSizes.Cell))
                .Where(spot => !laid.Exists(floor => Vectors.FlatDistance(floor, spot) < 1))
                .DistinctBy(spot => (MathF.Round(spot.X), MathF.Round(spot.Z)))
                .OrderByDescending(spot => laid.Count(floor => Vectors.FlatDistance(floor, spot) < HouseSizes.Cell * 1.5f));
        foreach (var spot in spots)
        {
            pilot.WalkRoundTo(laid.Count == 0 ? spot - Vectors.Forward * HouseSizes.Cell : laid.MinBy(floor => Vectors.FlatDistance(floor, spot)));
            try
            {
                pilot.Place(Recipes.Floor, spot.WithY(laid.Count == 0 ? spot.Y : laid[0].Y));
                return;
            }
            catch (StumbleException)
            {
                // A red ghost: some other spot, then.
            }
        }

        throw new StumbleException("Found no spot for a floor that the ghost allowed.");
    }

    /// <summary>Stands on the marked floor and tries each of its edges with each kind of wall it holds.</summary>
    private void PutUpWalls(Vector3 marked)
    {
        var floor = FloorAt(marked);
        pilot.WalkRoundTo(floor.Center);
        // An edge with a floor beyond it is not open: a wall there would only shut the builder in.
        foreach (var side in GridCell.Sides.ToArray())
        {
            var beyond = floor.Center + new Vector3(side.X, 0, side.Z) * HouseSizes.Cell;
            if (BuildingPiece.activePieces.Any(piece => piece.IsFloor() && Vectors.FlatDistance(piece.Center, beyond) < 1))
                continue;

            var aim = floor.Center + new Vector3(side.X, 0.8f, side.Z) * HouseSizes.Cell / 2;
            foreach (var recipe in WallsInTurn.Where(recipe => Slots.GetAmount(recipe.id) > 0))
            {
                try
                {
                    pilot.Place(recipe, aim);
                    break;
                }
                catch (StumbleException)
                {
                    // Red, or the edge is taken: the next edge.
                    break;
                }
            }
        }

        pilot.StopPlacing();
    }

    /// <summary>Steps up to the wall from inside, faces it and holds the button while the wall still needs it.</summary>
    private void Mend(BuildingPiece wall)
    {
        var floor = BuildingPiece.activePieces.Where(piece => piece.IsFloor()).MinBy(piece => Vectors.FlatDistance(piece.Center, wall.Center))!;
        pilot.WalkTo(Vector3.Lerp(floor.Center, wall.Center.WithY(floor.Center.Y), 0.45f));

        // The wolf in the window is worth dropping everything for, and so is the marker going over to a wall that he is at.
        pilot.Unless(() => Scene.FindByName("hint_strike") is { IsActive: true } || MarksElsewhere(wall), () => pilot.Repair(wall, seconds: 3));
    }

    private static bool MarksElsewhere(BuildingPiece wall) =>
        Sight.MarkerNow() is { } marker && Vectors.FlatDistance(marker, wall.Transform.Position) > 0.5f;

    private static Vector3 Middle()
    {
        var floors = BuildingPiece.activePieces.Where(piece => piece.IsFloor()).Select(piece => piece.Center).ToList();
        return floors.Aggregate(Vector3.Zero, (sum, centre) => sum + centre) / floors.Count;
    }

    /// <summary>From inside a house without its roof: looks up at where the roof would go, and reads its price off the screen.</summary>
    private void ReadRoofPrice()
    {
        var roofs = Scene.Require<RoofBuildingSystem>();
        if (!IsIndoors || BuildingPiece.activePieces.FirstOrDefault(piece => piece.IsFloor() && !piece.IsRoofCovered) is not { } open)
            return;

        pilot.StopPlacing();
        pilot.LookAt(open.Center + open.Transform.Forward * 0.8f);
        if (!pilot.TryUntil(() => roofs.IsOffering, 1))
            return;

        pilot.Wait(NovicePlayer.ReactionTime);
        var branches = roofs.costDisplay.costSlots.FirstOrDefault(slot => slot.root is { IsActive: true }
            && slot.resourceIcon?.Icon == Icons.Resources[ResourceKind.Branches]);
        notebook.BranchesForRoof = branches?.amountText is { } price && price.Color == roofs.costDisplay.missingColor
            ? int.Parse(price.Text, System.Globalization.CultureInfo.InvariantCulture)
            : 0;
        diary.Note($"The roof asks for {notebook.BranchesForRoof} branches that are lacking");
    }

    private void GoOut()
    {
        pilot.StopPlacing();
        if (IsIndoors && Door is { } door)
            pilot.PassThrough(door);
    }

    private void GoIn()
    {
        pilot.StopPlacing();
        if (Door is not { } door)
        {
            pilot.Wait(0.5f);
            return;
        }

        if (!IsIndoors)
        {
            pilot.WalkRoundTo(door.Transform.Position + door.Transform.Forward * 1.7f);
            pilot.PassThrough(door);
        }

        pilot.SetDoor(door, open: false);
        pilot.Wait(0.5f);
    }

    private static BuildingPiece FloorAt(Vector3 marked) => PieceAt(marked, piece => piece.IsFloor());

    private static BuildingPiece PieceAt(Vector3 marked, Func<BuildingPiece, bool> kind) =>
        BuildingPiece.activePieces.Where(kind).MinBy(piece => Vectors.FlatDistance(piece.Center, marked))
        ?? throw new StumbleException("The marker stands over nothing that the hint names.");
}
