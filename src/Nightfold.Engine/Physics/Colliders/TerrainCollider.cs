namespace Nightfold.Engine;

/// <summary>The ground. Its field is in world space, so its transform plays no part.</summary>
public sealed class TerrainCollider : Collider
{
    /// <summary>Metres below its lowest point from which the ground still brings things back up.</summary>
    private const float Depth = 50;

    public required HeightField Field { get; init; }

    public override Bounds Bounds => Field.Bounds;

    /// <summary>The point of the ground straight under the given one.</summary>
    public override Vector3 ClosestPoint(Vector3 point) => point.WithY(MathF.Min(point.Y, Field.HeightAt(point.X, point.Z)));

    internal override Convex WorldShape() =>
        new(Bounds.Center - Vectors.Up * Depth / 2, Quaternion.Identity, Bounds.Extents + Vectors.Up * Depth / 2);

    protected override void OnCreate() => Proxy.Ground = new Ground(Field);
}
