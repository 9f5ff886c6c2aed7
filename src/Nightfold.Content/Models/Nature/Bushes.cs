using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>Bushes about 1.8 m across and 1.3 m high.</summary>
public static class Bushes
{
    private static readonly Color BerryLeaves = Color.Hex(0x4F9648);

    public static readonly Model Berry = new(() =>
    {
        (Vector3 At, float Radius)[] clumps = [(new(-0.1f, 0.62f, 0), 0.74f), (new(0.55f, 0.36f, 0.22f), 0.52f)];
        var mass = Foliage.Canopy(clumps, BerryLeaves, 20, 26, 0.34f);
        var berry = Lathe(4, (0, -0.07f), (0.08f, 0), (0, 0.08f)).Paint(Palette.Scarf, Palette.Scarf.Tone(1.3f));
        var berries = Foliage.Spots(mass.Where(face => face.Area > 0.03f && face.Centre.Y > 0.3f), 15)
            .Select(face => berry.Aim(face.Normal).Move(face.Centre + face.Normal * 0.03f));

        // A berry far off is a single fleck, but without them the bush would turn into a plain green lump.
        var far = Foliage.FarCanopy(Shrunk(clumps), BerryLeaves);
        var flecks = Foliage.Spots(far.Where(face => face.Centre.Y > 0.25f), 9).Select(face => new Shape([Fleck(face)]));
        return Bush("BerryBush", mass + Shape.Join(berries), far + Shape.Join(flecks).Paint(Palette.Scarf.Tone(1.1f)));
    });

    /// <summary>Leafy tufts on bare stems, which show what it is good for.</summary>
    public static readonly Model Hazel = new(() =>
    {
        (Vector3 At, float Radius)[] tufts =
            [(new(0, 1, -0.1f), 0.56f), (new(0.52f, 0.62f, 0.2f), 0.46f), (new(-0.5f, 0.66f, 0.18f), 0.47f)];
        var stems = Shape.Join(tufts.Select(tuft => Tube(4, (tuft.At.WithY(-0.5f) * 0.15f, 0.07f), (tuft.At, 0.04f))))
            .Paint(Palette.PineBark);
        var leaves = Palette.Leaves.Tone(1.05f);
        return Bush("HazelBush", stems + Foliage.Canopy(tufts, leaves, 30, 26, 0.34f), Foliage.FarCanopy(Shrunk(tufts), leaves));
    });

    /// <summary>What a blow leaves of a bush.</summary>
    public static readonly Model Stubs = new("BushStubs", () => Shape.Around(5, i =>
        Timber.Stake(new(0, -0.1f, 0.05f), new(0, 0.32f + 0.1f * Scatter.At(i, 0), 0.24f), 0.04f, Palette.PineBark, 0.07f)
        + Foliage.Leaf(0.28f, 0.18f).Pitch(-10).Move(0.1f, 0.03f, 0.25f + 0.15f * Scatter.At(i, 1)).Paint(Palette.Leaves)));

    // The far canopy swells each clump to cover the loose leaves, which on a bush would stand it too tall.
    private static (Vector3 At, float Radius)[] Shrunk((Vector3 At, float Radius)[] clumps) =>
        [.. clumps.Select(clump => (clump.At, clump.Radius * 0.94f))];

    private static Face Fleck(Face face)
    {
        Vector3 Inward(Vector3 corner) => Vector3.Lerp(face.Centre, corner, 0.4f) + face.Normal * 0.02f;
        return new(Inward(face.A), Inward(face.B), Inward(face.C));
    }

    private static Part Bush(string name, Shape near, Shape far) => new(name, near) { Material = Material.Foliage, Far = far };
}
