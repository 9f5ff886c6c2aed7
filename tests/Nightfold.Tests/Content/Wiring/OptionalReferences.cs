/*
 * Lists which unset fields WiringTests lets pass. Each entry reads "Type: field field", and In
 * turns the entries that hold for one place into "Type.field", the form in which Inventory reports
 * a field. The test drops each report found among them and fails on the rest. Some lists hold
 * everywhere, while others depend on the name of the scene or template.
 */
namespace Nightfold.Tests;

/// <summary>The references that the content leaves unset on purpose, by their reasons. A new one has to earn its place here.</summary>
internal static class OptionalReferences
{
    /// <summary>
    /// Spelling, case, the one ": " and the single spaces all matter, because In splits on them and
    /// the result is compared as plain text. The type is the one that declares the field, so an
    /// inherited field goes under its base class.
    /// </summary>
    private static readonly string[] FoundWhenFirstNeeded =
    [
        "BuildingMiniInventory: buildingSystem",
        "BuildingPiece: playerBlockingColliders playerColliders supportPiece",
        "BuildingRepairWorldUI: playerCamera",
        "CheckpointWorld: buildingSystem cartInventory controllerChanger craftingSystem miniInventory roofBuildingSystem storageInventory",
        "DoorInteraction: interactionManager player playerCamera",
        "ForestExitTrigger: baseWorldState buildingSystem controllerChanger interactionManager miniInventory",
        "HammerController: buildingInteractionSystem",
        "KeyButton: button",
        "KolobokSpawner: cart inventory playerController",
        "LangController: textEng textGerman textIndonesian textPolish textPortuguese textRu textSpanish textTurkish",
        "MobTargetContext: cartRigidbody",
        "MusicManager: wolfAI",
        "RabbitAI: playerController",
        "StorageUnloadCutscene: baseWorldState cartInventory controllerChanger wolfAI",
        "UIWaypoint: target targetCamera",
        "UnloadStage: vosselBody",
        "WolfAI: agent animator difficultyManager roofSystem wolfColliders",
        "WolfAnimationEvents: wolf",
        "WolfHammerReceiver: wolf",
        "WorkbenchInteraction: interactionManager",
    ];

    /// <summary>
    /// A type may stand in several lists, as BuildingRepairWorldUI does here and above; its fields
    /// add up.
    /// </summary>
    private static readonly string[] OverridesOfAGoodDefault =
    [
        "BlowAwayObjects: directionSource",
        "BuildingRepairWorldUI: canvasRoot",
        "BuildingWallSocket: supportRoot",
        "ProceduralForestGenerator: centerPoint",
        "RoofBuildingSystem: mobileBuildRoofButtonRoot",
        "SkyCycle: visualSunTransform",
        "StorageVisual: spawnedVisualsParent",
        "UltimateChargeUI: mobileUltimateButtonRoot",
        "WolfArrival: wolfFallbackSpawnPoint",
        "WolfScreamerManager: screamerSpawnPoint",
    ];

    private static readonly string[] Extras =
    [
        "BuildingBlockInteractionSystem: destroyPCHint repairPCHint",
        "BuildingMiniInventory: deleteKeyHint",
        "BuildingPiece: additionalBoundsColliders",
        "BuildingSystem: cancelPCHint placePCHint rotatePCHint",
        "DoorInteraction: pcInteractionHint",
        "ForestExitTrigger: disableOnExitToForest enableOnExitToForest",
        "otcrPlayer: otcr podbor",
        "ShownWithCheckpoint: roofless sheltered",
        "subTrigger: anim",
        "TorchLightSource: originalLight",
        "UIWaypoint: distanceText distanceTo giveWayTo keepClearOf",
        "UnloadStage: thirdPersonBehavioursToDisable",
    ];

    /// <summary>
    /// A place does not tell which interface it was built for, and the test merges the findings of
    /// both. A field set for one interface alone is thus still reported from the other, and has to
    /// be excused for both.
    /// </summary>
    private static readonly string[] ForOneInterfaceOnly =
    [
        "BuildingMiniInventory: additionalKeyboardHints",
        "IsPC: pcOnlyObjects",
        "RoofBuildingSystem: mobileBuildRoofButton pcBuildRoofHint",
    ];

    /// <summary>The other scenes have a clock for its sky alone, and nothing to build.</summary>
    private static readonly string[] ForTheLevelOnly =
    [
        "DawnVictory: demoPlayerControllerRoots demoVictoryCamera demoVictoryScreen",
        "DayNightTime: hideAtNightCanvasGroups",
        "HammerGlow: thirdPersonHammerGlowParticles",
        "HeroTorches: firstPersonHandTorch firstPersonHandTorchAnimator firstPersonTorchCheckPoint thirdPersonBackTorch",
        "IsPC: buildingSystem miniInventory",
        "NightClock: nightClockRoot nightClockText",
        "WolfArrival: playerRoot wolfRoot",
    ];

    private static readonly string[] ForDoorsOnly = ["BuildingNavMeshCarver: doorInteraction", "BuildingPiece: linkedDoor"];
    private static readonly string[] ForWallsOnly = ["BuildingPiece: repairCanvasGroup repairWorldUI"];

    private static readonly string[] ForWhatCanBeDamaged =
        ["BuildingPiece: boundsCollider damageAudioSource damageHitSound destructionStages destructionStageSound shakeTarget"];

    public static IEnumerable<string> In(string place)
    {
        // The first three conditions take an excuse away where the field is required; the last
        // grants one to the floor alone. "Door Wall" also ends in "Wall", so it must have its
        // linked door as well as its repair display, while "Gameplay" loses only the excuses of
        // the level.
        string[] lines =
        [
            .. FoundWhenFirstNeeded, .. OverridesOfAGoodDefault, .. Extras, .. ForOneInterfaceOnly,
            .. place == "Gameplay" ? [] : ForTheLevelOnly,
            .. place == "Door Wall" ? [] : ForDoorsOnly,
            .. place.EndsWith("Wall", StringComparison.Ordinal) ? [] : ForWallsOnly,
            .. place == "Floor" ? ForWhatCanBeDamaged : [],
        ];
        // "BuildingPiece: repairCanvasGroup repairWorldUI" becomes
        // "BuildingPiece.repairCanvasGroup" and "BuildingPiece.repairWorldUI".
        return lines.Select(line => line.Split(": ")).SelectMany(line => line[1].Split(' ').Select(field => $"{line[0]}.{field}"));
    }
}
