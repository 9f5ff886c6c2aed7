namespace Nightfold.Engine;

/// <summary>A shape that follows its transform and can be hit, bumped into or, as a trigger, entered.</summary>
public abstract class Collider : Component
{
    private protected Collider() => Proxy = new ColliderProxy(this);

    /// <summary>A trigger stops nothing. It and whatever it overlaps, the terrain excepted, hear of each other.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The rigid body on this object or its nearest parent.</summary>
    public RigidBody? Body => GetInParents<RigidBody>();

    /// <summary>Holds for a collider that is switched off too.</summary>
    public virtual Bounds Bounds => WorldShape().Bounds;

    internal ColliderProxy Proxy { get; }

    /// <summary>The nearest point of the collider; a point inside is its own nearest.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point) => WorldShape().ClosestPoint(point);

    internal abstract Convex WorldShape();

    protected override void OnEnable()
    {
        Transform.Watch(Proxy);
        Proxy.OnMoved();
    }

    protected override void OnDisable()
    {
        Transform.Unwatch(Proxy);
        Simulation.Physics.Index.Remove(Proxy);
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Proxy.OnMoved();
    }
}
