/*
 * Measures path finding, the physics queries and the switching of a wall in the test yard. The
 * local functions share one counter that walks round the 256 trips, so a batch of 256 calls takes
 * each trip once.
 */
namespace Nightfold.Tools;

internal static class NavigationBenchmarks
{
    [Benchmark("nav.path", "nav.carve", "alloc.queries")]
    public static void Paths(Bench bench)
    {
        using var pilot = new Pilot();
        var yard = new Yard();
        var path = new NavigationPath();
        // Drawn beforehand, so that the random numbers are not part of nav.path.
        var trips = Enumerable.Range(0, 256).Select(_ => (From: Rng.Heading * 33, To: (Rng.InsideUnitCircle * 8).AtHeight(0))).ToArray();
        var hits = new RayHit[16];
        var overlaps = new Collider[16];
        int count = 0;

        bench.Report("nav.path", Bench.MicrosecondsPerCall(trips.Length, FindPath), "us");
        // Once unweighed, for the scratch lists to reach their size.
        Bench.BytesPerCall(4096, AskEverything);
        bench.Report("alloc.queries", Bench.BytesPerCall(trips.Length, AskEverything), "B");
        // Twenty is even, so each batch leaves the wall as it found it. The path search after each
        // switch is in the figure, so it also pays for any work put off until then.
        bench.Report("nav.carve", Bench.MicrosecondsPerCall(20, SwitchAWall) / 1000, "ms");

        void FindPath()
        {
            var (from, to) = trips[count++ % trips.Length];
            Navigation.FindPath(from, to, path);
        }

        void AskEverything()
        {
            var ray = Yard.RandomRay();
            FindPath();
            Physics.Raycast(ray, 10, LayerMask.All, Triggers.Ignore, out _);
            Physics.SphereCastAll(ray, 0.4f, 10, LayerMask.All, Triggers.Ignore, hits);
            Physics.OverlapSphere(ray.Origin, 4, LayerMask.All, Triggers.Ignore, overlaps);
        }

        void SwitchAWall()
        {
            yard.Walls[9].Enabled = !yard.Walls[9].Enabled;
            FindPath();
        }
    }
}
