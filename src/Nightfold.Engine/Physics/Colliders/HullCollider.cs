namespace Nightfold.Engine;

/// <summary>The convex hull of some points.</summary>
public sealed class HullCollider : Collider
{
    /// <summary>In the object's own space. Every test walks them all, so keep to a few dozen. Colliders may share one array.</summary>
    public required Vector3[] Points { get; init; }

    internal override Convex WorldShape() => new(Transform.Position, Transform.Rotation, Transform.WorldScale, Points: Points);
}
