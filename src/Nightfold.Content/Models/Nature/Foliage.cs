using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>Masses of needles and leaves, each with a cheap twin of the same outline and colour.</summary>
internal static class Foliage
{
    /// <summary>One tier of a conifer: a cone whose hem droops in points, light at the tips and dark underneath.</summary>
    public static Shape Skirt(int points, float radius, float height, Color needles, int seed)
    {
        Vector3[] Star(float tips, float notches, float tipY, float notchY) =>
        [
            .. Lofting.Circle(points * 2, radius, 0).Select((point, i) => i % 2 == 0
                ? point * (tips + 0.08f * Scatter.At(i, seed)) + Vector3.UnitY * (tipY + 0.05f * radius * Scatter.At(seed, i))
                : point * notches + Vector3.UnitY * notchY),
        ];

        var hem = Star(1, 0.74f, -0.1f * radius, 0.05f * radius);
        var top = Lofting.Skin(hem, Star(0.52f, 0.44f, height * 0.36f, height * 0.36f), Lofting.Circle(points * 2, 0, height));
        var underside = Lofting.Skin(Lofting.Circle(points * 2, 0, height * 0.2f), hem);
        return (top.Paint(needles.Tone(1.32f), needles.Tone(0.78f)) + underside.Paint(needles.Tone(1.02f), needles.Tone(0.7f))).Speckle(0.05f, seed);
    }

    public static Shape FarSkirt(int sides, float radius, float height, Color needles) =>
        Cone(sides, radius * 0.98f, height).Paint(needles.Tone(1.22f), needles.Tone(0.8f)).ShadeUnderside();

    public static Shape Clump(float radius, Color leaves, int seed) =>
        Lump(radius, seed).Chisel(-Vector3.UnitY, radius * 0.68f).Scale(1, 0.9f, 1).Paint(leaves.Tone(0.84f), leaves.Tone(1.12f)).Speckle(0.06f, seed);

    public static Shape FarClump(float radius, Color leaves) =>
        Lathe(6, (0.62f, -0.72f), (1, -0.15f), (0.7f, 0.58f), (0, 0.98f)).Jitter(0.1f).Scale(radius).Paint(leaves.Tone(0.76f), leaves.Tone(1.14f));

    /// <summary>A leaf folded along its rib, growing from the origin toward +Z.</summary>
    public static Shape Leaf(float length, float width) =>
        Polygon(Vector3.Zero, new(0, 0, length), new(width / 2, width * 0.2f, length * 0.45f)).MirrorX().TwoSided();
}
