namespace Nightfold.Game;

/// <summary>While it is switched on, everything that its parent shows is warmer and brighter: the mark of what is aimed at.</summary>
public sealed class Sheen : Component
{
    public Color tint = new(1.3f, 1.24f, 1.08f);

    private readonly List<MeshRenderer> renderers = [];

    protected override void OnEnable() => Apply(tint);

    protected override void OnDisable() => Apply(Color.White);

    private void Apply(Color color)
    {
        renderers.Clear();
        Transform.Parent?.Object.GetAllInChildren(includeInactive: true, renderers);
        foreach (var renderer in renderers)
            renderer.Tint = color;
    }
}
