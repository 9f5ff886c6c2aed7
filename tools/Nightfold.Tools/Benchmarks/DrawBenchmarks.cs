using Nightfold.Desktop;

namespace Nightfold.Tools;

/// <summary>Whole frames of the real game at 1280 × 720, while the camera turns on the spot in the dearest places of day and night.</summary>
public static class DrawBenchmarks
{
    /// <summary>Each figure is the worst of all the views; the day's and the night's own follow.</summary>
    [Benchmark("draw.medium", "draw.verylow", "draw.triangles", "draw.calls", "alloc.draw", "draw.day", "draw.night")]
    public static void WorstViews(Bench bench) => Studio.Use(studio =>
    {
        studio.Renderer.SparesSamples = Renderer.DrawsInSoftware;
        Cost day = Measure(studio, AmongCreatures).Worst(Measure(studio, InTheYard));
        Cost night = Measure(studio, BesideTheWolf).Worst(Measure(studio, UnderSiege));
        day.Worst(night).Report(bench, "draw");
        day.Report(bench, "draw.day");
        night.Report(bench, "draw.night");
        return 0;
    });

    private static void AmongCreatures(Pilot pilot)
    {
        SkyMoments.ForestNoon(pilot);
        pilot.SendBun(pilot.Body.ToWorldPoint(new Vector3(9, 0, 9)));
        pilot.SendMob(MobAI.MobAttackType.RamCart, pilot.Body.ToWorldPoint(new Vector3(-7, 0, 4)));
        for (int i = 0; i < 5; i++)
            RabbitTemplate.Rabbit.Spawn(pilot.Body.Position + Vectors.FromYaw(72 * i) * 6, Quaternion.Identity);
    }

    private static void InTheYard(Pilot pilot) => MoveIn(pilot).StartInBase(new(3, 0, -8));

    private static void BesideTheWolf(Pilot pilot)
    {
        UnderSiege(pilot);
        var onlooker = new SceneObject("Onlooker").Add(new Camera { Priority = 5, FieldOfView = Graphics.ActiveCamera!.FieldOfView });
        onlooker.Transform.Position = new(6, 1.5f, -5);
        pilot.Step();
    }

    /// <summary>The dearest pixels in the game: all of them lit by torches.</summary>
    private static void UnderSiege(Pilot pilot)
    {
        MoveIn(pilot).StartInBase(new(0.5f, HouseSizes.FloorThickness, 0.5f));
        pilot.Wolf.settings.windowClimbChance = 0;
        pilot.BringOnTheNight(new(8, 0, -2));
        pilot.Wait(2);
    }

    /// <summary>A cottage with a torch on every wall.</summary>
    private static Pilot MoveIn(Pilot pilot)
    {
        foreach (var wall in pilot.BeginDay(creatures: true).MoveInto(HousePlan.Cottage).Walls)
            House.HangTorch(wall);
        return pilot;
    }

    private static Cost Measure(Studio studio, Action<Pilot> stage)
    {
        using var pilot = new Pilot(fps: 30);
        stage(pilot);
        var turn = new Turn(studio, pilot);
        double veryLow = turn.FramesPerSecond(GraphicsSettingsApplier.VeryLowQuality);
        double medium = turn.FramesPerSecond(GraphicsSettingsApplier.MediumQuality);
        return new(veryLow, medium, turn.Peak.Triangles, turn.Peak.Calls, turn.BytesPerDrawing());
    }

    /// <summary>Frames a second at two quality levels, and what a frame takes at Medium.</summary>
    private readonly record struct Cost(double VeryLow, double Medium, int Triangles, int Calls, double Bytes)
    {
        public Cost Worst(Cost other) => new(Math.Min(VeryLow, other.VeryLow), Math.Min(Medium, other.Medium),
            Math.Max(Triangles, other.Triangles), Math.Max(Calls, other.Calls), Math.Max(Bytes, other.Bytes));

        public void Report(Bench bench, string name)
        {
            bench.Report($"{name}.verylow", VeryLow, "fps");
            bench.Report($"{name}.medium", Medium, "fps");
            bench.Report($"{name}.triangles", Triangles, "triangles");
            bench.Report($"{name}.calls", Calls, "calls");
            bench.Report($"alloc.{name}", Bytes, "B");
        }
    }

    private sealed class Turn(Studio studio, Pilot pilot)
    {
        private const int Frames = 60;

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

        /// <summary>The game stands still for this turn: what a blow or a spawn allocates is not the drawing's doing.</summary>
        public double BytesPerDrawing() => Bench.BytesPerCall(Frames, Draw);

        private void Frame()
        {
            pilot.Step();
            Draw();
        }

        private void Draw()
        {
            eye.Rotation = Rotations.Yaw(360f / Frames) * eye.Rotation;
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
