namespace Nightfold.Content;

/// <summary>What leads a newcomer through the day and the night: one hint at a time, a marker for its place, and the time that is left.</summary>
public static class Guidance
{
    private const float Glance = 12;

    public static void Add(Level level)
    {
        var adviser = NewAdviser(level);
        var guide = new Guide(adviser, Hints(level.Hud, level.ForestHero.Controller, adviser, out var lists))
        {
            chime = level.Gameplay.Add(new AudioSource { Clip = InterfaceSounds.Hint }),
            tallies = ShoppingLists(lists),
            benchTabs = new()
            {
                [Advice.CraftFloors] = CraftCategory.Craft,
                [Advice.CraftWalls] = CraftCategory.Craft,
                [Advice.Fortify] = CraftCategory.BaseUpgrade,
            },
        };
        AddMarker(level.Hud, guide);
        // The way home sits right over the way in; the guide's marker is the one that steps aside.
        guide.marker!.giveWayTo = level.ForestHud.Object.GetInChildren<UIWaypoint>();
        level.Gameplay.Add(guide);

        var controls = level.ForestHud.Controls(aboveBottom: 140);
        controls.SetActive(false);
        Zone("First Steps", Level.ForestSpawn, new(1)).Add(new otcrPlayer { otcr = [controls] });
        Zone("Forest Edge", Level.ForestSpawn + new Vector3(0, 0, -45), new(200, 40, 80)).Add(new otcrPlayer { podbor = [controls] });

        // The day is not counted against the player until the hero stands in a fold that holds the wood for floors and walls:
        // a first load too small for them costs a newcomer one more trip, and not the day. The zone takes in the whole fold,
        // wherever the hero stands when it is switched on.
        var homecoming = Zone("Clock Start", Level.BaseSpawn, new(80, 20, 80));
        homecoming.Add(new startDayTimerTrig { run = true });
        homecoming.Add(new otcr { obj = [AddDaylight(level, out var waiting)] });
        homecoming.Add(new podbor { obj = [waiting.Object, controls] });
        // The wait has its own figure, since the shopping list asks for the roof and the repairs too.
        guide.tallies = [.. guide.tallies, Tally(waiting, ResourceKind.Wood, Toward.Daybreak)];
        homecoming.SetActive(false);
        level.Gameplay.Add(new Daybreak { clockStart = homecoming, isDue = adviser.HoldsTheShell });
    }

    private static Adviser NewAdviser(Level level) => new()
    {
        // Over the middle of the bench; the anchor stands at its rack's end.
        workbench = level.Base.WorkbenchAnchor.Object.AddChild("Guide Mark", WorkbenchModel.Bench.Bounds.Center.WithY(0)).Transform,
        exitCart = level.Base.Exit.Transform,
        buildingSite = level.Base.Anchor("Building Site", new(0, 0, 7)),
        nextPieceSite = level.Base.Anchor("Next Piece", new(0, 0, 7)),
        floorLayers = LayerMask.Of(Layers.Floor),
        floor = Recipes.Floor,
        walls = [Recipes.Wall, Recipes.Window, Recipes.Door],
        wallsBudget = [.. HousePlan.Cottage.Walls.SelectMany(wall => wall.Recipe.costs).GroupBy(cost => cost.resourceID)
            .Select(kind => new CraftResourceCost(kind.Key, kind.Sum(cost => cost.amount)))],
        roofBudget = [.. Recipes.RoofPerCell.Select(cost => new CraftResourceCost(cost.resourceID, cost.amountPerCell))],
        repairBudget = Recipes.NightOfRepairs,
    };

    /// <param name="lists">
    /// The hint lines that end in a shopping list: the house, the roof's branches, the night's repairs, and in the fold what is
    /// still lacking for the house when the hint sends the lamb out for more.
    /// </param>
    private static Dictionary<Advice, Hint> Hints(IUiElement hud, ThirdPersonController hero, Adviser adviser,
        out (StackLayout House, StackLayout Branches, StackLayout Repairs, StackLayout Fetch) lists)
    {
        var hints = new Dictionary<Advice, Hint>();
        Line(Advice.FindTrees, "hint_find_trees", Icons.Cart).Using("E", Symbols.Hand);
        Line(Advice.Fell, "hint_fell", Icons.Wood).Using(Symbols.MouseLeft, Symbols.Hammer);
        Line(Advice.TakeCart, "hint_take_cart", Icons.Cart).Using("E", Symbols.Hand);
        Line(Advice.Gather, "hint_gather", Icons.Wood);
        var (house, branches, repairs) = (Line(Advice.FillCart, "hint_fill_cart", Icons.Cart),
            Line(Advice.FillCartWithBranches, "hint_fill_cart_branches", Icons.Branches),
            Line(Advice.FillCartForRepairs, "hint_fill_cart_repairs", Icons.Cart));
        Line(Advice.GoHomeToBuild, "hint_go_home_to_build", Icons.Floor);
        Line(Advice.GoHome, "hint_go_home", Icons.Cart);
        Line(Advice.HurryHome, "hint_hurry_home", Icons.Cart);
        var rabbits = Line(Advice.SwatRabbits, "hint_rabbits", Symbols.Hammer).Using(Symbols.MouseLeft, Symbols.Hammer);
        // A lamb with the cart already down is not told to set it down.
        rabbits.Object.Add(new TextWhile(rabbits.Object.GetInChildren<LocalizedText>(true)!, (() => !hero.IsCartTaken(), "hint_rabbits_on_foot")));
        Line(Advice.StopThief, "hint_thief", Icons.Cart).Using(Symbols.MouseLeft, Symbols.Hammer);

        var floors = Line(Advice.CraftFloors, "hint_craft_floors", Icons.Workbench);
        // Back for the floors that the first load could not pay for, a newcomer told of four would make four more.
        floors.Object.Add(new TextWhile(floors.Object.GetInChildren<LocalizedText>(true)!, (IsFloorLaid, "hint_craft_more_floors")));
        var walls = Line(Advice.CraftWalls, "hint_craft_walls", Icons.Workbench);
        // Back at the bench for the rest, a newcomer told again of one door and one window would make a second of each.
        walls.Object.Add(new TextWhile(walls.Object.GetInChildren<LocalizedText>(true)!,
            (() => IsMade(Recipes.Door) && IsMade(Recipes.Window), "hint_craft_plain_walls"),
            (() => IsMade(Recipes.Door), "hint_craft_window_and_walls"),
            (() => IsMade(Recipes.Window), "hint_craft_door_and_walls")));
        Line(Advice.LeaveWorkbench, "hint_leave_workbench", Icons.Workbench).Using("E");
        // On the ground where the floor goes, and halfway up the wall to be.
        Line(Advice.PlaceFloors, "hint_place_floor", Icons.Floor, markHeight: 0.3f).Using("1–5");
        Line(Advice.PlaceWalls, "hint_place_walls", Icons.Wall, markHeight: 1.2f).Using("1–5");
        Line(Advice.RaiseRoof, "hint_raise_roof", Icons.Roof).Using("F", Symbols.Home);
        // What "not enough" means, or a player short of the roof's branches presses F and wonders.
        var fetch = Line(Advice.FetchMore, "hint_fetch_more", Icons.Cart).Using("E", Symbols.Hand);
        // With the walls up, what is lacking is for the roof, and a newcomer should know what the figures are for.
        fetch.Object.Add(new TextWhile(fetch.Object.GetInChildren<LocalizedText>(true)!, (() => adviser.LacksOnlyTheRoof, "hint_fetch_roof")));
        lists = (house, branches, repairs, fetch);
        Line(Advice.StockUp, "hint_stock_up", Icons.Cart).Using("E", Symbols.Hand);
        Line(Advice.Fortify, "hint_fortify", Icons.Workbench);
        Line(Advice.TooLate, "hint_too_late", Icons.Wood);
        Line(Advice.AwaitNight, "hint_await_night", Symbols.Moon);

        Line(Advice.Shelter, "hint_shelter", Icons.DoorWall).Using("E", Symbols.Hand);
        Line(Advice.HoldOut, "hint_hold_out", Symbols.Moon, Glance);
        // The same words while a wall is being hit, with the marker on it, for as long as the blows go on.
        Line(Advice.Listen, "hint_hold_out", Symbols.Moon, upClose: true);
        Line(Advice.NoRoof, "hint_no_roof", Icons.Roof);
        Line(Advice.Repair, "hint_repair", Symbols.Hammer, upClose: true).Using(Symbols.MouseLeft, Symbols.Hammer);
        Line(Advice.Strike, "hint_strike", Icons.WindowWall).Using(Symbols.MouseLeft, Symbols.Hammer);
        Line(Advice.Run, "hint_run", Symbols.Moon, Glance);
        return hints;

        StackLayout Line(Advice advice, string textID, Icon icon, float seconds = float.PositiveInfinity, bool upClose = false,
            float? markHeight = null)
        {
            var line = hud.Hint(textID, icon);
            hints[advice] = new(line.Object, icon, seconds, upClose, markHeight);
            return line;
        }
    }

    // Asked every frame while the line shows: loops, since LINQ over the set would box its enumerator each time.
    private static bool IsFloorLaid()
    {
        foreach (var piece in BuildingPiece.activePieces)
        {
            if (piece.IsFloor())
                return true;
        }

        return false;
    }

    /// <summary>Standing in the fold or waiting in a slot.</summary>
    private static bool IsMade(CraftingRecipe recipe)
    {
        if (Scene.Require<BuildingMiniInventory>().GetAmount(recipe.id) > 0)
            return true;

        foreach (var piece in BuildingPiece.activePieces)
        {
            if (piece.recipeID == recipe.id)
                return true;
        }

        return false;
    }

    // The house's price, and apart from it what the night takes: the wood for repairs would read as part of the house's price.
    private static Tally[] ShoppingLists((StackLayout House, StackLayout Branches, StackLayout Repairs, StackLayout Fetch) lists)
    {
        var figures = lists.House.Column(0, Alignment.Start);
        var (house, repairs) = (figures.Row(), figures.Row());
        var (houseWood, houseBranches) = (Tally(house, ResourceKind.Wood), Tally(house, ResourceKind.Branches));
        repairs.Label("hint_list_repairs").Small().OneLine();
        return
        [
            houseWood, houseBranches, Tally(repairs, ResourceKind.Wood, Toward.Repairs),
            Tally(lists.Branches, ResourceKind.Branches), Tally(lists.Repairs, ResourceKind.Wood, Toward.Repairs),
            .. FetchList(lists.Fetch.Column(0, Alignment.Start)),
        ];

        // One over the other, so that the line stays clear of the storage's panel.
        static Tally[] FetchList(StackLayout column) => [Tally(column.Row(), ResourceKind.Wood), Tally(column.Row(), ResourceKind.Branches)];
    }

    private static Tally Tally(IUiElement list, int kind, Toward toward = Toward.House)
    {
        var (root, _, owned) = list.IconCount(Icons.Resources[kind], 30);
        return new(kind, owned.Tinted(Theme.Amber), root.Require<UiRect>().Number().Font(16).Tinted(Theme.Muted), toward);
    }

    private static void AddMarker(IUiElement hud, Guide guide)
    {
        // Over what it marks, its pin touches the point; the guide sets its height. It moves out from under the panels wherever it
        // is: above the building bar and the notes over it, the name of the piece in hand among them, when it rides the bottom edge.
        guide.marker = new UIWaypoint
        {
            screenOffset = new(0, -WaypointKit.PinTip),
            edgePadding = new(70, 12),
            keepClearOf = hud.Panels(),
        };
        var badge = hud.Marker("Marker", guide.marker);
        badge.Frame(26);
        guide.markerIcon = badge.Icon(size: 34);
    }

    /// <param name="waiting">Stands in the countdown's place until the clock runs.</param>
    private static SceneObject AddDaylight(Level level, out StackLayout waiting)
    {
        var plate = level.Hud.Plate("Daylight").Padded(12, 6).At(Anchor.Top, 0, 18);
        var ring = plate.Ring(34, 4);
        ring.Icon(Symbols.Sun, 19).Color = Theme.Amber;
        waiting = plate.Row();
        waiting.Label("hint_day_waits").Small().OneLine();

        var running = plate.Row().Hidden();
        running.Label("hint_nightfall").Small().OneLine();
        plate.With(new DaylightMeter(level.Clock) { countdown = running.Number().Font(22).Sized(62), ring = ring, lateColor = Theme.Missing });
        level.Clock.hideAtNightCanvasGroups = [.. level.Clock.hideAtNightCanvasGroups, plate.With(new CanvasGroup())];
        return running.Object;
    }

    private static SceneObject Zone(string name, Vector3 centre, Vector3 size)
    {
        var zone = new SceneObject(name) { Layer = Layers.Zone, Transform = { Position = centre } };
        zone.Add(new BoxCollider { IsTrigger = true, Size = size });
        return zone;
    }
}
