/*
 * Lays one cell of floor from eight rows of two boards, either whole or in loose parts. Both
 * models draw on Boards, which picks a joint for each row and has Boarded make the board on either
 * side of it. The order in which Boards yields them sets the numbers in the loose parts' names.
 */
using static Nightfold.Content.HouseSizes;

namespace Nightfold.Content;

/// <summary>One cell of floor: boards of uneven length, nailed to a dark frame.</summary>
public static class FloorModel
{
    private const int Rows = 8;
    private const float Board = 0.08f, Half = Cell / 2;

    /// <summary>
    /// The frame reaches from -0.1 up to 0.17 and the boards start at 0.12, so it stands in for the
    /// undersides that the filter drops.
    /// </summary>
    public static readonly Model Planks = new("Floor", () => Shape.Join(Boards()).Where(face => face.Normal.Y > -0.1f)
        + Shapes.Box(Cell - 0.06f, 0.27f, Cell - 0.06f).Lift(0.035f).Paint(Palette.Beam.Tone(0.6f), Palette.Beam.Tone(0.85f)));

    /// <summary>The boards as loose parts, for when the floor is taken up.</summary>
    public static readonly Model Broken = new(() =>
        new Part("FloorBroken", null, Boards().Select((board, index) => Part.Loose($"Board{index}", board))));

    private static IEnumerable<Shape> Boards()
    {
        for (var row = 0; row < Rows; row++)
        {
            var joint = (row % 2 == 0 ? -0.5f : 0.45f) + 0.3f * Scatter.At(row, 0);
            yield return Boarded(-Half, joint, row);
            yield return Boarded(joint, Half, row);
        }
    }

    private static Shape Boarded(float from, float to, int row)
    {
        var color = Palette.Plank.Tone(1.04f + 0.09f * Scatter.At(row, (int)(from * 10)));
        var board = Shapes.Box(to - from, Board, Cell / Rows, 0.014f).Paint(color).Move((from + to) / 2, 0, 0);
        Shape Nails(float x) =>
            Shapes.Polygon(Lofting.Circle(4, 0.018f, Board / 2 + 0.002f)).Move(x, 0, 0.09f).MirrorZ().Paint(Palette.Bark);
        // The board stays centred on z = 0 until here, because MirrorZ works about that plane. Row
        // 0 lands at 0.5 * 3 / 8 - 1.5 = -1.3125.
        return (board + Nails(from + 0.09f) + Nails(to - 0.09f)).Move(0, FloorThickness - Board / 2, (row + 0.5f) * Cell / Rows - Half);
    }
}
