/*
 * Synthesises the strikes on trees, bushes, rocks and ore, and their breaking. Most are arrays of
 * takes, built from one recipe whose s.About draws vary the pitch around a centre. A recipe starts
 * with the blow itself and adds debris such as leaves, gravel or ringing metal, often a little
 * later. Debris added after Drive escapes its distortion.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>What the mallet strikes, and how it comes down.</summary>
[SoundFamily]
public static class ForestSounds
{
    /// <summary>
    /// Drive comes before the rustle, so the blow is rough while the leaves stay soft, and the
    /// reverb then covers both.
    /// </summary>
    public static readonly AudioClip[] TreeHits = Takes(4, 0.7f, Loudness.Loud, s =>
        s.Knock(s.About(235, 0.12f), 0.28f)
            .With(s.Thump(105, 0.18f), 0.8f)
            .With(s.Splinter(0.1f, 1200), 0.4f)
            .Drive(2)
            .With(s.Rustle(0.6f).Struck(0.1f), 0.14f, at: 0.05f)
            .Reverb(0.5f, 0.15f));

    /// <summary>
    /// Scatter takes a function, so each of the four twigs draws its own pitch around 1100.
    /// </summary>
    public static readonly AudioClip[] BushHits = Takes(4, 0.5f, Loudness.Clear, s =>
        s.Rustle(0.48f, s.About(3000)).Struck(0.012f)
            .With(s.Scatter(4, 0.16f, () => s.Knock(s.About(1100, 0.3f), 0.035f)), 0.8f)
            .With(s.Thump(150, 0.1f), 0.45f));

    /// <summary>
    /// The gravel enters at 0.07 and lasts 0.35 seconds, ending at 0.42 within the take's 0.55.
    /// </summary>
    public static readonly AudioClip[] RockHits = Takes(4, 0.55f, Loudness.Loud, s =>
        s.Clack(s.About(850, 0.15f), 0.12f)
            .With(s.Thump(140, 0.14f), 0.8f)
            .Drive(2.5f)
            .With(s.Gravel(6, 0.35f, 2200), 0.22f, at: 0.07f)
            .Reverb(0.4f, 0.15f));

    /// <summary>
    /// The clang rings for 0.9 of the 0.95 seconds, so a longer ring needs a longer take. Here
    /// Drive covers every layer.
    /// </summary>
    public static readonly AudioClip[] OreHits = Takes(4, 0.95f, Loudness.Loud, s =>
        s.Clang(s.About(780, 0.12f), 0.9f)
            .With(s.Clack(1100), 0.8f)
            .With(s.Thump(150, 0.12f), 0.7f)
            .Drive(1.5f));

    /// <summary>The trunk cracks, groans, sweeps down through its neighbours and lands a second later.</summary>
    public static readonly AudioClip[] TreeFalls = Takes(3, 2.3f, Loudness.Loud, s =>
        s.Splinter(0.5f, s.About(750))
            .With(s.Creak(0.8f, [22, 45, s.About(85)], s.About(380)), 0.7f, at: 0.08f)
            .With(s.Rustle(1.2f).Swell([0, 0.3f, 0.6f, 1, 0]), 0.45f, at: 0.15f)
            .With(s.Crash(1.1f, s.About(160)), 1.4f, at: 1)
            .With(s.Rustle(1.1f, 2800).Struck(0.02f), 0.5f, at: 1.02f));

    /// <summary>
    /// The rustle of 0.78 seconds outlasts the splinter of 0.35, so the leaves are heard settling
    /// after the snap.
    /// </summary>
    public static readonly AudioClip[] BushBreaks = Takes(2, 0.8f, Loudness.Clear, s =>
        s.Splinter(0.35f, 1700)
            .With(s.Rustle(0.78f, 2800).Struck(0.03f), 0.9f));

    /// <summary>
    /// The crackle's contour falls from 2500 to 30, so the burst thins out to single cracks while
    /// the gravel goes on to 0.08 + 0.9 = 0.98.
    /// </summary>
    public static readonly AudioClip[] RockBreaks = Takes(3, 1.2f, Loudness.Loud, s =>
        s.Clack(s.About(520), 0.2f)
            .With(s.Thump(75, 0.4f))
            .With(s.Crackle(0.9f, [2500, 300, 30]).BandPass(1200, 0.6f).Struck(), 0.7f)
            .Drive(2)
            .With(s.Gravel(16, 0.9f, 1100), 0.5f, at: 0.08f));

    /// <summary>
    /// Six small clangs at pitches of their own replace the single ring of OreHits. They come after
    /// Drive and so keep their clear tone.
    /// </summary>
    public static readonly AudioClip[] OreBreaks = Takes(2, 1.3f, Loudness.Loud, s =>
        s.Clack(600, 0.2f)
            .With(s.Thump(80, 0.35f))
            .Drive(2)
            .With(s.Gravel(10, 0.7f, 1200), 0.4f, at: 0.08f)
            .With(s.Scatter(6, 0.7f, () => s.Clang(s.About(1300, 0.4f), 0.5f)), 0.6f, at: 0.03f));

    /// <summary>A log bursting into pieces.</summary>
    public static readonly AudioClip[] LogSplits = Takes(3, 0.7f, Loudness.Clear, s =>
        s.Splinter(0.18f, 1100)
            .With(s.Knock(s.About(210)), 0.9f)
            .With(s.Clatter(5, 0.4f, 340), 0.6f, at: 0.1f));
}
