/*
 * Assembles the bench from three groups, each drawn from a convenient origin. Table is built up
 * from the floor, Clutter as if the bench top were height 0 and then lifted by TopHeight, and Rack
 * about its own plane and then pushed to the back edge. Saw and Axe supply tools at the origin,
 * which Rack tilts and hangs.
 */
using static Nightfold.Content.Shapes;
using static Nightfold.Content.Timber;

namespace Nightfold.Content;

/// <summary>The workbench, worked at from +Z, with a rack of tools at its back.</summary>
public static class WorkbenchModel
{
    public const float Length = 2.2f, Depth = 1, TopHeight = 0.85f;

    public static readonly Model Bench = new("Workbench", () => Table() + Rack() + Clutter().Lift(TopHeight));

    private static Shape Table()
    {
        // Lifting the boards to half their 0.13 thickness below TopHeight puts the working surface
        // at 0.85.
        var top = Shape.Many(3, i => FlatPlank(Length, Depth / 3, 0.13f, Palette.CutWood, i).Move(0, 0, (i - 1) * Depth / 3))
            .Lift(TopHeight - 0.065f);
        // MirrorZ turns one splayed leg into a pair and the bar joins them; MirrorX further down
        // repeats the trestle at the other end.
        var trestle = Plank(new(0.88f, -0.03f, 0.42f), new(0.8f, TopHeight - 0.1f, 0.32f), 0.16f, 0.15f, Palette.Beam).MirrorZ()
            + Plank(new(0.85f, 0.22f, -0.45f), new(0.85f, 0.22f, 0.45f), 0.1f, 0.1f, Palette.Beam);
        var shelf = Box(1.85f, 0.05f, 0.6f, 0.015f).Lift(0.29f).Paint(Palette.Plank.Tone(0.85f))
            + Shape.Many(3, i => Log(new(-0.65f + i * 0.2f, 0.41f, -0.3f), new(-0.65f + i * 0.2f, 0.41f, 0.34f), 0.1f,
                Palette.PineBark, sides: 6))
            + Crate(0.36f).Yaw(12).Move(0.45f, 0.31f, 0.05f);
        var vice = Box(0.32f, 0.24f, 0.08f, 0.02f).Paint(Palette.Beam) + Rod(6, Vector3.Zero, new(0, 0, 0.13f), 0.035f).Paint(Palette.Iron)
            + Rod(5, new(-0.1f, -0.13f, 0.11f), new(0.08f, 0.1f, 0.11f), 0.016f).Paint(Palette.Steel);
        return top + (trestle.MirrorX() + shelf).Shade(0.8f) + vice.Move(0.72f, TopHeight - 0.09f, Depth / 2 + 0.05f);
    }

    private static Shape Rack()
    {
        var board = Plank(new(0.95f, 0.7f, 0), new(0.95f, 1.85f, 0), 0.12f, 0.1f, Palette.Beam).MirrorX()
            + Shape.Many(3, i => Plank(new(-1.05f, 1.17f + i * 0.25f, 0.06f), new(1.05f, 1.17f + i * 0.25f, 0.06f), 0.235f,
                0.04f, Palette.Teal));
        // Each tool is rolled before it is moved, so it tilts about its own origin. The shift of
        // 0.11 then brings them in front of the boards, whose faces lie at 0.08.
        var tools = Saw().Roll(-6).Move(-0.72f, 1.48f, 0) + Axe().Roll(8).Move(0.38f, 1.13f, 0)
            + Hoop(8, 0.09f, 0.15f, 0.05f).Pitch(90).Move(0.78f, 1.45f, -0.02f).Paint(Palette.Rope);
        return (board + tools.Move(0, 0, 0.11f)).Move(0, 0, -Depth / 2 + 0.03f);
    }

    private static Shape Clutter()
    {
        var house = Extrude(0.002f, (-0.11f, -0.12f), (0.11f, -0.12f), (0.11f, 0.02f), (0.17f, 0.02f), (0, 0.15f), (-0.17f, 0.02f),
            (-0.11f, 0.02f));
        // The sheet is centred on its 0.01 thickness, so the 0.005 in its final move rests it on
        // the bench. Its two blues are written here and do not follow Palette.
        var plan = Box(0.62f, 0.01f, 0.46f).Paint(Color.Hex(0x4A7DB8)) + house.Pitch(-90).Lift(0.008f).Paint(Palette.Wool)
            + Rod(6, new(-0.32f, 0.03f, -0.24f), new(-0.32f, 0.03f, 0.24f), 0.035f).Paint(Color.Hex(0x86ABD6));
        var mallet = Rod(5, new(0, 0.03f, 0.3f), new(0, 0.075f, 0), 0.026f).Paint(Palette.Plank)
            + Log(new(-0.12f, 0.08f, 0), new(0.12f, 0.08f, 0), 0.08f, Palette.Beam);
        // The profile turns in at the rim and drops to 0.12, so the tin looks open at the top.
        var tin = Lathe(7, (0.08f, 0), (0.095f, 0.16f), (0.08f, 0.16f), (0.08f, 0.12f)).Paint(Palette.Scarf)
            + Shape.Around(3, _ => Rod(3, new(0, 0.1f, 0), new(0, 0.27f, 0.06f), 0.014f).Paint(Palette.Steel));
        return plan.Yaw(-9).Move(-0.1f, 0.005f, 0.13f) + mallet.Yaw(-35).Move(0.68f, 0, 0) + tin.Move(-0.8f, 0, -0.08f);
    }

    private static Shape Saw()
    {
        // Seventeen points along the lower edge, with odd ones 0.035 deeper while the line climbs
        // 0.003 a step. Index 3 gives (0.1275, -0.116).
        var teeth = Enumerable.Range(0, 17).Select(i => (i * 0.0425f, -0.09f - i % 2 * 0.035f + i * 0.003f));
        // The two upper corners run from right to left and the teeth back from left to right,
        // which closes the outline anticlockwise like the others in this class.
        return Extrude(0.012f, [(0.68f, 0.04f), (0, 0.1f), .. teeth]).Paint(Palette.Steel)
            + Hoop(6, 0.055f, 0.11f, 0.04f).Pitch(90).Move(-0.06f, 0, -0.02f).Paint(Palette.Scarf);
    }

    /// <summary>
    /// The foot of the handle is at the origin, so the roll in Rack swings the axe about that end.
    /// </summary>
    private static Shape Axe() => Rod(5, Vector3.Zero, new(0, 0.62f, 0), 0.026f).Paint(Palette.CutWood)
        + Extrude(0.06f, (-0.06f, 0.47f), (0.07f, 0.47f), (0.19f, 0.39f), (0.22f, 0.52f), (0.19f, 0.64f), (0.07f, 0.58f), (-0.06f, 0.58f))
            .Paint(Palette.Steel);
}
