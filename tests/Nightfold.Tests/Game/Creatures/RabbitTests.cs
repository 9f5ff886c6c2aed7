/*
 * Checks when rabbits appear, how they and the hero knock each other about, and what clears them
 * away. Tests of a single encounter place a rabbit directly with Release, while those about waves
 * go through the spawner, which has to be enabled first. Shoves are noticed by their sound or by
 * the rabbit's change of state, and their effect is then measured from the hero's position. Counts
 * are taken from the rabbits present in the scene.
 */
using static Nightfold.Game.RabbitAI;

namespace Nightfold.Tests;

public sealed class RabbitTests : IDisposable
{
    private readonly Pilot pilot = new Pilot(fps: 30).BeginDay();

    private static int Rabbits => Scene.FindAll<RabbitAI>().Count;

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void Waves_keep_their_schedule_and_their_cap()
    {
        // Shortened so that several waves fit into a brief run: the first after 2 seconds with 1
        // or 2 rabbits, later ones 3 to 5 seconds apart with 2 to 4.
        var waves = pilot.RabbitWaves;
        (waves.firstWaveDelay, waves.waveIntervalMin, waves.waveIntervalMax) = (2, 3, 5);
        (waves.firstWaveCountMin, waves.firstWaveCountMax, waves.rabbitsPerWaveMin, waves.rabbitsPerWaveMax) = (1, 2, 2, 4);
        waves.maximumAliveRabbits = 10;
        waves.SetSpawningEnabled(true);

        var (delay, count) = NextWave(Time.Now);
        Assert.Equal(2, delay, 0.1f);
        Assert.InRange(count, 1, 2);
        Assert.All(Scene.FindAll<RabbitAI>(),
            rabbit => Assert.InRange(Vector3.Distance(rabbit.Transform.Position, pilot.Body.Position), 14, 26));
        // Stops above 6 because the cap is 10: with 6 alive even a full wave of 4 still fits, so
        // no measured wave is cut short and its count must lie between 2 and 4.
        while (Rabbits <= 6)
        {
            (delay, count) = NextWave(Time.Now - 0.6f);
            Assert.InRange(delay, 2.9f, 5.1f);
            Assert.InRange(count, 2, 4);
        }

        // Sixteen seconds hold at least three more waves at the longest interval of 5. From 7
        // rabbits, two waves of 2 or more are enough to meet the cap.
        pilot.Wait(16);
        Assert.Equal((10, 10), (Rabbits, waves.aliveRabbitCount));

        (float Delay, int Count) NextWave(float since)
        {
            int before = Rabbits;
            pilot.Until(() => Rabbits > before);
            float waited = Time.Now - since;
            // Rabbits of one wave may arrive over several frames, so the count waits 0.6 seconds.
            // The loop above subtracts the same 0.6 to measure from the start of the previous
            // wave.
            pilot.Wait(0.6f);
            return (waited, Rabbits - before);
        }
    }

    [Fact]
    public void A_rabbit_shoves_the_hero_and_a_swing_sends_it_flying()
    {
        pilot.LeaveCart();
        Vector3 start = pilot.Body.Position;
        var rabbit = Release(start + Vectors.Right * 8);
        pilot.Until(() => Audio.IsPlaying(CreatureSounds.RabbitShove));
        pilot.Wait(0.6f);
        // The rabbit comes from the positive X side, so the shove must carry the hero the other
        // way, by 0.7 to 2 units.
        Assert.InRange(start.X - pilot.Body.Position.X, 0.7f, 2);

        Assert.True(pilot.Swat(rabbit, () => rabbit.IsKnockedOut, seconds: 4));
        Vector3 hitAt = rabbit.Transform.Position;
        pilot.Until(() => rabbit.Transform.Position.Y > hitAt.Y + 1.5f, 1);
        pilot.Wait(3);
        // The rabbit must land over 3 units away, and a height above -1 shows that it did not drop
        // through the ground.
        Assert.True(Vectors.FlatDistance(rabbit.Transform.Position, hitAt) > 3 && rabbit.Transform.Position.Y > -1);
        pilot.Until(() => !rabbit.IsAlive(), 2.5f);
    }

    [Theory]
    [InlineData(115, true)]
    [InlineData(180, false)]
    public void A_swing_reaches_round_to_the_flank_but_not_to_the_back(float bearing, bool hit)
    {
        pilot.LeaveCart();
        // The bearing is relative to the hero's facing: 115 degrees is somewhat behind the
        // shoulder and 180 straight behind. The distance is the same in both cases, so only the
        // angle decides.
        var rabbit = Release(pilot.Body.ToWorldPoint(Vectors.FromYaw(bearing) * 0.95f));
        // Keeps the rabbit from moving or shoving, so it is still at the chosen bearing when the
        // swing comes.
        rabbit.Enabled = false;
        Assert.Equal(hit, pilot.SwingUntil(() => rabbit.IsKnockedOut, 0.8f));
    }

    [Fact]
    public void A_running_hero_is_knocked_aside_away_from_the_rabbit()
    {
        pilot.Hold(Key.W);
        Release(pilot.Body.Position + new Vector3(4, 0, -3));
        pilot.Until(() => Audio.IsPlaying(CreatureSounds.RabbitShove), 2);
        pilot.Wait(0.4f);
        Assert.True(pilot.Body.Position.X < -0.5f);
    }

    [Fact]
    public void A_timid_rabbit_backs_off_between_shoves()
    {
        var rabbit = Release(pilot.Body.Position + Vectors.Right * 5);
        rabbit.chase.relentlessMode = false;
        pilot.Until(() => rabbit.State == RabbitState.Retreating);
        float shoved = Time.Now;
        // The retreat must end within 0.9 seconds with the rabbit over 3 units off, yet the next
        // shove comes 3 seconds after the first.
        pilot.Until(() => rabbit.State == RabbitState.Chasing, 0.9f);
        Assert.True(Vector3.Distance(rabbit.Transform.Position, pilot.Body.Position) > 3);
        pilot.Until(() => rabbit.State == RabbitState.Retreating);
        Assert.Equal(3, Time.Now - shoved, 0.1f);
    }

    [Fact]
    public void The_night_clears_them_away_and_the_morning_starts_over()
    {
        var waves = SendWave();
        pilot.SetHour(23);
        pilot.Until(() => Rabbits == 0, 0.6f);
        // Even a wave asked for outright must bring nothing at night.
        waves.SpawnWaveNow();
        Assert.Equal(0, Rabbits);

        // Otherwise reaching morning after a night would count as the victory and end the game
        // before the waves could start over.
        Scene.Require<DayNightTime>().victory.enableDemoVictory = false;
        pilot.SetHour(7);
        pilot.Step();
        Assert.Equal(waves.firstWaveDelay, waves.secondsUntilNextWave, 0.3f);
    }

    [Fact]
    public void The_base_clears_them_away_and_the_way_out_gives_a_grace()
    {
        var (waves, bodies) = (SendWave(), ControllerChanger.instance!);
        bodies.RestoreSavedControllerState(true, Level.BaseSpawn, Quaternion.Identity);
        pilot.Step(2);
        // Waits a second longer than the longest interval, so a wave that was still scheduled
        // would have shown itself.
        Assert.False(pilot.TryUntil(() => Rabbits > 0, waves.waveIntervalMax + 1));

        bodies.RestoreSavedControllerState(false, Level.ForestSpawn, Quaternion.Identity);
        float back = Time.Now;
        pilot.Until(() => Rabbits > 0, 20);
        Assert.Equal(waves.returnToForestWaveDelay, Time.Now - back, 0.2f);
    }

    private static RabbitAI Release(Vector3 place) => RabbitTemplate.Rabbit.Spawn(place, Quaternion.Identity).Require<RabbitAI>();

    private RabbitWaveSpawner SendWave()
    {
        pilot.RabbitWaves.SetSpawningEnabled(true);
        pilot.RabbitWaves.SpawnWaveNow();
        pilot.Until(() => Rabbits >= pilot.RabbitWaves.rabbitsPerWaveMin);
        return pilot.RabbitWaves;
    }
}
