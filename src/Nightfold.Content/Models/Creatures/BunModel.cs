using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The bun: a round loaf that is very pleased with itself. Its other expressions wait inside the crust until a clip brings them out.</summary>
public static class BunModel
{
    public const float Radius = 0.5f;
    /// <summary>Holds the whole face and turns about the bun's middle.</summary>
    public const string Gimbal = "Gimbal";

    internal const float Hidden = 0.16f;
    internal static readonly Color Crust = Color.Hex(0xE39A3B), Crumb = Color.Hex(0xFBE9BC);

    private static readonly Color Baked = Color.Hex(0xB9621F), Raisin = Color.Hex(0x43210F), Jam = Color.Hex(0xE2604A);
    private static readonly Vector3 Centre = Vectors.Up * Radius;

    public static readonly Model Bun = new(() => new Part("Bun", Loaf().Move(Centre), new Part(Gimbal, Centre, null,
        new Part("Face", Centre, Blush().Move(Centre),
            Feature("Eyes", Eye(1) + Eye(-1)),
            Feature("Brows", Stroke(0.02f, (9, 27), (19, 35), (31, 31)) + Stroke(0.02f, (-8, 22), (-19, 25), (-32, 25))),
            Feature("Smirk",
                Stroke(0.014f, (-17, -17), (-6, -21), (8, -21), (20, -16), (26, -9)) + Stroke(0.011f, (22, -6), (27, -8), (30, -13))),
            Feature("Guffaw", Guffaw().Move(0, 0, -Hidden)),
            Feature("Crosses", (Cross(19) + Cross(-19) + Tongue()).Move(0, 0, -Hidden))))));

    private static Part Feature(string name, Shape shape) => new(name, Centre + shape.Centre, shape.Move(Centre));

    /// <summary>A point of the crust, by degrees to the right of the nose and above it.</summary>
    private static Vector3 On(float across, float up) => Rotations.Euler(-up, across, 0).Rotate(Vectors.Forward * Radius);

    /// <summary>Bends a shape drawn round the origin, facing +Z, onto the crust.</summary>
    private static Shape Stuck(this Shape shape, float across, float up) =>
        shape.Warp(point => Vector3.Normalize(point with { Z = Radius }) * (Radius + point.Z)).Turn(-up, across, 0);

    private static Shape Stroke(float width, params (float Across, float Up)[] line) =>
        Tube(5, [.. line.Select((at, i) => (On(at.Across, at.Up) * 1.015f, i == 0 || i == line.Length - 1 ? width * 0.7f : width))])
            .Paint(Raisin);

    // Broad scores with dark lips, so that from afar the roll shows as they come round; the seeds keep to the crown.
    private static Shape Loaf()
    {
        var dough = Ball(Radius, 5).Jitter(0.006f)
            .Repaint((_, point, _) => point.Y > 0
                ? Color.Lerp(Crust, Baked, point.Y * point.Y * 3.6f)
                : Color.Lerp(Crust, Crumb, point.Y * point.Y * 2.2f))
            .Speckle(0.04f);
        var score = Egg(0.062f, 0.3f, 0.014f, 3).Paint(Crumb) + Egg(0.092f, 0.33f, 0.008f, 3).Paint(Baked.Tone(0.82f));
        var scores = Shape.Many(3, i => score.Roll(-24).Stuck((i - 1) * 29, 0).Pitch(-82));
        var seeds = Shape.Many(24, i => Egg(0.011f, 0.022f, 0.008f, 1).Roll(i * 67).Stuck(i * 137.5f, 55 + 25 * Scatter.At(i, 3)))
            .Where(face => face.Centre.Z < 0.18f).Paint(Crumb);
        return dough + scores + seeds;
    }

    private static Shape Blush() =>
        Egg(0.085f, 0.062f, 0.035f).Paint(Jam.Tone(1.08f)).Stuck(39, -6).MirrorX()
            + Egg(0.06f, 0.05f, 0.075f).Paint(Crust, Crust.Tone(1.15f)).Stuck(0, -3);

    // Half shut, and glancing aside at whatever it has just ruined.
    private static Shape Eye(float side) =>
        (Egg(0.098f, 0.095f, 0.04f, 3).Paint(Color.White)
            + Egg(0.046f, 0.05f, 0.02f).Move(0.026f, -0.016f, 0.03f).Paint(Raisin)
            + Ball(0.011f, 1).Move(0.04f, -0.012f, 0.05f).Paint(Color.White)
            + Egg(0.108f, 0.105f, 0.062f, 3).Chisel(Vectors.Down, -0.012f).Paint(Baked.Tone(1.12f))
            + Egg(0.112f, 0.011f, 0.066f).Lift(0.012f).Paint(Raisin))
        .Roll(5 * side).Stuck(19 * side, 11);

    private static Shape Guffaw() =>
        (Egg(0.2f, 0.16f, 0.022f, 4).Chisel(Vectors.Up, 0).Paint(Raisin)
            + Egg(0.17f, 0.04f, 0.03f, 3).Chisel(Vectors.Up, -0.002f).Paint(Color.White)
            + Egg(0.09f, 0.042f, 0.028f).Lift(-0.11f).Paint(Jam))
        .Stuck(0, -13);

    private static Shape Cross(float across) =>
        Stroke(0.022f, (across - 9, 3), (across, 12), (across + 9, 21)) + Stroke(0.022f, (across - 9, 21), (across, 12), (across + 9, 3));

    private static Shape Tongue() =>
        Stroke(0.016f, (-20, -18), (-10, -14), (0, -18), (10, -14), (20, -18))
            + Egg(0.06f, 0.1f, 0.025f).Chisel(Vectors.Up, 0.02f).Paint(Jam).Stuck(8, -19);
}
