/*
 * Builds free-standing props from the shared shape and timber helpers. Most are a single Shape
 * under a name; the lamp post is a Part with a child, because its glass has a glowing material and
 * its ironwork does not. The lantern is drawn from its own foot, and LampPost shifts cage and
 * glass by the same offset, so that the published flame position falls inside the glass.
 */
using static Nightfold.Content.Shapes;
using static Nightfold.Content.Timber;

namespace Nightfold.Content;

/// <summary>Small things for the introduction, the menus and the yard.</summary>
public static class Props
{
    /// <summary>
    /// Measured from the lantern's foot. It has to stay above LampPostFlame, which reads it, since
    /// static fields are set in the order they are written.
    /// </summary>
    private static readonly Vector3 LanternFlame = new(0, 0.22f, 0);

    /// <summary>Where the light of a <see cref="LampPost"/> belongs.</summary>
    public static readonly Vector3 LampPostFlame = LanternFlame + new Vector3(0.62f, 1.68f, 0);

    /// <summary>0.45 m long, upright and centred, facing +Z.</summary>
    public static readonly Model Key = new("Key", () =>
        (Hoop(8, 0.048f, 0.09f, 0.036f).Pitch(90).Move(0, 0.135f, -0.018f)
            + Lathe(6, (0, -0.23f), (0.021f, -0.215f), (0.021f, 0), (0.038f, 0.015f), (0.038f, 0.03f), (0.021f, 0.06f))
            + Extrude(0.026f, (0, -0.2f), (0.095f, -0.2f), (0.095f, -0.165f), (0.058f, -0.165f), (0.058f, -0.14f), (0.095f, -0.14f),
                (0.095f, -0.105f), (0, -0.105f)))
        .Paint(Palette.Brass.Tone(0.9f), Palette.Brass.Tone(1.15f)).Speckle(0.05f));

    /// <summary>Its upper board points along +X.</summary>
    public static readonly Model Signpost = new("Signpost", () =>
    {
        static Shape Board(Color color) =>
            Extrude(0.06f, (-0.42f, -0.15f), (0.5f, -0.16f), (0.74f, 0), (0.5f, 0.16f), (-0.42f, 0.15f), (-0.34f, 0.02f))
                .Paint(color).Speckle()
            + Nail(0, 0.07f, 0.03f) + Nail(0, -0.07f, 0.03f);
        // The emblem is 0.07 thick against the board's 0.06, so it stands out from the wood.
        var home = Extrude(0.07f, (-0.07f, -0.1f), (0.07f, -0.1f), (0.07f, 0), (0.12f, 0), (0, 0.11f), (-0.12f, 0), (-0.07f, 0))
            .Move(0.32f, 0, 0).Paint(Palette.Scarf);
        var tree = Extrude(0.07f, (-0.1f, -0.1f), (0.1f, -0.1f), (0.04f, -0.01f), (0.075f, -0.01f), (0, 0.12f), (-0.075f, -0.01f),
            (-0.04f, -0.01f)).Move(0.32f, 0, 0).Paint(Palette.Needles);
        // Both boards are drawn pointing along +X, and FlipX turns the lower one round. Roll(-3)
        // then tilts post and boards together; the stones are added after it and stay level.
        return (Log(new(0, -0.2f, 0), new(0, 1.95f, 0), 0.08f, Palette.Beam) + (Board(Palette.CutWood) + home).Roll(5).Move(0, 1.65f, 0.1f)
            + (Board(Palette.Plank) + tree).Roll(-6).FlipX().Move(0, 1.25f, 0.1f)).Roll(-3)
            + Shape.Around(4, i => Rocks.Hewn(0.13f, i, 1).Move(0, 0.03f, 0.16f)).Paint(Palette.Stone).Speckle();
    });

    /// <summary>A lantern on an arm that reaches along +X.</summary>
    public static readonly Model LampPost = new(() =>
    {
        // Taking the flame's height off again gives the lantern's foot, (0.62, 1.68, 0). The hoop
        // on top then reaches 2.245, into the arm laid at 2.27.
        var foot = LampPostFlame - LanternFlame;
        var post = Log(new(0, -0.2f, 0), new(0.03f, 2.5f, 0), 0.085f, Palette.Beam)
            + Plank(new(-0.18f, 2.27f, 0), new(0.78f, 2.27f, 0), 0.1f, 0.08f, Palette.PeeledLog)
            + Plank(new(0.03f, 1.85f, 0), new(0.4f, 2.25f, 0), 0.07f, 0.06f, Palette.PeeledLog);
        return new Part("LampPost", post + LanternCage().Move(foot), LanternGlass(foot));
    });

    /// <summary>
    /// Within this class Crate and Barrel mean these fields, so the builders need the Timber
    /// prefix.
    /// </summary>
    public static readonly Model Crate = new("Crate", () => Timber.Crate(0.8f));
    public static readonly Model Barrel = new("Barrel", () => Timber.Barrel(0.38f, 0.95f));

    public static readonly Model HayBall = new("HayBall", () =>
        (Lump(0.3f, 4) + Shape.Many(60, i => Cone(3, 0.035f, 0.55f).Aim(Scatter.Offset(Vector3.One, i)))).Paint(Palette.Straw).Speckle(0.14f));

    /// <summary>
    /// Three shrinking tiers, each 0.8 high but lifted only 0.52 above the last, so they overlap by
    /// 0.28. The pole starts at height 1, hidden in the hay.
    /// </summary>
    public static readonly Model Haystack = new("Haystack", () =>
        Shape.Many(3, i => Lathe(9, (1.05f - i * 0.24f, 0), (1 - i * 0.27f, 0.35f), (0.6f - i * 0.28f, 0.8f)).Jitter(0.06f, i)
            .Paint(Palette.Straw).Shade(0.85f, 1.08f).Lift(i * 0.52f - 0.05f))
            .Speckle() + Stake(Vector3.UnitY, new(0.06f, 2.3f, 0), 0.04f, Palette.Beam, 0.1f));

    /// <summary>
    /// The bars run less than 0.01 outside the glass that LanternGlass draws, so change the two
    /// profiles together.
    /// </summary>
    private static Shape LanternCage() =>
        (Lathe(6, (0.14f, 0), (0.14f, 0.04f), (0.1f, 0.07f)) + Lathe(6, (0.18f, 0.35f), (0.06f, 0.45f), (0.05f, 0.48f))
            + Shape.Around(6, _ => Rod(3, new(0, 0.05f, 0.105f), new(0, 0.36f, 0.138f), 0.014f)).Yaw(30)
            + Hoop(6, 0.035f, 0.055f, 0.02f).Pitch(90).Move(0, 0.51f, -0.01f)).Paint(Palette.Iron).Speckle();

    private static Part LanternGlass(Vector3 foot)
    {
        var glass = Lathe(6, (0.1f, 0.06f), (0.13f, 0.35f)).Paint(Palette.FlameHeart, Palette.Flame);
        return new("Glass", foot + LanternFlame, glass.Move(foot)) { Material = Material.Glowing };
    }
}
