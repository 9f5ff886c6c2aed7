/*
 * On the hero's first entry, lowers the source's volume to zero over fadeOutTime, then stops and
 * disables it.
 */
namespace Nightfold.Game;

/// <summary>Fades a sound away for good.</summary>
public sealed class AudioFadeOutTrigger : HeroTrigger
{
    public AudioSource? audioSource;
    public float fadeOutTime = 2;
    public string playerTag = Tags.FirstPersonHero;

    private bool triggered;

    protected override string HeroTag => playerTag;

    protected override void OnHeroEnter()
    {
        if (!triggered && audioSource.IsAlive())
            Run(FadeOut(audioSource));
        // Set even when there was no live source, so that entry uses the trigger up too.
        triggered = true;
    }

    private IEnumerator<Wait> FadeOut(AudioSource source)
    {
        float from = source.Volume;
        // Scaled from the starting volume: 0.8 is down to 0.4 at t = 0.5.
        yield return Wait.For(Tween.Over(fadeOutTime, t => source.Volume = from * (1 - t)));
        source.Stop();
        source.Enabled = false;
    }
}
