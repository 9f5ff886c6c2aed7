namespace Nightfold.Engine;

/// <summary>A recipe for an object that is spawned while the game runs.</summary>
/// <param name="build">Fills a bare, switched-off object. The root's local rotation and scale are the template's own.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Spawns in the template's own local pose.</summary>
    /// <param name="prepare">Runs on the finished object before any of its callbacks.</param>
    public SceneObject Spawn(Transform? parent = null, Action<SceneObject>? prepare = null) => SwitchOn(Build(parent), prepare);

    /// <summary>Spawns at a pose in the world. The creation and enable callbacks have run when this returns.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null, Action<SceneObject>? prepare = null)
    {
        var spawned = Build(parent);
        spawned.Transform.SetPose(position, rotation);
        return SwitchOn(spawned, prepare);
    }

    /// <summary>Builds the object and leaves it switched off, with no callback run.</summary>
    public SceneObject Build(Transform? parent = null)
    {
        var root = new SceneObject(name, parent, active: false) { Layer = 0 };
        build(root);
        return root;
    }

    private static SceneObject SwitchOn(SceneObject spawned, Action<SceneObject>? prepare)
    {
        prepare?.Invoke(spawned);
        spawned.SetActive(true);
        return spawned;
    }
}
