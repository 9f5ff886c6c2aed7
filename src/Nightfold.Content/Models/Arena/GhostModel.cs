/*
 * Assembles the ghost as a tree of parts under one Body, so that skirt, arms and mouth can each
 * move on their own pivot and still follow it. Pivots and shapes are both given in the ghost's own
 * space, so moving a pivot does not move the shape, and the two must be changed together. The
 * pupils are a separate part because they alone glow.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>A bedsheet with a grudge. It flies at the player's feet, so it floats well above its origin.</summary>
public static class GhostModel
{
    public const float Middle = 1.3f;

    public static readonly Color Glow = Color.Hex(0x9FE8FF);

    private static readonly Color Sheet = Color.Hex(0xF2FAFF), Hem = Color.Hex(0x8FC4EA), Hollow = Color.Hex(0x141A33);

    public static readonly Model Ghost = new(() => new Part("Ghost", null,
        new Part("Body", new Vector3(0, Middle, 0), Hood() + Eye().MirrorX(),
            new Part("Pupils", Ball(0.028f, 1).Move(0.125f, 1.6f, 0.385f).MirrorX().Paint(Glow)) { Material = Material.Glowing },
            new Part("Mouth", new Vector3(0, 1.42f, 0.38f), Mouth()),
            new Part("Skirt", new Vector3(0, 1.15f, 0), Skirt()),
            new Part("ArmR", new Vector3(0.36f, 1.35f, 0.05f), Arm()),
            new Part("ArmL", new Vector3(-0.36f, 1.35f, 0.05f), Arm().FlipX()))));

    /// <summary>
    /// Reaches down to 1.1 while the skirt starts at 1.2, and the two overlap there at nearly the
    /// same radius and tint, which hides the join.
    /// </summary>
    private static Shape Hood() =>
        Lathe(12, (0.43f, 1.1f), (0.4f, 1.4f), (0.375f, 1.62f), (0.3f, 1.8f), (0.17f, 1.91f), (0, 1.95f))
            .Paint(Color.Lerp(Hem, Sheet, 0.7f), Sheet).Speckle(0.03f);

    private static Shape Skirt()
    {
        // Every other corner hangs lower and farther out, which makes both the folds and the tatters.
        Vector3[] Ring(float radius, float y, float fold) =>
            [.. Lofting.Circle(12, radius, y).Select((point, i) =>
                i % 2 == 0 ? point : new Vector3(point.X * (1 + fold), y - fold * 1.2f, point.Z * (1 + fold)))];

        // The warp pushes the cloth back by half the square of its depth below 1.2, so the top
        // ring stays put while the lowest corners, at about 0.42, trail by 0.3. Its 1.2 must match
        // the top ring's height.
        return Lofting.Skin(Ring(0.47f, 0.68f, 0.22f), Ring(0.45f, 0.92f, 0.08f), Ring(0.42f, 1.2f, 0)).TwoSided()
            .Warp(point => point - Vectors.Forward * MathF.Pow(1.2f - point.Y, 2) * 0.5f).Jitter(0.015f)
            .Paint(Hem, Color.Lerp(Hem, Sheet, 0.75f));
    }

    private static Shape Eye() => Egg(0.095f, 0.125f, 0.05f)
        .Chisel(Vector3.Normalize(new(-0.55f, 1, 0)), 0.055f).Yaw(22).Move(0.14f, 1.62f, 0.335f).Paint(Hollow);

    private static Shape Mouth() =>
        Egg(0.13f, 0.1f, 0.04f).Move(0, 1.36f, 0.385f).Paint(Hollow)
        + Cone(4, 0.03f, 0.085f).Pitch(180).Move(0.06f, 1.44f, 0.42f).MirrorX().Paint(Sheet);

    private static Shape Arm() =>
        Tube(6, (new(0.3f, 1.3f, 0.02f), 0.15f), (new(0.55f, 1.36f, 0.16f), 0.12f),
                (new(0.68f, 1.42f, 0.36f), 0.085f), (new(0.68f, 1.28f, 0.52f), 0.015f))
            .Paint(Color.Lerp(Hem, Sheet, 0.6f), Sheet);
}
