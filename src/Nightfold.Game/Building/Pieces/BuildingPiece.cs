/*
 * Turns changes in a placed piece's durability into what is seen, heard and walked through.
 * StartFrom sets a value afresh and resets the model, without counting as a blow; SetDurability
 * works from the value before, and a loss also brings a sound, a shake, the Hit event and perhaps
 * the fall of torches. Both call Refresh, which hands the new share to the door, the hero's way
 * through and the model. Enabled pieces are listed in activePieces, and supportPiece links them,
 * so a piece finds what it carries by searching that list.
 */
namespace Nightfold.Game;

/// <summary>A placed floor, wall, obstacle or torch: what it is, what carries it and how much more it can take.</summary>
public sealed class BuildingPiece : Component
{
    /// <summary>Differences in durability below this do not count.</summary>
    public const float DurabilitySlack = 0.001f;

    public BuildPlacementType placementType;
    /// <summary>Empty for a piece that no recipe made; such a piece is not saved.</summary>
    public string recipeID = "";
    public BoxCollider? boundsCollider;
    public BoxCollider[] additionalBoundsColliders = [];
    public float maxDurability = 100;
    /// <summary>Below zero, the piece starts whole. Change it through <see cref="SetDurability"/>.</summary>
    public float currentDurability = -1;
    /// <summary>The share of durability at or below which the hero walks through a wall.</summary>
    public float playerPassDurabilityThreshold = 0.1f;
    public Collider[] playerColliders = [], playerBlockingColliders = [];

    public SceneObject? intactMesh, damagedTemplateRoot;
    public DestructionStage[] destructionStages = [];
    public Debris debris = new();
    public float pieceLifetime = 3, demolitionPieceLifetime = 2;
    public AudioSource? damageAudioSource;
    /// <summary>Takes, of which one is played.</summary>
    public AudioClip?[] damageHitSound = [], destructionStageSound = [];
    public Transform? shakeTarget;
    public float shakePositionAmount = 0.025f, shakeRotationAmount = 0.75f, shakeDuration = 0.12f;

    public BuildingRepairWorldUI? repairWorldUI;
    public CanvasGroup? repairCanvasGroup;
    public SceneObject? interactionHighlight;
    public DoorInteraction? linkedDoor;
    public bool testDurabilityOnStart;
    public float testStartDurability = 1;
    /// <summary>The floor under it, the wall it hangs on or, for a floor, the neighbour it was laid against.</summary>
    public BuildingPiece? supportPiece;
    /// <summary>At night, a wall below this share of durability loses its torches.</summary>
    public float nightTorchDestroyDurability = 0.5f;

    private RoofPiece? roofPiece;
    /// <summary>
    /// Kept apart, so that a change to the highlight or to the offer can redraw the repair canvas
    /// without forgetting the other.
    /// </summary>
    private bool isHighlighted, isRepairOffered = true;

    public event Action? Hit;

    /// <summary>Every enabled piece, in order of arrival, except that a newcomer takes the place that was vacated last.</summary>
    public static HashSet<BuildingPiece> activePieces => Simulation.Current.Shared<Registry>().Pieces;
    public static IReadOnlyCollection<BuildingPiece> ActivePieces => activePieces;

    public BuildPlacementType PlacementType => placementType;
    public string RecipeID => recipeID;
    public float MaxDurability => maxDurability;
    public float CurrentDurability => currentDurability;
    public BuildingRepairWorldUI? RepairWorldUI => repairWorldUI;
    public BuildingPiece? SupportPiece => supportPiece.OrNull();
    public RoofPiece? RoofPiece => roofPiece.OrNull();
    public BoxCollider? BoundsCollider => boundsCollider ??= Get<BoxCollider>();
    public BoxCollider[] AdditionalBoundsColliders => additionalBoundsColliders;
    public DoorInteraction? Door => linkedDoor;
    public Vector3 Center => BoundsCollider?.WorldCenter ?? Transform.Position;
    /// <summary>The wall has paid out its one salvage.</summary>
    public bool NightEmergencySalvageClaimed { get; private set; }

    /// <summary>When it last took a blow, heard and seen as it shook: never, until then.</summary>
    public float LastHitAt { get; private set; } = float.NegativeInfinity;

    public bool UsesDurability => !IsFloor();
    public bool CanBeRepaired => IsWall();
    /// <summary>
    /// A floor is always whole, and a maximum of zero gives 0 instead of a division by zero. For
    /// the rest, 35 of 100 gives 0.35.
    /// </summary>
    public float Durability01 => IsFloor() ? 1 : maxDurability > 0 ? Maths.Clamp01(currentDurability / maxDurability) : 0;
    public float Damage01 => IsWall() ? 1 - Durability01 : 0;
    public bool IsDestroyed => UsesDurability && currentDurability <= 0;
    public bool NeedsRepair => IsWall() && IsDamaged;
    public bool IsRoofCovered => RoofPiece is not null;

    /// <summary>
    /// With a maximum of 100, 99.9995 counts as whole and 99.9 as damaged, so rounding left over
    /// from a repair does not bring up the damaged model.
    /// </summary>
    private bool IsDamaged => UsesDurability && currentDurability < maxDurability - DurabilitySlack;
    /// <summary>
    /// Built on first use from the fields as they stand then; assigning other meshes or stages
    /// later does not reach it.
    /// </summary>
    private DamagedModel Model =>
        field ??= new(intactMesh, damagedTemplateRoot, destructionStages, "BuildingPiece: Damaged Template Root  .");
    /// <summary>
    /// The main box comes first, missing ones are dropped, and a box listed twice is kept once.
    /// Made on first use and then kept, so boxes assigned later are not seen.
    /// </summary>
    private BoxCollider[] AllBoxes => field ??= [.. additionalBoundsColliders.Prepend(BoundsCollider).OfType<BoxCollider>().Distinct()];
    private HitShake Shake => field ??= new(shakeTarget ?? Transform);
    private HeroPassThrough PassThrough => field ??= new(this);

    public static BuildingPiece? Of(Collider collider) => collider.GetInParents<BuildingPiece>();

    public static bool HasAnyActiveFloor()
    {
        foreach (var piece in activePieces)
        {
            if (piece.IsFloor())
                return true;
        }

        return false;
    }

    public bool IsFloor() => placementType == BuildPlacementType.Floor;
    public bool IsWall() => placementType.IsWall();
    public bool IsTorch() => placementType == BuildPlacementType.Torch;
    public bool IsBarricade() => placementType == BuildPlacementType.Barricade;
    public bool IsStakes() => placementType == BuildPlacementType.Stakes;
    public bool IsFence() => placementType == BuildPlacementType.Fence;
    public bool IsWolfPathObstacle() => placementType.IsFenceOrStakes();
    public bool IsFloorSupportedDeployable() => placementType.IsFloorSupportedDeployable();
    public bool IsNightRepairableWall() => NeedsRepair;

    public ReadOnlySpan<BoxCollider> GetAllBoxColliders() => AllBoxes;

    /// <summary>The stakes, barricades and torches that stand or hang on this piece.</summary>
    public List<BuildingPiece> FindCarriedPieces() =>
        [.. activePieces.Where(piece => piece.supportPiece == this && piece.IsFloorSupportedDeployable() && !piece.Object.IsDoomed)];

    public void Initialize(CraftingRecipe? recipe)
    {
        if (recipe is null)
            return;

        (placementType, recipeID, NightEmergencySalvageClaimed) = (recipe.buildPlacementType, recipe.id, false);
        // Must follow the assignment of the type, by which StartFrom tells floors and door walls
        // from the rest.
        StartFrom(maxDurability);
    }

    public void SetDurability(float value)
    {
        if (IsFloor())
            return;

        // Both are taken before the value changes: the amount tells a blow from a mend, and the
        // share tells the model where mending starts.
        var (before, before01) = (currentDurability, Durability01);
        currentDurability = Math.Clamp(value, 0, maxDurability);
        if (currentDurability > before)
            Model.Mend(before01, Durability01);

        // A loss within the slack is stored but is no blow: from 50 to 49.9995 there is no sound,
        // shake or event.
        bool isHit = currentDurability < before - DurabilitySlack;
        // Only a blow throws parts. The result, whether any came off, picks the sound further
        // down.
        bool partsBroke = Refresh(throwParts: isHit);
        ShowRepairCanvas(isHighlighted);
        if (!isHit)
            return;

        LastHitAt = Time.Now;
        LoseTorchesAtNight();
        damageAudioSource.PlayRandom(partsBroke ? destructionStageSound : damageHitSound);
        Shudder(shakeDuration);
        // Raised last, so listeners find the durability, the model, LastHitAt and the torches
        // already dealt with.
        Hit?.Invoke();
    }

    public void Shudder(float seconds) => Shake.Start(this, shakePositionAmount, shakeRotationAmount, seconds);

    public void SetDurabilityPercent(float normalized) => SetDurability(Maths.Clamp01(normalized) * maxDurability);

    public void TakeDamage(float damage)
    {
        // Zero and negative damage is ignored, so this cannot mend a piece.
        if (damage > 0)
            SetDurability(currentDurability - damage);
    }

    public void RepairFull()
    {
        // Goes through StartFrom, not SetDurability, so the model is reset outright instead of
        // being mended from its former share.
        if (IsWall())
            StartFrom(maxDurability);
    }

    /// <summary>For trying out the stages: each call takes a wall down a step, and the call after the last mends it.</summary>
    public void TestDamageStep(float damagePercent)
    {
        // With a step of 0.5 and a maximum of 100, a wall goes from 100 to 50 to 0, and the next
        // call makes it whole.
        if (currentDurability <= DurabilitySlack)
            RepairFull();
        else if (IsWall())
            TakeDamage(Maths.Clamp01(damagePercent) * maxDurability);
    }

    /// <summary>Throws the whole model apart. Destroying the piece is left to the caller.</summary>
    public void DemolishIntoPieces() => Model.Shatter(part => Throw(part, demolitionPieceLifetime));

    public void SetHighlighted(bool highlighted)
    {
        isHighlighted = highlighted;
        interactionHighlight?.SetActive(highlighted);
        ShowRepairCanvas(highlighted);
    }

    /// <summary>Whether mending is on offer, which alone makes its panel worth showing; a wall barely scratched offers none.</summary>
    public void SetRepairOffered(bool offered)
    {
        isRepairOffered = offered;
        ShowRepairCanvas(isHighlighted);
    }

    public void SetSupportPiece(BuildingPiece? piece) => supportPiece = piece;

    /// <summary>
    /// Only a floor keeps a roof; for other pieces the link is set to null, whatever is passed.
    /// </summary>
    public void SetRoofPiece(RoofPiece? roof) => roofPiece = IsFloor() ? roof : null;

    /// <summary>
    /// Clears the link only if it still points at this roof, so one that goes late does not wipe
    /// out its successor.
    /// </summary>
    public void ClearRoofPiece(RoofPiece roof) => roofPiece = roofPiece == roof ? null : roofPiece;

    public void MarkNightEmergencySalvageClaimed() => NightEmergencySalvageClaimed = true;

    public void ResetNightEmergencySalvageClaimed() => NightEmergencySalvageClaimed = false;

    public void RefreshDurabilityVisual() => Refresh(throwParts: false);

    /// <summary>
    /// At the default threshold a wall with 10 of 100 lets the hero through and one with 11 does
    /// not. Other pieces never do.
    /// </summary>
    public void RefreshCriticalWallPlayerPass() => PassThrough.Set(IsWall() && Durability01 <= playerPassDurabilityThreshold);

    public void RefreshRepairCanvasVisibility(bool requestedVisible)
    {
        ShowRepairCanvas(requestedVisible);
        repairWorldUI?.SetVisible(false);
    }

    /// <summary>Puts up a whole piece. A wall takes the nearest edge of its floor.</summary>
    public static BuildingPiece Spawn(CraftingRecipe recipe, Vector3 position, Quaternion rotation, BuildingPiece? support = null)
    {
        // The recipe must have a prefab. A prefab without this component is given one.
        var piece = recipe.buildPrefab!.Spawn(position, rotation).GetOrAdd<BuildingPiece>();
        piece.Initialize(recipe);
        piece.supportPiece = support;
        if (piece.IsWall())
        {
            // Needs the type from Initialize to know a wall. The distance is measured from the
            // middle of the wall's box, not its pivot; without a support or sockets, no edge is
            // taken.
            support?.Object.GetAllInChildren<BuildingWallSocket>(includeInactive: true)
                .MinBy(socket => Vector3.Distance(socket.Transform.Position, piece.Center))?.Occupy(piece.Object);
        }

        return piece;
    }

    protected override void ApplyLimits()
    {
        maxDurability = Math.Max(1, maxDurability);
        playerPassDurabilityThreshold = Maths.Clamp01(playerPassDurabilityThreshold);
        nightTorchDestroyDurability = Maths.Clamp01(nightTorchDestroyDurability);
        testStartDurability = Maths.Clamp01(testStartDurability);
        (shakePositionAmount, shakeRotationAmount) = (Math.Max(0, shakePositionAmount), Math.Max(0, shakeRotationAmount));
        shakeDuration = Math.Max(0.01f, shakeDuration);
        (pieceLifetime, demolitionPieceLifetime) = (Math.Max(0.1f, pieceLifetime), Math.Max(0.1f, demolitionPieceLifetime));
    }

    protected override void OnCreate()
    {
        interactionHighlight?.SetActive(false);
        repairCanvasGroup?.SetVisible(false);
        // Only a negative value means whole. A value of 0 is kept, and the piece starts out
        // destroyed.
        StartFrom(currentDurability < 0 ? maxDurability : currentDurability);
        RefreshRepairCanvasVisibility(true);
    }

    protected override void OnEnable()
    {
        activePieces.Add(this);
        // OnDisable shuts the way through, so it is worked out again here from the present
        // durability.
        RefreshCriticalWallPlayerPass();
    }

    protected override void OnStart()
    {
        if (testDurabilityOnStart)
            StartFrom(maxDurability * testStartDurability);
    }

    protected override void OnDisable()
    {
        // Undoes what would outlast the piece's being switched off: its place in the list, the
        // highlight, a running shake and the hero's way through.
        activePieces.Remove(this);
        SetHighlighted(false);
        Shake.Stop();
        PassThrough.Set(false);
    }

    protected override void OnDestroy()
    {
        // A roof may have rested on this wall, so the roof of the floor below is asked to check
        // its supports.
        if (IsWall())
            SupportPiece?.RoofPiece?.RequestSupportCheck();
    }

    private void StartFrom(float durability)
    {
        // A floor is held at the maximum whatever is asked. Others are capped from above only, so
        // callers must not pass a negative value.
        currentDurability = IsFloor() ? maxDurability : Math.Min(durability, maxDurability);
        // The door is found before Refresh, which passes it the share.
        if (placementType == BuildPlacementType.WallDoor)
            linkedDoor ??= GetInChildren<DoorInteraction>(includeInactive: true);
        Model.Reset();
        Refresh(throwParts: false);
    }

    /// <summary>True when parts came off.</summary>
    private bool Refresh(bool throwParts)
    {
        linkedDoor?.SetParentDurability(Durability01);
        RefreshCriticalWallPlayerPass();
        // Without a thrower the model still shows the stage that fits the share, but no parts fly,
        // as when a piece starts out damaged.
        if (IsDamaged)
            return Model.ShowDamaged(Durability01, throwParts ? part => Throw(part, pieceLifetime) : null);

        Model.ShowIntact();
        return false;
    }

    private void Throw(SceneObject part, float lifetime) => debris.Throw(part, Transform.Position, Transform.Forward, lifetime);

    /// <summary>
    /// All three conditions must hold, so a request for a whole wall, or for a piece that is not a
    /// wall, leaves the canvas clear.
    /// </summary>
    private void ShowRepairCanvas(bool requested) => repairCanvasGroup?.Alpha = requested && NeedsRepair && isRepairOffered ? 1 : 0;

    private void LoseTorchesAtNight()
    {
        // The limit itself is spared: by default a wall with 50 of 100 keeps its torches at night
        // and one with 49 loses them.
        if (!IsWall() || Durability01 >= nightTorchDestroyDurability || !DayNightTime.IsNight)
            return;

        // FindCarriedPieces returns a list of its own, so torches that leave activePieces as they
        // are destroyed do not disturb this loop.
        foreach (var torch in FindCarriedPieces().Where(piece => piece.IsTorch()))
            torch.Object.Destroy();
    }

    /// <summary>
    /// Held by the current simulation and not in a static field, so that games do not share one
    /// list of pieces.
    /// </summary>
    private sealed class Registry
    {
        public HashSet<BuildingPiece> Pieces { get; } = [];
    }
}
