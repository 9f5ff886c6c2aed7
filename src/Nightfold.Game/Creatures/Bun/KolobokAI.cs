/*
 * Drives one bun from spawn to removal as a small state machine. OnUpdate calls Bowl until the
 * cart has been run through or is out of reach, then keeps the bun fleeing, and TakeHammerHit can
 * flatten it at any point before it starts to disappear. Initialize must run before the first
 * update, since a bun without a running hero disappears at once. Timed steps are routines, and
 * both TakeHammerHit and Disappear stop them through DropEverything before starting their own.
 */
namespace Nightfold.Game;

/// <summary>The rolling bun. It bowls through a parked cart, tips it over and makes off laughing; one blow of the hammer flattens it.</summary>
public sealed class KolobokAI : Component
{
    /// <summary>Seconds from <see cref="Initialize"/>, for a bun that never gets to the cart.</summary>
    public float maximumLifetimeWithoutHammerHit = 25;
    /// <summary>0 lets it flee for the rest of its lifetime.</summary>
    public float destroyDelayAfterEscape = 8;
    public float destroyDelayAfterHit = 6;

    public Animator? animator;
    public string tipTrigger = "Tip", hitTrigger = "Hit";
    public ParticleSystem? hitParticles;

    public readonly BunCourse course;
    public readonly TreeDodging trees = new();
    public readonly CartSabotage sabotage;
    public readonly LootSpill loot = new();
    public readonly BunBall ball;
    public readonly BunSounds sounds = new();

    private float spawnTime;

    /// <summary>
    /// Made here because a field initializer cannot refer to this.
    /// </summary>
    public KolobokAI() => (course, sabotage, ball) = (new(this), new(this), new(this));

    public enum KolobokState { BowlingToCart, Fleeing, Flattened }

    public KolobokState State { get; private set; }
    public bool IsDefeated => State == KolobokState.Flattened;
    public bool IsDisappearing { get; private set; }

    internal NavigationAgent? Agent { get => field.OrNull(); private set; }
    internal ThirdPersonController? Hero { get => field.OrNull(); private set; }
    internal Transform? Cart { get => field.OrNull(); private set; }
    internal ResourceInventoryUI? Inventory { get => field.OrNull(); private set; }

    public void Initialize(ThirdPersonController? targetPlayer, Transform? targetCart, ResourceInventoryUI? targetInventory)
    {
        (Hero, Cart, Inventory) = (targetPlayer, targetCart, targetInventory);
        (State, spawnTime) = (KolobokState.BowlingToCart, Time.Now);
        ball.MarkPosition();
        course.Begin();
        sounds.StartRolling();
    }

    public void TakeHammerHit()
    {
        if (IsDefeated || IsDisappearing)
            return;

        // Must come before Run, because it stops every routine. It also ends a tip in progress and
        // the escape timer, which would otherwise remove the flattened bun too early.
        DropEverything();
        ball.Show();
        course.RestoreAvoidance();
        State = KolobokState.Flattened;
        animator.OrNull()?.SetTrigger(hitTrigger);
        hitParticles.OrNull()?.Play();
        sounds.Play(sounds.hammerHitSound);
        Run(LieFlat());
    }

    protected override void ApplyLimits()
    {
        maximumLifetimeWithoutHammerHit = MathF.Max(1, maximumLifetimeWithoutHammerHit);
        destroyDelayAfterEscape = MathF.Max(0, destroyDelayAfterEscape);
        destroyDelayAfterHit = MathF.Max(0, destroyDelayAfterHit);
        course.ApplyLimits();
        trees.ApplyLimits();
        sabotage.ApplyLimits();
        loot.ApplyLimits();
        ball.ApplyLimits();
        sounds.ApplyLimits();
    }

    protected override void OnCreate()
    {
        Agent = Get<NavigationAgent>();
        Get<Collider>()?.IsTrigger = true;
        course.Create();
        sounds.Create();
        ball.Create();
        Run(ball.Appear());
    }

    protected override void OnUpdate()
    {
        if (IsDisappearing)
            return;

        // A bun initialised at 100 s goes at 125 s by default. A flattened one is exempt from that
        // limit and waits for LieFlat, but nightfall or a hero who stops running still removes it
        // sooner.
        if (Hero?.IsRunning != true || DayNightTime.IsNight || (!IsDefeated && Time.Now >= spawnTime + maximumLifetimeWithoutHammerHit))
        {
            Disappear();
            return;
        }

        if (IsDefeated)
            return;

        if (State == KolobokState.Fleeing)
            course.KeepFleeing();
        else
            Bowl();

        // State is read afresh, as Bowl may just have begun the flight. Between the strike and the
        // flight no trees are dodged.
        if (State == KolobokState.Fleeing || !course.HasStruck)
            trees.Steer(Agent);
        sounds.Roll(Agent?.Velocity.Length() ?? 0, MathF.Max(course.runSpeed, course.fleeSpeed));
    }

    protected override void OnLateUpdate() => ball.Roll();

    // Not only on destruction: switching the object off ends the tip's routine too.
    protected override void OnDisable()
    {
        sounds.StopRolling();
        sabotage.LetGo();
    }

    private void Bowl()
    {
        // After the strike, the hero taking hold of the cart no longer calls the bun off; a
        // missing cart or inventory still does.
        if (Cart is null || Inventory is null || (!course.HasStruck && Hero!.cartInHands))
        {
            sabotage.LetGo();
            Flee(course.AwayFromHero);
            return;
        }

        if (!course.HasStruck && course.CloseIn(Cart))
            Run(sabotage.Tip());
        if (course.IsThrough)
            Flee(course.Onward);
    }

    private void Flee(Vector3 direction)
    {
        State = KolobokState.Fleeing;
        course.Flee(direction);
        // If the flight starts 20 s after Initialize, this timer would end at 28 s, but the
        // default lifetime checked in OnUpdate ends it at 25 s.
        if (destroyDelayAfterEscape > 0)
            Run(DisappearAfter(destroyDelayAfterEscape));
    }

    private IEnumerator<Wait> LieFlat()
    {
        yield return Wait.For(ball.Squash());
        // The delay counts from the end of the squash, not from the blow.
        yield return Wait.For(DisappearAfter(destroyDelayAfterHit));
    }

    private IEnumerator<Wait> DisappearAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Disappear();
    }

    private void Disappear()
    {
        // Set first, so that OnUpdate, whose condition may still hold, does not restart the
        // shrinking each frame, and a late hammer blow is refused.
        IsDisappearing = true;
        DropEverything();
        Run(ball.ShrinkAway());
    }

    private void DropEverything()
    {
        StopAllRoutines();
        sabotage.LetGo();
        Agent?.Halt();
        sounds.StopRolling();
    }
}
