/*
 * Turns a base level into zone sizes, then rebuilds all that depends on them. SetBaseLevel stores
 * the clamped level, ApplyBaseLevel scales the two zones from their recorded level 1 sizes, and
 * RebuildBaseVisualization moves the yard, spawns fence and gate, places the anchors and rebuilds
 * the invisible walls. OnCreate must run before a level is applied, because it records those
 * sizes. The parts of the last layout are kept in one list, which the next rebuild clears away and
 * IsFence searches.
 */
namespace Nightfold.Game;

/// <summary>
/// Lays the base out for its level: sizes the building zone (this object's box) and the yard behind it, and fences them in,
/// leaving the front gate and the cart entrance open.
/// </summary>
public sealed class BaseFenceVisualizer : Component
{
    public const int HighestLevel = 3;

    public Terrain? terrain;
    /// <summary>One section, lying along its X axis.</summary>
    public Template? fencePrefab;
    public Template? frontGatePrefab;
    /// <summary>The yard.</summary>
    public BoxCollider? unloadZoneCollider;
    public readonly BaseAnchors anchors = new();
    public float fenceLength = 6.04f;
    /// <summary>
    /// Counts for each stretch by itself: the front is two stretches, one on either side of the
    /// gate, and each may have this many.
    /// </summary>
    public int maxFenceSectionsPerEdge = 64;
    /// <summary>
    /// Lifts the fence, the gate and the anchors alike, as they all go through SnapToTerrain.
    /// Without a terrain it has no effect.
    /// </summary>
    public float heightOffset;
    public float frontGateWidth = 6.04f;
    public float rearCartEntranceWidth = 12.08f;
    public float buildingLevel1Multiplier = 1, buildingLevel2Multiplier = 2, buildingLevel3Multiplier = 4;
    public float unloadLevel1Multiplier = 1, unloadLevel2Multiplier = 1.3f, unloadLevel3Multiplier = 1.5f;
    public int currentBaseLevel = 1;
    public BaseInvisibleBoundary? invisibleBoundary;
    /// <summary>The gate that the last layout put up.</summary>
    public Transform? currentFrontGate;

    private readonly List<SceneObject> spawnedFenceObjects = [];
    /// <summary>
    /// Sizes as they were in OnCreate. Multipliers apply to these and not to the present size, so
    /// going from level 2 to level 3 gives 4 times the width, not 2 x 4 = 8.
    /// </summary>
    private Vector3 buildingLevel1LocalScale, unloadLevel1ColliderSize;

    public int GetBaseLevel() => currentBaseLevel;
    public float GetFrontGateWidth() => frontGateWidth;
    public Transform? GetStorageAnchor() => anchors.storageAnchor;
    public Transform? GetWorkbenchAnchor() => anchors.workbenchAnchor;
    public Transform? GetCartAnchor() => anchors.cartAnchor;
    public Transform? GetThirdPersonExitAnchor() => anchors.thirdPersonExitAnchor;
    public BoxCollider? GetBuildingZoneCollider() => Get<BoxCollider>();
    public BoxCollider? GetUnloadZoneCollider() => unloadZoneCollider.OrNull();

    /// <summary>Inside the fence: in the building zone or the yard, seen from above.</summary>
    public bool Encloses(Vector3 point) => Holds(GetBuildingZoneCollider(), point) || Holds(GetUnloadZoneCollider(), point);

    /// <summary>Whether a collider belongs to a section or the gate of the fence that this lays out.</summary>
    public bool IsFence(Collider collider) => spawnedFenceObjects.Exists(part => part.IsAlive() && collider.Transform.IsWithin(part.Transform));

    /// <summary>
    /// Any level other than 2 or 3 gets the level 1 multiplier.
    /// </summary>
    public float GetBuildingMultiplier(int level) =>
        level switch { 3 => buildingLevel3Multiplier, 2 => buildingLevel2Multiplier, _ => buildingLevel1Multiplier };

    public float GetUnloadMultiplier(int level) =>
        level switch { 3 => unloadLevel3Multiplier, 2 => unloadLevel2Multiplier, _ => unloadLevel1Multiplier };

    public void SetBaseLevel(int level) => ApplyBaseLevel(currentBaseLevel = Math.Clamp(level, 1, HighestLevel));
    public void SetBaseLevel1() => SetBaseLevel(1);
    public void SetBaseLevel2() => SetBaseLevel(2);
    public void SetBaseLevel3() => SetBaseLevel(3);

    /// <summary>
    /// At the highest level this does nothing, not even a rebuild, whereas SetBaseLevel lays the
    /// base out again for an unchanged level.
    /// </summary>
    public void UpgradeBaseLevel()
    {
        if (currentBaseLevel < HighestLevel)
            SetBaseLevel(currentBaseLevel + 1);
    }

    /// <summary>
    /// Resizes and rebuilds without storing the level, so GetBaseLevel keeps its old answer;
    /// SetBaseLevel does both. The sizes must change before the rebuild, which measures the
    /// colliders.
    /// </summary>
    public void ApplyBaseLevel(int level)
    {
        Transform.LocalScale = Widened(buildingLevel1LocalScale, GetBuildingMultiplier(level));
        GetUnloadZoneCollider()?.Size = Widened(unloadLevel1ColliderSize, GetUnloadMultiplier(level));
        RebuildBaseVisualization();
    }

    public void BuildFence() => RebuildBaseVisualization();

    public void RebuildBaseVisualization()
    {
        // Comes before the check for a building zone, so that a base without one is left with no
        // old fence.
        spawnedFenceObjects.DestroyAll();
        if (GetBuildingZoneCollider() is not { } buildingZone)
            return;

        var building = ZoneGeometry.Of(buildingZone);
        // Moves the yard, so it has to come before the outline, the anchors and the boundary,
        // which all depend on where the yard stands.
        var yard = PositionUnloadZone(building);

        // Without a yard the sides turn in and meet, which closes the back.
        var outline = new BaseOutline(building, yard ?? new ZoneGeometry(building.PointAt(0, 1), Vector3.Zero));
        // With the default widths, a front of 30 m leaves (30 - 6.04) / 2 = 11.98 m on each side
        // of the gate. One section of 6.04 m fits there, and the other 5.94 m stays open as 2.97 m
        // at each end.
        Fence([.. outline.Front.Around(frontGateWidth), .. outline.Rear.Around(rearCartEntranceWidth), .. outline.Sides]);
        currentFrontGate = Spawn(frontGatePrefab, outline.Front.Middle, outline.Front.Rotation)?.Transform;

        if (yard is not null)
            anchors.PlaceInYard(yard.Value, SnapToTerrain);
        anchors.PlaceAtGate(outline.Front.Middle, SnapToTerrain);
        // Runs last because the boundary measures both colliders afresh and must find the yard in
        // its new place.
        invisibleBoundary.OrNull()?.Rebuild();
    }

    protected override void ApplyLimits()
    {
        maxFenceSectionsPerEdge = Math.Max(1, maxFenceSectionsPerEdge);
        currentBaseLevel = Math.Clamp(currentBaseLevel, 1, HighestLevel);
        anchors.ApplyLimits();
    }

    protected override void OnCreate()
    {
        buildingLevel1LocalScale = Transform.LocalScale;
        unloadLevel1ColliderSize = unloadZoneCollider?.Size ?? default;
        invisibleBoundary ??= GetInChildren<BaseInvisibleBoundary>(includeInactive: true);
        // A yard under this object would also inherit its scale: at level 3 the default
        // multipliers would widen it 4 x 1.5 = 6 times instead of 1.5.
        if (unloadZoneCollider?.Transform.IsWithin(Transform) == true)
        {
            Log.Warning("UnloadZone является дочерним объектом BuildingZone. "
                + "Лучше сделать их соседними объектами под общим родителем со Scale 1,1,1.");
        }
    }

    protected override void OnStart() => ApplyBaseLevel(currentBaseLevel);

    /// <summary>
    /// Height stays as it is while width and depth both grow, so a multiplier of 2 covers four
    /// times the ground.
    /// </summary>
    private static Vector3 Widened(Vector3 size, float multiplier) => size * new Vector3(multiplier, 1, multiplier);

    private ZoneGeometry? PositionUnloadZone(ZoneGeometry building)
    {
        if (GetUnloadZoneCollider() is not { } yard)
            return null;

        // Sets the yard's front against the building zone's back, provided the collider is centred
        // on its object. With the back at Z 10 and a yard 12 m deep, the object goes to Z 16 and
        // the yard runs from 10 to 22.
        yard.Transform.Position = new Vector3(building.Center.X, yard.Transform.Position.Y, building.Back + ZoneGeometry.Of(yard).Size.Z / 2);
        // Measured again because a ZoneGeometry is a snapshot and does not follow the move.
        return ZoneGeometry.Of(yard);
    }

    private void Fence(OutlineEdge[] edges)
    {
        foreach (var edge in edges)
        {
            foreach (var middle in edge.Sections(fenceLength, maxFenceSectionsPerEdge))
                Spawn(fencePrefab, middle, edge.Rotation);
        }
    }

    // Beside this object rather than under it, where the level's scale would stretch them.
    private SceneObject? Spawn(Template? template, Vector3 place, Quaternion rotation)
    {
        // An unset template leaves its places empty but does not stop the layout; for the gate,
        // currentFrontGate becomes null.
        if (template is null)
            return null;

        var spawned = template.Spawn(SnapToTerrain(place), rotation, Transform.Parent);
        spawnedFenceObjects.Add(spawned);
        return spawned;
    }

    private static bool Holds(BoxCollider? zone, Vector3 point)
    {
        if (zone is null)
            return false;

        var box = ZoneGeometry.Of(zone);
        // Points exactly on an edge count as inside, and height is not compared.
        return point.X >= box.Left && point.X <= box.Right && point.Z >= box.Front && point.Z <= box.Back;
    }

    private Vector3 SnapToTerrain(Vector3 point) => terrain.IsAlive() ? terrain.Heights.OnGround(point) + Vectors.Up * heightOffset : point;
}
