/*
 * Perlin blends the slopes of a cell's four corners, each picked by a hash of its grid point, so
 * equal coordinates give equal noise.
 */
namespace Nightfold.Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise, 0 to 1, with features about one unit across. It is 0.5 on whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        int column = Maths.FloorToInt(x), row = Maths.FloorToInt(y);
        float u = x - column, v = y - row;
        float near = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        float far = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        return Maths.Clamp01(0.5f + 0.5f * float.Lerp(near, far, Fade(v)));
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float u, float v)
    {
        // The uint cast keeps a negative row from overwriting the column's bits.
        ulong hash = RandomSource.Scramble(((ulong)(uint)column << 32 | (uint)row) + 1);
        float along = (hash & 1) == 0 ? u : -u, across = (hash & 2) == 0 ? v : -v;
        // The root of 2 makes straight slopes as steep as diagonal ones.
        return (hash & 4) == 0 ? along + across : MathF.Sqrt(2) * ((hash & 8) == 0 ? along : across);
    }
}
