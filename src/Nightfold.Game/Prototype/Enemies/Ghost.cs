namespace Nightfold.Game;

/// <summary>Drifts about its haunt, which is its own object, and flies at a player who comes near.</summary>
public sealed class Ghost : Component
{
    public bool isDeathMob;
    public float ghostSpeed = 2, rotationSpeed = 1;
    /// <summary>Both are measured from the haunt, not from the body.</summary>
    public float flyingRadius = 5, attackRadius = 10;
    public float attackDistance = 1;
    /// <summary>Seconds between bites.</summary>
    public float attackFrequency = 1;
    /// <summary>The least and the most seconds between roaming points.</summary>
    public Vector2 nextPointTime;
    /// <summary>The body that flies.</summary>
    public Transform? ghost;
    public Animator? anim;
    /// <summary>The damage of a bite.</summary>
    public float uron_player;
    /// <summary>The difficulty that it started with.</summary>
    public float slozhn;

    private const float FadingSeconds = 2.5f;

    private Transform ghostPoint = null!;
    private Transform? player;
    private float timer, attackTimer;
    /// <summary>Whether it is dying, and for how long it has been.</summary>
    private bool timerdd;
    private float timerd;

    private static bool PlayerIsDead => HealthBar1.instance is { isDeathPlayer: true };

    /// <summary>To be called every frame until the ghost is gone.</summary>
    public void Death()
    {
        (timerdd, isDeathMob, uron_player) = (true, true, 0);
        anim?.SetTrigger("death");
        if (timerd > FadingSeconds)
            Object.Destroy();
    }

    protected override void OnCreate()
    {
        ghostPoint = Object.AddChild("Target").Transform;
        player = Scene.FindWithTag(Tags.FirstPersonHero)?.Transform;
    }

    protected override void OnStart()
    {
        slozhn = PrototypeDifficulty.Stored;
        uron_player += slozhn switch { 0 => -0.08f, 1 => -0.02f, 2 => 0.05f, _ => 0 };
    }

    protected override void OnUpdate()
    {
        if (player.IsAlive() && (PlayerIsDead || Vector3.Distance(player.Position, Transform.Position) <= attackRadius))
            ghostPoint.Position = player.Position;
        else
            Roam();

        if (ghost.IsAlive())
        {
            Steer(ghost);
            Bite(ghost);
        }

        if (timerdd)
            timerd += Time.Delta;
    }

    private void Roam()
    {
        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }

        ghostPoint.LocalPosition = new Vector3(Offset(), Offset(), Offset()).ClampLength(flyingRadius);
        timer = Rng.Range(nextPointTime.X, nextPointTime.Y);

        float Offset() => Rng.Range(-flyingRadius, flyingRadius);
    }

    private void Steer(Transform body)
    {
        var lookRotation = Rotations.Look((ghostPoint.Position - body.Position).Normalized());
        body.Rotation = Quaternion.Lerp(body.Rotation, lookRotation, Maths.Clamp01(rotationSpeed * Time.Delta));
        body.Position += body.Forward * ghostSpeed * Time.Delta;
    }

    private void Bite(Transform body)
    {
        bool inReach = player.IsAlive() && Vector3.Distance(body.Position, player.Position) <= attackDistance;
        if (inReach && attackTimer <= 0 && !PlayerIsDead && !isDeathMob)
        {
            HealthBar1.instance?.damagePlayer(uron_player);
            anim?.SetTrigger("attack");
            attackTimer = attackFrequency;
        }
        else if (attackTimer > 0)
            attackTimer -= Time.Delta;
    }
}
