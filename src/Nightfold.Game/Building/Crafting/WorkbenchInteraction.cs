/*
 * Offers OpenWorkbench to the interaction manager while the hero is near the bench, looking at it,
 * and neither night nor an open panel forbids it. OnUpdate works out the look, and UpdateVisuals
 * folds it with nightLocked and IsOpen into one flag that drives the offer, the highlight and the
 * key hint. Opening and closing both go through SetOpen, so that IsOpen, the panel and the player
 * UI change together.
 */
namespace Nightfold.Game;

/// <summary>Offers the crafting panel to a hero who stands by the workbench and looks at it. Shut at night.</summary>
public sealed class WorkbenchInteraction : Component
{
    public Collider? workbenchCollider;
    public Transform? player;
    public Camera? playerCamera;
    public SceneObject? workbenchPanel;
    /// <summary>Hidden while the panel is open.</summary>
    public CanvasGroup? playerUI;
    public CraftingSystem? craftingSystem;
    public AudioSource? uiAudioSource;
    public AudioClip? openWorkbenchSound;
    public Widget? interactionHint;
    public float interactionDistance = 3;
    public float rayDistance = 4;
    public LayerMask rayMask = LayerMask.All;
    public WorldInteractionManager? interactionManager;
    public SceneObject? highlightObject;
    public bool debugRay = true;

    /// <summary>
    /// Kept after its first use, because UpdateVisuals runs on each update and would otherwise make
    /// a new delegate each time.
    /// </summary>
    private Action? open;
    private bool nightLocked, lookingAtWorkbench;

    public bool IsOpen { get; private set; }

    /// <summary>After the panel has opened and shown its cards.</summary>
    public event Action? Opened;

    public event Action? Closed;

    public void OpenWorkbench()
    {
        if (nightLocked)
            return;

        interactionManager?.ClearTarget(this);
        if (workbenchPanel is null)
        {
            Log.Warning("WorkbenchInteraction: Workbench Panel не назначен.", "there is no panel to open");
            return;
        }

        HoldHero();
        SetOpen(true);
        // The search includes inactive objects, so it does not depend on the state of the panel's
        // children, and the result is kept for the next opening.
        craftingSystem ??= workbenchPanel.GetInChildren<CraftingSystem>(includeInactive: true);
        if (craftingSystem is null)
            Log.Warning("WorkbenchInteraction: CraftingSystem не найден.", "there is no crafting system");
        craftingSystem?.RefreshAfterOpen();
        uiAudioSource.PlayOnce(openWorkbenchSound);
        Opened?.Invoke();
    }

    public void CloseWorkbench()
    {
        Controller.instance?.LockCursorAndEnableLook();
        // Comes after the controller's own call and so has the last word on the cursor, which
        // stays free where no keys are shown.
        Input.CursorLocked = LookPrompt.ShowsKeys;
        SetOpen(false);
        Closed?.Invoke();
    }

    public void SetNightLocked(bool locked)
    {
        // Set before closing, because SetOpen calls UpdateVisuals, which could otherwise offer the
        // bench again at nightfall.
        nightLocked = locked;
        if (locked && IsOpen)
            CloseWorkbench();
        UpdateVisuals();
    }

    protected override void ApplyLimits() =>
        (interactionDistance, rayDistance) = (Math.Max(0.1f, interactionDistance), Math.Max(0.1f, rayDistance));

    protected override void OnStart()
    {
        workbenchCollider ??= Get<Collider>();
        workbenchPanel?.SetActive(false);
        UpdateVisuals();
    }

    protected override void OnUpdate()
    {
        // Leaving the pause menu hands the controls back, whatever lay under it.
        if (IsOpen && Controller.instance is { IsLocked: false })
            HoldHero();

        // A missing or stopped camera is replaced by the active one before the look is tested.
        if (playerCamera is not { IsRunning: true })
            playerCamera = Camera.Active;
        lookingAtWorkbench = this.IsWithinReach(player, interactionDistance)
            && this.IsLookedAt(playerCamera, rayDistance, rayMask, workbenchCollider);
        UpdateVisuals();
    }

    protected override void OnDisable() => interactionManager?.ClearTarget(this);

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        gizmos.Sphere(Transform.Position, interactionDistance);
        if (debugRay)
            gizmos.LookRay(playerCamera, rayDistance);
    }

    private static void HoldHero()
    {
        Controller.instance?.UnlockCursorAndDisableLook();
        Input.CursorLocked = false;
    }

    private void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        workbenchPanel?.SetActive(isOpen);
        playerUI?.SetVisible(!isOpen);
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        bool usable = lookingAtWorkbench && !nightLocked && !IsOpen;
        // Passing null withdraws the offer. The manager is found on first need and kept in the
        // field through the ref.
        this.Offer(ref interactionManager, usable ? open ??= OpenWorkbench : null);
        highlightObject?.SetActive(usable);
        interactionHint?.Object.SetActive(usable && LookPrompt.ShowsKeys);
    }
}
