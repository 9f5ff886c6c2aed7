/*
 * Builds a door leaf as a sequence of breakable pieces: five upright boards, each cut in two, then
 * two ledges, a brace and a handle. The paint is a parameter of Pieces, so the same door can be
 * built in another colour. Breakable names pieces by their place in the sequence, so a change of
 * order here renames the loose parts.
 */
using static Nightfold.Content.HouseSizes;
using static Nightfold.Content.Shapes;
using static Nightfold.Content.Timber;

namespace Nightfold.Content;

/// <summary>A braced door. Its origin is the foot of its hinge, from which it reaches along +X.</summary>
public static class DoorModel
{
    public const float Thickness = 0.07f;

    private const float Face = Thickness / 2;

    public static readonly Breakable Leaf = new("Door", () => Pieces(Palette.Teal));

    internal static IEnumerable<Piece> Pieces(Color paint)
    {
        // The lower the stage, the sooner a half falls: board 2 loses its top at stage 1 and its
        // foot at stage 3. Board 0, next to the hinge, stays.
        int[] lowerStages = [Piece.Stays, 4, 3, 2, 3], upperStages = [Piece.Stays, 3, 1, 2, 3];
        var width = DoorWidth / lowerStages.Length;
        for (var i = 0; i < lowerStages.Length; i++)
        {
            float x = (i + 0.5f) * width, split = 1.05f + 0.25f * Scatter.At(i, 8);
            var color = paint.Tone(1 + 0.09f * Scatter.At(i, 9));
            // Only the outermost corners of a section lie at z = 0, between the two faces, so the
            // 0.7 darkens just the grooves between boards.
            Shape Board(float from, float to) => Lofting.Solid(Section(x, from, width), Section(x, to, width))
                .Repaint((_, point, _) => color.Tone((0.85f + point.Y * 0.11f) * (Math.Abs(point.Z) < Face ? 0.7f : 1)));
            yield return new(lowerStages[i], Board(0.02f, split), Splinters(0.1f, 0.25f, i).Scale(1, 1, 0.3f).Move(x, split, 0));
            yield return new(upperStages[i], Board(split, OpeningTop - 0.01f));
        }

        yield return new(4, Ledge(0.4f));
        yield return new(3, Ledge(1.75f));
        yield return new(1, Plank(new(0.14f, 0.48f, Face), new(DoorWidth - 0.14f, 1.67f, Face), 0.15f, 0.05f, Palette.CutWood).MirrorZ());
        yield return new(3, (Hoop(8, 0.05f, 0.08f, 0.025f).Pitch(80).Lift(-0.06f) + Cone(6, 0.05f, 0.05f).Pitch(90))
            .Move(DoorWidth - 0.16f, 1.05f, Face).MirrorZ().Paint(Palette.Brass));
    }

    /// <summary>
    /// Lists the corners from +Z toward +X, the order that Lofting expects. A width of 0.26 gives
    /// an edge of 0.13 and a flat of 0.112, so neighbours touch only at z = 0.
    /// </summary>
    private static Vector3[] Section(float x, float y, float width)
    {
        float edge = width / 2, flat = edge - 0.018f;
        return
        [
            new(x + flat, y, Face), new(x + edge, y, 0), new(x + flat, y, -Face),
            new(x - flat, y, -Face), new(x - edge, y, 0), new(x - flat, y, Face),
        ];
    }

    private static Shape Ledge(float y) =>
        (Plank(new(0.03f, y, Face), new(DoorWidth - 0.05f, y, Face), 0.18f, 0.07f, Palette.CutWood)
            + Extrude(0.02f, (0, -0.04f), (0.4f, -0.025f), (0.45f, -0.06f), (0.55f, 0), (0.45f, 0.06f), (0.4f, 0.025f), (0, 0.04f))
                .Move(0, y, Face + 0.04f).Paint(Palette.Iron)
            + Nail(DoorWidth - 0.15f, y, Face + 0.035f)).MirrorZ();
}
