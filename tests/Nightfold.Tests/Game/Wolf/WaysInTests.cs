/*
 * Checks the routes by which the wolf gets at a hero in a house, and what happens when a route is
 * shut, blocked or too long. Each test builds a house, changes its walls, door or roof, places the
 * hero if need be, and then brings on the night. From there the simulation runs until a catch, a
 * state or a time limit. The verdict comes from StatesSeen, which gathers the wolf's states step
 * by step, and from the walls' durability.
 */
namespace Nightfold.Tests;

public sealed class WaysInTests : WolfScene
{
    [Theory]
    [InlineData("gap", WolfState.Entering)]
    [InlineData("gap with a barricade behind it", WolfState.Entering)]
    [InlineData("open door", WolfState.Entering)]
    [InlineData("barricaded door", WolfState.Entering)]
    [InlineData("breach", WolfState.Entering)]
    [InlineData("window", WolfState.WindowClimb)]
    [InlineData("window put up inside out", WolfState.WindowClimb)]
    [InlineData("no roof", WolfState.RoofAttack)]
    public void EachWayInEndsWithTheHeroCaught(string way, WolfState expected)
    {
        // The rows are told apart by their wording: "gap with a barricade behind it" matches two
        // of the conditions below, so it gets both the gap and the barricade.
        var house = Pilot.MoveInto(HousePlan.Cottage, roofed: way != "no roof");
        var back = house.Wall(1, 1, North);
        PutHero(new(-2, 0.2f, 2));
        // With no chance of a window climb the other rows cannot end in one by luck; the window
        // rows set the chance back to 1 through FavourWindows.
        Wolf.settings.windowClimbChance = 0;
        if (way.StartsWith("gap"))
            back.Object.SetActive(false);
        if (way.EndsWith("behind it"))
            RandomHouses.Barricade(back, distance: -1.1f);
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
        // Walls at full durability show that the wolf used the way offered and did not batter its
        // way in elsewhere. The back wall is left out because some rows damage or remove it.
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
        // Superset passes if these four were seen, whatever else was. It has to come before the
        // second run, which adds to the same set.
        HashSet<WolfState> siege = [WolfState.Relocating, WolfState.MovingToTarget, WolfState.AttackingBuilding, WolfState.Entering];
        Assert.Superset(siege, StatesSeen);

        // Start puts a new pilot and a freshly loaded scene in place, so the movement settings
        // have to be made again on the new wolf.
        Dispose();
        Start().MoveInto(HousePlan.Cottage);
        (Wolf.settings.useCarvingOutdoorNavigation, Wolf.settings.useManualOutdoorMovement) = (carving, manual);
        PutHero(new(0, 0, 5));
        Pilot.BringOnTheNight(new(0, 0, -10));
        // The house stands between the wolf at z -10 and the hero at z 5, so a straight run would
        // cross the box; the check on each frame forces a way round.
        Pilot.Until(() => Pilot.IsCaught, 10, () => Assert.False(new Bounds(default, new(6, 9, 6)).Contains(WolfPosition)));
    }

    [Theory]
    [InlineData('-')]
    [InlineData('D')]
    public void AShutRoomInAnOpenHouseIsBrokenIntoAndNotReachedInto(char wall)
    {
        var house = Pilot.MoveInto(new($"""
            + +
             #
            +{wall}+
            |#|
            +-+
            """), roofed: false);
        PutHero(new(0, 0.2f, -0.45f));

        Pilot.BringOnTheNight(Corner);
        UntilCaught(20);
        // A broken wall is left at a durability of 0.1, so 0.105 allows for rounding.
        Assert.Contains(house.Walls, piece => piece.Durability01 <= 0.105f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.6f)]
    [InlineData(3)]
    public void AHouseBuiltAgainstTheFoldsFenceFallsEvenWhenItsWeakSideCannotBeReached(float gap)
    {
        // A gap of 1.6 puts the centre 3.5 inside the eastern edge. The weakened wall faces that
        // edge, so the wolf has to manage without it.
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
        // The door is shut only when the wolf is all but in the doorway, the latest moment at
        // which it should still help.
        Pilot.Until(() => Vectors.FlatDistance(WolfPosition, house.DoorWall.Center) < 0.5f);

        house.DoorWall.Door.SetOpenInstant(false);
        Pilot.Wait(1);

        Assert.False(Pilot.IsCaught);
        Assert.DoesNotContain(WolfState.IndoorHunt, StatesSeen);
    }

    [Fact]
    public void LockedInByAHeroWhoSlipsOutItBreaksOutWithOneBlow()
    {
        // Without a roof the wolf drops in from above, which leaves the walls whole and makes the
        // blow that lets it out the sole damage.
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
        // A length of 2 gives the rows "D# #|" and "+-+ +": two rooms in a strip, joined at the
        // end far from the door. Each further cell lengthens the way round, and at 5 the wolf
        // breaks through the inner wall instead.
        string Row(string first, string each, string last) => first + string.Concat(Enumerable.Repeat(each, length - 1)) + last;
        var house = Pilot.MoveInto(new(string.Join('\n',
            Row("+", "-+", "-+"), Row("D", "# ", "#|"), Row("+", "-+", " +"), Row("|", "# ", "#|"), Row("+", "-+", "-+"))));
        house.DoorWall.Door!.SetOpenInstant(true);

        Pilot.BringOnTheNight(Corner);
        UntilCaught(25);

        Assert.Equal(breaks, StatesSeen.Contains(WolfState.IndoorAttackingWall));
    }
}
