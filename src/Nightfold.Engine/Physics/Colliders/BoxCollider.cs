namespace Nightfold.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 WorldCenter => Transform.ToWorldPoint(Center);
    /// <summary>Along the box's own axes.</summary>
    public Vector3 WorldHalfSize => Vector3.Abs(Size * Transform.WorldScale) / 2;

    /// <summary>A box that fills bounds given in its object's own space, such as a mesh's.</summary>
    public static BoxCollider Around(Bounds bounds) => new() { Center = bounds.Center, Size = bounds.Size };

    internal override Convex WorldShape() => new(WorldCenter, Transform.Rotation, WorldHalfSize);
}
