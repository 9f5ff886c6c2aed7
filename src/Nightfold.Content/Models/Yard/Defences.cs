/*
 * Describes three barriers as lists of pieces, so that they can come apart bit by bit. Each
 * Breakable is given an iterator that yields shapes already in place, paired with a stage from 1
 * to 4 or with Piece.Stays. The withies and the crib of logs count down from 4 at the foot as they
 * rise, while the stakes take their stages from a table.
 */
using static Nightfold.Content.Shapes;
using static Nightfold.Content.Timber;

namespace Nightfold.Content;

/// <summary>What the hero puts in the wolf's way. They run along X and face +Z.</summary>
public static class Defences
{
    /// <summary>
    /// The sizes stand before the Breakables because static fields are set in the order they are
    /// written, and the iterators read two of them.
    /// </summary>
    public static readonly Vector3 WattleSize = new(3, 1.1f, 0.2f);
    public static readonly Vector3 StakesSize = new(2, 1, 0.9f);
    public static readonly Vector3 BarricadeSize = new(2, 1.4f, 1.2f);

    public static readonly Breakable Wattle = new("Wattle", WattlePieces);
    public static readonly Breakable Stakes = new("Stakes", StakePieces);
    public static readonly Breakable Barricade = new("Barricade", BarricadePieces);

    private static IEnumerable<Piece> WattlePieces()
    {
        const int poles = 7, withies = 8;
        static float PoleX(int i) => (i - 3) * 0.47f;
        for (var i = 0; i < poles; i++)
        {
            Vector3 tip = new(PoleX(i) + 0.03f * Scatter.At(i, 0), WattleSize.Y + 0.05f * Scatter.At(i, 1), 0);
            yield return new(i is 0 or 6 ? Piece.Stays : i == 3 ? 3 : 4,
                Stake(new(PoleX(i), -0.15f, 0), tip, 0.048f, Palette.Bark.Tone(1.15f), 0.11f));
        }

        for (var row = 0; row < withies; row++)
        {
            // The sign of Z changes from pole to pole and from row to row, which makes the weave.
            // The factor 1.06 carries the ends to 1.495, just inside the 3 m width.
            Vector3 Bend(int i) =>
                new(PoleX(i) * 1.06f, 0.1f + row * 0.112f + 0.018f * Scatter.At(i, row), (i + row) % 2 == 0 ? 0.065f : -0.065f);
            var withy = Tube(4, [.. Enumerable.Range(0, poles).Select(i => (Bend(i), 0.066f))]);
            // Integer division pairs the rows: 0 and 1 get stage 4, 6 and 7 get stage 1.
            yield return new(4 - row / 2,
                withy.Paint(Color.Lerp(Palette.Plank, Palette.Straw, 0.3f + 0.3f * Scatter.At(row, 2)).Tone(0.8f + row * 0.03f)));
        }
    }

    private static IEnumerable<Piece> StakePieces()
    {
        int[] stages = [3, 1, 4, 2, 3, 1, 2, 4, 2];
        yield return new(Piece.Stays, Log(new(-1, 0.36f, -0.06f), new(1, 0.36f, -0.06f), 0.1f, Palette.Bark)
            + (Stake(new(0.93f, -0.1f, 0.32f), new(0.93f, 0.7f, -0.38f), 0.055f, Palette.Beam, 0.14f)
            + Lashing(0.1f).Roll(90).Move(0.84f, 0.36f, -0.06f)).MirrorX());
        for (var i = 0; i < stages.Length; i++)
        {
            var x = (i - 4) * 0.2f;
            // The long stakes rest on the rail: at its z of -0.06 they have risen to about 0.465,
            // and its top is at 0.46. The odd ones below are shorter, lie flatter and pass under
            // it.
            Vector3 foot = new(x, -0.08f, -0.42f), tip = new(x * 1.08f, 0.98f + 0.06f * Scatter.At(i, 0), 0.28f);
            if (i % 2 == 1)
                (foot, tip) = (new(x, -0.03f, -0.36f), new(x, 0.52f + 0.05f * Scatter.At(i, 0), 0.56f));
            yield return new(stages[i], Stake(foot, tip, 0.08f, Palette.PeeledLog, 0.42f));
        }
    }

    private static IEnumerable<Piece> BarricadePieces()
    {
        yield return new(4, Crate(0.78f).Yaw(5).Move(-0.58f, 0, 0.16f));
        yield return new(4, Barrel(0.3f, 0.78f).Scale(1.2f, 1, 1).Move(-0.58f, 0, -0.36f));
        yield return new(2, Crate(0.55f).Yaw(-12).Move(-0.62f, 0.78f, 0.22f));
        yield return new(3, Lump(0.33f, 3).Scale(1.15f, 0.85f, 0.9f).Move(-0.58f, 1.04f, -0.3f).Paint(Palette.Rope).Speckle().Shade());

        // A crib of logs, laid crosswise in turn.
        for (var course = 0; course < 6; course++)
        {
            var pair = Log(new(-0.56f, 0, 0.33f), new(0.56f, 0, 0.33f), 0.135f, Palette.PineBark.Tone(1 + 0.1f * Scatter.At(course, 6)))
                .MirrorZ();
            // Odd courses turn by 90 degrees. A course rises 0.218, less than the logs' thickness
            // of 0.27, so they bite into one another.
            var placed = pair.Yaw(course % 2 * 90 + 4 * Scatter.At(course, 7)).Move(0.42f, 0.12f + course * 0.218f, 0);
            yield return new(4 - course / 2, placed);
        }

        for (var i = 0; i < 4; i++)
        {
            var board = FlatPlank(1.92f, 0.26f, 0.08f, Palette.Plank, i).Yaw(2 * Scatter.At(i, 2));
            // Centred half a thickness below the full height, so the top lies at 1.4. The outer
            // boards, 0 and 3, get stage 1.
            yield return new(i % 3 == 0 ? 1 : 2, board.Move(0, BarricadeSize.Y - 0.04f, (i - 1.5f) * 0.29f));
        }

        // The nail positions follow the board's slope: at x = -0.35 it has risen 0.1 * 1.02 / 1.33
        // = 0.077 above 0.2. If the board moves, work them out again.
        yield return new(1, Plank(new(-0.45f, 0.2f, 0.6f), new(0.88f, 1.22f, 0.6f), 0.2f, 0.05f, Palette.Teal)
            + Nail(-0.35f, 0.277f, 0.625f) + Nail(0.78f, 1.143f, 0.625f));
    }
}
