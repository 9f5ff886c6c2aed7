namespace Nightfold.Tests;

public sealed class RandomSiegeTests : WolfScene
{
    private const float LongestLull = 45;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheWolfKeepsAtAnyHouseAndPlaysFair(int seed)
    {
        var random = new RandomSource(seed);
        bool small = seed / 8 % 3 != 2;
        Start(seed, fps: seed / 4 % 2 == 0 ? 30 : 120);
        DifficultyManager.Instance!.SetDifficulty((DifficultyLevel)(seed % 4));
        string drawing = RandomHouses.Draw(random, maxSide: small ? 3 : 6);
        var house = Fortify(new(drawing), random);
        PutHero(random.Pick([.. house.Floors]).Center.WithY(0.2f) + (random.InsideUnitCircle * 0.9f).AtHeight(0));

        var wolf = Pilot.BringOnTheNight();
        float lastDeed = Time.Now;
        foreach (var piece in BuildingPiece.activePieces)
            piece.Hit += () => lastDeed = Time.Now;

        // A large house may hold until dawn, and the first minutes show whether the wolf keeps busy.
        bool caught = Pilot.TryUntil(() => Pilot.IsCaught, small ? 390 : 150, () =>
        {
            if (wolf.State is WolfState.WindowClimb or WolfState.RoofAttack)
                lastDeed = Time.Now;

            var at = wolf.Transform.Position;
            if (Time.Now - lastDeed > LongestLull || !Ground.Heights.Covers(at) || at.Y < Ground.Heights.OnGround(at).Y - 0.1f)
                Assert.Fail($"{wolf.State} at {at}, {Time.Now - lastDeed} s after its last deed, hero at {Hero.Position} in\n{drawing}");
        });

        Assert.True(caught || !small, $"Not caught in\n{drawing}");
        if (caught)
            Assert.DoesNotContain(house.Walls, wall => wall.Durability01 > 0.105f && wall.Door?.IsOpen != true && StandsBetween(wall));
    }

    private House Fortify(HousePlan plan, RandomSource random)
    {
        var house = Pilot.MoveInto(plan, roofed: random.Chance(0.85f));
        foreach (var wall in house.Walls)
        {
            bool inner = house.Floors.Count(floor => Vectors.FlatDistance(floor.Center, wall.Center) < 1.6f) == 2;
            if (random.Chance(inner ? 0.5f : 0.1f))
                wall.Door?.SetOpenInstant(true);
            if (!inner && random.Chance(0.2f))
                RandomHouses.Barricade(wall, random.Range(0.8f, 2.2f));
        }

        float reach = house.Floors.Max(floor => Math.Max(Math.Abs(floor.Center.X), Math.Abs(floor.Center.Z))) + random.Range(4.5f, 6f);
        if (random.Chance(0.5f))
            RandomHouses.Ring(Recipes.Fence, reach, Defences.WattleSize.X);
        return house;
    }

    // Posts aside: a claw may reach round the end of a wall.
    private bool StandsBetween(BuildingPiece wall)
    {
        Vector3 wolf = wall.Transform.ToLocalPoint(WolfPosition), hero = wall.Transform.ToLocalPoint(Hero.Position);
        bool climbingIn = StatesSeen.Contains(WolfState.WindowClimb) && Math.Abs(wolf.Z) < 0.3f;
        return wolf.Z * hero.Z < 0 && !climbingIn && Math.Abs(float.Lerp(wolf.X, hero.X, wolf.Z / (wolf.Z - hero.Z))) < 1.4f;
    }
}
