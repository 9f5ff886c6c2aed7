/*
 * Carries one attack through the mob's states, with MobAI.OnUpdate calling the method for the
 * current one. TryBegin takes a slot, Chase runs at the hero until the decision delay is over and
 * draws the attack, Approach closes in, and WindUp strikes and then waits briefly before the
 * escape. Each way out passes through Finish, which frees the slot and starts the rest, except
 * when the mob dies, is disabled or is sent home from outside, where MobAI frees the slot itself.
 */
using static Nightfold.Game.MobAI;

namespace Nightfold.Game;

/// <summary>One attack from start to finish: ask for a slot, give chase, choose, close in, wind up and strike.</summary>
public sealed class MobAttack(MobAI mob)
{
    public float playerDetectionRadius = 10, cartDetectionRadius = 12;
    /// <summary>No attack starts farther from home than this.</summary>
    public float maxChaseDistanceFromHome = 25;
    public float chaseSpeed = 4.5f, attackApproachSpeed = 4.8f;
    public float rotationSpeed = 10;

    public float stunAttackDistance = 1.7f, resourceStealDistance = 1.8f, cartGrabDistance = 1.6f;
    /// <summary>A ram speeds up within the first and hits within the second.</summary>
    public float ramStartDistance = 6, ramHitDistance = 1.4f;

    public float minAttackCooldown = 7, maxAttackCooldown = 12;
    public float attackDecisionDelay = 0.35f, attackWindupTime = 0.6f, timeAfterAttackBeforeEscape = 0.3f;

    /// <summary>For all mobs together: the last one to start has the say.</summary>
    public int maximumSimultaneousAttackers = 3;
    /// <inheritdoc cref="maximumSimultaneousAttackers"/>
    public float globalAttackStartInterval = 0.6f;

    /// <summary>
    /// The rest runs between attacks. The stage is used three times within one: for the decision
    /// delay, the windup and the pause after the strike.
    /// </summary>
    private Cooldown rest, stage;
    private bool attackEffectExecuted;

    internal MobAttackType Selected { get; private set; }

    /// <summary>
    /// Anything but the two attacks on the player aims at the cart, None included.
    /// </summary>
    private Transform? Target => Selected is MobAttackType.StunPlayer or MobAttackType.RamPlayer ? mob.Context?.Player : mob.Context?.Cart;
    private bool IsStunFoiled => Selected == MobAttackType.StunPlayer && mob.Context?.CanStunPlayer != true;

    private float Reach => Selected switch
    {
        MobAttackType.StealCart => cartGrabDistance,
        MobAttackType.StealResource => resourceStealDistance,
        MobAttackType.StunPlayer => stunAttackDistance,
        _ => ramHitDistance,
    };

    internal void Start()
    {
        // These limits are shared by all mobs, so they are raised to workable values before they
        // are stored.
        MobAttackCoordinator.MaxSimultaneousAttackers = Math.Max(1, maximumSimultaneousAttackers);
        MobAttackCoordinator.GlobalAttackInterval = MathF.Max(0, globalAttackStartInterval);
        // Starts the rest as well, so a new mob waits out a full cooldown before its first attack.
        Finish();
    }

    internal bool TryBegin()
    {
        // Either lure is enough: a cart 11 away tempts the mob even when the hero is 30 away.
        bool tempted = mob.Context is { Player: not null } context && rest.IsDue && mob.DistanceFromHome <= maxChaseDistanceFromHome
            && (DistanceTo(context.Player) <= playerDetectionRadius || DistanceTo(context.Cart) <= cartDetectionRadius);
        // The slot is asked for last, because getting one also uses up the start interval that all
        // mobs share.
        if (!tempted || !MobAttackCoordinator.TryAcquireAttackSlot(mob))
            return false;

        stage.Start(attackDecisionDelay);
        mob.Enter(MobState.Chase, chaseSpeed);
        return true;
    }

    internal void Chase()
    {
        // The hero is chased first whatever attack follows, since the draw only comes once the
        // delay is over.
        if (mob.Context is not { Player: { } hero } context)
            Abort();
        else if (!stage.IsDue)
            mob.Agent.SetDestination(hero.Position);
        else if ((Selected = mob.choice.Draw(mob, context)) == MobAttackType.None)
            Abort();
        else
            mob.Enter(MobState.ApproachAttackTarget, attackApproachSpeed);
    }

    internal void Approach()
    {
        if (Target is not { } target || IsStunFoiled || mob.DistanceFromHome > mob.leash)
        {
            Abort();
            return;
        }

        mob.Agent.SetDestination(target.Position);
        // A ram runs at 4.5 until it is 6 away and at 4.8 from there on. Other attacks keep the
        // speed that Chase gave them.
        if (Selected is MobAttackType.RamPlayer or MobAttackType.RamCart)
            mob.Agent.Speed = DistanceTo(target) <= ramStartDistance ? attackApproachSpeed : chaseSpeed;
        if (DistanceTo(target) > Reach)
            return;

        mob.EnterStanding(MobState.AttackWindup);
        attackEffectExecuted = false;
        stage.Start(attackWindupTime);
        Face(target, share: 1);
        // Set before the trigger, so the animator already knows which attack to play when it
        // fires.
        mob.animator.OrNull()?.SetInt(mob.attackTypeParameter, (int)Selected);
        mob.animator.OrNull()?.SetTrigger(mob.attackTrigger);
    }

    internal void WindUp()
    {
        if (Target is { } target)
            Face(target, Smoothing.Factor(rotationSpeed, Time.Delta));

        // Tested only before the strike. Afterwards the stun itself may change CanStunPlayer, and
        // that must not turn a finished attack into an aborted one.
        if (!attackEffectExecuted && IsStunFoiled)
        {
            Abort();
        }
        else if (stage.IsDue && !attackEffectExecuted)
        {
            // Restarts the stage, so the next time it is due the branch below ends the attack.
            Execute();
        }
        else if (stage.IsDue)
        {
            Finish();
            mob.escape.Begin();
        }
    }

    private void Execute()
    {
        attackEffectExecuted = true;
        stage.Start(timeAfterAttackBeforeEscape);
        switch (Selected)
        {
            // The guard does the taking. On success the mob leaves at once, without the pause; on
            // failure the next case aborts, so the two must stay in this order.
            case MobAttackType.StealCart when mob.TryTakeCart():
                Finish();
                mob.escape.BeginWithCart();
                break;
            case MobAttackType.StealCart: Abort(); break;
            case MobAttackType.StealResource: mob.Context?.TryStealOneResource(); break;
            case MobAttackType.StunPlayer: mob.Context?.TryStunPlayer(); break;
            case MobAttackType.RamPlayer: mob.Context?.RamPlayer(); break;
            case MobAttackType.RamCart: mob.Context?.RamCart(); break;
        }
    }

    private void Abort()
    {
        // Cleared only here. After a completed attack, Selected keeps its value through the escape
        // until the next draw.
        Selected = MobAttackType.None;
        Finish();
        mob.GoHome();
    }

    private void Finish()
    {
        MobAttackCoordinator.ReleaseAttackSlot(mob);
        // The length is fixed at this moment, so a change to the two fields counts from the next
        // rest.
        rest.Start(Rng.Range(minAttackCooldown, maxAttackCooldown));
    }

    private void Face(Transform target, float share)
    {
        Vector3 way = (target.Position - mob.Transform.Position).Flat();
        // Closer than about 0.03 units on the flat there is no usable direction, so the mob keeps
        // its facing.
        if (way.LengthSquared() >= 0.001f)
            mob.Transform.Rotation = Rotations.Slerp(mob.Transform.Rotation, Rotations.Look(way), share);
    }

    /// <summary>
    /// Something missing is infinitely far away, so it fails every range test without a null check.
    /// </summary>
    private float DistanceTo(Transform? thing) =>
        thing is null ? float.PositiveInfinity : Vector3.Distance(mob.Transform.Position, thing.Position);
}
