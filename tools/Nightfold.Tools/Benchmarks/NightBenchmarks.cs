/*
 * Plays a besieged house with an idle hero, and takes the times and the allocations from the same
 * run of frames. The figures are reported only if the siege really took place.
 */
namespace Nightfold.Tools;

internal static class NightBenchmarks
{
    private const int Frames = 120 * 120;

    private static readonly HousePlan Manor = new("""
        +-+W+-+-+W+-+
        |# # # # # #|
        + + + + + + +
        W# # # # # #W
        + + + + + + +
        |# # # # # #|
        + + + + + + +
        |# # # # # #|
        + + + + + + +
        W# # # # # #W
        + + + + + + +
        |# # # # # #|
        +-+-+D+-+-+-+
        """);

    /// <summary>Two minutes of siege at 120 frames a second, after one that warms the code up.</summary>
    [Benchmark("step.night", "step.night.p99", "alloc.night")]
    public static void Siege(Bench bench)
    {
        using var pilot = new Pilot(fps: 120).Load(SceneIndex.GameplaySceneIndex);
        var house = pilot.MoveInto(Manor);
        var wolf = pilot.BringOnTheNight();

        // The hero does nothing, so the wolf must not get in.
        (wolf.settings.windowClimbChance, wolf.settings.breachedDurability) = (0, 0.11f);
        pilot.Step(Frames / 2);

        // The capacity and the ready-made delegate below keep the measuring itself from adding to
        // alloc.night.
        var times = new List<double>(Frames);
        var step = () => pilot.Step();
        double bytes = Bench.BytesPerCall(Frames, () => times.Add(Bench.Milliseconds(step)));
        // The wolf must have found the hero at home, not caught it, and damaged a wall; otherwise
        // the figures would describe a quiet night.
        if (!wolf.PlayerInsideHouse || pilot.IsCaught || !house.Walls.Any(wall => wall.NeedsRepair))
            throw new InvalidOperationException("That was no siege.");

        bench.Report("step.night", times.Average(), "ms");
        bench.Report("step.night.p99", Bench.Percentile(times, 99), "ms");
        bench.Report("alloc.night", bytes, "B");
    }
}
