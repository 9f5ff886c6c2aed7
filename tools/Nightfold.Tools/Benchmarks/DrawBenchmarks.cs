using Nightfold.Desktop;

namespace Nightfold.Tools;

/// <summary>A turn on the spot in the middle of the real forest, at 1280 × 720.</summary>
public static class DrawBenchmarks
{
    private const int FramesPerTurn = 90;

    [Benchmark("draw.medium", "draw.verylow", "draw.triangles", "draw.calls", "alloc.draw")]
    public static void TurnInTheForest(Bench bench) => Studio.Use(studio =>
    {
        using var pilot = new Pilot(fps: 30);
        Transform eye = pilot.StandInForest();
        studio.Renderer.SparesSamples = Renderer.DrawsInSoftware;

        var statistics = new List<DrawStatistics>(FramesPerTurn);
        bench.Report("draw.verylow", FramesPerSecond(GraphicsSettingsApplier.VeryLowQuality), "fps");
        bench.Report("draw.medium", FramesPerSecond(GraphicsSettingsApplier.MediumQuality), "fps");
        bench.Report("draw.triangles", statistics.Max(frame => frame.Triangles), "triangles");
        bench.Report("draw.calls", statistics.Max(frame => frame.Calls), "calls");
        bench.Report("alloc.draw", Bench.BytesPerCall(FramesPerTurn, Frame), "B");
        return 0;

        // The first turn builds the ground and warms the compilers.
        double FramesPerSecond(int quality)
        {
            GraphicsSettingsApplier.Instance!.ApplyQuality(quality, save: false);
            Turn();
            return 1000 / Bench.Median(Turn());
        }

        double[] Turn() => [.. Enumerable.Range(0, FramesPerTurn).Select(_ => Bench.Milliseconds(Frame))];

        void Frame()
        {
            eye.Rotation = Rotations.Yaw(360f / FramesPerTurn) * eye.Rotation;
            pilot.Step();
            studio.Show(pilot.Simulation);
            if (statistics.Count == FramesPerTurn)
                statistics.Clear();
            statistics.Add(studio.Renderer.Statistics);
        }
    });

    private static Transform StandInForest(this Pilot pilot)
    {
        SkyMoments.ForestNoon(pilot);
        var follow = Graphics.ActiveCamera!;
        var eye = new SceneObject("Turning Camera").Add(new Camera { FieldOfView = follow.FieldOfView, Priority = 1 });
        eye.Transform.CopyPose(follow.Transform);
        return eye.Transform;
    }
}
