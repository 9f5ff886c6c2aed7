using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The wolf's colours, and the tufts and spikes that it is covered in.</summary>
internal static class Pelt
{
    public static readonly Color Coat = Palette.Wolf.Tone(1.12f), Dark = Color.Hex(0x2B2E3B), Pale = Color.Hex(0x9BA0AB),
        Bone = Color.Hex(0xEFE6CE);

    /// <summary>A ragged lock that lightens toward its tip.</summary>
    public static Shape Tuft(Vector3 root, Vector3 direction, float length, float width, Color color)
    {
        var crooked = Vector3.Normalize(direction) + Scatter.Offset(root, 1) * 0.16f;
        return Lathe(4, (width * 0.75f, 0), (width, length * 0.25f), (0, length * (1 + 0.22f * Scatter.At(root, 2))))
            .Paint(color.Tone(0.78f), color.Tone(1.3f)).Yaw(45 * Scatter.At(root, 3)).Aim(crooked).Move(root);
    }

    /// <summary>Tufts in a row between two points.</summary>
    public static Shape Fringe(int count, Vector3 from, Vector3 to, Vector3 direction, float length, Color color) =>
        Shape.Many(count, i => Tuft(Vector3.Lerp(from, to, i / (count - 1f)), direction, length, length * 0.27f, color));

    /// <summary>Tufts all round a neck or a tail, swept along it and out from it.</summary>
    public static Shape Ruff(int count, Vector3 centre, Vector3 sweep, float radius, float flare, float length, Func<Vector3, Color> color)
    {
        var tilt = Rotations.FromTo(Vectors.Up, sweep);
        return Shape.Many(count, i =>
        {
            var outward = tilt.Rotate(Vectors.FromYaw((i + Scatter.At(centre, 0)) * 360 / count));
            return Tuft(centre + outward * radius, Vector3.Normalize(sweep) + outward * flare, length, length * 0.27f, color(outward));
        });
    }

    /// <summary>A claw or a fang, hooked toward one side.</summary>
    public static Shape Hook(Vector3 root, Vector3 reach, Vector3 curl, float radius) =>
        Tube(4, (root, radius), (root + reach * 0.5f, radius * 0.75f), (root + reach + curl, 0)).Paint(Bone);

    /// <summary>Dark along the back and pale beneath, as on the animal.</summary>
    public static Shape Grizzle(this Shape shape) =>
        shape.Paint(face => Color.Lerp(Coat, Dark, Maths.Clamp01(face.Normal.Y * 0.45f - face.Normal.Z * 0.6f))).Speckle(0.09f);
}
