namespace Nightfold.Desktop;

/// <summary>One sound on its way to the speakers. Its gain always glides, so nothing clicks when it is moved, paused or cut off.</summary>
internal struct MixChannel
{
    /// <summary>A sound that is at most this many seconds late still starts from its beginning, so as to keep its attack.</summary>
    private const float Grace = 0.1f;
    /// <summary>The share of the way to the wanted gain that each sample covers: about 5 ms to settle.</summary>
    private const float Glide = 0.005f;
    private const float DullestCutoff = 1100, ClearestCutoff = 20000;
    /// <summary>A wide sound has a faint echo, this many clip samples late, added to one ear and taken from the other.</summary>
    private const int WideningDelay = 450;
    private const float Widening = 0.35f;

    private readonly short[] samples;
    private double cursor;
    private Vector2 gain;
    private float smoothed;

    public MixChannel(in HeardSound sound, short[] samples)
    {
        (Sound, this.samples) = (sound, samples);
        if (sound.Time >= Grace)
            cursor = (double)sound.Time * AudioClip.SampleRate;
        else if (!sound.Loop)
            gain = sound.Gain;
    }

    public HeardSound Sound { get; set; }

    public readonly bool HasFadedOut => Sound.Gain == Vector2.Zero && gain.LengthSquared() < 1e-9f;

    public void FadeOut() => Sound = Sound with { Gain = Vector2.Zero };

    public void AddTo(Span<Vector2> frames)
    {
        var sound = Sound;
        double step = (double)sound.Pitch * AudioClip.SampleRate / SoundRenderer.SampleRate;
        float cutoff = ClearestCutoff * MathF.Pow(DullestCutoff / ClearestCutoff, sound.Muffle);
        float openness = 1 - MathF.Exp(-MathF.Tau * cutoff / SoundRenderer.SampleRate);

        foreach (ref var frame in frames)
        {
            // The tiny offset keeps silence out of the subnormal numbers, which are many times slower.
            smoothed += (Read(cursor, sound.Loop) + 1e-18f - smoothed) * openness;
            float side = sound.IsWide ? Widening * Read(cursor - WideningDelay, sound.Loop) : 0;
            gain += (sound.Gain - gain) * Glide;
            frame += gain * new Vector2(smoothed + side, smoothed - side);
            cursor += step;
        }
    }

    /// <summary>Between the samples, along a cubic through the nearest four.</summary>
    private readonly float Read(double place, bool loop)
    {
        long index = (long)Math.Floor(place);
        float t = (float)(place - index);
        float a = At(index - 1, loop), b = At(index, loop), c = At(index + 1, loop), d = At(index + 2, loop);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    private readonly float At(long index, bool loop) =>
        (ulong)index < (ulong)samples.Length ? samples[index] : loop && index > 0 ? samples[index % samples.Length] : 0;
}
