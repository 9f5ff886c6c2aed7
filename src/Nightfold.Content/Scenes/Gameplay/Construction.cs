/*
 * Creates the building systems and wires them together. Add makes them in order of need: the
 * inventory, the crafting that fills it, the placement that draws on both, then the workbench,
 * block handling and keys that refer to those before them. They become components of one root
 * object only at the end, when all references are set, and in an order that decides who sees input
 * first. One audio source serves nearly all their sounds.
 */
namespace Nightfold.Content;

/// <summary>Everything that the hero builds with: the workbench, and the systems that place, mend, remove and roof.</summary>
public static class Construction
{
    /// <summary>
    /// Green for a spot that will do and red for one that will not. The Close variants are fainter,
    /// so that a ghost near the camera hides less of the view.
    /// </summary>
    private static readonly Material Allowed = Material.Ghost(Color.Hex(0x7CF2B0, 0.5f));
    private static readonly Material AllowedClose = Material.Ghost(Color.Hex(0x7CF2B0, 0.24f));
    private static readonly Material Blocked = Material.Ghost(Color.Hex(0xFF4A3D, 0.38f));
    private static readonly Material BlockedClose = Material.Ghost(Color.Hex(0xFF2E22, 0.26f));

    /// <summary>
    /// Removed after 3 seconds, since a new puff is spawned for each piece placed, torches apart.
    /// </summary>
    private static readonly Template Puff = new("Puff", root =>
    {
        root.AddEffect(Vector3.Zero, Effects.Dust(1.4f).AtOnce());
        root.Destroy(3);
    });

    public static void Add(Level level)
    {
        var root = new SceneObject("Construction");
        var camera = level.BaseHero.Camera;
        var sounds = root.Add<AudioSource>();

        var inventory = new BuildingMiniInventory
        {
            localizationBindings = Recipes.Names,
            uiAudioSource = sounds,
            cardClickSound = InterfaceSounds.Click,
            deleteItemSound = BuildingSounds.ReturnItem,
        };
        var crafting = new CraftingSystem
        {
            recipes = Recipes.All,
            miniInventory = inventory,
            uiAudioSource = sounds,
            cardClickSound = BuildingSounds.Craft,
            unavailableCardClickSound = InterfaceSounds.Refused,
        };
        // NewPlacement takes the inventory from crafting.miniInventory, so the crafting system
        // must already have it at this point.
        var building = NewPlacement(level, crafting, sounds);
        var roofs = NewRoofPlanner(camera, sounds);
        // AddWorkbench attaches this one to the bench itself, which is why it is missing from the
        // list added to the root below.
        var workbench = AddWorkbench(level, crafting, sounds);
        // The repair loop has a source of its own, so that starting or stopping it does not
        // disturb the single sounds played on the shared one.
        var blocks = new BuildingBlockInteractionSystem
        {
            interactionCamera = camera,
            buildingSystem = building,
            miniInventory = inventory,
            craftingSystem = crafting,
            workbenchInteraction = workbench,
            buildingMask = Layers.Wooden,
            interactionDistance = 5,
            repairLoopSource = root.Add<AudioSource>(),
            repairLoopSound = BuildingSounds.Repairing,
        };
        // Made last because it refers to the other systems, yet attached first.
        var keys = new BuildingKeys
        {
            miniInventory = inventory,
            buildingSystem = building,
            blockInteraction = blocks,
            roofBuildingSystem = roofs,
            workbench = workbench,
        };

        WorkbenchPanel.Add(level, crafting, workbench);
        BuildingHud.Add(level, keys);
        (level.Platform.miniInventory, level.Platform.buildingSystem) = (inventory, building);

        // The keys come first: a click that they use never reaches the others.
        foreach (var system in (Component[])[keys, inventory, crafting, building, blocks, roofs])
            root.Add(system);
    }

    /// <summary>
    /// The ray's mask takes in walls and finished roofs as well as the roof sockets, so it can meet
    /// any of the three.
    /// </summary>
    private static RoofBuildingSystem NewRoofPlanner(Camera camera, AudioSource sounds) => new()
    {
        buildCamera = camera,
        roofSocketRayMask = LayerMask.Of(Layers.RoofSocket, Layers.Building, Layers.Roof),
        roofPrefab = RoofTemplate.Roof,
        costsPerCell = Recipes.RoofPerCell,
        ghostMaterial = Allowed,
        audioSource = sounds,
        roofPlacedSound = BuildingSounds.PlaceRoof,
        roofFailedSound = InterfaceSounds.Refused,
    };

    /// <summary>
    /// The masks divide the work: one for where the ray may land, one for wall sockets, one for the
    /// ground, and one for what stands in the way. Ground is not named among the blocking layers,
    /// so that a piece resting on it is not refused for that.
    /// </summary>
    private static BuildingSystem NewPlacement(Level level, CraftingSystem crafting, AudioSource sounds)
    {
        var building = new BuildingSystem
        {
            miniInventory = crafting.miniInventory,
            craftingSystem = crafting,
            buildCamera = level.BaseHero.Camera,
            buildZone = level.Base.BuildingZone,
            placementRayMask = Layers.Walkable,
            wallSocketMask = LayerMask.Of(Layers.Socket),
            groundMask = LayerMask.Of(Layers.Ground),
            blockingMask = Layers.Wooden | LayerMask.Of(Layers.Default, Layers.Tree),
            floorSnapDistance = 2.2f,
            invalidGhostDistance = 5,

            // Leaning out of the wall, with its foot sunk in as if in a bracket.
            torchWallAngle = -YardTemplates.TorchLean,
            torchWallLocalOffset = Vectors.Down * 0.3f,
            allowedGhostMaterial = Allowed,
            blockedGhostMaterial = Blocked,
            allowedCloseGhostMaterial = AllowedClose,
            blockedCloseGhostMaterial = BlockedClose,
            buildingAudioSource = sounds,
            placementSound = BuildingSounds.Place,
            deleteBuiltObjectSound = BuildingSounds.Demolish,
            repairSound = BuildingSounds.Repaired,
            repairFailedSound = InterfaceSounds.Refused,
            cancelBuildingSound = BuildingSounds.Cancel,
        };
        // Torches raise no dust. The handler is tied to this instance, so building the scene again
        // with a new system does not double the puffs.
        building.Placed += piece =>
        {
            if (!piece.IsTorch())
                Puff.Spawn(piece.Transform.Position, Quaternion.Identity);
        };
        return building;
    }

    private static WorkbenchInteraction AddWorkbench(Level level, CraftingSystem crafting, AudioSource sounds)
    {
        var bench = WorkbenchModel.Bench.AddTo(level.Base.WorkbenchAnchor.Object);
        // Default is among the placement's blocking layers, so the bench counts as an obstacle to
        // new pieces.
        bench.Layer = Layers.Default;
        // The collider is fitted to the model's bounds and then lends its centre and size to the
        // navigation obstacle, so that walkers go round exactly what would stop them.
        var box = bench.Add(BoxCollider.Around(WorkbenchModel.Bench.Bounds));
        bench.Add(new NavigationObstacle { Center = box.Center, Size = box.Size });
        bench.Add(new FlatShadow(WorkbenchModel.Bench.Mesh));
        return bench.Add(new WorkbenchInteraction
        {
            player = level.BaseHero.Body,
            playerCamera = level.BaseHero.Camera,
            playerUI = level.BaseControls,
            craftingSystem = crafting,
            rayMask = PieceKit.LookMask,
            highlightObject = bench.AddHighlight(),
            uiAudioSource = sounds,
            openWorkbenchSound = BuildingSounds.OpenWorkbench,
        });
    }
}
