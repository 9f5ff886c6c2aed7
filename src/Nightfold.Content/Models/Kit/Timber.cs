using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The woodwork that the yard, the house and the props share. Each piece takes its own shade from where it lies.</summary>
public static class Timber
{
    /// <summary>A sawn board or beam. Its width lies in the XY plane unless it runs along Z.</summary>
    public static Shape Plank(Vector3 from, Vector3 to, float width, float thickness, Color color)
    {
        float half = Vector3.Distance(from, to) / 2, edge = Math.Min(width, thickness) * 0.2f, x = width / 2, z = thickness / 2;
        float slant = Scatter.At(from, 1) * width * 0.06f, taper = 1 + Scatter.At(to, 2) * 0.05f;
        Vector3[] Ring(float y, float scale) =>
        [
            .. new (float X, float Z)[] { (x - edge, z), (x, z - edge), (x, edge - z), (x - edge, -z) }
                .Select(corner => new Vector3(corner.X * scale, y + slant, corner.Z)),
            .. new (float X, float Z)[] { (edge - x, -z), (-x, edge - z), (-x, z - edge), (edge - x, z) }
                .Select(corner => new Vector3(corner.X * scale, y - slant, corner.Z)),
        ];

        var middle = (from + to) / 2;
        var tone = ToneAt(middle);
        return Lofting.Solid(Ring(-half, 1), Ring(half, taper))
            .Paint(color.Tone(tone - 0.04f), color.Tone(tone + 0.04f))
            .Aim(to - from).Move(middle);
    }

    /// <summary>A plank lying flat along X about the origin, sawn a little long or short at each end.</summary>
    public static Shape FlatPlank(float length, float width, float thickness, Color color, int seed)
    {
        Vector3 End(int side) => Vector3.UnitX * (side * length / 2 + 0.05f * Scatter.At(seed, side));
        return Plank(End(-1), End(1), width, thickness, color).Pitch(90);
    }

    /// <summary>A round log with pale, ringed ends.</summary>
    public static Shape Log(Vector3 from, Vector3 to, float radius, Color bark, int sides = 7)
    {
        var length = Vector3.Distance(from, to);
        var end = CutEnd(sides, radius);
        var trunk = Lofting.Skin(Lofting.Circle(sides, radius, 0), Lofting.Circle(sides, radius, length))
            .Paint(bark.Tone(ToneAt(from + to))).Speckle(0.08f);
        return (trunk + end.Scale(1, -1, 1) + end.Lift(length)).Yaw(Scatter.At(from, 3) * 180).Aim(to - from).Move(from);
    }

    /// <summary>The face of a cut, looking up: pale sapwood round a darker heart.</summary>
    public static Shape CutEnd(int sides, float radius)
    {
        Vector3[] Ring(float share, float rise) => Lofting.Circle(sides, radius * share, radius * rise);
        return Lofting.Skin(Ring(1, 0), Ring(0.55f, 0.08f)).Paint(Palette.CutWood.Tone(1.06f))
            + Polygon(Ring(0.55f, 0.08f)).Paint(Color.Lerp(Palette.CutWood, Palette.PineBark, 0.3f));
    }

    /// <summary>A pole whittled to a pale point.</summary>
    public static Shape Stake(Vector3 foot, Vector3 tip, float radius, Color bark, float pointLength)
    {
        var length = Vector3.Distance(foot, tip);
        var shoulder = length - pointLength;
        var pole = Lathe(6, (radius * 1.1f, 0), (radius, shoulder)).Paint(bark.Tone(ToneAt(foot) * 0.82f), bark.Tone(ToneAt(foot) * 1.1f));
        var point = Cone(6, radius, pointLength).Paint(Palette.CutWood.Tone(1.02f), Palette.CutWood.Tone(1.3f)).Lift(shoulder);
        return (pole + point).Speckle().Yaw(Scatter.At(foot, 4) * 180).Aim(tip - foot).Move(foot);
    }

    /// <summary>The jagged end of snapped wood, pointing up and narrow enough to hide inside the piece that broke away.</summary>
    public static Shape Splinters(float radius, float length, int seed) => Shape.Around(4, i =>
        Cone(3, radius * 0.45f, length * (0.7f + 0.3f * Scatter.At(i, seed))).Move(0, 0, radius * 0.45f))
        .Paint(Palette.CutWood.Tone(0.85f), Palette.CutWood.Tone(1.15f));

    /// <summary>Two turns of rope round an upright pole.</summary>
    public static Shape Lashing(float radius) =>
        Lathe(6, (radius, -0.05f), (radius + 0.022f, -0.025f), (radius, 0), (radius + 0.022f, 0.025f), (radius, 0.05f)).Paint(Palette.Rope);

    /// <summary>The head of a nail, facing +Z.</summary>
    public static Shape Nail(float x, float y, float z) => Cone(4, 0.024f, 0.016f).Pitch(90).Move(x, y, z).Paint(Palette.Iron);

    /// <summary>A braced crate standing on the origin.</summary>
    public static Shape Crate(float size)
    {
        float half = size / 2, batten = size * 0.15f, inner = half - batten / 2, face = half - batten * 0.3f;
        var boards = Shape.Many(3, i => Box(size * 0.9f, size * 0.29f, size * 0.9f).Lift((i - 1) * size * 0.3f)
            .Paint(Palette.Plank.Tone(0.84f + 0.07f * Scatter.At(i, 5))));
        var frame = Shape.Around(4, _ => Box(batten, size, batten).Move(inner, 0, inner)
            + Box(size - 2 * batten, batten, batten * 0.8f).Move(0, inner, inner)
            + Box(size - 2 * batten, batten, batten * 0.8f).Move(0, -inner, inner)
            + Box(batten, size * 1.1f, batten * 0.4f).Roll(45).Move(0, 0, face));
        return (boards + frame.Paint(Palette.CutWood).Speckle()).Lift(half).Shade(0.8f);
    }

    public static Shape Barrel(float radius, float height)
    {
        var staves = Lathe(10, (radius * 0.8f, 0), (radius, height * 0.33f), (radius, height * 0.67f), (radius * 0.8f, height),
            (radius * 0.7f, height), (radius * 0.7f, height * 0.94f)).Paint(Palette.Plank).Speckle(0.1f);
        var hoop = Lathe(10, (radius * 0.93f, height * 0.15f), (radius * 0.99f, height * 0.25f)).Paint(Palette.Iron);
        return (staves + hoop + hoop.Scale(1, -1, 1).Lift(height)).Shade();
    }

    private static float ToneAt(Vector3 place) => 1 + 0.09f * Scatter.At(place, 0);
}
