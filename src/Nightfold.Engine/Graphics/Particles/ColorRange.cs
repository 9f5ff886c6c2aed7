namespace Nightfold.Engine;

/// <summary>One colour, or any blend of two.</summary>
public readonly record struct ColorRange(Color From, Color To)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public static implicit operator ColorRange((Color From, Color To) ends) => new(ends.From, ends.To);

    /// <summary>The same colours with their alphas multiplied by a factor from 0 to 1.</summary>
    public ColorRange Faded(float factor)
    {
        factor = Math.Clamp(factor, 0, 1);
        return new(From with { A = From.A * factor }, To with { A = To.A * factor });
    }

    internal Color Draw(RandomSource rng) => Color.Lerp(From, To, rng.Value);
}
