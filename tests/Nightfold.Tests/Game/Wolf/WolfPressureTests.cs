/*
 * Measures how hard the wolf presses: the force and rhythm of its blows on a house, and its speed
 * in a chase. Both tests set up the scene, let the night run, and compare measured values with
 * fixed figures.
 */
namespace Nightfold.Tests;

public sealed class WolfPressureTests : WolfScene
{
    [Theory]
    [InlineData(DifficultyLevel.Normal, 1, 12, 1 / 1.5f)]
    [InlineData(DifficultyLevel.Normal, 4, 12, 1)]
    [InlineData(DifficultyLevel.Easy, 4, 12 * 0.35f, 1.6f)]
    public void BlowsFollowTheDifficultyAndComeFasterOnASmallHouse(DifficultyLevel level, int cells, float damage, float interval)
    {
        var hits = new List<float>();
        var walls = Start(fps: 120, level: level).MoveInto(Cell).Walls;
        foreach (var wall in walls)
            wall.Hit += () => hits.Add(Time.Now);
        // Three hits for each target keep the wolf at one wall for both of the blows that are
        // timed.
        var settings = Wolf.settings;
        (settings.debugHouseCellCountOverride, settings.smallHouseRampDuration, settings.thinkInterval) = (cells, 1, 0);
        (settings.minHitsPerTarget, settings.maxHitsPerTarget) = (3, 3);

        Pilot.BringOnTheNight(Corner);
        Pilot.Until(() => hits.Count == 2, 30);

        // Two blows give one interval: a single cell on Normal shortens it from 1 second to about
        // 0.67.
        Assert.Equal(interval, hits[1] - hits[0], 0.02f);
        Assert.Equal(2 * damage, walls.Sum(wall => wall.maxDurability - wall.currentDurability), 0.01f);
    }

    [Fact]
    public void AChaseGetsFasterAndFasterUntilTheHeroIsIndoors()
    {
        Pilot.MoveInto(Cell);
        PutHero(new(10, 0, 10));
        Pilot.BringOnTheNight(new(0, 0, -150));
        // Even at 15 throughout, the wolf covers 150 in this time, less than the distance to the
        // hero.
        Pilot.Wait(10);
        var agent = Wolf.agent!;
        Assert.Equal(8.5f + 6.5f, agent.Velocity.Length(), 0.3f);
        Assert.True(Vectors.Angle(Wolf.Transform.Forward, agent.Velocity) < 15);

        PutHero(new(0, 0.2f, 0));
        Pilot.Wait(0.5f);
        Assert.False(Wolf.UseDynamicNightMusic);
        PutHero(new(10, 0, 10));
        Pilot.Wait(0.3f);
        // The hero's moment indoors has cost the wolf the 6.5 that it had gained.
        Assert.Equal(8.5f, agent.Speed, 0.3f);
    }
}
