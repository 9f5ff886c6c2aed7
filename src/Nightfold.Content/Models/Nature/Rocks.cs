/*
 * Carves rocks from lumps with Hewn, then trims, paints and places them as models. Boulder and
 * Crag go through Mossy, which builds the body at detail 2 for the near form and at detail 1 for
 * the far one. Ore assembles its own two forms, with seams from Vein and shards from Cluster.
 * Bedded leaves a rock open underneath, so it must stand with its origin at ground level. The
 * rubble models are rings of pebbles from Heap.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>Rocks and ore about 2 m across, bedded a little into the ground.</summary>
public static class Rocks
{
    public static readonly Model Boulder = Mossy("Boulder", detail =>
        Hewn(1, 3, detail).Scale(1.15f, 1, 0.98f).Lift(0.42f) + Hewn(0.5f, 4, detail).Move(0.92f, 0.14f, 0.5f),
        () => Pebble(0.26f, 5).Move(-0.85f, 0.06f, 0.7f));

    public static readonly Model Crag = Mossy("Crag", detail =>
        Hewn(0.8f, 11, detail).Scale(1, 1.75f, 0.9f).Roll(10).Move(-0.2f, 0.62f, 0)
            + Hewn(0.62f, 8, detail).Scale(1, 1.3f, 1).Roll(-14).Move(0.55f, 0.3f, 0.15f),
        () => Pebble(0.32f, 9).Move(-0.35f, 0.08f, 0.72f));

    public static readonly Model Ore = new(() =>
    {
        var body = Hewn(1.05f, 14).Scale(1.1f, 0.95f, 1).Lift(0.38f);
        var stone = Bedded(body + Hewn(0.48f, 15).Move(-0.88f, 0.12f, 0.45f)).Paint(Palette.OreStone).Speckle(0.1f).Shade(0.8f, 1.15f);
        var veins = Shape.Many(3, i => Vein(body, new(0.7f, 0.8f + 0.2f * i, 0.25f), 0.36f * i - 0.02f));
        var nuggets = Cluster(0.75f).Roll(-12).Move(0.15f, 1.1f, 0) + Cluster(0.55f).Pitch(50).Yaw(40).Move(0.58f, 0.6f, 0.62f)
            + Cluster(0.58f).Pitch(50).Yaw(-120).Move(-0.72f, 0.65f, -0.45f);
        // Repeats the body's seed, scale and lift at detail 1 to keep the outline, with plain
        // cones where the three clusters stand. A change to the near body or its clusters must be
        // made here too.
        var far = Hewn(1.05f, 14, 1).Scale(1.1f, 0.95f, 1).Lift(0.38f).Paint(Palette.OreStone).Speckle(0.1f).Shade(0.8f, 1.15f)
            + (Cone(4, 0.5f, 0.85f).Move(0.15f, 0.95f, 0) + Cone(4, 0.3f, 0.5f).Pitch(50).Yaw(40).Move(0.58f, 0.6f, 0.62f)
                + Cone(4, 0.3f, 0.52f).Pitch(50).Yaw(-120).Move(-0.72f, 0.65f, -0.45f)).Paint(Palette.Ore.Tone(1.1f));
        return new Part("Ore", stone + veins + nuggets) { Far = far };
    });

    /// <summary>What a blow leaves of a rock.</summary>
    public static readonly Model Rubble = new("Rubble", () => Heap(Palette.Stone));

    public static readonly Model OreRubble = new("OreRubble", () => Heap(Palette.OreStone));

    /// <summary>A lump with broad flat faces knocked off it. Detail 1 has the same outline in a quarter of the faces.</summary>
    internal static Shape Hewn(float radius, int seed, int detail = 2) => detail == 1
        ? Lump(radius * 0.95f, seed, detail, 0.2f)
        : Ball(1, 1).Yaw(seed * 23).Pitch(seed * 37).Jitter(0.42f, seed).Faces.Index().Where(cut => cut.Index % 3 != 0).Aggregate(
            Lump(radius * 1.25f, seed, detail, 0.05f),
            (stone, cut) => stone.Chisel(cut.Item.Centre, radius * (0.78f + 0.08f * Scatter.At(cut.Index, seed))));

    /// <summary>Bright shards that grow up from the origin to about the given height.</summary>
    internal static Shape Cluster(float height) =>
        (Shard(1) + Shape.Around(3, i => Shard(0.62f + 0.1f * i).Pitch(38).Move(0, -0.05f, 0.14f)))
        .Scale(height).Paint(Palette.Ore.Tone(0.8f), Palette.Ore.Tone(1.35f)).Speckle(0.14f);

    private static Shape Shard(float size) =>
        Lofting.Skin(Lofting.Circle(4, 0.2f, -0.4f), Lofting.Circle(4, 0.3f, 0.68f), Lofting.Circle(4, 0, 1)).Scale(size);

    /// <summary>
    /// The chisel leaves a flat base at -0.25, and the filter then drops it, as its centre lies
    /// below -0.24. That saves faces that the ground hides.
    /// </summary>
    private static Shape Bedded(Shape stone) => stone.Chisel(Vectors.Down, 0.25f).Where(face => face.Centre.Y > -0.24f);

    private static Shape Pebble(float radius, int seed) => Hewn(radius, seed, 1);

    /// <summary>The far form keeps the rocks that make the outline and leaves out the pebbles.</summary>
    private static Model Mossy(string name, Func<int, Shape> bodyAtDetail, Func<Shape> pebbles)
    {
        // Moss takes the faces that look up, with a bias towards +X. At 45 degrees, a face leaning
        // to +X scores 0.71 + 0.21 = 0.92 and turns green, while one leaning to -X scores 0.5 and
        // stays bare.
        static Shape Painted(Shape stone) => Bedded(stone).Paint(Palette.Stone.Tone(1.08f))
            .PaintWhere(face => face.Normal.Y + face.Normal.X * 0.3f > 0.74f, Palette.Moss).Speckle(0.07f).Shade(0.76f);

        return new(() => new Part(name, Painted(bodyAtDetail(2) + pebbles())) { Far = Painted(bodyAtDetail(1)) });
    }

    // A raised seam along the line where a plane cuts the rock.
    private static Shape Vein(Shape rock, Vector3 across, float offset)
    {
        // Signed distance from the cutting plane. Crossings keeps only edges whose ends lie on
        // opposite sides, so its divisor is not 0: distances of 0.1 and -0.3 put the crossing at
        // 0.1 / 0.4, a quarter of the way along.
        float Side(Vector3 point) => Vector3.Dot(point, Vector3.Normalize(across)) - offset;
        IEnumerable<Vector3> Crossings(Face face) => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) }
            .Where(edge => Side(edge.Item1) < 0 != Side(edge.Item2) < 0)
            .Select(edge => Vector3.Lerp(edge.Item1, edge.Item2, Side(edge.Item1) / (Side(edge.Item1) - Side(edge.Item2))));

        return Shape.Join(rock.Faces.Where(face => face.Centre.Y > -0.1f).Select(face =>
        {
            // The plane cuts two edges of a triangle or none, since a corner exactly on it counts
            // with the positive side.
            if (Crossings(face).ToArray() is not [var from, var to])
                return Shape.Empty;

            // Clamped so that the seam pinches out: a scatter value of -1 would give -0.02 and
            // turn the strip over.
            Vector3 Width(Vector3 point) => Vector3.Normalize(across) * Math.Max(0, 0.035f + 0.055f * Scatter.At(point, 0));
            var seam = Polygon(from - Width(from), to - Width(to), to + Width(to), from + Width(from)).Move(face.Normal * 0.02f);
            // The crossings come in the order of the edges, so the strip may face either way.
            // Doubling it and keeping the side that agrees with the rock's face settles that.
            return seam.TwoSided().Where(side => Vector3.Dot(side.Normal, face.Normal) > 0);
        })).Paint(Palette.Ore.Tone(1.1f));
    }

    /// <summary>
    /// The index seeds each pebble, so both kinds of rubble have the same form and differ only in
    /// colour.
    /// </summary>
    private static Shape Heap(Color stone) => Shape.Around(7, i =>
        Pebble(0.2f + 0.07f * Scatter.At(i, 2), i).Scale(1.2f, 0.7f, 1).Move(0, 0.09f, 0.42f + 0.25f * Scatter.At(i, 3)))
        .Chisel(Vectors.Down, 0.05f).Paint(stone).Speckle().Shade();
}
