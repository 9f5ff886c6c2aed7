using NetTopologySuite;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Simplify;

namespace Nightfold.Engine;

/// <summary>Between our points and the polygons that can be united and offset.</summary>
internal static class Shapes
{
    /// <summary>Walls in a row are never exactly in line. Steps smaller than this are not corners.</summary>
    private const double Jitter = 0.002;

    private static readonly GeometryFactory Factory = new NtsGeometryServices(GeometryOverlay.NG).CreateGeometryFactory();

    public static Polygon Polygon(Vector2[] corners) =>
        Factory.CreatePolygon([.. corners.Append(corners[0]).Select(corner => new Coordinate(corner.X, corner.Y))]);

    public static Polygon Rectangle(Vector2 min, Vector2 max) => Polygon([min, new(max.X, min.Y), max, new(min.X, max.Y)]);

    /// <summary>An offset of nothing unites all the shapes in one pass, several times faster than joining them pair by pair.</summary>
    public static Geometry Unite(IEnumerable<Geometry> shapes) => Factory.CreateGeometryCollection([.. shapes]).Buffer(0);

    public static IEnumerable<Polygon> Polygons(Geometry shape) =>
        PolygonExtracter.GetPolygons(shape).Cast<Polygon>().Where(polygon => !polygon.IsEmpty);

    public static IEnumerable<Outline> Outlines(Geometry blocked) => Polygons(blocked)
        .SelectMany(polygon => polygon.Holes.Select(hole => Trace(hole, enclosesGround: true)).Append(Trace(polygon.Shell, false)))
        .Where(outline => outline.Points.Length >= 3);

    private static Outline Trace(LinearRing ring, bool enclosesGround)
    {
        var points = DouglasPeuckerLineSimplifier.Simplify(ring.Coordinates, Jitter)
            .Select(point => new Vector2((float)point.X, (float)point.Y)).Distinct().ToArray();
        if (ring.IsCCW != enclosesGround)
            Array.Reverse(points);
        return new(points, enclosesGround);
    }
}
