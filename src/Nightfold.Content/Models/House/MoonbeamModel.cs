using static Nightfold.Content.HouseSizes;

namespace Nightfold.Content;

/// <summary>A shaft of light from the opening in a wall down to the floor inside, and the patch that it makes there.</summary>
public static class MoonbeamModel
{
    public static readonly Color Moonlight = Color.Hex(0x7FA4F0);

    /// <summary>Metres inward and sideways for each metre of fall.</summary>
    private const float Slant = 1.05f, Drift = 0.22f;

    public static readonly Mesh Shaft = Build();

    private static Mesh Build()
    {
        const float half = WindowWidth / 2, low = WindowSill + 0.1f, z = -WallThickness / 2;
        Vector3[] mouth = [new(-half, low, z), new(half, low, z), new(half, OpeningTop, z), new(-half, OpeningTop, z)];
        Vector3[] patch = [.. mouth.Select(corner => corner + new Vector3(Drift, -1, -Slant) * (corner.Y - 0.02f))];
        Vector3 middle = (patch[0] + patch[2]) / 2;
        Vector3[] core = [.. patch.Select(corner => Vector3.Lerp(corner, middle, 0.2f))];

        var rim = Shape.Many(4, i => Shapes.Polygon(patch[i], patch[(i + 1) % 4], core[(i + 1) % 4], core[i]));
        var pool = (rim + Shapes.Polygon(core)).Repaint((_, point, _) => Moonlight.WithAlpha(core.Contains(point) ? 0.24f : 0));

        // Separate blades read as rays, and leave the view through the opening clear.
        var rays = Shape.Many(5, i =>
        {
            float across = (i + 0.5f + 0.3f * Scatter.At(i, 1)) / 5;
            Vector3 Edge(Vector3[] ring, float up) =>
                Vector3.Lerp(Vector3.Lerp(ring[0], ring[1], across), Vector3.Lerp(ring[3], ring[2], across), up);
            Shape Half(float edge) => Shapes.Polygon(Edge(mouth, edge), Edge(mouth, 0.5f), Edge(patch, 0.5f), Edge(patch, edge));
            return (Half(0) + Half(1)).Repaint((_, point, _) => Moonlight.WithAlpha(point == Edge(mouth, 0.5f) ? 0.09f : 0));
        });
        return (pool + rays).ToMesh();
    }
}
