using static Nightfold.Game.MobAI;

namespace Nightfold.Game;

/// <summary>A mob's outward side: it feels the hammer, yelps, and jabbers so that it is heard coming and can be followed when it has the cart.</summary>
public sealed class MobReactions : Component
{
    public const string HurtTrigger = "Hurt", HasCartParameter = "HasCart";

    public float hammerDamage = 35;
    public float corpseSeconds = 4;
    /// <summary>Seconds between the gloats of a mob that has the cart.</summary>
    public float gloatInterval = 2.5f;

    public AudioSource? audioSource;
    public AudioClip?[] chatter = [], hurtSounds = [];
    public AudioClip? gloat;
    public ParticleSystem? hitEffect;

    private MobState lastState;
    private Cooldown nextGloat;

    private MobAI Mob => field ??= Object.Require<MobAI>();

    protected override void OnUpdate()
    {
        if (Mob.CurrentState == MobState.Chase && lastState != MobState.Chase)
            audioSource.PlayRandom(chatter, pitchSpread: 0.1f);
        if (Mob.HasCart && nextGloat.TryUse(gloatInterval))
            audioSource.PlayOnce(gloat);

        lastState = Mob.CurrentState;
        Mob.animator?.SetBool(HasCartParameter, Mob.HasCart);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Mob.IsDead || other.Get<TreeDamageDealer>()?.TryStrike(Mob) != true)
            return;

        audioSource.PlayRandom(hurtSounds, pitchSpread: 0.08f);
        hitEffect?.Play();
        Mob.TakeDamage(hammerDamage);
        if (Mob.IsDead)
            Object.Destroy(corpseSeconds);
        else
            Mob.animator?.SetTrigger(HurtTrigger);
    }
}
