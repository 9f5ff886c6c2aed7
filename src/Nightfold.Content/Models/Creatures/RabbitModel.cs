/*
 * Builds the rabbit as a tree of parts in which a body carries the head, arms, legs and tail, and
 * the head carries the eyes, the hidden crosses and two-piece ears. Pivots and finished shapes are
 * in the coordinates of the whole rabbit. The pieces of the head are modelled round the origin
 * first and then moved to Skull. Left and right come from one method each, with a sign of 1 or -1.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>A rabbit with a grudge, 0.6 m to the top of its head. The eyes that it gets from the hammer wait inside the skull.</summary>
public static class RabbitModel
{
    internal static readonly Color Fur = Color.Hex(0xC79A6E), Cream = Color.Hex(0xFAF1E0);

    private static readonly Color Pink = Color.Hex(0xEE9A9A), Ink = Color.Hex(0x2A1B17);
    /// <summary>
    /// The middle of the head. The head's own pivot is 0.1 lower, at the neck, so that it nods from
    /// there.
    /// </summary>
    private static readonly Vector3 Skull = new(0, 0.47f, 0.13f);

    public static readonly Model Rabbit = new(() => new Part("Rabbit", null,
        new Part("Body", new(0, 0.18f, -0.06f), Trunk(), Head(), Arm("ArmR", 1), Arm("ArmL", -1), Leg("LegR", 1), Leg("LegL", -1),
            new Part("Tail", new(0, 0.14f, -0.18f), Fleece.Cloud(new(0.035f), 8, 0.05f).Paint(Cream, Color.White).Move(0, 0.15f, -0.235f)))));

    private static Shape Trunk() =>
        (Egg(0.165f, 0.2f, 0.18f, 3).Taper(0.72f).Pitch(24).Move(0, 0.22f, -0.03f).Paint(Fur).Shade(0.82f)
            + Egg(0.105f, 0.135f, 0.09f).Pitch(18).Move(0, 0.22f, 0.07f).Paint(Cream)).Speckle(0.04f);

    private static Part Head()
    {
        var skull = Egg(0.16f, 0.14f, 0.14f, 3).Taper(0.82f).Paint(Fur).Speckle(0.04f);
        // Cheek, fur spikes, whiskers and one front tooth, all for the right side; the mirrored
        // copy completes the pair of teeth.
        var cheek = Egg(0.062f, 0.046f, 0.05f).Move(0.045f, -0.055f, 0.115f).Paint(Cream)
            + Shape.Many(2, i => Cone(4, 0.035f, 0.09f).Aim(new(1, -0.15f - 0.45f * i, 0)).Move(0.125f, -0.035f - 0.025f * i, 0.03f))
                .Paint(Fur, Cream)
            + Shape.Many(2, i => Tube(3, (new(0.08f, -0.05f, 0.14f), 0.003f), (new(0.22f, -0.025f - 0.05f * i, 0.13f), 0.001f))).Paint(Cream)
            + Box(0.03f, 0.065f, 0.014f, 0.004f).Roll(3).Move(0.017f, -0.118f, 0.14f).Paint(Color.White);
        var mouth = Egg(0.055f, 0.04f, 0.04f).Move(0, -0.103f, 0.092f).Paint(Ink)
            + Egg(0.026f, 0.018f, 0.018f).Move(0, -0.022f, 0.158f).Paint(Pink.Tone(0.9f));
        // Each layer reaches a little further forward than the last, 0.026, then 0.032, then
        // 0.036, so that none is buried in the one below.
        var eye = Egg(0.046f, 0.05f, 0.026f, 3).Paint(Color.White)
            + Egg(0.021f, 0.025f, 0.012f).Move(-0.012f, -0.006f, 0.02f).Paint(Color.Hex(0xC22B20))
            + Egg(0.011f, 0.014f, 0.008f).Move(-0.013f, -0.006f, 0.028f).Paint(Ink);
        var brow = Box(0.115f, 0.03f, 0.04f, 0.008f).Roll(27).Move(0, 0.038f, 0.016f).Paint(Ink);
        var cross = (Box(0.085f, 0.016f, 0.02f).Roll(45) + Box(0.085f, 0.016f, 0.02f).Roll(-45)).Paint(Ink);

        static Shape Pair(Shape shape) => shape.Turn(-8, 26, 0).Move(0.063f, 0.025f, 0.108f).MirrorX().Move(Skull);
        // The crosses are halved about Skull, which takes them from 0.108 to 0.054 in front of its
        // middle and so inside the head. Scale works about the origin, hence the moves there and
        // back. Doubling the part about its pivot brings them out to where the eyes are.
        return new("Head", new(0, 0.37f, 0.08f), (skull + cheek.MirrorX() + mouth).Move(Skull),
            new Part("Eyes", Skull, Pair(eye + brow)),
            new Part("Crosses", Skull, Pair(cross).Move(-Skull).Scale(0.5f).Move(Skull)),
            Ear("R", 1, flop: 12),
            Ear("L", -1, flop: 78));
    }

    private static Part Ear(string side, float sign, float flop)
    {
        // The bend lies 0.2 along the ear's lean, which is also the height of the lower leaf's
        // profile. Change both together, or the tip parts from the ear.
        Vector3 root = Skull + new Vector3(0.06f * sign, 0.11f, -0.025f), lean = new(0.2f * sign, 1, -0.08f),
            bend = root + Vector3.Normalize(lean) * 0.2f;
        // The pink leaf is thinner but sits 0.012 forward. At radius 0.058 its front is at 0.029
        // against the fur's 0.024, while its back stays inside, so pink shows only from the front.
        static Shape Leaf(params (float, float)[] profile) =>
            Lathe(6, profile).Scale(1, 1, 0.42f).Paint(Fur).Speckle()
                + Lathe(6, profile).Scale(0.6f, 0.94f, 0.3f).Move(0, 0, 0.012f).Paint(Pink);

        // Painted before the turn, while Y still runs along the leaf, so the dark end stays at the
        // tip however far the ear flops.
        var tip = Leaf((0.03f, -0.025f), (0.058f, 0), (0.046f, 0.09f), (0.008f, 0.16f))
            .PaintWhere(face => face.Centre.Y > 0.1f, Fur.Tone(0.55f));
        // The flop is applied before the aim, so it bends the tip relative to the lower ear. At 78
        // the tip rolls outward by 78 degrees and pitches by 39; at 12 it barely leans.
        return new("Ear" + side, root, Leaf((0.026f, 0), (0.05f, 0.1f), (0.058f, 0.2f)).Aim(lean).Move(root),
            new Part("EarTip" + side, bend, tip.Turn(flop * 0.5f, 0, -flop * sign).Aim(lean).Move(bend)));
    }

    private static Part Arm(string name, float side)
    {
        Vector3 shoulder = new(0.1f * side, 0.31f, 0.08f), paw = new(0.1f * side, 0.17f, 0.15f);
        return new(name, shoulder, Tube(6, (shoulder, 0.04f), (paw, 0.028f)).Paint(Fur) + Ball(0.043f).Move(paw).Paint(Cream));
    }

    /// <summary>
    /// The shape is modelled on the right and mirrored by the scale, but the pivot is not part of
    /// the shape and needs the sign itself.
    /// </summary>
    private static Part Leg(string name, float side) => new(name, new(0.12f * side, 0.16f, -0.07f),
        (Egg(0.07f, 0.11f, 0.12f).Move(0.13f, 0.13f, -0.06f).Paint(Fur).Shade(0.85f)
            + Egg(0.056f, 0.036f, 0.15f).Yaw(14).Move(0.15f, 0.033f, 0.04f).Paint(Cream))
        .Speckle(0.04f).Scale(side, 1, 1));
}
