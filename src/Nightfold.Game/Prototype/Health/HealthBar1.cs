/*
 * Keeps the player's health as a share and turns hits, death and revival into what is seen and
 * heard. A hit comes in through damagePlayer, which lowers fill and calls Die once nothing is
 * left; AdReborn reaches safePlayer through the static instance to undo the death. Between hits,
 * OnUpdate hands fill to Overlays and Heart, so neither keeps a health of its own.
 */
namespace Nightfold.Game;

/// <summary>The player's health in the shooter prototype. It has no bar: wounds redden the screen and quicken the heart.</summary>
public sealed class HealthBar1 : Component
{
    public bool isDeathPlayer;
    public SceneObject? Player;
    /// <summary>What is left where the player fell.</summary>
    public Template? Dead;
    public Transform? deadPoint;
    /// <summary>The HUD.</summary>
    public CanvasGroup? Canvas;
    public SceneObject? DeadUI;
    /// <summary>The health, 0 to 1.</summary>
    public float fill;

    public CanvasGroup? damageImage;
    public float damageFlashAlpha = 0.65f, damageFlashFadeTime = 0.15f;
    public AudioSource? audioSource;
    public AudioClip?[] damageSounds = [];
    public float damageVolume = 1;
    public Animator? animShake;

    private static readonly string[] Shakes = ["hit1", "hit2", "hit3"];

    private Routine? damageCoroutine;

    public static HealthBar1? instance => Singleton<HealthBar1>.Instance;

    public HealthOverlays Overlays { get; } = new();
    public Heartbeat Heart { get; } = new();

    public void damagePlayer(float dmg)
    {
        // Clamped, so a hit of 0.5 on 0.3 leaves 0, not -0.2.
        fill = Maths.Clamp01(fill - dmg);
        // An earlier fade still running would write the same alpha as the new one.
        damageCoroutine?.Stop();
        if (damageImage is { } flash)
            damageCoroutine = Run(Flash(flash));
        audioSource.PlayRandom(damageSounds, damageVolume);
        animShake?.CrossFade(Rng.Pick(Shakes), 0);
        if (fill <= 0)
            Die();
    }

    /// <summary>Brings the player back to life.</summary>
    public void safePlayer()
    {
        Heart.heartbeatSource?.Play();
        Scene.FindWithTag(Tags.DeathPrefab)?.Destroy();
        SetDead(false);
    }

    protected override void ApplyLimits() =>
        (fill, damageVolume, Heart.heartbeatVolume) = (Maths.Clamp01(fill), Maths.Clamp01(damageVolume), Maths.Clamp01(Heart.heartbeatVolume));

    protected override void OnCreate() => Singleton<HealthBar1>.Instance = this;

    protected override void OnStart()
    {
        Overlays.HideAll();
        damageImage?.SetVisible(false);
        DeadUI?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        Overlays.Show(fill);
        Heart.Follow(fill);
    }

    private IEnumerator<Wait> Flash(CanvasGroup flash)
    {
        flash.Alpha = damageFlashAlpha;
        yield return Wait.Frame;
        // Fades in a straight line from damageFlashAlpha: with 0.65, t = 0.5 gives 0.325.
        yield return Wait.For(Tween.Over(damageFlashFadeTime, t => flash.Alpha = damageFlashAlpha * (1 - t)));
    }

    private void Die()
    {
        Heart.heartbeatSource?.Stop();

        // Ready for a revival.
        fill = 1;
        SetDead(true);
        Dead?.Spawn((deadPoint ?? Transform).Position, Quaternion.Identity);
    }

    /// <summary>
    /// Death and revival both pass through here, so the flag, the player, the HUD and the death
    /// screen change together. The HUD is hidden by its alpha, and must also stop blocking the
    /// pointer.
    /// </summary>
    private void SetDead(bool dead)
    {
        isDeathPlayer = dead;
        Player?.SetActive(!dead);
        if (Canvas is { } hud)
            (hud.Alpha, hud.BlocksPointer) = (dead ? 0 : 1, !dead);
        DeadUI?.SetActive(dead);
    }
}
