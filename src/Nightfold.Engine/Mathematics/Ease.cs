namespace Nightfold.Engine;

/// <summary>Ways of getting from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InOut(float t) => Maths.SmoothStep(t);

    /// <summary>Gathers speed: a blow coming down.</summary>
    public static float In(float t) => t * t;

    /// <summary>Starts fast and settles.</summary>
    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>Goes a little too far and comes back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
