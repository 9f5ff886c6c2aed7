namespace Nightfold.Tools;

internal static class BuildingBenchmarks
{
    /// <summary>A whole frame in a house of 36 cells, while the roof is planned anew and while a wall's ghost follows the view.</summary>
    [Benchmark("building.frame")]
    public static void Frames(Bench bench)
    {
        const int side = 6;
        string edge = string.Concat(Enumerable.Repeat("+-", side)) + "+", cells = $"|{string.Join(' ', Enumerable.Repeat('#', side))}|";
        using var pilot = new Pilot().LoadBase(new(1.5f, 0.3f, 1.5f));
        _ = new House(new HousePlan($"{edge}\n{string.Join("\n\n", Enumerable.Repeat(cells, side))}\n{edge}"));

        pilot.LookAt(new(3, 0.2f, 4));
        Measure("building.roof-plan");
        pilot.Give(Recipes.Wall);
        pilot.Select(Recipes.Wall);
        pilot.Wait(2);
        Measure("building.ghost");

        void Measure(string name)
        {
            bench.Report(name, Bench.MicrosecondsPerCall(100, () => pilot.Step()), "us");
            bench.Report($"{name}.alloc", Bench.BytesPerCall(200, () => pilot.Step()), "B");
        }
    }
}
