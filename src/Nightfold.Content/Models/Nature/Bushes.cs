using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>Bushes about 1.8 m across and 1.3 m high.</summary>
public static class Bushes
{
    private static readonly (Vector3 At, float Radius)[] Clumps = [(new(0, 0.72f, 0), 0.66f), (new(0.56f, 0.4f, 0.18f), 0.47f), (new(-0.48f, 0.42f, 0.3f), 0.5f), (new(-0.05f, 0.38f, -0.55f), 0.46f)];

    public static readonly Model Berry = Bush("BerryBush", Color.Hex(0x4E9147), seed: 20, _ => Ball(0.075f, 1).Paint(Palette.Scarf.Tone(1.1f)));

    public static readonly Model Hazel = Bush("HazelBush", Palette.Leaves.Tone(1.04f), seed: 30, i =>
        Shape.Around(3, _ => Foliage.Leaf(0.3f, 0.19f).Pitch(-42)).Yaw(i * 50).Lift(-0.04f).Paint(Palette.SunnyGrass.Tone(1.08f)));

    /// <summary>What a blow leaves of a bush.</summary>
    public static readonly Model Stubs = new("BushStubs", () => Shape.Around(6, i =>
        Timber.Stake(new(0, -0.1f, 0.05f), new(0, 0.32f + 0.1f * Scatter.At(i, 0), 0.24f), 0.035f, Palette.Bark, 0.07f)
        + Foliage.Leaf(0.24f, 0.15f).Pitch(-10).Move(0.1f, 0.03f, 0.25f + 0.15f * Scatter.At(i, 1)).Paint(Palette.Leaves)));

    private static Model Bush(string name, Color leaves, int seed, Func<int, Shape> ornament) => new(() =>
    {
        var body = Shape.Many(Clumps.Length, i => Lump(Clumps[i].Radius, seed + i, detail: i == 0 ? 2 : 1).Move(Clumps[i].At))
            .Paint(leaves.Tone(0.7f), leaves.Tone(1.16f)).Speckle();
        var spots = body.Faces.Where(IsInTheOpen).OrderBy(face => Scatter.At(face.Centre, seed) - face.Area * 20).Take(11);
        var ornaments = Shape.Join(spots.Select((face, i) => ornament(i).Aim(face.Normal).Move(face.Centre)));
        return new Part(name, body + ornaments) { Material = Material.Foliage, Far = Lathe(5, (0.95f, 0), (0.8f, 0.75f), (0, 1.4f)).Paint(leaves.Tone(0.72f), leaves.Tone(1.14f)) };
    });

    private static bool IsInTheOpen(Face face) =>
        face.Normal.Y > -0.1f && Clumps.All(clump => Vector3.Distance(clump.At, face.Centre + face.Normal * 0.2f) > clump.Radius);
}
