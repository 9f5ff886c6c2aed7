/*
 * Carries the hammer from draw to put-away. ShowHammer brings it out, OnUpdate works out whether a
 * window's hitbox is in the line of sight, Attack starts the swing, and HammerHit, called when the
 * blow lands, asks the wolf whether it counted. A hit leads to the timed PutAway routine, while a
 * miss gives the attack back. hammerShown, attackUsed and canHit hold the state between these
 * calls, and HideAtOnce resets all three and frees the hands.
 */
namespace Nightfold.Game;

/// <summary>The hammer that the hero takes up, in place of the torch, while the wolf is in a window.</summary>
public sealed class HammerController : Component
{
    public Camera? playerCamera;
    public WolfAI? wolfAI;
    public BuildingBlockInteractionSystem? buildingInteractionSystem;
    public IsPC? isPC;
    public DayNightTime? dayNightTime;

    public SceneObject? hammerObject;
    public Animator? hammerAnimator;
    public string attackTrigger = "Attack", showTrigger = "Show", hideTrigger = "Hide";
    public float hideDelayAfterHit = 1.5f, hideAnimationDuration = 0.35f;

    public AudioSource? hitAudioSource;
    public AudioClip? hitSound;
    public float hitSoundVolume = 1;

    public SceneObject? attackButtonObject;
    public Button? attackButton;
    public SceneObject? pcAttackHintObject;

    public float rayDistance = 3;
    public LayerMask hammerHitboxMask;

    /// <summary>
    /// Reused for every ray, since aiming is tested each frame while the hammer is ready; no more
    /// than eight hits are examined.
    /// </summary>
    private readonly RayHit[] hits = new RayHit[8];
    private bool hammerShown, canHit, attackUsed, handsFull;
    private Routine? hiding;

    public bool IsPCMode => isPC is { isPC: true };

    public void ShowHammer()
    {
        // The wolf asks twice in every climb, and a hammer that is up already must not duck to come up again.
        bool isUp = hammerShown && hiding is not { IsRunning: true };
        // A put-away still waiting would otherwise run on and hide the hammer that has just been
        // asked for.
        hiding?.Stop();
        SetHandsFull(true);
        (hammerShown, attackUsed) = (true, false);
        SetCanHit(false);
        hammerObject?.SetActive(true);
        if (!isUp)
            Animate(showTrigger, instead: hideTrigger);
    }

    public void HideHammer()
    {
        // The animated way needs a routine on an active object and a hammer to put away; failing
        // either, the state is simply reset.
        if (hammerShown && Object.IsActive)
            HideAfter(0);
        else
            HideAtOnce();
    }

    public void Attack()
    {
        if (!hammerShown || attackUsed || !canHit)
            return;

        // Held from the start of the swing until HammerHit, so a second press in mid-swing does
        // nothing. After a hit it stays set until the hammer is hidden or shown anew.
        attackUsed = true;
        SetCanHit(false);
        hammerAnimator?.SetTrigger(attackTrigger);
    }

    /// <summary>The moment at which the swing arrives. The wolf says whether it was still there.</summary>
    public void HammerHit()
    {
        // A blow whose swing was cancelled, for example by HideAtOnce, must not reach the wolf.
        if (!attackUsed)
            return;

        if (wolfAI.IsAlive() && wolfAI.TryHammerHit())
        {
            PlayHitSound();
            HideAfter(hideDelayAfterHit);
            return;
        }

        // A miss frees the attack, and the aim is tested at once rather than at the next update.
        attackUsed = false;
        SetCanHit(IsAimedAtWindow());
    }

    /// <summary>The end of the swing changes nothing: all was settled at <see cref="HammerHit"/>.</summary>
    public void HammerFinished() { }

    protected override void ApplyLimits()
    {
        hitSoundVolume = Maths.Clamp01(hitSoundVolume);
        hideDelayAfterHit = Math.Max(0, hideDelayAfterHit);
        hideAnimationDuration = Math.Max(0, hideAnimationDuration);
    }

    protected override void OnCreate()
    {
        playerCamera ??= Camera.Main;
        buildingInteractionSystem ??= Scene.Find<BuildingBlockInteractionSystem>(includeInactive: true);
        HideAtOnce();
    }

    protected override void OnUpdate()
    {
        // The ray comes last in the test, so it is cast only while a swing could start.
        SetCanHit(hammerShown && !attackUsed && IsAimedAtWindow());
        if (canHit && IsPCMode && Time.Scale > 0 && Input.WasPressed(MouseButton.Left))
            Attack();
    }

    protected override void OnDisable() => HideAtOnce();

    private bool IsAimedAtWindow()
    {
        if (!playerCamera.IsAlive())
            return false;

        int count = Physics.RaycastAll(playerCamera.CentreRay, rayDistance, hammerHitboxMask, Triggers.Include, hits);
        foreach (var hit in hits.AsSpan(0, count))
        {
            // Only the collider that the window point names as its hitbox counts, not others
            // beneath the same point. One such hit anywhere along the ray is enough, whatever else
            // the ray meets.
            if (hit.Collider == hit.Collider.GetInParents<WolfWindowPoint>()?.hammerHitbox)
                return true;
        }

        return false;
    }

    private void SetCanHit(bool value)
    {
        canHit = value;
        attackButtonObject?.SetActive(value && !IsPCMode);
        attackButton?.Interactable = value && !IsPCMode;
        pcAttackHintObject?.SetActive(value && IsPCMode);
    }

    private void PlayHitSound()
    {
        if (hitAudioSource.IsAlive())
            hitAudioSource.PlayOnce(hitSound, hitSoundVolume);
        else
            Audio.PlayAt(hitSound, Transform.Position, hitSoundVolume);
    }

    private void HideAfter(float delay)
    {
        hiding?.Stop();
        hiding = Run(PutAway(delay));
    }

    /// <summary>
    /// With the default times, a hit keeps the hammer in view for 1.5 seconds and then animates for
    /// 0.35, so it is gone after 1.85; HideHammer passes 0 and takes only the 0.35.
    /// </summary>
    private IEnumerator<Wait> PutAway(float delay)
    {
        SetCanHit(false);
        if (delay > 0)
            yield return Wait.Seconds(delay);

        Animate(hideTrigger, instead: showTrigger);
        if (hideAnimationDuration > 0)
            yield return Wait.Seconds(hideAnimationDuration);

        HideAtOnce();
    }

    private void HideAtOnce()
    {
        // PutAway calls this as its last step, so the routine stopped here may be the one now
        // running.
        hiding?.Stop();
        hammerShown = attackUsed = false;
        SetCanHit(false);
        hammerObject?.SetActive(false);
        SetHandsFull(false);
    }

    private void Animate(string trigger, string instead)
    {
        // An opposite trigger that the animator has not yet used up could otherwise fire later and
        // undo this one.
        hammerAnimator?.ResetTrigger(instead);
        if (trigger.Length > 0)
            hammerAnimator?.SetTrigger(trigger);
    }

    /// <summary>With the hammer in hand there is no holding a torch, and no mending or pulling down of walls.</summary>
    private void SetHandsFull(bool full)
    {
        // Only a change is passed on, so repeated shows or hides do not repeat the block, and the
        // HideAtOnce in OnCreate releases nothing that this hammer did not block.
        if (handsFull == full)
            return;

        handsFull = full;
        (dayNightTime.OrNull() ?? DayNightTime.Instance)?.SetFirstPersonHandTorchBlocked(full, hideImmediately: true);
        buildingInteractionSystem.OrNull()?.SetInteractionBlocked(full);
    }
}
