/*
 * Builds up a charge through AddCharge and spends it on a staged show. Use checks the hero's
 * state, sets IsActive and fires the animator's trigger; the charge sound, camera pull-back,
 * impact and end follow as separate calls, which do nothing unless IsActive is set. EndForestLord
 * closes the show through BreakOff and then empties the charge if it is to be consumed, whereas
 * BreakOff alone leaves the charge for another try. The Test methods skip the gathering of trees.
 */
namespace Nightfold.Game;

/// <summary>The ultimate: felled trees charge it, and the hero's animation then leads it through its beats.</summary>
public sealed class ForestLord(ThirdPersonController hero)
{
    public int forestLordTreesRequired = 35;
    public bool forestLordUnlockedOnStart;
    /// <summary>Lets <see cref="TestForestLord"/> refill the charge.</summary>
    public bool forestLordUnlimitedTestMode = true;
    public string forestLordAnimatorTrigger = "ForestLord";
    public ForestLordBlastSphere? forestLordBlastSphere;
    /// <summary>The HUD that makes way for the show.</summary>
    public CanvasGroup? forestLordPlayerUI;
    public float forestLordNormalUIAlpha = 1;
    public ParticleSystem?[] forestLordChargeParticles = [], forestLordExplosionParticles = [];
    public bool consumeForestLordCharge = true;
    public Key forestLordPCKey = Key.F;
    public bool allowForestLordPCKey = true;
    public float forestLordShakeDuration = 0.75f, forestLordShakeStrength = 1.15f;
    public bool lockControlDuringForestLord = true;

    public AudioSource? forestLordAudioSource;
    public AudioClip? forestLordStartClip, forestLordChargeClip, forestLordPullBackClip, forestLordImpactClip, forestLordEndClip;
    /// <summary>Played when the last tree fills the charge.</summary>
    public AudioClip? forestLordReadyClip;
    public float forestLordAudioVolume = 1;

    public int Charge { get; private set; }
    public bool IsUnlocked { get; private set; }
    public bool IsActive { get; private set; }

    public void AddCharge(int amount)
    {
        if (amount <= 0 || IsUnlocked)
            return;

        // Adds no more than is missing: at 33 of 35, an amount of 5 adds 2 and unlocks. Later
        // calls return early until the charge is emptied, so the ready clip plays once per
        // filling.
        Charge += Math.Min(amount, forestLordTreesRequired - Charge);
        IsUnlocked = Charge == forestLordTreesRequired;
        if (IsUnlocked)
            Play(forestLordReadyClip);
    }

    public void Use()
    {
        // The animator is demanded before anything changes, because the later beats hang on its
        // animation; without it IsActive would be set with nothing to lead the show to its end.
        if (!IsUnlocked || !hero.IsFree || hero.IsDead || hero.Cart.IsTaken || !hero.Motor.Grounded || hero.Animator is not { } animator)
            return;

        hero.Hammer.Abandon();
        SetPlaying(true);
        Play(forestLordStartClip);
        if (lockControlDuringForestLord)
            hero.StandStill();

        // The end of a show does not stop the explosion effects, so remains of the last one may
        // still be in the air.
        Stop(forestLordExplosionParticles);
        Play(forestLordChargeParticles);
        ArcadeCamera.Instance?.BeginForestLordCamera();
        animator.SetTrigger(forestLordAnimatorTrigger);
    }

    public void ForestLordChargeSound()
    {
        if (IsActive)
            Play(forestLordChargeClip);
    }

    public void ForestLordCameraPullBack()
    {
        if (!IsActive)
            return;

        Play(forestLordPullBackClip);
        ArcadeCamera.Instance?.ForestLordPullBack();
    }

    public void ForestLordImpact()
    {
        if (!IsActive)
            return;

        Play(forestLordImpactClip);
        Stop(forestLordChargeParticles);
        Play(forestLordExplosionParticles);
        forestLordBlastSphere?.TriggerBlast();
        ArcadeCamera.Instance?.Shake(forestLordShakeDuration, forestLordShakeStrength);
        ArcadeCamera.Instance?.ForestLordImpactCamera();
    }

    public void EndForestLord()
    {
        if (!IsActive)
            return;

        Play(forestLordEndClip);
        BreakOff();
        // When the charge is not consumed it stays full, and Use can start again without new
        // trees.
        if (consumeForestLordCharge)
            SetCharged(false);
    }

    public void TestFillUltimateCharge() => SetCharged(true);

    public void TestResetUltimateCharge()
    {
        if (!IsActive)
            SetCharged(false);
    }

    public void TestForestLord()
    {
        // The reset comes first, so a show already running is torn down and can be replayed from
        // the start. Use still applies its checks on the hero, so the test may start nothing.
        if (forestLordUnlimitedTestMode)
        {
            ForceResetForestLordForTest();
            TestFillUltimateCharge();
        }

        Use();
    }

    /// <summary>
    /// Goes further than BreakOff: it works even when no show is on, also clears the explosion and
    /// the blast sphere, and ends the camera's part immediately. Resetting the trigger keeps an
    /// unused one from starting the animation afterwards.
    /// </summary>
    public void ForceResetForestLordForTest()
    {
        SetPlaying(false);
        Stop(forestLordChargeParticles);
        Stop(forestLordExplosionParticles);
        forestLordBlastSphere?.ForceStopBlast();
        ArcadeCamera.Instance?.EndForestLordCameraImmediate();
        hero.Animator?.ResetTrigger(forestLordAnimatorTrigger);
    }

    internal void ApplyLimits()
    {
        // At zero, an empty charge would already equal the requirement, and the first AddCharge
        // would unlock the ultimate without storing anything.
        forestLordTreesRequired = Math.Max(1, forestLordTreesRequired);
        forestLordNormalUIAlpha = Maths.Clamp01(forestLordNormalUIAlpha);
        forestLordAudioVolume = Math.Clamp(forestLordAudioVolume, 0, 2);
    }

    internal void Start()
    {
        SetCharged(forestLordUnlockedOnStart);
        // The sphere stays off until TriggerBlast switches it on.
        forestLordBlastSphere?.Object.SetActive(false);
    }

    internal void ReadKey()
    {
        if (allowForestLordPCKey && Input.WasPressed(forestLordPCKey))
            Use();
    }

    /// <summary>Ends the show, if one is on, without touching the charge.</summary>
    internal void BreakOff()
    {
        if (!IsActive)
            return;

        // The explosion effects are left to play out; only the charging ones are cut.
        SetPlaying(false);
        Stop(forestLordChargeParticles);
        ArcadeCamera.Instance?.EndForestLordCamera();
    }

    private static void Play(ParticleSystem?[] effects)
    {
        foreach (var effect in effects)
            effect?.Play();
    }

    private static void Stop(ParticleSystem?[] effects)
    {
        foreach (var effect in effects)
            effect?.Stop(clear: true);
    }

    private void Play(AudioClip? clip) => forestLordAudioSource.PlayOnce(clip, forestLordAudioVolume);

    /// <summary>
    /// Sets both values together so that they agree: full gives true and the required count,
    /// otherwise false and 0.
    /// </summary>
    private void SetCharged(bool full) => (IsUnlocked, Charge) = (full, full ? forestLordTreesRequired : 0);

    private void SetPlaying(bool playing)
    {
        // The flag changes before the refresh, so that the hero's interface can read the new
        // state.
        IsActive = playing;
        hero.RefreshPlatformUI();
    }
}
