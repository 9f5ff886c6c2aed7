/*
 * Plays sounds from what the hero is doing. Each frame Update works out from the motor and the
 * wishes whether the hero is walking, then feeds Step, which times single footfalls, and Creak,
 * which starts or stops a loop. Jumps, swings, cart handling and death are played when the hero or
 * its collaborators call for them.
 */
namespace Nightfold.Game;

/// <summary>The forest hero's footsteps, jumps and swings, and the creak of the cart.</summary>
public sealed class HeroFoley(ThirdPersonController hero)
{
    public AudioSource? audioSource;
    public AudioClip?[] footstepClips = [], jumpClips = [], attackClips = [];
    public float attackVolume = 0.6f, footstepVolume = 0.5f, jumpVolume = 0.7f;
    public AudioClip? takeCartClip, releaseCartClip, deathClip;

    /// <summary>The cart's inventory sets its pitch from the load.</summary>
    public AudioSource? cartCreakAudioSource;
    public AudioClip? cartCreakLoopClip;
    public float cartCreakVolume = 0.45f;

    /// <summary>Seconds between footsteps.</summary>
    public float walkStepInterval = 0.45f, sprintStepInterval = 0.28f;
    /// <summary>Slower than this, neither feet nor wheels make a sound.</summary>
    public float minStepSpeed = 0.2f;
    public float jumpSoundCooldown = 0.2f;

    private float lastJumpSoundTime, footstepTimer;

    internal void ApplyLimits() => (attackVolume, footstepVolume, jumpVolume, cartCreakVolume) =
        (Maths.Clamp01(attackVolume), Maths.Clamp01(footstepVolume), Maths.Clamp01(jumpVolume), Maths.Clamp01(cartCreakVolume));

    internal void Update()
    {
        bool walking = hero.Motor.Grounded && hero.Wishes.HasMove && hero.Motor.GroundSpeed >= minStepSpeed;
        // A swing silences the feet even while the hero is moving.
        Step(walking && !hero.Hammer.IsSwinging);
        Creak(walking && hero.Cart.IsTaken);
    }

    internal void PlaySwing() => audioSource.PlayRandom(attackClips, attackVolume, 0.05f);

    internal void PlayCart(bool taken) => audioSource.PlayOnce(taken ? takeCartClip : releaseCartClip);

    internal void PlayDeath() => audioSource.PlayOnce(deathClip);

    internal void PlayJump()
    {
        // A jump within the cooldown is silent and leaves the stored time alone, so it does not
        // lengthen the wait.
        if (Time.Now - lastJumpSoundTime < jumpSoundCooldown)
            return;

        lastJumpSoundTime = Time.Now;
        audioSource.PlayRandom(jumpClips, jumpVolume, 0.05f);
    }

    internal void FallSilent()
    {
        Step(false);
        Creak(false);
    }

    private void Step(bool walking)
    {
        // Standing still zeroes the timer, so the first footfall comes a full interval after
        // setting off.
        footstepTimer = walking ? footstepTimer + Time.Delta : 0;
        float interval = hero.Motor.GroundSpeed > hero.Motor.MoveSpeed + 0.5f ? sprintStepInterval : walkStepInterval;
        // A slower cart spaces the steps out: a walking interval of 0.45 at a multiplier of 0.75
        // becomes 0.6 seconds. The floor of 0.1 keeps the divisor above zero.
        if (!walking || footstepTimer < interval / MathF.Max(0.1f, hero.Cart.SpeedMultiplier))
            return;

        footstepTimer = 0;
        audioSource.PlayRandom(footstepClips, footstepVolume, 0.08f);
    }

    private void Creak(bool pushing)
    {
        if (cartCreakAudioSource is not { } creak)
            return;

        if (cartCreakLoopClip is not null && creak.Clip != cartCreakLoopClip)
            creak.Clip = cartCreakLoopClip;
        (creak.Loop, creak.Volume) = (true, cartCreakVolume);

        // Checked against IsPlaying because this runs every frame, and a repeated Play would start
        // the loop over.
        if (pushing && !creak.IsPlaying)
            creak.Play();
        else if (!pushing && creak.IsPlaying)
            creak.Stop();
    }
}
