/*
 * Makes a shed as two models that fit together: loose boards, and the footings that stay on the
 * ground. Four iterators yield the gables, sides, thatch and door in shed coordinates, and Boards
 * leans every shape with Sagging and wraps it as a part of its own, so whatever is yielded as one
 * shape moves as one piece. The corner posts begin at 0.45, where the stubs of Footings end.
 */
using static Nightfold.Content.Timber;

namespace Nightfold.Content;

/// <summary>A tumbledown shed with its door toward +Z.</summary>
public static class ShedModel
{
    public const float Width = 3.2f, Depth = 2.6f;

    private const float X = Width / 2, Z = Depth / 2, Eaves = 2, Peak = 3.1f, Board = 0.32f;

    /// <summary>Every board is a direct child that turns about its own middle, ready for a gust to take.</summary>
    public static readonly Model Boards = new(() => new Part("Shed", null,
        Gables().Concat(Sides()).Concat(Thatch()).Concat(Door()).Select((shape, i) => Part.Loose($"Board{i}", shape.Warp(Sagging)))));

    /// <summary>What the gust leaves: the footings and the stubs of the corner posts.</summary>
    public static readonly Model Footings = new("ShedFootings", () =>
        Shapes.Box(Width, 0.06f, Depth).Paint(Palette.Soil)
        + (Rocks.Hewn(0.27f, 2, 1).Paint(Palette.Stone).Speckle() + Log(Vector3.Zero, new(0, 0.45f, 0), 0.1f, Palette.Bark)
        + Splinters(0.1f, 0.3f, 0).Lift(0.45f))
            .Move(X, 0, Z).MirrorX().MirrorZ());

    /// <summary>
    /// The shift grows with height alone: the foot stays put, and the peak at 3.1 moves 0.155 along
    /// +X.
    /// </summary>
    private static Vector3 Sagging(Vector3 point) => point with { X = point.X + point.Y * 0.05f };

    private static IEnumerable<Shape> Gables()
    {
        for (var i = 0; i < 10; i++)
        {
            // Ten boards centred on 0. Their tops follow the roof line: at x = 1.44, 3.1 falls by
            // nine tenths of 1.1 to 2.11, less 0.08.
            float x = (i - 4.5f) * Board, top = float.Lerp(Peak, Eaves, Math.Abs(x) / X) - 0.08f;
            yield return Upright(x, -Z, 0, top);
            // The four middle boards start at 1.85, which leaves a doorway 1.28 wide.
            yield return Upright(x, Z, Math.Abs(x) < 0.6f ? 1.85f : 0, top);
        }

        yield return Plank(new(-0.85f, 1.88f, Z + 0.06f), new(0.85f, 1.93f, Z + 0.06f), 0.18f, 0.07f, Palette.Beam);
        yield return Plank(new(0.8f, 0.7f, Z + 0.06f), new(1.55f, 1.15f, Z + 0.06f), 0.2f, 0.05f, Palette.Plank);
    }

    private static IEnumerable<Shape> Sides()
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The uprights are set out along X and then yawed into the side wall. Board 3 on one
            // side and 5 on the other stop at 1.2 and leave a hole.
            for (var i = 0; i < 8; i++)
                yield return Upright((i - 3.5f) * Board, X * side, 0, i == 4 + side ? 1.2f : Eaves).Yaw(90);
            yield return Log(new(X * side, 0.45f, Z), new(X * side, Eaves, Z), 0.1f, Palette.Bark);
            yield return Log(new(X * side, 0.45f, -Z), new(X * side, Eaves, -Z), 0.1f, Palette.Bark);
        }
    }

    private static IEnumerable<Shape> Thatch()
    {
        const int strips = 4;
        const float reach = Z + 0.3f;
        for (var i = 0; i < strips * 2; i++)
        {
            // Without the cast the integer division would give 0 for each strip. The strips start
            // at -1.6, -0.8, 0 and 0.8.
            float from = float.Lerp(-reach, reach, (float)(i % strips) / strips), to = from + reach * 2 / strips;
            var color = Color.Lerp(Palette.Straw, Palette.Moss, 0.2f + 0.2f * Scatter.At(i, 3)).Tone(0.9f);
            yield return Roofing.Slope(new(from, Eaves - 0.2f, X + 0.35f), new(to, Eaves - 0.2f, X + 0.35f), new(from, Peak + 0.05f, 0),
                new(to, Peak + 0.05f, 0), 4, color, 0.2f)
                .Yaw(i < strips ? 90 : -90);
        }

        yield return Log(new(0, Peak + 0.08f, -reach - 0.15f), new(0, Peak + 0.08f, reach + 0.15f), 0.11f, Palette.Bark);
    }

    private static IEnumerable<Shape> Door()
    {
        var door = Shape.Many(4, i =>
            Plank(new(0.15f + i * 0.3f, 0.1f, 0), new(0.15f + i * 0.3f, 1.75f, 0), 0.28f, 0.05f, Palette.Teal.Tone(0.9f)))
            + Shape.Many(2, i => Plank(new(0, 0.4f + i, 0.04f), new(1.2f, 0.4f + i, 0.04f), 0.14f, 0.05f, Palette.OldWood))
            + Plank(new(0.1f, 0.45f, 0.04f), new(1.1f, 1.35f, 0.04f), 0.13f, 0.04f, Palette.OldWood);
        // The door turns about its own edge at x = 0 before the move sets that edge at -0.64, the
        // side of the doorway.
        yield return door.Turn(0, -24, -4).Move(-0.64f, 0, Z + 0.05f);
    }

    private static Shape Upright(float x, float z, float foot, float top) =>
        Plank(new(x, foot, z), new(x + 0.03f * Scatter.At(new Vector3(x, 0, z), 0), top, z), Board - 0.02f, 0.06f, Palette.OldWood)
            .Shade(0.8f);
}
