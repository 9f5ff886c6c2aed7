namespace Nightfold.Engine;

/// <summary>
/// A closed border with walkable ground on its left: it runs either round an obstacle or round a patch of ground, such as a room.
/// </summary>
internal sealed record Outline(Vector2[] Points, bool EnclosesGround)
{
    public Vector2 Rightmost { get; } = Points.MaxBy(point => point.X);
}
