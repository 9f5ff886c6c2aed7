namespace Nightfold.Engine;

/// <summary>What an object inherits from those above it on its canvas.</summary>
internal struct PaintStyle(float pixelsPerUnit)
{
    public Matrix3x2 Transform = Matrix3x2.Identity;
    public Rect Clip = Rect.Everything;
    public float Alpha = 1;
    public bool BlocksPointer = true;

    /// <summary>The nearest whole pixel, so that edges and baselines are crisp.</summary>
    public readonly Vector2 Snap(Vector2 point) => Vector2.Round(point * pixelsPerUnit) / pixelsPerUnit;

    public readonly Color Fade(Color color) => color with { A = color.A * Alpha };
}
