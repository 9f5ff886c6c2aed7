namespace Nightfold.Game;

/// <summary>What the wolf says and where it comes from. Every language but Russian gets the English phrases.</summary>
public sealed class WolfAudio
{
    public AudioSource? voiceAudioSource;
    public AudioClip?[] siegePhrases = [], siegePhrasesEnglish = [];
    public AudioClip?[] terrainHuntPhrases = [], terrainHuntPhrasesEnglish = [];

    public AudioSource? footstepAudioSource;
    public AudioClip?[] footstepSounds = [];

    /// <summary>The voice's source when there is none.</summary>
    public AudioSource? blowAudioSource;
    public AudioClip? blowStartSound;
}
