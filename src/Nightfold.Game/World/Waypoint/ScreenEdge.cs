namespace Nightfold.Game;

/// <summary>Where on the rim of the screen to point at something that is not on it. Directions have y down.</summary>
internal static class ScreenEdge
{
    /// <param name="viewport">The point as <see cref="Camera.WorldToViewport"/> gives it.</param>
    /// <param name="local">The point in the camera's own space.</param>
    public static Vector2 DirectionTo(Vector3 viewport, Vector3 local)
    {
        // What lies behind the camera is always shown low, where "back" is on a screen.
        Vector2 direction = viewport.Z <= 0
            ? new(local.X, MathF.Max(MathF.Abs(local.Z) * 0.35f, 0.5f))
            : new(viewport.X - 0.5f, viewport.Y - 0.5f);
        return direction.LengthSquared() < 0.0001f ? Vector2.UnitY : direction.Normalized();
    }

    /// <summary>Where a ray from the middle of a rectangle leaves it.</summary>
    public static Vector2 Along(Vector2 direction, Vector2 halfSize)
    {
        Vector2 reach = Vector2.Max(halfSize, Vector2.One) / Vector2.Abs(direction);
        return direction * MathF.Min(reach.X, reach.Y);
    }
}
