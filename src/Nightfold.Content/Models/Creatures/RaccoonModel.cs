/*
 * Builds the raccoon as a tree of parts: hips that carry the legs, the tail and the body, and a
 * body that carries the head, arms and sack. Pivots and finished shapes are in the coordinates of
 * the whole animal, while the pieces of the head are modelled round the origin and then moved to
 * Skull. Paired pieces are either mirrored as shapes or built twice with a sign of 1 or -1.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The forest's thief, 1 m tall: born with the mask, and has brought its own sack.</summary>
public static class RaccoonModel
{
    internal static readonly Color Fur = Color.Hex(0x94909C);

    private static readonly Color Soot = Color.Hex(0x2C2832), Pale = Color.Hex(0xF0EAE0), Burlap = Color.Hex(0xCBA468),
        Kerchief = Color.Hex(0x7B4BA8);
    private static readonly Vector3 Skull = new(0, 0.79f, 0.05f);

    /// <summary>Just over the mouth of the sack on its back, where it carries off what it has snatched.</summary>
    public static readonly Vector3 SackTop = new(-0.2f, 0.8f, -0.18f);

    /// <summary>
    /// Hips and Body share a pivot, and the hips have no shape. Turning the body leans the trunk
    /// over still legs, while turning the hips takes everything along.
    /// </summary>
    public static readonly Model Raccoon = new(() => new Part("Raccoon", null,
        new Part("Hips", Vectors.Up * 0.26f, null, Leg("LegR", 1), Leg("LegL", -1), Tail(),
            new Part("Body", Vectors.Up * 0.26f, Trunk(), Head(), Arm("ArmR", 1), Arm("ArmL", -1), Sack()))));

    private static Shape Trunk() =>
        (Egg(0.25f, 0.27f, 0.23f, 3).Taper(0.62f).Lift(0.43f).Paint(Fur).Shade(0.8f)
            + Egg(0.15f, 0.17f, 0.1f, 3).Taper(0.75f).Pitch(-8).Move(0, 0.39f, 0.125f).Paint(Pale.Tone(0.92f))
            + (Lathe(9, (0.13f, 0.59f), (0.165f, 0.615f), (0.14f, 0.66f))
                + Extrude(0.02f, (-0.11f, 0), (0, -0.13f), (0.11f, 0)).Pitch(-24).Move(0, 0.62f, 0.145f)).Paint(Kerchief))
        .Speckle(0.05f);

    private static Part Head()
    {
        // Tested before the move to Skull, so Y and Z are measured from the middle of the head:
        // only the lower front turns pale.
        var skull = Egg(0.225f, 0.17f, 0.18f, 4).Taper(0.82f).Paint(face => face.Centre is { Y: < -0.05f, Z: > 0 } ? Pale : Fur)
            .Speckle(0.04f);
        // Three tufts that shorten from 0.16 to 0.11 and point lower each time, from slightly up
        // to well down.
        var whiskers = Shape.Many(3, i => Cone(4, 0.06f, 0.16f - 0.025f * i).Aim(new(1, 0.1f - 0.35f * i, -0.05f))
            .Move(0.17f - 0.01f * i, -0.02f - 0.03f * i, 0.02f)).Paint(Pale);
        // The pale egg is set higher and is thinner than the dark one, so it shows only as a rim
        // above the mask. Hugging reads X as a distance round the skull: 0.105 / 0.19 is 0.55
        // radians, or about 32 degrees from the nose. Z becomes the height above the surface.
        var mask = Hugging(Egg(0.122f, 0.082f, 0.018f, 3).Move(0, 0.022f, 0).Paint(Pale) + Egg(0.125f, 0.07f, 0.03f, 3).Paint(Soot));
        // Pitching by 92 lays the upright lathe forward, so the squash along Z made before it ends
        // up flattening the snout in height. The snout ends near Z 0.28, where the nose sits.
        var snout = Lathe(7, (0.085f, 0), (0.062f, 0.07f), (0.03f, 0.15f)).Scale(1, 1, 0.75f).Pitch(92).Move(0, -0.055f, 0.13f).Paint(Pale)
            + Egg(0.036f, 0.028f, 0.03f).Move(0, -0.048f, 0.285f).Paint(Soot);
        var grin = Tube(4, (new(0, -0.092f, 0.25f), 0.006f), (new(0.055f, -0.096f, 0.195f), 0.008f),
            (new(0.115f, -0.075f, 0.145f), 0.007f)).Paint(Soot)
            + Cone(4, 0.012f, 0.035f).Pitch(180).Move(0.052f, -0.095f, 0.2f).Paint(Color.White);
        // Snout and skull straddle the middle and stay out of the mirroring. The pupils hang from
        // the eyes at the same pivot, so they follow the eyes and can also glance about on their
        // own.
        return new("Head", new(0, 0.65f, 0.02f), (skull + (whiskers + mask + grin).MirrorX() + snout).Move(Skull),
            new Part("Eyes", Skull + new Vector3(0, 0.02f, 0.17f),
                Eye(Egg(0.05f, 0.046f, 0.022f, 3).Chisel(new(-0.4f, 1, 0), 0.02f).Paint(Color.White)),
                new Part("Pupils", Skull + new Vector3(0, 0.02f, 0.17f),
                    Eye(Egg(0.019f, 0.022f, 0.012f).Move(-0.008f, -0.008f, 0.02f).Paint(Soot)))),
            Ear("EarR", 1),
            Ear("EarL", -1));

        // Half a mask, wrapped round the skull from the bridge of the nose.
        static Shape Hugging(Shape half) => half.Roll(-10).Move(0.105f, 0.012f, 0)
            .Warp(point => (Vectors.FromYaw(point.X / 0.19f * Maths.RadToDeg)
                * new Vector3(0.2f + point.Z, 0, 0.16f + point.Z - point.Y * 0.22f)).WithY(point.Y));

        // Whites and pupils go through the same placing, which keeps each pupil on its white. The
        // pupil's own offset of 0.02 holds it in front.
        static Shape Eye(Shape shape) => shape.Turn(-8, 22, 0).Move(0.088f, 0.018f, 0.166f).MirrorX().Move(Skull);
    }

    private static Part Ear(string name, float side)
    {
        var root = Skull + new Vector3(0.12f * side, 0.11f, -0.01f);
        var leaf = Lathe(6, (0.055f, 0), (0.07f, 0.05f), (0.045f, 0.115f), (0, 0.155f)).Scale(1, 1, 0.45f);
        // The dark inner leaf is smaller but moved 0.014 forward, so it comes through the front of
        // the ear and stays buried at the back.
        return new(name, root,
            (leaf.Paint(Fur, Pale) + leaf.Scale(0.66f, 0.74f, 0.8f).Move(0, 0.012f, 0.014f).Paint(Soot)).Roll(-24 * side).Move(root));
    }

    private static Part Arm(string name, float side)
    {
        // The elbow only shapes the arm: the whole arm is one part and swings from the shoulder.
        Vector3 shoulder = new(0.16f * side, 0.57f, 0.02f), elbow = new(0.25f * side, 0.45f, 0.02f), paw = new(0.27f * side, 0.32f, 0.05f);
        var fingers = Shape.Many(3, i => Cone(4, 0.018f, 0.085f).Aim(new(0.45f * (i - 1), -1, 0.35f)).Move(paw));
        return new(name, shoulder, Tube(6, (shoulder, 0.06f), (elbow, 0.048f)).Paint(Fur)
            + (Tube(6, (elbow, 0.044f), (paw, 0.034f)) + Ball(0.047f, 1).Move(paw) + fingers).Paint(Soot));
    }

    /// <summary>
    /// The scale mirrors the shape but not the pivot, which therefore takes the sign directly.
    /// </summary>
    private static Part Leg(string name, float side) => new(name, new(0.12f * side, 0.26f, 0),
        (Tube(6, (new(0.12f, 0.28f, 0), 0.09f), (new(0.13f, 0.13f, 0.01f), 0.055f)).Paint(Fur.Tone(0.8f))
            + (Rod(6, new(0.13f, 0.14f, 0.01f), new(0.13f, 0.03f, 0), 0.042f)
                + Egg(0.06f, 0.038f, 0.11f).Yaw(16).Move(0.14f, 0.035f, 0.05f)).Paint(Soot))
        .Scale(side, 1, 1));

    private static Part Tail()
    {
        (Vector3 Point, float Radius)[] spine =
        [
            (new(0, 0.26f, -0.16f), 0.045f), (new(0.01f, 0.21f, -0.28f), 0.075f), (new(0.03f, 0.19f, -0.38f), 0.1f),
            (new(0.05f, 0.2f, -0.48f), 0.115f), (new(0.07f, 0.25f, -0.58f), 0.12f), (new(0.08f, 0.33f, -0.66f), 0.11f),
            (new(0.08f, 0.42f, -0.71f), 0.085f), (new(0.07f, 0.54f, -0.72f), 0.01f),
        ];
        // Finds the stretch of spine whose midpoint is nearest to the face. It searches the whole
        // tail even when painting one half, so the stripes carry on across the joint.
        int RingOf(Face face) =>
            Enumerable.Range(0, spine.Length - 1).MinBy(i => Vector3.Distance(face.Centre, (spine[i].Point + spine[i + 1].Point) / 2));
        // Even stretches are dark and odd ones light: of the seven, 0, 2, 4 and 6 are dark.
        Shape Rings(Range joints) => Tube(8, spine[joints]).Paint(face => RingOf(face) % 2 == 0 ? Soot : Fur.Tone(1.35f)).Speckle();

        // Both ranges include point 3, where the tip hinges. The ball there is smaller than the
        // tail, 0.1 against 0.115, so it fills the joint when the tip bends without bulging at
        // rest.
        return new("Tail", spine[0].Point, Rings(..4) + Ball(0.1f).Move(spine[3].Point).Paint(Soot),
            new Part("TailTip", spine[3].Point, Rings(3..)));
    }

    // It hangs from the shoulder by its neck, and can be swung right over from there.
    private static Part Sack()
    {
        // The pivot is the shoulder, while the cloth is modelled round the belly and aimed at the
        // neck.
        Vector3 shoulder = new(-0.19f, 0.64f, 0), belly = new(-0.17f, 0.53f, -0.36f), neck = new(-0.2f, 0.67f, -0.14f);
        // Neck and belly are about 0.26 apart and the profile rises to 0.27, so the cloth just
        // reaches the cord. Moving either point means adjusting the profile. The lumps sit 0.165
        // out from the belly, near enough to the cloth's 0.215 to push through as bulges.
        var cloth = Lathe(9, (0.1f, -0.19f), (0.2f, -0.12f), (0.215f, 0), (0.17f, 0.1f), (0.08f, 0.19f), (0.04f, 0.27f)).Jitter(0.016f)
            .Aim(neck - belly).Move(belly)
            + Shape.Many(3,
                i => Lump(0.07f, i, detail: 1).Move(belly + Rotations.Euler(40 - 35 * i, 150 + 75 * i, 0).Rotate(Vectors.Forward) * 0.165f))
            + Tube(6, (neck, 0.045f), (shoulder, 0.035f), (shoulder + new Vector3(0, -0.04f, 0.1f), 0.06f));
        // Moved out by 0.19 before the turn, so the turn carries it round the belly to the back of
        // the sack.
        var patch = Box(0.12f, 0.11f, 0.03f, 0.008f).Roll(14).Move(0, 0, 0.19f).Turn(-35, 185, 0).Move(belly).Paint(Palette.Teal);
        var cord = Rod(6, neck + new Vector3(0, 0, -0.02f), neck + new Vector3(0, -0.004f, 0.02f), 0.06f).Paint(Palette.Beam);
        // Burlap is painted on the cloth alone; patch and cord join afterward and keep their own
        // colours.
        return new("Sack", shoulder, cloth.Paint(Burlap).Shade(0.78f).Speckle() + patch + cord);
    }
}
