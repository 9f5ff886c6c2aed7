namespace Nightfold.Content;

/// <summary>The trodden path. It is far narrower than the terrain's grid can draw, so it lies on the level ground like a rug.</summary>
public static class PathModel
{
    private const float StepLength = 0.8f;
    /// <summary>Between the verge, the bare earth and the worn middle. Where paths cross, layers of one height match in colour.</summary>
    private const float LayerHeight = 0.004f;

    /// <summary>Both branches, and the lawn between them. Stands at the world's origin.</summary>
    public static readonly Model Trodden = new(() =>
    {
        Vector2[] east = [.. Fold.Path], west = [.. east.Select(point => point with { X = -point.X })];
        var verges = (Verges(east) + Verges(west)).Where(face => Fold.DistanceToPath(face.A.X, face.A.Z) > Fold.PathWidth * 0.4f);
        return new Part("Path", Lay(east) + Lay(west) + verges + Lawn.Sow()) { Material = Material.Ground };
    });

    /// <summary>A path along a line of points (X, Z) on level ground at height 0, rounded off at both ends.</summary>
    public static Shape Lay(Vector2[] line, float width = Fold.PathWidth)
    {
        var steps = Walk(line);
        Shape Strip(float share, int layer, Func<Vector3, Color> color)
        {
            Vector3 Edge(int i, int side)
            {
                var rounding = Math.Min(i, steps.Length - 1 - i) switch { 0 => 0.4f, 1 => 0.85f, _ => 1 };
                var inset = i == 0 ? 1 : i == steps.Length - 1 ? -1 : 0;
                var reach = width / 2 * share * rounding * (1 + 0.16f * Scatter.At(i, side, layer));
                return (steps[i].Place + steps[i].Across * side * reach + steps[i].Ahead * inset * layer * 0.25f)
                    .WithY(LayerHeight * layer);
            }

            return Shape.Many(steps.Length - 1, i => Shapes.Polygon(Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1)))
                .Repaint((_, point, _) => color(point));
        }

        var stones = Shape.Many(steps.Length / 2, i => Shapes.Cone(5, 0.1f + 0.05f * Scatter.At(i, 7), 0.07f).Yaw(i * 40)
            .Move(steps[i * 2].Place + steps[i * 2].Across * width * 0.4f * Scatter.At(i, 8))).Paint(Palette.Rope.Tone(0.85f));
        return Strip(1.16f, 1, point => Color.Lerp(Earth(point), Palette.Grass, 0.55f)) + Strip(0.86f, 2, Earth)
            + Strip(0.42f, 3, point => Earth(point).Tone(1.05f)) + stones;
    }

    private static Shape Verges(Vector2[] line) => Shape.Join(Walk(line).Skip(4).SkipLast(4).Select((step, i) =>
    {
        var place = step.Place + step.Across * Math.Sign(Scatter.At(i, 4)) * Fold.PathWidth * (0.62f + 0.14f * Scatter.At(i, 5));
        return Lawn.Tuft(5, 0.3f + 0.09f * Scatter.At(i, 6), Palette.Grass).Yaw(i * 67).Move(place);
    }));

    private static Color Earth(Vector3 point) => Palette.Earth.Tone(1 + 0.05f * Scatter.Patches(point.X, point.Z, 6, 9));

    private static Step[] Walk(Vector2[] line)
    {
        List<Step> steps = [];
        var along = 0f;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            for (; along < length; along += StepLength)
                steps.Add(new(Vector2.Lerp(from, to, along / length).AtHeight(0), ((to - from) / length).AtHeight(0)));
            along -= length;
        }

        return [.. steps];
    }

    private readonly record struct Step(Vector3 Place, Vector3 Ahead)
    {
        public Vector3 Across => Vector3.Cross(Vectors.Up, Ahead);
    }
}
