using System.Runtime.CompilerServices;

namespace Qarn;

/// <summary>A bright rim round the mesh on its object.</summary>
public sealed class Outline : Component
{
    private static readonly ConditionalWeakTable<Mesh, Mesh> Rims = [];

    public SceneObject? outlineObject;
    public MeshRenderer? outlineRenderer;

    public bool Created => outlineObject.IsAlive();

    public bool Visible
    {
        get => outlineObject is { IsSwitchedOn: true };
        set => outlineObject?.SetActive(value);
    }

    /// <summary>For whoever builds the scene. The rim shows until it is told not to.</summary>
    public void Create()
    {
        outlineObject = Object.AddChild("Outline");
        outlineRenderer = outlineObject.Add(new MeshRenderer { Material = Material.OutlineMask, Overlay = Material.OutlineFill });
        Recalculate();
    }

    public void Recalculate() =>
        outlineRenderer?.Mesh = Get<MeshRenderer>()?.Mesh is { } source ? Rims.GetValue(source, Smoothed) : null;

    // The rim is the mesh swollen along its normals: corners that meet must share one, or it would split at every hard edge.
    private static Mesh Smoothed(Mesh source)
    {
        var vertices = source.Vertices.ToArray();
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in vertices)
            sums[vertex.Position] = sums.GetValueOrDefault(vertex.Position) + vertex.Normal;
        var smoothed = Array.ConvertAll(vertices, vertex => vertex with { Normal = sums[vertex.Position].Normalized() });
        return new Mesh(smoothed) { Name = "Outline (Procedural)" };
    }
}
