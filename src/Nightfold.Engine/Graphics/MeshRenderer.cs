namespace Nightfold.Engine;

/// <summary>Shows a mesh where its object stands.</summary>
public sealed class MeshRenderer : Component, IVisual, ITransformWatcher
{
    private Dictionary<string, float>? floats;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Entry?.Invalidate();
        }
    }

    /// <summary>The cheaper form, shown beyond the quality level's detail distance.</summary>
    public Mesh? FarMesh { get; set; }
    public Material Material { get; set; } = Material.Matte;
    /// <summary>A second material, drawn over the first.</summary>
    public Material? Overlay { get; set; }
    /// <summary>Multiplies the colours of this one copy. An alpha below 1 makes even a lit material see-through.</summary>
    public Color Tint { get; set; } = Color.White;
    public bool CastsShadow { get; set; } = true;

    /// <summary>The box around the mesh in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);

    private RendererGrid.Entry? Entry { get; set; }

    /// <summary>Overrides a property of the material for this renderer alone.</summary>
    public void SetFloat(string name, float value) => (floats ??= [])[name] = value;

    public float GetFloat(string name) => floats is not null && floats.TryGetValue(name, out float value) ? value : Material.GetFloat(name);

    Component IVisual.Copy() =>
        new MeshRenderer { Mesh = Mesh, FarMesh = FarMesh, Material = Material, Overlay = Overlay, Tint = Tint, CastsShadow = CastsShadow };

    void ITransformWatcher.OnMoved() => Entry?.Invalidate();

    protected override void OnCreate() => Transform.Watch(this);

    protected override void OnEnable() => (Entry ??= new(Simulation.Graphics.Renderers, this)).Invalidate();

    protected override void OnDisable() => Entry?.Withdraw();
}
