using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>Bushes about 1.8 m across and 1.3 m high.</summary>
public static class Bushes
{
    private static readonly Color BerryLeaves = Color.Hex(0x4F9648);

    public static readonly Model Berry = new(() =>
    {
        var mass = Foliage.Canopy([(new(-0.1f, 0.62f, 0), 0.74f), (new(0.55f, 0.36f, 0.22f), 0.52f)], BerryLeaves, 20, 26, 0.34f);
        var berry = Lathe(4, (0, -0.07f), (0.08f, 0), (0, 0.08f)).Paint(Palette.Scarf, Palette.Scarf.Tone(1.3f));
        var berries = Foliage.Spots(mass.Where(face => face.Area > 0.03f && face.Centre.Y > 0.3f), 15)
            .Select(face => berry.Aim(face.Normal).Move(face.Centre + face.Normal * 0.03f));
        return Bush("BerryBush", mass + Shape.Join(berries), BerryLeaves);
    });

    /// <summary>Leafy tufts on bare stems, which show what it is good for.</summary>
    public static readonly Model Hazel = new(() =>
    {
        (Vector3 At, float Radius)[] tufts =
            [(new(0, 1, -0.1f), 0.56f), (new(0.52f, 0.62f, 0.2f), 0.46f), (new(-0.5f, 0.66f, 0.18f), 0.47f)];
        var stems = Shape.Join(tufts.Select(tuft => Tube(4, (tuft.At.WithY(-0.5f) * 0.15f, 0.07f), (tuft.At, 0.04f))))
            .Paint(Palette.PineBark);
        return Bush("HazelBush", stems + Foliage.Canopy(tufts, Palette.Leaves.Tone(1.05f), 30, 26, 0.34f), Palette.Leaves);
    });

    /// <summary>What a blow leaves of a bush.</summary>
    public static readonly Model Stubs = new("BushStubs", () => Shape.Around(5, i =>
        Timber.Stake(new(0, -0.1f, 0.05f), new(0, 0.32f + 0.1f * Scatter.At(i, 0), 0.24f), 0.04f, Palette.PineBark, 0.07f)
        + Foliage.Leaf(0.28f, 0.18f).Pitch(-10).Move(0.1f, 0.03f, 0.25f + 0.15f * Scatter.At(i, 1)).Paint(Palette.Leaves)));

    private static Part Bush(string name, Shape near, Color leaves) => new(name, near)
    {
        Material = Material.Foliage,
        Far = Lump(0.85f, 1, detail: 1).Scale(1.15f, 0.9f, 0.95f).Lift(0.6f).Paint(leaves.Tone(0.76f), leaves.Tone(1.16f)),
    };
}
