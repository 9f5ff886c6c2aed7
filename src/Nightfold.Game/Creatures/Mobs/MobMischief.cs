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

    /// <summary>Where a snatched piece is carried, in the thief's own space, so that its getaway shows what it took.</summary>
    public Vector3 swagHold = Vectors.Up;
    /// <summary>Seconds of the piece's hop from the cart to the thief, and metres that it rises on the way.</summary>
    public float swagFlightSeconds = 0.45f, swagHeight = 0.7f;
    /// <summary>Seconds at the most that the thief carries it before it is put away.</summary>
    public float swagKeepSeconds = 10;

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

    /// <summary>A piece hops out of the cart into the thief's sack, and its count on the cart's panel flashes.</summary>
    public void StealPiece()
    {
        int id = Rng.Weighted([.. load.resources.Select(count => (float)count)]);
        if (!load.SpendResource(id, 1))
            return;

        cartAudioSource.PlayOnce(stealSound);
        load.ShowLoss(id);
        if (context.Cart is { } cart && NearestAttacker(cart.Position) is { } thief
            && load.cargo.lootVisuals.ElementAtOrDefault(id)?.prefab is { } look)
        {
            var piece = look.Spawn(cart.Position + Vectors.Up * 0.6f, cart.Rotation, prepare: ResourceProps.DisablePhysics);
            piece.Destroy(swagFlightSeconds + swagKeepSeconds + 1);
            Run(Carry(piece.Transform, thief));
        }
    }

    protected override void OnUpdate() => context.SetCartHasResources(load.GetUsedCapacity() > 0);

    /// <summary>The way that a blow goes: from the nearest attacker.</summary>
    private static Vector3 BlowOn(Transform target) => NearestAttacker(target.Position)?.Transform is { } attacker
        ? Roaming.Heading(attacker.Position, target.Position, attacker.Forward)
        : -target.Forward;

    private static MobAI? NearestAttacker(Vector3 place) =>
        MobAttackCoordinator.ActiveAttackers.MinBy(mob => Vector3.DistanceSquared(mob.Transform.Position, place));

    private IEnumerator<Wait> Carry(Transform piece, MobAI thief)
    {
        Vector3 from = piece.Position;
        yield return Wait.For(Tween.Over(swagFlightSeconds, t =>
        {
            if (thief.IsAlive() && piece.IsAlive())
                piece.Position = Vectors.Arc(from, thief.Transform.ToWorldPoint(swagHold), swagHeight, t);
        }));
        if (!thief.IsAlive() || !piece.IsAlive())
            yield break;

        piece.SetParent(thief.Transform);
        piece.LocalPosition = swagHold;

        // Into the den with it, or dropped with the thief.
        for (float end = Time.Now + swagKeepSeconds; Time.Now < end && thief.IsAlive() && !thief.IsDead;)
        {
            if (thief.CurrentState is MobAI.MobState.Idle or MobAI.MobState.Patrol)
                break;
            yield return Wait.Frame;
        }

        if (piece.IsAlive())
            piece.Object.Destroy();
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
