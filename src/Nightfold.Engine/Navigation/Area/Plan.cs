namespace Nightfold.Engine;

/// <summary>Arithmetic for the world seen from above, where a point's X and Y are the world's X and Z.</summary>
internal static class Plan
{
    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Left(this Vector2 direction) => new(-direction.Y, direction.X);
}
