namespace Nightfold.Content;

/// <summary>Randomness that depends only on a place and a seed, so that a model comes out the same every time.</summary>
public static class Scatter
{
    /// <summary>From -1 to 1.</summary>
    public static float At(int x, int y, int z = 0, int seed = 0)
    {
        var hash = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + (uint)seed * 0x9E3779B1 + 0x68E31DA4;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return (hash ^ hash >> 16) / (float)int.MaxValue - 1;
    }

    /// <summary>From -1 to 1, and the same for points that differ only by rounding errors.</summary>
    public static float At(Vector3 point, int seed)
    {
        // The odd scale keeps the round numbers that models are written in away from the edges of the cells.
        var cell = Vector3.Round(point * 317.31f);
        return At((int)cell.X, (int)cell.Y, (int)cell.Z, seed);
    }

    /// <summary>From -1 to 1 on each axis.</summary>
    public static Vector3 Offset(Vector3 point, int seed) => new(At(point, seed * 3), At(point, seed * 3 + 1), At(point, seed * 3 + 2));

    /// <summary>From -1 to 1, rising and falling smoothly in patches of about the given size.</summary>
    public static float Patches(float x, float z, float size, int seed) =>
        2 * Noise.Perlin(x / size + seed * 17.31f, z / size - seed * 5.77f) - 1;
}
