namespace Nightfold.Engine;

/// <summary>An immutable list of triangles, three vertices each. A triangle a, b, c faces where cross(b - a, c - a) points.</summary>
public sealed class Mesh
{
    /// <summary>A mesh with more triangles than this, spread wider than <see cref="PieceSize"/>, is drawn in pieces.</summary>
    private const int MostTrianglesWhole = 2048;
    /// <summary>Metres along a side of a piece on the ground plan.</summary>
    private const float PieceSize = 8;

    /// <summary>Wedges of the ring that a mesh round the eye is cut into.</summary>
    private const int WedgeCount = 12;

    private readonly Vertex[] vertices;
    private Mesh[]? pieces, wedges;
    private bool isPiece;

    /// <summary>Takes the array over: the caller must not change it afterwards.</summary>
    public Mesh(Vertex[] vertices)
    {
        if (vertices.Length % 3 != 0)
            throw new ArgumentException("A mesh needs three vertices to a triangle.", nameof(vertices));

        this.vertices = vertices;
        Vector3 min = vertices.Length > 0 ? vertices[0].Position : default, max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = Bounds.Between(min, max);
    }

    public string Name { get; init; } = "Mesh";
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public int TriangleCount => vertices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>
    /// The triangles sorted into squares of the ground plan, or only this mesh when it is small. Pieces out of sight are not drawn,
    /// which matters in software, where every corner of a mesh is worked out on one core.
    /// </summary>
    public ReadOnlySpan<Mesh> Pieces => pieces ??= Cut();

    /// <summary>
    /// The triangles sorted by their bearing from the origin, for a ring that stands round the eye far away, such as the clouds:
    /// only the wedges in front of the camera need drawing.
    /// </summary>
    public ReadOnlySpan<Mesh> Wedges => wedges ??= CutAround();

    private Mesh[] CutAround()
    {
        var lists = Enumerable.Range(0, WedgeCount).Select(_ => new List<Vertex>()).ToArray();
        for (int i = 0; i < vertices.Length; i += 3)
        {
            Vector3 middle = vertices[i].Position + vertices[i + 1].Position + vertices[i + 2].Position;
            float turns = MathF.Atan2(middle.X, middle.Z) / MathF.Tau + 1;
            lists[(int)(turns * WedgeCount) % WedgeCount].AddRange(vertices.AsSpan(i, 3));
        }

        return [.. lists.Where(list => list.Count > 0).Select((list, i) => new Mesh([.. list]) { Name = $"{Name} wedge {i + 1}", isPiece = true })];
    }

    private Mesh[] Cut()
    {
        Vector3 size = Bounds.Size;
        if (isPiece || TriangleCount <= MostTrianglesWhole || MathF.Max(size.X, size.Z) <= PieceSize)
            return [this];

        var squares = new Dictionary<(int X, int Z), List<Vertex>>();
        for (int i = 0; i < vertices.Length; i += 3)
        {
            Vector3 middle = (vertices[i].Position + vertices[i + 1].Position + vertices[i + 2].Position) / 3 - Bounds.Min;
            var square = ((int)(middle.X / PieceSize), (int)(middle.Z / PieceSize));
            if (!squares.TryGetValue(square, out var list))
                squares[square] = list = [];
            list.AddRange(vertices.AsSpan(i, 3));
        }

        return [.. squares.Values.Select((list, i) => new Mesh([.. list]) { Name = $"{Name} {i + 1}", isPiece = true })];
    }

    public override string ToString() => $"{Name} of {TriangleCount} triangles";
}
