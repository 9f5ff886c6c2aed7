namespace Nightfold.Game;

/// <summary>The way out of the base: the cart that waits by the gate. A hero who uses it is back in the forest, pushing it.</summary>
public sealed class ForestExitTrigger : Component
{
    private const float BusySeconds = 1;

    public BaseCartCargoProxy? baseCartCargoProxy;
    public ControllerChanger? controllerChanger;
    public ThirdPersonController? thirdPersonController;
    public BaseWorldState? baseWorldState;
    public BuildingSystem? buildingSystem;
    public BuildingMiniInventory? miniInventory;
    /// <summary>What the hero must look at; this object's own collider when unset.</summary>
    public Collider? interactionCollider;
    /// <summary>The first-person body.</summary>
    public Transform? player;
    public Camera? playerCamera;
    public float interactionDistance = 3;
    public float rayDistance = 4;
    /// <summary>What stands in the way of the look.</summary>
    public LayerMask rayMask = LayerMask.All;
    public WorldInteractionManager? interactionManager;
    public SceneObject? pcInteractionHint;
    public SceneObject? highlightObject;
    public SceneObject?[] enableOnExitToForest = [], disableOnExitToForest = [];
    public Transform? thirdPersonForestSpawnPoint;
    public bool debugRay = true;

    private Action? interact;
    private bool busy;

    private ControllerChanger? Bodies => controllerChanger.OrNull() ?? ControllerChanger.instance;

    private bool IsPlayerNear =>
        player.IsAlive()
        && Vectors.FlatDistance(player.Position, interactionCollider?.Bounds.Center ?? Transform.Position) <= interactionDistance;

    private bool IsLookingAtCart =>
        interactionCollider.IsAlive() && interactionCollider.IsLookedAt(GetPlayerCamera(), rayDistance, rayMask, interactionCollider);

    public void InteractWithCart()
    {
        if (busy)
            return;

        ShowInteraction(false);
        baseCartCargoProxy?.ClearBaseCargo();
        ExitToForest();
    }

    public void ExitToForest()
    {
        if (busy)
            return;

        busy = true;
        (miniInventory.OrNull() ?? Scene.Find<BuildingMiniInventory>())?.ClearSelection();
        (buildingSystem.OrNull() ?? Scene.Find<BuildingSystem>())?.CancelBuilding();
        (baseWorldState.OrNull() ?? BaseWorldState.Instance)?.ApplyState(false);
        enableOnExitToForest.SetActive(true);
        disableOnExitToForest.SetActive(false);
        // From wherever it stands: a body that is switched off is never near its cart.
        thirdPersonController?.Cart.TakeFromAnywhere();
        Bodies?.EnableThirdPersonAt(thirdPersonForestSpawnPoint);

        // A delayed call and not a routine: the forest state has just switched this object off.
        After(BusySeconds, Unlock);
    }

    public void Unlock() => busy = false;

    protected override void ApplyLimits() =>
        (interactionDistance, rayDistance) = (MathF.Max(0.1f, interactionDistance), MathF.Max(0.1f, rayDistance));

    protected override void OnCreate()
    {
        (interactionCollider ??= Get<Collider>())?.IsTrigger = true;
        ShowInteraction(false);
    }

    protected override void OnUpdate() =>
        ShowInteraction(!busy && Bodies is null or { IsFirstPerson: true, IsSwitching: false } && IsPlayerNear && IsLookingAtCart);

    protected override void OnDisable() => ShowInteraction(false);

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (debugRay)
            gizmos.LookRay(playerCamera, rayDistance);
    }

    private Camera? GetPlayerCamera() => playerCamera is { IsRunning: true } ? playerCamera : playerCamera = Camera.Active;

    private void ShowInteraction(bool offered)
    {
        this.Offer(ref interactionManager, offered ? interact ??= InteractWithCart : null);
        highlightObject?.SetActive(offered);
        pcInteractionHint?.SetActive(offered && LookPrompt.ShowsKeys);
    }
}
