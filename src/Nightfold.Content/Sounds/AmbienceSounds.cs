/*
 * Synthesises the looping backgrounds for the forest and the wind. Each loop lays a continuous bed
 * of noise and mixes calls over it, every layer with its own level and, where given, a start time
 * in seconds. Chirp is the basic note: the songbirds use it directly, and the cuckoo and the owl
 * through Hoot. Calls and Cricket divide the shared Length by their count, so repeats spread over
 * the whole loop.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>The forest by day and by night.</summary>
[SoundFamily]
public static class AmbienceSounds
{
    /// <summary>
    /// In seconds, for both forest loops. The fixed start times below, the latest at 20, have to
    /// leave room for their calls within it.
    /// </summary>
    private const float Length = 28;

    public static readonly AudioClip DayForest = Loop(Length, Loudness.Ambience, s =>
        Bed(Length, length => Breeze(s, length))
            .With(Birds(s), 1.3f));

    /// <summary>
    /// The crickets chirp every 28 / 56 = 0.5, 28 / 41 = 0.68 and 28 / 73 = 0.38 seconds, so they
    /// keep drifting against each other instead of forming one beat.
    /// </summary>
    public static readonly AudioClip NightForest = Loop(Length, Loudness.Ambience, s =>
        Bed(Length, length => s.Wind(length, s.Wander(9, 0.1f, 0.35f)).LowPass(700).HighPass(120))
            .With(Cricket(s, 4300, chirps: 56), 0.6f)
            .With(Cricket(s, 3750, chirps: 41), 0.4f)
            .With(Cricket(s, 4900, chirps: 73), 0.2f)
            .With(Owl(s), 2, at: 5)
            .With(Owl(s), 1.2f, at: 19));

    public static readonly AudioClip Wind = Loop(14, Loudness.Soft, s =>
        Bed(14, length => s.Wind(length, s.Wander(8, 0.25f, 0.8f)).With(s.Rustle(length), 0.12f)));

    private static Waveform Breeze(Synth s, float length)
    {
        // One contour drives both the low wind and the leaves, so they rise and fall together.
        var gusts = s.Wander(10, 0.25f, 1);
        return s.Noise(length).LowPass(480).HighPass(120).Swell(gusts)
            .With(s.Rustle(length, 3200).With(s.Noise(length).BandPass(2400), 0.5f).Swell(gusts), 0.4f);
    }

    /// <summary>
    /// Calls come about every 28 / 5 = 5.6, 28 / 7 = 4 and 28 / 3 = 9.3 seconds. Reverb is last, so
    /// all the birds share one space.
    /// </summary>
    private static Waveform Birds(Synth s) =>
        Calls(s, 5, () => Warbler(s))
            .With(Calls(s, 7, () => Finch(s)), 0.7f)
            .With(Calls(s, 3, () => Tit(s)), 0.6f)
            .With(Cuckoo(s), 0.3f, at: 9)
            .With(Woodpecker(s), 0.3f, at: 20)
            .Reverb(1.3f, 0.45f);

    /// <summary>One bird heard so many times in the loop, now near and now far.</summary>
    private static Waveform Calls(Synth s, int count, Func<Waveform> call) => s.Repeat(count, Length / count, _ => call(), looseness: 0.7f);

    /// <summary>
    /// The swell starts and ends at zero, so a note can be repeated without a click at its edges.
    /// </summary>
    private static Waveform Chirp(Synth s, float length, Contour hertz) =>
        s.Sine(length, hertz).With(s.Sine(length, hertz * 2), 0.08f).Swell([0, 1, 0.8f, 0]);

    private static Waveform Warbler(Synth s) =>
        s.Repeat((int)s.Between(5, 9), 0.16f, _ => Chirp(s, s.Between(0.08f, 0.16f), s.Wander(4, 1900, 3400)), 0.3f);

    private static Waveform Finch(Synth s)
    {
        // Drawn once per call, outside the lambda, so the notes step down evenly: from 4600, note
        // 3 starts at 4600 - 270 = 4330.
        var top = s.About(4600);
        return s.Repeat((int)s.Between(6, 12), 0.07f, i => Chirp(s, 0.05f, Contour.Of(1, 0.7f) * (top - 90 * i))).Fade(0.2f, 0.1f);
    }

    private static Waveform Tit(Synth s) => s.Repeat(6, 0.2f, i => Chirp(s, 0.14f, i % 2 == 0 ? [4100, 4300, 4200] : [3200, 3050]));

    private static Waveform Cuckoo(Synth s) => s.Repeat(2, 0.42f, i => Hoot(s, 0.26f, i == 0 ? 690 : 560));

    private static Waveform Woodpecker(Synth s) => s.Repeat(14, 0.055f, _ => s.Knock(820, 0.04f)).Fade(0.01f, 0.5f);

    private static Waveform Hoot(Synth s, float length, float hertz) =>
        Chirp(s, length, Contour.Of(0.93f, 1.02f, 1, 0.92f) * hertz).With(s.Noise(length).BandPass(hertz, 6).Swell([0, 1, 0]), 0.15f);

    private static Waveform Owl(Synth s) =>
        Hoot(s, 0.55f, 400)
            .With(Hoot(s, 0.14f, 370), 0.6f, at: 1.2f)
            .With(Hoot(s, 0.9f, 390).Flutter(12, 0.5f), 0.9f, at: 1.5f)
            .Reverb(1.8f, 0.6f);

    /// <summary>
    /// A flutter of 32 a second cuts each tone of 0.125 seconds into four pulses.
    /// </summary>
    private static Waveform Cricket(Synth s, float hertz, int chirps) =>
        s.Repeat(chirps, Length / chirps, _ => s.Sine(0.125f, [hertz * 1.01f, hertz * 0.99f]).Flutter(32, 1).Fade(0.02f, 0.03f), 0.12f)
            .Swell(s.Wander(9, 0.35f, 1));
}
