/*
 * Plays the bun's single noises through one source and its rolling loop through another. Create
 * prepares the loop source; Roll, given the current speed, then pauses it or keeps it running and
 * sets its pitch, while StopRolling ends it.
 */
namespace Nightfold.Game;

/// <summary>The bun's rumble, which rises with its speed, and its one-off noises.</summary>
public sealed class BunSounds
{
    public AudioSource? audioSource;
    public AudioClip? tipSound, hammerHitSound, laughAfterTipSound;
    public float laughDelayAfterTip = 1.5f;
    public float soundVolume = 1;

    public AudioSource? rollingLoopSource;
    public AudioClip? rollingLoopClip;
    public float rollingLoopVolume = 0.7f;
    public float rollingSoundMinimumSpeed = 0.2f;
    public float rollingPitchAtLowSpeed = 0.85f, rollingPitchAtFullSpeed = 1.15f;

    /// <summary>
    /// Null without a live source that has a clip, so the methods below skip the rumble and need no
    /// checks of their own.
    /// </summary>
    private AudioSource? Loop => rollingLoopSource.OrNull() is { Clip: not null } source ? source : null;

    internal void ApplyLimits()
    {
        (soundVolume, rollingLoopVolume) = (Maths.Clamp01(soundVolume), Maths.Clamp01(rollingLoopVolume));
        (laughDelayAfterTip, rollingSoundMinimumSpeed) = (MathF.Max(0, laughDelayAfterTip), MathF.Max(0, rollingSoundMinimumSpeed));
    }

    internal void Create()
    {
        // The source keeps its own clip when none is assigned here.
        if (rollingLoopSource is { } loop)
            (loop.Loop, loop.PlayOnEnable, loop.Clip) = (true, false, rollingLoopClip ?? loop.Clip);
    }

    internal void Play(AudioClip? clip) => audioSource.PlayOnce(clip, soundVolume);

    internal IEnumerator<Wait> Laugh()
    {
        if (laughDelayAfterTip > 0)
            yield return Wait.Seconds(laughDelayAfterTip);
        Play(laughAfterTipSound);
    }

    internal void StartRolling()
    {
        Loop?.Volume = rollingLoopVolume;
        if (Loop is { IsPlaying: false } loop)
            loop.Resume();
    }

    internal void StopRolling() => Loop?.Stop();

    internal void Roll(float speed, float fullSpeed)
    {
        if (speed < rollingSoundMinimumSpeed)
        {
            // Paused and not stopped, so that the loop picks up where it left off when the bun
            // speeds up again.
            Loop?.Pause();
            return;
        }

        StartRolling();
        // At half of full speed the default pitches give 1.0, midway between 0.85 and 1.15.
        Loop?.Pitch = Maths.Lerp(rollingPitchAtLowSpeed, rollingPitchAtFullSpeed, speed / fullSpeed);
    }
}
