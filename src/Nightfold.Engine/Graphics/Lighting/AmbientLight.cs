namespace Nightfold.Engine;

public enum AmbientMode
{
    /// <summary>Taken from the colours of the sky.</summary>
    Sky,
    /// <summary>The one colour that <see cref="AmbientLight.Color"/> gives.</summary>
    Flat,
}

/// <summary>The light that reaches the shade.</summary>
public sealed class AmbientLight
{
    public AmbientMode Mode { get; set; } = AmbientMode.Flat;
    public Color Color { get; set; } = new(0.62f, 0.71f, 0.78f);
}
