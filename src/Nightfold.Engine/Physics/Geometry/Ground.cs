/*
 * Answers ray, sweep and overlap questions against a height field. A ray walks the grid and
 * compares heights directly. A convex probe instead gathers nearby triangles into a shared list,
 * tests each as a thin convex and keeps the smallest distance. That list and the triangle's points
 * are reused by later calls, so one instance can't serve two queries at once.
 */
namespace Nightfold.Engine;

/// <summary>A height field as something to hit. Everything below its surface is solid.</summary>
internal sealed class Ground(HeightField heights)
{
    private readonly List<(Vector3 Corner, Vector3 EdgeA, Vector3 EdgeB)> faces = [];
    private readonly Vector3[] triangle = new Vector3[3];

    public Gap Raycast(in Ray ray, float maxDistance)
    {
        var (enter, leave) = Casts.ThroughBox(ray.Origin - heights.Bounds.Center, ray.Direction, heights.Bounds.Extents + Vectors.Up * 0.01f);
        (enter, leave) = (MathF.Max(enter, 0), MathF.Min(leave, maxDistance));
        if (enter > leave)
            return Gap.None;

        // The ray's height above the ground changes evenly between the grid's columns, rows and diagonals: stop at each of them.
        Vector3 start = GridLines(ray.At(enter).XZ() - heights.Origin), rate = GridLines(ray.Direction.XZ());
        // Distance along the ray between lines of one family; infinite when the ray runs parallel
        // to them, so that family never sets the next stop.
        var spacing = Vector3.One / Vector3.Abs(rate);
        var ahead = start * Vector3.CopySign(Vector3.One, rate);
        var next = new Vector3(enter) + (Vector3.Round(ahead, MidpointRounding.ToNegativeInfinity) + Vector3.One - ahead) * spacing;

        // A ray that starts at or under the surface skips the loop and hits nothing.
        for (float from = enter, above = HeightAbove(ray.At(enter)); above > 0 && from < leave;)
        {
            float to = MathF.Min(MathF.Min(next.X, next.Y), MathF.Min(next.Z, leave));
            float aboveThere = HeightAbove(ray.At(to));
            if (aboveThere <= 0)
            {
                // Heights of 3 at 10 and -1 at 14 cross zero at 10 + 4 * 3/4 = 13.
                float distance = float.Lerp(from, to, above / (above - aboveThere));
                // The middle of the stretch lies inside one face, whereas its ends lie on edges
                // that faces share.
                var onFace = ray.At((from + to) / 2);
                return new Gap(distance, ray.At(distance), heights.NormalAt(onFace.X, onFace.Z));
            }

            // Moves on only the families just reached, so crossing a grid corner advances several
            // together.
            next += Vector3.LessThanOrEqual(next, new Vector3(to)) & spacing;
            (from, above) = (to, aboveThere);
        }

        return Gap.None;
    }

    public Gap Sweep(in Convex probe, Vector3 direction, float maxDistance)
    {
        var first = Gap.None;
        FindFacesInReach(probe, direction * maxDistance);
        // Each hit shortens the sweep for the faces after it.
        for (int i = 0; i < faces.Count; i++)
            first = first.OrNearer(Face(i).Sweep(probe, direction, MathF.Min(maxDistance, first.Distance)));
        return first;
    }

    /// <summary>Only finds ground that the probe touches.</summary>
    public Gap GapTo(in Convex probe)
    {
        // The faces have no thickness, so they would push a probe that has sunk deep out on the wrong side.
        var foot = probe.Farthest(Vectors.Down);
        float above = HeightAbove(foot);
        // With radius 0.5, a foot 0.3 deep is lifted straight up, while one 0.2 deep goes to the
        // faces. Without a radius, any depth counts.
        if (above < -probe.Radius / 2 && heights.Covers(foot))
            return new Gap(above, heights.OnGround(foot), Vectors.Up);

        var deepest = Gap.None;
        FindFacesInReach(probe, Vector3.Zero);
        for (int i = 0; i < faces.Count; i++)
            deepest = deepest.OrNearer(Face(i).GapTo(probe));
        return deepest;
    }

    /// <summary>The gap between a ball and the plane of the face under it.</summary>
    public Gap PlaneGapTo(Vector3 center, float radius)
    {
        if (!heights.Covers(center))
            return Gap.None;

        var normal = heights.NormalAt(center.X, center.Z);
        // Turns vertical height into distance from the sloping plane: 2 above a 45 degree slope is
        // about 1.41.
        float distance = HeightAbove(center) * normal.Y;
        return new Gap(distance - radius, center - normal * distance, normal);
    }

    private float HeightAbove(Vector3 point) => point.Y - heights.HeightAt(point.X, point.Z);

    /// <summary>
    /// The third value is constant along a cell's diagonal, and each value is whole on a line of
    /// its family.
    /// </summary>
    private Vector3 GridLines(Vector2 offset) => new Vector3(offset.X, offset.Y, offset.X - offset.Y) / heights.CellSize;

    private void FindFacesInReach(in Convex probe, Vector3 motion)
    {
        faces.Clear();
        var reach = probe.SweptBounds(motion);
        var (firstColumn, firstRow) = CellAt(reach.Min);
        var (lastColumn, lastRow) = CellAt(reach.Max);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = firstColumn; column <= lastColumn; column++)
            {
                var corner = heights.Point(column, row);
                var diagonal = heights.Point(column + 1, row + 1) - corner;
                // The edge order in both calls makes the cross product point up.
                AddIfInReach(probe, motion, corner, diagonal, heights.Point(column + 1, row) - corner);
                AddIfInReach(probe, motion, corner, heights.Point(column, row + 1) - corner, diagonal);
            }
        }
    }

    private void AddIfInReach(in Convex probe, Vector3 motion, Vector3 corner, Vector3 edgeA, Vector3 edgeB)
    {
        var normal = Vector3.Normalize(Vector3.Cross(edgeA, edgeB));
        // Only motion into the plane reduces the clearance: 0.5 with -2 gives -1.5 and keeps the
        // face, with +2 it stays 0.5 and drops it.
        float clearance = Vector3.Dot(probe.Farthest(-normal) - corner, normal) + MathF.Min(Vector3.Dot(motion, normal), 0);
        if (clearance < Convex.Tolerance)
            faces.Add((corner, edgeA, edgeB));
    }

    private (int Column, int Row) CellAt(Vector3 point)
    {
        // A probe beyond the border is given the border cells.
        var cell = Vector2.Clamp((point.XZ() - heights.Origin) / heights.CellSize, Vector2.Zero, new Vector2(heights.Cells - 1));
        return ((int)cell.X, (int)cell.Y);
    }

    /// <summary>Good until the next call: every face borrows the same points.</summary>
    private Convex Face(int index)
    {
        (var corner, triangle[1], triangle[2]) = faces[index];
        // The corner becomes the position, so the triangle's first point stays zero and the edges
        // serve as the other two.
        return new Convex(corner, Quaternion.Identity, Vector3.One, Points: triangle);
    }
}
