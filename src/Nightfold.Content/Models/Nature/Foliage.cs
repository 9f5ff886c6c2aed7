using static Nightfold.Content.Lofting;
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>Masses of needles and leaves, each with a cheap twin of the same outline and colour.</summary>
internal static class Foliage
{
    /// <summary>One tier of a conifer: a cone whose hem droops in points, light at the tips and dark underneath.</summary>
    /// <param name="fullness">The radius a third of the way up, as a share of the hem's.</param>
    public static Shape Skirt(int points, float radius, float height, Color needles, int seed, float fullness = 0.54f)
    {
        Vector3[] Star(float tips, float notches, float tipY, float notchY) =>
        [
            .. Circle(points * 2, radius, 0).Select((point, i) => i % 2 == 0
                ? (point * (tips + 0.08f * Scatter.At(i, seed))).WithY(tipY + 0.05f * radius * Scatter.At(seed, i))
                : (point * notches).WithY(notchY)),
        ];

        var hem = Star(1, 0.76f, -0.1f * radius, 0.04f * radius);
        var top = Skin(hem, Star(fullness, fullness * 0.85f, height * 0.36f, height * 0.36f), Circle(points * 2, 0, height));
        var underside = Skin(Circle(points * 2, 0, height * 0.2f), hem);
        return (top.Paint(needles.Tone(1.34f), needles.Tone(0.84f)) + underside.Paint(needles.Tone(1.2f), needles.Tone(0.85f)))
            .Speckle(0.05f, seed);
    }

    /// <summary>Open underneath: from afar the tier below fills the gap.</summary>
    public static Shape FarSkirt(float radius, float height, Color needles)
    {
        Vector3[] hem = [.. Circle(8, radius, 0).Select((point, i) => i % 2 == 0 ? point.WithY(-0.14f * radius) * 1.06f : point * 0.8f)];
        return Skin(hem, Circle(8, 0, height)).Paint(needles.Tone(1.3f), needles.Tone(0.8f)).Speckle(0.05f);
    }

    /// <summary>A crown of lumpy clumps, with loose leaves standing out of it to roughen its outline.</summary>
    public static Shape Canopy((Vector3 At, float Radius)[] clumps, Color leaves, int seed, int sprigs = 30, float sprigLength = 0.75f)
    {
        var mass = Mass(clumps, (i, radius) => Lump(radius, seed + i).Paint(leaves.Tone(0.88f), leaves.Tone(1.1f)).Speckle(0.06f, seed));
        var loose = Spots(mass, sprigs).Select((face, i) => Leaf(sprigLength, sprigLength * 0.62f)
            .Pitch(-24 - 10 * Scatter.At(i, seed)).Yaw(Scatter.At(seed, i) * 180).Aim(face.Normal).Move(face.Centre)
            .Paint(face.ColorA.Tone(1.12f)));
        // The underside is painted lighter, as if the sun shone through: in plain shade it would look like mud.
        return (mass + Shape.Join(loose)).Shade(0.92f, 1.05f).ShadeUnderside(1.2f);
    }

    public static Shape FarCanopy((Vector3 At, float Radius)[] clumps, Color leaves) =>
        Mass(clumps, (i, radius) => Lump(radius * 1.14f, i, detail: 1).Paint(leaves.Tone(0.88f), leaves.Tone(1.1f)).Speckle())
            .Where(face => face.Normal.Y > -0.75f).Shade(0.92f, 1.05f).ShadeUnderside(1.2f);

    /// <summary>Faces spread evenly over a shape, none of which looks straight down.</summary>
    public static IEnumerable<Face> Spots(Shape shape, int count)
    {
        Face[] open = [.. shape.Faces.Where(face => face.Normal.Y > -0.45f)];
        List<Face> chosen = [open[0]];
        while (chosen.Count < count)
            chosen.Add(open.MaxBy(face => chosen.Min(other => Vector3.DistanceSquared(face.Centre, other.Centre))));
        return chosen;
    }

    /// <summary>A flat leaf that grows from the origin toward +Z.</summary>
    public static Shape Leaf(float length, float width) =>
        Polygon(Vector3.Zero, new(0, 0, length), new(width / 2, width * 0.2f, length * 0.45f)).MirrorX().TwoSided();

    // Faces buried in another clump would never be seen.
    private static Shape Mass((Vector3 At, float Radius)[] clumps, Func<int, float, Shape> make) => Shape.Many(clumps.Length, i =>
        make(i, clumps[i].Radius).Scale(1, 0.88f, 1).Move(clumps[i].At)
            .Where(face => !clumps.Where((_, other) => other != i).Any(clump => Buries(clump.At, clump.Radius * 0.8f, face))));

    private static bool Buries(Vector3 centre, float radius, Face face) =>
        new[] { face.A, face.B, face.C }.All(corner => Vector3.Distance(corner, centre) < radius);
}
