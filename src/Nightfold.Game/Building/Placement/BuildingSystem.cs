namespace Nightfold.Game;

/// <summary>Placement mode: a ghost follows the view, and confirming puts the real piece in its place.</summary>
public sealed class BuildingSystem : Component
{
    public BuildingMiniInventory? miniInventory;
    public CraftingSystem? craftingSystem;
    public Camera? buildCamera;
    public BoxCollider? buildZone;

    public float rayDistance = 10;
    public LayerMask placementRayMask = LayerMask.All;
    /// <summary>Further layers that only a wall's ray meets. Sockets kept here do not hide the ground from other pieces.</summary>
    public LayerMask wallSocketMask;
    public LayerMask groundMask, blockingMask;
    /// <summary>Pieces may overlap by this much without blocking each other.</summary>
    public float collisionPadding = 0.02f;

    public float floorSnapDistance = 1.25f, floorSearchRadius = 4;
    /// <summary>Neighbours overlap by this much, so that no seam shows.</summary>
    public float floorOverlap = 0.01f;
    public float floorHeightJitter = 0.004f, wallDepthJitter = 0.004f;
    public bool autoOrientDoorOutside = true, doorOutsideIsLocalForward = true;
    public bool autoOrientWindowOutside = true, windowOutsideIsLocalForward = true;
    public bool autoOrientWallOutside = true, wallOutsideIsLocalForward = true;
    /// <summary>Degrees by which a torch's top leans toward its wall.</summary>
    public float torchWallAngle = 30;
    public float torchWallOffset = 0.02f;
    public Vector3 torchWallLocalOffset;
    public float rotationStep = 90;

    public Button? rotateButton;
    /// <summary>Kept hidden: the buttons themselves show their keys.</summary>
    public SceneObject? placePCHint, cancelPCHint, rotatePCHint;
    public Material? allowedGhostMaterial, blockedGhostMaterial;
    /// <summary>Fainter colours for a ghost that would fill the view; the plain ones when unset.</summary>
    public Material? allowedCloseGhostMaterial, blockedCloseGhostMaterial;
    /// <summary>The ghost's bounding radius over its distance from the camera at which the fainter colours take over.</summary>
    public float closeGhostViewShare = 0.55f;
    /// <summary>How far off the ghost floats when the view meets nothing.</summary>
    public float invalidGhostDistance = 3;
    public SceneObject? invalidWallHintRoot;
    public float invalidWallHintDuration = 1.5f;
    /// <summary>Any touch on the screen places the piece.</summary>
    public bool allowTouchPlacement;
    public AudioSource? buildingAudioSource;
    public AudioClip? placementSound, deleteBuiltObjectSound, repairSound, repairFailedSound, cancelBuildingSound;
    /// <summary>Endless building: placing uses up no item.</summary>
    public bool test;

    private readonly TimedHint invalidWallHint = new();
    private PlacementPreview? preview;
    private int lastCancelFrame = -1000;

    public event Action<BuildingPiece>? Placed;

    public bool IsConstructionAndCraftingLocked { get; private set; }
    public bool IsBuildingActive => preview is not null;
    public bool CanPlace => preview?.Allowed is not null;
    /// <summary>Why the ghost is red; none while nothing is being placed.</summary>
    public PlacementRefusal Refusal => preview?.Refusal ?? PlacementRefusal.None;
    public bool WasBuildCancelledThisFrame => lastCancelFrame == Time.FrameCount;
    public bool ShowPCHints => IsPCPlatform();

    public bool IsPCPlatform() => false;

    public void SetPCHintsVisible(bool visible)
    {
        foreach (var hint in (ReadOnlySpan<SceneObject?>)[placePCHint, cancelPCHint, rotatePCHint])
            hint?.SetActive(visible && ShowPCHints);
    }

    public void BeginBuilding(CraftingRecipe? recipe)
    {
        if (IsConstructionAndCraftingLocked || recipe is not { buildPrefab: { } template, buildPlacementType: not BuildPlacementType.None })
            return;

        CancelBuilding();
        var ghost = new PieceGhost(template, "_GHOST");
        if (ghost.Box is null)
        {
            Log.Error($"BuildingSystem: на корне buildPrefab нужен BoxCollider. Recipe: {recipe.debugName}", ghost.Object.Name);
            ghost.Object.Destroy();
            return;
        }

        buildCamera ??= Camera.Main;
        preview = new PlacementPreview(this, recipe, ghost, ghost.Box);
        rotateButton?.Object.SetActive(recipe.buildPlacementType.UsesManual90Rotation());
        OfferNext(preview);
    }

    public void ConfirmPlacement()
    {
        if (preview is not { Recipe: var recipe } placing)
            return;

        if (placing.Allowed is not { } place)
        {
            if (recipe.buildPlacementType.IsWall())
                invalidWallHint.Show(this, invalidWallHintRoot, invalidWallHintDuration);
            return;
        }

        var source = test ? null : miniInventory;
        if (source?.RemoveItem(recipe, 1) == false)
        {
            CancelBuilding();
            return;
        }

        var piece = BuildingPiece.Spawn(recipe, place.Position, place.Rotation, place.Support?.Object.GetInParents<BuildingPiece>());
        place.Socket?.Occupy(piece.Object);
        PlayPlacementSound();
        Placed?.Invoke(piece);

        if (source?.HasItem(recipe.id, 1) == false)
            CancelBuilding();
        else
            OfferNext(placing);
    }

    public void CancelBuilding()
    {
        lastCancelFrame = Time.FrameCount;
        preview?.Destroy();
        preview = null;
        HideControls();
    }

    public void CancelBuildingWithSound()
    {
        if (!IsBuildingActive)
            return;

        PlayCancelBuildingSound();
        CancelBuilding();
    }

    public void RotateRight() => Rotate(rotationStep);

    public void RotateLeft() => Rotate(-rotationStep);

    public void LockConstructionAndCrafting() => SetConstructionAndCraftingLocked(true);

    public void UnlockConstructionAndCrafting() => SetConstructionAndCraftingLocked(false);

    public void SetConstructionAndCraftingLocked(bool locked)
    {
        IsConstructionAndCraftingLocked = locked;
        if (locked)
            CancelBuilding();
        craftingSystem?.SetCraftingLocked(locked);
        miniInventory?.SetInventoryLocked(locked);
    }

    /// <summary>Puts a saved piece back, with no ghost and no item used up.</summary>
    public BuildingPiece? RestoreBuildingPiece(CraftingRecipe? recipe, Vector3 position, Quaternion rotation, float durability,
        BuildingPiece? supportPiece)
    {
        if (recipe?.buildPrefab is null)
            return null;

        var piece = BuildingPiece.Spawn(recipe, position, rotation, supportPiece);
        piece.SetDurability(durability);
        return piece;
    }

    public void PlayPlacementSound() => buildingAudioSource.PlayOnce(placementSound);
    public void PlayDeleteBuiltObjectSound() => buildingAudioSource.PlayOnce(deleteBuiltObjectSound);
    public void PlayRepairSound() => buildingAudioSource.PlayOnce(repairSound);
    public void PlayRepairFailedSound() => buildingAudioSource.PlayOnce(repairFailedSound);
    public void PlayCancelBuildingSound() => buildingAudioSource.PlayOnce(cancelBuildingSound);

    protected override void ApplyLimits()
    {
        rayDistance = Math.Max(1, rayDistance);
        collisionPadding = Math.Clamp(collisionPadding, 0, 0.1f);
        floorSnapDistance = Math.Max(0.1f, floorSnapDistance);
        floorSearchRadius = Math.Max(0.5f, floorSearchRadius);
        floorOverlap = Math.Clamp(floorOverlap, 0, 0.05f);
        floorHeightJitter = Math.Clamp(floorHeightJitter, 0, 0.02f);
        wallDepthJitter = Math.Clamp(wallDepthJitter, 0, 0.02f);
        torchWallAngle = Math.Clamp(torchWallAngle, -60, 60);
        torchWallOffset = Math.Clamp(torchWallOffset, 0, 0.1f);
        invalidGhostDistance = Math.Max(0.5f, invalidGhostDistance);
        invalidWallHintDuration = Math.Max(0.1f, invalidWallHintDuration);
    }

    protected override void OnCreate()
    {
        buildCamera ??= Camera.Main;
        rotateButton?.Clicked += RotateRight;
        HideControls();
    }

    // Late, so that the ghost keeps up with a view that turned this frame.
    protected override void OnLateUpdate()
    {
        preview?.Follow(buildCamera);
        if (!allowTouchPlacement)
            return;

        foreach (var touch in Input.Touches)
        {
            if (touch is { Id: 0, Phase: TouchPhase.Began })
                ConfirmPlacement();
        }
    }

    protected override void OnDisable() => CancelBuilding();

    private void OfferNext(PlacementPreview placing)
    {
        placing.Rules.RollJitter();
        placing.Follow(buildCamera);
    }

    private void Rotate(float degrees)
    {
        if (preview is not { Rules: var rules } || !preview.Recipe.buildPlacementType.UsesManual90Rotation() || rotationStep == 0)
            return;

        rules.ManualYaw = rotationStep * MathF.Round((rules.ManualYaw + degrees) / rotationStep);
        preview.Follow(buildCamera);
    }

    private void HideControls()
    {
        rotateButton?.Object.SetActive(false);
        invalidWallHint.Hide(invalidWallHintRoot);
        SetPCHintsVisible(false);
    }
}
