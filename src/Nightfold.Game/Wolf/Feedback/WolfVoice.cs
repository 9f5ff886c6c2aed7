/*
 * Makes the wolf heard through TickWolfAudio, which takes its speed and handles footsteps, then
 * phrases, then the jaw. Phrases belong to the siege or to the hunt outdoors, each with its own
 * randomly timed cooldown, and they share one voice source. OnNightStarted has to set the
 * cooldowns going for the night.
 */
namespace Nightfold.Game;

/// <summary>Steps and growls: from inside a closed house they are all that tells where the wolf is.</summary>
internal sealed class WolfVoice(WolfAI wolf) : WolfFaculty(wolf)
{
    private Cooldown footstep, siegePhrase, huntPhrase;
    private bool speaking;

    private static bool UseRussianVoicePhrases => LangController.instance?.currLang == LangController.Language.Rus;

    private WolfAudio Sounds => Wolf.sounds;

    public void OnNightStarted()
    {
        // The first step may sound at once, while each kind of phrase first waits out a random
        // interval.
        footstep.Clear();
        AwaitSiegePhrase();
        AwaitHuntPhrase();
    }

    public void TickWolfAudio(float moveSpeed)
    {
        TickFootsteps(moveSpeed);
        TickContextPhrases();
        // Comes last so that a phrase begun in this tick can open the jaw in the same tick.
        TickMouth();
    }

    public void PlayBlowStartSound() => (Sounds.blowAudioSource ?? Sounds.voiceAudioSource).PlayOnce(Sounds.blowStartSound);

    private static void PlayRandomClip(AudioSource? source, AudioClip?[] clips)
    {
        // A busy source is left alone, so a new clip never cuts off the one before; it is dropped,
        // not queued.
        if (source is { IsPlaying: false })
            source.PlayRandom(clips);
    }

    private void TickFootsteps(float moveSpeed)
    {
        // TryUse stands last so that the cooldown is spent only when the wolf is moving fast
        // enough in a fitting state.
        if (moveSpeed >= Config.footstepMinMoveSpeed && Wolf.Animation.IsInLocomotionState && footstep.TryUse(Config.footstepInterval))
            PlayRandomClip(Sounds.footstepAudioSource, Sounds.footstepSounds);
    }

    private void TickContextPhrases()
    {
        if (State is WolfState.Relocating or WolfState.MovingToTarget && Senses.PlayerInsideHouse
            && !Senses.ShouldHuntPlayer() && siegePhrase.IsDue)
        {
            PlayRandomClip(Sounds.voiceAudioSource, UseRussianVoicePhrases ? Sounds.siegePhrases : Sounds.siegePhrasesEnglish);
            // The wait starts again even if the voice was busy and the phrase was dropped.
            AwaitSiegePhrase();
        }

        if (State == WolfState.Hunt && Senses.CurrentPlayer is not null && !Senses.PlayerOnBuildingFloor && huntPhrase.IsDue)
        {
            PlayRandomClip(Sounds.voiceAudioSource, UseRussianVoicePhrases ? Sounds.terrainHuntPhrases : Sounds.terrainHuntPhrasesEnglish);
            AwaitHuntPhrase();
        }
    }

    private void TickMouth()
    {
        bool voiced = Sounds.voiceAudioSource is { IsPlaying: true };
        // The animator is told only when the voice starts or stops, and the assignment inside the
        // call records the new state.
        if (voiced != speaking)
            Wolf.Animation.Mouth(speaking = voiced);
    }

    private void AwaitSiegePhrase() => siegePhrase.Start(CosmeticRng.Range(Config.siegePhraseIntervalMin, Config.siegePhraseIntervalMax));

    private void AwaitHuntPhrase() =>
        huntPhrase.Start(CosmeticRng.Range(Config.terrainHuntPhraseIntervalMin, Config.terrainHuntPhraseIntervalMax));
}
