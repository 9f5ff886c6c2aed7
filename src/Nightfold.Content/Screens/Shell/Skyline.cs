/*
 * Paints a night backdrop from back to front: stars, then the moon, then the firs rank by rank.
 * One generator with a fixed seed supplies all the scatter, so an added or removed draw shifts
 * everything placed after it.
 */
namespace Nightfold.Content;

/// <summary>Stars, a moon and three ranks of firs, cut from flat colour.</summary>
public static class Skyline
{
    private static readonly Icon Fir = new Sketch()
        .Polygon(50, 0, 63, 27, 57, 26, 72, 53, 63, 51, 81, 84, 54, 81, 54, 100, 46, 100, 46, 81, 19, 84, 37, 51, 28, 53, 43, 26, 37, 27);

    /// <summary>
    /// Painted in this order, each rank over the last, so the darkest and tallest comes in front.
    /// </summary>
    private static readonly (int Color, float Height, float Foot, int Count)[] Ranks =
        [(0x2B2849, 110, 100, 44), (0x191A35, 150, 30, 30), (0x0A0C1E, 200, -50, 19)];

    public static void Paint(Canvas screen)
    {
        var random = new RandomSource(7);
        for (int i = 0; i < 70; i++)
        {
            float size = random.Range(1.5f, 3.5f);
            screen.Fill(Theme.Cream.WithAlpha(random.Range(0.15f, 0.7f)), size)
                .At(Anchor.At(random.Range(0f, 1f), random.Range(0f, 0.44f))).Sized(size, size);
        }

        screen.Icon(Symbols.Moon, 64).At(Anchor.At(0.84f, 0.16f));
        foreach (var (color, height, foot, count) in Ranks)
        {
            // The strip reaches above the feet of its firs, 100 + 110 * 0.4 = 144 against 100 for
            // the first rank, and so closes the gaps between trunks.
            screen.Fill(Color.Hex(color)).At(Anchor.BottomEdge, 0, 2).Sized(4, foot + height * 0.4f);
            for (int i = 0; i <= count; i++)
            {
                // Running to count inclusive puts a fir near both edges, and a shift of 0.3 of a
                // step at most keeps neighbours in order.
                var place = Anchor.At((i + random.Range(-0.3f, 0.3f)) / count, 1);
                var fir = screen.Icon(Fir, height * random.Range(0.75f, 1.25f)).At(place, 0, -foot);
                (fir.Color, fir.Rect.Pivot) = (Color.Hex(color), new(0.5f, 1));
            }
        }
    }
}
