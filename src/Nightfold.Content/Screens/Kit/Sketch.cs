namespace Nightfold.Content;

/// <summary>Draws a flat symbol on a square of 100 by 100, y down. Points are given as x, y, x, y and so on.</summary>
public sealed class Sketch
{
    private const float Side = 100;

    private readonly List<Vector2[]> contours = [];

    public static implicit operator Icon(Sketch sketch) => new Silhouette(sketch.contours);

    public Sketch Polygon(params float[] points) => Add(Points(points));
    public Sketch Polygon(IEnumerable<Vector2> points) => Add([.. points]);

    /// <summary>A polygon whose corners are rounded by a pen of this width.</summary>
    public Sketch Rounded(float pen, params float[] points) => Polygon(points).Line(pen, [.. points, points[0], points[1]]);

    public Sketch Disc(float x, float y, float radius) => Add(Around(new(x, y), radius, 0, 360));

    /// <summary>Cuts a disc out of a place that exactly one earlier shape covers.</summary>
    public Sketch Hole(float x, float y, float radius) => Add(Around(new(x, y), radius, 0, 360), cuts: true);

    public Sketch Line(float width, params float[] points) => Stroke(width, Points(points));

    /// <summary>Angles are degrees clockwise from the top.</summary>
    public Sketch Arc(float width, float x, float y, float radius, float from, float to)
    {
        Vector2[] outer = Around(new(x, y), radius + width / 2, from, to), inner = Around(new(x, y), radius - width / 2, to, from);
        Vector2 first = (outer[0] + inner[^1]) / 2, last = (outer[^1] + inner[0]) / 2;
        return Add([.. outer, .. inner]).Disc(first.X, first.Y, width / 2).Disc(last.X, last.Y, width / 2);
    }

    /// <summary>The point at a distance and an angle, clockwise from the top, from the middle of the square.</summary>
    public static Vector2 Polar(float radius, float degrees) => new Vector2(Side / 2) + Direction(degrees) * radius;

    public static Vector2[] Around(Vector2 centre, float radius, float from, float to)
    {
        var steps = (int)MathF.Ceiling(Math.Abs(to - from) / (radius > 12 ? 6 : 15));
        return [.. Enumerable.Range(0, steps + 1).Select(i => centre + Direction(float.Lerp(from, to, i / (float)steps)) * radius)];
    }

    private static Vector2 Direction(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));

    private static Vector2[] Points(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    private Sketch Stroke(float width, Vector2[] points)
    {
        foreach (var point in points)
            Disc(point.X, point.Y, width / 2);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var along = Vector2.Normalize(to - from) * width / 2;
            var aside = new Vector2(along.Y, -along.X);
            Add([from + aside, to + aside, to - aside, from - aside]);
        }
        return this;
    }

    // Shapes that wind the same way merge; one that winds the other way cuts.
    private Sketch Add(Vector2[] points, bool cuts = false)
    {
        var area = points.Zip([.. points.Skip(1), points[0]], (a, b) => a.X * b.Y - a.Y * b.X).Sum();
        if (area > 0 == cuts)
            Array.Reverse(points);
        contours.Add(Array.ConvertAll(points, point => point / Side));
        return this;
    }
}
