/*
 * Builds the wolf's head as a tree of parts: the skull with its upper teeth, brows and cheeks, and
 * hanging from it the jaw, the glowing eyes, two ears and the stars. The helpers model each piece
 * in unscaled units about the skull's origin. Build then sends the pieces, except the stars,
 * through Placed, and their pivots through At, so that both get the same scale and offset. Teeth,
 * brow, cheek and eye are modelled on the right only, and Build mirrors them.
 */
using static Nightfold.Content.Pelt;
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The wolf from the neck up, modelled about the back of its skull.</summary>
internal static class WolfHead
{
    /// <summary>The stars of a stunned wolf wait inside its head, this many times too small.</summary>
    public const float StarsShrunk = 50;

    private const float Size = 1.12f;

    /// <summary>
    /// In the coordinates of the whole wolf, not of the neck. It has to stay by the nape in
    /// WolfModel.Neck, or the head comes away from the mane.
    /// </summary>
    private static readonly Vector3 Pivot = new(0, 1.8f, 0.42f);
    private static readonly Color Maw = Color.Hex(0x4A0F18), Gums = Color.Hex(0x8E2732), Black = Color.Hex(0x121016);

    /// <summary>
    /// The pivots of the ears repeat the offset that ends Ear, so each ear turns about its own
    /// root. The stars skip Size: they are shrunk about the origin and only then moved to Pivot, so
    /// scaling their part by StarsShrunk about that pivot restores them.
    /// </summary>
    public static Part Build() => new("Head", Pivot, Placed(Skull() + UpperTeeth().MirrorX() + Brow().MirrorX() + Cheek().MirrorX()),
        new Part("Jaw", At(0, -0.08f, 0.06f), Placed(Jaw())),
        new Part(WolfModel.Eyes, At(0, 0.075f, 0.215f), Placed(Eye().MirrorX())) { Material = Material.Glowing },
        new Part("EarR", At(0.115f, 0.12f, 0.02f), Placed(Ear(torn: false))),
        new Part("EarL", At(-0.115f, 0.12f, 0.02f), Placed(Ear(torn: true).FlipX())),
        new Part("Stars", Pivot, Stars().Scale(1 / StarsShrunk).Move(Pivot)) { Material = Material.Glowing });

    /// <summary>
    /// Turns a point in skull units into a pivot on the wolf. The jaw's (0, -0.08, 0.06) grows to
    /// (0, -0.0896, 0.0672) and lands at (0, 1.7104, 0.4872).
    /// </summary>
    private static Vector3 At(float x, float y, float z) => Pivot + new Vector3(x, y, z) * Size;

    /// <summary>
    /// The scale must come before the move, or it would multiply the pivot too and lift the head
    /// off the neck.
    /// </summary>
    private static Shape Placed(Shape shape) => shape.Scale(Size).Move(Pivot);

    /// <summary>A solid through cross-sections from back to front, each wide low down and narrow along the top.</summary>
    private static Shape Wedge(params (float Z, float Half, float Bottom, float Top)[] sections) => Lofting.Solid([.. sections.Select(section =>
    {
        // Width is a share of Half, and Height runs from Bottom at 0 to Top at 1. For the section
        // at Z 0.2 the widest corner has X 0.14 and Y -0.05 + 0.28 * 0.165 = -0.0038.
        Vector3[] right = [.. new (float Width, float Height)[] { (0.72f, 0), (1, 0.28f), (0.84f, 0.72f), (0.36f, 1) }
            .Select(corner => new Vector3(section.Half * corner.Width, float.Lerp(section.Bottom, section.Top, corner.Height), section.Z))];
        // The left side is the right one in reverse order, so the eight points run up one side and
        // down the other as a single loop. Without the reversal the outline would cross itself.
        return right.Concat(Enumerable.Reverse(right).Select(point => point with { X = -point.X })).ToArray();
    })]);

    private static Shape Skull()
    {
        // Later paint covers earlier paint, so the order matters: coat, then the pale muzzle, then
        // the roof of the mouth. The last comes after the speckling and so stays one flat colour.
        var bone = Wedge(
                (-0.11f, 0.1f, -0.09f, 0.08f), (-0.01f, 0.18f, -0.14f, 0.15f), (0.11f, 0.195f, -0.085f, 0.16f), (0.2f, 0.14f, -0.05f, 0.115f),
                (0.255f, 0.104f, -0.045f, 0.066f), (0.4f, 0.086f, -0.05f, 0.052f), (0.48f, 0.08f, -0.048f, 0.048f),
                (0.53f, 0.056f, -0.036f, 0.036f))
            .Paint(face => face.Normal.Y > 0.85f ? Coat.Tone(0.72f) : Coat)
            .PaintWhere(face => face is { Centre: { Z: > 0.2f, Y: < 0.025f }, Normal.Y: < 0.6f }, Pale).Speckle(0.07f)
            .PaintWhere(face => face is { Centre.Z: > 0.05f, Normal.Y: < -0.85f }, Maw);
        // Three wrinkles over the muzzle, 0.042 apart at the top. Each starts at X 0, so that it
        // meets its mirrored half on the ridge.
        var snarl = Shape.Many(3, i => Tube(3, (new(0, 0.061f - i * 0.004f, 0.29f + i * 0.042f), 0.014f),
            (new(0.045f, 0.049f - i * 0.004f, 0.28f + i * 0.042f), 0.014f),
            (new(0.088f - i * 0.005f, 0.005f, 0.255f + i * 0.045f), 0.003f))).MirrorX().Paint(Coat.Tone(0.8f));
        // A wedge is narrow on top, but the nose should be broad there, so it is turned upside
        // down. That takes heights 0 to 0.056 to -0.056 to 0, and the lift of 0.056 brings them
        // back above zero.
        var nose = Wedge((0.49f, 0.036f, 0, 0.05f), (0.535f, 0.042f, 0, 0.056f), (0.556f, 0.028f, 0.012f, 0.046f)).Scale(1, -1, 1)
            .Lift(0.056f).Paint(Dark.Tone(0.75f)).Speckle(0.2f)
            + Egg(0.013f, 0.008f, 0.008f, 1).Roll(28).Move(0.018f, 0.031f, 0.551f).MirrorX().Paint(Black.Tone(0.4f));
        var gums = Tube(4, (new(0.135f, -0.045f, 0.16f), 0.008f), (new(0.085f, -0.04f, 0.26f), 0.015f),
            (new(0.064f, -0.044f, 0.47f), 0.015f), (new(0.04f, -0.036f, 0.522f), 0.013f),
            (new(0, -0.034f, 0.53f), 0.012f)).MirrorX().Paint(Gums);
        return bone + snarl + nose + gums + Fringe(3, new(0, 0.14f, 0.1f), new(0, 0.11f, -0.05f), new(0, 0.7f, -1), 0.17f, Dark);
    }

    /// <summary>
    /// The small teeth alternate between 0.044 and 0.056 in length through i % 2. The single long
    /// hook is the fang, and the last two are front teeth beside the middle line.
    /// </summary>
    private static Shape UpperTeeth() =>
        Shape.Many(5, i => Hook(new(0.094f - i * 0.007f, -0.045f, 0.235f + i * 0.044f), new(0, -0.044f - 0.012f * (i % 2), 0.004f),
            new(0, 0, -0.008f), 0.017f))
        + Hook(new(0.064f, -0.042f, 0.468f), new(0.006f, -0.115f, 0.012f), new(0, 0, -0.024f), 0.023f)
        + Shape.Many(2, i => Hook(new(0.012f + i * 0.025f, -0.04f, 0.528f - i * 0.01f), new(0, -0.038f, 0.004f), default, 0.012f));

    /// <summary>
    /// Uses the skull's coordinates rather than the hinge's, so its teeth can be compared directly
    /// with the upper ones. Build gives the hinge separately.
    /// </summary>
    private static Shape Jaw()
    {
        // Made upside down, so that its wide side is the top.
        var bone = Wedge((0, 0.075f, 0.08f, 0.15f), (0.06f, 0.14f, 0.075f, 0.19f), (0.22f, 0.095f, 0.095f, 0.175f),
            (0.42f, 0.062f, 0.11f, 0.162f), (0.5f, 0.045f, 0.11f, 0.148f))
            .Scale(1, -1, 1).Paint(Pale.Tone(0.85f)).Speckle().PaintWhere(face => face.Normal.Y > 0.75f, Maw);
        // Flattened before it is lowered, or the lift would shrink to 0.4 of itself as well. The
        // colour goes by Z from throat to tip, and is halfway between Maw and Gums at Z 0.25.
        var tongue = Tube(6, (new(0, 0, 0.08f), 0.05f), (new(0, -0.012f, 0.26f), 0.046f), (new(0, -0.045f, 0.38f), 0.036f),
            (new(0, -0.04f, 0.43f), 0.012f))
            .Scale(1, 0.4f, 1).Lift(-0.085f).Repaint((_, point, _) => Color.Lerp(Maw, Gums, Maths.InverseLerp(0.1f, 0.4f, point.Z)));
        var gums = Tube(4, (new(0.09f, -0.09f, 0.16f), 0.01f), (new(0.046f, -0.108f, 0.44f), 0.012f),
            (new(0.028f, -0.108f, 0.495f), 0.011f), (new(0, -0.108f, 0.5f), 0.011f)).Paint(Gums);
        // The lower fang stands at Z 0.44, just behind the upper one at 0.468, and leans outward
        // by 0.03, so that the two pass each other.
        var teeth = Shape.Many(4,
            i => Hook(new(0.074f - i * 0.007f, -0.1f - i * 0.002f, 0.257f + i * 0.044f), new(0.004f, 0.042f, 0), new(0, 0, -0.006f), 0.015f))
            + Hook(new(0.046f, -0.11f, 0.44f), new(0.03f, 0.095f, 0), new(0, 0, -0.016f), 0.02f)
            + Shape.Many(2, i => Hook(new(0.009f + i * 0.02f, -0.106f, 0.498f - i * 0.008f), new(0, 0.034f, 0.004f), default, 0.01f));
        var throat = Egg(0.125f, 0.08f, 0.095f).Move(0, -0.05f, 0.085f).Paint(Maw.Tone(0.55f));
        return bone + tongue + throat + (gums + teeth).MirrorX()
            + Fringe(3, new(0, -0.14f, 0.36f), new(0, -0.16f, 0.12f), new(0, -1, -0.9f), 0.14f, Pale.Tone(0.85f));
    }

    /// <summary>An almond that slants down toward the nose, round a slit.</summary>
    private static Shape Eye() => OnFace(
        Extrude(0.012f, (-0.045f, -0.012f), (0.05f, 0.026f), (0.044f, -0.006f), (0.016f, -0.026f), (-0.018f, -0.026f))
            .Paint(Color.Hex(0xFFB01E), Color.Hex(0xFFF07A))
        + Extrude(0.016f, (0, 0.012f), (0.007f, -0.007f), (0, -0.025f), (-0.007f, -0.007f)).Paint(Black));

    private static Shape Brow() => OnFace(
        Egg(0.068f, 0.042f, 0.022f).Roll(18).Move(0, -0.002f, -0.02f).Paint(Black)
        + Tube(4, (new(-0.075f, -0.012f, -0.002f), 0.012f), (new(-0.02f, 0.02f, 0.002f), 0.023f), (new(0.055f, 0.052f, -0.014f), 0.024f),
            (new(0.125f, 0.095f, -0.06f), 0)).Paint(Dark).Speckle());

    /// <summary>
    /// Shared by Eye and Brow, so that the socket, the lid and the eye keep together. The turn
    /// comes first, since after the move it would swing them round the skull.
    /// </summary>
    private static Shape OnFace(Shape shape) => shape.Turn(-14, 30, 0).Move(0.09f, 0.086f, 0.228f);

    private static Shape Cheek() =>
        Fringe(3, new(0.165f, 0.04f, 0.08f), new(0.14f, -0.09f, 0.06f), new(1, -0.35f, -0.6f), 0.2f, Pale.Tone(0.88f))
        + Fringe(3, new(0.15f, 0.08f, 0), new(0.12f, -0.12f, -0.02f), new(0.9f, -0.05f, -0.9f), 0.25f, Coat);

    /// <summary>
    /// The torn rim replaces one outer point with three, and its middle one cuts in to X 0.018
    /// between 0.06 and 0.046, which makes the notch.
    /// </summary>
    private static Shape Ear(bool torn)
    {
        (float, float)[] rim = torn ? [(0.06f, 0.11f), (0.018f, 0.125f), (0.046f, 0.17f)] : [(0.056f, 0.13f)];
        var ear = Extrude(0.03f, [(-0.065f, -0.03f), (0.07f, -0.03f), .. rim, (0.012f, 0.27f), (-0.046f, 0.12f)]).Paint(Coat, Dark)
            + Extrude(0.01f, (-0.036f, 0.01f), (0.04f, 0.01f), (0.003f, 0.19f)).Move(0, 0, 0.014f).Paint(Color.Hex(0x6E3C48), Black)
            + Cone(4, 0.075f, 0.27f).Yaw(45).Scale(0.8f, 1, 1.2f).Warp(point => point + Vectors.Forward * (point.Y * 0.25f - 0.075f))
                .Lift(-0.03f).Paint(Coat, Dark);
        // The warp cups the ear by pushing its edges forward with the square of X: 0.034 at X 0.07
        // and nothing at the middle. It needs the upright, unturned ear, because X must still be
        // measured across it.
        return ear.Warp(point => point + Vectors.Forward * point.X * point.X * 7).Turn(-4, 32, -15).Move(0.115f, 0.12f, 0.02f);
    }

    private static Shape Stars()
    {
        // Ten points 36 degrees apart, at radius 0.09 and 0.04 by turns, give a star with five
        // tips. FromYaw works on the ground plane, so its X and Z serve as the outline's two axes.
        var star = Extrude(0.025f,
            [.. Enumerable.Range(0, 10).Select(i => Vectors.FromYaw(i * 36) * (i % 2 == 0 ? 0.09f : 0.04f)).Select(tip => (tip.X, tip.Z))]);
        // The ring's radius of 0.36 is what it has at full size. Build's shrinking leaves 0.36 /
        // 50 = 0.0072, well within the skull.
        return Shape.Around(4, i => star.Roll(i * 20).Move(0, 0.03f * (i % 2), 0.36f)).Paint(Palette.FlameHeart);
    }
}
