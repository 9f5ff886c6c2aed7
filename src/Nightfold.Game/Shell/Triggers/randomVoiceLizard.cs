namespace Nightfold.Game;

/// <summary>A creature that mutters to itself.</summary>
public sealed class randomVoiceLizard : Component
{
    public AudioSource? aud;
    public AudioClip?[] voices = [];

    /// <summary>Seconds from one mutter to the next.</summary>
    public float timer;

    protected override void OnStart() => Run(Mutter());

    private IEnumerator<Wait> Mutter()
    {
        while (true)
        {
            yield return Wait.Seconds(timer);
            aud.PlayRandom(voices);
        }
    }
}
