namespace Nightfold.Game;

/// <summary>A cell of a house, counted along the right and forward axes of the floor the count started from.</summary>
public readonly record struct GridCell(int X, int Z)
{
    private static readonly GridCell[] sides = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    /// <summary>The steps to the four neighbours. Every search goes round in this order, so ties always break alike.</summary>
    public static ReadOnlySpan<GridCell> Sides => sides;

    public static GridCell operator +(GridCell a, GridCell b) => new(a.X + b.X, a.Z + b.Z);

    public static GridCell operator -(GridCell a, GridCell b) => new(a.X - b.X, a.Z - b.Z);
}
