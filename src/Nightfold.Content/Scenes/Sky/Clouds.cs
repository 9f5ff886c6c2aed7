namespace Nightfold.Content;

/// <summary>Fair-weather clouds: heaps of puffs on flat bottoms, standing round the eye at several heights.</summary>
public static class Clouds
{
    private const int Count = 15;
    private const float Distance = 100;

    private static readonly Lazy<Mesh> Built = new(() => Shape.Around(Count, Placed).Paint(Color.White).ToMesh());

    public static Mesh Ring => Built.Value;

    private static Shape Placed(int seed)
    {
        // Steps of the golden ratio spread the heights evenly, with no two neighbours alike; the square keeps most of them low.
        float share = seed * 0.618f % 1, elevation = 10 + 34 * share * share;
        return Heap(seed).Scale(4.4f + Scatter.At(seed, 1) + share).Pitch(-elevation * 0.9f)
            .Move(Rotations.Euler(-elevation, 0, 0).Rotate(Vector3.UnitZ * Distance)).Yaw(7 * Scatter.At(seed, 2));
    }

    private static Shape Heap(int seed)
    {
        int puffs = 4 + seed % 3;
        return Shape.Many(puffs, i =>
        {
            float along = i - (puffs - 1) / 2f, radius = 1.5f - 1.7f * MathF.Abs(along) / puffs + 0.22f * Scatter.At(seed, i, 3);
            return Shapes.Lump(radius, seed * 7 + i, roughness: 0.05f).Scale(1.05f, 0.95f, 0.8f)
                .Move(along * 1.05f, radius * 0.4f, 0.4f * Scatter.At(i, seed, 4));
        }).Warp(point => point.Y < 0 ? point with { Y = point.Y * 0.25f } : point);
    }
}
