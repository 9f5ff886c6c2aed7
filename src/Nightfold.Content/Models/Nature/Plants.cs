/*
 * Builds grasses, flowers, ferns, toadstools and pebbles as small models. Spike makes one blade or
 * stem, Blades rings spikes into a tuft, and Flowers adds blooms on stems to such a tuft.
 * Toadstool is shared with the stumps, so a change to it shows there too.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The small things on the forest floor. They are drawn by the thousand, so each has few faces.</summary>
public static class Plants
{
    public static readonly Model Tuft = new("Tuft", () => Blades(5, 0.36f, Palette.SunnyGrass));
    public static readonly Model TallGrass = new("TallGrass", () => Blades(7, 0.62f, Color.Hex(0xB4C862)));

    public static readonly Model Daisies = new("Daisies", () => Flowers(Palette.Wool, Palette.Brass));
    public static readonly Model Poppies = new("Poppies", () => Flowers(Palette.Scarf.Tone(1.12f), Palette.Charcoal));
    public static readonly Model Cornflowers = new("Cornflowers", () => Flowers(Color.Hex(0x7C8FEA), Palette.Wool));

    public static readonly Model Fern = new("Fern", () =>
        Shape.Around(5, i => Frond().Scale(0.72f + 0.1f * Scatter.At(i, 0)).Pitch(i % 2 * -14)).Paint(Palette.DeepGrass, Palette.Leaves));

    public static readonly Model Toadstools = new("Toadstools", () =>
        Toadstool(0.28f).Roll(6) + Toadstool(0.17f).Roll(-16).Move(0.2f, 0, 0.1f));

    public static readonly Model Pebbles = new("Pebbles", () => Shape.Around(3, i =>
        Lathe(5, (1, -0.2f), (0.85f, 0.4f), (0.4f, 0.7f)).Jitter(0.16f, i).Scale(0.17f - i * 0.045f).Move(0, 0, 0.12f + i * 0.06f))
        .Paint(Palette.Stone.Tone(1.08f)).Speckle().Shade(0.82f));

    internal static Shape Toadstool(float height)
    {
        var cap = Lathe(6, (0.55f, 0.6f), (0.4f, 0.88f), (0, 1)).Paint(Palette.Scarf).PaintWhere(face => face.Normal.Y < 0, Palette.Rope);
        // Pitched 65 degrees to lie flat on the cap's lower flank, which runs from 0.6 to 0.88. At
        // 0.745 a flat side of the six-sided cap is about 0.41 from the axis, so 0.422 holds the
        // spot just clear of it. A new cap profile needs new numbers here.
        var spots = Shape.Around(3, _ => Polygon(Lofting.Circle(4, 0.09f, 0)).Pitch(65).Move(0, 0.745f, 0.422f)).Paint(Palette.Wool);
        return (Lofting.Skin(Lofting.Circle(4, 0.2f, -0.1f), Lofting.Circle(4, 0.13f, 0.62f)).Paint(Palette.Wool) + cap + spots)
            .Scale(height);
    }

    // Overlapping arrowheads along an arch give a toothed edge for very few faces.
    private static Shape Frond() => Shape.Many(4, i =>
    {
        // The arch peaks near 0.68 along and droops to a height of 0.4 at the tip. Each arrowhead
        // starts before the last one ends: the first reaches 0.46, and the second runs from 0.22
        // to 0.64.
        static Vector3 Rib(float along) => new(0, along * (1.5f - 1.1f * along), along * 0.9f);
        var half = Vector3.UnitX * (0.16f - i * 0.028f);
        var foot = Rib(i * 0.22f);
        return Polygon(foot + half, foot - half, Rib(0.46f + i * 0.18f));
    }).TwoSided();

    /// <summary>
    /// Swapping the arguments to Scatter draws height and lean from different values. Sinking the
    /// blades by 0.03 puts their feet below ground.
    /// </summary>
    private static Shape Blades(int count, float height, Color tips) => Shape.Around(count, i =>
        Spike(0.045f, height * (0.8f + 0.25f * Scatter.At(i, count))).Pitch(20 + 13 * Scatter.At(count, i)).Move(0, -0.03f, 0.06f))
        .Paint(Palette.Grass, tips.Tone(1.12f));

    private static Shape Flowers(Color petals, Color heart) => Blades(3, 0.22f, Palette.SunnyGrass) + Shape.Around(3, i =>
    {
        // The stems are 0.36, 0.28 and 0.2 long. Each bloom is lifted to 0.02 short of the tip so
        // that the two stay joined, and only then are stem and bloom leaned over together.
        var height = 0.36f - i * 0.08f;
        var petal = Polygon(Vector3.Zero, new(-0.042f, 0.025f, 0.085f), new(0.042f, 0.025f, 0.085f));
        var bloom = Shape.Around(5, _ => petal).Paint(petals) + Polygon(Lofting.Circle(5, 0.035f, 0.02f)).Paint(heart)
            + Lofting.Skin(Lofting.Circle(3, 0, -0.04f), Lofting.Circle(3, 0.07f, 0.005f)).Paint(petals.Tone(0.85f));
        return (Spike(0.02f, height).Paint(Palette.Grass) + bloom.Scale(1.2f - i * 0.12f).Pitch(14).Lift(height - 0.02f)).Pitch(18)
            .Move(0, 0, 0.05f);
    });

    private static Shape Spike(float radius, float height) => Lofting.Skin(Lofting.Circle(3, radius, 0), Lofting.Circle(3, 0, height));
}
