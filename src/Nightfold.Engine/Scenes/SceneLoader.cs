namespace Nightfold.Engine;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Build">Puts its objects in place.</param>
/// <param name="Preparations">Slow work that a gradual load does beforehand, a piece a frame, such as making meshes.</param>
public sealed record SceneDefinition(string Name, Action Build, params Action[] Preparations);

/// <summary>A load under way.</summary>
public sealed class SceneLoad
{
    public bool IsDone { get; internal set; }

    internal int Index { get; init; }
    internal Queue<Action> Preparations { get; init; } = [];
}

/// <summary>Swaps one scene for another, between frames.</summary>
public sealed class SceneLoader
{
    private readonly Simulation simulation;
    private readonly List<SceneDefinition> scenes;
    private SceneLoad? pending;
    private bool swapping;

    internal SceneLoader(Simulation simulation, IEnumerable<SceneDefinition> scenes) => (this.simulation, this.scenes) = (simulation, [.. scenes]);

    /// <summary>Comes with the scene's index, after its creation and enable callbacks and before its start callbacks.</summary>
    public event Action<int>? Loaded;

    /// <summary>-1 before the first load.</summary>
    public int ActiveIndex { get; private set; } = -1;
    public string ActiveName => ActiveIndex < 0 ? "" : scenes[ActiveIndex].Name;

    /// <summary>Loads at the end of this frame; outside a frame and any other load, before returning.</summary>
    public void Load(int index)
    {
        Request(index, gradual: false);
        if (!simulation.IsStepping && !swapping)
            Advance();
    }

    public void Load(string name) => Load(IndexOf(name));

    /// <summary>Keeps the present scene running while the new one is prepared. An unknown scene is logged and counts as done.</summary>
    public SceneLoad LoadGradually(int index) => Request(index, gradual: true);

    public SceneLoad LoadGradually(string name) => LoadGradually(IndexOf(name));

    internal void Advance()
    {
        if (pending is not { } load)
            return;

        if (load.Preparations.TryDequeue(out var prepare))
        {
            prepare();
            return;
        }

        (pending, swapping) = (null, true);
        simulation.MakeCurrent();
        simulation.Scene.Clear(includingKept: false);
        simulation.Graphics.ResetAtmosphere();
        ActiveIndex = load.Index;
        simulation.Scene.Build(scenes[load.Index].Build);
        load.IsDone = true;
        Announce(load.Index);
        swapping = false;
    }

    private void Announce(int index)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Loaded))
        {
            try
            {
                listener(index);
            }
            catch (Exception fault) when (simulation.Survives(fault, listener.Target ?? this)) { }
        }
    }

    private int IndexOf(string name) => scenes.FindIndex(scene => scene.Name == name);

    private SceneLoad Request(int index, bool gradual)
    {
        if (index < 0 || index >= scenes.Count)
        {
            simulation.Log.Error("There is no such scene to load.", $"index {index}");
            return new SceneLoad { IsDone = true };
        }

        pending?.IsDone = true;
        return pending = new SceneLoad { Index = index, Preparations = new(gradual ? scenes[index].Preparations : []) };
    }
}
