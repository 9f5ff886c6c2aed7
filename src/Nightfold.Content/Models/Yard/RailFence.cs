/*
 * Builds a fence section, a gate and a cart entrance from shared pieces such as Post, Footing and
 * Bunting. What stands at the sides is drawn once at +X and doubled by MirrorX, while what spans
 * the opening is added after that. Section also gives its part a plainer Far shape beside the full
 * one.
 */
using static Nightfold.Content.Shapes;
using static Nightfold.Content.Timber;

namespace Nightfold.Content;

/// <summary>The fence round the base. Everything here runs along X and is centred on its origin.</summary>
public static class RailFence
{
    public const float SectionLength = 3;
    public const float Height = 1.3f;
    public const float GateWidth = 6;
    public const float CartEntranceWidth = 12;

    public static readonly Model Section = new(() =>
    {
        const float end = SectionLength / 2;
        // Neighbours share their end posts. These look the same from all four sides, so that two in one place cannot flicker.
        var posts = Post(0.13f, Height).Move(end, 0, 0).MirrorX();
        // Scatter shifts both ends of a rail by different amounts, so the rails run slightly askew
        // between the posts.
        static Vector3 RailEnd(int rail, int side) => new(side * end, 0.32f + rail * 0.34f + 0.04f * Scatter.At(rail, side), 0);
        var rails = Shape.Many(3, i => Plank(RailEnd(i, -1), RailEnd(i, 1), 0.17f, 0.07f, Palette.Plank));
        var batten = Plank(new(0.06f, -0.05f, 0.06f), new(-0.03f, 1.17f, 0.06f), 0.13f, 0.06f, Palette.Beam.Tone(1.15f));
        var weeds = Lawn.Tuft(5, 0.42f, Palette.Grass).Move(end - 0.25f, 0, 0.05f)
            + Lawn.Tuft(4, 0.3f, Palette.Grass).Move(-0.2f, 0, -0.05f);
        // Far keeps only the front and back faces of the rails, swaps the eight-sided posts for
        // four-sided ones, and leaves out batten and weeds.
        var far = rails.Where(face => Math.Abs(face.Normal.Z) > 0.9f)
            + Cylinder(4, 0.14f, Height).Paint(Palette.Beam).Move(end, 0, 0).MirrorX();
        return new Part("Fence", posts + rails + batten + weeds) { Far = far };
    });

    /// <summary>An arch under the fold's emblem. Its leaves stand open toward +Z.</summary>
    public static readonly Model Gate = new("Gate", () =>
    {
        const float side = GateWidth / 2, top = 4.3f;
        var pillar = Post(0.25f, top + 0.45f).Move(side, 0, 0) + Footing().Move(side, 0, 0)
            + Plank(new(side, top - 1.1f, 0), new(side - 1.05f, top, 0), 0.17f, 0.15f, Palette.Beam)
            + Lashing(0.26f).Move(side, top - 1.1f, 0);
        // Each point carries its own radius, so the beam is thickest in the middle. PaintWhere
        // marks the sawn ends and has to follow Paint, which would cover it.
        var lintel = Tube(6, (new(-side - 0.8f, top + 0.12f, 0), 0.15f), (new(-1.2f, top, 0), 0.2f), (new(1.2f, top, 0), 0.2f),
            (new(side + 0.8f, top + 0.12f, 0), 0.15f))
            .Paint(Palette.PeeledLog).PaintWhere(face => Math.Abs(face.Normal.X) > 0.9f, Palette.CutWood).Speckle();
        // The leaf is yawed while its hinge is still at the origin, then moved to the pillar. At
        // 80 degrees the 2.55 leaf reaches 0.44 outward, clear of the opening.
        var leaf = GateLeaf(side - 0.45f).Yaw(-80).Move(side, 0, 0.28f);
        return (pillar + leaf).MirrorX() + lintel + Emblem().Lift(top + 0.2f) + Bunting(side - 0.2f, 0.45f, 9).Lift(top - 0.35f);
    });

    /// <summary>Two flagged poles that mark the wide way into the yard.</summary>
    public static readonly Model CartEntrance = new("CartEntrance", () =>
    {
        const float side = CartEntranceWidth / 2, top = 4.6f;
        var banner = Extrude(0.03f, (0, 0), (-0.75f, 0), (-0.75f, -1.5f), (-0.375f, -1.15f), (0, -1.5f))
            .Paint(Palette.Amber.Tone(0.88f), Palette.Amber.Tone(1.08f))
            + Wheel(0.24f).Move(-0.375f, -0.55f, 0);
        // Arm and banner reach toward -X, so once the pole is moved to +X they point inward, and
        // so do their mirrored copies.
        var pole = Post(0.2f, top + 0.4f) + Footing()
            + Log(new(0.3f, top - 0.45f, 0), new(-1.25f, top - 0.45f, 0), 0.06f, Palette.Beam, sides: 5)
            + banner.Move(-0.35f, top - 0.48f, 0);
        return pole.Move(side, 0, 0).MirrorX() + Bunting(side, 0.6f, 17).Lift(top + 0.1f);
    });

    /// <summary>A five-barred leaf hinged at the origin and reaching along +X.</summary>
    private static Shape GateLeaf(float length) =>
        Shape.Many(4, i => Plank(new(0, 0.28f + i * 0.32f, 0), new(length, 0.28f + i * 0.32f, 0), 0.15f, 0.06f, Palette.Plank))
        + Plank(new(0.05f, 0.12f, 0), new(0.05f, 1.65f, 0), 0.16f, 0.13f, Palette.Beam)
        + Plank(new(length, 0.14f, 0), new(length, 1.42f, 0), 0.14f, 0.13f, Palette.Beam)
        + Plank(new(0.05f, 1.5f, 0), new(length, 0.26f, 0), 0.13f, 0.1f, Palette.PeeledLog);

    /// <summary>
    /// The post goes 0.2 into the ground and ends in a bevel. The bevel's normal has a Y of about
    /// 0.54, so the test against 0.3 paints it as cut wood along with the flat top.
    /// </summary>
    private static Shape Post(float radius, float height) =>
        Lathe(8, (radius * 1.12f, -0.2f), (radius, height - radius * 0.7f), (radius * 0.55f, height))
            .Paint(Palette.Beam.Tone(0.8f), Palette.Beam.Tone(1.2f))
            .PaintWhere(face => face.Normal.Y > 0.3f, Palette.CutWood);

    private static Shape Footing() =>
        Shape.Around(5, i => Rocks.Hewn(0.2f, i, 1).Move(0, 0.06f, 0.3f)).Paint(Palette.Stone).Speckle().Shade();

    /// <summary>
    /// Hangs from height 0 at both ends, so callers lift it to where the rope is tied.
    /// </summary>
    private static Shape Bunting(float halfSpan, float sag, int flags)
    {
        Color[] colors = [Palette.Scarf, Palette.Wool, Palette.Teal, Palette.Amber];
        // A parabola, 0 at the ends and -sag in the middle. With 9 flags and a sag of 0.45, step
        // 4.5 gives -4 * 0.45 * 0.5 * 0.5 = -0.45.
        Vector3 At(float step) => new((2 * step / flags - 1) * halfSpan, -4 * sag * step / flags * (1 - step / flags), 0);
        // The rope needs one point more than there are flags. A flag covers 0.2 to 0.8 of its
        // step, and TwoSided lets its single polygon be seen from behind.
        return Tube(3, [.. Enumerable.Range(0, flags + 1).Select(i => (At(i), 0.018f))]).Paint(Palette.Rope) + Shape.Many(flags, i =>
            Polygon(At(i + 0.2f), At(i + 0.8f), At(i + 0.5f) + new Vector3(0, -0.42f, 0.08f * Scatter.At(i, 0))).TwoSided()
                .Paint(colors[i % colors.Length]));
    }

    // A lamb's face on a round board, on both sides.
    private static Shape Emblem()
    {
        static Shape Disc(float radius, float depth) => Cylinder(8, radius, depth).Pitch(90);
        var wool = Shape.Many(7, i => Disc(0.17f, 0.26f).Lift(0.26f).Roll(i * 360f / 7)).Paint(Palette.Wool);
        var face = (Disc(0.22f, 0.29f).Scale(0.9f, 1.15f, 1).Lift(-0.04f)
            + Disc(0.14f, 0.28f).Scale(1, 0.45f, 1).Roll(-20).Move(0.28f, 0.04f, 0).MirrorX()).Paint(Palette.Charcoal);
        var eyes = Disc(0.04f, 0.3f).Move(0.085f, 0.02f, 0).MirrorX().Paint(Palette.Wool);
        // The layers grow in depth from 0.22 for the rim through 0.24, 0.26, 0.28 and 0.29 to 0.3
        // for the eyes. Two overlapping layers of equal depth would share a plane and flicker.
        return (Disc(0.66f, 0.22f).Paint(Palette.Beam) + Disc(0.57f, 0.24f).Paint(Palette.Teal) + wool + face + eyes).MirrorZ();
    }

    /// <summary>
    /// Three bars through the centre make six spokes. They reach 0.8 of the radius, into a rim that
    /// starts at 0.76. The wheel is built flat and then pitched upright.
    /// </summary>
    private static Shape Wheel(float radius) =>
        (Hoop(10, radius * 0.76f, radius, 0.06f).Lift(-0.03f) + Shape.Many(3, i => Box(radius * 1.6f, 0.05f, 0.04f).Yaw(i * 60))).Pitch(90)
            .Paint(Palette.Bark);
}
