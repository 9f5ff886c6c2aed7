/*
 * Builds the hero's collaborators, hands each a reference back to itself, and passes outside calls
 * on to them. The collaborators reach one another through this object, and share its wishes, body,
 * animator, death flag and control lock. Each frame, input is turned into actions first, then the
 * motor moves the body, the aim turns it and the foley sounds it; the view follows in the late
 * update. Death, a pause, a cutscene lock or the ultimate cuts that sequence short.
 */
namespace Nightfold.Game;

/// <summary>
/// The hero's body in the forest. It owns the order of a frame and is the hero's face to the rest of the game;
/// the work, and the settings for it, lie with its collaborators.
/// </summary>
public sealed class ThirdPersonController : Component
{
    public IsPC? platformMode;
    /// <summary>The whole touch HUD of the forest.</summary>
    public CanvasGroup? mobileUICanvasGroup;
    public bool pcLeftMouseAttack = true;
    public bool pcEKeyCart = true;

    private HeroInputSource? inputSource;
    private bool externalControlLocked;
    /// <summary>
    /// Set once OnStart has run; until then OnEnable leaves the cart alone.
    /// </summary>
    private bool started;

    /// <summary>
    /// Each collaborator gets the hero while later ones are still null, so a collaborator's
    /// constructor must not reach through it to the others.
    /// </summary>
    public ThirdPersonController()
    {
        Motor = new HeroMotor(this);
        View = new HeroView(this);
        Foley = new HeroFoley(this);
        Cart = new CartHandling(this);
        Hammer = new HammerSwings(this);
        Aim = new HammerAim(this);
        Ultimate = new ForestLord(this);
    }

    public HeroMotor Motor { get; }
    public HeroView View { get; }
    public HeroFoley Foley { get; }
    public CartHandling Cart { get; }
    public HammerSwings Hammer { get; }
    public HammerAim Aim { get; }
    public ForestLord Ultimate { get; }

    public bool IsDead { get; private set; }
    public bool IsCurrentDeviceMouse => inputSource?.ControlScheme == HeroInputSource.KeyboardMouseScheme;

    public SceneObject? cartObject => Cart.cartObject;
    public bool cartInHands => Cart.IsTaken;
    public bool IsInCartInteractionZone => Cart.IsInZone;
    public bool IsCartOverloaded => Cart.IsOverloaded;

    public int ForestLordTreeCount => Ultimate.Charge;
    public int ForestLordTreesRequired => Ultimate.forestLordTreesRequired;
    public bool IsForestLordUnlocked => Ultimate.IsUnlocked;
    public bool IsForestLordActive => Ultimate.IsActive;
    public int UltimateChargeCurrent => ForestLordTreeCount;
    public int UltimateChargeRequired => ForestLordTreesRequired;
    public bool IsUltimateReady => IsForestLordUnlocked;
    public bool IsUltimateActive => IsForestLordActive;

    internal HeroInput Wishes => field ??= Object.Require<HeroInput>();
    internal CharacterController Body => field ??= Object.Require<CharacterController>();
    /// <summary>
    /// Looked up again when the remembered animator is gone, and on each read while none is found.
    /// Callers must allow for null.
    /// </summary>
    internal Animator? Animator => field = field.OrNull() ?? GetInChildren<Animator>(includeInactive: true);
    internal bool IsPCMode => IsPC.Reads(ref platformMode, whenMissing: true);
    /// <summary>Neither a cutscene nor the ultimate has taken the hero over.</summary>
    internal bool IsFree => !externalControlLocked && !Ultimate.IsActive;

    public void ResetRuntimeInput()
    {
        Hammer.IsHeld = false;
        Wishes.Clear();
    }

    public void StopMovementForCutscene()
    {
        Motor.Halt();
        Foley.FallSilent();
        Animator?.Speed = 1;
    }

    public void SetExternalControlLocked(bool locked)
    {
        externalControlLocked = locked;
        // The prompt to take the cart goes with the controls, and comes back with them where the hero still stands by it.
        Cart.RefreshHints();
        if (!locked)
            return;

        // The motor wears a push down only as it moves, and it does not run while locked. A push
        // left here would resume on unlocking.
        ClearExternalPush();
        StandStill();
    }

    public bool IsExternalControlLocked() => externalControlLocked;

    public void ApplyExternalPush(Vector3 direction, float strength)
    {
        if (!IsDead && !externalControlLocked)
            Motor.Push(direction, strength);
    }

    public void ClearExternalPush() => Motor.ClearPush();

    public bool IsMovingForCamera() => !externalControlLocked && !IsDead && Motor.GroundSpeed > 0.2f;

    public bool IsAttackingForCamera() => Hammer.IsSwinging;

    /// <summary>
    /// Runs once per life. The dead flag goes up first, because the cart's hints and the hammer
    /// consult it in the calls that follow.
    /// </summary>
    public void Die()
    {
        if (IsDead)
            return;

        IsDead = true;
        Foley.PlayDeath();
        Hammer.IsHeld = false;
        Ultimate.BreakOff();
        Motor.StopDead();
        Cart.Release();
        // Release does nothing when no cart is held, so the hints need their own refresh.
        Cart.RefreshHints();
        Foley.FallSilent();
        Animator?.SetTrigger(HeroParameters.Death);
        Body.Enabled = false;
    }

    /// <summary>
    /// Undoes what Die switched off. The flag is lowered before Reapply so that the hints are
    /// worked out for a living hero; the cart stays released, as Die left it.
    /// </summary>
    public void Respawn(Vector3 position)
    {
        Body.Enabled = true;
        Transform.Position = position;
        IsDead = false;
        Cart.Reapply();
        Animator?.Restart();
    }

    public void TakeCart() => Cart.Take();

    public void ReleaseCart() => Cart.Release();

    public void ToggleCart() => Cart.Toggle();

    public bool IsCartTaken() => Cart.IsTaken;

    public void SetCartInteractionZone(bool inside) => Cart.IsInZone = inside;

    /// <summary>
    /// With the threshold at 0.9, a load of 0.92 overloads the cart and 0.85 does not. Clamping
    /// makes 1.3 count as 1.
    /// </summary>
    public void SetCartLoadPercent(float load) => Cart.IsOverloaded = Maths.Clamp01(load) >= Cart.cartOverloadThreshold;

    public void SetCartOverloaded(bool overloaded) => Cart.IsOverloaded = overloaded;

    public float GetCurrentCartSpeedMultiplier() => Cart.SpeedMultiplier;

    public void SetCartSabotageLocked(bool locked) => Cart.IsSabotageLocked = locked;

    public bool IsCartSabotageLocked() => Cart.IsSabotageLocked;

    public void Attack() => Hammer.Swing();

    /// <summary>
    /// Ends the present swing, but a held attack starts another at once.
    /// </summary>
    public void EndAttack() => Hammer.EndSwing();

    public void AttackButtonDown() => Hammer.Hold();

    public void AttackButtonUp() => CancelAttackHold();

    public void CancelAttackHold() => Hammer.IsHeld = false;

    public void NotifyTreeDestroyed(int count) => AddUltimateCharge(count);

    public void NotifyMobKilled(int chargeAmount) => AddUltimateCharge(chargeAmount);

    public void AddUltimateCharge(int amount) => Ultimate.AddCharge(amount);

    public void UseForestLord() => Ultimate.Use();

    public void UseCurrentUltimate() => UseForestLord();

    internal void StandStill()
    {
        ResetRuntimeInput();
        StopMovementForCutscene();
    }

    internal void RefreshPlatformUI()
    {
        mobileUICanvasGroup?.SetVisible(!IsPCMode && !Ultimate.IsActive);
        // When both fields name the same group, the visibility set above must stand, or the touch
        // HUD would come back on PC.
        if (Ultimate.forestLordPlayerUI is not { } hud || hud == mobileUICanvasGroup)
            return;

        hud.Alpha = Ultimate.IsActive ? 0 : Ultimate.forestLordNormalUIAlpha;
        hud.Interactable = hud.BlocksPointer = !Ultimate.IsActive;
    }

    protected override void ApplyLimits()
    {
        Motor.ApplyLimits();
        Foley.ApplyLimits();
        Cart.ApplyLimits();
        Ultimate.ApplyLimits();
    }

    protected override void OnCreate()
    {
        inputSource = Get<HeroInputSource>();
        RefreshPlatformUI();
        // Only ever adds the lock: on touch, the cursor keeps whatever state it had.
        Input.CursorLocked |= IsPCMode;
    }

    protected override void OnEnable()
    {
        // The first enabling comes before Cart.Start has settled who holds the cart; later ones
        // bring the objects and animator back into line.
        if (started)
            Cart.Reapply();
    }

    protected override void OnDisable() => CancelAttackHold();

    protected override void OnStart()
    {
        View.Start();
        Ultimate.Start();
        Motor.Start();
        Cart.Start();
        started = true;
        Input.CursorLocked |= IsPCMode;
    }

    protected override void OnUpdate()
    {
        // Ahead of the early returns, so the hints stay right while the hero is dead or time
        // stands still.
        Cart.RefreshHints();
        if (IsDead)
            return;

        RefreshPlatformUI();
        if (Time.Delta == 0)
            return;

        // Read before the check below, so that if the key sets off the ultimate, the hero is
        // stopped in the same frame.
        if (IsPCMode && IsFree)
            Ultimate.ReadKey();

        if (!IsFree)
        {
            // Repeated every frame, since the input source goes on filling the wishes while the
            // hero is held.
            StandStill();
            return;
        }

        if (IsPCMode)
            HandlePCGameplayInput();
        // The aim follows the motor, so a step it asks for is carried out by the motor's next
        // update. The foley comes last and hears the speed after the move.
        Motor.Update();
        Aim.Update();
        Foley.Update();
    }

    protected override void OnLateUpdate()
    {
        // Death is not checked here, so the player can still look around a fallen hero.
        if (IsFree)
            View.Update();
    }

    protected override void OnDrawGizmos(Gizmos gizmos) => Motor.DrawGizmos(gizmos);

    private void HandlePCGameplayInput()
    {
        if (pcLeftMouseAttack && Input.WasPressed(MouseButton.Left) && !Ui.IsPointerOverUi)
            Hammer.Hold();
        // Tested every frame and wherever the pointer is, so a release over the UI still ends the
        // hold. On PC this also drops a hold begun through AttackButtonDown unless the mouse
        // button is down.
        if (pcLeftMouseAttack && (!Input.IsHeld(MouseButton.Left) || Input.WasReleased(MouseButton.Left)))
            Hammer.IsHeld = false;

        if (pcEKeyCart && Input.WasPressed(Key.E))
            Cart.Toggle();
    }
}
