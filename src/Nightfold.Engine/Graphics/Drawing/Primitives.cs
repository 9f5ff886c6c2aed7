namespace Nightfold.Engine;

/// <summary>The white shapes that effects are made of. The flat ones lie in the XY plane and reach 1 from the origin.</summary>
public static class Primitives
{
    public static Mesh Square { get; } = new([.. Quad(Flat(-1, -1, 1), Flat(-1, 1, 1), Flat(1, 1, 1), Flat(1, -1, 1))]);

    /// <summary>A bright core in a wide, faint skirt.</summary>
    public static Mesh Glow { get; } = Disc(12, (0, 1), (0.2f, 0.62f), (0.5f, 0.18f), (1, 0));

    /// <summary>Dense nearly to its edge.</summary>
    public static Mesh Puff { get; } = Disc(9, (0, 1), (0.65f, 0.8f), (1, 0));

    public static Mesh Ring { get; } = Disc(40, (0.7f, 0), (0.95f, 1), (1, 0));

    /// <summary>The shape of a blob shadow: level, and a metre across.</summary>
    public static Mesh Blob { get; } = LaidFlat(Disc(10, (0, 1), (0.3f, 0.9f), (0.5f, 0)));

    /// <summary>A flat, lopsided splinter about a metre long.</summary>
    public static Mesh Shard { get; } = Spindle(
        new(0, 0.16f, 0), new(0.05f, -0.14f, 0.1f), [new(0, 0, 0.55f), new(0.3f, 0, 0.1f), new(0.1f, 0, -0.45f), new(-0.28f, 0, -0.1f)]);

    /// <summary>A disc of rings from the inside out, each with its own alpha.</summary>
    private static Mesh Disc(int sides, params (float Radius, float Alpha)[] rings)
    {
        List<Vertex> vertices = [];
        for (int ring = 1; ring < rings.Length; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                var quad = Quad(At(ring, side + 1), At(ring, side), At(ring - 1, side), At(ring - 1, side + 1));
                vertices.AddRange(rings[ring - 1].Radius > 0 ? quad : quad[..3]);
            }
        }

        return new([.. vertices]);

        Vertex At(int ring, int side)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
            return Flat(cos * rings[ring].Radius, sin * rings[ring].Radius, rings[ring].Alpha);
        }
    }

    private static Mesh LaidFlat(Mesh mesh) =>
        new([.. mesh.Vertices.ToArray().Select(v => new Vertex(new(v.Position.X, 0, v.Position.Y), Vector3.UnitY, v.Color))]);

    private static Vertex Flat(float x, float y, float alpha) => new(new(x, y, 0), -Vector3.UnitZ, new Color(1, 1, 1, alpha));

    private static Vertex[] Quad(Vertex a, Vertex b, Vertex c, Vertex d) => [a, b, c, a, c, d];

    private static Mesh Spindle(Vector3 top, Vector3 bottom, Vector3[] rim)
    {
        var edges = rim.Select((corner, i) => (From: corner, To: rim[(i + 1) % rim.Length]));
        return new([.. edges.SelectMany(edge => Face(top, edge.From, edge.To).Concat(Face(bottom, edge.To, edge.From)))]);

        static IEnumerable<Vertex> Face(params Vector3[] corners)
        {
            Vector3 normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            return corners.Select(corner => new Vertex(corner, normal, Color.White));
        }
    }
}
