/*
 * Builds all three levels with one method, Store, which turns columns and rows into half extents
 * and hands them to Boarding, Frame and Roof. A level adds only its roof colour and a dressing of
 * extras. Beside the visible shape the result carries a shapeless part, whose children give one
 * position for each slot, on top of the deck.
 */
using static Nightfold.Content.Shapes;
using static Nightfold.Content.Timber;

namespace Nightfold.Content;

/// <summary>
/// The lean-to store at its three levels, open toward +Z. The children of the part <see cref="SlotsPart"/> mark where the
/// <see cref="StackBlocks"/> stand, from the back row forward.
/// </summary>
public static class Stores
{
    public const string SlotsPart = "Slots";
    /// <summary>How many blocks fit on a slot under the roof.</summary>
    public const int Layers = 3;

    /// <summary>
    /// Three blocks of 0.5 on the deck reach 1.66, under the lower rear edge at 2.15. Check this
    /// sum when Layers or a height changes.
    /// </summary>
    private const float Deck = 0.16f, BackHeight = 2.15f, FrontHeight = 2.85f;

    /// <summary>
    /// The dressing has fixed coordinates that do not follow columns or rows: the barrel at 2.62
    /// stands outside this store's side at 2.15.
    /// </summary>
    public static readonly Model Level1 = new(() =>
        Store("Store1", columns: 4, rows: 2, Palette.Straw, Barrel(0.32f, 0.8f).Move(2.62f, 0, 0.5f)));

    public static readonly Model Level2 = new(() => Store("Store2", columns: 5, rows: 2, Palette.Shingle,
        Barrel(0.32f, 0.8f).Move(2.5f, 0, 1.7f) + Crate(0.62f).Yaw(15).Move(-2.5f, 0, 1.7f)));

    public static readonly Model Level3 = new(() => Store("Store3", columns: 5, rows: 3, Palette.Teal,
        Shape.Many(9, i => Box(0.58f, 0.5f, 0.3f, 0.07f).Jitter(0.025f, i).Move((i - 4) * 0.6f, 0.22f, -1.8f))
            .Paint(Palette.Stone).Speckle(0.1f)
        + Rod(5, new(0, FrontHeight, 1.6f), new(0, FrontHeight + 1.7f, 1.6f), 0.04f).Paint(Palette.Beam)
        + Extrude(0.03f, (0, 0), (0.95f, 0.22f), (0, 0.5f)).Move(0, FrontHeight + 1.15f, 1.6f).Paint(Palette.Scarf)));

    private static Part Store(string name, int columns, int rows, Color roof, Shape dressing)
    {
        // Half the slots' span, at 1 m a column and 0.9 m a row, plus a margin. Four by two gives
        // 2.15 and 1.1.
        float x = columns * 0.5f + 0.15f, z = rows * 0.45f + 0.2f;
        // Index 5 of a four by two store is column 1, row 1, at x = -0.5 and z = 0.45. Dividing by
        // 2f keeps the half that centres an even count.
        var slots = Enumerable.Range(0, columns * rows).Select(i =>
            new Part($"Slot{i}", new Vector3(i % columns - (columns - 1) / 2f, Deck, (i / columns - (rows - 1) / 2f) * 0.9f)));
        return new(name, Boarding(x, z) + Frame(x, z) + Roof(x + 0.35f, z, roof) + dressing, new Part(SlotsPart, null, slots));
    }

    private static Shape Boarding(float x, float z)
    {
        // Rounds the count down, then widens the boards to fill the store exactly: 4.3 / 0.36
        // gives 11 boards of 0.39.
        int boards = (int)(x * 2 / 0.36f);
        var width = x * 2 / boards;
        float Across(int i) => -x + (i + 0.5f) * width;
        var deck = Shape.Many(boards, i =>
            Plank(new(Across(i), Deck / 2, -z), new(Across(i), Deck / 2, z + 0.1f + 0.05f * Scatter.At(i, 0)), width, Deck, Palette.Plank));
        var back = Shape.Many(boards, i => Plank(new(Across(i), 0, -z), new(Across(i), BackHeight, -z), width, 0.07f, Palette.PeeledLog))
            .Shade();
        var side = Shape.Many(3, i => Plank(new(-z, 0.45f + i * 0.42f, 0), new(z, 0.45f + i * 0.42f, 0), 0.26f, 0.06f, Palette.Plank))
            .Yaw(90).Move(x, 0, 0);
        return deck + back + side.MirrorX();
    }

    /// <summary>
    /// Posts, rafter and brace are drawn at +X and mirrored. The front beam spans the whole width,
    /// so it is added outside the mirrored group.
    /// </summary>
    private static Shape Frame(float x, float z) =>
        (Log(new(x, -0.1f, z), new(x, FrontHeight, z), 0.13f, Palette.Beam)
            + Log(new(x, -0.1f, -z), new(x, BackHeight, -z), 0.13f, Palette.Beam)
            + Log(new(x, BackHeight - 0.06f, -z - 0.2f), new(x, FrontHeight + 0.04f, z + 0.3f), 0.08f, Palette.Beam, sides: 5)
            + Plank(new(x, FrontHeight - 0.8f, z), new(x - 0.7f, FrontHeight - 0.1f, z), 0.13f, 0.1f, Palette.Beam)).MirrorX()
        + Log(new(-x - 0.3f, FrontHeight - 0.08f, z), new(x + 0.3f, FrontHeight - 0.08f, z), 0.12f, Palette.PeeledLog);

    private static Shape Roof(float x, float z, Color color)
    {
        Vector3 low = new(0, BackHeight + 0.02f, -z - 0.35f), peak = new(0, FrontHeight + 0.22f, z),
            brow = new(0, FrontHeight - 0.12f, z + 0.6f);
        Vector3 across = Vector3.UnitX * x;
        // The rear slope lists its corners from +X and the brow from -X, since they are seen from
        // opposite sides. Keep that order, or a slope would face inward.
        return Roofing.Slope(low + across, low - across, peak + across, peak - across, rows: (int)(z * 4), color)
            + Roofing.Slope(brow - across, brow + across, peak - across, peak + across, rows: 2, color)
            + Log(peak - across * 1.03f + Vector3.UnitY * 0.04f, peak + across * 1.03f + Vector3.UnitY * 0.04f, 0.09f,
                Palette.Beam, sides: 6);
    }
}
