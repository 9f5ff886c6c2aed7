/*
 * Gives components settings beyond their limits and reads them back straight after they are added
 * to an object. No frame is stepped in between, so the correction has to be finished when Add
 * returns, also for settings nested in a part of the component.
 */
namespace Nightfold.Tests;

public sealed class LimitTests : Sandbox
{
    [Fact]
    public void SettingsOutOfRangeAreCorrectedAtCreationEvenOnAComponentsParts()
    {
        var clock = Create(new DayNightTime { sky = { presets = { night22 = { fogDensity = -1, moonShadowStrength = 3 } } } });
        var pace = Create(new DayNightDifficultyManager { hard = { nightSecondsPerHour = 0 } });
        var forest = Create(new ProceduralForestGenerator { generateOnStart = false, metalSpawnChance = 2, rockDistancePower = 0 });
        var buns = Create(new KolobokSpawner { spawnDistanceRange = new(-3, -9) });
        var waves = Create(new RabbitWaveSpawner { rabbitsPerWaveMin = 6, ground = { spawnPointAttempts = 99 } });

        Assert.Equal((0, 1), (clock.sky.presets.night22.fogDensity, clock.sky.presets.night22.moonShadowStrength));
        Assert.Equal(0.01f, pace.hard.nightSecondsPerHour);
        Assert.Equal((1, 0.01f), (forest.metalSpawnChance, forest.rockDistancePower));
        // Both ends of the negative range are raised to 0.5.
        Assert.Equal(new Vector2(0.5f), buns.spawnDistanceRange);
        // Only the minimum was set, to 6; the maximum must not lie below it.
        Assert.Equal((6, 50), (waves.rabbitsPerWaveMax, waves.ground.spawnPointAttempts));
    }

    private static T Create<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);
}
