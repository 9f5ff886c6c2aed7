using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The turf of the clearing: cropped low enough for a floor to cover it, but lush along the verges of the path.</summary>
internal static class Lawn
{
    private const float HalfWidth = 15, Front = -15, Back = 27, Spacing = 1.25f;

    public static Shape Sow()
    {
        const int columns = (int)(2 * HalfWidth / Spacing), rows = (int)((Back - Front) / Spacing);
        return Shape.Many(columns * rows, i =>
        {
            float x = (i % columns + 0.5f + 0.6f * Scatter.At(i, 0)) * Spacing - HalfWidth;
            float z = (i / columns + 0.5f + 0.6f * Scatter.At(i, 1)) * Spacing + Front;
            var lushness = Scatter.Patches(x, z, 4, 11);
            if (lushness < -0.2f || Fold.DistanceToPath(x, z) < Fold.PathWidth * 0.6f)
                return Shape.Empty;

            var plant = Tuft(4, 0.17f, Ground.ColorAt(x, z));
            if (lushness > 0.3f)
                plant += Shape.Around(2, n => Daisy(i % 3 == 0 ? Palette.Brass : Palette.Wool).Move(0, 0, 0.1f + n * 0.16f));
            return plant.Yaw(i * 67).Move(x, 0, z);
        });
    }

    /// <summary>Flat blades, two faces each.</summary>
    public static Shape Tuft(int blades, float height, Color grass) => Shape.Around(blades, i =>
        Polygon(new(-0.2f, 0, 0.2f), new(0.2f, 0, 0.2f), new(0.1f, 0.85f + 0.15f * Scatter.At(i, 2), 0.7f)).TwoSided())
        .Scale(height).Paint(grass.Tone(1.05f), grass.Tone(1.4f));

    private static Shape Daisy(Color petals) =>
        (Polygon(Lofting.Circle(6, 0.05f, 0)).Paint(petals) + Polygon(Lofting.Circle(4, 0.02f, 0.006f)).Paint(Palette.Amber))
            .Pitch(25).Lift(0.05f);
}
