namespace Nightfold.Game;

/// <summary>A floor's edge, where one wall can stand. Two floors side by side each have a socket there, and the two act as one.</summary>
public sealed class BuildingWallSocket : Component
{
    /// <summary>The floor; the socket's parent when unset.</summary>
    public Transform? supportRoot;
    public bool activeSocket = true;
    public float sharedSocketRadius = 0.12f;
    /// <summary>How parallel two sockets must be to share an edge, rather than meet at a corner.</summary>
    public float sharedDirectionDot = 0.85f;
    public BoxCollider? socketCollider;

    private SceneObject? occupiedBy;

    public Transform? SupportRoot => supportRoot ?? Transform.Parent;
    /// <summary>A wall that is destroyed frees its edge without being asked to.</summary>
    public bool IsOccupied => occupiedBy.IsAlive();

    /// <summary>Between two floors, inside a house, rather than on its outside.</summary>
    public bool IsShared => SharedSockets().Count > 0;

    public void SetActiveSocket(bool active) => activeSocket = active;

    public bool CanUse() => activeSocket && Object.IsActive && !IsOccupied && !SharedSockets().Exists(static other => other.IsOccupied);

    public void Occupy(SceneObject? placedObject)
    {
        occupiedBy = placedObject;
        foreach (var other in SharedSockets())
            other.occupiedBy = placedObject;
    }

    public void Release()
    {
        foreach (var other in SharedSockets())
        {
            if (!IsOccupied || other.occupiedBy == occupiedBy)
                other.occupiedBy = null;
        }

        occupiedBy = null;
    }

    protected override void ApplyLimits() =>
        (sharedSocketRadius, sharedDirectionDot) = (Math.Max(0.01f, sharedSocketRadius), Maths.Clamp01(sharedDirectionDot));

    protected override void OnCreate()
    {
        socketCollider ??= Get<BoxCollider>();
        socketCollider?.IsTrigger = true;
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        gizmos.Sphere(Transform.Position, sharedSocketRadius);
        if (socketCollider is { } box)
            gizmos.Box(box.WorldCenter, box.WorldHalfSize * 2, box.Transform.Rotation);
    }

    /// <summary>Good until the next call on any socket.</summary>
    private List<BuildingWallSocket> SharedSockets()
    {
        var search = Simulation.Shared<Search>();
        search.Found.Clear();
        int count = Physics.OverlapSphere(Transform.Position, sharedSocketRadius, LayerMask.All, Triggers.Include, search.Colliders);
        foreach (var collider in search.Colliders.AsSpan(0, count))
        {
            if (collider.GetInParents<BuildingWallSocket>() is { } other && other != this && IsSameLogicalEdge(other))
                search.Found.Add(other);
        }

        return search.Found;
    }

    private bool IsSameLogicalEdge(BuildingWallSocket other) =>
        Vector3.Distance(Transform.Position, other.Transform.Position) <= sharedSocketRadius
        && MathF.Abs(Vector3.Dot(Transform.Forward, other.Transform.Forward)) >= sharedDirectionDot
        && (SupportRoot is null || SupportRoot != other.SupportRoot);

    private sealed class Search
    {
        public Collider[] Colliders { get; } = new Collider[32];
        public List<BuildingWallSocket> Found { get; } = [];
    }
}
