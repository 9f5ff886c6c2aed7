/*
 * Builds the resource pieces out of the shared timber, rock and foliage shapes, each modelled
 * about the origin.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>One piece of each resource, as it is dropped, carted and thrown. They tumble, so each is centred on its origin.</summary>
public static class ResourceModels
{
    public static readonly Model Log = new("Log", () =>
        Timber.Log(new(-0.45f, 0, 0), new(0.45f, 0, 0), 0.18f, Palette.PineBark)
        + Timber.Log(new(0.05f, 0, 0), new(0.18f, 0.23f, 0.03f), 0.05f, Palette.PineBark, sides: 5));

    public static readonly Model Stone = new("Stone", () =>
        Box(0.56f, 0.42f, 0.48f, 0.12f).Taper(0.78f).Jitter(0.04f, 2).Paint(Palette.Stone.Tone(1.15f)).Speckle(0.09f).Shade(0.85f));

    /// <summary>
    /// Centred comes last, because the shards stick out unevenly and shift the middle of the whole.
    /// </summary>
    public static readonly Model Metal = new("Metal", () =>
        (Rocks.Hewn(0.23f, 22, 1).Scale(1.15f, 0.8f, 1.05f).Paint(Palette.OreStone).Speckle(0.1f)
            + Rocks.Cluster(0.3f).Roll(-10).Lift(0.08f)
            + Shape.Around(2, _ => Rocks.Cluster(0.17f).Pitch(75).Move(0, 0, 0.15f)).Yaw(50)).Centred());

    public static readonly Model Branches = new("Branches", () =>
    {
        var sticks = Shape.Around(5, i =>
        {
            var reach = 0.33f + 0.04f * Scatter.At(i, 5);
            Vector3 tip = new(0, reach, 0.125f);
            // The stick bows in at its middle: 0.058 from the axis plus a radius of 0.046 gives
            // 0.104, just within the 0.11 passed to the lashing.
            var stick = Tube(4, (new(0, -reach, 0.1f), 0.046f), (new(0, 0, 0.058f), 0.046f), (tip, 0.032f));
            return stick.Paint(Palette.PineBark.Tone(1.1f + 0.15f * Scatter.At(i, 1)))
                .PaintWhere(face => Math.Abs(face.Normal.Y) > 0.8f, Palette.CutWood)
                + Foliage.Leaf(0.24f, 0.16f).Pitch(-50).Move(tip * 0.75f).Paint(Palette.Leaves.Tone(1.1f));
        });
        // The sticks are built upright, so that the test on Normal.Y finds their cut ends. Only
        // then is the bundle rolled onto its side.
        return (sticks + Timber.Lashing(0.11f)).Roll(-90);
    });
}
