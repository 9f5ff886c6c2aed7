namespace Nightfold.Engine;

public static class Flame
{
    /// <summary>A factor that wavers around 1 by up to <paramref name="amount"/>. Flames with different seeds are out of step.</summary>
    public static float Pulse(float time, int seed, float amount)
    {
        float t = time + (seed & 1023) * 0.37f;
        return 1 + amount * (0.5f * MathF.Sin(t * 7.3f) + 0.3f * MathF.Sin(t * 13.1f) + 0.2f * MathF.Sin(t * 23.7f));
    }
}
