namespace Nightfold.Game;

/// <summary>What the mobs' attacks do to the hero, the cart and the load.</summary>
public sealed class MobMischief : Component
{
    public required MobTargetContext context;
    public required ThirdPersonController hero;
    public required ResourceInventoryUI load;

    public float stunSeconds = 1.5f;
    /// <summary>Shown while the hero is stunned.</summary>
    public SceneObject? stunSign;
    /// <summary>Metres a second.</summary>
    public float ramStrength = 8;
    public float joltAngle = 16, joltSeconds = 0.6f;

    public AudioSource? heroAudioSource, cartAudioSource;
    public AudioClip? stunSound, ramSound, stealSound;
    public AudioClip?[] heroCries = [], joltSounds = [];
    public ParticleSystem? heroHitEffect, cartHitEffect;

    private Routine? stun, jolt;

    public void StunHero()
    {
        heroAudioSource.PlayOnce(stunSound);
        ShowBlowToHero();
        SetStunned(true);
        stun?.Stop();
        stun = After(stunSeconds, () => SetStunned(false));
    }

    public void RamHero()
    {
        heroAudioSource.PlayOnce(ramSound);
        heroAudioSource.PlayRandom(heroCries);
        ShowBlowToHero();
        hero.ApplyExternalPush(BlowOn(hero.Transform), ramStrength);
    }

    public void JoltCart()
    {
        if (context.Cart is not { } cart)
            return;

        cartAudioSource.PlayRandom(joltSounds);
        cartHitEffect?.Play();
        if (hero.cartInHands)
            hero.ApplyExternalPush(BlowOn(cart), ramStrength / 2);
        if (jolt?.IsRunning != true)
            jolt = Run(Rock(cart, cart.ToLocalDirection(Vector3.Cross(Vectors.Up, BlowOn(cart)))));
    }

    public void StealPiece()
    {
        int id = Rng.Weighted([.. load.resources.Select(count => (float)count)]);
        if (load.SpendResource(id, 1))
            cartAudioSource.PlayOnce(stealSound);
    }

    protected override void OnUpdate() => context.SetCartHasResources(load.GetUsedCapacity() > 0);

    /// <summary>The way that a blow goes: from the nearest attacker.</summary>
    private static Vector3 BlowOn(Transform target)
    {
        var attacker = MobAttackCoordinator.ActiveAttackers.Select(mob => mob.Transform)
            .MinBy(mob => Vector3.DistanceSquared(mob.Position, target.Position));
        return attacker is null ? -target.Forward : Roaming.Heading(attacker.Position, target.Position, attacker.Forward);
    }

    private void ShowBlowToHero()
    {
        heroHitEffect?.Play();
        ArcadeCamera.Instance?.BigShake();
    }

    private void SetStunned(bool stunned)
    {
        context.SetPlayerStunned(stunned);
        hero.SetExternalControlLocked(stunned);
        hero.Animator?.SetBool(HeroParameters.Dizzy, stunned);
        stunSign?.SetActive(stunned);
    }

    // It gives way as soon as anybody else turns the cart.
    private IEnumerator<Wait> Rock(Transform cart, Vector3 axis)
    {
        Quaternion rest = cart.LocalRotation, left = rest;
        for (float t = 0; t < 1 && cart.IsAlive() && cart.LocalRotation == left;)
        {
            t = MathF.Min(1, t + Time.Delta / joltSeconds);
            cart.LocalRotation = rest * Rotations.Around(axis, joltAngle * (1 - t) * MathF.Sin(t * 2 * MathF.Tau));
            left = cart.LocalRotation;
            yield return Wait.Frame;
        }
    }
}
