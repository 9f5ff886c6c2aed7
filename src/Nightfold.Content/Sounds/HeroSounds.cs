/*
 * Synthesises everything heard from the hero: steps, jumps, swings, bleats, the faint and the
 * torch. Frequent sounds are arrays of takes that differ through the draws in their recipes, while
 * rarer ones are single clips. The jump, the bleats and the faint all use the Lamb throat, so they
 * stay one voice. The burning torch is the one loop here.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>The lamb: hooves, voice, mallet and torch.</summary>
[SoundFamily]
public static class HeroSounds
{
    /// <summary>
    /// Internal because ArenaSounds.Hurt cries with it too. It stands first since static fields
    /// initialise in the order written.
    /// </summary>
    internal static readonly Throat Lamb = new(Pitch: 340, Size: 0.8f) { Quaver = 0.75f, Growl = 0.08f };

    /// <summary>
    /// The second, fainter rustle follows 0.04 to 0.07 seconds after the first, so a step has a
    /// heel and a toe that vary from take to take.
    /// </summary>
    public static readonly AudioClip[] Footsteps = Takes(6, 0.24f, Loudness.Soft, s =>
        s.Thump(s.About(125, 0.15f), 0.09f)
            .With(s.Rustle(0.2f, s.About(2600, 0.2f)).Struck(0.012f), 0.8f)
            .With(s.Rustle(0.1f, 1700).Struck(0.01f), 0.35f, at: s.Between(0.04f, 0.07f)));

    /// <summary>
    /// As many takes and as long as Footsteps. The low pass comes last and dulls all three knocks.
    /// </summary>
    public static readonly AudioClip[] WoodFootsteps = Takes(6, 0.24f, Loudness.Soft, s =>
        s.Knock(s.About(190, 0.12f), 0.16f)
            .With(s.Knock(s.About(620), 0.05f), 0.45f)
            .With(s.Knock(s.About(260), 0.1f), 0.3f, at: s.Between(0.04f, 0.06f))
            .LowPass(3200));

    public static readonly AudioClip[] Jumps = Takes(3, 0.32f, Loudness.Soft, s =>
        Lamb.Cry(s, 0.16f, "ea", [0.95f, 1.25f, s.About(1.4f)])
            .With(s.Thump(140, 0.08f), 0.6f)
            .With(s.Whoosh(0.28f, [500, 1400, 1100]), 0.45f));

    /// <summary>
    /// Two whooshes move together, the lower one adding weight; both end inside the take's 0.45
    /// seconds.
    /// </summary>
    public static readonly AudioClip[] Swings = Takes(4, 0.45f, Loudness.Clear, s =>
        s.Whoosh(0.42f, [220, s.About(950, 0.2f), 520, 240], 2.2f)
            .With(s.Whoosh(0.4f, [110, 260, 120], 3), 0.6f));

    /// <summary>Deep thuds for when the camera shakes. Many may overlap.</summary>
    public static readonly AudioClip[] Shakes = Takes(3, 0.7f, Loudness.Clear, s =>
        s.Thump(s.About(62), 0.45f)
            .With(s.Rumble(0.7f, 190).Struck(0.02f), 0.8f));

    /// <summary>
    /// The length is drawn too, and its upper bound of 0.7 stays within the take's 0.75.
    /// </summary>
    public static readonly AudioClip[] Bleats = Takes(3, 0.75f, Loudness.Clear, s =>
        Lamb.Cry(s, s.Between(0.5f, 0.7f), "meeae", [0.9f, s.About(1.15f), 1.08f, 0.95f]));

    /// <summary>
    /// The fall lands at 0.9, just as the cry of 0.95 seconds dies away. The rustle is nested in
    /// the thump, so the level of 1.2 and the start time apply to both.
    /// </summary>
    public static readonly AudioClip Faint = Once(1.5f, Loudness.Clear, s =>
        Lamb.Cry(s, 0.95f, "meaao", [1.2f, 1.4f, 1.05f, 0.7f])
            .With(s.Thump(85, 0.3f).With(s.Rustle(0.3f).Struck(), 0.4f), 1.2f, at: 0.9f));

    /// <summary>Stars circling a stunned head.</summary>
    public static readonly AudioClip Dizzy = Once(1.8f, Loudness.Soft, s =>
        Score.Phrase(s, Instruments.Tine, 0.11f, "E6 C6 G#5 C6 D6 A#5 F#5 A#5 C6 G#5 E5").Flutter(7, 0.4f).Fade(0.002f, 1.6f));

    /// <summary>
    /// The slow strike of 0.12 lets the flame swell up instead of starting with a hit.
    /// </summary>
    public static readonly AudioClip TorchLit = Once(0.9f, Loudness.Soft, s =>
        s.Noise(0.85f).LowPass([200, 1100, 450, 250]).Struck(0.12f)
            .With(s.Crackle(0.85f, [120, 30]).BandPass(2800).Fade(0.01f, 0.5f), 0.6f));

    /// <summary>
    /// Bed hands its own length to the function, and every layer has to use that rather than the 6.
    /// </summary>
    public static readonly AudioClip TorchBurning = Loop(6, Loudness.Faint, s =>
        Bed(6, length => s.Crackle(length, s.Wander(30, 4, 45)).Resonate(2, (1300, 0.7f), (3600, 1))
            .With(s.Rumble(length, 260), 0.35f)
            .With(s.Rustle(length, 4000), 0.08f)));
}
