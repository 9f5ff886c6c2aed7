namespace Nightfold.Content;

/// <summary>
/// Samples on the workbench. Every operation changes them in place and returns them for the next. Shaping brings the peak
/// back to 1, so that the gains given to <see cref="With"/> say how the layers compare whatever was done to them.
/// </summary>
internal sealed class Waveform(float seconds)
{
    public const float Rate = AudioClip.SampleRate;

    /// <summary>The natural logarithm of 1000: a decay has ended when it is 60 dB down.</summary>
    public const float DecayDepth = 6.9f;

    public float[] Samples { get; private set; } = new float[Count(seconds)];

    public float Length => Samples.Length / Rate;

    public static int Count(float seconds) => (int)(seconds * Rate);

    public static float PeakOf(ReadOnlySpan<float> samples)
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
            peak = float.MaxNative(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>Mixes in a layer so that its peak is <paramref name="gain"/>, growing to hold it.</summary>
    public Waveform With(Waveform layer, float gain = 1, float at = 0)
    {
        var start = Count(MathF.Max(0, at));
        var added = layer.Samples;
        if (start + added.Length > Samples.Length)
            Samples = [.. Samples, .. new float[start + added.Length - Samples.Length]];

        var scale = gain / PeakOf(added);
        var target = Samples.AsSpan(start, added.Length);
        for (var i = 0; i < target.Length; i++)
            target[i] += added[i] * scale;
        return this;
    }

    /// <summary>Rises in <paramref name="attack"/> seconds and dies away by the end, like anything struck.</summary>
    public Waveform Struck(float attack = 0.001f) =>
        Shape((sample, t) => sample * MathF.Min(1, t * Length / attack) * MathF.Exp(-0.7f * DecayDepth * t) * (1 - t * t * t));

    public Waveform Swell(Contour level) => Shape((sample, t) => sample * level.At(t));

    /// <summary>Fades both ends at constant power: two such ends laid over each other join without a dip.</summary>
    public Waveform Fade(float rise, float fall) => Shape((sample, t) => sample * Ramp(t * Length / rise) * Ramp((1 - t) * Length / fall));

    public Waveform Flutter(float hertz, float depth) =>
        Shape((sample, t) => sample * (1 - depth * 0.5f * (1 + MathF.Cos(MathF.Tau * hertz * t * Length))));

    /// <summary>Saturates: 2 thickens, 6 snarls.</summary>
    public Waveform Drive(float amount) => Normalise().Shape((sample, _) => MathF.Tanh(sample * amount));

    public Waveform Copy() => new Waveform(0).With(this);

    /// <summary>Replaces each sample by a function of itself and of how far through the sound it is, 0 to 1.</summary>
    public Waveform Shape(Func<float, float, float> change)
    {
        var samples = Samples;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = change(samples[i], (float)i / samples.Length);
        return Normalise();
    }

    public Waveform Normalise()
    {
        var scale = 1 / PeakOf(Samples);
        foreach (ref var sample in Samples.AsSpan())
            sample *= scale;
        return this;
    }

    private static float Ramp(float t) => t >= 1 ? 1 : MathF.Sin(t * MathF.PI / 2);
}
