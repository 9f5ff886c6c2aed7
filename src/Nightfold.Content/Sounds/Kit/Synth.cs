namespace Nightfold.Content;

/// <summary>The raw materials of one take, and the dice that make it differ from the next. Times are seconds, pitches hertz.</summary>
internal sealed class Synth(int seed)
{
    private readonly Random random = new(seed);

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>The value, give or take a share of it.</summary>
    public float About(float value, float spread = 0.1f) => value * Between(1 - spread, 1 + spread);

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>A contour that strays between two values.</summary>
    public Contour Wander(int keys, float min, float max) => new([.. Enumerable.Range(0, keys).Select(_ => Between(min, max))]);

    public Waveform Noise(float length) => new Waveform(length).Shape((_, _) => Between(-1, 1));

    public Waveform Sine(float length, Contour hertz) => Oscillate(length, hertz.At, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Waveform Saw(float length, Contour hertz) => Oscillate(length, hertz.At, SawWave);

    /// <summary>Single pops of uneven strength, so many a second: the grain in fire, gravel, leaves and splitting wood.</summary>
    public Waveform Crackle(float length, Contour perSecond) =>
        new Waveform(length).Shape((_, t) => Between(0, Waveform.Rate) < perSecond.At(t) ? MathF.Pow(Between(0.3f, 1), 3) * OneOf(-1, 1) : 0);

    /// <summary>A struck body: each mode is a sine that takes its own time to die.</summary>
    public Waveform Modes(float length, IEnumerable<(float Hertz, float Gain, float Decay)> modes)
    {
        var wave = new Waveform(length);
        foreach (var (hertz, gain, decay) in modes.Where(mode => mode.Hertz < 0.42f * Waveform.Rate))
        {
            var shrink = Math.Exp(-Waveform.DecayDepth / (decay * Waveform.Rate));
            var turn = Complex.FromPolarCoordinates(shrink, Math.Tau * hertz / Waveform.Rate);
            Complex point = gain * OneOf(-1, 1);
            foreach (ref var sample in wave.Samples.AsSpan(0, Waveform.Count(MathF.Min(length, 1.5f * decay))))
            {
                sample += (float)point.Imaginary;
                point *= turn;
            }
        }

        return wave.Fade(0.0005f, 0.2f * length);
    }

    /// <summary>Several of a thing, crowded at the start and fading, as debris lands.</summary>
    public Waveform Scatter(int count, float span, Func<Waveform> make)
    {
        var wave = new Waveform(span);
        for (var i = 0; i < count; i++)
        {
            var t = i == 0 ? 0 : (i + Between(-0.4f, 0.4f)) / count;
            wave.With(make(), Between(0.6f, 1) * (1 - 0.8f * t), span * MathF.Pow(t, 1.4f));
        }

        return wave.Normalise();
    }

    /// <summary>Several of a thing at an even pace, each made from its number.</summary>
    public Waveform Repeat(int count, float interval, Func<int, Waveform> make, float looseness = 0)
    {
        var wave = new Waveform(count * interval);
        for (var i = 0; i < count; i++)
            wave.With(make(i), 1 - Between(0, looseness), (i + Between(0, looseness)) * interval);
        return wave.Normalise();
    }

    /// <summary>Runs a wave, given as a function of its phase and the phase's step, at a pitch that follows the sound's progress.</summary>
    public static Waveform Oscillate(float length, Func<float, float> hertz, Func<float, float, float> wave)
    {
        var phase = 0f;
        return new Waveform(length).Shape((_, t) =>
        {
            var step = hertz(t) / Waveform.Rate;
            phase += step;
            phase -= MathF.Floor(phase);
            return wave(phase, step);
        });
    }

    /// <summary>A sawtooth with its edge rounded over two samples, so that high notes do not alias.</summary>
    public static float SawWave(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
