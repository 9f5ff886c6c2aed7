/*
 * Makes one clip for each resource by building the sound of its landing and handing it to Toss,
 * which puts the same flight in front of it.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>Unloading the cart: a toss and a landing for each kind of resource.</summary>
[SoundFamily]
public static class StorageSounds
{
    private const float Flight = 0.16f;

    public static readonly AudioClip ThrowWood = Once(0.6f, Loudness.Clear, s =>
        Toss(s, s.Knock(250).With(s.Clatter(2, 0.16f, 330), 0.5f, at: 0.08f)));

    public static readonly AudioClip ThrowStone = Once(0.55f, Loudness.Clear, s =>
        Toss(s, s.Clack(760, 0.1f).With(s.Thump(130, 0.12f), 0.7f).With(s.Gravel(3, 0.2f), 0.4f, at: 0.06f)));

    public static readonly AudioClip ThrowMetal = Once(0.85f, Loudness.Clear, s =>
        Toss(s, s.Clang(640, 0.6f).With(s.Clang(930, 0.4f), 0.5f, at: 0.08f)));

    public static readonly AudioClip ThrowBranches = Once(0.55f, Loudness.Soft, s =>
        Toss(s, s.Rustle(0.32f).Struck(0.01f).With(s.Clatter(4, 0.16f, 900), 0.6f)));

    /// <summary>
    /// With scales the landing to a peak of 3 whatever its own layers add up to. Times inside a
    /// landing count from Flight, so stone's gravel at 0.06 is heard at 0.22.
    /// </summary>
    private static Waveform Toss(Synth s, Waveform landing) => s.Whoosh(0.24f, [450, 1300, 700]).With(landing, 3, at: Flight);
}
