/*
 * Synthesises the voices and blows of the forest's pests. Each kind has one Throat, whose pitch
 * and size set its character, and its clips call Cry, Laugh or Babble on it with vowels and a
 * pitch contour. Where a blow and a voice share a clip, the blow is mixed first and the cry laid
 * over it. The place of Drive in the chain matters, since it distorts just what has been mixed in
 * before it.
 */
using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>The forest's pests: the bun, the rabbits and the masked thieves.</summary>
[SoundFamily]
public static class CreatureSounds
{
    /// <summary>
    /// The three throats stand above the clips that read them because static fields initialise in
    /// the order written.
    /// </summary>
    private static readonly Throat Bun = new(Pitch: 215, Size: 0.92f) { Breath = 0.2f };
    private static readonly Throat Rabbit = new(Pitch: 720, Size: 0.55f) { Growl = 0.15f };
    private static readonly Throat Thief = new(Pitch: 430, Size: 0.68f) { Growl = 0.45f, Breath = 0.35f };

    /// <summary>
    /// The flutter and the thumps keep step: 3.33 * 2.4 is about 8 swells, and 8 thumps 0.3 seconds
    /// apart also fill 2.4. Altering one of these figures alone sets them apart or breaks the
    /// loop's beat.
    /// </summary>
    public static readonly AudioClip BunRolling = Loop(2.4f, Loudness.Clear, s =>
        Bed(2.4f, length => s.Rumble(length, 260).With(s.Rustle(length, 1900), 0.5f).Flutter(3.33f, 0.55f))
            .With(s.Repeat(8, 0.3f, _ => s.Thump(s.About(150), 0.12f), 0.15f), 0.7f));

    public static readonly AudioClip BunTipsCart = Once(1.4f, Loudness.Loud, s =>
        s.Thump(85, 0.3f)
            .With(s.Knock(165, 0.3f))
            .With(s.Clatter(10, 0.9f, 290), 0.8f, at: 0.08f)
            .With(s.Gravel(5, 0.6f, 900), 0.4f, at: 0.25f)
            .Drive(1.7f));

    public static readonly AudioClip BunLaugh = Once(1.6f, Loudness.Loud, s => Bun.Laugh(s, 6, 0.19f, "ooa"));

    /// <summary>
    /// The cry is added after Drive, so the squash is distorted but the voice is not.
    /// </summary>
    public static readonly AudioClip BunFlattened = Once(0.9f, Loudness.Loud, s =>
        s.Thump(115, 0.2f)
            .With(s.Noise(0.2f).LowPass([3500, 700, 300], 4).Struck(), 0.9f)
            .With(s.Crackle(0.16f, 1500).BandPass(2800).Struck(), 0.5f)
            .Drive(2)
            .With(Bun.Cry(s, 0.7f, "ouuu", [1.9f, 1.5f, 0.9f, 0.55f]).Flutter(19, 0.5f), 0.5f, at: 0.1f));

    public static readonly AudioClip RabbitShove = Once(0.5f, Loudness.Clear, s =>
        s.Thump(135, 0.14f)
            .With(s.Boing(0.42f, [170, 290, 320]), 0.7f)
            .With(Rabbit.Cry(s, 0.13f, "ea", [1, 1.3f]), 0.5f));

    /// <summary>
    /// The swell takes the squeal down to 0.15 by its end, so it trails off.
    /// </summary>
    public static readonly AudioClip RabbitHit = Once(0.95f, Loudness.Loud, s =>
        s.Knock(430, 0.14f)
            .With(s.Thump(140, 0.15f))
            .Drive(2.2f)
            .With(Rabbit.Cry(s, 0.8f, "iiie", [1.2f, 1.9f, 1.7f, 1.3f]).Swell([1, 0.7f, 0.15f]), 0.55f, at: 0.05f));

    /// <summary>
    /// The babble lasts 0.85 seconds and fits within the take's 0.9.
    /// </summary>
    public static readonly AudioClip[] MobChatter = Takes(3, 0.9f, Loudness.Clear, s => Thief.Babble(s, 0.85f, 0.075f, "iei"));

    /// <summary>
    /// The laugh waits until 0.25, when the whoosh of 0.2 seconds is over, so the theft is heard
    /// before the gloating.
    /// </summary>
    public static readonly AudioClip MobSteals = Once(1.15f, Loudness.Clear, s =>
        s.Whoosh(0.2f, [700, 2600])
            .With(s.Clatter(2, 0.1f, 380), 0.9f, at: 0.08f)
            .With(Thief.Laugh(s, 6, 0.1f, "ii"), 1, at: 0.25f));

    /// <summary>A full sack on the hero's head.</summary>
    public static readonly AudioClip MobStuns = Once(0.7f, Loudness.Loud, s =>
        s.Thump(120, 0.2f)
            .With(s.Clang(420, 0.65f).Flutter(11, 0.6f), 0.7f)
            .Drive(1.6f));

    public static readonly AudioClip MobRams = Once(0.55f, Loudness.Loud, s =>
        s.Thump(95, 0.25f)
            .With(s.Rustle(0.25f, 1500).Struck(), 0.5f)
            .Drive(2)
            .With(Thief.Cry(s, 0.2f, "ua", [0.8f, 1.1f, 0.8f]), 0.5f));

    /// <summary>
    /// The middle of the cry's contour is drawn around 1.8, which varies how high the yelp leaps.
    /// </summary>
    public static readonly AudioClip[] MobHurt = Takes(2, 0.6f, Loudness.Loud, s =>
        s.Knock(360, 0.14f)
            .With(s.Thump(125, 0.16f))
            .Drive(2)
            .With(Thief.Cry(s, 0.4f, "iaau", [1.3f, s.About(1.8f), 1.1f]), 0.7f, at: 0.06f));
}
