/*
 * Breaks every shape down into line segments, which pile up in Lines until the holder of the list
 * clears it. Each segment keeps the Color set at the time, so set the colour before drawing.
 */
namespace Nightfold.Engine;

/// <summary>Collects the lines with which components show their unseen workings: ranges, rays and zones.</summary>
public sealed class Gizmos
{
    private const int CircleSegments = 32;

    public Color Color { get; set; } = Color.White;
    public List<(Vector3 From, Vector3 To, Color Color)> Lines { get; } = [];

    public void Line(Vector3 from, Vector3 to) => Lines.Add((from, to, Color));

    /// <summary>A level ring.</summary>
    public void Circle(Vector3 centre, float radius) => Ring(centre, Vector3.UnitX * radius, Vector3.UnitZ * radius);

    public void Sphere(Vector3 centre, float radius)
    {
        Circle(centre, radius);
        Ring(centre, Vector3.UnitX * radius, Vector3.UnitY * radius);
        Ring(centre, Vector3.UnitZ * radius, Vector3.UnitY * radius);
    }

    public void Box(Vector3 centre, Vector3 size, Quaternion? rotation = null)
    {
        var box = new Bounds(Vector3.Zero, size);
        var turn = rotation ?? Quaternion.Identity;
        for (int corner = 0; corner < 8; corner++)
        {
            // Corners that differ in one bit share an edge. Drawing only from the end whose bit is
            // clear gives each edge once: corner 0 goes to 1, 2 and 4, corner 7 to none, 12 in
            // all.
            for (int axis = 1; axis < 8; axis *= 2)
            {
                if ((corner & axis) == 0)
                    Line(centre + turn.Rotate(box.Corner(corner)), centre + turn.Rotate(box.Corner(corner | axis)));
            }
        }
    }

    private void Ring(Vector3 centre, Vector3 across, Vector3 along)
    {
        // The last segment ends at Point(32), a full turn, which closes the ring.
        for (int i = 0; i < CircleSegments; i++)
            Line(Point(i), Point(i + 1));

        Vector3 Point(int i) => centre + across * MathF.Cos(MathF.Tau * i / CircleSegments) + along * MathF.Sin(MathF.Tau * i / CircleSegments);
    }
}
