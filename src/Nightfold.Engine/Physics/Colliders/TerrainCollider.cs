namespace Nightfold.Engine;

/// <summary>The ground. Its field is in world space, so its transform plays no part.</summary>
public sealed class TerrainCollider : Collider
{
    public required HeightField Field { get; init; }

    public override Bounds Bounds => Field.Bounds;

    /// <summary>The point of the ground straight under the given one.</summary>
    public override Vector3 ClosestPoint(Vector3 point) => point.WithY(MathF.Min(point.Y, Field.HeightAt(point.X, point.Z)));

    internal override Convex WorldShape() => new(Bounds.Center, Quaternion.Identity, Bounds.Extents);

    protected override void OnCreate() => Proxy.Ground = new Ground(Field);
}
