namespace Nightfold.Content;

/// <summary>
/// A rigid piece of a <see cref="Model"/> that becomes one scene object. Pivot and shapes are all given in the space of the
/// whole model, as it stands at rest, however deep the part hangs; every part starts unrotated.
/// </summary>
public sealed class Part(string name, Vector3 pivot, Shape? shape = null, params IEnumerable<Part> children)
{
    private readonly Lazy<Mesh?> mesh = new(() => shape?.Move(-pivot).ToMesh());

    /// <summary>A part that turns about the model's origin.</summary>
    public Part(string name, Shape? shape, params IEnumerable<Part> children) : this(name, Vector3.Zero, shape, children)
    {
    }

    public string Name => name;
    public Vector3 Pivot => pivot;
    public Shape Shape => shape ?? Shape.Empty;
    public IReadOnlyList<Part> Children { get; } = [.. children];
    public Material Material { get; init; } = Material.Matte;

    /// <summary>The cheap form that is drawn at a distance.</summary>
    public Shape? Far
    {
        get;
        init => (field, FarMesh) = (value, value?.Move(-pivot).ToMesh());
    }

    /// <summary>The shape about the pivot; null for a bare joint or marker.</summary>
    public Mesh? Mesh => mesh.Value;
    public Mesh? FarMesh { get; private init; }

    /// <summary>This part and all that hang from it.</summary>
    public IEnumerable<Part> Family => Children.SelectMany(child => child.Family).Prepend(this);

    /// <summary>A part that tumbles about its own middle once it comes off.</summary>
    public static Part Loose(string name, Shape shape) => new(name, shape.Centre, shape);
}
