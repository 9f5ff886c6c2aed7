using Nightfold.Desktop;

namespace Nightfold.Tools;

/// <summary>Whole frames of the real game at 1280 × 720, while the camera turns on the spot.</summary>
public static class DrawBenchmarks
{
    [Benchmark("draw.medium", "draw.verylow", "draw.triangles", "draw.calls", "alloc.draw")]
    public static void InTheForest(Bench bench) => Measure(SkyMoments.ForestNoon, turn =>
    {
        bench.Report("draw.verylow", turn.FramesPerSecond(GraphicsSettingsApplier.VeryLowQuality), "fps");
        bench.Report("draw.medium", turn.FramesPerSecond(GraphicsSettingsApplier.MediumQuality), "fps");
        bench.Report("draw.triangles", turn.Peak.Triangles, "triangles");
        bench.Report("draw.calls", turn.Peak.Calls, "calls");
        bench.Report("alloc.draw", Bench.BytesPerCall(Turn.Frames, turn.Frame), "B");
    });

    /// <summary>The dearest pixels in the game: all of them lit by torches.</summary>
    [Benchmark("draw.torchlit")]
    public static void InATorchlitHouse(Bench bench) => Measure(
        pilot =>
        {
            pilot.Load(SceneIndex.GameplaySceneIndex).Wait(1);
            foreach (var wall in new House(HousePlan.Cottage, roofed: true).Walls)
                House.HangTorch(wall);
            pilot.StartInBase(new(0.5f, HouseSizes.FloorThickness, 0.5f));
            DayNightTime.Instance!.SetTime(21.9f);
            pilot.Wait(1);
        },
        turn => bench.Report("draw.torchlit", turn.FramesPerSecond(GraphicsSettingsApplier.MediumQuality), "fps"));

    private static void Measure(Action<Pilot> stage, Action<Turn> report) => Studio.Use(studio =>
    {
        using var pilot = new Pilot(fps: 30);
        stage(pilot);
        studio.Renderer.SparesSamples = Renderer.DrawsInSoftware;
        report(new Turn(studio, pilot));
        return 0;
    });

    private sealed class Turn(Studio studio, Pilot pilot)
    {
        public const int Frames = 90;

        private readonly Transform eye = TakeOver(Graphics.ActiveCamera!);

        /// <summary>The most that any frame of the last measured turn drew.</summary>
        public DrawStatistics Peak { get; private set; }

        public double FramesPerSecond(int quality)
        {
            GraphicsSettingsApplier.Instance!.ApplyQuality(quality, save: false);
            // The first turn builds the ground and warms the compilers.
            MedianMilliseconds();
            Peak = default;
            return 1000 / MedianMilliseconds();
        }

        public void Frame()
        {
            eye.Rotation = Rotations.Yaw(360f / Frames) * eye.Rotation;
            pilot.Step();
            studio.Show(pilot.Simulation);
            var (calls, triangles) = studio.Renderer.Statistics;
            Peak = new(Math.Max(Peak.Calls, calls), Math.Max(Peak.Triangles, triangles));
        }

        private static Transform TakeOver(Camera camera)
        {
            var turning = new SceneObject("Turning Camera").Add(new Camera { FieldOfView = camera.FieldOfView, Priority = camera.Priority + 1 });
            turning.Transform.CopyPose(camera.Transform);
            return turning.Transform;
        }

        private double MedianMilliseconds() => Bench.Median(Enumerable.Range(0, Frames).Select(_ => Bench.Milliseconds(Frame)));
    }
}
