using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>Wool, as a cloud of puffs.</summary>
public static class Fleece
{
    private const float GoldenAngle = 137.508f;

    /// <summary>Puffs spread evenly over an egg of the given radii, darker in the creases between them.</summary>
    /// <param name="grows">Chooses among the directions from the centre; wool grows everywhere when not given.</param>
    public static Shape Cloud(Vector3 radii, int puffs, float puffRadius, Func<Vector3, bool>? grows = null)
    {
        var directions = Enumerable.Range(0, puffs)
            .Select(i => Rotations.Euler(MathF.Asin(1 - (2f * i + 1) / puffs) * Maths.RadToDeg, i * GoldenAngle, 0).Rotate(Vectors.Forward))
            .Where(grows ?? (_ => true));
        var centres = directions.Select(direction => direction * radii).ToArray();

        float Depth(Vector3 point) => (point - (point / radii).Normalized() * radii).Length() * MathF.Sign((point / radii).Length() - 1);
        bool IsBuried(Vector3 point, Vector3 own) =>
            centres.Any(centre => centre != own && Vector3.Distance(point, centre) < puffRadius * 0.65f);

        var wool = Shape.Join(centres.Select((centre, i) =>
            Lump(puffRadius * (1 + 0.12f * Scatter.At(i, puffs)), i, roughness: 0.035f).Move(centre)
            .Where(face => Depth(face.Centre) > -puffRadius * (grows is null ? 0.25f : 0.8f) && !IsBuried(face.Centre, centre))));
        return (wool + Egg(radii.X, radii.Y, radii.Z).Scale(1.08f).Where(face => grows?.Invoke(face.Centre.Normalized()) != false))
            .Repaint((_, point, _) =>
                Color.Lerp(Color.Hex(0xD9C7A8), Palette.Wool.Tone(1.03f), Maths.Clamp01(0.1f + Depth(point) / puffRadius * 1.1f)));
    }

    /// <summary>A ring of puffs round an upright limb.</summary>
    public static Shape Cuff(float radius, float puffRadius, int puffs = 5) =>
        Shape.Around(puffs, i => Lump(puffRadius, i, roughness: 0.06f).Move(0, puffRadius * 0.2f * Scatter.At(i, 7), radius))
            .Where(face => face.Centre.Flat().Length() > radius * 0.7f).Paint(Palette.Wool).Shade(0.86f, 1.02f);
}
