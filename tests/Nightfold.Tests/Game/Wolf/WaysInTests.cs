namespace Nightfold.Tests;

public sealed class WaysInTests : WolfScene
{
    [Theory]
    [InlineData("gap", WolfState.Entering)]
    [InlineData("open door", WolfState.Entering)]
    [InlineData("barricaded door", WolfState.Entering)]
    [InlineData("breach", WolfState.Entering)]
    [InlineData("window", WolfState.WindowClimb)]
    [InlineData("window put up inside out", WolfState.WindowClimb)]
    [InlineData("no roof", WolfState.RoofAttack)]
    public void EachWayInEndsWithTheHeroCaught(string way, WolfState expected)
    {
        var house = Pilot.MoveInto(HousePlan.Cottage, roofed: way != "no roof");
        var back = house.Wall(1, 1, North);
        PutHero(new(-2, 0.2f, 2));
        Wolf.settings.windowClimbChance = 0;
        if (way == "gap")
            back.Object.SetActive(false);
        if (way == "breach")
            back.SetDurabilityPercent(0.1f);
        if (way.EndsWith("door"))
            house.DoorWall.Door!.SetOpenInstant(true);
        if (way == "barricaded door")
            RandomHouses.Barricade(house.DoorWall);
        if (way.StartsWith("window"))
            FavourWindows();
        if (way.EndsWith("inside out"))
            house.WindowWall.Transform.Rotation *= Rotations.Yaw(180);

        Pilot.BringOnTheNight();
        UntilCaught(45);

        Assert.Contains(expected, StatesSeen);
        Assert.Contains(WolfState.IndoorHunt, StatesSeen);
        Assert.All(house.Walls.Where(wall => wall != back), wall => Assert.Equal(1, wall.Durability01));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void InEveryMovementModeTheSiegeBreaksInAndTheHuntGetsRoundTheHouse(bool carving, bool manual)
    {
        Pilot.MoveInto(Cell);
        (Wolf.settings.useCarvingOutdoorNavigation, Wolf.settings.useManualOutdoorMovement) = (carving, manual);
        Pilot.BringOnTheNight(Corner);
        UntilCaught(200);
        Assert.Superset(new HashSet<WolfState> { WolfState.Relocating, WolfState.AttackingBuilding, WolfState.Entering }, StatesSeen);

        Dispose();
        Start().MoveInto(HousePlan.Cottage);
        (Wolf.settings.useCarvingOutdoorNavigation, Wolf.settings.useManualOutdoorMovement) = (carving, manual);
        PutHero(new(0, 0, 5));
        Pilot.BringOnTheNight(new(0, 0, -10));
        Pilot.Until(() => Pilot.IsCaught, 10, () => Assert.False(new Bounds(default, new(6, 9, 6)).Contains(WolfPosition)));
    }

    [Theory]
    [InlineData("yard", 8, 0, 8)]
    [InlineData("barricade", 8, 1.45f, 8)]
    [InlineData("roof", 1.5f, 4, 1.5f)]
    public void AHeroOutOfDoorsIsHuntedDown(string place, float x, float y, float z)
    {
        Pilot.MoveInto(HousePlan.Cottage);
        if (place == "barricade")
            BuildingPiece.Spawn(Recipes.Barricade, new(x, 0, z), Quaternion.Identity);
        PutHero(new(x, y, z));
        Pilot.Wait(1);

        Pilot.BringOnTheNight(Corner);
        Assert.True(Wolf.UseDynamicNightMusic);
        UntilCaught(10);
        Assert.Contains(place == "roof" ? WolfState.RoofChase : WolfState.Hunt, StatesSeen);
    }

    [Fact]
    public void AHeroDeepInTheForestCannotOutrunIt()
    {
        Pilot.Hold(Key.W);
        Pilot.Wait(6);
        Pilot.BringOnTheNight(new(0, 0, 100));

        Assert.InRange(Vectors.FlatDistance(WolfPosition, Hero.Position), 15, 31);
        UntilCaught(15);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void ItBreaksThroughAFenceHoweverFastItRuns(float fps)
    {
        Start(fps: fps).StartInBase(Vector3.Zero);
        var fences = RandomHouses.Ring(Recipes.Fence, 4.5f, 3);
        Wolf.settings.huntSpeed = 18;

        Pilot.BringOnTheNight(new(0.5f, 0, -13));
        UntilCaught(10);

        Assert.Single(fences, fence => !fence.IsAlive());
    }

    [Theory]
    [InlineData('-')]
    [InlineData('D')]
    public void AShutRoomInAnOpenHouseIsBrokenInto(char wall)
    {
        Pilot.MoveInto(new($"""
            + +
             #
            +{wall}+
            |#|
            +-+
            """), roofed: false);
        PutHero(new(0, 0.2f, -1));

        Pilot.BringOnTheNight(Corner);
        UntilCaught(20);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.6f)]
    [InlineData(3)]
    public void AHouseBuiltAgainstTheFoldsFenceFallsEvenWhenItsWeakSideCannotBeReached(float gap)
    {
        var centre = new Vector3(HomeBase.BuildingArea.Max.X - 1.9f - gap, 0, 0);
        Pilot.StartInBase(centre.WithY(0.3f));
        new House(Cell, centre, roofed: true).Wall(0, 0, East).SetDurabilityPercent(0.1f);

        Pilot.BringOnTheNight();
        UntilCaught(150);
    }

    [Fact]
    public void ADoorShutInTimeKeepsItOut()
    {
        var house = Pilot.MoveInto(HousePlan.Cottage);
        house.DoorWall.Door!.SetOpenInstant(true);
        Pilot.BringOnTheNight(Corner);
        UntilState(WolfState.Entering);
        Pilot.Until(() => Vectors.FlatDistance(WolfPosition, house.DoorWall.Center) < 0.5f);

        house.DoorWall.Door.SetOpenInstant(false);
        Pilot.Wait(1);

        Assert.False(Pilot.IsCaught);
        Assert.DoesNotContain(WolfState.IndoorHunt, StatesSeen);
    }

    [Fact]
    public void LockedInByAHeroWhoSlipsOutItBreaksOutWithOneBlow()
    {
        var house = Pilot.MoveInto(HousePlan.Cottage, roofed: false);
        Pilot.BringOnTheNight(Corner);
        UntilState(WolfState.RoofAttack);
        PutHero(new(10, 0, 10));

        UntilCaught(10);

        Assert.Contains(WolfState.IndoorEscape, StatesSeen);
        Assert.Equal(0.1f, Assert.Single(house.Walls, wall => wall.NeedsRepair).Durability01, 0.001f);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void IndoorsItGoesRoundAWallUnlessThatIsMuchTooFar(int length, bool breaks)
    {
        string Row(string first, string each, string last) => first + string.Concat(Enumerable.Repeat(each, length - 1)) + last;
        var house = Pilot.MoveInto(new(string.Join('\n',
            Row("+", "-+", "-+"), Row("D", "# ", "#|"), Row("+", "-+", " +"), Row("|", "# ", "#|"), Row("+", "-+", "-+"))));
        house.DoorWall.Door!.SetOpenInstant(true);

        Pilot.BringOnTheNight(Corner);
        UntilCaught(25);

        Assert.Equal(breaks, StatesSeen.Contains(WolfState.IndoorAttackingWall));
    }
}
