namespace Nightfold.Tests;

/// <summary>Nights in houses of every shape, each played to the catch or to dawn.</summary>
public sealed class RandomSiegeTests : WolfScene
{
    private const float LongestLull = 45;

    /// <summary>Each difficulty at both frame rates, in a house of up to 3 by 3 cells, of up to 6 by 6, and of the whole 6 by 6.</summary>
    public static IEnumerable<object[]> Nights => (
        from sides in new[] { (Least: 1, Most: 3), (Least: 1, Most: 6), (Least: 6, Most: 6) }
        from level in Enum.GetValues<DifficultyLevel>()
        from fps in new[] { 30, 120 }
        select (level, fps, sides))
        .Select((night, seed) => new object[] { seed, night.level, night.fps, night.sides.Least, night.sides.Most });

    [Theory]
    [MemberData(nameof(Nights))]
    public void TheWolfKeepsAtAnyHouseAndPlaysFair(int seed, DifficultyLevel level, int fps, int minSide, int maxSide)
    {
        var random = new RandomSource(seed);
        Start(seed, fps, level: level);
        string drawing = RandomHouses.Draw(random, maxSide, minSide);
        var house = Fortify(new(drawing), random, careless: true);

        PlayTheNight(drawing);

        Assert.True(Pilot.IsCaught || house.Floors.Count() > 9, $"Not caught in\n{drawing}");
        if (Pilot.IsCaught)
            Assert.DoesNotContain(house.Walls, wall => wall.Durability01 > 0.105f && wall.Door?.IsOpen != true && StandsBetween(wall));
    }

    // A hero who does nothing seldom sees midnight, so these are the nights that show the wolf's staying power.
    [Theory]
    [InlineData(100, DifficultyLevel.Easy, 30)]
    [InlineData(101, DifficultyLevel.Normal, 30)]
    [InlineData(102, DifficultyLevel.Hard, 30)]
    [InlineData(103, DifficultyLevel.Hardcore, 120)]
    public void AHouseThatIsKeptWholeHoldsUntilDawnAndIsNeverLeftInPeace(int seed, DifficultyLevel level, int fps)
    {
        var random = new RandomSource(seed);
        Start(seed, fps, level: level);
        string drawing = RandomHouses.Draw(random, maxSide: 5, minSide: 2);
        foreach (var wall in Fortify(new(drawing), random, careless: false).Walls)
            wall.Hit += wall.RepairFull;
        Pilot.Stepped += () => Wolf.TryHammerHit();

        PlayTheNight(drawing);

        Assert.True(Pilot.HasWon, $"Caught at {Hero.Position} from {WolfPosition} in\n{drawing}");
    }

    private House Fortify(HousePlan plan, RandomSource random, bool careless)
    {
        var house = Pilot.MoveInto(plan, roofed: !careless || random.Chance(0.85f));
        foreach (var wall in house.Walls)
        {
            bool inner = house.Floors.Count(floor => Vectors.FlatDistance(floor.Center, wall.Center) < 1.6f) == 2;
            if (random.Chance(inner ? 0.5f : careless ? 0.1f : 0))
                wall.Door?.SetOpenInstant(true);
            if (!inner && random.Chance(0.2f))
                RandomHouses.Barricade(wall, random.Range(0.8f, 2.2f));
        }

        float reach = house.Floors.Max(floor => Math.Max(Math.Abs(floor.Center.X), Math.Abs(floor.Center.Z))) + random.Range(4.5f, 6f);
        if (random.Chance(0.5f))
            RandomHouses.Ring(Recipes.Fence, reach, Defences.WattleSize.X);

        // In a corner of a cell, where a wolf on the far side of the logs is near enough to catch.
        PutHero(random.Pick([.. house.Floors]).Center.WithY(0.2f) + new Vector3(random.Pick([-1, 1]), 0, random.Pick([-1, 1])) * 1.05f);
        return house;
    }

    private void PlayTheNight(string drawing)
    {
        var wolf = Pilot.BringOnTheNight();
        float lastDeed = Time.Now;
        foreach (var piece in BuildingPiece.activePieces)
            piece.Hit += () => lastDeed = Time.Now;

        Pilot.Until(() => Pilot.IsCaught || Pilot.HasWon, 600, () =>
        {
            if (wolf.State is WolfState.WindowClimb or WolfState.RoofAttack or WolfState.Stunned)
                lastDeed = Time.Now;

            var at = wolf.Transform.Position;
            if (Time.Now - lastDeed > LongestLull || !Ground.Heights.Covers(at) || at.Y < Ground.Heights.OnGround(at).Y - 0.1f)
                Assert.Fail($"{wolf.State} at {at}, {Time.Now - lastDeed} s after its last deed, hero at {Hero.Position} in\n{drawing}");
        });
    }

    // Posts aside: a claw may reach round the end of a wall.
    private bool StandsBetween(BuildingPiece wall)
    {
        Vector3 wolf = wall.Transform.ToLocalPoint(WolfPosition), hero = wall.Transform.ToLocalPoint(Hero.Position);
        return wolf.Z * hero.Z < 0 && Math.Abs(float.Lerp(wolf.X, hero.X, wolf.Z / (wolf.Z - hero.Z))) < 1.4f;
    }
}
