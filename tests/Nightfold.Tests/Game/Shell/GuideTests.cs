namespace Nightfold.Tests;

public sealed class GuideTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void DoingAsTheHintsSayLeadsFromTheFirstTreeToARoofedHouse(bool touch)
    {
        using var pilot = new Pilot(fps: 30, touch: touch).BeginDay();
        Expect(pilot, Advice.FindTrees);
        pilot.LeaveCart();
        Expect(pilot, Advice.Fell);
        pilot.Fell(pilot.NearestSourceOf(ResourceKind.Wood));
        Expect(pilot, Advice.TakeCart, pilot.Forester.cartObject!.Transform);
        // While the logs fly in, the lamb is never sent off to look for trees.
        var said = new HashSet<Advice>();
        void Listen() => said.Add(Scene.Require<Guide>().Current);
        pilot.Stepped += Listen;
        pilot.Gather();
        pilot.Stepped -= Listen;
        Assert.DoesNotContain(Advice.FindTrees, said);
        Expect(pilot, Advice.FillCart);
        // Every later tree is felled on foot like the first, and the hints lead back to the cart as they did then.
        pilot.LeaveCart();
        pilot.Fell(pilot.NearestSourceOf(ResourceKind.Wood));
        Expect(pilot, Advice.TakeCart, pilot.Forester.cartObject!.Transform);
        pilot.Gather();
        Expect(pilot, Advice.FillCart);

        // The list on show names the branches from the start, and keeps the night's repairs apart from the price of the house.
        var house = ShownTallies().Where(tally => tally.For == Toward.House).ToDictionary(tally => tally.Kind, tally => tally.Wanted);
        Assert.Equal([ResourceKind.Wood, ResourceKind.Branches], house.Keys.Order());
        Assert.Equal([(ResourceKind.Wood, 0, Recipes.NightOfRepairs.TotalOf(ResourceKind.Wood))],
            ShownTallies().Where(tally => tally.For == Toward.Repairs).Select(tally => (tally.Kind, tally.Owned, tally.Wanted)));

        // The first trip ends as soon as the load pays for the floors and the walls: a whole house to put up but for its roof.
        // Until then the sun waits, and its own figure says for how much.
        int shell = Prices.ShellWood;
        Assert.Equal([(ResourceKind.Wood, shell)], ShownTallies().Where(tally => tally.For == Toward.Daybreak).Select(tally => (tally.Kind, tally.Wanted)));
        pilot.Cart.LoadSaveResources([shell - 1, 0, 0, 0]);
        pilot.Wait(1);
        Assert.Equal(Advice.FillCart, Scene.Require<Guide>().Current);
        pilot.Cart.LoadSaveResources([shell, 0, 0, 0]);
        Expect(pilot, Advice.GoHomeToBuild);
        Assert.False(DayNightTime.Instance!.runTime);

        pilot.BringCartHome();
        Expect(pilot, Advice.CraftFloors);
        Assert.True(DayNightTime.Instance.runTime && Scene.Require<DaylightMeter>().countdown!.IsRunning);
        var bench = Scene.Require<WorkbenchInteraction>().Object.Require<BoxCollider>().WorldCenter;
        Assert.InRange(Vectors.FlatDistance(Scene.Require<Guide>().marker!.target!.Position, bench), 0, 0.1f);
        // The bench opens on the tab that the hint speaks of, whichever was shown last.
        var (workbench, crafting) = (Scene.Require<WorkbenchInteraction>(), Scene.Require<CraftingSystem>());
        crafting.SetCategory(CraftCategory.BaseUpgrade);
        workbench.OpenWorkbench();
        Assert.Equal(CraftCategory.Craft, crafting.currentCategory);
        workbench.CloseWorkbench();

        // What the list asked for pays for the whole house, roof and all, to the last log and branch.
        Assert.True(house.Values.Sum() <= pilot.Storage.maxCapacity);
        pilot.Storage.LoadSaveResources([house[ResourceKind.Wood], 0, 0, house[ResourceKind.Branches]]);
        pilot.Craft([.. Enumerable.Repeat(Recipes.Floor, 4), .. Enumerable.Repeat(Recipes.Wall, 6), Recipes.Door, Recipes.Window]);
        Expect(pilot, Advice.PlaceFloors);
        Scene.Require<WorkbenchInteraction>().OpenWorkbench();
        Expect(pilot, Advice.LeaveWorkbench);
        Scene.Require<WorkbenchInteraction>().CloseWorkbench();
        // The hint to close it goes with the bench, or the E that it names would open the bench again.
        pilot.Step();
        Assert.Null(Scene.FindByName("hint_leave_workbench"));
        var floor = pilot.BuildHouse(HousePlan.Cottage, new(0, 0, 7)).Values.First();
        Expect(pilot, Advice.RaiseRoof);
        pilot.BuildRoof(floor);
        Assert.Equal(0, pilot.Storage.GetUsedCapacity());

        pilot.Cart.LoadSaveResources(new int[ResourceKind.Count]);
        int repairs = Recipes.NightOfRepairs.TotalOf(ResourceKind.Wood);
        pilot.Stock(wood: repairs / 2);
        Expect(pilot, Advice.StockUp, Scene.Require<ForestExitTrigger>().Transform);
        pilot.PassThrough(Scene.Require<DoorInteraction>());
        pilot.LeaveBase();
        Expect(pilot, Advice.FillCartForRepairs);
        Assert.Equal([(ResourceKind.Wood, Toward.Repairs, repairs / 2, repairs)], ShownTallies());
    }

    [Fact]
    public void AFirstLoadTooSmallForTheHouseSendsTheLambOutForJustTheRestWhileTheSunWaits()
    {
        using var pilot = new Pilot(fps: 30).BeginDay();
        int floors = 4 * Recipes.Floor.costs.TotalOf(ResourceKind.Wood), rest = Prices.ShellWood - floors;
        pilot.Cart.LoadSaveResources([floors, 0, 0, 0]);
        pilot.BringCartHome();
        pilot.Craft(Enumerable.Repeat(Recipes.Floor, 4));
        Expect(pilot, Advice.PlaceFloors);
        Assert.False(DayNightTime.Instance!.runTime);

        pilot.LeaveBase();
        Expect(pilot, Advice.FillCart);
        Assert.Equal([(0, rest)], ShownTallies().Where(tally => tally.For == Toward.Daybreak).Select(tally => (tally.Owned, tally.Wanted)));
        pilot.Cart.LoadSaveResources([rest, 0, 0, 0]);
        Expect(pilot, Advice.GoHomeToBuild);
        pilot.BringCartHome();
        Assert.True(pilot.TryUntil(() => DayNightTime.Instance.runTime, 3));
    }

    [Fact]
    public void FloorsLaidWhereTheMarkerStandsMakeTwoByTwo()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, 10));
        pilot.Give(Recipes.Floor, 4);
        var marker = Scene.Require<Guide>().marker!;
        Expect(pilot, Advice.PlaceFloors);
        var first = pilot.Place(Recipes.Floor, new Vector3(0, 0, 6));
        for (int laid = 1; laid < 4; laid++)
        {
            // The marker moves on to a bare cell beside the floors, and the lamb lays the next one there from the nearest.
            Expect(pilot, Advice.PlaceFloors);
            var floors = BuildingPiece.activePieces.Where(piece => piece.IsFloor()).ToList();
            pilot.Until(() => marker.target is { } mark && floors.All(floor => Vectors.FlatDistance(floor.Center, mark.Position) > 1));
            Vector3 site = marker.target!.Position;
            var beside = floors.MinBy(floor => Vectors.FlatDistance(floor.Center, site))!;
            pilot.TravelTo(beside.Center + (site - beside.Center).Flat().Normalized() * 0.5f, within: 0.3f);
            pilot.Place(Recipes.Floor, site);
        }

        var grid = new HouseFloorGrid();
        Assert.True(grid.Build(first));
        Assert.Equal(4, grid.Count);
        Assert.True(grid.Cells.Max(cell => cell.X) - grid.Cells.Min(cell => cell.X) == 1 && grid.Cells.Max(cell => cell.Z) - grid.Cells.Min(cell => cell.Z) == 1);

        // Then each wall where the marker stands: on an outer edge, never between two floors, until the house is closed.
        pilot.Give(Recipes.Wall, 8);
        for (int built = 0; built < 8; built++)
        {
            Expect(pilot, Advice.PlaceWalls);
            pilot.Until(() => marker.target is { } mark && !BuildingPiece.activePieces.Any(piece => piece.IsWall() && Vectors.FlatDistance(piece.Center, mark.Position) < 1));
            Vector3 edge = marker.target!.Position;
            var floor = grid.Floors.ToList().MinBy(laid => Vectors.FlatDistance(laid.Center, edge))!;
            pilot.TravelTo(floor.Center, within: 0.4f);
            pilot.Place(Recipes.Wall, edge + Vectors.Up * 1.2f);
        }

        pilot.StopPlacing();
        Assert.True(pilot.TryUntil(() => Scene.Require<Guide>().Current is not (Advice.PlaceWalls or Advice.CraftWalls), 3));
    }

    [Fact]
    public void TheRoofsBranchesAreAskedForOnceTheWoodForTheHouseIsInHand()
    {
        using var pilot = new Pilot(fps: 30).BeginDay();
        // A day under way: while the sun waits, a load that pays for the walls would send the lamb home.
        Scene.Require<Daybreak>().Enabled = false;
        pilot.Give(Recipes.Floor, 4);
        int walls = 6 * Recipes.Wall.costs.TotalOf(ResourceKind.Wood) + Recipes.Door.costs.TotalOf(ResourceKind.Wood)
            + Recipes.Window.costs.TotalOf(ResourceKind.Wood);
        int roofWood = 4 * Recipes.RoofPerCell.Single(cost => cost.resourceID == ResourceKind.Wood).amountPerCell;
        pilot.Cart.LoadSaveResources([walls + roofWood - 1, 0, 0, 4]);
        Expect(pilot, Advice.FillCart);

        pilot.Cart.LoadSaveResources([walls + roofWood, 0, 0, 4]);
        Expect(pilot, Advice.FillCartWithBranches);
        Assert.Equal([(ResourceKind.Branches, Toward.House, 4, 32)], ShownTallies().Where(tally => tally.For != Toward.Daybreak));
    }

    [Fact]
    public void WithTheCartAndTheWayHomeBothBehindTheTwoMarkersStandSideBySide()
    {
        using var pilot = new Pilot(fps: 30).BeginDay();
        pilot.LeaveCart();
        pilot.Press(Key.W, seconds: 2.5f);
        pilot.NearestSourceOf(ResourceKind.Wood).ApplyDamage(100);
        var (cart, home) = (Scene.Require<Guide>().marker!, Scene.Require<WayHome>().waypoint!);
        Expect(pilot, Advice.TakeCart, pilot.Forester.cartObject!.Transform);
        pilot.Wait(1);

        // Both point off the bottom of the screen; the cart's must not hide under the way home.
        Assert.True(cart.IsShown && home.IsShown);
        Assert.InRange(Vector2.Distance(cart.waypointRect!.Position, home.waypointRect!.Position), cart.giveWayDistance - 2, 400);
    }

    [Fact]
    public void ACartLeftFarBehindIsPointedOut()
    {
        using var pilot = new Pilot(fps: 30).BeginDay();
        pilot.LeaveCart();
        Expect(pilot, Advice.Fell);
        pilot.Press(Key.S, seconds: 6);
        Expect(pilot, Advice.TakeCart, pilot.Forester.cartObject!.Transform);
    }

    [Fact]
    public void LogsWaitForASlowNewcomerAndTheHintsNeverSendTheCartToLogsThatAreGone()
    {
        using var pilot = new Pilot(fps: 20).BeginDay();
        pilot.LeaveCart();
        pilot.Fell(pilot.NearestSourceOf(ResourceKind.Wood));
        pilot.Until(() => Scene.FindAll<ResourceDropPiece>().Count > 0, 3);
        Scene.FindAll<ResourceDropLog>().ForEach(drop => drop.destroyWhenNoPlayerWithCartTime = 4);
        pilot.Until(() => Scene.FindAll<ResourceDropPiece>().Count == 0, 6);
        Expect(pilot, Advice.Fell);

        // A newcomer who takes most of the afternoon to come back with the cart still finds the logs there, and is led to them.
        pilot.Fell(pilot.NearestSourceOf(ResourceKind.Wood));
        pilot.Wait(200);
        Expect(pilot, Advice.TakeCart, pilot.Forester.cartObject!.Transform);
        pilot.TakeCart();
        Expect(pilot, Advice.Gather);
        Assert.NotEmpty(Assert.IsType<ResourceDropLog>(Scene.Require<Guide>().marker!.target!.Object.Get<ResourceDropLog>()).Transform.Children);
        pilot.Gather();
        Assert.Equal(6, pilot.Cart.resources[ResourceKind.Wood]);
    }

    [Fact]
    public void RabbitsOnlyInterruptTheTaskInHandWhileTheyAreAtTheHeroAndThenOnlyForAMoment()
    {
        using var pilot = new Pilot(fps: 30).BeginDay();
        pilot.LeaveCart();
        Expect(pilot, Advice.Fell);

        var guide = Scene.Require<Guide>();
        var rabbit = RabbitTemplate.Rabbit.Spawn(pilot.Body.ToWorldPoint(new Vector3(0, 0, -45)), Quaternion.Identity).Require<RabbitAI>();
        float Away() => Vectors.FlatDistance(rabbit.Transform.Position, pilot.Body.Position);
        var warning = Scene.FindAll<LocalizedText>(includeInactive: true).Single(text => text.textID == "hint_rabbits");
        float? warnedAt = null;
        string? said = null;
        pilot.Until(() => Audio.IsPlaying(CreatureSounds.RabbitShove), 20, eachFrame: () =>
        {
            if (guide.Current == Advice.SwatRabbits && warning.Object.IsActive)
                (warnedAt, said) = (warnedAt ?? Away(), said ?? warning.Object.Require<Label>().Text);
        });
        Assert.InRange(warnedAt ?? 0, 0.1f, 6);
        // The cart is down already, so the lamb is not told to set it down.
        Assert.Equal("Rabbits! Go and reason with them", said);

        // It keeps shoving, yet the task comes back within moments and stays.
        pilot.Until(() => guide.Current == Advice.Fell, 4);
        Assert.False(pilot.TryUntil(() => guide.Current != Advice.Fell, 6));
        Assert.True(Away() < 4 && !rabbit.IsKnockedOut);
    }

    [Theory]
    [InlineData(-10, -30)]
    [InlineData(26, 2)]
    [InlineData(-6, 42)]
    public void FollowingTheWayHomeBringsTheCartInAtAWayIn(float x, float z)
    {
        using var pilot = new Pilot(fps: 30).BeginDay();
        pilot.TravelTo(new Vector3(x, 0, z), within: 1.5f);
        var (unload, bodies) = (Scene.Require<StorageUnloadCutscene>(), Scene.Require<ControllerChanger>());
        var wayHome = Scene.Require<WayHome>().waypoint!;
        using var thumbs = new Thumbs(pilot);

        // Only what the screen shows: the marker, wherever it points, and on from there.
        pilot.Until(() => unload.IsPlaying || bodies.IsSwitching, 50, eachFrame: () => pilot.HeadFor(thumbs, wayHome.target!.Position, onlyRoundTrees: true));
        Assert.True(pilot.Forester.IsCartTaken());
    }

    [Fact]
    public void ALambWhoWalksOutAtTheGateIsLedBackInThroughIt()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, -10));
        var (exitCart, gate) = (Scene.Require<ForestExitTrigger>().Transform, Scene.Require<BaseFenceVisualizer>().currentFrontGate);
        Expect(pilot, Advice.FetchMore, exitCart);

        pilot.WalkTo(HomeBase.Gate + new Vector3(4, 0, -5));
        Expect(pilot, Advice.FetchMore, gate);
        pilot.WalkTo(HomeBase.Gate + new Vector3(0, 0, 3));
        Expect(pilot, Advice.FetchMore, exitCart);
    }

    [Fact]
    public void AtNightTheHintsLeadIndoorsAndToTheWeakestWall()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, 10));
        Expect(pilot, Advice.FetchMore, Scene.Require<ForestExitTrigger>().Transform);
        pilot.SetHour(23);
        Expect(pilot, Advice.Run);

        // Outside, the way in is marked: the door itself, not the wall that it stands in.
        var house = new House(HousePlan.Hut, roofed: true);
        Expect(pilot, Advice.Shelter, house.DoorWall.Door!.Transform);
        pilot.StartInBase(Vectors.Up * 0.25f);
        Expect(pilot, Advice.HoldOut);
        pilot.Wait(13);
        Assert.Null(Scene.FindByName("hint_hold_out"));

        pilot.Stock(wood: 20, branches: 5);
        house.DoorWall.SetDurabilityPercent(0.5f);
        house.WindowWall.SetDurabilityPercent(0.4f);
        Expect(pilot, Advice.Repair, house.WindowWall.Transform);

        // In a hut every wall is within arm's length, and the marker must still say which one.
        pilot.LookAt(house.DoorWall.Center);
        pilot.Wait(0.5f);
        Assert.True(Vector3.Distance(pilot.Body.Position, house.WindowWall.Center) < 2.6f);
        Assert.True(Scene.Require<Guide>().marker!.IsShown);
    }

    [Fact]
    public void AtNightTheMarkerGoesToTheWallThatTheWolfIsAtAndOnlyToARepairThatCanBePaidFor()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, 10));
        var house = pilot.MoveInto(HousePlan.Hut);
        pilot.BringOnTheNight();
        // The blows here are the test's own.
        pilot.Wolf.Object.SetActive(false);
        pilot.Stock(wood: 20);
        // A first blow is not yet worth the wood, but the player is shown where it landed.
        var plain = house.Walls.First(wall => wall.placementType == BuildPlacementType.Wall);
        plain.TakeDamage(5);
        Expect(pilot, Advice.Listen, plain.Transform);
        Assert.True(Scene.Require<Guide>().marker!.IsShown);
        house.WindowWall.SetDurabilityPercent(0.5f);
        Expect(pilot, Advice.Repair, house.WindowWall.Transform);

        // A wall that is being hit wins over the weakest, which can wait, and only while the blows go on.
        house.DoorWall.TakeDamage(25);
        Expect(pilot, Advice.Repair, house.DoorWall.Transform);
        pilot.Wait(4.5f);
        Expect(pilot, Advice.Repair, house.WindowWall.Transform);

        // A repair is only begun when all of it can be paid, so there is nothing to send the player to.
        pilot.Stock(wood: 1);
        Expect(pilot, Advice.HoldOut);
    }

    [Fact]
    public void AHouseWithNoRoofIsNeverSaidToBeSafe()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, 10));
        pilot.MoveInto(HousePlan.Cottage, roofed: false);
        pilot.Stock(wood: 60, branches: 10);
        Expect(pilot, Advice.FetchMore);

        // Too late for another trip, and for the last moments before dark, the danger still shows.
        foreach (float hour in new[] { 21.2f, 21.9f, 23 })
        {
            pilot.SetHour(hour);
            Expect(pilot, Advice.NoRoof);
            Assert.True(Scene.FindByName("hint_no_roof")!.IsActive);
        }
    }

    [Fact]
    public void BackAtTheBenchForTheLastFloorsTheHintNoLongerSpeaksOfFour()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, 10));
        pilot.Stock(wood: 36);
        Expect(pilot, Advice.CraftFloors);
        Assert.Equal("hint_craft_floors", ShownText("hint_craft_floors"));

        _ = new House(new("""
            + +
             #
            + +
            """));
        pilot.Wait(0.5f);
        Assert.Equal("hint_craft_more_floors", ShownText("hint_craft_floors"));
    }

    [Fact]
    public void BackAtTheBenchOnlyTheKindsOfWallStillLackingAreAskedFor()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, 10));
        _ = new House(new("""
            + + +
             # #
            + + +
             # #
            + + +
            """));
        pilot.Stock(wood: 100);
        Expect(pilot, Advice.CraftWalls);
        Assert.Equal("hint_craft_walls", ShownText("hint_craft_walls"));

        Scene.Require<WorkbenchInteraction>().OpenWorkbench();
        pilot.Give(Recipes.Door);
        pilot.Wait(0.5f);
        Assert.Equal("hint_craft_window_and_walls", ShownText("hint_craft_walls"));
        pilot.Give(Recipes.Window);
        pilot.Wait(0.5f);
        Assert.Equal("hint_craft_plain_walls", ShownText("hint_craft_walls"));
    }

    [Fact]
    public void TheRoofIsOnlyAskedForOnceTheStorageCanPayForAllOfIt()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, 10));
        _ = new House(HousePlan.Cottage);
        pilot.Stock(wood: 40, branches: 31);
        Expect(pilot, Advice.FetchMore);
        // With the walls up, the hint says what the figures are for.
        Assert.Equal("hint_fetch_roof", ShownText("hint_fetch_more"));
        pilot.Stock(wood: 40, branches: 32);
        Expect(pilot, Advice.RaiseRoof);
    }

    [Fact]
    public void TheLastOfTheDayIsNeverSilent()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, 10));
        var clock = DayNightTime.Instance!;
        void Before(float seconds) => pilot.SetHour(clock.gameplayNightStartHour - seconds / clock.secondsPerHour);

        // With nothing built there is no shelter to promise.
        Before(10);
        Expect(pilot, Advice.TooLate);
        var (house, east) = (new House(HousePlan.Cottage), new GridCell(1, 0));
        house.Wall(1, 0, east).Object.Destroy();

        // A wall short, and nothing left to make it of: what the time left is for, for as long as it lasts. The fold sends the
        // lamb out only while the forest would not send it straight back.
        Before(110);
        Expect(pilot, Advice.FetchMore);
        // Sent out for more, the lamb is told what more: the wall's wood and the roof's branches, against what the storage holds.
        pilot.Wait(0.5f);
        Assert.Equal([ResourceKind.Wood, ResourceKind.Branches], ShownTallies().Select(tally => tally.Kind));
        Assert.All(ShownTallies(), tally => Assert.True(tally.Wanted > tally.Owned));
        Before(70);
        Expect(pilot, Advice.TooLate);
        pilot.Wait(15);
        Assert.True(Scene.FindByName("hint_too_late")!.IsActive);
        Before(10);
        Expect(pilot, Advice.Shelter, house.DoorWall.Door!.Transform);
        pilot.StartInBase(house.Floor(0, 0).Center.WithY(HouseSizes.FloorThickness));
        Expect(pilot, Advice.TooLate);

        // Done: defences while there is time for them, then the wait for the dark.
        pilot.Give(Recipes.Wall);
        pilot.PlaceWall(Recipes.Wall, house.Floor(1, 0), east);
        House.Roof(house.Floor(0, 0));
        Expect(pilot, Advice.AwaitNight);
        Before(80);
        Expect(pilot, Advice.Fortify);
        Scene.Require<WorkbenchInteraction>().OpenWorkbench();
        Assert.Equal(CraftCategory.BaseUpgrade, Scene.Require<CraftingSystem>().currentCategory);
        Scene.Require<WorkbenchInteraction>().CloseWorkbench();
        pilot.Wait(15);
        Assert.True(Scene.FindByName("hint_fortify")!.IsActive);
    }

    [Fact]
    public void DangersOvertakeTheDaysWork()
    {
        using var pilot = new Pilot(fps: 30);
        CreatureMoments.MobWithCart(pilot);
        Expect(pilot, Advice.StopThief, pilot.Forester.cartObject!.Transform);

        CreatureMoments.Rabbits(pilot);
        Expect(pilot, Advice.SwatRabbits);
        pilot.SetHour(21);
        Expect(pilot, Advice.HurryHome, pilot.Forester.cartObject!.Transform);

        WolfMoments.InWindow(pilot);
        Expect(pilot, Advice.Strike, pilot.Wolf.ClimbingWindow!.hammerHitbox!.Transform);
    }

    /// <summary>The figures of the shopping list on the screen, as they read.</summary>
    private static List<(int Kind, Toward For, int Owned, int Wanted)> ShownTallies() => [.. Scene.Require<Guide>().tallies
        .Where(tally => tally.Owned.Object.IsActive)
        .Select(tally => (tally.Kind, tally.For, int.Parse(tally.Owned.Text), int.Parse(tally.Wanted.Text[2..])))];

    private static string? ShownText(string line) => Scene.FindByName(line)?.GetInChildren<LocalizedText>()?.textID;

    private static void Expect(Pilot pilot, Advice advice, Transform? place = null)
    {
        var guide = Scene.Require<Guide>();
        pilot.TryUntil(() => guide.Current == advice && (place is null || guide.marker!.target == place), seconds: 5);
        Assert.Equal(advice, guide.Current);
        if (place is not null)
            Assert.Same(place, guide.marker!.target);
    }
}
