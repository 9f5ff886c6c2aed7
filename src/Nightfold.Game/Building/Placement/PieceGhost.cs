namespace Nightfold.Game;

/// <summary>A see-through preview of a template: its looks and nothing else, so it neither collides nor counts as built.</summary>
internal sealed class PieceGhost
{
    private readonly List<MeshRenderer> renderers;
    private Material? material;

    public PieceGhost(Template template, string nameSuffix)
    {
        var original = template.Build();
        Object = original.CopyVisuals();
        Object.Name = template.Name + nameSuffix;
        OriginalScale = Object.Transform.LocalScale;
        if (original.Get<BoxCollider>() is { } box)
            Box = Object.Add(new BoxCollider { Center = box.Center, Size = box.Size, Enabled = false });
        original.Destroy();

        renderers = Object.GetAllInChildren<MeshRenderer>(includeInactive: true);
        renderers.ForEach(renderer => renderer.CastsShadow = false);
    }

    public SceneObject Object { get; }
    /// <summary>The box on the template's root, switched off: a shape to test with.</summary>
    public BoxCollider? Box { get; }
    public Vector3 OriginalScale { get; }

    public void Show(Vector3 position, Quaternion rotation)
    {
        Object.Transform.SetPose(position, rotation);
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>The radius of the ghost's box over its distance from the eye: about 0.5 where it spans half of a normal view.</summary>
    public float ViewShare(Vector3 eye)
    {
        if (Box is null)
            return 0;

        var centre = Object.Transform.ToWorldPoint(Box.Center);
        float radius = (Box.Size * Object.Transform.WorldScale).Length() / 2;
        return radius / MathF.Max(Vector3.Distance(eye, centre), 0.01f);
    }

    public void Tint(Material? tint)
    {
        if (tint is null || tint == material)
            return;

        material = tint;
        foreach (var renderer in renderers)
            renderer.Material = tint;
    }
}
