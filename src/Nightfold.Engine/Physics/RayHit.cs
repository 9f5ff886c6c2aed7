namespace Nightfold.Engine;

/// <summary>Where a cast met a collider. <paramref name="Distance"/> is how far the ray, or the sphere's centre, had travelled.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Whether a query sees trigger colliders.</summary>
public enum Triggers
{
    Ignore,
    Include,
}
