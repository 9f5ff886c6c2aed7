/*
 * Aims at floors through their roof sockets and turns the one found into an offer, with price,
 * size label and ghost. Each frame OnUpdate passes the aimed floor, or null, to SetTarget, which
 * recalculates the RoofPlan and makes the display follow it. BuildCurrentRoof recalculates once
 * more, takes the price and has the plan raise the roof. Apart from that, the class answers
 * questions about which floors of a house lack a roof, using a grid of its own, and puts saved
 * roofs back.
 */
using System.Globalization;

namespace Nightfold.Game;

/// <summary>Offers a roof over the closed house whose floor the player aims at. Roofs are paid for on the spot, not crafted.</summary>
public sealed class RoofBuildingSystem : Component
{
    public Camera? buildCamera;
    public BuildingSystem? buildingSystem;
    public CraftingSystem? craftingSystem;
    public IsPC? platformMode;
    public float rayDistance = 10;
    /// <summary>Walls as well as sockets, so that walls hide the sockets behind them.</summary>
    public LayerMask roofSocketRayMask;

    /// <summary>The roof of one cell, with its origin in the middle of its base.</summary>
    public Template? roofPrefab;
    public float roofHeightPerExtraCell = 0.18f, maxRoofHeightScale = 3;
    public Vector3 roofRotationOffset;
    public float roofVerticalOffset;
    /// <summary>For a house with no walls.</summary>
    public float fallbackHeightAboveFloor = 4;
    public bool requireClosedHouse = true;
    public float wallEdgeTolerance = 0.45f, floorLevelTolerance = 0.2f, gridSnapTolerance = 0.3f;
    public RoofCostPerCell[] costsPerCell = [];
    /// <summary>Shows the price but does not charge it.</summary>
    public bool freeRoofTestMode;

    public SceneObject? roofCanvasRoot;
    public Label? roofSizeText;
    public CostDisplay costDisplay = new();
    public SceneObject? incompleteHouseHint;
    public Button? mobileBuildRoofButton;
    public SceneObject? mobileBuildRoofButtonRoot, pcBuildRoofHint;
    public AudioSource? audioSource;
    public AudioClip? roofPlacedSound, roofFailedSound;
    public bool showGhost = true;
    public Material? ghostMaterial;
    /// <summary>Otherwise roofs are offered only in roof mode.</summary>
    public bool autoRoofMode = true;

    /// <summary>
    /// Serves the questions about coverage and is built anew by HasUncoveredFloor, so its contents
    /// belong to the house asked about last.
    /// </summary>
    private readonly HouseFloorGrid askedHouse = new();
    /// <summary>
    /// Made at the first offer that shows it, then hidden and shown again rather than spawned anew.
    /// </summary>
    private PieceGhost? ghost;
    /// <summary>
    /// The floor last given to SetTarget, kept so that BuildCurrentRoof can recalculate for it.
    /// </summary>
    private BuildingPiece? hoveredFloor;
    /// <summary>
    /// The size the label was last written for. The text is made again only when the size changes,
    /// not every frame.
    /// </summary>
    private Vector2 labelledSize;
    /// <summary>
    /// Matters only while autoRoofMode is off.
    /// </summary>
    private bool roofMode;

    /// <summary>There are floors, and every one of them has a roof.</summary>
    public bool HouseFullyCovered { get; private set; }
    public bool IsOffering => Plan.IsValid;
    public bool CanAffordOffer => Plan.IsValid && (freeRoofTestMode || craftingSystem?.CanAffordCosts(Plan.Costs) == true);

    private RoofPlan Plan => field ??= new(this);

    public void EnableRoofMode() => SetRoofMode(true);

    public void DisableRoofMode() => SetRoofMode(false);

    /// <summary>
    /// Switching off withdraws the offer at once, though with autoRoofMode on the next update may
    /// bring it back. Switching on needs nothing more, as the next update aims.
    /// </summary>
    public void SetRoofMode(bool enabled)
    {
        roofMode = enabled;
        if (!enabled)
            SetTarget(null);
    }

    public void BuildCurrentRoof()
    {
        // The plan is a frame old, and a part of the house may have come down since.
        SetTarget(hoveredFloor);
        // Spending comes last in the condition, so materials are taken only when the plan holds
        // and there is a roof to spawn.
        if (!Plan.IsValid || roofPrefab is null || !(freeRoofTestMode || craftingSystem?.TrySpendCosts(Plan.Costs) == true))
        {
            audioSource.PlayOnce(roofFailedSound);
            return;
        }

        Plan.Raise(roofPrefab, isPaid: !freeRoofTestMode);
        audioSource.PlayOnce(roofPlacedSound);
        // The floor has its roof now, so the offer goes at once instead of standing until the next
        // update.
        SetTarget(null);
    }

    /// <summary>Puts a saved roof back without charging for it.</summary>
    public RoofPiece? RestoreRoofPiece(Vector3 position, Quaternion rotation, Vector3 localScale, IEnumerable<BuildingPiece?> coveredFloors,
        CraftResourceCost[]? paidCosts)
    {
        var roof = roofPrefab?.Spawn(position, rotation, prepare: root => root.Transform.LocalScale = localScale)
            .GetOrAdd<RoofPiece>();
        // Without a prefab nothing is spawned, and the caller gets null.
        roof?.Initialize(coveredFloors, paidCosts, craftingSystem);
        return roof;
    }

    /// <summary>
    /// False for null and for a piece that is no floor. A floor that yields no grid also gives
    /// false, because HasUncoveredFloor then says true.
    /// </summary>
    public bool IsHouseFullyCovered(BuildingPiece? anyFloorInHouse) =>
        anyFloorInHouse?.IsFloor() == true && !HasUncoveredFloor(anyFloorInHouse);

    /// <summary>Also true when there is no house.</summary>
    public bool HasUncoveredFloor(BuildingPiece? startFloor)
    {
        // Clears the last house even when it fails, so an empty grid is what tells that there is
        // no house.
        askedHouse.Build(startFloor, floorLevelTolerance, gridSnapTolerance);
        foreach (var floor in askedHouse.Floors)
        {
            if (!floor.IsRoofCovered)
                return true;
        }

        return askedHouse.Count == 0;
    }

    /// <summary>
    /// The call to HasUncoveredFloor also fills the grid that the rest reads, so it has to come
    /// first. The count is checked because that call is true for no house as well, and there would
    /// be nothing to pick from.
    /// </summary>
    public BuildingPiece? GetRandomUncoveredFloor(BuildingPiece? startFloor) =>
        HasUncoveredFloor(startFloor) && askedHouse.Count > 0
            ? Rng.Pick(askedHouse.Floors.Where(floor => !floor.IsRoofCovered).ToList())
            : null;

    protected override void ApplyLimits()
    {
        rayDistance = Math.Max(0.5f, rayDistance);
        roofHeightPerExtraCell = Math.Max(0, roofHeightPerExtraCell);
        maxRoofHeightScale = Math.Max(1, maxRoofHeightScale);
        fallbackHeightAboveFloor = Math.Max(0, fallbackHeightAboveFloor);
        wallEdgeTolerance = Math.Max(0.01f, wallEdgeTolerance);
        floorLevelTolerance = Math.Max(0.01f, floorLevelTolerance);
        // Places are rounded to the nearest cell, so a floor is never more than half a cell off. A
        // tolerance of 0.5 would let every floor through, hence the limit just below it.
        gridSnapTolerance = Math.Clamp(gridSnapTolerance, 0.05f, 0.49f);
    }

    protected override void OnCreate()
    {
        mobileBuildRoofButton?.Clicked += BuildCurrentRoof;
        ResolveReferences();
        SetTarget(null);
    }

    protected override void OnUpdate()
    {
        // Repeated each frame so that a system which appears later is still found. References
        // already set are kept.
        ResolveReferences();
        HouseFullyCovered = IsEveryFloorRoofed();
        SetTarget(FindAimedFloor());
    }

    protected override void OnDisable() => SetTarget(null);

    /// <summary>
    /// Looks at all active floors, whichever house they belong to, unlike IsHouseFullyCovered. No
    /// floors at all count as not covered.
    /// </summary>
    private static bool IsEveryFloorRoofed()
    {
        foreach (var piece in BuildingPiece.activePieces)
        {
            if (piece.IsFloor() && !piece.IsRoofCovered)
                return false;
        }

        return BuildingPiece.HasAnyActiveFloor();
    }

    /// <summary>
    /// Drops the decimal within 5 centimetres of a whole metre: 4.04 becomes 4, and 4.5 stays 4.5.
    /// The decimal sign is a point in every language.
    /// </summary>
    private static string Metres(float length) =>
        length.ToString(MathF.Abs(length - MathF.Round(length)) <= 0.05f ? "0" : "0.0", CultureInfo.InvariantCulture);

    private void ResolveReferences()
    {
        buildCamera ??= Camera.Main;
        buildingSystem ??= Scene.Find<BuildingSystem>();
        craftingSystem ??= Scene.Find<CraftingSystem>();
        platformMode ??= Scene.Find<IsPC>();
    }

    /// <summary>
    /// No floor is offered while the player is building, while construction is locked, or without a
    /// roof to place or a running camera.
    /// </summary>
    private BuildingPiece? FindAimedFloor()
    {
        bool isBusy = buildingSystem is { IsConstructionAndCraftingLocked: true } or { IsBuildingActive: true };
        if (!(autoRoofMode || roofMode) || isBusy || roofPrefab is null || buildCamera is not { IsRunning: true })
            return null;

        // Inside the house the floor underfoot counts too: a newcomer looks at the walls, not down at the floor.
        return FloorMetBy(buildCamera.CentreRay) ?? FloorMetBy(new Ray(buildCamera.Transform.Position, Vectors.Down));
    }

    /// <summary>
    /// Sockets are triggers, so the ray has to include them. Only the first thing hit counts: a
    /// wall in front has no socket and gives null. CanOfferRoof lets through only a living floor
    /// without a roof.
    /// </summary>
    private BuildingPiece? FloorMetBy(Ray ray) => Physics.Raycast(ray, rayDistance, roofSocketRayMask, Triggers.Include, out var hit)
        && hit.Collider.GetInParents<BuildingRoofSocket>() is { IsRunning: true, CanOfferRoof: true } socket ? socket.OwnerFloor : null;

    /// <summary>
    /// Runs every frame, also for an unchanged floor, since walls, floors and materials may have
    /// changed. The plan is recalculated first because all that follows reads it.
    /// </summary>
    private void SetTarget(BuildingPiece? floor)
    {
        Plan.RecalculateForFloor(hoveredFloor = floor);
        bool showsKeys = platformMode?.isPC == true;
        roofCanvasRoot?.SetActive(Plan.IsValid);
        // An invalid plan can still call for this hint, so it is set before the early return.
        incompleteHouseHint?.SetActive(Plan.LacksWall);
        pcBuildRoofHint?.SetActive(Plan.IsValid && showsKeys);
        (mobileBuildRoofButtonRoot ?? mobileBuildRoofButton?.Object)?.SetActive(Plan.IsValid && !showsKeys);
        if (!Plan.IsValid)
        {
            ghost?.Hide();
            return;
        }

        costDisplay.Show(Plan.Costs, craftingSystem);
        if (labelledSize != Plan.Size)
            roofSizeText?.Text = $"{Metres(Plan.Size.X)}x{Metres(Plan.Size.Y)}";
        labelledSize = Plan.Size;
        if (showGhost && roofPrefab is not null)
            ShowGhost(ghost ??= new PieceGhost(roofPrefab, "_ROOF_GHOST"));
    }

    private void ShowGhost(PieceGhost preview)
    {
        preview.Tint(ghostMaterial);
        // Starts from the original scale each time, so that repeated calls do not multiply up.
        preview.Object.Transform.LocalScale = preview.OriginalScale * Plan.Scale;
        preview.Show(Plan.Position, Plan.Rotation);
    }
}
