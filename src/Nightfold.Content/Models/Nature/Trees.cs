/*
 * Builds each kind of tree in a near and a far form, which Tree joins into one part with the
 * foliage material. Wood comes from Trunks and crowns from Foliage, and Conifer makes both Spruce
 * and Fir from a few measures and a seed. Severed takes a finished tree and keeps what stands
 * above FootHeight, so it depends on how Trunk lays out its rings.
 */
using static Nightfold.Content.Trunks;

namespace Nightfold.Content;

/// <summary>The forest's trees. Every crown starts high enough for the follow camera to pass beneath it.</summary>
public static class Trees
{
    /// <summary>At the height of a hammer blow, give or take a few centimetres from tree to tree.</summary>
    public const float TrunkRadius = 0.36f;

    public static readonly Model Spruce = Conifer("Spruce", Palette.Needles, tiers: 5, radius: 3.1f, height: 11, seed: 1);
    public static readonly Model Fir = Conifer("Fir", Color.Hex(0x2F7560), tiers: 6, radius: 2.45f, height: 12, seed: 2);

    public static readonly Model Pine = new(() =>
    {
        var needles = Color.Hex(0x4A8745);
        (Vector3 At, float Radius)[] tiers =
            [(new(0.45f, 4.9f, 0.1f), 2.9f), (new(-0.35f, 6.2f, -0.2f), 2.6f), (new(0.25f, 7.5f, 0.2f), 2), (new(0, 8.7f, 0), 1.3f)];
        var wood = Trunk(Palette.PineBark, 0.36f, (new(-0.22f, 2.6f, 0), 0.29f), (tiers[0].At.WithY(5.8f), 0.2f))
            + Bough(new(-0.15f, 3.2f, 0), new(-1.5f, 5.3f, 0.5f), 0.15f, Palette.PineBark);
        // Serves both forms, so that near and far tiers share their places, tilt and turn.
        Shape Crown(Func<int, float, Shape> tier) =>
            Shape.Many(tiers.Length, i => tier(i, tiers[i].Radius).Turn(5, i * 140, 0).Move(tiers[i].At)).Shade(0.9f, 1.12f);

        return Tree("Pine", wood + Crown((i, radius) => Foliage.Skirt(8, radius, 1.3f + radius * 0.28f, needles, i, fullness: 0.68f)),
            FarTrunk(Palette.PineBark, 0.38f, 6) + Crown((_, radius) => Foliage.FarSkirt(radius * 1.05f, 1.4f + radius * 0.3f, needles)));
    });

    public static readonly Model Oak = new(() =>
    {
        Vector3 fork = new(-0.12f, 2.9f, 0.05f);
        (Vector3 At, float Radius)[] clumps =
            [(new(0.1f, 7.1f, 0), 2.3f), (new(-1.95f, 5.5f, 0.6f), 1.75f), (new(1.9f, 5.7f, 0.9f), 1.65f), (new(0.2f, 5.5f, -2), 1.7f)];
        // The first clump sits on the trunk's own end, so only the others need a bough. Boughs
        // start 0.3 below the fork, inside the trunk.
        var wood = Trunk(Palette.Bark, 0.45f, (fork, 0.39f), (clumps[0].At, 0.15f))
            + Shape.Join(clumps.Skip(1).Select(clump => Bough(fork - Vector3.UnitY * 0.3f, clump.At, 0.26f, Palette.Bark)));
        (Vector3 At, float Radius)[] farClumps = [clumps[0], (new(-1.6f, 5.6f, -0.2f), 1.95f), (new(1.6f, 5.6f, 0.1f), 1.9f)];
        return Tree("Oak", wood + Foliage.Canopy(clumps, Palette.Leaves, seed: 0),
            FarTrunk(Palette.Bark, 0.48f, 6.5f) + Foliage.FarCanopy(farClumps, Palette.Leaves));
    });

    public static readonly Model Birch = new(() =>
    {
        var leaves = Palette.AutumnLeaves.Tone(1.08f);
        (Vector3 At, float Radius)[] clumps =
            [(new(0, 6.9f, 0), 1.75f), (new(-1.15f, 5.3f, 0.45f), 1.35f), (new(1.2f, 5.5f, -0.45f), 1.25f), (new(0.2f, 8.5f, 0.1f), 1.15f)];
        // BirchScars works out the trunk's radius at each mark from these three numbers, so they
        // must match the trunk, which has to rise straight. The range 1..3 leaves out the first
        // clump, which ends the trunk, and the last, which sits on top.
        var wood = Trunk(Palette.BirchBark, 0.28f, (clumps[0].At, 0.12f)) + BirchScars(0.28f, 0.12f, clumps[0].At.Y)
            + Shape.Join(clumps[1..3].Select(clump => Bough(new(0, clump.At.Y - 2, 0), clump.At, 0.1f, Palette.BirchBark)));
        // Reddens the underside most: the weight is 0.55 on a face that looks straight down, 0.15
        // on an upright one and 0 where Normal.Y is 0.375.
        static Shape Reddened(Shape crown) =>
            crown.Repaint((face, _, color) => Color.Lerp(color, Palette.Ember.Tone(1.25f), 0.15f - 0.4f * face.Normal.Y));

        (Vector3 At, float Radius)[] farClumps =
            [(new(0.1f, 7.7f, 0), 1.8f), (new(-0.8f, 5.7f, 0.35f), 1.5f), (new(0.9f, 5.8f, -0.35f), 1.4f)];
        return Tree("Birch", wood + Reddened(Foliage.Canopy(clumps, leaves, seed: 7)),
            FarTrunk(Palette.BirchBark, 0.3f, 6.5f) + Reddened(Foliage.FarCanopy(farClumps, leaves)));
    });

    /// <summary>
    /// What falls off the stump. Its origin is the middle of the cut, at <see cref="Stumps.Height"/>. It gives way to the camera as
    /// the standing tree did, so that it never comes down over the lamb or onto the view.
    /// </summary>
    public static Model Severed(Model tree) => new(() =>
    {
        // Trunk puts a ring of corners at exactly FootHeight, so no face of the trunk straddles
        // the cut, and lowering by the same constant brings that ring to exactly 0.
        var timber = tree.Shape.Where(face => face.Centre.Y > FootHeight).Lift(-FootHeight);
        // The ring is centred on the axis, so a corner's distance from the origin is the trunk's
        // radius. First throws if no face has its A corner at height 0.
        var radius = timber.Faces.Select(face => face.A).First(corner => corner.Y == 0).Length();
        return new Part($"Severed{tree.Name}", timber + Timber.CutEnd(Sides, radius).Scale(1, -1, 1))
        {
            Material = Material.Foliage,
            Far = tree.Root.Far?.Lift(-FootHeight),
        };
    });

    private static Model Conifer(string name, Color needles, int tiers, float radius, float height, int seed) => new(() =>
    {
        const float crownFoot = 3.9f;
        Shape Crown(int count, Func<int, float, float, Shape> tier) => Shape.Many(count, i =>
        {
            // Each tier starts one step above the last and is given a rise of two, so they
            // overlap. The top one gets 1.7, which ends the crown at height for any count: for
            // Spruce, step is 7.1 / 5.7 = 1.246, and 3.9 + (4 + 1.7) * 1.246 is 11.
            var step = (height - crownFoot) / (count + 0.7f);
            return tier(i, radius * (1 - 0.84f * i / count), step * (i == count - 1 ? 1.7f : 2)).Yaw(i * 47).Lift(crownFoot + i * step);
        }).Shade(0.9f, 1.16f);

        // Seeds run from 10 to 14 for Spruce and from 20 to 25 for Fir, so no two tiers share one.
        var crown = Crown(tiers, (i, width, rise) => Foliage.Skirt(7, width, rise, needles, seed * 10 + i).Askew(3.5f, seed + i));
        return Tree(name, Trunk(Palette.Bark, 0.37f, (new(0, crownFoot + 1, 0), 0.23f)) + crown,
            FarTrunk(Palette.Bark, 0.4f, crownFoot + 2) + Crown(4, (_, width, rise) => Foliage.FarSkirt(width, rise, needles)));
    });

    private static Part Tree(string name, Shape near, Shape far) => new(name, near) { Material = Material.Foliage, Far = far };
}
