/*
 * Plays building, mending, stripping and roofing through the pilot, which loads the base, walks,
 * aims and presses as a player would. Most tests set up a house directly with House, hand out
 * pieces or stock, act through the pilot, and then read pieces, inventory, storage and notes.
 * Stored lists the storage with wood first and branches last. The pilot throws a StumbleException
 * when it can't do what it is told, and some tests expect just that. Each test has a pilot of its
 * own, with a level of its own, which is disposed of at the end.
 */
namespace Nightfold.Tests;

/// <summary>Building in the real level, by input alone.</summary>
public sealed class BuildingPlayTests
{
    private static readonly GridCell North = new(0, 1), East = new(1, 0);

    /// <summary>
    /// Looked up anew at each use, because a system belongs to the level that the current test has
    /// loaded and must not be kept for the next.
    /// </summary>
    private static BuildingSystem Building => Scene.Require<BuildingSystem>();
    private static BuildingMiniInventory Inventory => Scene.Require<BuildingMiniInventory>();
    private static int[] Stored => StorageInventory.Instance!.resources;
    private static Vector3 HeroPosition => Controller.instance!.Transform.Position;

    [Theory, InlineData(false), InlineData(true)]
    public void FromTheWorkbenchToARoofedHouseAndDownAgain(bool touch)
    {
        using var pilot = new Pilot(touch: touch).LoadBase(new(0, 0, 18));
        var (plan, centre) = (HousePlan.Cottage, new Vector3(0, 0, 6));
        pilot.Stock(wood: 140, branches: 50);

        pilot.Craft([.. plan.Cells.Select(_ => Recipes.Floor), .. plan.Walls.Select(wall => wall.Recipe), Recipes.Torch]);
        var floors = pilot.BuildHouse(plan, centre);
        pilot.WalkTo(floors[default].Center);
        // Single makes sure that exactly one piece of this type stands on the floor, so the rest
        // of the test knows which wall is meant.
        var wall = BuildingPiece.activePieces
            .Single(piece => piece.supportPiece == floors[default] && piece.placementType == BuildPlacementType.Wall);
        var torch = pilot.Place(Recipes.Torch, wall.Center + Vectors.Forward);
        var roof = pilot.BuildRoof(floors[default]);

        // Of 140 wood and 50 branches, 114 and 34 have gone into the crafted pieces and the roof.
        Assert.Equal([26, 0, 0, 16], Stored);
        Assert.Equal((0, 4, wall), (Inventory.GetUsedSlotCount(), roof.CoveredFloorCount, torch.supportPiece));
        // The outer walls stand 3 m from the middle of the two by two floors. The dot product
        // comes to about 3 if a wall faces outward, and to about -3 if it faces inward.
        Assert.All(BuildingPiece.activePieces.Where(piece => piece.IsWall()),
            piece => Assert.True(Vector3.Dot(piece.Transform.Forward, piece.Center - centre) > 2.9f, "a wall faces inward"));

        var door = Scene.Require<DoorInteraction>();
        pilot.PassThrough(door);
        // Outside the feet are on the ground at 0; back inside they are on the floor, about 0.2
        // up.
        Assert.InRange(HeroPosition.Y, -0.05f, 0.05f);
        pilot.PassThrough(door);
        Assert.InRange(HeroPosition.Y, 0.15f, 0.25f);

        // Mending from 40 to full costs 3 wood, 26 down to 23.
        wall.SetDurability(40);
        pilot.Repair(wall);
        Assert.False(wall.NeedsRepair);
        Assert.Equal([23, 0, 0, 16], Stored);

        pilot.WalkTo(centre + new Vector3(1, 0, -1));
        // Taking up the floor brings down what rests on it. The roof's whole price returns to
        // storage, 32 wood and 32 branches for four floors, while the floor, wall, door and torch
        // go back to the inventory as items.
        pilot.Remove(floors[default]);
        Assert.Equal([55, 0, 0, 48], Stored);
        Assert.Equal(["door", "floor", "torch", "wall"],
            Inventory.GetAllItems().Where(item => item.amount == 1).Select(item => item.recipeID).Order());
        // 4 floors, 8 walls and a torch made 13 pieces; four of them are gone.
        Assert.Equal((9, false), (BuildingPiece.activePieces.Count, roof.IsAlive()));
        Assert.DoesNotContain(BuildingPiece.activePieces, piece => piece.IsRoofCovered);

        // Gives the loose debris time to vanish, so that none is left lying about in the level.
        pilot.Wait(6);
        Assert.DoesNotContain(Scene.FindAll<RigidBody>(), body => body.Object.Layer == Layers.Loose);
        Assert.DoesNotContain(Log.Recent, entry => entry.Level != LogLevel.Info);
    }

    /// <summary>
    /// The floor is 3 m wide around the origin, with a wall on its western edge and one with an
    /// opening on its northern edge. So x and z of 1.5 are edges, and 1.38 is the inner face of the
    /// northern wall: a torch aimed at x = 1.05 meets solid wall there, and one at x = 0 meets the
    /// opening. A null reason means that the piece may stand.
    /// </summary>
    [Theory]
    [InlineData("floor", 3.4f, 0, 0.3f, null)]
    [InlineData("floor", 6, 0, -3, "build_refused_join")]
    [InlineData("floor", 0, 0.2f, -1, "build_refused_ground")]
    [InlineData("wall", 1.5f, 1.2f, 0, null)]
    [InlineData("wall", 5, 0, -3, "build_wall_needs_edge")]
    [InlineData("wall", 0, 3.2f, -1.5f, null)]
    [InlineData("fence", 0, 0.2f, 0, "build_refused_blocked")]
    [InlineData("stakes", 0, 0.2f, 0, null)]
    [InlineData("stakes", 0, 0.4f, 1.38f, "build_refused_spot")]
    [InlineData("barricade", 0, 0.2f, 0, "build_refused_ground")]
    [InlineData("barricade", 2, 0, 0, "build_refused_blocked")]
    [InlineData("barricade", 4, 0, 0, null)]
    [InlineData("torch", 1.05f, 1.5f, 1.38f, null)]
    [InlineData("torch", 0, 1.5f, 1.38f, "build_refused_opening")]
    public void WhereAPieceMayStandBesideAFloorWithTwoWallsAndWhyNot(string id, float x, float y, float z, string? reason)
    {
        bool allowed = reason is null;
        using var pilot = new Pilot().LoadBase(new(2, 0, -4));
        _ = new House(new HousePlan("+W+\n|# \n+ +"));
        var recipe = CraftingRecipe.Find(Recipes.All, id)!;
        pilot.Give(recipe);

        pilot.Select(recipe);
        pilot.LookAt(new(x, y, z));
        Assert.Equal(reason, Scene.Require<RefusalNote>().Shown);
        pilot.Press(MouseButton.Left);

        // The floor and two walls make 3 pieces. Either the new one is the fourth and the
        // inventory is empty, or the count stays and the item is still there.
        Assert.Equal(allowed ? (4, 0) : (3, 1), (BuildingPiece.activePieces.Count, Inventory.GetAmount(id)));
        Assert.Equal(id == "wall" && !allowed, Building.invalidWallHintRoot!.IsActive);
    }

    /// <summary>
    /// In turn: an edge that already has its wall, a torch on the near wall, a torch on the near
    /// door, and a free edge with stakes against it. The aim must settle on the near edge and not
    /// slip through to one behind it.
    /// </summary>
    [Theory]
    [InlineData("+ +\n # \n+-+", "wall", -5, 0, 1.2f, "build_refused_taken")]
    [InlineData("+W+\n # \n+-+", "torch", -5, 0, 1.5f, null)]
    [InlineData("+D+\n # \n+-+", "torch", -5, 0.6f, 1.5f, null)]
    [InlineData("+ +\n # \n+ +", "wall", 0.8f, 0, 1.2f, "build_refused_blocked")]
    public void APieceGoesWhereTheAimFirstMeetsAndNeverThroughAnother(string plan, string id, float heroZ, float aimX, float aimY, string? reason)
    {
        // The aim is at the southern edge; a wall stands there or stakes stand against it, and the other edges lie behind.
        using var pilot = new Pilot().LoadBase(new(0, heroZ > 0 ? 0.3f : 0, heroZ));
        var house = new House(new HousePlan(plan));
        // Of the plans above only the last has no walls, and it gets stakes just outside the
        // southern edge at z = -1.5.
        if (house.Walls.Count == 0)
            BuildingPiece.Spawn(Recipes.Stakes, new(0, 0, -1.95f), Quaternion.Identity);
        var recipe = CraftingRecipe.Find(Recipes.All, id)!;
        pilot.Give(recipe);
        // Counted here because the plans start with different numbers of pieces.
        int before = BuildingPiece.activePieces.Count;

        pilot.Select(recipe);
        pilot.LookAt(new(aimX, aimY, -1.5f));
        Assert.Equal(reason, Scene.Require<RefusalNote>().Shown);
        pilot.Press(MouseButton.Left);

        Assert.Equal(reason is null ? (before + 1, 0) : (before, 1), (BuildingPiece.activePieces.Count, Inventory.GetAmount(id)));
    }

    /// <summary>
    /// Two floors meet at x = 0 and have six outer edges between them. With none walled, or with
    /// one still open as in the second plan, the inner wall is refused; with all six closed it is
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData("+ + +\n # # \n+ + +", "build_refused_inside")]
    [InlineData("+-+-+\n|# #|\n+-+ +", "build_refused_inside")]
    [InlineData("+-+-+\n|# #|\n+-+-+", null)]
    public void AWallBetweenTwoFloorsWaitsUntilTheOutsideIsWalledIn(string plan, string? reason)
    {
        using var pilot = new Pilot().LoadBase(new(-1.5f, 0.3f, 0));
        _ = new House(new HousePlan(plan));
        pilot.Give(Recipes.Wall);

        pilot.Select(Recipes.Wall);
        pilot.LookAt(new(0, 1.2f, 0));
        Assert.Equal((reason is null, reason), (Building.CanPlace, Scene.Require<RefusalNote>().Shown));
    }

    /// <summary>
    /// Short of x = 15 the piece is refused for being too near the fence, beyond it for being
    /// outside. The reason has to follow the aim, even though the unseen wall may be what the aim
    /// meets first.
    /// </summary>
    [Theory]
    [InlineData("barricade", 14.2f, "build_refused_fence")]
    [InlineData("torch", 14.8f, "build_refused_fence")]
    [InlineData("stakes", 15.5f, "build_refused_outside")]
    [InlineData("floor", 17.5f, "build_refused_outside")]
    public void BesideTheFenceTheNoteSaysWhetherThePieceIsTooNearItOrAimedBeyond(string id, float x, string reason)
    {
        // The fence runs along x = 15, with an unseen wall along it that an aim over the rails meets.
        using var pilot = new Pilot().LoadBase(new(12.5f, 0, 3));
        var recipe = CraftingRecipe.Find(Recipes.All, id)!;
        pilot.Give(recipe);

        pilot.Select(recipe);
        pilot.LookAt(new(x, 0, 3));
        Assert.Equal((false, reason), (Building.CanPlace, Scene.Require<RefusalNote>().Shown));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void AFenceFitsAlongTheZonesEdgeOnlyOnceItIsTurned(bool touch)
    {
        using var pilot = new Pilot(touch: touch).LoadBase(new(10, 0, 0));
        // One metre inside the zone's edge, where a fence lying across would reach over it, but
        // one turned along it fits.
        var spot = new Vector3(Building.buildZone!.Bounds.Max.X - 1, 0, 0);
        pilot.Give(Recipes.Fence, 2);

        pilot.Select(Recipes.Fence);
        pilot.LookAt(spot);
        Assert.Equal((false, "build_refused_fence"), (Building.CanPlace, Scene.Require<RefusalNote>().Shown));

        pilot.Rotate();
        Assert.Equal(90, pilot.Place(Recipes.Fence, spot).Transform.Euler.Y, 0.01);

        // The second fence is turned back into its price, 1 wood and 5 branches. With none left to
        // place, building ends by itself.
        pilot.Act(Key.Tab, "build_return");
        Assert.Equal([1, 0, 0, 5], Stored);
        Assert.False(Building.IsBuildingActive);
    }

    [Fact]
    public void AGhostUpCloseGoesFaintAndThePlaceButtonGreysWhileItIsRed()
    {
        using var pilot = new Pilot().LoadBase(new(-6, 0, -8));
        pilot.Give(Recipes.Wall);
        pilot.Select(Recipes.Wall);
        // The ghost is found by its prefab's name with a suffix, so renaming either breaks this
        // lookup.
        var ghost = Scene.FindByName(Recipes.Wall.buildPrefab!.Name + "_GHOST")!.GetInChildren<MeshRenderer>()!;
        var place = Inventory.buildButton!.Object.Require<CanvasGroup>();

        var (far, close) = (Building.blockedGhostMaterial, Building.blockedCloseGhostMaterial);
        // Goes far, near and far again, to show that the faint material is taken off as well as
        // put on. The button's alpha of 0.45 means that placing is refused at all three.
        foreach (var (aim, tint) in new[] { (8f, far), (1.4f, close), (8f, far) })
        {
            pilot.LookAt(new(-6, 0, -8 + aim));
            Assert.Equal((tint, 0.45f), (ghost.Material, place.Alpha));
        }

        // A wall that may go up on the edge at the lamb's feet goes faint as well, and stays green.
        var floor = new House(new("""
            + +
             #
            + +
            """), new(4, 0, 0)).Floors.Single();
        var edge = floor.Center + Vectors.Forward * 1.5f + Vectors.Up * 1.2f;
        // From 6 m south of the floor's middle the edge is 7.5 m away and the ghost is plain; from
        // 0.4 m north of it the edge is 1.1 m away and the ghost is faint. The button stays at
        // full alpha both times.
        foreach (var (stand, tint) in new[] { (-6f, Building.allowedGhostMaterial), (0.4f, Building.allowedCloseGhostMaterial) })
        {
            pilot.WalkRoundTo(floor.Center + Vectors.Forward * stand);
            pilot.LookAt(edge);
            Assert.Equal((tint, 1f), (ghost.Material, place.Alpha));
        }
    }

    [Fact]
    public void ADoorShutFromTheDoorwayWaitsForTheLambToStepInsteadOfThrowingHerOut()
    {
        using var pilot = new Pilot().LoadBase(new(0, 0, -6));
        var house = new House(HousePlan.Hut, roofed: true);
        var door = house.DoorWall.Door!;
        door.SetOpenInstant(true);
        var doorway = door.Transform.Position.WithY(HouseSizes.FloorThickness);
        // Starts right in the doorway with the door already open, which walking there could not
        // place so exactly.
        pilot.StartInBase(doorway, yaw: house.DoorWall.Transform.Euler.Y + 180);

        door.CloseDoor();
        pilot.Wait(1);
        // The request to close is held back, and the hero has not been pushed more than 0.2 m.
        Assert.True(door.IsOpen);
        Assert.InRange(Vectors.FlatDistance(Controller.instance!.Transform.Position, doorway), 0, 0.2f);

        pilot.WalkTo(house.Floor(0, 0).Center.WithY(HouseSizes.FloorThickness));
        // No second call to CloseDoor: the one made above takes effect once the doorway is free.
        Assert.True(pilot.TryUntil(() => door.IsClosed, 2));
        Assert.InRange(Vectors.FlatDistance(Controller.instance.Transform.Position, house.Floor(0, 0).Center), 0, 0.5f);
    }

    [Fact]
    public void NoTorchHangsOnAnOpenDoor()
    {
        using var pilot = new Pilot().LoadBase(new(0, 0, -3));
        var door = new House(HousePlan.Hut).DoorWall.Door!;
        door.SetOpenInstant(true);
        var leaf = door.interactionCollider!.Bounds.Center;
        // The open leaf's place is known only once the house stands, so the hero is moved here
        // afterwards, 2 m to its side.
        pilot.StartInBase(leaf.WithY(0) + Vectors.Right * 2);
        pilot.Give(Recipes.Torch);

        pilot.Select(Recipes.Torch);
        pilot.LookAt(leaf);

        Assert.False(Building.CanPlace);
    }

    [Theory, InlineData("floor"), InlineData("barricade")]
    public void APiecePutDownAtTheHerosFeetDoesNotTrapIt(string id)
    {
        using var pilot = new Pilot().LoadBase(Vector3.Zero);
        var recipe = CraftingRecipe.Find(Recipes.All, id)!;
        pilot.Give(recipe);
        pilot.Select(recipe);
        pilot.LookAt(Vectors.Forward * 0.2f);

        pilot.Press(MouseButton.Left);
        pilot.Wait(1);
        // Neither pushed into the ground nor thrown up higher than 1.5 m.
        Assert.InRange(HeroPosition.Y, -0.05f, 1.5f);
        // Walks away on the side where the hero ended up, so that the piece itself is not in the
        // way.
        pilot.WalkTo(new(0, 0, HeroPosition.Z > 0.2f ? 4 : -4));
    }

    [Fact]
    public void NoRoofGoesUpOverAFloorThatWasTakenUpAFrameAgo()
    {
        using var pilot = new Pilot().LoadBase(new(-1.5f, 0.3f, -1.5f));
        var floor = new House(HousePlan.Cottage).Floor(1, 1);
        pilot.Stock(wood: 100, branches: 100);
        pilot.Target(floor);

        // The right button takes the floor up, and F asks for a roof only one frame later. The
        // roof must not use the floor that was offered before.
        pilot.Hold(MouseButton.Right, true);
        pilot.Step();
        pilot.Press(Key.F);

        Assert.Equal((false, 0), (floor.IsAlive(), Scene.FindAll<RoofPiece>().Count));
    }

    /// <summary>
    /// By day and by night the buttons mean different things to a wall, and in both cases the piece
    /// in hand must come first.
    /// </summary>
    [Theory, InlineData(12), InlineData(23)]
    public void OneClickDoesOneThing(float hour)
    {
        using var pilot = new Pilot().LoadBase(new(0, 0.3f, 0), hour);
        var wall = new House(HousePlan.Hut).Wall(0, 0, North);
        wall.SetDurability(80);
        pilot.Stock(wood: 20, branches: 20);
        pilot.Give(Recipes.Torch);
        pilot.Give(Recipes.Floor);

        pilot.Select(Recipes.Floor);
        pilot.LookAt(wall.Center);
        // With a floor in hand the right button must act on that floor and not remove or strip the
        // wall it points at.
        pilot.Press(MouseButton.Right, seconds: 0.3f);
        pilot.Select(Recipes.Torch);
        // One second would be long enough to mend the wall too, and there is stock to pay for it.
        // Only the torch may go up, so durability stays at 80.
        pilot.Press(MouseButton.Left, seconds: 1);

        Assert.Equal((true, 80, 1), (wall.IsAlive(), wall.currentDurability, wall.FindCarriedPieces().Count));
    }

    [Theory, InlineData(12), InlineData(23)]
    public void AWindowsRepairPanelShowsOnlyWithAnOfferAndBelowTheOpening(float hour)
    {
        using var pilot = new Pilot().LoadBase(new(0, 0.3f, 0), hour);
        var window = new House(HousePlan.Hut).WindowWall;
        var panel = window.repairCanvasGroup!;
        pilot.Stock(wood: 20, branches: 20);

        // At 99 there is damage but nothing on offer, so the panel stays hidden even with the
        // window targeted.
        window.SetDurability(99);
        pilot.Target(window);
        pilot.Step();
        Assert.Equal(0, panel.Alpha);

        window.SetDurability(50);
        pilot.Step();
        Assert.Equal(1, panel.Alpha);
        var canvas = panel.Object.Require<Canvas>();
        var area = panel.Transform.Children.First().Object.Require<UiRect>().Area;
        // Turns the panel's width from canvas units into metres and finds its inner edge along the
        // wall. That edge must lie past half the opening's width, so that the panel doesn't cover
        // the view out.
        float inner = window.Transform.ToLocalPoint(panel.Transform.Position).X - area.Width / 2 / canvas.UnitsPerMetre;
        Assert.True(inner > HouseSizes.WindowWidth / 2, $"the panel reaches {inner:0.00} m from the middle, into the opening");
    }

    [Fact]
    public void AWallsRepairPanelNeverFillsTheViewOfALambWithItsNoseToTheWall()
    {
        using var pilot = new Pilot().LoadBase(new(0, 0.3f, 0), 23);
        var wall = new House(HousePlan.Hut).Wall(0, 0, North);
        wall.SetDurability(50);
        var panel = wall.repairCanvasGroup!;
        // The width in metres before the panel's own scaling, which is applied below because it
        // may change with distance.
        var width = panel.Transform.Children.First().Object.Require<UiRect>().Area.Width / panel.Object.Require<Canvas>().UnitsPerMetre;

        // As wide as a third of the view or less, from across the room and from right up against it.
        foreach (float z in (float[])[-0.8f, 1])
        {
            pilot.WalkTo(new(0, 0.3f, z));
            pilot.LookAt(wall.Center);
            pilot.Step();
            // Width over distance says how much of the view the panel takes up. The northern wall
            // is at z = 1.5, so the two places are about 2.3 m and 0.5 m from it, and the panel
            // has to shrink for the nearer one.
            float seen = width * panel.Transform.WorldScale.X / Vector3.Distance(Camera.Active!.Transform.Position, panel.Transform.Position);
            Assert.InRange(seen, 0.1f, 0.7f);
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ARepairIsPaidForAsFarAsItGot(bool touch)
    {
        using var pilot = new Pilot(touch: touch).LoadBase(new(0, 0.3f, 0));
        var wall = new House(HousePlan.Hut).Wall(0, 0, North);
        wall.SetDurability(40);

        // With empty storage even a short press is answered, with the sound of refusal.
        pilot.Repair(wall, seconds: 0.05f);
        Assert.True(Audio.IsPlaying(InterfaceSounds.Refused));
        pilot.Stock(wood: 20, branches: 20);
        // A press of 0.1 s is too short to count as mending: no durability is gained and no wood
        // is spent.
        pilot.Repair(wall, seconds: 0.1f);
        Assert.Equal((40, 20), (wall.currentDurability, Stored[0]));

        // The first 0.15 s only start the work. The other 1.25 s bring about 30 points, from 40 to
        // some 70, for 2 wood, where the full way to 100 would cost 3.
        pilot.Repair(wall, seconds: 0.15f + 1.25f);
        Assert.InRange(wall.currentDurability, 69, 72);
        Assert.Equal([18, 0, 0, 20], Stored);

        float before = wall.currentDurability;
        int frames = 0;
        // The wood is there while the work goes on and vanishes at the 60th frame, before the
        // button is let go. As the price can't be paid then, the gain is lost and durability is
        // back where it began.
        pilot.Stepped += () => pilot.Stock(wood: ++frames < 60 ? 20 : 0, branches: 20);
        pilot.HoldUntil("build_repair", () => frames > 60, seconds: 2);
        Assert.Equal(before, wall.currentDurability);
    }

    /// <summary>
    /// The better the wall, the more wood it gives: 4 at 80, 2 at 50 and nothing at 30. In all
    /// three cases it is left at 10.
    /// </summary>
    [Theory, InlineData(80, 4), InlineData(50, 2), InlineData(30, 0)]
    public void AtNightAWallIsStrippedOnceAndStaysStanding(float durability, int wood)
    {
        using var pilot = new Pilot().LoadBase(new(0, 0.3f, 0), hour: 23);
        var house = new House(HousePlan.Hut);
        var wall = house.Wall(0, 0, North);
        // The second round starts from full durability, yet the wood stays as it was: raising the
        // number does not make the wall worth stripping again.
        foreach (float start in new[] { durability, 100 })
        {
            wall.SetDurability(start);
            pilot.Remove(wall);
            Assert.Equal((true, 10), (wall.IsAlive(), wall.currentDurability));
            Assert.Equal([wood, 0, 0, 0], Stored);
        }

        // At night a floor can't be targeted for removal, so the pilot gives up.
        Assert.Throws<StumbleException>(() => pilot.Target(house.Floor(0, 0)));
        pilot.WalkTo(new(0, 0, 3));
        wall.SetDurability(11);
        // Battered as it is, the wall still blocks the way from the north into the hut.
        Assert.Throws<StumbleException>(() => pilot.WalkTo(Vector3.Zero));
    }

    [Fact]
    public void CardsStayWhereTheyAreWhileTheBenchIsOpenAndSortWhenItOpensAgain()
    {
        using var pilot = new Pilot().LoadBase(new(0, 0, 18));
        // Four floors and the wood is gone: on opening again, what can still be made comes first.
        pilot.Stock(wood: 50, branches: 60);
        pilot.OpenWorkbench();
        // The lowest sibling index is the first card on the bench.
        var top = Scene.FindAll<CraftingCardUI>().MinBy(card => card.Transform.SiblingIndex)!;
        // Both are read before the first click, so the checks below ask about a fixed spot and not
        // about wherever the card has gone.
        var (recipe, pixel) = (top.GetRecipe(), top.button!.Rect.ScreenArea.Centre);

        // Slow clicks at one spot, as a new player gives them: each must make what the card under the pointer showed.
        for (int click = 0; click < 4; click++)
        {
            pilot.Click(top.button);
            pilot.Wait(2.5f);
            Assert.Equal(recipe, CardAt(pixel)?.GetRecipe());
        }

        // Nor do they move once the pointer has gone, for it may come back to the same spot.
        pilot.Simulation.Input.FeedMousePosition(new Vector2(4, 4));
        pilot.Wait(3);
        Assert.Equal(recipe, CardAt(pixel)?.GetRecipe());

        pilot.CloseWorkbench();
        pilot.OpenWorkbench();
        // Sorting is put off until the bench opens. The card that can no longer be paid for then
        // gives up its place to another.
        Assert.NotEqual(recipe, CardAt(pixel)?.GetRecipe());

        CraftingCardUI? CardAt(Vector2 at)
        {
            // One frame first, so that the lookup sees the present layout. The hit may be a part
            // inside a card, so the search goes up through its parents, and is null where there is
            // no card.
            pilot.Step();
            return pilot.Simulation.Ui.RectAt(at)?.Object.GetInParents<CraftingCardUI>();
        }
    }

    [Fact]
    public void ClickingACardThatCannotBePaidForPointsOutWhatIsMissing()
    {
        using var pilot = new Pilot().LoadBase(new(0, 0, 18));
        // Enough wood for a torch but too few branches, so only the second cost slot may be
        // pointed out.
        pilot.Stock(wood: 3, branches: 1);
        pilot.OpenWorkbench();
        var card = Scene.FindAll<CraftingCardUI>().Single(card => card.GetRecipe() == Recipes.Torch);
        var (wood, branches) = (card.costDisplay.costSlots[0].root!.Require<UiRect>(), card.costDisplay.costSlots[1].root!.Require<UiRect>());
        float Alpha() => card.canvasGroup!.Alpha;
        Assert.Equal(card.unavailableAlpha, Alpha());

        pilot.Click(card.button!);
        // Caught in the middle of the hint: the short slot has grown, the other has not, and the
        // greyed card is at full strength for the moment.
        pilot.Wait(0.25f);
        Assert.Equal((1, 1f), (wood.Scale, Alpha()));
        Assert.InRange(branches.Scale, 1.2f, 2);
        Assert.Equal(Theme.Missing, card.costDisplay.costSlots[1].amountText!.Color);

        // By now the hint is over, and scales and alpha must be back exactly where they were.
        pilot.Wait(1.2f);
        Assert.Equal((1, 1, card.unavailableAlpha), (wood.Scale, branches.Scale, Alpha()));
        Assert.Equal(0, Inventory.GetAmount(Recipes.Torch.id));
    }

    [Fact]
    public void NightShutsTheWorkbenchAndHandsTheControlsBack()
    {
        using var pilot = new Pilot().LoadBase(new(0, 0, 18));
        pilot.OpenWorkbench();
        Assert.False(Input.CursorLocked);

        pilot.SetHour(22.1f);
        // The key that opens the bench by day must not open it again at night. After both, the
        // cursor is captured and the hero can move.
        pilot.Press(Key.E);

        Assert.Equal((false, true, false), (Scene.Require<WorkbenchInteraction>().IsOpen, Input.CursorLocked, Controller.instance!.IsLocked));
    }

    [Fact]
    public void ARoofNeedsAClosedHouseAndItsPrice()
    {
        using var pilot = new Pilot().LoadBase(new(0, 0.3f, 0));
        // Three edges are walled and the eastern one is open, so the house lacks a single wall.
        var floor = new House(new HousePlan("+-+\n|# \n+-+")).Floor(0, 0);
        var roofs = Scene.Require<RoofBuildingSystem>();
        pilot.LookAt(Vectors.Forward);
        Assert.Equal((false, true), (roofs.IsOffering, roofs.incompleteHouseHint!.IsActive));

        pilot.Give(Recipes.Door);
        pilot.PlaceWall(Recipes.Door, floor, East);
        // Leaves placing mode, so that the roof can be offered.
        pilot.StopPlacing();
        // Closed in, the roof is offered wherever in the house the player looks, the walls as well as the floor.
        pilot.LookAt(floor.Center + new Vector3(-3, BaseHero.EyeHeight, 0));
        pilot.Step(2);
        Assert.True(roofs.IsOffering);
        // One branch short of the price. The attempt must fail without taking the 8 wood that
        // could have been paid.
        pilot.Stock(wood: 8, branches: 7);
        Assert.Throws<StumbleException>(() => pilot.BuildRoof(floor));
        var button = roofs.pcBuildRoofHint!.Require<CanvasGroup>();
        Assert.Equal(("3x3", 8, false, 0.45f), (roofs.roofSizeText!.Text, Stored[0], roofs.HouseFullyCovered, button.Alpha));

        // Stock sets the amounts and does not add to them, so the empty storage afterwards shows
        // that the price is exactly 8 and 8.
        pilot.Stock(wood: 8, branches: 8);
        pilot.BuildRoof(floor);
        Assert.Equal((0, true), (Stored.Sum(), roofs.HouseFullyCovered));
    }

    [Theory, InlineData(-4.3f), InlineData(-5)]
    public void ByDayABarricadeIsAStepUpToTheRoof(float barricadeX)
    {
        using var pilot = new Pilot().LoadBase(new(barricadeX - 1.4f, 0, 1.5f));
        _ = new House(HousePlan.Cottage, roofed: true);
        BuildingPiece.Spawn(Recipes.Barricade, new(barricadeX, 0, 1.5f), Rotations.Yaw(90));

        // Two jumps to the east: the first ends on the barricade, the second past x = -3, where
        // the cottage's western wall stands.
        foreach (float landing in new[] { barricadeX - 0.6f, -3 })
        {
            pilot.Jump();
            pilot.PushUntil(Vectors.Right, () => HeroPosition.X > landing, 2);
            pilot.Wait(1);
        }

        pilot.WalkTo(Vector3.Zero);
        // At the middle of the cottage the hero stands more than 4 m up, so it is on the roof and
        // has not fallen through or walked in below.
        Assert.InRange(HeroPosition.Y, 4, 4.6f);
    }
}
