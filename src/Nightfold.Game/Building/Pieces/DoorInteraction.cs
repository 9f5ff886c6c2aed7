namespace Nightfold.Game;

/// <summary>The door of a wall. It shares the wall's damage, and gives way for good when the wall is nearly gone.</summary>
public sealed class DoorInteraction : Component
{
    private const float WholeDurability = 0.999f;

    public Transform? doorPivot;
    public Collider? doorBlockingCollider, interactionCollider;
    /// <summary>Covers the doorway, so that no torch is hung in it.</summary>
    public Collider? torchBlockedArea;
    public Vector3 closedLocalEuler, openLocalEuler = new(0, 90, 0);
    public float moveDuration = 0.35f;
    /// <summary>
    /// Metres round the doorway within which the hero still stands in the door's way, and seconds for which a door asked to
    /// shut on the hero waits for the doorway to clear.
    /// </summary>
    public float doorwayClearance = 0.35f, waitForClearDoorway = 3;
    public bool startOpen;

    public SceneObject? intactMesh, damagedTemplateRoot;
    public DestructionStage[] destructionStages = [];
    /// <summary>The wall's share of durability at or below which the door is knocked out.</summary>
    public float brokenPassThreshold = 0.1f;
    public bool disableInteractionColliderWhenBroken = true;

    public Transform? player;
    public float interactionDistance = 2.5f, rayDistance = 4;
    public LayerMask rayMask = LayerMask.All;
    public Camera? playerCamera;
    public SceneObject? highlightObject;
    public Widget? pcInteractionHint;
    public AudioSource? audioSource;
    public AudioClip? openSound, closeSound;
    public bool debugRay;
    public WorldInteractionManager? interactionManager;

    private Routine? swing;
    private bool openStateBeforeBroken, interactionColliderInitialEnabled = true;
    private float lastParentDurability01 = 1;

    /// <summary>Changes only at the end of a swing. A broken door reads as open.</summary>
    public bool IsOpen { get; private set; }
    public bool IsBroken { get; private set; }
    public bool IsClosed => !IsOpen && !IsBroken;

    private bool IsMoving => swing is { IsRunning: true };
    private Transform Pivot => doorPivot ?? Transform;
    private DoorPrompt Prompt => field ??= new(this);
    private DamagedModel Model =>
        field ??= new(intactMesh, damagedTemplateRoot, destructionStages, "DoorInteraction: Damaged Template Root не назначен.");

    public bool IsTorchBlockedCollider(Collider? col) => torchBlockedArea is not null && col == torchBlockedArea;

    public void ToggleDoor() => StartSwing(!IsOpen);

    public void OpenDoor() => StartSwing(true);

    public void CloseDoor() => StartSwing(false);

    public void SetOpenInstant(bool open)
    {
        swing?.Stop();
        IsOpen = open;
        Pivot.LocalRotation = RotationWhen(open);
        doorBlockingCollider?.Enabled = IsClosed;
    }

    public void SetParentDurability(float durability01)
    {
        durability01 = Maths.Clamp01(durability01);
        if (durability01 > lastParentDurability01)
            Model.Mend(lastParentDurability01, durability01);
        lastParentDurability01 = durability01;

        if (durability01 >= WholeDurability)
            Model.ShowIntact();
        else
            Model.ShowDamaged(durability01);
        SetBrokenState(durability01 <= brokenPassThreshold);
    }

    protected override void ApplyLimits() =>
        (moveDuration, brokenPassThreshold, doorwayClearance, waitForClearDoorway) =
            (Math.Max(0.01f, moveDuration), Maths.Clamp01(brokenPassThreshold), Math.Max(0, doorwayClearance), Math.Max(0, waitForClearDoorway));

    protected override void OnCreate()
    {
        torchBlockedArea?.IsTrigger = true;
        torchBlockedArea?.Enabled = true;
        highlightObject?.SetActive(false);
        Prompt.HideUnclaimedHint();

        // The wall may have been created first, and have knocked the door out already.
        openStateBeforeBroken = startOpen;
        if (!IsBroken)
            SetOpenInstant(startOpen);
        SetParentDurability(lastParentDurability01);
    }

    protected override void OnUpdate() => Prompt.Show(!IsBroken && !IsMoving && Prompt.IsHeroLooking());

    protected override void OnDisable() => Prompt.Show(false);

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (debugRay)
            gizmos.LookRay(playerCamera, rayDistance);
    }

    private Quaternion RotationWhen(bool open) => Rotations.Euler(open ? openLocalEuler : closedLocalEuler);

    private void StartSwing(bool open)
    {
        if (!IsBroken && !IsMoving && open != IsOpen)
            swing = Run(Swing(open));
    }

    private IEnumerator<Wait> Swing(bool open)
    {
        Prompt.Show(false);
        // Shut on a lamb in the doorway, the door threw her out of the house: it swings once she has stepped clear, in or out.
        for (float waited = 0; !open && IsHeroInTheDoorway(); waited += Time.Delta)
        {
            if (waited > waitForClearDoorway)
                yield break;
            yield return Wait.Frame;
        }

        audioSource.PlayOnce(open ? openSound : closeSound);
        doorBlockingCollider?.Enabled = false;

        var (from, to) = (Pivot.LocalRotation, RotationWhen(open));
        yield return Wait.For(Tween.Over(moveDuration, t => Pivot.LocalRotation = Rotations.Slerp(from, to, Maths.SmoothStep(t))));
        SetOpenInstant(open);
    }

    private bool IsHeroInTheDoorway()
    {
        if (torchBlockedArea is null || (player ?? Controller.instance?.Transform) is not { } hero || !hero.IsAlive())
            return false;

        var doorway = torchBlockedArea.Bounds;
        var feet = hero.Position;
        return feet.X > doorway.Min.X - doorwayClearance && feet.X < doorway.Max.X + doorwayClearance
            && feet.Z > doorway.Min.Z - doorwayClearance && feet.Z < doorway.Max.Z + doorwayClearance
            && feet.Y < doorway.Max.Y && feet.Y > doorway.Min.Y - 1;
    }

    private void SetBrokenState(bool broken)
    {
        if (broken == IsBroken)
            return;

        IsBroken = broken;
        var separate = disableInteractionColliderWhenBroken && interactionCollider != doorBlockingCollider ? interactionCollider : null;
        if (!broken)
        {
            separate?.Enabled = interactionColliderInitialEnabled;
            SetOpenInstant(openStateBeforeBroken);
            return;
        }

        (openStateBeforeBroken, IsOpen) = (IsOpen, true);
        interactionColliderInitialEnabled = separate?.Enabled ?? true;
        separate?.Enabled = false;
        doorBlockingCollider?.Enabled = false;
        swing?.Stop();
        Prompt.Show(false);
    }
}
