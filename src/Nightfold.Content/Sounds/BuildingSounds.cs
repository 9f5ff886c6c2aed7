/*
 * Synthesises the sounds of crafting and building from knocks, thumps, creaks and clangs.
 * HammerTap is the common thread: placing, roofing, repairing and the finished repair all use it,
 * so a change there is heard in each of them. SawStroke serves the crafting sound. Layers are
 * placed by start time, and a Drive at the end of a chain roughens everything mixed in before it.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>The workbench, and putting up, mending and taking down the house.</summary>
[SoundFamily]
public static class BuildingSounds
{
    public static readonly AudioClip OpenWorkbench = Once(0.7f, Loudness.Soft, s =>
        s.Creak(0.22f, [90, 160], 800)
            .With(s.Clatter(3, 0.16f, 360), 1.3f, at: 0.16f)
            .With(s.Scatter(3, 0.15f, () => s.Clang(s.About(1700, 0.3f), 0.3f)), 0.5f, at: 0.2f));

    /// <summary>Two strokes of the saw and a tap.</summary>
    public static readonly AudioClip Craft = Once(0.65f, Loudness.Clear, s =>
        s.Repeat(2, 0.13f, stroke => SawStroke(s, stroke == 0 ? 1500 : 2000))
            .With(s.Knock(420, 0.14f), 1.6f, at: 0.28f)
            .With(Instruments.Lute(s, 784, 0).Struck(), 0.8f, at: 0.28f));

    /// <summary>
    /// Three knocks step down in pitch, 520, 410 and 300, under a whoosh that falls as well.
    /// </summary>
    public static readonly AudioClip ReturnItem = Once(0.5f, Loudness.Soft, s =>
        s.Repeat(3, 0.07f, i => s.Knock(520 - 110 * i, 0.14f))
            .With(s.Whoosh(0.25f, [1500, 500]), 0.25f));

    public static readonly AudioClip Place = Once(0.7f, Loudness.Loud, s =>
        s.Thump(95, 0.22f)
            .With(s.Knock(180, 0.25f), 0.9f)
            .With(s.Repeat(2, 0.12f, _ => HammerTap(s)), 0.8f, at: 0.2f)
            .Drive(1.6f));

    /// <summary>
    /// The seven rattling knocks climb from 330 to 330 + 45 * 6 = 600 and the last starts near 0.1
    /// + 6 * 0.045 = 0.37, ahead of the hammer at 0.55.
    /// </summary>
    public static readonly AudioClip PlaceRoof = Once(1.3f, Loudness.Loud, s =>
        s.Thump(70, 0.4f)
            .With(s.Knock(140, 0.35f), 0.9f)
            .With(s.Repeat(7, 0.045f, i => s.Knock(330 + 45 * i, 0.09f), 0.3f), 0.5f, at: 0.1f)
            .With(s.Repeat(3, 0.13f, _ => HammerTap(s)), 0.8f, at: 0.55f)
            .Drive(1.6f));

    public static readonly AudioClip Demolish = Once(1, Loudness.Clear, s =>
        s.Creak(0.16f, [140, 260], 1000)
            .With(s.Crash(0.85f, 230), 2, at: 0.1f));

    public static readonly AudioClip Cancel = Once(0.3f, Loudness.Soft, s =>
        s.Knock(400, 0.08f)
            .With(s.Knock(290, 0.12f), 0.9f, at: 0.07f)
            .With(s.Whoosh(0.2f, [1600, 500]), 0.3f));

    /// <summary>
    /// Six taps 0.3 seconds apart fill the 1.8 exactly, so the beat carries on across the seam.
    /// Change the count, the spacing and the length together.
    /// </summary>
    public static readonly AudioClip Repairing = Loop(1.8f, Loudness.Clear, s => s.Repeat(6, 0.3f, _ => HammerTap(s), 0.12f).Drive(1.5f));

    public static readonly AudioClip Repaired = Once(0.9f, Loudness.Clear, s =>
        HammerTap(s)
            .With(Score.Phrase(s, Instruments.Lute, 0.09f, "D5 G5 . . ."), 0.7f, at: 0.06f));

    /// <summary>
    /// The pitches are drawn anew on each call, so repeated taps differ slightly.
    /// </summary>
    private static Waveform HammerTap(Synth s) =>
        s.Knock(s.About(330, 0.06f), 0.15f)
            .With(s.Clang(s.About(1900, 0.05f), 0.1f), 0.45f)
            .With(s.Thump(160, 0.07f), 0.5f);

    /// <summary>
    /// Lasts 0.12 seconds, just inside the 0.13 between strokes in Craft. The band sweeps upwards,
    /// from 1200 to 1800 for a stroke at 1500.
    /// </summary>
    private static Waveform SawStroke(Synth s, float hertz) =>
        s.Noise(0.12f).BandPass([hertz * 0.8f, hertz * 1.2f], 2).Flutter(95, 0.85f).Fade(0.04f, 0.04f);
}
