/*
 * Measures daytime frames with a pilot playing the game: gathering wood, running through the
 * forest, setting off the ultimate, and running in a forest four times as large. Frame times come
 * from FrameTimes, which listens to the pilot's Stepped event while a piece of play runs.
 * MedianOfRounds repeats such a measurement with a new pilot and seed each round.
 */
using System.Diagnostics;

namespace Nightfold.Tools;

internal static class DayBenchmarks
{
    private const float Fps = 120;
    /// <summary>
    /// The rounds that count. MedianOfRounds plays one more, with seed 0, and drops it, so the
    /// median is the middle one of seeds 1 to 5.
    /// </summary>
    private const int Rounds = 5;

    private static readonly Vector3 DeepInTheForest = new(0, 0, -125);

    [Benchmark("step.day")]
    public static void Gathering(Bench bench) => bench.Report("step.day", MedianOfRounds(seed =>
    {
        using var pilot = new Pilot(seed, Fps).BeginDay(creatures: true);
        KeepCreaturesAbout(pilot);
        return FrameTimes(pilot, () => pilot.Harvest(ResourceKind.Wood, pieces: 48)).Average();
    }), "ms");

    [Benchmark("alloc.day")]
    public static void Running(Bench bench)
    {
        using var pilot = new Pilot(fps: Fps).BeginDay(creatures: true);
        KeepCreaturesAbout(pilot);
        var run = RunThroughForest(pilot);
        bench.Report("alloc.day", Bench.BytesPerCall(2400, run), "B");
    }

    [Benchmark("step.blast")]
    public static void Blast(Bench bench) => bench.Report("step.blast", MedianOfRounds(seed =>
    {
        using var pilot = new Pilot(seed, Fps).BeginDay();
        Heap.Settle();
        pilot.TravelTo(DeepInTheForest, within: 3);
        pilot.LeaveCart();
        pilot.Forester.Ultimate.TestFillUltimateCharge();
        // The worst frame and not the average, which eight seconds of ordinary frames would hide
        // it in.
        return FrameTimes(pilot, () => pilot.Press(Key.F, seconds: 8)).Max();
    }), "ms");

    [Benchmark("scale.forest")]
    public static void Scaling(Bench bench)
    {
        using Pilot level = new Pilot(fps: Fps).BeginDay(), fourfold = new Pilot(fps: Fps).BeginDay();
        GreatForest.Grow(fourfold, times: 4);
        var (runLevel, runFourfold) = (RunThroughForest(level), RunThroughForest(fourfold));
        // Each ratio sets two runs made one right after the other against each other, so a machine
        // that slows down meanwhile weighs on both.
        double ratio = Bench.Median(Enumerable.Range(0, 40).Select(_ => Cost(fourfold, runFourfold) / Cost(level, runLevel)));
        bench.Report("scale.forest", ratio, "x");

        static double Cost(Pilot pilot, Action frame)
        {
            // Two simulations are alive here, and the one to be stepped must be the current one.
            pilot.Simulation.MakeCurrent();
            // BytesPerCall serves only as a loop of 240 frames; its result is dropped and the time
            // is kept.
            return Bench.Milliseconds(() => Bench.BytesPerCall(240, frame));
        }
    }

    /// <summary>As many rabbits as there can be and always a bun, all too feeble to keep the pilot from its work.</summary>
    private static void KeepCreaturesAbout(Pilot pilot)
    {
        var (waves, oven) = (pilot.RabbitWaves, pilot.BunSpawner);
        List<RabbitAI> rabbits = [];
        pilot.Stepped += () =>
        {
            if (waves.aliveRabbitCount < waves.maximumAliveRabbits)
                waves.SpawnWaveNow();
            // The list is reused because what this handler allocates would count in alloc.day. The
            // rabbits are looked up at each step, since a wave may just have added some.
            rabbits.Clear();
            foreach (var rabbit in Scene.FindAll(into: rabbits))
                rabbit.chase.playerPushStrength = 0;

            oven.SpawnNowForDebug();
            if (oven.activeKolobok is { } bun)
                (bun.maximumLifetimeWithoutHammerHit, bun.destroyDelayAfterEscape) = (float.PositiveInfinity, 0);
        };
    }

    /// <summary>Sets the hero running in wide circles among the trees, and returns one more frame of that.</summary>
    private static Action RunThroughForest(Pilot pilot)
    {
        pilot.Simulation.MakeCurrent();
        pilot.TravelTo(new Vector3(0, 0, -60), within: 3);
        pilot.Hold(Key.W);
        Action frame = () =>
        {
            pilot.MoveMouse(Vector2.UnitX);
            pilot.Step();
        };
        // Twenty seconds of running at 120 frames a second, unmeasured, before a caller measures
        // the frame it gets.
        Bench.BytesPerCall(2400, frame);
        return frame;
    }

    // The first round is for the compiler.
    private static double MedianOfRounds(Func<int, double> measure) =>
        Bench.Median(Enumerable.Range(0, Rounds + 1).Select(measure).ToList().Skip(1));

    /// <summary>Milliseconds from each frame to the next, the pilot's own thinking included.</summary>
    private static List<double> FrameTimes(Pilot pilot, Action play)
    {
        // Room for over 160 seconds at 120 frames a second, so that the list need not grow in the
        // middle of a measurement.
        List<double> times = new(capacity: 20_000);
        var watch = Stopwatch.StartNew();
        pilot.Stepped += Lap;
        play();
        pilot.Stepped -= Lap;
        return times;

        void Lap()
        {
            times.Add(watch.Elapsed.TotalMilliseconds);
            watch.Restart();
        }
    }
}
