/*
 * Renders three tunes as finished clips, each from a step length, a bar size and an Arrangement
 * that Tune sets in one shared form. Each field is filled by a single call to Tune when the class
 * is initialised. SoundCatalogue then finds the fields by reflection through the SoundFamily mark.
 * It casts the value of each public static field to a clip or an array of clips, so a public
 * number or string here would make it throw; constants stay private.
 */
using System.Runtime.CompilerServices;
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>Three folk tunes. They are slow and low, because the afternoon plays them half again as fast and a fifth higher.</summary>
[SoundFamily]
public static class DayTunes
{
    /// <summary>Seconds for the last chord to ring, and a breath before the next tune.</summary>
    private const float Rest = 3;

    /// <summary>A walking tune in G.</summary>
    public static readonly AudioClip Woodcutter = Tune(step: 0.33f, stepsToABar: 8, swing: 0.14f, new Arrangement(
        Verse: """
            G3 . B3 D4 G4 . D4 . | E4 . G4 E4 D4 . B3 . | C4 . E4 C4 B3 . G3 B3 | A3 . B3 C4 D4 . . - |
            G3 . B3 D4 G4 . A4 B4 | C5 . B4 A4 G4 . E4 . | D4 G4 F#4 G4 A4 . F#4 . | G4 . D4 B3 G3 . . - |
            """,
        VerseChords: "G C C D G C D G",
        Chorus: """
            B4 . . A4 G4 . E4 . | G4 . A4 G4 E4 . C4 . | D4 . G4 A4 B4 . G4 . | A4 . . F#4 D4 . E4 F#4 |
            G4 . B4 G4 E4 . G4 E4 | C4 . E4 G4 C5 . B4 A4 | B4 . G4 . A4 . F#4 . | G4 . . . . . - - |
            """,
        ChorusChords: "Em C G D Em C D G",
        Picking: "- 1 2 1 - 2 3 2", BassLine: "0 . . . 2 . . .", Rhythm: "X.xxX.x."));

    /// <summary>A waltz in F.</summary>
    public static readonly AudioClip Meadow = Tune(step: 0.3f, stepsToABar: 6, swing: 0.05f, new Arrangement(
        Verse: """
            C4 . F4 . G4 . | A4 . . G4 F4 . | D4 . F4 . Bb4 . | A4 . . . F4 . |
            G4 . . A4 Bb4 . | A4 . F4 . D4 . | E4 . C4 . G4 . | F4 . . . . - |
            """,
        VerseChords: "F F Bb F Gm Dm C F",
        Chorus: """
            D5 . . C5 Bb4 . | C5 . A4 . F4 . | Bb4 . . A4 G4 F4 | E4 . G4 . C5 . |
            D5 . Bb4 . F4 . | C5 . . Bb4 A4 . | G4 A4 Bb4 . E4 . | F4 . . . . - |
            """,
        ChorusChords: "Bb F Gm C Bb F C F",
        Picking: "- - 1 2 3 2", BassLine: "0 . . . . .", Rhythm: "..X.x."));

    /// <summary>A jig in D minor, with the bright sixth of the old dances.</summary>
    public static readonly AudioClip Cartwheel = Tune(step: 0.27f, stepsToABar: 6, swing: 0, new Arrangement(
        Verse: """
            D4 . E4 F4 . G4 | A4 . F4 D4 . A3 | C4 . E4 G4 . E4 | C4 D4 E4 G4 . . |
            D4 . E4 F4 . A4 | B4 . G4 D4 . G4 | A4 G4 E4 C4 . E4 | D4 . . . . - |
            """,
        VerseChords: "Dm Dm C C Dm G Am Dm",
        Chorus: """
            A4 . C5 A4 . F4 | G4 . C5 G4 . E4 | F4 G4 A4 D5 . A4 | C5 . A4 E4 . . |
            F4 . A4 C5 . A4 | B4 A4 G4 D4 . G4 | E4 F4 G4 E4 . C4 | D4 . . . . - |
            """,
        ChorusChords: "F C Dm Am F G C Dm",
        Picking: "0 2 3 1 2 3", BassLine: "0 . . 2 . .", Rhythm: "X.xX.x"));

    /// <summary>The lute states the verse, the whistle takes the chorus, and both bring the verse home.</summary>
    private static AudioClip Tune(float step, int stepsToABar, float swing, Arrangement tune, [CallerMemberName] string name = "")
    {
        // Bars count from 0: bar 0 is the lead-in, 1 to 8 the verse, 9 to 16 the chorus and 17 to
        // 24 the verse again. These numbers hold only while verse and chorus are eight bars each.
        const int verse = 1, chorus = 9, reprise = 17, bars = 25;
        // The first chord of the verse serves as lead-in and as closing chord, G for Woodcutter. A
        // leading space in VerseChords would leave it empty.
        var home = tune.VerseChords.Split(' ')[0];
        // One chord to a bar: 1 + 8 + 8 + 8 makes the 25 of bars.
        var chords = $"{home} {tune.VerseChords} {tune.ChorusChords} {tune.VerseChords}";
        // Woodcutter lasts 25 * 8 * 0.33 + 3 = 69 seconds. The closing chord is placed at bar 25,
        // just past the last counted bar, so it starts at 66 seconds and sounds within Rest. The
        // name is the field whose initialiser called Tune, which the compiler fills in, and is
        // handed on to Once.
        return Once(bars * stepsToABar * step + Rest, Loudness.Music, s => new Score(s, step, stepsToABar, bars) { Swing = swing }
            .Accompany(Instruments.Guitar, 0.3f, 0, chords, tune.Picking, lowest: "C3")
            .Accompany(Instruments.Bass, 0.5f, 0, chords, tune.BassLine, lowest: "C2")
            .Accompany(Instruments.Guitar, 0.35f, bars, home, "3 . . .", lowest: "C3")
            .Accompany(Instruments.Bass, 0.5f, bars, home, "0 . . . . .", lowest: "C2")
            .Melody(Instruments.Lute, 1, verse, tune.Verse)
            .Melody(Instruments.Whistle, 0.36f, chorus, tune.Chorus)
            .Melody(Instruments.Lute, 0.95f, reprise, tune.Verse)
            .Melody(Instruments.Tine, 0.2f, reprise, tune.Verse, transpose: 12)
            .Beat(() => Instruments.Shaker(s), 0.09f, chorus, bars - chorus, tune.Rhythm)
            .Beat(() => Instruments.Drum(s, 95, 0.2f), 0.22f, reprise, bars - reprise, "X".PadRight(stepsToABar, '.'))
            .Wave.Reverb(1.4f, 0.28f), name);
    }

    /// <summary>
    /// What differs from tune to tune. Chords are split by single spaces, and Picking and BassLine
    /// have one spaced entry for each step of a bar. Rhythm has one character for each step and no
    /// spaces, so it is 8 long for Woodcutter and 6 for the others.
    /// </summary>
    private sealed record Arrangement(
        string Verse, string VerseChords, string Chorus, string ChorusChords, string Picking, string BassLine, string Rhythm);
}
