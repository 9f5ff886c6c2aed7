using static Nightfold.Content.HouseSizes;
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>
/// A hipped roof over one cell. It is stretched to cover bigger houses, so it has only bands, hips and a cap, which look right
/// at any size, and nothing round that would give the stretching away.
/// </summary>
public static class RoofModel
{
    private const int Rows = 7;
    private const float Eave = -0.04f, CapReach = 0.16f, Crown = RoofHeight - 0.07f;

    public static readonly Breakable Hipped = new("Roof", Pieces);

    /// <summary>The corners of the solid that can be walked on.</summary>
    public static IReadOnlyList<Vector3> Hull { get; } =
        [.. Lofting.Circle(4, RoofReach * MathF.Sqrt(2), 0), .. Lofting.Circle(4, CapReach * MathF.Sqrt(2), RoofHeight)];

    private static IEnumerable<Piece> Pieces()
    {
        Vector3 eave = new(RoofReach, Eave, RoofReach), ridge = new(CapReach, Crown, CapReach), mirror = new(-1, 1, 1);
        for (var side = 0; side < 4; side++)
        {
            var turn = Rotations.Yaw(side * 90);
            Vector3 On(Vector3 point) => Vector3.Transform(point, turn);
            Shape Row(int row) =>
                Roofing.Row(On(eave * mirror), On(eave), On(ridge * mirror), On(ridge), row, Rows,
                    Palette.Shingle.Tone(0.94f + row * 0.025f), 0.3f).ShadeUnderside(0.62f);

            // The plate closes the gap between the top of the wall and the slope.
            var plate = Box(Cell, 0.1f, 0.06f).Move(0, 0.04f, Cell / 2 - 0.02f).Paint(Palette.Beam);
            var fascia = Box(RoofReach * 2, 0.07f, 0.04f).Move(0, Eave - 0.02f, RoofReach - 0.021f).Paint(Palette.Beam);
            var hip = Rod(4, eave + Vector3.UnitY * 0.045f, ridge + Vector3.UnitY * 0.045f, 0.065f).Paint(Palette.Beam.Tone(1.15f));
            var rafter = Rod(4, new(0, Eave, RoofReach - 0.15f), new(0, Crown - 0.08f, CapReach), 0.04f).Paint(Palette.Beam);
            yield return new(4, Row(0) + (plate + fascia).Turn(turn));
            yield return new(3, Row(1) + Row(2));
            yield return new(2, Row(3) + Row(4));
            yield return new(1, Row(5) + Row(6));
            yield return new(4, hip.Turn(turn));
            yield return new(4, rafter.Turn(turn));
        }

        yield return new(1, Lathe(4, (0.32f, Crown - 0.04f), (0.36f, Crown + 0.07f), (0, Crown + 0.17f)).Paint(Palette.Beam.Tone(1.15f)));
    }
}
