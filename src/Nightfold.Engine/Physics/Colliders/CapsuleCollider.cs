/*
 * Turns its settings, with the object's transform, into a rounded upright line that is then turned
 * onto the axis. Setters go through Change, which reports the new shape.
 */
namespace Nightfold.Engine;

public class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;
    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;
    /// <summary>The axis of its object along which it lies: up, right or forward.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vectors.Up;

    internal override Convex WorldShape()
    {
        var lie = Axis == Vectors.Up ? Quaternion.Identity : Rotations.FromTo(Vectors.Up, Axis);
        // Scale is brought into the capsule's own frame, so Y runs along its axis.
        var scale = Vector3.Abs(Quaternion.Conjugate(lie).Rotate(Transform.WorldScale));
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 leave 0.5 each way; too little height leaves a ball.
        var halfLine = Vectors.Up * MathF.Max(Height * scale.Y / 2 - radius, 0);
        return new Convex(Transform.ToWorldPoint(Center), Transform.Rotation * lie, halfLine, radius);
    }
}
