namespace Nightfold.Game;

/// <summary>Anything in the forest that the hammer can bring down: a tree, a bush, a rock or a lump of ore.</summary>
public sealed class TreeHealth : Component
{
    /// <summary>Seconds that the last chips get beyond their own lifetime.</summary>
    private const float EffectGrace = 0.5f;

    public int maxHealth = 4;
    public int currentHealth = 4;
    /// <summary>The felled form: a child that stays switched off until the tree falls, and then outlives it.</summary>
    public SceneObject? destroyedTree;
    public Transform? shakeTarget;
    public float shakeDuration = 0.15f;
    public float shakeAngle = 5;
    /// <summary>Radians a second.</summary>
    public float shakeSpeed = 45;
    public ParticleSystem? hitEffect;
    public AudioSource? hitAudioSource;
    public AudioClip?[] hitSounds = [];
    public float destroyDelay = 0.15f;

    private Routine? wobble;
    private bool destroyedByForestLord;

    public int CurrentHealth => currentHealth;
    public int MaxHealth => maxHealth;
    public bool IsDestroyed { get; private set; }

    public void ApplyDamage(int damage)
    {
        if (damage <= 0 || IsDestroyed)
            return;

        currentHealth = Math.Max(0, currentHealth - damage);
        hitEffect.OrNull()?.Play();
        hitAudioSource.PlayRandom(hitSounds);
        if (wobble is not { IsRunning: true })
            wobble = Run(Wobble(shakeTarget.OrNull() ?? Transform));
        if (currentHealth > 0)
            return;

        IsDestroyed = true;
        if (!destroyedByForestLord)
            Scene.Find<ThirdPersonController>()?.NotifyTreeDestroyed(1);
        Run(Fall());
    }

    /// <summary>The ultimate's blast sends this by name. What it fells adds nothing to the next charge.</summary>
    public void OnForestLordBlast()
    {
        destroyedByForestLord = true;
        ApplyDamage(maxHealth);
    }

    protected override void ApplyLimits()
    {
        maxHealth = Math.Max(1, maxHealth);
        currentHealth = Math.Clamp(currentHealth, 1, maxHealth);
    }

    protected override void OnStart() => destroyedTree?.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsDestroyed || other.GetInParents<TreeDamageDealer>() is not { } hammer || !hammer.CanDamageTree(this))
            return;

        ApplyDamage(hammer.Damage);
        hammer.NotifyTreeHit(this);
    }

    private IEnumerator<Wait> Wobble(Transform target)
    {
        var rest = target.LocalRotation;
        return Tween.Over(shakeDuration, t =>
        {
            float phase = t * shakeDuration * shakeSpeed, angle = (1 - t) * shakeAngle;
            target.LocalRotation = rest * Rotations.Euler(angle * MathF.Sin(phase), 0, angle * MathF.Cos(1.3f * phase));
        });
    }

    private IEnumerator<Wait> Fall()
    {
        yield return Wait.Seconds(destroyDelay);

        if (hitEffect.IsAlive() && hitEffect.Object != Object)
        {
            hitEffect.Transform.SetParent(null);
            hitEffect.Stop();
            hitEffect.Object.Destroy(hitEffect.Duration + hitEffect.Lifetime.Max + EffectGrace);
        }

        if (destroyedTree.IsAlive())
        {
            destroyedTree.Transform.SetParent(null);
            destroyedTree.SetActive(true);
        }

        Object.Destroy();
    }
}
