namespace Nightfold.Content;

/// <summary>Plays one note of a pitch in hertz, held for so many seconds.</summary>
internal delegate Waveform Instrument(Synth s, float hertz, float length);

/// <summary>The village band, and what the night plays on.</summary>
internal static class Instruments
{
    public static Waveform Lute(Synth s, float hertz, float length) => Pluck(s, hertz, length + 0.45f, sustain: 2.8f, mellowness: 1.15f);

    public static Waveform Guitar(Synth s, float hertz, float length) => Pluck(s, hertz, length + 0.7f, sustain: 3, mellowness: 1.7f);

    public static Waveform Bass(Synth s, float hertz, float length) => Pluck(s, hertz, length + 0.15f, sustain: 2.6f, mellowness: 1.9f);

    /// <summary>A music box's tine, which rings on however short the note.</summary>
    public static Waveform Tine(Synth s, float hertz, float length)
    {
        var ring = MathF.Max(1.1f, length + 0.6f);
        return s.Modes(ring, [(hertz, 1, ring * 1.2f), (hertz * 2, 0.22f, ring * 0.6f), (hertz * 5.93f, 0.14f, 0.14f)])
            .With(s.Tick(4000, 0.01f), 0.08f);
    }

    public static Waveform Whistle(Synth s, float hertz, float length)
    {
        var held = length + 0.04f;
        return Synth.Oscillate(
                held,
                t => hertz * (1 + 0.006f * MathF.Min(1, t * held * 2) * MathF.Sin(MathF.Tau * 4.6f * t * held)),
                (phase, _) => float.SinPi(2 * phase) + 0.2f * float.SinPi(4 * phase) + 0.12f * float.SinPi(6 * phase))
            .With(s.Noise(held).BandPass(hertz * 2, 4).Swell([1, 0.4f, 0.4f, 0.4f]), 0.14f)
            .Swell([0.85f, 1, 0.8f]).Fade(0.04f, 0.09f);
    }

    /// <summary>Bowed strings, never quite in tune with each other.</summary>
    public static Waveform Strings(Synth s, float hertz, float length)
    {
        var held = length * 1.2f;
        return s.Saw(held, hertz)
            .With(s.Saw(held, s.Wander(5, 1.003f, 1.009f) * hertz), 0.7f)
            .With(s.Saw(held, s.Wander(5, 0.991f, 0.997f) * hertz), 0.7f)
            .LowPass(Contour.Of(2.5f, 5, 2.5f) * hertz).Fade(held * 0.35f, held * 0.4f);
    }

    /// <summary>The same strings, attacked hard and cut short.</summary>
    public static Waveform Stab(Synth s, float hertz, float length)
    {
        var held = length + 0.12f;
        return s.Saw(held, hertz)
            .With(s.Saw(held, hertz * 1.008f), 0.8f)
            .LowPass(Contour.Of(14, 6, 3) * hertz, 1.4f).Drive(1.6f).Struck(0.008f);
    }

    public static Waveform Drum(Synth s, float hertz, float length) =>
        s.Thump(hertz, length)
            .With(s.Modes(length, [(hertz * 1.59f, 1, length * 0.7f), (hertz * 2.14f, 0.8f, length * 0.5f)]), 0.5f)
            .With(s.Tick(1300, 0.04f), 0.4f);

    public static Waveform Shaker(Synth s) => s.Noise(0.09f).BandPass(5200, 1.4f).Struck(0.014f);

    /// <summary>A string plucked near its bridge: the higher a harmonic, the sooner it dies.</summary>
    private static Waveform Pluck(Synth s, float hertz, float length, float sustain, float mellowness)
    {
        var place = s.Between(0.14f, 0.2f);
        var harmonics = Enumerable.Range(1, 16).Select(n => (
            hertz * n * (1 + 0.00005f * n * n),
            MathF.Sin(MathF.PI * n * place) / MathF.Pow(n, mellowness),
            sustain / (0.7f + 0.2f * n + hertz * n / 2500)));
        return s.Modes(length, harmonics).With(s.Noise(0.04f).Resonate(3, (210, 1), (1900, 0.6f)).Struck(), 0.13f).Fade(0.002f, 0.1f);
    }
}
