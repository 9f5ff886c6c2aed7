/*
 * Builds a ring of five glowing stars from one extruded star shape and spins it in an endless
 * loop.
 */
namespace Nightfold.Content;

/// <summary>The stars that circle a sore head.</summary>
public static class StarsRig
{
    /// <summary>A metre across.</summary>
    internal static readonly Model Star = new("Star", () => Shapes
        .Extrude(0.2f, [.. Enumerable.Range(0, 10).Select(i => Vectors.FromYaw(i * 36) * (i % 2 == 0 ? 0.5f : 0.24f))
            .Select(point => (point.X, point.Z))]));

    private static readonly Model Ring = new(() =>
        new Part("Stars", Shape.Around(5, _ => Star.Shape.Scale(0.24f).Pitch(-30).Move(0, 0.2f, 0.42f))
            .Paint(Color.Hex(0xFFD83D)))
        { Material = Material.Glowing });

    /// <summary>
    /// A key at the full 1.1 s keeps baking from adding a closing one, which would unwind the turn.
    /// Linear easing keeps the speed even across the seam.
    /// </summary>
    public static readonly Rig Rig = new(Ring, new AnimatorGraph(new AnimatorLayer(
        [new(Clip.Loop("Circle", 1.1f).Key(0, Pose.Rest.Turn("Stars", 0, 0, 14))
            .Key(1.1f, Pose.Rest.Turn("Stars", 0, 360, 14), Ease.Linear))])));
}
