/*
 * Covers the clearing with two layers, each laid out on its own grid over the same rectangle,
 * which Sow joins into one shape. Patches lays flat discs of colour just above the ground, and
 * Plants sets tufts and daisies among them. Both read the same noise (Scatter.Patches with 4 and
 * 11), so dark green discs tend to gather where the plants are lushest. A cell that is too near
 * the path, or that the noise rules out, yields an empty shape.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The turf of the clearing: cropped low enough for a floor to cover it, but lush along the verges of the path.</summary>
internal static class Lawn
{
    private const float HalfWidth = 15, Front = -15, Back = 27, Spacing = 1.25f;

    public static Shape Sow() => Patches() + Plants();

    /// <summary>Flat blades, two faces each.</summary>
    public static Shape Tuft(int blades, float height, Color grass) => Shape.Around(blades, i =>
        Polygon(new(-0.2f, 0, 0.2f), new(0.2f, 0, 0.2f), new(0.1f, 0.85f + 0.15f * Scatter.At(i, 2), 0.7f)).TwoSided())
        .Scale(height).Paint(grass.Tone(1.05f), grass.Tone(1.4f));

    /// <summary>Clover, dry grass and bare earth, finer than the terrain's grid. Each keeps to its own square, so that none overlap.</summary>
    private static Shape Patches()
    {
        const float square = 2.1f;
        const int columns = (int)(2 * HalfWidth / square), rows = (int)((Back - Front) / square);
        return Shape.Many(columns * rows, i =>
        {
            float radius = square * (0.36f + 0.13f * Scatter.At(i, 12)), play = square / 2 - radius;
            // Lies at 0.003, under the lowest path layer at 0.004. The shift is scaled by play,
            // the room left beside the disc: at scatter 0 the radius is 0.756, which leaves 0.294
            // of the 1.05 half square.
            var middle = new Vector3((i % columns + 0.5f) * square - HalfWidth, 0.003f, (i / columns + 0.5f) * square + Front)
                + Scatter.Offset(new Vector3(i), 13).WithY(0) * play;
            float growth = Scatter.Patches(middle.X, middle.Z, 4, 11) + 0.3f * Scatter.At(i, 14);
            if (Math.Abs(growth) < 0.12f || Fold.DistanceToPath(middle.X, middle.Z) < Fold.PathWidth * 0.7f + radius)
                return Shape.Empty;

            // Growth between -0.12 and 0.12 has been skipped, which leaves plain ground between
            // green and dry patches. Here 0.3 gives deep grass, -0.3 straw and -0.7 earth.
            var color = growth > 0 ? Palette.DeepGrass : growth > -0.55f ? Palette.Straw.Tone(0.85f) : Palette.Earth.Tone(0.9f);
            Vector3[] rim = [.. Lofting.Circle(8, radius, 0).Select((corner, n) => middle + corner * (0.76f + 0.24f * Scatter.At(i, n, 15)))];
            // The middle goes into each triangle unchanged, so the exact comparison finds it. It
            // takes more of the patch's colour than the rim, which fades into the ground.
            return Shape.Many(rim.Length, n => Polygon(middle, rim[n], rim[(n + 1) % rim.Length]))
                .Repaint((_, point, _) => Color.Lerp(Ground.ColorAt(point.X, point.Z), color, point == middle ? 0.55f : 0.14f));
        });
    }

    private static Shape Plants()
    {
        const int columns = (int)(2 * HalfWidth / Spacing), rows = (int)((Back - Front) / Spacing);
        return Shape.Many(columns * rows, i =>
        {
            float x = (i % columns + 0.5f + 0.6f * Scatter.At(i, 0)) * Spacing - HalfWidth;
            float z = (i / columns + 0.5f + 0.6f * Scatter.At(i, 1)) * Spacing + Front;
            var lushness = Scatter.Patches(x, z, 4, 11);
            if (lushness < -0.2f || Fold.DistanceToPath(x, z) < Fold.PathWidth * 0.6f)
                return Shape.Empty;

            var plant = Tuft(4, 0.18f, Ground.ColorAt(x, z).Tone(0.8f));
            if (lushness > 0.3f)
                plant += Shape.Around(2, n => Daisy(i % 3 == 0 ? Palette.Brass : Palette.Wool).Move(0, 0, 0.1f + n * 0.16f));
            return plant.Yaw(i * 67).Move(x, 0, z);
        });
    }

    /// <summary>
    /// Tilted before it is lifted, so that it turns about its own middle.
    /// </summary>
    private static Shape Daisy(Color petals) =>
        (Polygon(Lofting.Circle(6, 0.05f, 0)).Paint(petals) + Polygon(Lofting.Circle(4, 0.02f, 0.006f)).Paint(Palette.Amber))
            .Pitch(25).Lift(0.05f);
}
