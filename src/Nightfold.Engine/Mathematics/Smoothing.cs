namespace Nightfold.Engine;

/// <summary>Ways of closing in on a target that come out the same at any frame rate.</summary>
public static class Smoothing
{
    /// <summary>The share of the remaining way to cover this frame, for an exponential approach.</summary>
    public static float Factor(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>A critically damped spring, solved exactly: about there after <paramref name="smoothTime"/>, and never beyond.</summary>
    public static Vector3 Damp(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * seconds);
        var offset = value - target;
        var drift = (velocity + stiffness * offset) * seconds;
        var newOffset = (offset + drift) * decay;

        bool overshoots = Vector3.Dot(offset, newOffset) < 0;
        velocity = overshoots ? Vector3.Zero : (velocity - stiffness * drift) * decay;
        return overshoots ? target : target + newOffset;
    }

    /// <inheritdoc cref="Damp(Vector3, Vector3, ref Vector3, float, float)"/>
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float seconds)
    {
        var velocities = Vector3.UnitX * velocity;
        float result = Damp(Vector3.UnitX * value, Vector3.UnitX * target, ref velocities, smoothTime, seconds).X;
        velocity = velocities.X;
        return result;
    }

    /// <summary>The spring for degrees: it takes the shorter way round.</summary>
    public static float DampAngle(float angle, float target, ref float velocity, float smoothTime, float seconds) =>
        Damp(angle, angle + Maths.DeltaAngle(angle, target), ref velocity, smoothTime, seconds);
}
