namespace Nightfold.Engine;

/// <summary>Everything that exists in a simulation, with indexes for finding it. Searches answer in the order of building.</summary>
public sealed class SceneGraph
{
    private readonly Simulation simulation;
    private readonly Roster<SceneObject> objects = new(Lifetime.IsAlive);
    private readonly Dictionary<Type, Roster<Component>> byType = [];
    private readonly Dictionary<string, Roster<SceneObject>> byTag = [];
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly PriorityQueue<SceneObject, float> doomedLater = new();
    private readonly Stack<List<Component>> spareLists = new();
    private List<Component>? underConstruction;
    private int lastSerial;

    internal SceneGraph(Simulation simulation) => this.simulation = simulation;

    public int ObjectCount => objects.Count;
    public IEnumerable<SceneObject> Roots => objects.Entries.Where(thing => thing.IsAlive() && thing.Transform.Parent is null);
    /// <summary>Changes whenever an object is made, doomed, re-parented or moved among its siblings.</summary>
    public int HierarchyVersion { get; internal set; }

    public T? Find<T>(bool includeInactive = false) where T : Component
    {
        foreach (var component in OfType(typeof(T)).Entries)
        {
            if (Shows(component, includeInactive))
                return (T)component;
        }

        return null;
    }

    /// <summary>A component that must be there, active or not.</summary>
    public T Require<T>() where T : Component =>
        Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Every match, added to <paramref name="into"/> or to a new list.</summary>
    public List<T> FindAll<T>(bool includeInactive = false, List<T>? into = null) where T : Component
    {
        into ??= [];
        foreach (var component in OfType(typeof(T)).Entries)
        {
            if (Shows(component, includeInactive))
                into.Add((T)component);
        }

        return into;
    }

    /// <summary>The first active object with the tag.</summary>
    public SceneObject? FindWithTag(string tag) => Tagged(tag).Entries.Find(static thing => thing.IsActive);

    public List<SceneObject> FindAllWithTag(string tag) => Tagged(tag).Entries.FindAll(static thing => thing.IsActive);

    /// <summary>Walks every object: for set-up and tests, not for every frame.</summary>
    public SceneObject? FindByName(string name) => objects.Entries.Find(thing => thing.Name == name && thing.IsActive);

    /// <summary>Holds every callback back until <paramref name="build"/> has put all its objects in place.</summary>
    public void Build(Action build)
    {
        var built = underConstruction = RentList();
        try
        {
            build();
        }
        finally
        {
            underConstruction = null;
        }

        Refresh(built);
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        foreach (var component in FindAll<Component>())
        {
            gizmos.Color = Color.White;
            component.Invoke(Callback.DrawGizmos, gizmos);
        }
    }

    internal void Register(SceneObject thing)
    {
        objects.Entries.Add(thing);
        HierarchyVersion++;
    }

    internal int Register(Component component, ComponentType type)
    {
        foreach (var ancestor in type.Lineage)
            OfType(ancestor).Entries.Add(component);
        return ++lastSerial;
    }

    internal void Retag(SceneObject thing, string? from, string? to)
    {
        if (from is not null)
            Tagged(from).Entries.Remove(thing);
        if (to is not null)
            Tagged(to).Entries.Add(thing);
    }

    internal void Forget(SceneObject thing)
    {
        objects.NoteDeath();
        if (thing.Tag is not null)
            Tagged(thing.Tag).NoteDeath();
    }

    internal void Forget(ComponentType type)
    {
        foreach (var ancestor in type.Lineage)
            OfType(ancestor).NoteDeath();
    }

    internal List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    internal void Refresh(Component component)
    {
        if (underConstruction is null)
            component.Refresh();
        else
            underConstruction.Add(component);
    }

    /// <summary>Takes a rented list back. Colliders, bodies and the like go first, so that the game's callbacks find them working.</summary>
    internal void Refresh(List<Component> components)
    {
        foreach (bool engineParts in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var component in components)
            {
                if (component.IsEnginePart == engineParts)
                    Refresh(component);
            }
        }

        components.Clear();
        spareLists.Push(components);
    }

    internal void Doom(SceneObject thing) => doomedObjects.Enqueue(thing);

    internal void Doom(SceneObject thing, float delay) => doomedLater.Enqueue(thing, simulation.Time.Now + delay);

    internal void DestroyDoomed()
    {
        while (doomedLater.TryPeek(out _, out float due) && due <= simulation.Time.Now)
            doomedLater.Dequeue().Destroy();

        while (doomedObjects.TryDequeue(out var thing))
        {
            thing.Retire();
            thing.MarkDestroyed();
        }
    }

    internal void Clear(bool includingKept)
    {
        // Farewell callbacks may spawn things of their own, hence the rounds.
        while (Roots.Where(root => includingKept || !root.IsKept).ToList() is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Retire());
            leaving.ForEach(root => root.MarkDestroyed());
            DestroyDoomed();
        }

        HierarchyVersion++;
    }

    private static bool Shows(Component component, bool includeInactive) => component.IsAlive() && (includeInactive || component.Object.IsActive);

    private Roster<Component> OfType(Type type) => byType.TryGetValue(type, out var found) ? found : byType[type] = new(Lifetime.IsAlive);

    private Roster<SceneObject> Tagged(string tag) => byTag.TryGetValue(tag, out var found) ? found : byTag[tag] = new(Lifetime.IsAlive);

    /// <summary>An ordered list that sweeps its dead out in batches, so that felling one tree does not shift 3,000 entries.</summary>
    private sealed class Roster<T>(Predicate<T> isAlive)
    {
        private readonly Predicate<T> isDead = entry => !isAlive(entry);
        private int dead;

        public List<T> Entries { get; } = [];
        public int Count => Entries.Count - dead;

        public void NoteDeath()
        {
            if (++dead * 2 < Entries.Count)
                return;

            Entries.RemoveAll(isDead);
            dead = 0;
        }
    }
}
