using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The hand cart. Its origin is on the ground between the wheels, and it is pushed toward +Z.</summary>
public static class CartModel
{
    public const float WheelRadius = 0.37f;

    /// <summary>
    /// Metres by which the handles reach back past where they would end on a barrow: enough that the lamb, seen from behind, stands
    /// clear of the bed between them, rather than seeming to stand in it.
    /// </summary>
    private const float HandleReach = 0.3f;

    /// <summary>The names of the parts that turn about their own X axis.</summary>
    public static readonly string[] Wheels = ["WheelL", "WheelR"];

    /// <summary>Between the two handles, where they are held.</summary>
    public static readonly Vector3 Grip = new(0, 0.57f, -1.06f - HandleReach);

    /// <summary>The room for cargo, up to the rim.</summary>
    public static readonly Bounds Bed = Bounds.Between(new(-0.48f, 0.47f, -0.56f), new(0.48f, 0.74f, 0.6f));

    /// <summary>All but the handles.</summary>
    public static readonly Bounds Body = Bounds.Between(new(-0.7f, 0, -0.64f), new(0.7f, 0.78f, 0.68f));

    public static readonly Model Cart = new(() => new Part("Cart", (Tub() + Frame()).Shade(0.8f), Wheel(Wheels[0], -1), Wheel(Wheels[1], 1)));

    private static Shape Tub()
    {
        const float Flare = 0.07f;
        Vector3 low = Bed.Min, high = Bed.Max;
        var floor = Shape.Many(5, i =>
            Timber.Plank(new(0, 0, low.Z - 0.04f), new(0, 0, high.Z + 0.04f), 0.188f, 0.045f, Palette.Plank.Tone(0.92f + 0.06f * Scatter.At(i, 2)))
                .Move((i - 2) * 0.196f, low.Y - 0.022f, 0));
        var boards = Shape.Many(2, i =>
        {
            float y = low.Y + 0.065f + i * 0.14f, x = high.X + 0.015f + Flare * (i + 0.5f) / 2, over = 0.07f + 0.04f * i;
            var color = i == 0 ? Palette.Plank : Palette.Teal.Tone(1.1f);
            var side = Timber.Plank(new(low.Z - over, y, 0), new(high.Z + over, y, 0), 0.125f, 0.04f, color).Yaw(-90).Move(x, 0, 0);
            Shape End(float z) => Timber.Plank(new(-x, y, z), new(x, y, z), 0.125f, 0.04f, color);
            return side.MirrorX() + End(low.Z - 0.02f) + End(high.Z + 0.02f);
        });
        var stakes = Shape.Many(2, i =>
        {
            float z = i == 0 ? low.Z + 0.06f : high.Z - 0.06f;
            return Timber.Plank(new(high.X + 0.035f, low.Y - 0.09f, z), new(high.X + 0.065f + Flare, high.Y + 0.08f, z), 0.05f, 0.07f,
                Palette.Beam)
                + Shape.Many(2, row => Timber.Nail(0, 0, 0).Scale(0.7f).Yaw(90)
                    .Move(high.X + 0.09f + row * 0.03f, low.Y + 0.065f + row * 0.14f, z));
        });
        return floor + boards + stakes.MirrorX();
    }

    private static Shape Frame()
    {
        Vector3 heel = new(0.33f, 0.4f, -0.62f), wrist = new(0.335f, 0.555f, -0.92f - HandleReach), end = new(0.34f, 0.575f, -1.14f - HandleReach);
        var shaft = Tube(6, (new(0.36f, 0.39f, 0.7f), 0.04f), (heel, 0.042f), (wrist, 0.032f), (end, 0.028f))
            .Paint(Palette.Beam, Palette.Plank).Speckle();
        var grip = Rod(6, Vector3.Lerp(wrist, end, 0.15f), Vector3.Lerp(wrist, end, 0.9f), 0.037f).Paint(Palette.Rope)
            + Ball(0.042f, 1).Move(end).Paint(Palette.Beam);
        // A stout leg to rest on when it is let go; a thin one reads from afar as a stray line.
        Vector3 hip = new(0.33f, 0.42f, -0.42f), toe = new(0.355f, 0.04f, -0.52f);
        var prop = Timber.Plank(hip, toe, 0.055f, 0.045f, Palette.Beam)
            + Lathe(5, (0.038f, -0.03f), (0.042f, 0.03f), (0.032f, 0.07f)).Aim(hip - toe).Move(toe).Paint(Palette.Iron);
        var axle = Rod(6, new(-0.66f, WheelRadius, 0), new(0.66f, WheelRadius, 0), 0.04f).Paint(Palette.Beam.Tone(0.8f));
        return (shaft + grip + prop).MirrorX() + axle;
    }

    private static Part Wheel(string name, float side)
    {
        const int Sides = 14;
        const float Width = 0.08f;
        var rim = Hoop(Sides, WheelRadius - 0.085f, WheelRadius - 0.018f, Width).Lift(-Width / 2)
            .Paint(face => Palette.Plank.Tone(1.05f + 0.1f * Scatter.At(Maths.FloorToInt(face.Centre.Yaw() / 360 * Sides / 2 + 0.25f), 1)));
        var tyre = Hoop(Sides, WheelRadius - 0.02f, WheelRadius + 0.004f, Width + 0.014f).Lift(-Width / 2 - 0.007f).Paint(Palette.Iron)
            .Speckle(0.1f);
        var spokes = Shape.Around(7, _ => Tube(4, (Vector3.Zero, 0.034f), (new(0, 0, WheelRadius - 0.07f), 0.024f))).Paint(Palette.CutWood)
            .Speckle();
        var hub = Lathe(7, (0.06f, -0.06f), (0.088f, -0.03f), (0.088f, 0.04f), (0.06f, 0.075f)).Paint(Palette.Scarf.Tone(0.9f)).Speckle()
            + Lathe(6, (0.036f, 0.07f), (0.028f, 0.105f)).Paint(Palette.Iron);
        Vector3 centre = new(0.64f * side, WheelRadius, 0);
        return new(name, centre, (rim + tyre + spokes + hub).Yaw(side * 12).Roll(-90 * side).Move(centre));
    }
}
