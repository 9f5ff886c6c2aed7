/*
 * Finds the piece under the middle of the camera's view each frame and turns presses of the
 * buttons or the mouse into a repair or a removal. SetTarget is the one place where CurrentTarget
 * and its recipe change, and a change first settles any repair under way. A repair lives in a
 * RepairHold, which OnUpdate advances and EndHold closes, while Demolition does the taking down
 * and the refunds. Night mode, set by the clock or by hand, decides the reach, which pieces answer
 * and whether deleting removes or salvages.
 */
using System.Runtime.InteropServices;

namespace Nightfold.Game;

/// <summary>Lets the hero aim at a placed piece to repair or remove it. At night only walls answer, and removing becomes salvage.</summary>
public sealed class BuildingBlockInteractionSystem : Component
{
    public Camera? interactionCamera;
    public BuildingSystem? buildingSystem;
    public BuildingMiniInventory? miniInventory;
    public CraftingSystem? craftingSystem;
    public WorkbenchInteraction? workbenchInteraction;
    public DayNightTime? dayNightTime;

    /// <summary>The box around a removed floor in which its walls are looked for.</summary>
    public float floorWallSearchMargin = 0.12f, floorWallSearchHeight = 2.5f;
    /// <summary>
    /// The second reach replaces the first in night mode, so the hero has to stand closer to a wall
    /// to work on it.
    /// </summary>
    public float interactionDistance = 9, nightInteractionDistance = 4;
    public LayerMask buildingMask;
    public Button? repairButton, deleteButton;
    /// <summary>Kept hidden: the buttons themselves show their keys.</summary>
    public SceneObject? repairPCHint, destroyPCHint;
    public bool allowMouseShortcuts = true, leftMouseRepairs = true, rightMouseDeletes = true;

    public bool nightMode;
    public bool allowConstructionAtNight = true;
    /// <summary>The share of durability that salvage leaves.</summary>
    public float nightEmergencyWallDurability = 0.1f;
    /// <summary>The shares of durability from which salvage pays the whole price, and half of it.</summary>
    public float nightFullRefundMinDurability = 0.75f, nightHalfRefundMinDurability = 0.4f;
    public bool automaticNightMode = true;
    public float automaticNightStartHour = 22, automaticNightEndHour = 6;

    /// <summary>A repair takes the base time, and the variable time for total damage on top.</summary>
    public float repairBaseTime = 1, repairVariableTime = 2.5f;
    public float repairHoldStartDelay = 0.15f;
    /// <summary>
    /// Pieces above this share of durability are not offered for repair, though a repair already
    /// begun runs on past it to full.
    /// </summary>
    public float maxDurabilityForRepairOffer = 0.9f;
    public AudioSource? repairLoopSource;
    public AudioClip? repairLoopSound;

    public bool useTestNightModeOnStart, testNightModeOnStart;
    /// <summary>The repair button damages instead.</summary>
    public bool testDestroyMode;
    public float testDamagePercentPerClick = 0.26f;
    public bool testFreeRepairMode;

    /// <summary>
    /// Refilled by RefreshUI for the current target, so CanPayForRepair is only as fresh as the
    /// last refresh.
    /// </summary>
    private readonly List<CraftResourceCost> currentRepairCosts = [];
    /// <summary>
    /// Belongs to CurrentTarget and changes together with it in SetTarget. Without a recipe a piece
    /// can be neither repaired nor deleted.
    /// </summary>
    private CraftingRecipe? currentRecipe;
    /// <summary>
    /// Null while no repair is under way. RepairCurrent sets it and EndHold clears it.
    /// </summary>
    private RepairHold? hold;
    /// <summary>
    /// The second flag marks a hold begun with the mouse shortcut, so that HandleMouse does not cut
    /// off one begun on the button.
    /// </summary>
    private bool repairButtonHeld, heldByMouse;

    public event Action<bool>? NightModeChanged;

    public bool IsNightMode => nightMode;
    public bool InteractionBlockedExternally { get; private set; }
    public BuildingPiece? CurrentTarget { get; private set; }

    /// <summary>
    /// Made on first use, because a field initializer could not pass this object along.
    /// </summary>
    private Demolition Demolition => field ??= new(this);
    private bool CanPayForRepair =>
        testFreeRepairMode || craftingSystem?.CanAffordCosts(CollectionsMarshal.AsSpan(currentRepairCosts)) == true;

    public void SetInteractionBlocked(bool blocked)
    {
        InteractionBlockedExternally = blocked;
        if (blocked)
            SetTarget(null);
    }

    public void SetDayMode() => SetNightMode(false);

    public void SetNightMode() => SetNightMode(true);

    /// <summary>
    /// Also runs at the start with an unchanged value, so locks and listeners learn the first
    /// state. Dropping the target settles a running repair before they hear of the change.
    /// </summary>
    public void SetNightMode(bool value)
    {
        nightMode = value;
        SetTarget(null);
        // Passing false matters too, since it lifts the lock again in the morning. With
        // construction allowed at night the lock is never set from here.
        buildingSystem?.SetConstructionAndCraftingLocked(value && !allowConstructionAtNight);
        workbenchInteraction?.SetNightLocked(value);
        NightModeChanged?.Invoke(value);
    }

    /// <summary>
    /// The small slack keeps rounding from refusing a piece right at the limit: with 0.9, a
    /// durability of 0.9 is offered and 0.95 is not.
    /// </summary>
    public bool CanOfferRepair(BuildingPiece? piece) =>
        piece.IsAlive() && piece.NeedsRepair && piece.Durability01 <= maxDurabilityForRepairOffer + 0.0001f;

    public void OnRepairPointerDown()
    {
        repairButtonHeld = !InteractionBlockedExternally;
        RepairCurrent();
    }

    public void OnRepairPointerUp()
    {
        repairButtonHeld = heldByMouse = false;
        EndHold();
    }

    public void RepairSpecific(BuildingPiece? piece)
    {
        if (InteractionBlockedExternally)
            return;

        SetTarget(piece);
        RepairCurrent();
    }

    /// <summary>
    /// Starts a hold if the button is down, none is running and there is a target. Nothing is
    /// charged here; RepairHold takes the price when it finishes.
    /// </summary>
    public void RepairCurrent()
    {
        if (!repairButtonHeld || hold is not null || CurrentTarget is not { } wall)
            return;

        if (testDestroyMode)
            wall.TestDamageStep(testDamagePercentPerClick);
        // Has to come before the check of the price, because it works out the costs that
        // CanPayForRepair reads.
        RefreshUI();
        if (testDestroyMode || !CanOfferRepair(wall) || currentRecipe is null)
            return;

        // The player must be able to pay for mending all the damage, even though a hold released
        // early charges only for the part restored.
        if (!CanPayForRepair)
        {
            buildingSystem?.PlayRepairFailedSound();
            return;
        }

        hold = new RepairHold(this, wall, currentRecipe);
        wall.repairWorldUI?.SetRepairProgress(true, 0);
    }

    public void DeleteCurrent() => DeleteSpecific(CurrentTarget);

    /// <summary>
    /// Works on any running piece, not just the target. The piece's durability decides what it is
    /// worth, so the checks come after the hold is settled.
    /// </summary>
    public void DeleteSpecific(BuildingPiece? piece)
    {
        if (InteractionBlockedExternally || piece is not { IsRunning: true, Object.IsDoomed: false })
            return;

        // Settled first: a repair under way would otherwise make the piece worth more than was paid for it.
        EndHold();
        if (craftingSystem?.GetRecipeByID(piece.recipeID) is not { } recipe || !CanDelete(piece, recipe))
            return;

        if (nightMode)
            Demolition.Salvage(piece, recipe);
        else
            Demolition.Remove(piece, recipe);
        buildingSystem?.PlayDeleteBuiltObjectSound();
        // By day the target may just have been destroyed and is then let go. A salvaged wall still
        // stands, so it stays the target and only its display is refreshed.
        SetTarget(CurrentTarget is { Object.IsDoomed: false } ? CurrentTarget : null);
    }

    protected override void ApplyLimits() => nightEmergencyWallDurability = Math.Clamp(nightEmergencyWallDurability, 0.01f, 0.5f);

    protected override void OnCreate()
    {
        interactionCamera ??= Camera.Main;
        repairButton?.Pressed += OnRepairPointerDown;
        repairButton?.Released += OnRepairPointerUp;
        // Sliding off the button counts as letting go, so the repair is settled there and then.
        repairButton?.Exited += OnRepairPointerUp;
        repairButton?.Refused += () => buildingSystem?.PlayRepairFailedSound();
        deleteButton?.Clicked += DeleteCurrent;
        repairPCHint?.SetActive(false);
        destroyPCHint?.SetActive(false);
        RefreshUI();
    }

    protected override void OnStart() => SetNightMode(useTestNightModeOnStart ? testNightModeOnStart : IsNightByClock());

    /// <summary>
    /// The order matters: the mode sets the rules for aiming, aiming may end a hold, and only a
    /// hold that survives both is advanced.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!useTestNightModeOnStart && IsNightByClock() != nightMode)
            SetNightMode(!nightMode);

        SetTarget(FindTarget());
        HandleMouse();
        // Without a hold the result is null, and a running one gives true. Only false, from a hold
        // that has nothing left to do, goes on to settle it.
        if (hold?.Advance() != false)
            return;

        EndHold();
        // By day the target is unchanged, so this call only refreshes the display. At night a wall
        // that is whole again is let go.
        SetTarget(nightMode && CurrentTarget is { NeedsRepair: false } ? null : CurrentTarget);
    }

    protected override void OnDisable() => SetTarget(null);

    /// <summary>
    /// With automatic mode off or no clock this returns the present mode, so OnUpdate sees no
    /// difference and a mode set by hand stays.
    /// </summary>
    private bool IsNightByClock() => automaticNightMode && (dayNightTime ??= DayNightTime.Instance) is { } clock
        ? Hours.IsInside(clock.timeOfDay, automaticNightStartHour, automaticNightEndHour)
        : nightMode;

    private bool CanDelete(BuildingPiece piece, CraftingRecipe recipe) =>
        nightMode ? Demolition.CanSalvage(piece) : Demolition.CanRemove(piece, recipe);

    /// <summary>
    /// Placing a piece by day leaves no target, while at night it does not get in the way. The
    /// frame in which a build was cancelled has none either, so the mouse shortcuts do nothing in
    /// it.
    /// </summary>
    private BuildingPiece? FindTarget()
    {
        bool isPlacingByDay = !nightMode && (buildingSystem?.IsBuildingActive == true || miniInventory?.HasSelectedItem == true);
        if (InteractionBlockedExternally || isPlacingByDay || buildingSystem?.WasBuildCancelledThisFrame == true)
            return null;

        float reach = nightMode ? nightInteractionDistance : interactionDistance;
        if (interactionCamera is not { IsRunning: true } camera
            || !Physics.Raycast(camera.CentreRay, reach, buildingMask, Triggers.Ignore, out var hit))
            return null;
        return BuildingPiece.Of(hit.Collider) is { IsRunning: true } piece && (!nightMode || piece.IsWall()) ? piece : null;
    }

    /// <summary>
    /// Called every frame, mostly with the same piece, and then it only refreshes the display. On a
    /// change the release comes first, so that the hold is paid for while the old target is still
    /// in place.
    /// </summary>
    private void SetTarget(BuildingPiece? piece)
    {
        if (piece != CurrentTarget)
        {
            if (CurrentTarget is not null)
                OnRepairPointerUp();
            // The old target may have been destroyed since the last frame, hence the check before
            // its highlight is switched off.
            CurrentTarget.OrNull()?.SetHighlighted(false);
            (CurrentTarget, currentRecipe) = (piece, craftingSystem?.GetRecipeByID(piece?.recipeID));
            piece?.SetHighlighted(true);
            piece?.repairWorldUI?.Bind(piece);
            piece?.repairWorldUI?.SetVisible(true);
        }

        RefreshUI();
    }

    private void HandleMouse()
    {
        // Stands before the early return, so that letting go still ends the hold when the cursor
        // has been unlocked meanwhile.
        if (heldByMouse && !Input.IsHeld(MouseButton.Left))
            OnRepairPointerUp();
        if (!allowMouseShortcuts || !Input.CursorLocked || CurrentTarget is null)
            return;

        if (leftMouseRepairs && Input.WasPressed(MouseButton.Left))
        {
            heldByMouse = true;
            OnRepairPointerDown();
        }
        else if (rightMouseDeletes && Input.WasPressed(MouseButton.Right))
        {
            DeleteCurrent();
        }
    }

    /// <summary>
    /// Ends the repair and has it paid for. The field is cleared first, so a second call, even one
    /// made during Finish, finds nothing to settle again.
    /// </summary>
    private void EndHold()
    {
        var ended = hold;
        hold = null;
        ended?.Finish();
    }

    /// <summary>
    /// Brings the costs, the wall's panel and both buttons in line with the target. A piece that is
    /// not offered for repair is priced for no damage.
    /// </summary>
    private void RefreshUI()
    {
        var target = CurrentTarget.OrNull();
        bool isPriced = !testDestroyMode && CanOfferRepair(target);
        Costs.ForRepair(currentRecipe?.costs, isPriced ? target!.Damage01 : 0, currentRepairCosts);
        target?.repairWorldUI?.Refresh(target.Durability01, CollectionsMarshal.AsSpan(currentRepairCosts), craftingSystem, isPriced);
        target?.SetRepairOffered(isPriced || hold is not null || testDestroyMode);

        // The button stays under the finger to the end of a hold, although the last stretch would not be offered by itself.
        repairButton?.Object.SetActive(isPriced || hold is not null || (testDestroyMode && target?.CanBeRepaired == true));
        repairButton?.Interactable = testDestroyMode || CanPayForRepair;
        deleteButton?.Object.SetActive(target is not null && (!nightMode || target.IsWall()));
        deleteButton?.Interactable = target is not null && currentRecipe is not null && CanDelete(target, currentRecipe);
    }
}
