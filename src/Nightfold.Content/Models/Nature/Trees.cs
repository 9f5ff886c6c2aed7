using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The forest's trees. Every crown starts high enough for the follow camera to pass beneath it.</summary>
public static class Trees
{
    /// <summary>At the height of a hammer blow, give or take a few centimetres from tree to tree.</summary>
    public const float TrunkRadius = 0.36f;

    public static readonly Model Spruce = Conifer("Spruce", Palette.Needles, tiers: 5, radius: 2.6f, height: 11, seed: 1);
    public static readonly Model Fir = Conifer("Fir", Color.Hex(0x2F7562), tiers: 6, radius: 2.05f, height: 12, seed: 2);

    public static readonly Model Pine = new(() =>
    {
        var needles = Color.Hex(0x468248);
        Vector3 knee = new(0.25f, 3.6f, 0), fork = new(-0.15f, 6.4f, 0.1f), top = new(0.15f, 9.4f, 0);
        (Vector3 At, float Radius)[] pads = [(top, 1.75f), (new(-1.5f, 7.7f, 0.7f), 1.6f), (new(1.5f, 7, -0.9f), 1.65f), (new(0.5f, 5.7f, 1.6f), 1.25f), (new(-1.1f, 5.9f, -1.5f), 1.1f)];
        var wood = Trunk(Palette.PineBark, 0.36f, (knee, 0.27f), (fork, 0.21f), (top, 0.1f))
            + Shape.Join(pads.Skip(1).Select(pad => Bough(new(0, pad.At.Y - 1.3f, 0), pad.At, 0.12f, Palette.PineBark)));
        var crown = Shape.Many(pads.Length, i => Foliage.Skirt(6, pads[i].Radius, pads[i].Radius * 0.95f, needles, i).Move(pads[i].At).Lift(-0.25f));
        var farCrown = Shape.Join(pads.Take(4).Select(pad => Foliage.FarSkirt(5, pad.Radius, pad.Radius * 0.95f, needles).Move(pad.At).Lift(-0.25f)));
        return new Part("Pine", wood + crown) { Material = Material.Foliage, Far = FarTrunk(Palette.PineBark, 0.36f, top.Y) + farCrown };
    });

    public static readonly Model Oak = new(() =>
    {
        Vector3 fork = new(-0.12f, 3.1f, 0.05f), top = new(0.1f, 6.9f, 0);
        (Vector3 At, float Radius)[] clumps = [(top, 2.15f), (new(-1.75f, 5.5f, 0.5f), 1.65f), (new(1.7f, 5.6f, 0.8f), 1.55f), (new(0.2f, 5.4f, -1.8f), 1.6f)];
        var wood = Trunk(Palette.Bark, 0.45f, (fork, 0.37f), (top, 0.15f))
            + Shape.Join(clumps.Skip(1).Select(clump => Bough(fork - Vector3.UnitY * 0.3f, clump.At, 0.24f, Palette.Bark)));
        var crown = Shape.Many(clumps.Length, i => Foliage.Clump(clumps[i].Radius, Palette.Leaves, i).Move(clumps[i].At));
        var farCrown = Foliage.FarClump(2.9f, Palette.Leaves).Scale(1.12f, 0.9f, 1.12f).Lift(6.3f);
        return new Part("Oak", wood + crown.Shade(0.82f, 1.06f)) { Material = Material.Foliage, Far = FarTrunk(Palette.Bark, 0.48f, top.Y) + farCrown };
    });

    public static readonly Model Birch = new(() =>
    {
        Vector3 top = new(0, 7.6f, 0);
        (Vector3 At, float Radius)[] clumps = [(top, 1.6f), (new(-0.95f, 5.7f, 0.4f), 1.3f), (new(1.05f, 5.4f, -0.4f), 1.15f)];
        var scars = Shape.Many(7, i => Lofting.Skin(Lofting.Circle(7, 0.283f - i * 0.012f, 0), Lofting.Circle(7, 0.281f - i * 0.012f, 0.1f))
            .Where(face => face.Normal.Z > 0.2f).Yaw(i * 3 * 360f / 7).Lift(0.9f + i * 0.46f)).Paint(Palette.Charcoal.Tone(1.4f));
        var wood = Trunk(Palette.BirchBark, 0.28f, (top, 0.1f)) + scars
            + Shape.Join(clumps.Skip(1).Select(clump => Bough(new(0, clump.At.Y - 2, 0), clump.At, 0.1f, Palette.BirchBark)));
        var crown = Shape.Many(clumps.Length, i => Foliage.Clump(clumps[i].Radius, Palette.AutumnLeaves, i + 7).Scale(1, 1.35f, 1).Move(clumps[i].At));
        var farCrown = Foliage.FarClump(1.9f, Palette.AutumnLeaves).Scale(1.05f, 1.5f, 0.9f).Lift(6.7f);
        return new Part("Birch", wood + crown.Shade(0.86f, 1.06f)) { Material = Material.Foliage, Far = FarTrunk(Palette.BirchBark, 0.3f, top.Y) + farCrown };
    });

    /// <summary>The flared foot of a trunk, sunk far enough to stand on a slope. Stumps share it.</summary>
    internal static Shape Roots(Color bark, float radius) => Shape.Around(5, i => Lofting.Skin(
            Lofting.Circle(3, radius * 0.75f, -0.25f).Select(point => point + Vector3.UnitZ * radius * (1.5f + 0.3f * Scatter.At(i, 0))).ToArray(),
            Lofting.Circle(3, 0, radius * 2).Select(point => point + Vector3.UnitZ * radius * 0.7f).ToArray()).Yaw(12 * Scatter.At(i, 1)))
        .Paint(bark.Tone(0.7f), bark.Tone(0.92f));

    private static Model Conifer(string name, Color needles, int tiers, float radius, float height, int seed) => new(() =>
    {
        const float crownFoot = 3.9f;
        Shape Crown(int count, Func<int, float, float, Shape> tier) => Shape.Many(count, i =>
        {
            var step = (height - crownFoot) / (count + 0.7f);
            return tier(i, radius * (1 - 0.82f * i / count), step * (i == count - 1 ? 1.7f : 2)).Yaw(i * 47).Lift(crownFoot + i * step);
        }).Shade(0.88f, 1.14f);

        var crown = Crown(tiers, (i, width, rise) => Foliage.Skirt(7, width, rise, needles, seed * 10 + i).Askew(3.5f, seed + i));
        return new Part(name, Trunk(Palette.Bark, 0.37f, (new(0, crownFoot + 2, 0), 0.2f)) + crown)
        {
            Material = Material.Foliage,
            Far = FarTrunk(Palette.Bark, 0.4f, crownFoot + 2) + Crown(4, (_, width, rise) => Foliage.FarSkirt(5, width, rise, needles)),
        };
    });

    private static Shape Trunk(Color bark, float radius, params (Vector3 Point, float Radius)[] upper) =>
        (Tube(7, [(new(0, -0.4f, 0), radius * 1.25f), (new(0, 0.7f, 0), radius), .. upper]).Paint(bark).Shade(0.78f, 1.15f) + Roots(bark, radius))
        .Speckle(0.08f);

    private static Shape Bough(Vector3 from, Vector3 to, float radius, Color bark) =>
        Tube(4, (from, radius), (Vector3.Lerp(from, to, 0.6f) - Vector3.UnitY * 0.3f, radius * 0.75f), (to, radius * 0.4f)).Paint(bark);

    private static Shape FarTrunk(Color bark, float radius, float height) =>
        Lofting.Skin(Lofting.Circle(3, radius * 1.45f, -0.4f), Lofting.Circle(3, radius * 0.55f, height)).Paint(bark.Tone(0.85f), bark.Tone(1.1f));
}
