/*
 * Composes four clips, two loops and two that play once, each by chaining melodies, chords and
 * beats onto a Score and finishing its Wave with reverb. Menu and MusicBox share the lullaby's
 * notes, chords, step and length, so a change to those constants alters both. Victory and Death
 * carry their own notes and leave time after the last written step for the sound to ring out.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>The music of the menu and the introduction, and of the two ways a night can end.</summary>
[SoundFamily]
public static class StoryMusic
{
    private const float LullabyStep = 0.4f;
    private const int LullabyBars = 16;
    /// <summary>
    /// Six steps to a bar: 16 * 6 * 0.4 = 38.4 seconds. Both loops pass the same 6 to Score.
    /// </summary>
    private const float LullabyLength = LullabyBars * 6 * LullabyStep;
    /// <summary>
    /// One chord for each of the 16 bars of the melody below.
    /// </summary>
    private const string LullabyChords = "Am Am F C Dm Am E E F C Dm Am F Dm E Am";
    private const string Lullaby = """
        E4 . A4 . B4 . | C5 . . B4 A4 . | A4 . F4 . A4 . | G4 . . . E4 . | F4 . A4 . D5 . | C5 . . B4 A4 . | B4 . G#4 . E4 . | B4 . . . . - |
        C5 . . D5 C5 . | E5 . . . G4 . | D5 . . C5 A4 . | C5 . . . E4 . | F4 . A4 . C5 . | D5 . . C5 A4 . | B4 . . . G#4 . | A4 . . . . - |
        """;

    /// <summary>A lullaby at dusk.</summary>
    public static readonly AudioClip Menu = Loop(LullabyLength, Loudness.Music, s => new Score(s, LullabyStep, 6, LullabyBars)
        .Melody(Instruments.Lute, 1, 0, Lullaby)
        .Accompany(Instruments.Guitar, 0.32f, 0, LullabyChords, "0 2 3 4 3 2", lowest: "A2")
        .Accompany(Instruments.Bass, 0.4f, 0, LullabyChords, "0 . . . . .", lowest: "C2")
        .Accompany(Instruments.Strings, 0.1f, 0, LullabyChords, "1 . . . . .", lowest: "E3")
        .Wave.Reverb(2, 0.4f));

    /// <summary>The same lullaby on a music box, which turns sinister when its pitch is bent down.</summary>
    public static readonly AudioClip MusicBox = Loop(LullabyLength, Loudness.Soft, s => new Score(s, LullabyStep, 6, LullabyBars)
        .Melody(Instruments.Tine, 1, 0, Lullaby, transpose: 12)
        .Accompany(Instruments.Tine, 0.4f, 0, LullabyChords, "0 - 2 - 4 -", lowest: "A3")
        .Wave.Reverb(1.8f, 0.4f));

    /// <summary>
    /// Four bars of 8 steps at 0.19 seconds take 6.08, which leaves 1.42 for the ring. The tine
    /// enters with the last bar, at 4.56 seconds, together with the last drum stroke.
    /// </summary>
    public static readonly AudioClip Victory = Once(7.5f, Loudness.Loud, s =>
    {
        const string tune = "G4 . B4 D5 G5 . D5 . | E5 . G5 E5 C5 . E5 . | D5 G5 F#5 G5 A5 . F#5 . | G5 . . . . . . .";
        return new Score(s, 0.19f, 8, 4)
            .Melody(Instruments.Lute, 1, 0, tune)
            .Melody(Instruments.Whistle, 0.35f, 0, tune)
            .Accompany(Instruments.Guitar, 0.4f, 0, "G C D G", "0 1 2 3 4 3 2 3", lowest: "C3")
            .Accompany(Instruments.Bass, 0.55f, 0, "G C D G", "0 . . . . . . .", lowest: "C2")
            .Melody(Instruments.Tine, 0.35f, 3, "G5 B5 D6 G6")
            .Beat(() => Instruments.Drum(s, 90, 0.3f), 0.45f, 0, 4, "X...x...X...x...X...x.xxX.......")
            .Wave.Reverb(1.5f, 0.3f);
    });

    /// <summary>
    /// The score counts one bar of 3.6 seconds, but the string lines are ten steps long and reach
    /// 4.5. The clang and the drum are mixed into the finished wave at its start, ahead of the
    /// reverb so that it covers them too.
    /// </summary>
    public static readonly AudioClip Death = Once(6.5f, Loudness.Clear, s => new Score(s, 0.45f, 8, 1)
        .Melody(Instruments.Tine, 0.5f, 0, "- E5 C5 B4 . A4 . .")
        .Melody(Instruments.Strings, 0.45f, 0, "A2 . . . . . . . . .")
        .Melody(Instruments.Strings, 0.3f, 0, "F3 . . . E3 . . . . .")
        .Wave.With(s.Clang(110, 4).LowPass(1500), 0.9f).With(Instruments.Drum(s, 50, 1), 0.9f)
        .Reverb(2.2f, 0.45f));
}
