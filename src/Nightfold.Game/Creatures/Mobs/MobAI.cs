/*
 * Holds a thief's state, health and cart, and calls the helper that handles the current state once
 * a frame. From Patrol or Idle, MobAttack takes it through Chase, ApproachAttackTarget and
 * AttackWindup; after that it either escapes or goes home. The helpers change state through Enter
 * and EnterStanding, which set the agent's movement in the same step. An attack slot and the cart
 * are held while in use, and GoHome, Die and OnDisable give both back through LetGo.
 */
namespace Nightfold.Game;

/// <summary>A thief that loiters round its home in the forest, darts in for one piece of mischief and runs.</summary>
public sealed class MobAI : Component
{
    private const float SpeedDampTime = 0.1f;

    public MobTargetContext? targetContext;
    public Transform? cartAttachPoint;
    public float maxHealth = 100;
    public bool releaseCartOnAnyHit;
    /// <summary>Farther from home than this it gives up an approach, and a getaway turns back.</summary>
    public float leash = float.PositiveInfinity;

    public Animator? animator;
    public string speedParameter = "Speed", attackTypeParameter = "AttackType", attackTrigger = "Attack", dieTrigger = "Die";

    public readonly MobPatrol patrol;
    public readonly MobAttack attack;
    public readonly MobAttackChoice choice = new();
    public readonly MobEscape escape;

    /// <summary>
    /// The helpers need the mob itself, which a field initializer cannot pass.
    /// </summary>
    public MobAI() => (patrol, attack, escape) = (new(this), new(this), new(this));

    public enum MobState { Patrol, Idle, Chase, ApproachAttackTarget, AttackWindup, Escape, EscapeWithCart, ReturnHome, Dead }

    /// <summary>The numbers are the animator's too.</summary>
    public enum MobAttackType { None, StealCart, StealResource, StunPlayer, RamPlayer, RamCart }

    public readonly record struct WeightedAttack(MobAttackType attack, float weight);

    public MobState CurrentState { get; private set; }
    public MobAttackType SelectedAttack => attack.Selected;
    public bool IsDead => CurrentState == MobState.Dead;
    public bool HasCart { get; private set; }
    public float CurrentHealth { get; private set; }
    public Vector3 Home { get; private set; }

    /// <summary>
    /// Looked up on first use, so helpers can ask for it whatever the order in which components are
    /// set up.
    /// </summary>
    internal NavigationAgent Agent => field ??= Object.Require<NavigationAgent>();
    internal MobTargetContext? Context => targetContext.OrNull();
    internal float DistanceFromHome => Vector3.Distance(Transform.Position, Home);

    public void TakeDamage(float damage)
    {
        // Zero or negative damage is ignored, so it cannot heal, and a dead mob cannot die twice.
        if (damage <= 0 || IsDead)
            return;

        CurrentHealth -= damage;
        // Only the cart is dropped. CurrentState stays as it was, so a mob in EscapeWithCart goes
        // on in that state with HasCart false.
        if (releaseCartOnAnyHit)
            DropCart();
        if (CurrentHealth <= 0)
            Die();
    }

    internal void Enter(MobState state, float speed)
    {
        CurrentState = state;
        Agent.RunAt(speed);
    }

    internal void EnterStanding(MobState state)
    {
        CurrentState = state;
        Agent.Halt();
    }

    /// <summary>
    /// A missing context counts as a failure, and a failed try leaves HasCart false.
    /// </summary>
    internal bool TryTakeCart() => HasCart = Context?.TryTakeCartByMob(this, cartAttachPoint) == true;

    /// <summary>Gives up whatever it was up to, and whatever it holds.</summary>
    internal void GoHome()
    {
        LetGo();
        patrol.ReturnHome();
    }

    protected override void ApplyLimits() => choice.ApplyLimits();

    protected override void OnCreate()
    {
        animator ??= GetInChildren<Animator>();
        // Copied once, so a later change to maxHealth does not alter the health of a living mob.
        CurrentHealth = maxHealth;
    }

    protected override void OnStart()
    {
        Home = Transform.Position;
        attack.Start();
        // Damage can arrive before OnStart, and strolling would then put a dead mob back on its
        // feet.
        if (!IsDead)
            patrol.Stroll();
    }

    protected override void OnUpdate()
    {
        if (IsDead)
            return;

        if (animator.IsAlive())
        {
            // The damp time of 0.1 s becomes a rate of 10 a second. The animator's own value is
            // read back as the starting point, so no field has to remember it.
            float share = Smoothing.Factor(1 / SpeedDampTime, Time.Delta);
            animator.SetFloat(speedParameter, float.Lerp(animator.GetFloat(speedParameter), Agent.Velocity.Length(), share));
        }

        switch (CurrentState)
        {
            // Has to stand before the two plain cases: when TryBegin returns false, Patrol and
            // Idle fall to those below. ReturnHome is left out, so a mob on its way home starts no
            // attack.
            case MobState.Patrol or MobState.Idle when attack.TryBegin(): break;
            case MobState.Patrol or MobState.ReturnHome: patrol.Walk(); break;
            case MobState.Idle: patrol.Idle(); break;
            case MobState.Chase: attack.Chase(); break;
            case MobState.ApproachAttackTarget: attack.Approach(); break;
            case MobState.AttackWindup: attack.WindUp(); break;
            case MobState.Escape: escape.Run(); break;
            case MobState.EscapeWithCart: escape.RunWithCart(); break;
        }
    }

    // An attack cannot be taken up again without its slot.
    protected override void OnDisable()
    {
        // Escape and EscapeWithCart are kept, since neither needs a slot; the cart itself is still
        // dropped by LetGo.
        if (CurrentState is MobState.Chase or MobState.ApproachAttackTarget or MobState.AttackWindup)
            CurrentState = MobState.ReturnHome;
        LetGo();
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        Circle(Color.Green, Home, patrol.patrolRadius);
        Circle(Color.Red, Transform.Position, attack.playerDetectionRadius);
        Circle(Color.Yellow, Transform.Position, attack.cartDetectionRadius);
        Circle(Color.White, Home, attack.maxChaseDistanceFromHome);

        void Circle(Color color, Vector3 centre, float radius)
        {
            gizmos.Color = color;
            gizmos.Circle(centre, radius);
        }
    }

    private void Die()
    {
        // Halts the agent while it is still enabled, and sets Dead first so that OnUpdate and
        // TakeDamage do nothing from here on.
        EnterStanding(MobState.Dead);
        LetGo();
        Agent.Enabled = false;
        animator.OrNull()?.SetTrigger(dieTrigger);
        foreach (var collider in Object.GetAllInChildren<Collider>())
            collider.Enabled = false;
    }

    private void LetGo()
    {
        // Harmless for a mob without a slot, so callers need not check.
        MobAttackCoordinator.ReleaseAttackSlot(this);
        DropCart();
    }

    private void DropCart()
    {
        HasCart = false;
        // Called even when the mob held no cart, so ReleaseCartFromMob has to cope with a mob that
        // has nothing to release.
        Context?.ReleaseCartFromMob(this);
    }
}
