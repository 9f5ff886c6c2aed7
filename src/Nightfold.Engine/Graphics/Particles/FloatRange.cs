namespace Nightfold.Engine;

/// <summary>One value, or any between two. Written as <c>0.5f</c> or <c>(0.3f, 0.8f)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw(RandomSource rng) => rng.Range(Min, Max);
}
