namespace Nightfold.Game;

/// <summary>A straight, level stretch of the base's outline.</summary>
public readonly record struct OutlineEdge(Vector3 Start, Vector3 End)
{
    /// <summary>Metres. Anything shorter is no edge, and no gap either.</summary>
    private const float Negligible = 0.01f;

    public float Length => Vectors.FlatDistance(Start, End);
    public bool IsEmpty => Length <= Negligible;
    public Vector3 Direction => (End - Start).Flat().Normalized();
    public Vector3 Middle => At(Length / 2);
    /// <summary>Lays an object's X axis along the edge.</summary>
    public Quaternion Rotation => Rotations.FromTo(Vectors.Right, Direction);

    /// <summary>What is left on either side of an opening in the middle.</summary>
    public OutlineEdge[] Around(float openingWidth)
    {
        float side = (Length - Math.Clamp(openingWidth, 0, Length)) / 2;
        return [new(Start, At(side)), new(At(Length - side), End)];
    }

    /// <summary>The middles of as many whole sections as fit, with the remainder left open equally at both ends.</summary>
    public IEnumerable<Vector3> Sections(float sectionLength, int mostSections)
    {
        // The slack keeps rounding from costing an exactly fitting edge its last section.
        int count = IsEmpty || sectionLength <= 0 ? 0 : Math.Min(mostSections, (int)((Length + Negligible / 10) / sectionLength));
        for (int i = 0; i < count; i++)
            yield return At(Length / 2 + (i - (count - 1) / 2f) * sectionLength);
    }

    /// <summary>The fewest equal parts that are no longer than the limit.</summary>
    public IEnumerable<OutlineEdge> Split(float longest)
    {
        int count = IsEmpty ? 0 : Maths.CeilToInt(Length / longest);
        for (int i = 0; i < count; i++)
            yield return new(At(Length * i / count), At(Length * (i + 1) / count));
    }

    private Vector3 At(float distance) => Start + Direction * distance;
}
