namespace Nightfold.Engine;

/// <summary>Stays round on a stretched object: the largest scale counts.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex WorldShape()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return Convex.Sphere(Transform.ToWorldPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
