/*
 * Keeps the facts that mobs share about the hero and the cart, and decides whether a theft or a
 * stun may happen. The cart has one recorded thief: TryTakeCartByMob records it and hangs the cart
 * on it, and ReleaseCartFromMob undoes both. Stealing a piece, stunning and ramming change nothing
 * on the hero or the load here; subscribers to the events do that. The stun and load flags are
 * only as fresh as the last setter call.
 */
namespace Nightfold.Game;

/// <summary>What all mobs know of the hero and the cart. It carries out a cart theft; every other attack only raises an event.</summary>
public sealed class MobTargetContext : Component
{
    public Transform? player;
    public ThirdPersonController? playerController;
    public Animator? playerAnimator;
    public Transform? cart;
    public RigidBody? cartRigidbody;
    /// <summary>Where a dropped cart goes; the scene's root when not set.</summary>
    public Transform? cartWorldParent;
    public bool playerStunned;
    public bool cartHasResources = true;

    private MobAI? cartThief;

    public event Action? onResourceStolen, onPlayerStunned, onPlayerRammed, onCartRammed;

    public Transform? Player => player.OrNull();
    public Transform? Cart => cart.OrNull();
    public bool IsPlayerStunned => playerStunned;
    public bool CartHasResources => cartHasResources;
    /// <summary>A hero who takes the cart back has ended the theft, before the thief knows it.</summary>
    public bool IsCartHeldByMob => cartThief.IsAlive() && !IsCartHeldByPlayer;
    public bool IsCartHeldByPlayer => playerController.OrNull()?.cartInHands == true;
    public bool IsPlayerAttacking => playerAnimator.OrNull()?.GetBool(HeroParameters.IsAttacking) == true;

    /// <summary>No mob can take the cart or hold on to it while the bun is at it.</summary>
    internal bool IsCartBeingTipped => playerController.OrNull()?.IsCartSabotageLocked() == true;
    internal bool CanStunPlayer => !playerStunned && !IsPlayerAttacking;

    /// <summary>
    /// Kept after the first lookup, and looked up again from the cart when the kept body is gone.
    /// </summary>
    private RigidBody? CartBody => cartRigidbody = cartRigidbody.OrNull() ?? Cart?.Object.Get<RigidBody>();

    /// <summary>
    /// The present thief may ask again and still gets a yes; another mob is refused until that
    /// thief is gone or lets go.
    /// </summary>
    public bool CanMobTakeCart(MobAI? mob) =>
        mob.IsAlive() && cart.IsAlive() && !IsCartHeldByPlayer && !IsCartBeingTipped && (!cartThief.IsAlive() || cartThief == mob);

    public bool TryTakeCartByMob(MobAI? mob, Transform? mobCartAttachPoint)
    {
        if (!CanMobTakeCart(mob) || !mobCartAttachPoint.IsAlive())
            return false;

        cartThief = mob;
        // Physics goes off before the cart is hung on the mob, so that gravity and collisions do
        // not pull it from the attach point.
        SetCartPhysics(on: false);
        cart!.SetParent(mobCartAttachPoint, keepWorldPose: false);
        (cart.LocalPosition, cart.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return true;
    }

    public void ReleaseCartFromMob(MobAI? mob)
    {
        // Only the recorded thief can let go, so a late call from another mob changes nothing.
        if (mob is null || mob != cartThief)
            return;

        cartThief = null;
        // A hero who has the cart keeps it where it is; only its physics comes back.
        if (!IsCartHeldByPlayer)
            Cart?.SetParent(cartWorldParent.OrNull());
        SetCartPhysics(on: true);
    }

    public bool TryStealOneResource()
    {
        if (!cartHasResources)
            return false;

        onResourceStolen?.Invoke();
        return true;
    }

    public bool TryStunPlayer()
    {
        if (!CanStunPlayer)
            return false;

        // Set before the event, so that handlers already see the hero as stunned and a second
        // attempt fails until SetPlayerStunned(false).
        playerStunned = true;
        onPlayerStunned?.Invoke();
        return true;
    }

    public void RamPlayer() => onPlayerRammed?.Invoke();

    public void RamCart() => onCartRammed?.Invoke();

    public void SetPlayerStunned(bool stunned) => playerStunned = stunned;

    public void SetCartHasResources(bool hasResources) => cartHasResources = hasResources;

    protected override void OnCreate()
    {
        player ??= Scene.FindWithTag(Tags.ForestHero)?.Transform;
        playerController ??= player?.Object.GetInParents<ThirdPersonController>()
            ?? player?.Object.GetInChildren<ThirdPersonController>(includeInactive: true);
        playerAnimator ??= player?.Object.GetInChildren<Animator>(includeInactive: true);
    }

    private void SetCartPhysics(bool on)
    {
        if (CartBody is not { } body)
            return;

        (body.IsKinematic, body.UseGravity, body.DetectCollisions) = (!on, on, on);
        body.Stop();
        body.WakeUp();
    }
}
