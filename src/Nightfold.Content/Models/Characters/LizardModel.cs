/*
 * Builds the lizard in a sitting pose. Legs belong to the root and the tail is a part beside the
 * body, so the body can lean with its head and arms while the seat stays still. Most limbs are
 * tubes given as points with a radius, finished by Hide, which gives them their shared scaly skin.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>An old lizard who has seen tenants come and go. He sits up like a grandfather on a bench, 0.4 m tall, and chews a straw.</summary>
public static class LizardModel
{
    private static readonly Color Scales = Color.Hex(0x58B04A), Belly = Color.Hex(0xE9E08E), Crest = Color.Hex(0xF0803A);

    public static readonly Model Lizard = new(() => new Part("Lizard", Leg().MirrorX(),
        new Part("Tail", new(0, 0.04f, -0.06f), Tail()),
        new Part("Body", new(0, 0.03f, 0), Trunk(), Head(), Arm("ArmR", 1), Arm("ArmL", -1))));

    private static Shape Hide(this Shape shape) => shape.Paint(Scales).Speckle(0.09f);

    /// <summary>
    /// The belly plates step back by the square of i, from 0.07 to about 0.027, to follow the trunk
    /// as it narrows, and every second one is a little darker. The spines are pitched 80 degrees to
    /// stick out behind.
    /// </summary>
    private static Shape Trunk() =>
        Lathe(8, (0.05f, 0), (0.088f, 0.04f), (0.09f, 0.1f), (0.066f, 0.18f), (0.046f, 0.25f), (0.046f, 0.29f)).Hide()
        + Shape.Many(5, i => Egg(0.06f - i * 0.006f, 0.028f, 0.03f).Move(0, 0.05f + i * 0.042f, 0.07f - i * i * 0.0027f)
            .Paint(Belly.Tone(1 - i % 2 * 0.07f)))
        + Shape.Many(4, i => Spine(0.045f).Pitch(-80).Move(0, 0.09f + i * 0.055f, -0.082f + i * 0.014f));

    private static Shape Spine(float height) => Cone(4, height * 0.55f, height).Scale(0.4f, 1, 1).Paint(Crest, Crest.Tone(1.25f));

    private static Part Head()
    {
        // The spines are lifted before they are pitched, so they fan round the skull at 10, 48 and
        // 86 degrees, from the crown to the back of the head.
        var skull = (Egg(0.072f, 0.05f, 0.075f).Move(0, 0.33f, 0.015f) + Egg(0.058f, 0.03f, 0.085f).Move(0, 0.322f, 0.08f)).Hide()
            + Ball(0.006f, 1).Move(0.017f, 0.338f, 0.146f).MirrorX().Paint(Palette.Charcoal)
            + Shape.Many(3, i => Spine(0.06f - i * 0.008f).Lift(0.045f).Pitch(-10 - i * 38).Move(0, 0.33f, 0.005f));
        // Faces of the jaw that look upward are painted red as the inside of the mouth, which
        // shows when the jaw drops.
        var jaw = Egg(0.06f, 0.024f, 0.092f).Move(0, 0.296f, 0.064f).Paint(Belly).PaintWhere(face => face.Normal.Y > 0.75f, Palette.Scarf.Tone(0.7f));
        var straw = Rod(3, new(0.03f, 0.308f, 0.11f), new(0.14f, 0.33f, 0.17f), 0.003f)
            + Egg(0.024f, 0.008f, 0.008f, 1).Turn(0, -28, 10).Move(0.155f, 0.333f, 0.178f);
        // The straw is in the jaw's part, so it bobs as he chews.
        return new("Head", new(0, 0.28f, 0), skull + Eye().MirrorX(), new Part("Jaw", new(0, 0.305f, 0), jaw + straw.Paint(Palette.Straw)));
    }

    // Half shut: nothing surprises him any more.
    private static Shape Eye() =>
        (Ball(0.032f).Paint(Color.Hex(0xFFE27A)) + Egg(0.008f, 0.018f, 0.008f).Move(-0.006f, -0.004f, 0.028f).Paint(Palette.Charcoal)
            + Ball(0.037f).Chisel(Vectors.Down, -0.005f).Paint(Scales.Tone(0.85f)))
        .Turn(0, 18, -8).Move(0.046f, 0.372f, 0.045f);

    private static Part Arm(string name, float side)
    {
        Vector3 shoulder = new(0.05f, 0.22f, 0.01f), wrist = new(0.075f, 0.12f, 0.1f);
        var arm = Tube(5, (shoulder, 0.02f), (new(0.112f, 0.15f, 0.03f), 0.016f), (wrist, 0.013f)).Hide() + Toes(0.035f).Yaw(-35).Move(wrist);
        // The arm is shaped for +X and mirrored about the middle of the body; the pivot is not
        // part of the shape, so its X has to be flipped separately.
        return new(name, shoulder with { X = shoulder.X * side }, arm.Scale(side, 1, 1));
    }

    private static Shape Leg() =>
        Tube(6, (new(0.05f, 0.04f, 0), 0.04f), (new(0.125f, 0.09f, 0.08f), 0.026f), (new(0.11f, 0.012f, 0.12f), 0.016f)).Hide()
        + Toes(0.055f).Yaw(20).Move(0.11f, 0.01f, 0.12f);

    /// <summary>
    /// Each toe is built along +Z with its pad at the tip and then turned about the wrist or ankle,
    /// to -36, 0 and 36 degrees.
    /// </summary>
    private static Shape Toes(float length) => Shape.Many(3, i =>
        (Rod(4, Vector3.Zero, Vectors.Forward * length, 0.007f).Hide() + Ball(0.011f, 1).Move(0, 0, length).Paint(Belly)).Yaw(i * 36 - 36));

    /// <summary>
    /// Starts inside the trunk, sweeps round to his +X side and thins from 0.048 to 0.002 as it
    /// rises and hooks over at the tip.
    /// </summary>
    private static Shape Tail() => Tube(6,
        (new(0, 0.05f, -0.04f), 0.048f), (new(0.06f, 0.036f, -0.14f), 0.038f), (new(0.17f, 0.03f, -0.13f), 0.03f), (new(0.23f, 0.06f, -0.06f), 0.023f),
        (new(0.25f, 0.13f, -0.03f), 0.017f), (new(0.22f, 0.18f, -0.03f), 0.012f), (new(0.18f, 0.16f, -0.03f), 0.008f),
        (new(0.195f, 0.13f, -0.03f), 0.002f)).Hide();
}
