namespace Nightfold.Game;

/// <summary>Drifts along its own axes, a physics step at a time.</summary>
public sealed class MoveTransform : Component
{
    public float speed = 5;
    public Vector3 direction = Vectors.Right;

    protected override void OnPhysicsStep() => Transform.Slide(direction * (speed * Time.Delta));
}

/// <summary>Travels along one of its own axes.</summary>
public sealed class movementScr : Component
{
    public enum Axis { X, Y, Z }

    public Axis moveAxis = Axis.Z;
    public float speed = 5;

    protected override void OnUpdate() => Transform.Slide(Vector3.Zero.WithElement((int)moveAxis, speed * Time.Delta));
}

/// <summary>Turns on the spot.</summary>
public sealed class ObjectRotator : Component
{
    public Vector3 rotationAxis = Vectors.Up;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 50;

    protected override void OnUpdate() => Transform.Spin(rotationAxis * (rotationSpeed * Time.Delta));
}

/// <summary>Keeps a rigid body going over the ground, and leaves its falling to gravity.</summary>
public sealed class RollingBall : Component
{
    public float moveSpeed = 5;
    public Vector3 moveDirection = Vectors.Forward;

    private RigidBody? rb;

    protected override void OnStart() => (rb, moveDirection) = (Get<RigidBody>(), moveDirection.Normalized());

    protected override void OnPhysicsStep() => rb?.Velocity = (moveDirection * moveSpeed).WithY(rb.Velocity.Y);
}

/// <summary>Moves and turns measured along an object's own axes.</summary>
internal static class OwnAxes
{
    public static void Slide(this Transform thing, Vector3 offset) => thing.Position += thing.ToWorldDirection(offset);

    public static void Spin(this Transform thing, Vector3 angles) =>
        thing.LocalRotation = Quaternion.Normalize(thing.LocalRotation * Rotations.Euler(angles));
}
