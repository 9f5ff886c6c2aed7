/*
 * Builds the looping music of the night, two sieges and two chases, each pair from one recipe that
 * takes its notes, chords or drum patterns as arguments. The initialisers call Siege or Chase,
 * which write a Score, take its Wave, treat it as a whole and pass it to Loop. The length given to
 * Loop comes from the same step and bar constants as the Score, so the two agree when the tempo
 * changes.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>The siege is a drone with a pulse, low enough to leave room for the wolf's steps. The chase is drums.</summary>
[SoundFamily]
public static class NightTracks
{
    /// <summary>
    /// Seconds to a step.
    /// </summary>
    private const float SiegeStep = 0.5f, ChaseStep = 0.105f;
    private const int SiegeBars = 8, ChaseBars = 12;
    /// <summary>
    /// A siege bar has 8 steps and a chase bar 16, which gives 8 * 8 * 0.5 = 32 seconds and 12 * 16
    /// * 0.105 = 20.16. The same 8 and 16 are passed to Score below and must change together with
    /// these.
    /// </summary>
    private const float SiegeLength = SiegeBars * 8 * SiegeStep, ChaseLength = ChaseBars * 16 * ChaseStep;

    /// <summary>
    /// Both string lines open on the fifth of the drone's note and reach that note in bar eight, an
    /// octave above the drone. The music box is written for seven bars and leaves the eighth free.
    /// </summary>
    public static readonly AudioClip[] Sieges =
    [
        Siege("SiegeInD", drone: 73.42f,
            strings: """
                A3 . . . . . . . | Bb3 . . . . . . . | A3 . . . . . . . | G#3 . . . . . . . |
                A3 . . . . . . . | F3 . . . . . . . | Eb3 . . . . . . . | D3 . . . . . . . |
                """,
            musicBox: """
                - - - - D5 - E5 F5 | - - - - - - - - | A5 - F5 - D5 - - - | - - - - - - - - |
                - - - - D5 - E5 F5 | - - - - - - - - | G#5 - - - Eb5 - - - |
                """),
        Siege("SiegeInC", drone: 65.41f,
            strings: """
                G3 . . . . . . . | F#3 . . . . . . . | G3 . . . . . . . | Ab3 . . . . . . . |
                Eb3 . . . . . . . | Db3 . . . . . . . | F#3 . . . . . . . | C3 . . . . . . . |
                """,
            musicBox: """
                - - - - - - - - | G5 - Eb5 - C5 - - - | - - - - - - - - | - - Ab5 - G5 - - - |
                - - - - - - - - | G5 - Eb5 - Db5 - - - | - - - - F#5 - - - |
                """),
    ];

    /// <summary>
    /// Twelve chords, one to a bar. The big drum's pattern is one bar of 16 steps, the small drum's
    /// two bars; both divide twelve bars evenly.
    /// </summary>
    public static readonly AudioClip[] Chases =
    [
        Chase("ChaseInD", "Dm Dm Eb Dm Dm Dm Bb A Gm Eb A A", bigDrum: "X..x..X.X..x..x.", smallDrum: "..x..x....x.xx.x..x..x..xxx.XxXx"),
        Chase("ChaseInC", "Cm Cm Db Cm Cm Ab Db G Fm Db G G", bigDrum: "X..X..x.X.x.X...", smallDrum: ".xx..x.x.x.x.xxx.xx..x.x.xXx.XXx"),
    ];

    /// <summary>
    /// The second thump comes 0.28 seconds after the first, within the same 0.5 second step, which
    /// makes a double beat. The drone joins before the reverb, so it shares the room with the
    /// notes.
    /// </summary>
    private static AudioClip Siege(string name, float drone, string strings, string musicBox) =>
        Loop(SiegeLength, Loudness.Soft, s => new Score(s, SiegeStep, 8, SiegeBars)
            .Beat(() => s.Thump(drone * 0.8f, 0.4f).With(s.Thump(drone * 0.9f, 0.3f), 0.6f, at: 0.28f).LowPass(300), 1, 0, SiegeBars, "X...")
            .Melody(Instruments.Strings, 0.26f, 0, strings)
            .Melody(Instruments.Tine, 0.16f, 0, musicBox)
            .Wave.With(Bed(SiegeLength, length => Drone(s, length, drone)), 0.6f)
            .Reverb(2.6f, 0.4f), name);

    /// <summary>
    /// The length comes from Bed, so it must be used here in place of SiegeLength. At 73.42 Hz the
    /// second saw runs at 73.79, and the two beat against each other about once in 2.7 seconds.
    /// </summary>
    private static Waveform Drone(Synth s, float length, float hertz) =>
        s.Saw(length, hertz)
            .With(s.Saw(length, hertz * 1.005f), 0.6f)
            .With(s.Saw(length, hertz * 1.498f), 0.45f)
            .LowPass(s.Wander(9, 170, 420), 1.5f);

    /// <summary>
    /// Drive comes before Reverb, so the echo itself is not saturated. It first brings the peak to
    /// 1, so 1.4 bites equally however loud the layers add up. The clang's pattern is padded to 64
    /// steps, four bars.
    /// </summary>
    private static AudioClip Chase(string name, string chords, string bigDrum, string smallDrum) =>
        Loop(ChaseLength, Loudness.Clear, s => new Score(s, ChaseStep, 16, ChaseBars)
            .Beat(() => Instruments.Drum(s, 62, 0.45f), 1, 0, ChaseBars, bigDrum)
            .Beat(() => Instruments.Drum(s, s.About(140, 0.15f), 0.2f), 0.75f, 0, ChaseBars, smallDrum)
            .Beat(() => s.Knock(900, 0.05f), 0.22f, 0, ChaseBars, "X.xxX.xxX.xxXxxx")
            .Beat(() => s.Clang(310, 1.4f), 0.3f, 0, ChaseBars, "X".PadRight(64, '.'))
            .Accompany(Instruments.Stab, 0.4f, 0, chords, "0 - 0 0 - 0 3 - 0 - 0 0 - 0 2 -", lowest: "G1")
            .Accompany(Instruments.Strings, 0.2f, 0, chords, "2 . . . . . . . 4 . . . 3 . . .", lowest: "G3")
            .Wave.Drive(1.4f).Reverb(1.1f, 0.25f), name);
}
