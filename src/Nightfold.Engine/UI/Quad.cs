namespace Nightfold.Engine;

/// <summary>One thing to draw on a canvas: a rounded box, or an icon (a letter is one) whose unit square is <see cref="Area"/>.</summary>
public record struct Quad(Rect Area, Matrix3x2 Transform, Rect Clip, Color Color)
{
    public Icon? Icon { get; init; }
    /// <summary>The colour at the bottom, or at the right when <see cref="ShadesSideways"/>.</summary>
    public Color EndColor { get; init; } = Color;
    public bool ShadesSideways { get; init; }
    public Color BorderColor { get; init; }
    public float BorderWidth { get; init; }
    public float Radius { get; init; }
    /// <summary>How wide the edges are blurred, in canvas units.</summary>
    public float Softness { get; init; }
    /// <summary>The share of a full turn that shows, clockwise from the top.</summary>
    public float Sweep { get; init; } = 1;
}
