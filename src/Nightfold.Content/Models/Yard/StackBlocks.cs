/*
 * Models four kinds of stock on one common pallet, so that the blocks share a footprint. The loads
 * rest on or slightly in the pallet, whose top is at 0.06, and end close to Height. A running
 * index sets out each load, in most cases with the quotient as layer and the remainder as column.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The blocks in which the store shows its stock, about 0.9 m wide and 0.8 m deep. Any one stacks on any other.</summary>
public static class StackBlocks
{
    public const float Height = 0.5f;

    public static readonly Model Wood = new("WoodBlock", () => Pallet() + Shape.Many(6, i =>
    {
        // Index 4 is column 1 of the upper layer, at x = 0.035 and y = 0.39. The logs' radius of
        // 0.128 takes them to 0.518, slightly into a pallet stacked above.
        Vector3 middle = new((i % 3 - 1) * 0.26f + (i / 3 - 0.5f) * 0.07f, 0.175f + i / 3 * 0.215f, 0.035f * Scatter.At(i, 0));
        return Timber.Log(middle - Vector3.UnitZ * 0.36f, middle + Vector3.UnitZ * 0.36f, 0.128f, Palette.PineBark, sides: 6);
    }));

    /// <summary>
    /// The yaw comes after the move, so the upper pair turns about the block's middle and lies
    /// across the lower one.
    /// </summary>
    public static readonly Model Stone = new("StoneBlock", () => Pallet() + Shape.Many(4, i =>
        Box(0.41f, 0.22f, 0.74f, 0.045f).Jitter(0.016f, i).Move((i % 2 - 0.5f) * 0.41f, 0.17f + i / 2 * 0.22f, 0).Yaw(i / 2 * 90)
            .Paint(Palette.Stone.Tone(1.08f + 0.1f * Scatter.At(i, 1)))).Speckle());

    public static readonly Model Metal = new("MetalBlock", () => Pallet() + Shape.Many(11, i =>
    {
        var ingot = Box(0.21f, 0.147f, 0.36f).Taper(0.72f).Paint(Palette.Ore.Tone(0.62f), Palette.Ore.Tone(1.1f))
            .PaintWhere(face => face.Normal.Y > 0.9f, Palette.Ore.Tone(1.35f));
        // Six ingots, three crosswise, then two. Layers rise by 0.147, one ingot's height. Scale
        // precedes Yaw, so it stretches the length.
        return i switch
        {
            < 6 => ingot.Move((i % 3 - 1) * 0.27f, 0.133f, (i / 3 - 0.5f) * 0.38f),
            < 9 => ingot.Scale(1, 1, 1.9f).Yaw(90).Move(0, 0.28f, (i - 7) * 0.24f),
            _ => ingot.Scale(1, 1, 1.5f).Move((i - 9.5f) * 0.3f, 0.427f, 0),
        };
    }));

    public static readonly Model Branches = new("BranchBlock", () => Pallet() + Shape.Many(2, side =>
    {
        static Shape Stick(int i) => Rod(4, new(0, -0.36f, 0), new(0, 0.37f + 0.05f * Scatter.At(i, 0), 0), 0.07f)
            .Paint(Palette.PineBark.Tone(1.15f + 0.15f * Scatter.At(i, 1)))
            .PaintWhere(face => Math.Abs(face.Normal.Y) > 0.8f, Palette.CutWood);

        var bundle = Stick(9) + Shape.Around(7, i => Stick(i + side * 7).Move(0, 0, 0.14f))
            + Cylinder(7, 0.215f, 0.06f).Lift(0.18f).Paint(Palette.Rope)
            + Shape.Around(3, _ => Foliage.Leaf(0.2f, 0.14f).Pitch(-35).Move(0, 0.4f, 0.06f)).Paint(Palette.Leaves);
        // The first yaw makes the two bundles look different. The rope's radius rests them on the
        // pallet: 0.275 - 0.215 = 0.06.
        return bundle.Yaw(side * 50).Pitch(90).Move((side - 0.5f) * 0.43f, 0.275f, 0);
    }));

    private static Shape Pallet() => Box(0.88f, 0.06f, 0.78f).Lift(0.03f).Paint(Palette.Beam);
}
