namespace Nightfold.Game;

/// <summary>A tremor that fades over real time. A new one replaces the old.</summary>
public sealed class CameraShake
{
    public AudioSource? shakeAudioSource;
    public AudioClip?[] shakeSounds = [];
    public float shakeSoundVolume = 0.7f;

    private float timer, duration, strength, seed;

    internal void Start(float seconds, float metres)
    {
        (timer, duration, strength, seed) = (seconds, seconds, metres, CosmeticRng.Range(0f, 1000f));
        shakeAudioSource.PlayRandom(shakeSounds, shakeSoundVolume, 0.05f);
    }

    /// <summary>This frame's displacement, in the camera's own axes.</summary>
    internal Vector3 NextOffset()
    {
        if (timer <= 0)
            return Vector3.Zero;

        timer -= Time.UnscaledDelta;
        float t = Time.UnscaledNow * 55;
        float sideways = 0.7f * MathF.Sin(t + seed) + 0.3f * MathF.Sin(seed + 1.7f * t);
        float vertical = 0.7f * MathF.Cos(seed + 1.3f * t) + 0.3f * MathF.Sin(seed + 2.1f * t);
        return new Vector3(sideways, vertical, 0) * (strength * Maths.Clamp01(timer / duration));
    }
}
