using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>Buttons and notices, in the same wood and strings as the rest.</summary>
[SoundFamily]
public static class InterfaceSounds
{
    public static readonly AudioClip Click = Once(0.14f, Loudness.Soft, s =>
        s.Knock(640, 0.09f)
            .With(s.Sine(0.1f, [520, 660, 660]).Struck(0.002f), 0.7f)
            .LowPass(5000));

    /// <summary>Two dull knocks: it cannot be done, or cannot be paid for.</summary>
    public static readonly AudioClip Refused = Once(0.42f, Loudness.Soft, s =>
        s.Repeat(2, 0.12f, i => s.Knock(200 - 35 * i, 0.16f).With(s.Saw(0.15f, 156 - 25 * i).Struck(0.004f), 0.8f)).LowPass(1300));

    public static readonly AudioClip Hint = Once(1.2f, Loudness.Soft, s => Score.Phrase(s, Instruments.Tine, 0.11f, "G5 D6"));

    public static readonly AudioClip Start = Once(1.6f, Loudness.Clear, s =>
        Score.Phrase(s, Instruments.Lute, 0.035f, "G3 B3 D4 G4 B4 D5 . . . . . . . . . . . . . . . . . .").Reverb(0.9f, 0.3f));
}
