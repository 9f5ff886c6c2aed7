using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>Rocks and ore about 2 m across, bedded a little into the ground.</summary>
public static class Rocks
{
    public static readonly Model Boulder = Rock("Boulder", Palette.Stone, new(1, 1.15f, 0.9f), () => Mossy(
        Hewn(1, 3).Scale(1.12f, 0.98f, 0.95f).Lift(0.45f) + Hewn(0.46f, 4).Move(0.92f, 0.14f, 0.5f) + Hewn(0.26f, 5, 1).Move(-0.85f, 0.08f, 0.7f)));

    public static readonly Model Crag = Rock("Crag", Palette.Stone, new(0.95f, 1.7f, 0.8f), () => Mossy(
        Hewn(0.72f, 11).Scale(1, 1.9f, 0.9f).Roll(9).Move(-0.2f, 0.7f, 0) + Hewn(0.58f, 8).Scale(1, 1.35f, 1).Roll(-14).Move(0.55f, 0.35f, 0.15f)
        + Hewn(0.32f, 9, 1).Move(-0.35f, 0.1f, 0.72f)));

    public static readonly Model Ore = Rock("Ore", Color.Lerp(Palette.OreStone, Palette.Ore, 0.35f), new(1, 1.3f, 0.9f), () =>
        (Hewn(1, 14).Scale(1.05f, 0.95f, 0.95f).Lift(0.4f) + Hewn(0.45f, 15).Move(-0.85f, 0.12f, 0.45f)).Paint(Palette.OreStone).Speckle(0.1f).Shade()
        + Vein(0.86f, 0.2f, 7).Turn(18, 20, 0).Lift(0.4f) + Vein(0.84f, 0.15f, 6).Turn(-28, 115, 0).Lift(0.4f));

    /// <summary>What a blow leaves of a rock.</summary>
    public static readonly Model Rubble = new("Rubble", () => Heap(Palette.Stone));

    public static readonly Model OreRubble = new("OreRubble", () => Heap(Palette.OreStone));

    /// <summary>A lump with broad flat faces knocked off it.</summary>
    internal static Shape Hewn(float radius, int seed, int detail = 2) => Enumerable.Range(0, detail == 1 ? 0 : 14).Aggregate(
        Lump(radius, seed, detail, detail == 1 ? 0.2f : 0.08f),
        (stone, i) => stone.Chisel(Scatter.Offset(new Vector3(i), seed), radius * (0.76f + 0.08f * Scatter.At(i, seed))));

    /// <summary>A bright shard growing up from the origin.</summary>
    internal static Shape Crystal(float radius, float height) =>
        Lathe(5, (radius * 0.8f, -height * 0.4f), (radius, height * 0.6f), (0, height)).Paint(Palette.Ore.Tone(0.85f), Palette.Ore.Tone(1.3f)).Speckle(0.1f);

    private static Model Rock(string name, Color farColor, Vector3 farSize, Func<Shape> build) => new(() => new Part(name, build())
    {
        Far = Lathe(5, (1.1f, -0.1f), (0.9f, 0.6f), (0.35f, 1.05f)).Scale(farSize.X, farSize.Y, farSize.Z).Paint(farColor).Shade(),
    });

    private static Shape Mossy(Shape stone) =>
        stone.Paint(Palette.Stone).PaintWhere(face => face.Normal.Y + face.Normal.X * 0.3f > 0.78f, Palette.Moss).Speckle(0.07f).Shade();

    // A seam of shards that arches over the rock.
    private static Shape Vein(float reach, float size, int count) => Shape.Many(count, i =>
        Crystal(size * (0.85f + 0.25f * Scatter.At(i, count)), size * (1.9f + 0.9f * Scatter.At(count, i))).Askew(22, i).Lift(reach * 0.92f)
            .Roll(float.Lerp(-88, 88, i / (count - 1f))));

    private static Shape Heap(Color stone) => Shape.Around(7, i =>
        Hewn(0.2f + 0.07f * Scatter.At(i, 2), i, 1).Scale(1.2f, 0.7f, 1).Move(0, 0.03f, 0.42f + 0.25f * Scatter.At(i, 3))).Paint(stone).Speckle().Shade();
}
