namespace Nightfold.Engine;

/// <summary>An object's place in the hierarchy and in the world. World values are worked out on demand and kept until something moves.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private List<ITransformWatcher>? watchers;
    private Vector3 localPosition, localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity, rotation;
    private Matrix4x4 matrix;
    private bool stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        parent?.children.Add(this);
    }

    public SceneObject Object { get; }
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    /// <summary>In sibling order. The list is live: walk it backward to destroy or move children.</summary>
    public ListView<Transform> Children => new(children);

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }
    public Vector3 LocalEuler { get => localRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Position
    {
        get => Fresh().matrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Pitch, yaw and roll in the world, each 0 to 360.</summary>
    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The scale along the object's own axes; the nearest fit when a stretched parent shears it.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var world = Matrix;
            return new Vector3(
                Vector3.Dot(Right, new Vector3(world.M11, world.M12, world.M13)),
                Vector3.Dot(Up, new Vector3(world.M21, world.M22, world.M23)),
                Vector3.Dot(Forward, new Vector3(world.M31, world.M32, world.M33)));
        }
    }

    /// <summary>Local to world.</summary>
    public Matrix4x4 Matrix => Fresh().matrix;

    public Vector3 Right => ToWorldDirection(Vector3.UnitX);
    public Vector3 Up => ToWorldDirection(Vector3.UnitY);
    public Vector3 Forward => ToWorldDirection(Vector3.UnitZ);

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || !Parent.children.Remove(this))
                return;

            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Object.Simulation.Scene.HierarchyVersion++;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void CopyPose(Transform other) => SetPose(other.Position, other.Rotation);

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, Fresh().matrix);

    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        return Divide(Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition), localScale);
    }

    /// <summary>Turns a direction into the world; scale plays no part.</summary>
    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Transform? ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Object.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A descendant that must be there.</summary>
    public Transform Part(string name) => Find(name) ?? throw new InvalidOperationException($"{Object.Name} has no part \"{name}\".");

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Object.Name} cannot be put under itself.");

        var (position, turn, scale) = (Position, Rotation, WorldScale);
        LeaveSiblings();
        Parent = parent;
        if (!Object.IsDoomed)
            parent?.children.Add(this);
        Invalidate();

        if (keepWorldPose)
        {
            SetPose(position, turn);
            LocalScale = Vector3.One;
            LocalScale = parent is null ? scale : Divide(scale, WorldScale);
        }

        Object.RefreshActivity();
    }

    public void Watch(ITransformWatcher watcher)
    {
        (watchers ??= []).Add(watcher);
        Fresh();
    }

    public void Unwatch(ITransformWatcher watcher) => watchers?.Remove(watcher);

    internal void LeaveSiblings()
    {
        // From the back: whoever empties a parent of thousands goes that way too.
        if (Parent?.children.LastIndexOf(this) is int index and >= 0)
            Parent.children.RemoveAt(index);
        Object.Simulation.Scene.HierarchyVersion++;
    }

    // An axis squashed flat has no way back; 0 keeps the result finite.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    // Everything below a stale transform is stale already, so the walk stops there.
    private void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        for (int i = 0; i < watchers?.Count; i++)
            watchers[i].OnMoved();
        foreach (var child in children)
            child.Invalidate();
    }

    private Transform Fresh()
    {
        if (!stale)
            return this;

        matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        matrix.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            matrix *= Parent.Fresh().matrix;
            rotation = Parent.rotation * localRotation;
        }

        stale = false;
        return this;
    }
}
