/*
 * Decides what happens when the hero reaches the base's trigger, or when Play is called. Without
 * the cart in hand a warning shows for a while; with an empty cart EnterBase runs at once; with a
 * load PlayCutscene runs first. That routine locks the controls and the body switch, lets Unload
 * throw what the storage can take, and ends in EnterBase, which frees both locks and goes over to
 * first person. IsPlaying spans the whole routine and turns away further calls of Play, while
 * wolfPaused records whether there is a pause to end.
 */
namespace Nightfold.Game;

/// <summary>The way into the base. A hero who brings the cart here sees it emptied into the storage, and goes on in first person.</summary>
public sealed class StorageUnloadCutscene : Component
{
    public BaseCartCargoProxy? baseCartCargoProxy;
    public ControllerChanger? controllerChanger;
    public StorageInventory? storageInventory;
    public ResourceInventoryUI? cartInventory;
    public ThirdPersonController? thirdPersonController;
    public BaseWorldState? baseWorldState;
    public WolfAI? wolfAI;
    /// <summary>Where a wolf that was held for the cutscene takes up its work again.</summary>
    public Transform? wolfBaseSpawnPoint;
    public Transform? firstPersonBaseSpawnPoint;
    /// <summary>Empty lets any collider in.</summary>
    public string triggerTag = Tags.ForestHero;
    public SceneObject? noCartWarningObject;
    public float noCartWarningDuration = 2;
    public float introDelay = 0.35f;
    public float impactPause = 0.4f;
    public float minimumCutsceneDuration = 3;
    public readonly UnloadStage stage = new();
    public readonly CargoThrows throws;

    private Routine? warningRoutine;
    private bool wolfPaused;

    public StorageUnloadCutscene() => throws = new CargoThrows(this);

    public bool IsPlaying { get; private set; }

    private ControllerChanger? Bodies => controllerChanger.OrNull() ?? ControllerChanger.instance;
    private ResourceInventoryUI? Cart => cartInventory.OrNull() ?? ResourceInventoryUI.Instance;
    /// <summary>
    /// A missing cart gives null, and null &gt; 0 is false, so it counts as empty.
    /// </summary>
    private bool CartHasAnything => Cart?.GetUsedCapacity() > 0;

    public void Play()
    {
        if (IsPlaying)
            return;

        if (thirdPersonController?.IsCartTaken() != true)
            ShowNoCartWarning();
        else if (CartHasAnything)
            Run(PlayCutscene());
        else
            EnterBase();
    }

    protected override void ApplyLimits()
    {
        noCartWarningDuration = MathF.Max(0.1f, noCartWarningDuration);
        minimumCutsceneDuration = MathF.Max(0.1f, minimumCutsceneDuration);
        throws.ApplyLimits();
    }

    protected override void OnCreate()
    {
        Get<BoxCollider>()?.IsTrigger = true;
        stage.cutsceneCamera?.Enabled = false;
        noCartWarningObject?.SetActive(false);
    }

    // Asked again every frame: night may fall, and the wolf set off after the hero, while the load is still flying.
    protected override void OnUpdate()
    {
        if (IsPlaying && !wolfPaused)
            wolfPaused = wolfAI.OrNull()?.BeginStorageUnloadCutscenePause() == true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Without a body switch the pattern lets the hero through; one already in first person, or
        // switching, is turned away.
        if ((triggerTag.Length == 0 || other.HasTag(triggerTag)) && Bodies is not ({ IsFirstPerson: true } or { IsSwitching: true }))
            Play();
    }

    private void ShowNoCartWarning()
    {
        warningRoutine?.Stop();
        noCartWarningObject?.SetActive(true);
        warningRoutine = After(noCartWarningDuration, () => noCartWarningObject?.SetActive(false));
    }

    private IEnumerator<Wait> PlayCutscene()
    {
        IsPlaying = true;
        wolfAI = wolfAI.OrNull() ?? Scene.Find<WolfAI>(includeInactive: true);
        wolfPaused = wolfAI?.BeginStorageUnloadCutscenePause() == true;
        Bodies?.SetSwitchLocked(true);
        thirdPersonController?.SetExternalControlLocked(true);

        // No storage gives an empty array, whose sum of 0 leads to the same branch as a full one.
        // Amounts of 0, 6 and 2 sum to 8 and start the throwing.
        int[] transferable = storageInventory.OrNull()?.CalculateTransferableAmounts(Cart!) ?? [];
        if (transferable.Sum() > 0)
        {
            yield return Wait.For(Unload(throws.Plan(transferable)));
        }
        else
        {
            Log.Info("StorageUnloadCutscene: ����� ��������. ������� �������� � ������, ����� ������ �� ����.",
                "The storage is full: the load stays in the cart.");
            // Rebuilt first, or props that were still growing would be copied half-sized.
            Cart?.RestoreCargoVisuals();
            baseCartCargoProxy?.CopyCargoToBaseCart();
        }

        EnterBase();
        if (wolfPaused)
            wolfAI.OrNull()?.EndStorageUnloadCutscenePause(wolfBaseSpawnPoint);
        (wolfPaused, IsPlaying) = (false, false);
    }

    private IEnumerator<Wait> Unload(FlyingResource[] props)
    {
        // Taken before the intro, so that the minimum covers the whole scene. With 3 seconds as
        // minimum, 0.35 of intro and 1.5 of throwing, 1.15 are left to wait at the end; once the
        // throwing alone takes 4, the rest is negative and the impactPause of 0.4 holds instead.
        float earliestEnd = Time.Now + minimumCutsceneDuration;
        stage.Set(Bodies);
        yield return Wait.Seconds(introDelay);

        if (props.Length > 0)
            Cart?.HideCargoVisuals();
        yield return Wait.For(throws.ThrowAll(props));

        // The stock changes hands only after the last throw; CartHasAnything is then asked anew,
        // as a part that did not fit must show on the base cart.
        storageInventory?.UnloadCart();
        if (CartHasAnything)
            baseCartCargoProxy?.CopyCargoToBaseCart();
        else
            baseCartCargoProxy?.ClearBaseCargo();
        yield return Wait.Seconds(MathF.Max(impactPause, earliestEnd - Time.Now));

        stage.RestoreThirdPersonBehaviours();
        throws.ClearFlyingObjects();
    }

    private void EnterBase()
    {
        (baseWorldState.OrNull() ?? BaseWorldState.Instance)?.ApplyState(true);
        thirdPersonController?.ResetRuntimeInput();
        thirdPersonController?.SetExternalControlLocked(false);
        // With no body switch there is no first person to enter, so only the cutscene's camera is
        // put out.
        if (Bodies is not { } bodies)
        {
            stage.cutsceneCamera?.Enabled = false;
            return;
        }

        bodies.SetSwitchLocked(false);
        bodies.EnableFirstPersonFromCutscene(firstPersonBaseSpawnPoint, stage.cutsceneCamera);
    }
}
