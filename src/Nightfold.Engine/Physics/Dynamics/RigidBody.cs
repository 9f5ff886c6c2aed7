namespace Nightfold.Engine;

/// <summary>
/// Lets its object fall, tumble and be pushed, in the shape of the solid colliders on and below it. The object is drawn
/// between steps and passes through nothing however fast it goes. Setting its transform's position or rotation puts it there.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 velocity, angularVelocity, force, angularImpulse;

    public float Mass { get; set => Change(ref field, MathF.Max(value, 1e-4f)); } = 1;
    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float LinearDamping { get; set => Change(ref field, value); }
    /// <inheritdoc cref="LinearDamping"/>
    public float AngularDamping { get; set => Change(ref field, value); } = 0.05f;
    /// <summary>Against the standing world. Of two bodies, the rougher decides.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.6f;
    public bool UseGravity { get; set => Change(ref field, value); } = true;
    /// <summary>Nothing turns the body but its transform, which may be turned every frame.</summary>
    public bool FreezeRotation { get; set => Change(ref field, value); }
    /// <summary>A kinematic body goes only where its transform is put. It loses its speed and takes no pushes.</summary>
    public bool IsKinematic { get; set => Change(ref field, value); }

    /// <summary>Switched off, the body's colliders are gone for everything, queries and triggers too.</summary>
    public bool DetectCollisions
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsRunning)
                Object.GetAllInChildren<Collider>().ForEach(static collider => collider.Proxy.OnMoved());
        }
    } = true;

    public Vector3 Velocity { get => velocity; set => Push(ref velocity, value); }
    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => Push(ref angularVelocity, value); }
    public bool IsSleeping => Motion is not { IsAwake: true };

    /// <summary>There while the body is running and not kinematic.</summary>
    internal BodyMotion? Motion { get; private set; }

    /// <summary>Acts through the next step.</summary>
    public void AddForce(Vector3 newtons) => Push(ref force, force + newtons);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Takes effect in the next step, by when the body has all its colliders.</summary>
    public void AddAngularImpulse(Vector3 impulse) => Push(ref angularImpulse, angularImpulse + impulse);

    /// <summary>Shifts the body as part of its motion: unlike a jump of its transform, this is drawn smoothly.</summary>
    public void MovePosition(Vector3 position)
    {
        if (Motion is null)
            Transform.Position = position;
        else
            Motion.MoveTo(position);
    }

    /// <summary>Takes away all speed and spin, and the pushes that have yet to act.</summary>
    public void Stop() => velocity = angularVelocity = force = angularImpulse = Vector3.Zero;

    public void WakeUp() => Motion?.Wake();

    internal (Vector3 Force, Vector3 AngularImpulse) TakePushes()
    {
        var pushes = (force, angularImpulse);
        force = angularImpulse = Vector3.Zero;
        return pushes;
    }

    internal void SetSolvedVelocities(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    protected override void OnEnable() => RefreshMotion();

    protected override void OnDisable()
    {
        Stop();
        RefreshMotion();
    }

    private void Push(ref Vector3 quantity, Vector3 value)
    {
        if (IsKinematic || quantity == value || !value.IsFinite())
            return;

        quantity = value;
        WakeUp();
    }

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;
        if (IsKinematic)
            Stop();
        RefreshMotion();
    }

    // Settings change a few times in a body's life, so it simply starts afresh.
    private void RefreshMotion()
    {
        if (Motion is not null)
            Simulation.Physics.Solver.Remove(Motion);
        Motion = IsRunning && !IsKinematic ? Simulation.Physics.Solver.Add(this) : null;
    }
}
