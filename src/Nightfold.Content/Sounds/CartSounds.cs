using static Nightfold.Content.Recording;

namespace Nightfold.Content;

/// <summary>The hand cart.</summary>
[SoundFamily]
public static class CartSounds
{
    /// <summary>Four turns of a dry axle over soft ground. A full cart plays it slower.</summary>
    public static readonly AudioClip Creak = Loop(3.6f, Loudness.Clear, s =>
        Bed(3.6f, length => s.Rumble(length, 260).HighPass(110).With(s.Rustle(length, 1500), 0.3f))
            .With(s.Repeat(4, 0.9f, _ => s.Creak(0.42f, [70, s.About(135), 95], s.About(760, 0.05f)), 0.1f), 2)
            .With(s.Repeat(4, 0.9f, _ => s.Creak(0.25f, [60, 42], 520), 0.1f), 1.2f, at: 0.5f)
            .With(s.Repeat(14, 3.6f / 14, _ => s.Knock(s.About(240, 0.3f), 0.09f).LowPass(1800), 0.6f), 0.9f));

    public static readonly AudioClip Take = Once(0.45f, Loudness.Soft, s =>
        s.Knock(300, 0.12f)
            .With(s.Creak(0.3f, [60, 130], 700), 0.7f, at: 0.06f));

    public static readonly AudioClip Release = Once(0.45f, Loudness.Soft, s =>
        s.Thump(110, 0.15f)
            .With(s.Clatter(4, 0.22f, 280), 0.8f));

    /// <summary>A piece landing in the cart. It comes in quick runs, so it is short and round.</summary>
    public static readonly AudioClip Pickup = Once(0.3f, Loudness.Soft, s =>
        s.Sine(0.1f, [420, 760, 800]).Struck(0.004f)
            .With(s.Knock(390, 0.1f), 0.7f)
            .With(Instruments.Tine(s, 1175, 0).Struck().Swell([1, 0, 0, 0, 0]), 0.3f, at: 0.03f));

    public static readonly AudioClip[] Jolts = Takes(2, 0.7f, Loudness.Loud, s =>
        s.Thump(90, 0.25f)
            .With(s.Knock(170, 0.25f), 0.9f)
            .With(s.Clatter(6, 0.45f), 0.6f, at: 0.05f));
}
