namespace Nightfold.Content;

/// <summary>Everything that the hero builds with: the workbench, and the systems that place, mend, remove and roof.</summary>
public sealed class Construction
{
    private static readonly Material Allowed = Material.Ghost(Color.Hex(0x7CF2B0, 0.5f));
    private static readonly Material Blocked = Material.Ghost(Color.Hex(0xFF4A3D, 0.5f));
    private static readonly Material Planned = Material.Ghost(Color.Hex(0xFFD98A, 0.4f));

    private static readonly Template Puff = new("Puff", root =>
    {
        root.AddEffect(Vector3.Zero, Effects.Dust(1.4f).AtOnce());
        root.Destroy(3);
    });

    public Construction(Level level, BoxCollider buildZone, Transform workbenchAnchor)
    {
        var root = new SceneObject("Construction");
        var camera = level.BaseHero.Camera;
        var sounds = root.Add<AudioSource>();

        Inventory = new BuildingMiniInventory
        {
            localizationBindings = Recipes.Names,
            uiAudioSource = sounds,
            cardClickSound = InterfaceSounds.Click,
            deleteItemSound = BuildingSounds.ReturnItem,
        };
        Crafting = new CraftingSystem
        {
            recipes = Recipes.All,
            miniInventory = Inventory,
            uiAudioSource = sounds,
            cardClickSound = BuildingSounds.Craft,
            unavailableCardClickSound = InterfaceSounds.Refused,
        };
        Building = NewPlacement(camera, buildZone, sounds);
        Roofs = NewRoofPlanner(camera, sounds);
        var workbench = AddWorkbench(level, workbenchAnchor, sounds);
        Blocks = new BuildingBlockInteractionSystem
        {
            interactionCamera = camera,
            buildingSystem = Building,
            miniInventory = Inventory,
            craftingSystem = Crafting,
            workbenchInteraction = workbench,
            buildingMask = Layers.Wooden,
            interactionDistance = 5,
            repairLoopSource = root.Add<AudioSource>(),
            repairLoopSound = BuildingSounds.Repairing,
        };

        WorkbenchPanel.Add(level, Crafting, workbench);
        BuildingHud.Add(level, Building, Inventory, Blocks, Roofs, workbench);
        (level.Platform.miniInventory, level.Platform.buildingSystem) = (Inventory, Building);

        // The keys come first: a click that they use never reaches the others.
        root.Add(new BuildingKeys { miniInventory = Inventory, buildingSystem = Building, blockInteraction = Blocks, roofBuildingSystem = Roofs, workbench = workbench });
        foreach (var system in (Component[])[Inventory, Crafting, Building, Blocks, Roofs])
            root.Add(system);
    }

    public BuildingMiniInventory Inventory { get; }
    public CraftingSystem Crafting { get; }
    public BuildingSystem Building { get; }
    public BuildingBlockInteractionSystem Blocks { get; }
    public RoofBuildingSystem Roofs { get; }

    private static RoofBuildingSystem NewRoofPlanner(Camera camera, AudioSource sounds) => new()
    {
        buildCamera = camera,
        roofSocketRayMask = LayerMask.Of(Layers.RoofSocket, Layers.Building, Layers.Roof),
        roofPrefab = RoofTemplate.Roof,
        costsPerCell = Recipes.RoofPerCell,
        ghostMaterial = Planned,
        audioSource = sounds,
        roofPlacedSound = BuildingSounds.PlaceRoof,
        roofFailedSound = InterfaceSounds.Refused,
    };

    private BuildingSystem NewPlacement(Camera camera, BoxCollider buildZone, AudioSource sounds)
    {
        var building = new BuildingSystem
        {
            miniInventory = Inventory,
            craftingSystem = Crafting,
            buildCamera = camera,
            buildZone = buildZone,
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
            buildingAudioSource = sounds,
            placementSound = BuildingSounds.Place,
            deleteBuiltObjectSound = BuildingSounds.Demolish,
            repairSound = BuildingSounds.Repaired,
            repairFailedSound = InterfaceSounds.Refused,
            cancelBuildingSound = BuildingSounds.Cancel,
        };
        building.Placed += piece =>
        {
            if (!piece.IsTorch())
                Puff.Spawn(piece.Transform.Position, Quaternion.Identity);
        };
        return building;
    }

    private WorkbenchInteraction AddWorkbench(Level level, Transform anchor, AudioSource sounds)
    {
        var bench = WorkbenchModel.Bench.AddTo(anchor.Object);
        bench.Layer = Layers.Default;
        bench.Add(BoxCollider.Around(WorkbenchModel.Bench.Bounds));
        Blobs.Under(bench, new Vector2(WorkbenchModel.Length, WorkbenchModel.Depth) * 1.4f);
        return bench.Add(new WorkbenchInteraction
        {
            player = level.BaseHero.Body,
            playerCamera = level.BaseHero.Camera,
            playerUI = level.BaseControls,
            craftingSystem = Crafting,
            rayMask = PieceKit.LookMask,
            highlightObject = bench.AddHighlight(WorkbenchModel.Bench),
            uiAudioSource = sounds,
            openWorkbenchSound = BuildingSounds.OpenWorkbench,
        });
    }
}
