/*
 * Layers foley from one synth into the sounds of a door and of blows, breaks and a roof fall. Once
 * and Takes seed that synth from the field's name, plus the take number, so renaming a field
 * changes its sound. Recording sets the final length and loudness, which leaves the gains here to
 * weigh layers against each other.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>Doors, and the house under attack.</summary>
[SoundFamily]
public static class HouseSounds
{
    public static readonly AudioClip DoorOpen = Once(0.8f, Loudness.Clear, s =>
        Latch(s)
            .With(s.Creak(0.62f, [55, 120, 190, 150], 680), 0.8f, at: 0.1f));

    /// <summary>
    /// The creak lasts 0.33 s, so the slam at 0.32 s lands on its fading end, and the latch follows
    /// 0.06 s later.
    /// </summary>
    public static readonly AudioClip DoorClose = Once(0.8f, Loudness.Clear, s =>
        s.Creak(0.33f, [160, 110, 70], 640)
            .With(s.Knock(150, 0.28f).With(s.Thump(90, 0.2f), 0.8f), 2.6f, at: 0.32f)
            .With(Latch(s), 1.1f, at: 0.38f));

    /// <summary>A blow that the boards withstand.</summary>
    public static readonly AudioClip[] Hits = Takes(4, 0.75f, Loudness.Loud, s =>
        s.Thump(s.About(78), 0.3f)
            .With(s.Knock(s.About(150, 0.15f), 0.35f))
            .With(s.Splinter(0.14f, 1300), 0.4f)
            .Drive(2.4f)
            .With(s.Clatter(4, 0.25f, 380), 0.22f, at: 0.07f)
            .Reverb(0.5f, 0.2f));

    /// <summary>A blow that takes boards away.</summary>
    public static readonly AudioClip[] Breaks = Takes(3, 1.4f, Loudness.Huge, s =>
        s.Crash(1.2f, s.About(190)).Drive(2.2f).Reverb(0.6f, 0.2f));

    public static readonly AudioClip RoofCollapse = Once(2.6f, Loudness.Huge, s =>
        s.Creak(0.4f, [30, 70], 330)
            .With(s.Crash(2, 130), 2, at: 0.15f)
            .With(s.Crash(1.3f, 210), 1.4f, at: 0.6f)
            .With(s.Rumble(2.2f).Struck(0.1f), 0.9f, at: 0.15f)
            .Drive(1.8f));

    /// <summary>
    /// Draws from the caller's synth, so a change to its draws also shifts whatever the recipe
    /// makes next, such as the creak in DoorOpen.
    /// </summary>
    internal static Waveform Latch(Synth s) =>
        s.Clang(1250, 0.09f)
            .With(s.Knock(520, 0.06f), 0.8f)
            .With(s.Clang(1700, 0.12f), 0.7f, at: 0.05f);
}
