/*
 * Layers synthesised sounds and short phrases into one clip for each moment. The order of each
 * chain matters: an effect works on what has been mixed so far, and With scales only the layer it
 * adds. Shaping steps such as Drive, Swell and Fade bring the peak back to 1, so a gain that
 * follows them is measured against that.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>The five beats of the ultimate, and the chime that says it is charged.</summary>
[SoundFamily]
public static class UltimateSounds
{
    public static readonly AudioClip Ready = Once(1.9f, Loudness.Clear, s =>
        Score.Phrase(s, Instruments.Tine, 0.08f, "D5 G5 B5 D6 G6").Reverb(1, 0.4f));

    public static readonly AudioClip Start = Once(1.5f, Loudness.Loud, s =>
        Instruments.Drum(s, 73, 0.7f)
            .With(Instruments.Stab(s, 147, 0.8f).With(Instruments.Stab(s, 220, 0.8f), 0.8f), 0.6f)
            .With(s.Whoosh(0.5f, [400, 2200, 900]), 0.35f)
            .Reverb(1, 0.35f));

    /// <summary>
    /// The second saw climbs about a fifth above the first, 147 against 98. Swell rises to the very
    /// end, and Fade then closes the last 0.12 seconds so that it does not stop on a click.
    /// </summary>
    public static readonly AudioClip Charge = Once(1.7f, Loudness.Loud, s =>
        s.Saw(1.45f, [98, 130, 196, 294])
            .With(s.Saw(1.45f, [147, 196, 295, 442]), 0.7f)
            .LowPass([300, 900, 3200], 3).Flutter(13, 0.45f)
            .With(s.Crackle(1.45f, [20, 400]).Resonate(30, (2350, 1), (3520, 0.8f), (4700, 0.6f)), 0.5f)
            .With(s.Wind(1.45f, [0.2f, 1]), 0.5f)
            .Swell([0.1f, 0.5f, 1]).Fade(0.05f, 0.12f));

    public static readonly AudioClip PullBack = Once(0.8f, Loudness.Loud, s =>
        s.Whoosh(0.75f, [3000, 1300, 450, 160], 2)
            .With(s.Whoosh(0.75f, [500, 200, 90], 3), 0.7f));

    /// <summary>
    /// The first Drive saturates the thump alone, the last one the whole mix, and the low-pass
    /// after it trims the harmonics that it adds.
    /// </summary>
    public static readonly AudioClip Impact = Once(3.8f, Loudness.Huge, s =>
        s.Thump(52, 1.8f).Drive(2.5f)
            .With(s.Noise(2.2f).LowPass([2400, 700, 450, 330, 260, 200, 160]).Struck(0.003f).Drive(2), 0.9f)
            .With(s.Splinter(0.9f, 600), 0.3f)
            .With(s.Rumble(3.4f, 160).Struck(0.2f), 0.7f)
            .With(s.Wind(2.6f, [0, 1, 0.5f, 0.2f, 0]), 0.25f, at: 0.1f)
            .Drive(1.8f).LowPass(3800).Reverb(1.6f, 0.35f));

    public static readonly AudioClip End = Once(2.2f, Loudness.Clear, s =>
        Score.Phrase(s, Instruments.Lute, 0.045f, "G3 D4 G4 B4 D5 G5 . . . . . . . . . . . . . . . .")
            .With(Score.Phrase(s, Instruments.Tine, 0.1f, "B6 G6 D6"), 0.3f, at: 0.3f)
            .Reverb(1.2f, 0.4f));
}
