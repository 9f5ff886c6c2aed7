namespace Nightfold.Content;

/// <summary>
/// The woods and hills at the end of the world, as a painter would put them behind the stage: flat shapes round the eye that the
/// lower quality levels show where their fog hides the real ones. Sizes are in hundredths of the distance to the woods.
/// </summary>
public static class Horizon
{
    private const int Trees = 300, HillSteps = 120;
    private const float Woods = 100, NearHills = 125, FarHills = 155;
    /// <summary>Below the eye, where the air has the horizon's colour and hides the seam with the real ground.</summary>
    private const float Foot = -6;

    private static readonly Lazy<Mesh> Built = new(() =>
        (Hills(FarHills, 9, 6, 1, Palette.DeepGrass.Tone(1.1f) with { A = 0.84f })
            + Hills(NearHills, 6, 4, 2, Color.Lerp(Palette.Needles, Palette.DeepGrass, 0.4f) with { A = 0.74f })
            + Hills(Woods + 4, 2.2f, 0.6f, 3, Palette.Needles.Tone(0.85f) with { A = 0.64f })
            + Shape.Around(Trees, Tree)).ToMesh());

    public static Mesh Ring => Built.Value;

    /// <summary>A rolling line of hills, its crest between <paramref name="low"/> and low + 2 × <paramref name="swell"/>.</summary>
    private static Shape Hills(float distance, float low, float swell, int seed, Color color) => Shape.Many(HillSteps, i =>
    {
        Vector3 Crest(int step)
        {
            float angle = MathF.Tau * step / HillSteps;
            var (sin, cos) = MathF.SinCos(angle);
            float height = low + swell * (1 + Scatter.Patches(sin * 30, cos * 30, 7, seed));
            return new(sin * distance, height, cos * distance);
        }

        Vector3 left = Crest(i), right = Crest(i + 1);
        return Shapes.Polygon(right with { Y = Foot }, left with { Y = Foot }, left, right);
    }).Paint(color);

    private static Shape Tree(int seed)
    {
        float kind = Scatter.At(seed, 1), height = 5.5f + 2.5f * Scatter.At(seed, 2), width = 2.6f + 0.6f * Scatter.At(seed, 3);
        float foot = 0.6f + 0.8f * Scatter.At(seed, 4);
        Color color = kind < 0.3f ? Palette.Needles.Tone(0.9f + 0.15f * Scatter.At(seed, 5))
            : kind < 0.85f ? Palette.Leaves.Tone(0.75f + 0.1f * Scatter.At(seed, 5)) : Palette.AutumnLeaves.Tone(0.8f);
        var body = kind < 0.3f ? Spire(width, height) : Crown(width * 1.6f, height * 0.6f, seed);
        return body.Lift(foot).Paint(color with { A = 0.62f }).Move(0, 0, Woods - 3 - 3 * Scatter.At(seed, 6))
            .Yaw(0.5f * 360f / Trees * Scatter.At(seed, 7));
    }

    // Faces turned to the eye: each goes round clockwise as seen from the middle of the ring.
    private static Shape Spire(float width, float height) =>
        Shapes.Polygon(new(width / 2, 0, 0), new(-width / 2, 0, 0), new(0, height, 0))
        + Shapes.Polygon(new(width * 0.4f, height * 0.35f, 0), new(-width * 0.4f, height * 0.35f, 0), new(0, height * 1.1f, 0));

    private static Shape Crown(float width, float height, int seed)
    {
        const int corners = 7;
        var rim = Enumerable.Range(0, corners).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / corners);
            float bulge = 1 + 0.12f * Scatter.At(seed, i, 8);
            return new Vector3(-sin * width / 2 * bulge, height / 2 * (1 - cos) * bulge, 0);
        });
        return Shapes.Polygon([.. rim]);
    }
}
