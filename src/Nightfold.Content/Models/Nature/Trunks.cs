using static Nightfold.Content.Lofting;

namespace Nightfold.Content;

/// <summary>The wood of trees and stumps.</summary>
internal static class Trunks
{
    public const int Sides = 8;
    /// <summary>Where the flare of the roots ends.</summary>
    public const float FootHeight = 0.55f;

    /// <summary>Rises from its foot through the points.</summary>
    public static Shape Trunk(Color bark, float radius, params (Vector3 Point, float Radius)[] upper) => Foot(bark, radius)
        + Skin([Circle(Sides, radius, FootHeight), .. upper.Select(ring => Moved(Circle(Sides, ring.Radius, 0), ring.Point))])
            .Paint(bark, bark.Tone(1.2f)).Speckle(0.08f);

    /// <summary>Four roots that flare into the ground, as deep as it takes to stand on a slope.</summary>
    public static Shape Foot(Color bark, float radius, float depth = 0.4f)
    {
        Vector3[] Flared(float roots, float y) =>
        [
            .. Circle(Sides, radius, 0).Select((point, i) => (point * (i % 2 == 0 ? roots + 0.1f * Scatter.At(i, 0) : 1.06f)).WithY(y)),
        ];

        return Skin(Flared(1.7f + depth * 3, -depth), Flared(1.15f, 0.19f), Circle(Sides, radius, FootHeight))
            .Paint(bark.Tone(0.75f), bark).Speckle(0.08f);
    }

    public static Shape Bough(Vector3 from, Vector3 to, float radius, Color bark) =>
        Shapes.Tube(5, (from, radius), (Vector3.Lerp(from, to, 0.55f) - Vector3.UnitY * 0.3f, radius * 0.75f), (to, radius * 0.45f))
            .Paint(bark.Tone(1.1f)).Speckle(0.08f);

    /// <summary>Dark marks on a straight trunk, each a lens that wraps round one of its edges.</summary>
    public static Shape BirchScars(float footRadius, float topRadius, float top) => Shape.Many(13, i =>
    {
        float y = FootHeight + 0.15f + i * 0.27f + 0.08f * Scatter.At(i, 0), height = 0.055f + 0.025f * Scatter.At(i, 1);
        var ring = Circle(Sides, float.Lerp(footRadius, topRadius, (y - FootHeight) / (top - FootHeight)) + 0.008f, y, phase: 0);
        return Shapes.Polygon(ring[0] + Vector3.UnitY * height, ring[0] - Vector3.UnitY * height, ring[1]).MirrorX()
            .Yaw((i * 3 + 0.5f) * 360 / Sides);
    }).Paint(Palette.Charcoal.Tone(1.4f));

    public static Shape FarTrunk(Color bark, float radius, float height) =>
        Skin(Circle(3, radius * 1.45f, -0.4f), Circle(3, radius * 0.7f, height)).Paint(bark.Tone(0.9f), bark.Tone(1.15f));

    private static Vector3[] Moved(Vector3[] ring, Vector3 offset) => [.. ring.Select(point => point + offset)];
}
