namespace Nightfold.Engine;

/// <summary>
/// The edges of all outlines, and the questions that they answer. A region is a connected piece of walkable ground.
/// A level has some hundreds of edges: testing a vector of them at a time beats any tree.
/// </summary>
internal sealed class Borders
{
    public const int NoRegion = -1;

    /// <summary>Every point handed out lies this far off the border, so that rounding never puts it on the wrong side.</summary>
    public const float Skin = 0.005f;

    private readonly float[] fromX, fromY, toX, toY;
    private readonly int[] regions;
    private readonly int count;

    public Borders(IEnumerable<Outline> outlines)
    {
        // From right to left: an obstacle stands in the region of the first border to its right, which is then known already.
        var ordered = outlines.OrderByDescending(outline => outline.Rightmost.X).ToArray();
        int capacity = ordered.Sum(outline => outline.Points.Length) + Vector<float>.Count;
        (fromX, fromY, toX, toY) = (new float[capacity], new float[capacity], new float[capacity], new float[capacity]);
        regions = new int[capacity];

        foreach (var outline in ordered)
        {
            int region = outline.EnclosesGround ? count : RegionAt(outline.Rightmost);
            var points = outline.Points;
            for (int i = 0; i < points.Length; i++, count++)
            {
                Vector2 point = points[i], next = points[(i + 1) % points.Length];
                (fromX[count], fromY[count], toX[count], toY[count], regions[count]) = (point.X, point.Y, next.X, next.Y, region);
                if (region != NoRegion && Corner.TryCreate(points[(i + points.Length - 1) % points.Length], point, next, region, out var corner))
                    Corners.Add(corner);
            }
        }

        Corners.RemoveAll(corner => RegionAt(corner.Position) != corner.Region);
    }

    /// <summary>The corners that jut into walkable ground: the only places where a shortest path bends.</summary>
    public List<Corner> Corners { get; } = [];

    public int RegionAt(Vector2 point)
    {
        float nearest = float.MaxValue;
        int region = NoRegion;
        var y = new Vector<float>(point.Y);
        for (int first = 0; first < count; first += Vector<float>.Count)
        {
            var straddles = Vector.GreaterThan(new(fromY, first), y) ^ Vector.GreaterThan(new(toY, first), y);
            if (straddles == Vector<int>.Zero)
                continue;

            for (int i = first; i < first + Vector<float>.Count; i++)
            {
                if (straddles[i - first] == 0)
                    continue;

                float x = float.Lerp(fromX[i], toX[i], (point.Y - fromY[i]) / (toY[i] - fromY[i]));
                if (x > point.X && x < nearest)
                    (nearest, region) = (x, toY[i] > fromY[i] ? regions[i] : NoRegion);
            }
        }

        return region;
    }

    /// <summary>Whether the straight way from a walkable point stays on walkable ground.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        for (int first = 0; first < count; first += Vector<float>.Count)
        {
            if (Crossings(first, from, to - from) != Vector<int>.Zero)
                return false;
        }

        return true;
    }

    /// <summary>Finds the first border on a way: the share of the way that is free, and the border's normal.</summary>
    public bool Cast(Vector2 from, Vector2 way, out float share, out Vector2 normal)
    {
        (share, normal) = (float.MaxValue, default);
        for (int first = 0; first < count; first += Vector<float>.Count)
        {
            var crossings = Crossings(first, from, way);
            for (int i = first; crossings != Vector<int>.Zero && i < first + Vector<float>.Count; i++)
            {
                if (crossings[i - first] == 0)
                    continue;

                var edge = To(i) - From(i);
                float hit = Plan.Cross(From(i) - from, edge) / Plan.Cross(way, edge);
                if (hit < share)
                    (share, normal) = (hit, Vector2.Normalize(edge).Left());
            }
        }

        return share < float.MaxValue;
    }

    /// <summary>The walkable point on a border that is nearest to <paramref name="point"/>, in one region or (null) in any.</summary>
    public bool TryFindNearest(Vector2 point, int? region, out Vector2 nearest)
    {
        // A sliver of ground may be too thin to stand on; then the next edge gets its turn.
        for (float beyond = -1; NearestEdge(point, region, ref beyond) is int edge;)
        {
            var along = To(edge) - From(edge);
            float length = along.Length();
            along /= length;

            // In a sharp nook, back out until there is room: a point on the nook's other edge could not be walked to.
            for (float inset = Skin; inset < length / 2; inset *= 3)
            {
                nearest = From(edge) + along * Math.Clamp(Vector2.Dot(point - From(edge), along), inset, length - inset) + along.Left() * Skin;
                if (RegionAt(nearest) == regions[edge] && RegionAt(nearest + along.Left() * Skin) == regions[edge])
                    return true;
            }
        }

        nearest = point;
        return false;
    }

    private int? NearestEdge(Vector2 point, int? region, ref float beyond)
    {
        int? nearest = null;
        float least = float.MaxValue;
        for (int i = 0; i < count; i++)
        {
            if (regions[i] == NoRegion || regions[i] != (region ?? regions[i]))
                continue;

            Vector2 edge = To(i) - From(i), offset = point - From(i);
            float distance = (offset - edge * Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1)).LengthSquared();
            if (distance < least && distance > beyond)
                (least, nearest) = (distance, i);
        }

        beyond = least;
        return nearest;
    }

    /// <summary>Which of the edges from <paramref name="first"/> on the way crosses, from their walkable side to the other.</summary>
    private Vector<int> Crossings(int first, Vector2 from, Vector2 way)
    {
        Vector<float> x = new(from.X), y = new(from.Y), zero = Vector<float>.Zero;
        Vector<float> ax = new Vector<float>(fromX, first) - x, ay = new Vector<float>(fromY, first) - y;
        Vector<float> bx = new Vector<float>(toX, first) - x, by = new Vector<float>(toY, first) - y;
        Vector<float> sideOfA = ay * way.X - ax * way.Y, sideOfB = by * way.X - bx * way.Y;
        var ahead = ax * (by - ay) - ay * (bx - ax);
        return Vector.LessThanOrEqual(sideOfA, zero) & Vector.GreaterThan(sideOfB, zero)
            & Vector.GreaterThanOrEqual(ahead, zero) & Vector.LessThanOrEqual(ahead, sideOfB - sideOfA);
    }

    private Vector2 From(int edge) => new(fromX[edge], fromY[edge]);

    private Vector2 To(int edge) => new(toX[edge], toY[edge]);
}
