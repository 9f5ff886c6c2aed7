/*
 * Builds the intro's clips: the voices come from Babble on a Throat, while the key, the doors and
 * the gust are layered foley. Both door clips borrow HouseSounds.Latch, so a change there is heard
 * here too. Each recipe runs only when its clip is made, with a synth seeded from the field's name
 * and take number, so takes differ but repeat from run to run.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>The walk before the first day: who speaks there, the key and its door, and the gust.</summary>
[SoundFamily]
public static class IntroSounds
{
    /// <summary>
    /// Shared by both languages, so a change here alters all eight elder clips.
    /// </summary>
    private static readonly Throat Elder = new(Pitch: 165, Size: 0.98f) { Quaver = 0.4f, Growl = 0.12f, Breath = 0.18f };
    private static readonly Throat Lizard = new(Pitch: 300, Size: 0.66f) { Growl = 0.3f, Breath = 0.5f };

    // Each line lasts long enough to read two lines of subtitles.
    public static readonly AudioClip[] LambLinesRussian = Takes(4, 4, Loudness.Clear, s =>
        (HeroSounds.Lamb with { Quaver = 0.3f }).Babble(s, 3.8f, 0.13f, "aoiue"));

    public static readonly AudioClip[] LambLinesEnglish = Takes(4, 4, Loudness.Clear, s =>
        (HeroSounds.Lamb with { Quaver = 0.3f }).Babble(s, 3.8f, 0.16f, "eaeio"));

    public static readonly AudioClip[] ElderLinesRussian = Takes(4, 5, Loudness.Clear, s => Elder.Babble(s, 4.8f, 0.16f, "aoiue"));

    public static readonly AudioClip[] ElderLinesEnglish = Takes(4, 5, Loudness.Clear, s => Elder.Babble(s, 4.8f, 0.19f, "eaeio"));

    public static readonly AudioClip[] LizardMutters = Takes(4, 1.6f, Loudness.Soft, s =>
        Lizard.Babble(s, 1.25f, 0.09f, "eimu")
            .With(s.Noise(0.35f).BandPass(5500, 3).Fade(0.1f, 0.2f), 0.25f, at: 1.15f));

    /// <summary>
    /// The phrase brings three seconds of tail room, but the clip is cut at 1.3 s and fades from
    /// about 1.1 s.
    /// </summary>
    public static readonly AudioClip KeyTaken = Once(1.3f, Loudness.Clear, s =>
        s.Scatter(5, 0.22f, () => s.Clang(s.About(2500, 0.25f), 0.3f))
            .With(Score.Phrase(s, Instruments.Tine, 0.09f, "B5 E6"), 0.8f, at: 0.12f));

    /// <summary>
    /// A looseness of 0.25 starts each rattle up to 0.0325 s late and makes it up to a quarter
    /// quieter.
    /// </summary>
    public static readonly AudioClip DoorLocked = Once(0.6f, Loudness.Clear, s =>
        s.Repeat(3, 0.13f, _ => HouseSounds.Latch(s).With(s.Knock(170, 0.12f)), 0.25f));

    /// <summary>
    /// The layers follow on: about 32 pops (160 a second for 0.2 s), the latch as they stop, then
    /// the creak from 0.38 to 1.43 s, just before the clip's closing fade begins at 1.445 s.
    /// </summary>
    public static readonly AudioClip DoorUnlocked = Once(1.7f, Loudness.Clear, s =>
        s.Crackle(0.2f, 160).Resonate(20, (2300, 1), (3700, 0.7f))
            .With(HouseSounds.Latch(s), 1.8f, at: 0.2f)
            .With(s.Creak(1.05f, [40, 95, 170, 120, 150], 600), 1.3f, at: 0.38f));

    /// <summary>Loud from its first moment, since the shed goes as it starts.</summary>
    public static readonly AudioClip Gust = Once(4.2f, Loudness.Huge, s =>
        s.Wind(4.1f, [0.6f, 1, 0.9f, 0.7f, 0.4f, 0.2f, 0]).Fade(0.15f, 0.1f)
            .With(s.Crash(2, 150), 1.2f, at: 0.2f)
            .With(s.Crash(1.4f, 240), 0.8f, at: 0.8f)
            .With(s.Clatter(9, 1.5f), 0.35f, at: 1.7f)
            .Drive(1.6f));
}
