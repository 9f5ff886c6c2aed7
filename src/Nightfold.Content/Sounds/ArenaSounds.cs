/*
 * Synthesises the arena's hurt cries, heartbeat, shot and ghost voices. The hurt takes borrow the
 * lamb's throat from HeroSounds, so retuning that voice changes them too, while the ghost's bite
 * and death share a throat of their own.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>The prototype arena.</summary>
[SoundFamily]
public static class ArenaSounds
{
    /// <summary>
    /// Static fields initialise from top to bottom, so keep this above the clips that read it.
    /// </summary>
    private static readonly Throat Ghost = new(Pitch: 260, Size: 1.05f) { Breath = 1.2f, Quaver = 0.25f };

    public static readonly AudioClip[] Hurt = Takes(3, 0.5f, Loudness.Loud, s =>
        s.Thump(100, 0.2f).Drive(2)
            .With(HeroSounds.Lamb.Cry(s, 0.32f, "eao", [s.About(1.3f), 1.1f, 0.8f]), 0.7f, at: 0.03f));

    /// <summary>
    /// The second beat comes 0.25 seconds after the first, which leaves 0.6 before the loop starts
    /// over.
    /// </summary>
    public static readonly AudioClip Heartbeat = Loop(0.85f, Loudness.Clear, s =>
        s.Thump(62, 0.2f)
            .With(s.Thump(74, 0.16f), 0.7f, at: 0.25f)
            .Drive(1.8f).LowPass(320));

    public static readonly AudioClip Shot = Once(0.8f, Loudness.Loud, s =>
        s.Noise(0.22f).LowPass([7000, 1500, 500]).Struck(0.0005f)
            .With(s.Thump(95, 0.22f))
            .Drive(3).Reverb(0.6f, 0.3f));

    public static readonly AudioClip GhostBite = Once(0.7f, Loudness.Clear, s =>
        s.Clack(900)
            .With(Ghost.Cry(s, 0.4f, "aae", [1.4f, 1.7f, 1]), 0.8f)
            .Reverb(0.5f, 0.4f));

    public static readonly AudioClip GhostDeath = Once(2.6f, Loudness.Clear, s =>
        Ghost.Cry(s, 1.7f, "aoouu", [1.5f, 1.9f, 1.2f, 0.8f, 0.5f]).Reverb(1.3f, 0.7f));
}
