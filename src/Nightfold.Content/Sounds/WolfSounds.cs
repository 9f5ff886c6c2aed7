using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>The wolf. Each of its moves has a sound of its own, so that a player indoors can tell what is coming and where.</summary>
[SoundFamily]
public static class WolfSounds
{
    /// <summary>How long it draws breath before the gust leaves it.</summary>
    private const float InhaleTime = 1.5f;

    private static readonly Throat Wolf = new(Pitch: 88, Size: 1.25f) { Growl = 0.75f, Breath = 0.45f };
    private static readonly Throat Snarling = Wolf with { Pitch = 128, Size = 1.1f, Growl = 1, Breath = 0.8f };
    private static readonly Throat Howling = new(Pitch: 390, Size: 0.95f) { Breath = 0.06f, Growl = 0.03f };

    // The two voice sets differ as the languages do: the Russian one is lower, quicker and darker in its vowels.
    public static readonly AudioClip[] SiegePhrasesRussian = Takes(4, 2.8f, Loudness.Loud, s =>
        Talk(s, Wolf with { Pitch = 76 }, 2.4f, 0.2f, "oauoi"));

    public static readonly AudioClip[] SiegePhrasesEnglish = Takes(4, 2.8f, Loudness.Loud, s => Talk(s, Wolf, 2.4f, 0.26f, "aeoei"));

    /// <summary>Seconds of a speech to the hero's face, long enough to read two lines of subtitles; a lower pitch stretches the voice to fill them.</summary>
    private const float SpeechLength = 5;

    public static readonly AudioClip[] SpeechesRussian = Takes(2, SpeechLength, Loudness.Loud, s =>
        Talk(s, Wolf with { Pitch = 76 }, 4.1f, 0.2f, "oauoi"));

    public static readonly AudioClip[] SpeechesEnglish = Takes(2, SpeechLength, Loudness.Loud, s => Talk(s, Wolf, 4.1f, 0.26f, "aeoei"));

    public static readonly AudioClip[] HuntPhrasesRussian = Takes(4, 1.9f, Loudness.Loud, s =>
        Talk(s, Snarling with { Pitch = 112 }, 1.55f, 0.15f, "aoau"));

    public static readonly AudioClip[] HuntPhrasesEnglish = Takes(4, 1.9f, Loudness.Loud, s => Talk(s, Snarling, 1.55f, 0.19f, "aeai"));

    public static readonly AudioClip[] Footsteps = Takes(5, 0.3f, Loudness.Clear, s =>
        s.Thump(s.About(82), 0.17f)
            .With(s.Rustle(0.26f, 1900).Struck(0.015f), 0.6f)
            .With(s.Splinter(0.06f, 1500), 0.18f, at: s.Between(0.02f, 0.06f)));

    /// <summary>The snarl and the sweep of claws that go with a blow.</summary>
    public static readonly AudioClip[] Strikes = Takes(3, 0.7f, Loudness.Loud, s =>
        Snarling.Cry(s, 0.5f, "uaae", [0.8f, s.About(1.3f), 0.9f])
            .With(s.Whoosh(0.35f, [400, 1800, 600]), 0.6f));

    public static readonly AudioClip Howl = Once(5.2f, Loudness.Loud, s =>
        Howling.Cry(s, 3.3f, "uoaooouu", [0.62f, 1.05f, 1.2f, 1.22f, 1.2f, 1.16f, 0.98f, 0.9f, 0.66f])
            .With(Wolf.Cry(s, 0.7f, "uo", [0.9f, 1.5f]), 0.35f)
            .Reverb(2.4f, 0.7f));

    /// <summary>The breath is the only warning of the gust, so it stands above the music from its very start.</summary>
    public static readonly AudioClip Blow = Once(5, Loudness.Huge, s =>
        s.Noise(InhaleTime - 0.1f).Resonate(5, ([350, 900], 1), ([900, 2300], 0.7f)).Flutter(27, 0.35f).Swell([0.55f, 0.85f, 1])
            .Fade(0.1f, 0.08f)
            .With(s.Wind(3.4f, [1, 1, 0.85f, 0.9f, 0.6f, 0.3f, 0]).Fade(0.05f, 0.1f), 1.5f, at: InhaleTime)
            .With(s.Rumble(3.2f).Fade(0.05f, 2), 1, at: InhaleTime)
            .With(Wolf.Cry(s, 1.3f, "auuu", [1.5f, 1.1f, 0.8f]), 0.7f, at: InhaleTime)
            .With(s.Thump(55, 0.6f), 1.1f, at: InhaleTime)
            .Drive(1.5f));

    /// <summary>Claws scrabbling at a window frame that creaks under its weight.</summary>
    public static readonly AudioClip Climb = Once(2.2f, Loudness.Loud, s =>
        s.Repeat(5, 0.36f, _ => Scratch(s), 0.4f)
            .With(s.Creak(1.1f, [25, 60, 38], 400), 0.7f, at: 0.5f)
            .With(Wolf.Cry(s, 1.7f, "muoao", [0.8f, 1, 0.9f, 1.2f, 0.9f]), 0.7f, at: 0.3f));

    /// <summary>The mallet on its skull, and the yelp.</summary>
    public static readonly AudioClip HammerHit = Once(1, Loudness.Huge, s =>
        s.Knock(310, 0.25f)
            .With(s.Thump(100, 0.25f))
            .Drive(3)
            .With((Howling with { Growl = 0.3f }).Cry(s, 0.42f, "iaau", [1.3f, 2.1f, 1.6f, 1.1f]), 0.7f, at: 0.08f)
            .Reverb(0.5f, 0.2f));

    public static readonly AudioClip Whimper = Once(1.9f, Loudness.Clear, s =>
        s.Repeat(3, 0.48f, i => Howling.Cry(s, 0.4f + 0.1f * i, "miu", Contour.Of(1.6f, 1.85f, 1.25f) * (1 - 0.08f * i))));

    public static readonly AudioClip GetUp = Once(1.65f, Loudness.Loud, s =>
        Wolf.Cry(s, 1.4f, "muoaa", [0.65f, 0.75f, 0.95f, 1.35f, 1.1f])
            .With(s.Rustle(0.7f, 2000).Fade(0.2f, 0.3f), 0.3f));

    public static readonly AudioClip Leap = Once(0.9f, Loudness.Loud, s =>
        Snarling.Cry(s, 0.6f, "oaa", [0.8f, 1.4f, 1.2f])
            .With(s.Whoosh(0.85f, [250, 1300, 400]), 0.8f));

    public static readonly AudioClip Land = Once(0.9f, Loudness.Huge, s =>
        s.Thump(58, 0.5f)
            .With(s.Knock(125, 0.35f), 0.8f)
            .Drive(2.2f)
            .With(s.Creak(0.45f, [70, 35], 380), 0.25f, at: 0.2f));

    /// <summary>The jump-scare: a roar in the face over a shriek of strings.</summary>
    public static readonly AudioClip[] Screams = Takes(2, 2.1f, Loudness.Huge, s =>
        Snarling.Cry(s, 1.55f, "aaaeao", [1.3f, s.About(1.9f), 1.75f, 1.6f, 1])
            .With(Wolf.Cry(s, 1.55f, "aaao", [1, 1.15f, 0.7f]), 0.9f)
            .With(Shriek(s), 0.45f)
            .With(Instruments.Drum(s, 52, 0.8f), 1.3f)
            .Drive(2).Reverb(0.8f, 0.25f));

    private static Waveform Talk(Synth s, Throat throat, float length, float syllable, string vowels) =>
        throat.Babble(s, length, syllable, vowels).With(Wolf.Cry(s, length, "mumu", [0.6f, 0.7f, 0.55f]), 0.3f).Reverb(0.5f, 0.18f);

    private static Waveform Shriek(Synth s) =>
        s.Scatter(5, 0.03f, () => s.Saw(1.4f, Contour.Of(1, 1.07f, 1.02f) * s.Between(850, 1500))).LowPass(4500).Fade(0.01f, 1);

    private static Waveform Scratch(Synth s) =>
        s.Crackle(0.24f, [2200, 700]).Resonate(5, ([s.About(2600), 1500], 1), (s.About(700), 0.6f)).Fade(0.01f, 0.12f)
            .With(s.Knock(s.About(230), 0.1f), 0.6f);
}
