namespace Nightfold.Content;

/// <summary>The trodden path. It is far narrower than the terrain's grid can draw, so it lies on the level ground like a rug.</summary>
public static class PathModel
{
    private const float StepLength = 0.9f;
    /// <summary>The two branches overlap at the gate and in the yard, so each of its layers has a height of its own.</summary>
    private const float LayerHeight = 0.004f;

    /// <summary>Both branches, and the lawn between them. Stands at the world's origin.</summary>
    public static readonly Model Trodden = new(() => new Part(
        "Path", Lay([.. Fold.Path]) + Lay([.. Fold.Path.Select(point => point with { X = -point.X })]), new Part("Lawn", Lawn.Sow()) { Material = Material.Ground })
    { Material = Material.Ground });

    /// <summary>A path along a line of points (X, Z) on level ground at height 0, fading out at both ends.</summary>
    public static Shape Lay(Vector2[] line, float width = Fold.PathWidth)
    {
        Vector3[] steps = [.. Walk(line)];
        Shape Strip(float share, int layer, Func<Vector3, Color> color)
        {
            Vector3 Edge(int i, int side)
            {
                var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, steps[Math.Min(i + 1, steps.Length - 1)] - steps[Math.Max(i - 1, 0)]));
                var fade = MathF.Sqrt(Math.Min(1, Math.Min(i, steps.Length - 1 - i) / 3f));
                return steps[i] + across * side * width / 2 * share * fade * (1 + 0.13f * Scatter.At(i, side, layer)) + Vector3.UnitY * LayerHeight * layer;
            }

            return Shape.Many(steps.Length - 1, i => Shapes.Polygon(Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1)))
                .Repaint((_, point, _) => color(point));
        }

        var stones = Shape.Many(steps.Length / 2, i => Shapes.Cone(5, 0.11f + 0.05f * Scatter.At(i, 7), 0.06f).Yaw(i * 40)
            .Move(steps[i * 2] + Scatter.Offset(steps[i * 2], 1) * new Vector3(width * 0.42f, 0, width * 0.42f))).Paint(Palette.Rope.Tone(0.85f));
        return Strip(1.16f, 1, point => Color.Lerp(Earth(point), Palette.Grass, 0.55f)) + Strip(0.86f, 2, Earth)
            + Strip(0.42f, 3, point => Earth(point).Tone(1.05f)) + stones;
    }

    private static Color Earth(Vector3 point) => Palette.Earth.Tone(1 + 0.05f * Scatter.Patches(point.X, point.Z, 6, 9));

    private static IEnumerable<Vector3> Walk(Vector2[] line)
    {
        var ahead = 0f;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            for (; ahead < length; ahead += StepLength)
            {
                var point = Vector2.Lerp(from, to, ahead / length);
                yield return new(point.X, 0, point.Y);
            }

            ahead -= length;
        }
    }
}
