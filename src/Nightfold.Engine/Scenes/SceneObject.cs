namespace Nightfold.Engine;

/// <summary>A thing in the scene: a name, a transform and the components that give it looks and behaviour.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];

    public SceneObject(string name, Transform? parent = null, bool active = true)
    {
        Simulation = Simulation.Current;
        Name = name;
        Transform = new Transform(this, parent);
        Layer = parent?.Object.Layer ?? 0;
        IsSwitchedOn = active;
        IsActive = ShouldBeActive;
        Simulation.Scene.Register(this);
    }

    public Simulation Simulation { get; }
    public string Name { get; set; }
    public Transform Transform { get; }
    /// <summary>0 to 31. A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public string? Tag
    {
        get;
        set
        {
            Simulation.Scene.Retag(this, field, value);
            field = value;
        }
    }

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsSwitchedOn { get; private set; }
    /// <summary>The object and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }
    /// <summary>It will be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }
    public ListView<Component> Components => new(components);

    internal bool IsDestroyed { get; private set; }
    internal bool IsKept { get; private set; }

    private bool ShouldBeActive => IsSwitchedOn && (Transform.Parent?.Object.IsActive ?? true);

    public bool HasTag(string? tag) => tag is not null && Tag == tag;

    /// <summary>Does nothing to a destroyed object, so a stale reference needs no test.</summary>
    public void SetActive(bool active)
    {
        if (IsSwitchedOn == active || IsDestroyed)
            return;

        IsSwitchedOn = active;
        RefreshActivity();
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default, bool active = true) =>
        new(name, Transform, active) { Transform = { LocalPosition = localPosition } };

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Takes on a component whose fields are already set. On an active object its callbacks start at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Looks on this object, then on each parent.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Looks on this object, then depth first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.IsSwitchedOn)
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every match on and below this object, depth first, added to <paramref name="into"/> or to a new list.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Object.IsSwitchedOn)
                child.Object.GetAllInChildren(includeInactive, into);
        }

        return into;
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children)
            child.Object.SetLayerRecursively(layer);
    }

    /// <summary>Calls the parameterless method of that name on every component that has one. False when nobody answered.</summary>
    public bool Send(string message)
    {
        bool answered = false;
        for (int i = 0; i < components.Count; i++)
            answered |= components[i].Receive(message);
        return answered;
    }

    /// <summary>A copy of this object and its children with their local poses and their looks, but no behaviour.</summary>
    public SceneObject CopyVisuals(Transform? parent = null)
    {
        var copy = new SceneObject(Name, parent, IsSwitchedOn) { Layer = Layer };
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        copy.Transform.LocalScale = Transform.LocalScale;
        foreach (var component in components)
        {
            if (component is not IVisual visual)
                continue;

            var twin = visual.Copy();
            twin.Enabled = component.Enabled;
            copy.Add(twin);
        }

        foreach (var child in Transform.Children.ToArray())
        {
            if (child != copy.Transform)
                child.Object.CopyVisuals(copy.Transform);
        }

        return copy;
    }

    /// <summary>Lets a root object, with all below it, outlive scene loads.</summary>
    public void KeepAcrossLoads() => IsKept = true;

    /// <summary>Destroys the object at the end of the frame. It leaves its parent's children at once.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        Transform.LeaveSiblings();
        Simulation.Scene.Doom(this);
    }

    /// <summary>Destroys the object after some seconds of scaled time, whether or not it stays switched on.</summary>
    public void Destroy(float delay)
    {
        if (delay > 0)
            Simulation.Scene.Doom(this, delay);
        else
            Destroy();
    }

    public void DestroyChildren()
    {
        while (Transform.Children.Count > 0)
            Transform.Children[^1].Object.Destroy();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole subtree changes over before any callback can look at it.
        var affected = Simulation.Scene.RentList();
        SpreadActivity(affected);
        Simulation.Scene.Refresh(affected);
    }

    /// <summary>Lets the components say their farewells while everything around them still reads as alive.</summary>
    internal void Retire()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Retire();
        for (int i = Transform.Children.Count - 1; i >= 0; i = Math.Min(i, Transform.Children.Count) - 1)
            Transform.Children[i].Object.Retire();
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
            return;

        (IsDestroyed, IsActive, IsSwitchedOn) = (true, false, false);
        Simulation.Scene.Forget(this);
        for (int i = 0; i < components.Count; i++)
            components[i].MarkDestroyed();
        foreach (var child in Transform.Children)
            child.Object.MarkDestroyed();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in Transform.Children)
            child.Object.SpreadActivity(affected);
    }
}
