namespace Nightfold.Engine;

/// <summary>Random numbers that a seed repeats exactly, on any machine.</summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vector2 InsideUnitCircle => Heading.XZ() * MathF.Sqrt(Value);

    /// <summary>A level direction.</summary>
    public Vector3 Heading => Vectors.FromYaw(Range(0f, 360f));

    public Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return (Heading * MathF.Sqrt(1 - height * height)).WithY(height);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Quaternion Rotation => Rotations.Look(OnUnitSphere) * Rotations.Around(Vectors.Forward, Range(0f, 360f));

    /// <summary>Both ends can come up.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>The upper end never comes up; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>Never at 0 and always at 1.</summary>
    public bool Chance(float probability) => Value < probability || probability >= 1;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>An index drawn in proportion to its weight; -1 when no weight is positive.</summary>
    public int Weighted(params ReadOnlySpan<float> weights)
    {
        float total = 0;
        foreach (float weight in weights)
            total += MathF.Max(0, weight);

        float roll = Range(0, total);
        int chosen = -1;
        for (int i = 0; i < weights.Length && roll >= 0; i++)
        {
            if (weights[i] > 0)
                (chosen, roll) = (i, roll - weights[i]);
        }

        return chosen;
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>SplitMix64's scrambler: numbers that differ in one bit come out unrelated.</summary>
    internal static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private ulong Next() => Scramble(state += 0x9E3779B97F4A7C15);
}
