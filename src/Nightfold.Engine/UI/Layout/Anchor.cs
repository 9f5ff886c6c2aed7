namespace Nightfold.Engine;

/// <summary>
/// Where a rectangle holds on to its parent, in fractions of the parent from its top left. On an axis where
/// <see cref="Min"/> and <see cref="Max"/> differ, the rectangle stretches between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = At(0, 0), Top = At(0.5f, 0), TopRight = At(1, 0);
    public static readonly Anchor Left = At(0, 0.5f), Centre = At(0.5f, 0.5f), Right = At(1, 0.5f);
    public static readonly Anchor BottomLeft = At(0, 1), Bottom = At(0.5f, 1), BottomRight = At(1, 1);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor TopEdge = new(new(0, 0), new(1, 0)), BottomEdge = new(new(0, 1), new(1, 1));
    public static readonly Anchor LeftEdge = new(new(0, 0), new(0, 1));
    public static readonly Anchor Across = new(new(0, 0.5f), new(1, 0.5f));

    public Vector2 Middle => (Min + Max) / 2;

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}

public enum Alignment
{
    Start,
    Centre,
    End,
    Stretch,
}

internal static class Alignments
{
    /// <summary>How much of the spare room lies before the aligned thing.</summary>
    public static float Lead(this Alignment alignment) => alignment switch
    {
        Alignment.Centre => 0.5f,
        Alignment.End => 1,
        _ => 0,
    };
}
