/*
 * Builds the stumps on Trunks.Foot, closed with a cut end where the flare of the roots stops. Sawn
 * gives the level stump, and Snapped adds splinters to it.
 */
namespace Nightfold.Content;

/// <summary>What is left standing of each tree, and dead wood to dress a scene with.</summary>
public static class Stumps
{
    public const float Height = Trunks.FootHeight;

    /// <summary>
    /// Each radius equals the one that the matching tree in Trees gives its trunk (Spruce and Fir
    /// share 0.37), so that the severed timber fits its stump. Change them together.
    /// </summary>
    public static readonly Model Conifer = new("ConiferStump", () => Snapped(Palette.Bark, 0.37f));
    public static readonly Model Pine = new("PineStump", () => Snapped(Palette.PineBark, 0.36f));
    public static readonly Model Oak = new("OakStump", () => Snapped(Palette.Bark, 0.45f));
    public static readonly Model Birch = new("BirchStump", () => Snapped(Palette.BirchBark, 0.28f));

    /// <summary>Sawn level, to sit on or chop on.</summary>
    public static readonly Model Seat = new("SeatStump", () => Sawn(Palette.Bark.Tone(1.15f), 0.42f)
        + Plants.Toadstool(0.24f).Pitch(14).Move(0.5f, 0, 0.55f) + Plants.Toadstool(0.15f).Roll(-18).Move(0.7f, 0, 0.42f));

    /// <summary>
    /// The log's axis is at 0.24 and its radius is 0.33, so it sinks 0.09 into the ground.
    /// </summary>
    public static readonly Model FallenLog = new("FallenLog", () =>
        Timber.Log(new(-1.4f, 0.24f, 0), new(1.4f, 0.24f, 0), 0.33f, Palette.Bark, sides: 8)
        + Shape.Many(3, i => Shapes.Lump(0.3f, i, 1).Scale(1.5f - i * 0.25f, 0.5f, 0.9f).Move(i * 0.42f - 0.85f, 0.46f, 0))
            .Paint(Palette.Moss).Speckle()
        + Timber.Log(new(0.6f, 0.3f, 0), new(0.9f, 0.85f, -0.25f), 0.09f, Palette.Bark, sides: 5)
        + Plants.Toadstool(0.24f).Move(-0.6f, 0, 0.45f) + Plants.Toadstool(0.15f).Move(-0.36f, 0, 0.5f));

    private static Shape Sawn(Color bark, float radius) =>
        Trunks.Foot(bark, radius, depth: 0.14f) + Timber.CutEnd(Trunks.Sides, radius).Lift(Height);

    /// <summary>
    /// The splinters stand on the cut, set back from its middle by half the radius.
    /// </summary>
    private static Shape Snapped(Color bark, float radius) =>
        Sawn(bark, radius) + Timber.Splinters(radius * 0.55f, 0.36f, 1).Scale(1.3f, 1, 0.7f).Move(0, Height, -radius * 0.5f);
}
