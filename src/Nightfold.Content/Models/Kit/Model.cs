namespace Nightfold.Content;

/// <summary>A tree of named parts. It is built when first used and never changes, so every copy in every scene shares its meshes.</summary>
public sealed class Model
{
    private readonly Lazy<Part> root;
    private readonly Lazy<Mesh> merged;

    public Model(Func<Part> build)
    {
        root = new(build);
        merged = new(() => Root is { Children: [], Mesh: { } only } && Root.Pivot == Vector3.Zero ? only : Shape.ToMesh());
    }

    /// <summary>A model of a single part.</summary>
    public Model(string name, Func<Shape> build) : this(() => new Part(name, build()))
    {
    }

    public Part Root => root.Value;
    public string Name => Root.Name;

    /// <summary>All the parts at rest as one shape, to build other models from.</summary>
    public Shape Shape => Shape.Join(Root.Family.Select(part => part.Shape));

    /// <summary>All the parts at rest as one mesh.</summary>
    public Mesh Mesh => merged.Value;
    public Mesh? FarMesh => Root.FarMesh;
    public Bounds Bounds => Mesh.Bounds;

    /// <summary>Makes every part's meshes ahead of the first copy. Models share nothing else, so any thread may do it.</summary>
    public void Prepare()
    {
        foreach (var part in Root.Family)
            _ = part.Mesh;
    }

    /// <summary>Makes an object for each part and returns the root's, a new child of the parent.</summary>
    public SceneObject AddTo(SceneObject parent, Vector3 position = default, float yaw = 0)
    {
        var added = parent.AddChild(Name, position + Root.Pivot);
        added.Transform.LocalRotation = Rotations.Yaw(yaw);
        return ShowOn(added);
    }

    /// <summary>Lets an existing object be the root part, which saves an object for each tree of a forest.</summary>
    public SceneObject ShowOn(SceneObject target) => Dress(target, Root);

    private static SceneObject Dress(SceneObject target, Part part)
    {
        if (part.Mesh is not null)
            target.Add(new MeshRenderer { Mesh = part.Mesh, FarMesh = part.FarMesh, Material = part.Material });
        foreach (var child in part.Children)
            Dress(target.AddChild(child.Name, child.Pivot - part.Pivot), child);
        return target;
    }
}
