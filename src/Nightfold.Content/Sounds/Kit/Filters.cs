using NWaves.Operations.Convolution;

namespace Nightfold.Content;

/// <summary>What gives a waveform its colour and its room.</summary>
internal static class Filters
{
    private const int SamplesPerRetune = 16;

    public static Waveform LowPass(this Waveform wave, Contour hertz, float q = 0.7f) => wave.Filter(hertz, q, Vector3.UnitX).Normalise();

    public static Waveform BandPass(this Waveform wave, Contour hertz, float q = 1) => wave.Filter(hertz, q, Vector3.UnitY).Normalise();

    public static Waveform HighPass(this Waveform wave, Contour hertz, float q = 0.7f) => wave.Filter(hertz, q, Vector3.UnitZ).Normalise();

    /// <summary>Sends the sound through a hollow body, such as a plank or a mouth, that rings at these frequencies.</summary>
    public static Waveform Resonate(this Waveform wave, float q, params ReadOnlySpan<(Contour Hertz, float Gain)> resonances)
    {
        var body = new Waveform(wave.Length);
        foreach (var (hertz, gain) in resonances)
            body.With(wave.Copy().BandPass(hertz, q), gain);
        return body.Normalise();
    }

    /// <summary>Adds a tail that darkens as it dies. <paramref name="wet"/> is its strength against the sound itself.</summary>
    public static Waveform Reverb(this Waveform wave, float seconds, float wet)
    {
        const float firstReflection = 0.02f;
        var response = new Synth(seed: 1).Noise(seconds).LowPass([5000, 2200, 1000]).HighPass(140).Struck(0.015f).Samples;
        var room = new OlaBlockConvolver(response, (int)BitOperations.RoundUpToPowerOf2((uint)response.Length * 2));

        // The convolver answers a whole block late.
        var dry = wave.Samples;
        var tail = new Waveform(wave.Length + seconds);
        for (var i = 0; i < tail.Samples.Length + room.HopSize; i++)
            tail.Samples[Math.Max(0, i - room.HopSize)] = room.Process(i < dry.Length ? dry[i] : 0);

        var gain = wet * MathF.Sqrt(Energy(wave.Normalise()) / Energy(tail.Normalise()));
        return wave.With(tail, gain, firstReflection).Normalise();
    }

    /// <summary>A state-variable filter, stable however fast it is swept. The mix weighs its low, band and high outputs.</summary>
    public static Waveform Filter(this Waveform wave, Contour hertz, float q, Vector3 mix)
    {
        var samples = wave.Samples;
        float damping = 1 / q, tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(0.47f, hertz.At((float)i / samples.Length) / Waveform.Rate));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            // The tiny offset keeps a silent stretch out of the subnormal numbers, which are many times slower.
            var high = (samples[i] + 1e-18f - (tuning + damping) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            samples[i] = mix.X * low + mix.Y * band + mix.Z * high;
        }

        return wave;
    }

    private static float Energy(Waveform wave) => wave.Samples.Sum(sample => sample * sample);
}
