/*
 * Queues itself with the navigation world whenever its box changes, and gives its footprint only
 * when the world works through that queue or the box is destroyed. Several changes in between cost
 * one entry.
 */
namespace Nightfold.Engine;

/// <summary>A box, in its object's own space, that shapes the walkable area while it is enabled. Changes show in the next query.</summary>
public abstract class NavigationBox : Component, ITransformWatcher
{
    private bool present;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Vector3.One;

    void ITransformWatcher.OnMoved() => Changed();

    internal void Apply(NavigationWorld world) => Apply(world, present ? Footprint.Of(Transform, Center, Size) : null);

    private protected abstract void Apply(NavigationWorld world, Footprint? footprint);

    protected override void OnCreate() => Transform.Watch(this);

    protected override void OnEnable()
    {
        present = true;
        Changed();
    }

    protected override void OnDisable()
    {
        // Must come before the flag drops, because Changed ignores an absent box. When the world
        // applies it later, present is false, so a null footprint withdraws the box.
        Changed();
        present = false;
    }

    protected override void OnDestroy() => Simulation.Navigation.Forget(this);

    private void Changed()
    {
        if (present)
            Simulation.Navigation.MarkChanged(this);
    }
}
