namespace Nightfold.Tools;

/// <summary>So much of the two things that a house is built and mended with.</summary>
public readonly record struct Supplies(int Wood, int Branches)
{
    public static IReadOnlyList<int> Kinds { get; } = [ResourceKind.Wood, ResourceKind.Branches];

    public int Total => Wood + Branches;

    public int this[int kind] => kind switch { ResourceKind.Wood => Wood, ResourceKind.Branches => Branches, _ => 0 };

    public static Supplies operator +(Supplies a, Supplies b) => new(a.Wood + b.Wood, a.Branches + b.Branches);

    /// <summary>What is left of each; never less than nothing.</summary>
    public static Supplies operator -(Supplies a, Supplies b) => new(Math.Max(0, a.Wood - b.Wood), Math.Max(0, a.Branches - b.Branches));

    public static Supplies Of(Func<int, int> amountOfKind) => new(amountOfKind(ResourceKind.Wood), amountOfKind(ResourceKind.Branches));

    public static Supplies In(ResourceStore store) => Of(store.GetResourceAmount);

    public bool Covers(Supplies price) => (price - this).Total == 0;

    /// <summary>The same mix, adding up to so many pieces.</summary>
    public Supplies ScaledTo(int total)
    {
        int wood = Total == 0 ? 0 : Wood * total / Total;
        return new(wood, Total == 0 ? 0 : total - wood);
    }

    public override string ToString() => $"{Wood} wood and {Branches} branches";
}
