/*
 * Runs a rabbit through its states. Each update skips a knocked-out rabbit, looks for nightfall at
 * intervals, makes sure of a hero and of walkable ground, and then leaves steering, shoving and
 * most state changes to the chase. A hammer hit takes the rabbit from the navigation agent and
 * gives it to physics through the knockout. Nothing here leads out of KnockedOut.
 */
namespace Nightfold.Game;

/// <summary>A rabbit that runs at the hero and shoves it off course, until the hammer sends it flying or the night comes.</summary>
public sealed class RabbitAI : Component
{
    public ThirdPersonController? playerController;
    /// <summary>Otherwise the night only switches this component off.</summary>
    public bool destroyAtNight = true;
    public float dayStateCheckInterval = 0.5f;

    public Animator? animator;
    public string speedParameter = "Speed", pushTrigger = "Push", hitTrigger = "Hit";
    /// <summary>Keeps a wave from hopping in step.</summary>
    public bool randomizeAnimationPhase = true;
    public Vector2 randomAnimatorSpeedRange = new(0.92f, 1.08f);

    public AudioSource? audioSource;
    public AudioClip? pushSound, hammerHitSound;
    public float soundVolume = 1;
    public ParticleSystem? hitParticles;

    public readonly RabbitChase chase;
    public readonly RabbitKnockout knockout = new();

    private Cooldown dayCheck;

    /// <summary>
    /// Built here because a field initialiser cannot pass this.
    /// </summary>
    public RabbitAI() => chase = new(this);

    public enum RabbitState { Waiting, Chasing, Retreating, KnockedOut }

    public RabbitState State { get; internal set; }
    public bool IsKnockedOut => State == RabbitState.KnockedOut;

    internal NavigationAgent? Agent { get; private set; }

    public void InitializeFromSpawner(ThirdPersonController? target, bool chaseImmediately)
    {
        // A null target keeps the hero it already has.
        playerController = target ?? playerController;
        if (!chaseImmediately || IsKnockedOut)
            return;

        // A waiting rabbit sets off by itself as soon as it has ground under it.
        State = RabbitState.Waiting;
        if (Agent is { IsOnArea: true })
            chase.Begin(Agent);
    }

    public void TakeHammerHit(Vector3 hitOrigin)
    {
        if (IsKnockedOut)
            return;

        // Set first, so that a second hit is ignored and OnUpdate no longer steers the rabbit.
        State = RabbitState.KnockedOut;
        animator.OrNull()?.SetTrigger(hitTrigger);
        // Must be off before the launch, or the agent would go on moving a body that physics now
        // has to throw.
        Agent?.Enabled = false;
        hitParticles.OrNull()?.Play();
        knockout.Launch(Object.Require<RigidBody>(), hitOrigin);
        Play(hammerHitSound);
    }

    internal void ShowShove()
    {
        animator.OrNull()?.SetTrigger(pushTrigger);
        Play(pushSound);
    }

    protected override void ApplyLimits()
    {
        dayStateCheckInterval = MathF.Max(0.1f, dayStateCheckInterval);
        soundVolume = Maths.Clamp01(soundVolume);
        chase.ApplyLimits();
        knockout.ApplyLimits();
    }

    protected override void OnCreate()
    {
        Agent = Get<NavigationAgent>();
        animator ??= GetInChildren<Animator>();
        // Until the hammer strikes, the agent moves the rabbit, so the body takes no part in
        // gravity. The launch reverses both settings.
        var body = Object.Require<RigidBody>();
        (body.IsKinematic, body.UseGravity) = (true, false);
        // Also true when there are no colliders at all, so that such a rabbit is warned about too.
        if (Object.GetAllInChildren<Collider>().TrueForAll(collider => collider.IsTrigger))
        {
            Log.Warning("RabbitAI: на зайце нет обычного Collider. Добавь CapsuleCollider с выключенным Is Trigger, "
                + "иначе заяц будет проваливаться сквозь Terrain.");
        }
    }

    protected override void OnEnable()
    {
        // A rabbit switched on again starts afresh and looks for the night on its first update.
        dayCheck.Clear();
        if (!IsKnockedOut)
            State = RabbitState.Waiting;
    }

    protected override void OnStart()
    {
        // The floor of 0.01 keeps a zero or negative range from freezing the animation or running
        // it backwards.
        animator?.Speed = CosmeticRng.Range(MathF.Max(0.01f, randomAnimatorSpeedRange.X), MathF.Max(0.01f, randomAnimatorSpeedRange.Y));
        if (randomizeAnimationPhase)
            animator?.Seek(CosmeticRng.Value);
    }

    protected override void OnUpdate()
    {
        if (IsKnockedOut)
            return;

        // Nightfall is noticed up to one interval late, half a second by default.
        if (dayCheck.TryUse(dayStateCheckInterval) && DayNightTime.IsNight)
        {
            TurnIn();
            return;
        }

        playerController = playerController.OrNull() ?? Scene.Find<ThirdPersonController>();
        // The state is left as it is, so the chase resumes where it stopped once both are there.
        if (playerController is null || Agent is not { IsOnArea: true })
        {
            ShowSpeed(0);
            return;
        }

        chase.Update(Agent, playerController);
        ShowSpeed(Agent.Velocity.Length());
    }

    private void TurnIn()
    {
        // Halted first, because a rabbit that is only switched off would have nothing left to stop
        // its agent.
        Agent?.Halt();
        ShowSpeed(0);
        if (destroyAtNight)
            Object.Destroy();
        else
            Enabled = false;
    }

    private void ShowSpeed(float speed) => animator.OrNull()?.SetFloat(speedParameter, speed);

    private void Play(AudioClip? clip)
    {
        if (audioSource.IsAlive())
            audioSource.PlayOnce(clip, soundVolume);
        else
            Audio.PlayAt(clip, Transform.Position, soundVolume);
    }
}
