using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>One piece of each resource, as it is dropped, carted and thrown. They tumble, so each is centred on its origin.</summary>
public static class ResourceModels
{
    public static readonly Model Log = new("Log", () =>
        Timber.Log(new(-0.45f, 0, 0), new(0.45f, 0, 0), 0.18f, Palette.PineBark)
        + Timber.Log(new(0.05f, 0, 0), new(0.18f, 0.23f, 0.03f), 0.05f, Palette.PineBark, sides: 5));

    public static readonly Model Stone = new("Stone", () => Rocks.Hewn(0.3f, 21).Scale(1.1f, 0.85f, 0.95f).Paint(Palette.Stone.Tone(1.12f)).Speckle(0.08f).Shade(0.85f));

    public static readonly Model Metal = new("Metal", () => Rocks.Hewn(0.22f, 22, 1).Paint(Palette.OreStone).Speckle(0.1f)
        + Rocks.Crystal(0.1f, 0.24f).Lift(0.1f).Roll(8)
        + Shape.Around(4, i => Rocks.Crystal(0.075f, 0.17f).Lift(0.12f).Pitch(i % 2 == 0 ? 52 : 85)));

    public static readonly Model Branches = new("Branches", () => Faggot(0.7f, 0.1f, 5));

    /// <summary>Sticks tied in a bundle along X, with a few leaves still on.</summary>
    internal static Shape Faggot(float length, float radius, int sticks)
    {
        var bundle = Shape.Around(sticks, i =>
        {
            var reach = length / 2 * (0.9f + 0.12f * Scatter.At(i, sticks));
            Vector3 tip = new(0, reach, radius * 1.25f);
            var stick = Tube(4, (new(0, -reach, radius), radius * 0.46f), (new(0, 0, radius * 0.58f), radius * 0.46f), (tip, radius * 0.32f))
                .Paint(Palette.PineBark.Tone(1.1f + 0.15f * Scatter.At(i, 1))).PaintWhere(face => Math.Abs(face.Normal.Y) > 0.8f, Palette.CutWood);
            return stick + Foliage.Leaf(0.2f, 0.13f).Pitch(-50).Move(tip * 0.75f).Paint(Palette.Leaves);
        });
        return (bundle + Timber.Lashing(radius * 1.1f)).Roll(-90);
    }
}
