namespace Nightfold.Content;

/// <summary>What is left standing of each tree, and dead wood to dress a scene with.</summary>
public static class Stumps
{
    public const float Height = 0.55f;

    public static readonly Model Conifer = new("ConiferStump", () => Snapped(Palette.Bark, 0.37f));
    public static readonly Model Pine = new("PineStump", () => Snapped(Palette.PineBark, 0.36f));
    public static readonly Model Oak = new("OakStump", () => Snapped(Palette.Bark, 0.45f));
    public static readonly Model Birch = new("BirchStump", () => Snapped(Palette.BirchBark, 0.28f));

    /// <summary>Sawn level, to sit on or chop on.</summary>
    public static readonly Model Seat = new("SeatStump", () =>
        Sawn(Palette.Bark, 0.42f) + Plants.Toadstool(0.2f).Pitch(14).Move(0.3f, 0, 0.52f) + Plants.Toadstool(0.13f).Roll(-18).Move(0.5f, 0, 0.42f));

    public static readonly Model FallenLog = new("FallenLog", () =>
        Timber.Log(new(-1.4f, 0.24f, 0), new(1.4f, 0.24f, 0), 0.33f, Palette.Bark, sides: 8).PaintWhere(face => face.Normal.Y > 0.85f, Palette.Moss)
        + Timber.Log(new(0.5f, 0.3f, 0), new(0.8f, 0.85f, -0.25f), 0.09f, Palette.Bark, sides: 5)
        + Plants.Toadstool(0.2f).Move(-0.6f, 0, 0.42f) + Plants.Toadstool(0.13f).Move(-0.38f, 0, 0.47f));

    internal static Shape Sawn(Color bark, float radius) =>
        (Lofting.Skin(Lofting.Circle(7, radius * 1.25f, -0.4f), Lofting.Circle(7, radius * 1.03f, Height)).Paint(bark).Shade()
            + Trees.Roots(bark, radius).Scale(1, Math.Min(1, Height / (radius * 2.1f)), 1)).Speckle(0.08f)
        + Timber.CutEnd(7, radius * 1.03f).Lift(Height);

    private static Shape Snapped(Color bark, float radius) =>
        Sawn(bark, radius) + Timber.Splinters(radius * 0.55f, 0.36f, 1).Scale(1.3f, 1, 0.7f).Move(0, Height, -radius * 0.55f);
}
