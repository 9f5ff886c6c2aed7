/*
 * Lays out the base on fixed areas and wires its parts together in the constructor, where the
 * order of steps matters. Root comes first, because zones and anchors hang from it; then the fence
 * layout, the storage that needs that layout, the state that needs both stock panels, and last the
 * ways in and out. Level must already have its HUDs and its cart, but its own Base property is not
 * set until this constructor returns.
 */
namespace Nightfold.Content;

/// <summary>The fenced base: the building zone round the origin, the yard behind it, and the ways in and out.</summary>
public sealed class HomeBase
{
    public static readonly Bounds BuildingArea = new(Vector3.Zero, new(30, 20, 30));
    /// <summary>
    /// Spans z = 15 to 27, so it begins exactly where the building area ends, and is 3 narrower on
    /// either side.
    /// </summary>
    public static readonly Bounds YardArea = new(new(0, 0, 21), new(24, 20, 12));
    /// <summary>
    /// Static fields are set in the order they are written, so the areas must stay above the points
    /// taken from them. This one comes to (0, 0, -15), and the cart entrance to (0, 0, 27).
    /// </summary>
    public static readonly Vector3 Gate = new(0, 0, BuildingArea.Min.Z);
    public static readonly Vector3 CartEntrance = new(0, 0, YardArea.Max.Z);

    public HomeBase(Level level, Terrain terrain)
    {
        Root = new SceneObject("Base");
        var zone = Zone("BuildingZone", BuildingArea);
        BuildingZone = zone;
        // Kept in a property because the layout takes it below and others can read its facing
        // later. Only the yaw is given here; the layout gets the figures for its place.
        WorkbenchAnchor = Anchor("Workbench Anchor", yaw: -55);

        var boundary = zone.Object.AddChild("Boundary");
        boundary.Layer = Layers.Boundary;
        boundary.Add(new BaseInvisibleBoundary { terrain = terrain, wallThickness = 0.4f, cornerSize = 0.6f });

        // Every length is a whole number of sections at every level, so the fence closes at all its corners.
        Layout = zone.Object.Add(new BaseFenceVisualizer
        {
            terrain = terrain,
            unloadZoneCollider = Zone("UnloadZone", YardArea),
            fencePrefab = FenceTemplates.Section,
            frontGatePrefab = FenceTemplates.Gate,
            fenceLength = RailFence.SectionLength,
            frontGateWidth = RailFence.GateWidth,
            rearCartEntranceWidth = RailFence.CartEntranceWidth,
            unloadLevel2Multiplier = 1.25f,
            anchors =
            {
                storageAnchor = Anchor("Storage Anchor", yaw: 65),
                storageAnchorHorizontal = -0.27f,
                storageAnchorDepth = 0.38f,
                workbenchAnchor = WorkbenchAnchor,
                workbenchAnchorHorizontal = 0.21f,
                workbenchAnchorDepth = 0.38f,
                cartAnchor = Anchor("Cart Anchor"),
                cartGateInsideOffset = 3.6f,
                cartEntranceAnchor = Anchor("Cart Entrance", CartEntrance),
                thirdPersonExitAnchor = Anchor("Forest Spawn"),
                thirdPersonExitDistance = Gate.Z - Level.ForestSpawn.Z,
            },
        });

        // A group inside the shared HUD rather than in either body's, so that it is not tied to
        // the forest or base HUD being shown.
        var stockHud = level.Hud.Group("Storage Hud");
        Storage = Storehouse.Add(Layout, level.Cart, stockHud);
        State = Root.Add(new BaseWorldState
        {
            cartInventoryUI = level.Cart.uiRoot!.Object,
            storageInventoryUI = stockHud.Object,
            enableInsideBase = [level.BaseHud.Object],
            disableInsideBase = [level.ForestHud.Object],
        });
        // Both calls receive this base while it is still being built, so they can read Layout,
        // Storage and State only because those are assigned above.
        Unload = WayIn.Add(level, this);
        Exit = WayOut.Add(level, this);
        // Filled in afterwards, as the exit is made later than the state.
        State.emptyCartAtForestExit = Exit.Object;
        YardDressing.Add(Root);
    }

    public SceneObject Root { get; }
    public BoxCollider BuildingZone { get; }
    public BaseFenceVisualizer Layout { get; }
    /// <summary>Its forward axis faces the lane through the yard.</summary>
    public Transform WorkbenchAnchor { get; }
    public StorageInventory Storage { get; }
    public BaseWorldState State { get; }
    public StorageUnloadCutscene Unload { get; }
    public ForestExitTrigger Exit { get; }

    /// <summary>An empty object in the base, to mark a place and a facing.</summary>
    public Transform Anchor(string name, Vector3 position = default, float yaw = 0)
    {
        var anchor = Root.AddChild(name, position).Transform;
        anchor.LocalRotation = Rotations.Yaw(yaw);
        return anchor;
    }

    private BoxCollider Zone(string name, Bounds area)
    {
        // The object sits at the area's centre and the box takes the area's size, so the collider
        // covers the same bounds. As a trigger it reports bodies without stopping them.
        var zone = Root.AddChild(name, area.Center);
        zone.Layer = Layers.Zone;
        return zone.Add(new BoxCollider { Size = area.Size, IsTrigger = true });
    }
}
