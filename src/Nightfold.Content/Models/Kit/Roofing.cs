namespace Nightfold.Content;

/// <summary>Lays shingles.</summary>
public static class Roofing
{
    private const float Lap = 0.06f;

    /// <summary>
    /// Overlapping rows on boards, between the two ends of the eave and of the ridge. On a slope that faces +Z the starts are at
    /// -X.
    /// </summary>
    public static Shape Slope(Vector3 eaveStart, Vector3 eaveEnd, Vector3 ridgeStart, Vector3 ridgeEnd, int rows, Color color,
        float shingleWidth = 0.45f) =>
        Shape.Many(rows, row => Row(eaveStart, eaveEnd, ridgeStart, ridgeEnd, row, rows, color, shingleWidth));

    /// <summary>Where the n-th joint of a row of shingles or stones falls, 0 to 1, so that it misses the joints of the next row.</summary>
    public static float StaggeredJoint(int n, int count, int row, int seed) =>
        (n == 0 || n == count ? n : n + (row % 2 - 0.5f) * 0.42f + 0.12f * Scatter.At(n, seed)) / count;

    /// <summary>One row of a <see cref="Slope"/>, counted from the eave.</summary>
    public static Shape Row(Vector3 eaveStart, Vector3 eaveEnd, Vector3 ridgeStart, Vector3 ridgeEnd, int row, int rows, Color color,
        float shingleWidth)
    {
        Vector3 At(float along, float up) =>
            Vector3.Lerp(Vector3.Lerp(eaveStart, eaveEnd, along), Vector3.Lerp(ridgeStart, ridgeEnd, along), up);
        float foot = (float)row / rows, head = (row + 1f) / rows;
        var count = Math.Max(1, (int)MathF.Round(Vector3.Distance(At(0, foot), At(1, foot)) / shingleWidth));
        var seed = (int)(1000 * Scatter.At(eaveStart, row));

        var shingles = Shape.Many(count, i =>
        {
            float start = StaggeredJoint(i, count, row, seed), end = StaggeredJoint(i + 1, count, row, seed);
            var hem = foot - (0.1f + 0.08f * Scatter.At(seed, i)) / rows;
            var lift = Vector3.UnitY * Lap * (1.25f + 0.3f * Scatter.At(i, seed, 1));
            var tone = 1 + 0.08f * Scatter.At(i, seed, 2);
            Vector3 a = At(start, hem), b = At(end, hem), c = At(end, head), d = At(start, head);
            var top = Shapes.Polygon(a + lift, b + lift, c, d)
                .Repaint((_, point, _) => color.Tone(tone * (point == c || point == d ? 0.86f : 1.08f)));
            return top + (Shapes.Polygon(a, b, b + lift, a + lift) + Shapes.Polygon(a, a + lift, d) + Shapes.Polygon(b, c, b + lift))
                .Paint(color.Tone(tone * 0.72f));
        });
        var boards = Shapes.Polygon(At(0, foot), At(0, head), At(1, head), At(1, foot))
            .Paint(Palette.CutWood.Tone(row % 2 == 0 ? 1.08f : 0.96f));
        return shingles + boards;
    }
}
