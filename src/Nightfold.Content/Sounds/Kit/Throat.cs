namespace Nightfold.Content;

/// <summary>A creature's voice: a buzz shaped into vowels, which are written with the letters a, e, i, o and u, and m for a hum.</summary>
/// <param name="Pitch">Hertz of its plain speaking tone.</param>
/// <param name="Size">Of its mouth against a grown person's: a larger one makes darker vowels.</param>
internal sealed record Throat(float Pitch, float Size)
{
    /// <summary>0 to 1: how much the voice rattles.</summary>
    public float Growl { get; init; }

    /// <summary>0 to 1: how much of it is air.</summary>
    public float Breath { get; init; } = 0.1f;

    /// <summary>0 to 1: the quaver of a sheep or of old age.</summary>
    public float Quaver { get; init; }

    /// <summary>One unbroken cry that glides through the vowels. The tune is in multiples of the speaking pitch.</summary>
    public Waveform Cry(Synth s, float length, string vowels, Contour tune)
    {
        const float quaverRate = 9;
        var pitch = s.About(Pitch, 0.04f);
        var unsteadiness = s.Wander(3 + (int)(length * 90), -1, 1) * (0.012f + 0.13f * Growl);
        var buzz = Synth.Oscillate(
            length,
            t => pitch * tune.At(t) * (1 + unsteadiness.At(t) - 0.05f * Quaver * MathF.Cos(MathF.Tau * quaverRate * t * length)),
            Synth.SawWave);

        var voice = buzz.With(s.Noise(length).LowPass(4500), Breath)
            .Flutter(s.About(31), 0.85f * Growl)
            .Flutter(quaverRate, 0.7f * Quaver)
            .Resonate(6, (pitch * 1.2f, 0.35f), (Formant(vowels, 0), 1), (Formant(vowels, 1), 0.55f), (Formant(vowels, 2), 0.2f));
        return voice.Drive(0.8f + 2.5f * Growl).LowPass(5200 / Size).Fade(MathF.Min(0.06f, length * 0.2f), length * 0.4f);
    }

    /// <summary>Wordless talk: words of a few syllables, in sentences that start high and sink.</summary>
    public Waveform Babble(Synth s, float length, float syllable, string vowels)
    {
        var talk = new Waveform(length);
        for (var time = 0.02f; time < length - 2.5f * syllable; time += s.Between(1.2f, 2) * syllable)
        {
            var syllables = (int)s.Between(5, 10);
            for (var i = 0; i < syllables; i++)
            {
                var last = i == syllables - 1 || time > length - 3.8f * syllable;
                var stressed = last || s.Between(0, 1) < 0.3f;
                var span = s.About(syllable, 0.25f) * (last ? 1.8f : 1);
                var height = (1.12f - 0.2f * i / syllables) * (stressed ? 1.12f : s.About(1, 0.05f));
                Contour tune = last ? [1, 1.04f, s.OneOf(0.74f, 0.8f, 1.15f)] : [0.95f, 1.03f, 0.97f];
                var vowel = s.OneOf<char>(vowels);
                var mouth = $"{s.OneOf<char>("mmui")}{vowel}{vowel}{s.OneOf<char>(vowels)}";

                talk.With(Cry(s, span, mouth, tune * height), stressed ? 1 : 0.7f, time);
                if (s.Between(0, 1) < 0.45f)
                    talk.With(s.Noise(0.05f).BandPass(s.Between(1800, 4500) / Size, 2).Struck(0.008f), 0.2f, time - 0.015f);

                time += span * s.OneOf(0.9f, 0.9f, 1.3f);
                if (last)
                    break;
            }
        }

        return talk.Normalise();
    }

    /// <summary>Ha, ha, ha, down the scale.</summary>
    public Waveform Laugh(Synth s, int bursts, float interval, string vowels) =>
        s.Repeat(bursts, interval, looseness: 0.15f, make: i =>
        {
            var tune = Contour.Of(1.1f, 1, 0.85f) * (1.35f - 0.45f * i / bursts);
            var voiced = Cry(s, interval * (i == bursts - 1 ? 1.5f : 0.7f), vowels, tune);
            return s.Noise(interval * 0.5f).BandPass(1500 / Size, 2).Swell([0, 1, 0]).With(voiced, 4, at: interval * 0.2f);
        });

    private Contour Formant(string vowels, int number) => new([.. vowels.Select(vowel => Formants(vowel)[number] / Size)]);

    private static Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new(780, 1220, 2600),
        'e' => new(540, 1820, 2550),
        'i' => new(310, 2250, 3000),
        'o' => new(500, 860, 2500),
        'u' => new(330, 760, 2350),
        'm' => new(250, 1000, 2200),
        _ => throw new ArgumentException($"'{vowel}' is not a vowel.", nameof(vowel)),
    };
}
