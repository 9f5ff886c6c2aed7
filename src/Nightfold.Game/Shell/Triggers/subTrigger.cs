/*
 * Speak starts the clip, subtitle and talking animation together, and FallSilent ends them. With
 * timeAnim set, a delayed call ends the line; otherwise OnUpdate does so once the source has
 * stopped playing.
 */
namespace Nightfold.Game;

/// <summary>A spoken line with its subtitle.</summary>
public sealed class subTrigger : HeroTrigger
{
    public const string TalkState = "talk", IdleState = "idle";

    public SceneObject? sub;
    public bool showSub;
    public AudioClip? russ_clip, eng_clip;
    public AudioSource? aud;
    public Animator? anim;
    public bool animTalk;

    /// <summary>The line lasts <see cref="timer"/> seconds and is spoken once. Otherwise it lasts as long as its clip, on every entry.</summary>
    public bool timeAnim;
    public float timer;
    public bool triggered;

    public void Speak()
    {
        // Guards a line in progress. A timed line never clears the flag, which is why it is spoken
        // only once.
        if (triggered)
            return;

        (triggered, showSub) = (true, SettingsMenu.SubtitlesOn);
        sub?.SetActive(showSub);
        aud?.Clip = LangController.instance is { currLang: LangController.Language.Rus } ? russ_clip : eng_clip;
        aud?.Play();
        if (animTalk)
            anim?.CrossFade(TalkState, 0.1f);
        if (timeAnim)
            After(timer, () => FallSilent(restAnimator: true));
    }

    protected override void OnStart() => sub?.SetActive(false);

    protected override void OnHeroEnter() => Speak();

    protected override void OnUpdate()
    {
        // A missing source counts as finished, so an untimed line then ends at the next update.
        if (!triggered || timeAnim || aud is { IsPlaying: true })
            return;

        // Cleared so that the next entry can speak the line again.
        triggered = false;
        FallSilent(restAnimator: animTalk);
    }

    private void FallSilent(bool restAnimator)
    {
        sub?.SetActive(false);
        if (restAnimator)
            anim?.CrossFade(IdleState, 0.2f);
    }
}
