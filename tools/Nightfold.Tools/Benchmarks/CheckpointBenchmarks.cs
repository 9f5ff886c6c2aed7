namespace Nightfold.Tools;

internal static class CheckpointBenchmarks
{
    /// <summary>
    /// The largest night the game can write: every one of the fold's hundred cells floored, every edge walled, a torch on each
    /// side of every wall. Its size is what the checkpoint's limit on a file's size is measured against.
    /// </summary>
    [Benchmark("checkpoint.size", "checkpoint.read", "checkpoint.read.alloc")]
    public static void FullFold(Bench bench)
    {
        const int side = 10;
        string edge = string.Concat(Enumerable.Repeat("+-", side)) + "+", cells = $"|{string.Join('|', Enumerable.Repeat('#', side))}|";
        using var pilot = new Pilot().LoadBase(Level.BaseSpawn);
        var house = new House(new HousePlan($"{edge}\n{string.Join($"\n{edge}\n", Enumerable.Repeat(cells, side))}\n{edge}"), roofed: true);
        foreach (var wall in house.Walls)
        {
            House.HangTorch(wall);
            House.HangTorch(wall, outside: true);
        }

        pilot.BringOnTheNight();
        pilot.Until(() => NightCheckpointSaveManager.HasSave);
        string text = pilot.Simulation.Data.Read(NightCheckpointSaveManager.SaveFileName, long.MaxValue);

        bench.Report("checkpoint.size", System.Text.Encoding.UTF8.GetByteCount(text) / 1000.0, "kB");
        bench.Report("checkpoint.read", Bench.MicrosecondsPerCall(5, () => CheckpointFormat.Read(text)) / 1000, "ms");
        bench.Report("checkpoint.read.alloc", Bench.BytesPerCall(5, () => CheckpointFormat.Read(text)) / 1e6, "MB");
    }
}
