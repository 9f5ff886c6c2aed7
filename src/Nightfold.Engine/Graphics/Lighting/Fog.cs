namespace Nightfold.Engine;

public enum FogMode
{
    Exponential,
    ExponentialSquared,
}

/// <summary>Haze that thickens with distance. With or without it, the world fades into the sky before the far plane.</summary>
public sealed class Fog
{
    public bool Enabled { get; set; }
    public FogMode Mode { get; set; } = FogMode.ExponentialSquared;
    public Color Color { get; set; } = new(0.84f, 0.92f, 0.95f);
    /// <summary>Per metre.</summary>
    public float Density { get; set; } = 0.003f;
}
