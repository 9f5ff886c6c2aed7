using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The cropped turf inside the fence: clover, daisies and short tufts, all low enough for a floor to cover.</summary>
internal static class Lawn
{
    private const float Reach = 15, Back = 27, Spacing = 1.5f;

    public static Shape Sow()
    {
        const int columns = (int)(2 * Reach / Spacing), rows = (int)((Back + Reach) / Spacing);
        return Shape.Many(columns * rows, i =>
        {
            float x = (i % columns + 0.5f + 0.5f * Scatter.At(i, 0)) * Spacing - Reach;
            float z = (i / columns + 0.5f + 0.5f * Scatter.At(i, 1)) * Spacing - Reach;
            if (Fold.DistanceToPath(x, z) < Fold.PathWidth * 0.6f)
                return Shape.Empty;

            var grass = Ground.ColorAt(x, z);
            var plant = Scatter.Patches(x, z, 5, 11) switch
            {
                > 0.3f => Dots(3, 0.045f, Palette.Wool),
                < -0.25f => Dots(3, 0.085f, grass.Tone(0.86f)),
                _ => Tuft(grass),
            };
            return plant.Yaw(i * 67).Move(x, 0, z);
        });
    }

    private static Shape Dots(int count, float radius, Color color) =>
        Shape.Around(count, i => Polygon(Lofting.Circle(5, radius, 0)).Pitch(15).Move(0, 0.04f, 0.08f + i * 0.13f)).Paint(color);

    private static Shape Tuft(Color grass) =>
        Shape.Around(3, i => Polygon(new(-0.035f, 0, 0.02f), new(0.035f, 0, 0.02f), new(0, 0.11f + i * 0.025f, 0.09f)).TwoSided())
            .Paint(grass, grass.Tone(1.3f));
}
