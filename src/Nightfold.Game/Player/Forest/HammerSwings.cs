/*
 * Keeps the state of a swing in two animator parameters, so IsSwinging reads it back from there.
 * EndSwing clears them and, while the attack is held, starts the next swing.
 */
namespace Nightfold.Game;

/// <summary>Starts swings and chains them while the attack is held. The animator says when one is over.</summary>
public sealed class HammerSwings(ThirdPersonController hero)
{
    public bool IsHeld { get; internal set; }
    public bool IsSwinging => hero.Animator?.GetBool(HeroParameters.IsAttacking) ?? false;

    internal void Hold()
    {
        IsHeld = !hero.IsDead && !hero.IsExternalControlLocked() && !hero.Cart.IsTaken;
        if (IsHeld)
            Swing();
    }

    internal void Swing()
    {
        if (!hero.IsFree || hero.Cart.IsTaken || !hero.Motor.Grounded || IsSwinging || hero.Animator is null)
            return;

        // A roll of 10 gives swing 1, 50 gives 4, 75 gives 2 and 90 gives 3.
        Show(Rng.Range(0, 100) switch { < 35 => 1, < 70 => 4, < 85 => 2, _ => 3 });
        hero.Aim.Choose();
        hero.Foley.PlaySwing();
    }

    internal void EndSwing()
    {
        // Must come first: Swing refuses while the animator still reports an attack.
        Show(0);
        hero.Aim.Forget();
        if (IsHeld && !hero.IsDead)
            Swing();
    }

    internal void Abandon()
    {
        // Cleared first, so that EndSwing does not chain another swing.
        IsHeld = false;
        EndSwing();
    }

    private void Show(int swing)
    {
        hero.Animator?.SetInt(HeroParameters.AttackIndex, swing);
        hero.Animator?.SetBool(HeroParameters.IsAttacking, swing != 0);
    }
}
