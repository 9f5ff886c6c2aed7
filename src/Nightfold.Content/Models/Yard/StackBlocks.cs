using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The blocks in which the store shows its stock, about 0.9 m wide and 0.8 m deep. Any one stacks on any other.</summary>
public static class StackBlocks
{
    public const float Height = 0.5f;

    public static readonly Model Wood = new("WoodBlock", () => Pallet() + Shape.Many(6, i =>
    {
        Vector3 middle = new((i % 3 - 1) * 0.26f + (i / 3 - 0.5f) * 0.07f, 0.175f + i / 3 * 0.215f, 0.035f * Scatter.At(i, 0));
        return Timber.Log(middle - Vector3.UnitZ * 0.36f, middle + Vector3.UnitZ * 0.36f, 0.128f, Palette.PineBark, sides: 6);
    }));

    public static readonly Model Stone = new("StoneBlock", () => Pallet() + Shape.Many(4, i =>
        Box(0.41f, 0.22f, 0.74f, 0.045f).Jitter(0.016f, i).Move((i % 2 - 0.5f) * 0.41f, 0.17f + i / 2 * 0.22f, 0).Yaw(i / 2 * 90)
            .Paint(Palette.Stone.Tone(1.08f + 0.1f * Scatter.At(i, 1)))).Speckle());

    public static readonly Model Metal = new("MetalBlock", () => Pallet() + Shape.Many(9, i =>
        Box(0.24f, 0.147f, 0.74f).Taper(0.8f).Move((i % 3 - 1) * 0.26f, 0.133f + i / 3 * 0.147f, 0).Yaw(i / 3 * 90)
            .Paint(Palette.Ore.Tone(0.8f), Palette.Ore.Tone(1.12f))));

    public static readonly Model Branches = new("BranchBlock", () => Pallet() + Shape.Many(5, i =>
        ResourceModels.Faggot(0.76f, 0.105f, 4).Yaw(-90).Move(i < 3 ? (i - 1) * 0.28f : (i - 3.5f) * 0.3f, i < 3 ? 0.18f : 0.39f, 0)));

    private static Shape Pallet() => Box(0.88f, 0.06f, 0.78f).Lift(0.03f).Paint(Palette.Beam);
}
