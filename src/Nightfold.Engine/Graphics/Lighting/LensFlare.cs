namespace Nightfold.Engine;

/// <summary>Rings of light across the picture, from a sun that shines along the object's forward axis, while nothing hides it.</summary>
public sealed class LensFlare : Component
{
    public Color Color { get; set; } = new(1, 0.9f, 0.7f);
    public float Intensity { get; set; } = 1;

    protected override void OnEnable() => Simulation.Graphics.Flares.Add(this);

    protected override void OnDisable() => Simulation.Graphics.Flares.Remove(this);
}
