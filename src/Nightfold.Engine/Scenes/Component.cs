namespace Nightfold.Engine;

/// <summary>A piece of behaviour on a scene object. Only the callbacks that a class overrides cost anything.</summary>
public abstract class Component
{
    private ComponentType type = null!;
    private bool created, retired;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public Simulation Simulation => Object.Simulation;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Simulation.Scene.Refresh(this);
        }
    } = true;

    /// <summary>Enabled and on an active object: between the enable and the disable callback.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts up in the order in which components were added; callbacks keep this order.</summary>
    public int Serial { get; private set; }

    internal bool IsDestroyed { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsEnginePart => type.IsEnginePart;
    /// <summary>The per-frame lists that hold this component.</summary>
    internal Callback Listed { get; set; }
    /// <summary>Goes up to stop every routine that was started before.</summary>
    internal int RoutineEpoch { get; private set; }

    public bool HasTag(string? tag) => Object.HasTag(tag);

    public T? Get<T>() where T : class => Object.Get<T>();

    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    /// <summary>Starts a routine; its first step runs before this returns. On an inactive object it does not run at all.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Simulation.Scheduler.Start(new Routine(this, steps, outlivesSwitchOff: false));

    /// <summary>Calls back after some seconds of scaled time, even if the object has been switched off meanwhile.</summary>
    public Routine After(float seconds, Action action) =>
        Simulation.Scheduler.Start(new Routine(this, Delayed(seconds, action), outlivesSwitchOff: true));

    /// <summary>Stops what <see cref="Run"/> started; delayed calls go on.</summary>
    public void StopAllRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Brings the settings within their limits, just before <see cref="OnCreate"/>.</summary>
    protected virtual void ApplyLimits() { }

    /// <summary>Once, when the object is first active, enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first step or update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Between the routines and the late updates: where animators pose their parts.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid collider on this object has run into another, and one of the two is on a moving rigid body.</summary>
    protected virtual void OnContact(Contact contact) { }

    protected virtual void OnDrawGizmos(Gizmos gizmos) { }

    internal bool Wants(Callback callback) => (type.Callbacks & callback) != 0;

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        type = ComponentType.Of(GetType());
        Serial = Simulation.Scene.Register(this, type);
        Simulation.Scene.Refresh(this);
    }

    /// <summary>Runs whichever of the create, enable and disable callbacks the two switches now call for.</summary>
    internal void Refresh()
    {
        if (!Object.IsActive)
            StopAllRoutines();

        if (!created && !retired && Object.IsActive)
        {
            created = true;
            Invoke(Callback.Create);
        }

        SetRunning(created && !retired && Enabled && Object.IsActive);
    }

    internal void Retire()
    {
        if (retired)
            return;

        retired = true;
        SetRunning(false);
        if (created)
            Invoke(Callback.Destroy);
    }

    internal void MarkDestroyed()
    {
        Retire();
        IsDestroyed = true;
        Simulation.Scene.Forget(type);
    }

    internal bool Receive(string message)
    {
        if (IsDestroyed || type.Message(message) is not { } method)
            return false;

        try
        {
            method.Invoke(this);
        }
        catch (Exception fault) when (Simulation.Survives(fault, this)) { }

        return true;
    }

    internal void Invoke(Callback callback, object? argument = null)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: ApplyLimits(); OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.TriggerEnter: OnTriggerEnter((Collider)argument!); break;
                case Callback.TriggerStay: OnTriggerStay((Collider)argument!); break;
                case Callback.TriggerExit: OnTriggerExit((Collider)argument!); break;
                case Callback.Contact: OnContact((Contact)argument!); break;
                case Callback.DrawGizmos: OnDrawGizmos((Gizmos)argument!); break;
            }
        }
        catch (Exception fault) when (Simulation.Survives(fault, this)) { }
    }

    private static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;

        IsRunning = running;
        if (running)
            Simulation.Scheduler.Enlist(this);
        Invoke(running ? Callback.Enable : Callback.Disable);
    }
}
