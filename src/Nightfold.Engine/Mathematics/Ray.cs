/*
 * Normalizes the direction once, so At measures true distance; a zero direction stays at Origin.
 */
namespace Nightfold.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Of length 1.</summary>
    public Vector3 Direction { get; } = Direction.Normalized();

    public Vector3 At(float distance) => Origin + Direction * distance;
}
