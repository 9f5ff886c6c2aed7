namespace Nightfold.Game;

/// <summary>How one kind of resource is stacked in the storage.</summary>
public sealed class ResourceVisualSettings
{
    public Template? prefab;
    public int resourcesPerVisual = 10;
    /// <summary>Degrees, on top of the slot's own rotation.</summary>
    public Vector3 rotationOffset;
}

/// <summary>The stacks in one storage building. Every floor slot is filled before the next layer begins.</summary>
public sealed class StorageVisual : Component
{
    /// <summary>By resource id.</summary>
    public ResourceVisualSettings?[] resourceVisuals = new ResourceVisualSettings?[ResourceKind.Count];
    /// <summary>Its children are the slots of the lowest layer.</summary>
    public Transform? floorPointsParent;
    public int maxLayers = 2;
    public float layerHeight = 0.6f;
    public Transform? spawnedVisualsParent;
    /// <summary>Deals the kinds out in turn, so that each shows even when there are too few slots for everything.</summary>
    public bool interleaveResourceTypes = true;

    private readonly List<SceneObject> spawnedObjects = [];
    private Transform[] floorPoints = [];

    public void Refresh(int[]? resourceAmounts)
    {
        Clear();
        if (floorPoints.Length == 0)
            RefreshPoints();

        foreach (var (index, look) in BuildVisualResourceList(resourceAmounts ?? []).Take(GetTotalVisualSlots()).Index())
            SpawnResourceVisual(look, index);
    }

    public void Clear() => spawnedObjects.DestroyAll();

    public void RefreshPoints() => floorPoints = floorPointsParent.IsAlive() ? [.. floorPointsParent.Children] : [];

    public int GetTotalVisualSlots() => floorPoints.Length * Math.Max(1, maxLayers);

    protected override void ApplyLimits()
    {
        maxLayers = Math.Max(1, maxLayers);
        layerHeight = MathF.Max(0.01f, layerHeight);
        foreach (var look in resourceVisuals)
            look?.resourcesPerVisual = Math.Max(1, look.resourcesPerVisual);
    }

    protected override void OnCreate() => RefreshPoints();

    private IEnumerable<ResourceVisualSettings> BuildVisualResourceList(int[] amounts)
    {
        var blocks =
            from kind in resourceVisuals.Zip(amounts, (look, amount) => (look, amount))
            where kind.look?.prefab is not null
            from round in Enumerable.Range(0, Math.Min(GetTotalVisualSlots(), ResourceProps.CountFor(kind.amount, kind.look!.resourcesPerVisual)))
            select (kind.look, round);
        return blocks.OrderBy(block => interleaveResourceTypes ? block.round : 0).Select(block => block.look!);
    }

    private void SpawnResourceVisual(ResourceVisualSettings look, int index)
    {
        var (layer, slotIndex) = Math.DivRem(index, floorPoints.Length);
        if (floorPoints[slotIndex].OrNull() is not { } slot)
            return;

        spawnedObjects.Add(look.prefab!.Spawn(
            slot.Position + Vectors.Up * (layerHeight * layer),
            slot.Rotation * Rotations.Euler(look.rotationOffset),
            spawnedVisualsParent.OrNull() ?? Transform,
            ResourceProps.DisablePhysics));
    }
}
