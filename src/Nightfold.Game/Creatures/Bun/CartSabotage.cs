namespace Nightfold.Game;

/// <summary>The tipping of the cart. The hero cannot take the cart while it lasts.</summary>
public sealed class CartSabotage(KolobokAI bun)
{
    /// <summary>About the cart's own axes.</summary>
    public Vector3 cartTipEuler = new(0, 0, 82);
    public float cartTipDelayAfterPass = 0.3f;
    public float cartTipDuration = 0.35f;

    /// <summary>The cart's body, for as long as the tilt keeps it from moving by itself.</summary>
    private RigidBody? heldBody;
    private bool cartBodyOriginalKinematic, cartLockHeld;

    internal void ApplyLimits() =>
        (cartTipDelayAfterPass, cartTipDuration) = (MathF.Max(0, cartTipDelayAfterPass), MathF.Max(0.05f, cartTipDuration));

    internal IEnumerator<Wait> Tip()
    {
        bun.Hero?.SetCartSabotageLocked(cartLockHeld = true);
        bun.animator.OrNull()?.SetTrigger(bun.tipTrigger);
        if (cartTipDelayAfterPass > 0)
            yield return Wait.Seconds(cartTipDelayAfterPass);

        if (bun.Cart is not { } cart || bun.Hero is not { cartInHands: false })
        {
            LetGo();
            yield break;
        }

        HoldStill(cart.Object.Get<RigidBody>());
        Quaternion upright = cart.LocalRotation, tipped = upright * Rotations.Euler(cartTipEuler);
        yield return Wait.For(Tween.Over(cartTipDuration, t => bun.Cart?.LocalRotation = Rotations.Slerp(upright, tipped, Ease.InOut(t))));

        LetGo();
        bun.sounds.Play(bun.sounds.tipSound);
        bun.loot.KnockOut(bun.Inventory, bun.Cart);
        yield return Wait.For(bun.sounds.Laugh());
    }

    /// <summary>Gives the cart back as it now stands. Safe at any moment.</summary>
    internal void LetGo()
    {
        if (heldBody.IsAlive())
        {
            heldBody.Stop();
            heldBody.IsKinematic = cartBodyOriginalKinematic;
        }

        if (cartLockHeld)
            bun.Hero?.SetCartSabotageLocked(false);
        (heldBody, cartLockHeld) = (null, false);
    }

    private void HoldStill(RigidBody? body)
    {
        heldBody = body;
        body?.Stop();
        if (body is not null)
            (cartBodyOriginalKinematic, body.IsKinematic) = (body.IsKinematic, true);
    }
}
