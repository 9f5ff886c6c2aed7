/*
 * Each entry of the hero starts a tween from the source's present pitch to targetPitch.
 */
namespace Nightfold.Game;

/// <summary>Glides a sound from whatever pitch it has to another.</summary>
public sealed class AudioPitchTrigger : HeroTrigger
{
    public AudioSource? audioSource;
    public float targetPitch = 1.2f;
    public float transitionTime = 2;

    private Routine? pitchCoroutine;

    protected override void OnHeroEnter()
    {
        if (audioSource.OrNull() is not { } source)
            return;

        float from = source.Pitch;
        // Two glides would both write the pitch, so re-entry ends the old one and carries on from
        // where it had got to.
        pitchCoroutine?.Stop();
        pitchCoroutine = Run(Tween.Over(transitionTime, t => source.Pitch = float.Lerp(from, targetPitch, t)));
    }
}
