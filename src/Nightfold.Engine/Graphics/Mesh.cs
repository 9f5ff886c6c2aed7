namespace Nightfold.Engine;

/// <summary>An immutable list of triangles, three vertices each. A triangle a, b, c faces where cross(b - a, c - a) points.</summary>
public sealed class Mesh
{
    private readonly Vertex[] vertices;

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

    public override string ToString() => $"{Name} of {TriangleCount} triangles";
}
