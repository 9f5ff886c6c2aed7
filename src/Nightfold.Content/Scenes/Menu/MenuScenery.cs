/*
 * Sets out the menu's landscape in front of a fixed camera at Viewpoint, which looks toward -Z:
 * meadow and path close by, then the cottage, a fence and the forest. Preparations makes the
 * meshes beforehand, and Add then places the objects under one root. The forest and the meadow
 * draw in turn from one random source with a fixed seed, so the picture is the same every time. An
 * extra draw in the forest, or a change in their order, rearranges everything drawn after it.
 */
namespace Nightfold.Content;

/// <summary>The fold as the main menu shows it, against the sunset. It is a stage set: only what the camera sees is there.</summary>
public static class MenuScenery
{
    public static readonly Vector3 Viewpoint = new(1, 1.45f, 18.5f);

    private static readonly Vector3 CottagePlace = new(-4.8f, 0, 0);
    /// <summary>
    /// Repeats are weights for the random pick: two in five are spruces, two in five firs and one
    /// in five pines.
    /// </summary>
    private static readonly Model[] Conifers = [Trees.Spruce, Trees.Fir, Trees.Spruce, Trees.Pine, Trees.Fir];
    /// <summary>
    /// Of 17 entries 12 are tufts, so about seven plants in ten are plain grass. Preparations
    /// strips the repeats with Distinct.
    /// </summary>
    private static readonly Model[] Meadow =
        [.. Enumerable.Repeat(Plants.Tuft, 12), Plants.TallGrass, Plants.TallGrass, Plants.Daisies, Plants.Daisies, Plants.Cornflowers];

    /// <summary>
    /// Points on the ground as X and Z, from the cottage toward the camera. They shape the path and
    /// also keep the meadow's plants off it.
    /// </summary>
    private static readonly Vector2[] Track =
        [new(-1.7f, 1.6f), new(-0.6f, 3.4f), new(0.1f, 5.5f), new(0.3f, 8), new(0.1f, 10.5f), new(-0.5f, 13), new(-1.2f, 16)];
    private static readonly Model Path = new("Path", () => PathModel.Lay(Track, 1.7f));

    /// <summary>The set's meshes, in pieces that may be made side by side: no two share a model.</summary>
    public static Action[] Preparations =>
    [
        WolfRig.Rig.Model.Prepare,
        LambRig.Rig.Model.Prepare,
        () => Prepare(Cottage.Models),
        () => Prepare(Conifers.Concat(Meadow).Distinct()),
        () => Prepare([CartModel.Cart, StackBlocks.Wood, RailFence.Section, Props.Haystack, Props.Barrel, Props.Crate, Props.LampPost]),
        () => Prepare([Path, Plants.Toadstools, Rocks.Boulder, Bushes.Berry]),
        () => _ = Ground.Heights,
    ];

    public static void Add()
    {
        var root = new SceneObject("Scenery");
        var random = new RandomSource(11);
        root.Add(new Terrain { Heights = Ground.Heights, GroundColor = Ground.ColorAt });
        Path.AddTo(root);
        Cottage.AddTo(root, CottagePlace, yaw: 38);
        AddYard(root);
        AddLamb(root);
        AddForest(root, random);
        AddMeadow(root, random);
        AddWolf(root);
        root.AddEffect(new(-1, 1, 4), Effects.Fireflies());
    }

    private static void Prepare(IEnumerable<Model> models)
    {
        foreach (var model in models)
            model.Prepare();
    }

    private static void AddYard(SceneObject root)
    {
        // Nineteen sections, 3 apart. The nearest trees can come forward only to Z = -13.5 (-24 +
        // 9 + 1.5), so the forest stays behind this fence at -11.
        for (int x = -27; x <= 27; x += 3)
            RailFence.Section.AddTo(root, new(x, 0, -11));

        Props.Haystack.AddTo(root, new(-10.5f, 0, -1), 20);
        Props.Barrel.AddTo(root, new(-6.6f, 0, 4.8f));
        Props.Crate.AddTo(root, new(-5.9f, 0, 5.5f), 25);
        StackBlocks.Wood.AddTo(root, new(-4.1f, 0, 4.6f), 38);
        Plants.Toadstools.AddTo(root, new(1.75f, 0, 11.6f));
        Rocks.Boulder.AddTo(root, new(4.3f, 0, 3.2f), 40);
        Bushes.Berry.AddTo(root, new(-8.2f, 0, 4));

        Props.LampPost.AddTo(root, new(1.3f, 0, 11.2f), 200).Lit(intensity: 0.75f, range: 6.5f);
    }

    private static void AddLamb(SceneObject root)
    {
        var lamb = root.AddChild("Hero", new(0.05f, 0, 12.3f));
        lamb.Transform.LocalRotation = Rotations.Yaw(16);
        LambRig.Rig.AddTo(lamb);
        // The rig has to be on the lamb before this, since the torch is looked up among its parts.
        lamb.Transform.Part(LambModel.Torch).Object.SetActive(false);
        lamb.AddChild("Face Light", new(0.4f, 1.5f, 1.3f)).Add(new Light { Color = Palette.FlameHeart, Intensity = 0.45f, Range = 3.5f });
        Blobs.Under(lamb, 0.45f);

        var cart = CartModel.Cart.AddTo(root, new(-2.7f, 0, 11), 235);
        // The wood is a child of the cart, so it shares the cart's yaw and its own 90 degrees lay
        // it across the bed.
        StackBlocks.Wood.AddTo(cart, Vectors.Up * CartModel.Bed.Min.Y, 90);
        Blobs.Under(cart, 0.8f);
    }

    // Low in the middle, where the sun goes down, and closing in at both sides.
    private static void AddForest(SceneObject root, RandomSource random)
    {
        for (int row = 0; row < 5; row++)
        {
            for (float x = -46; x <= 46; x += 4.2f)
            {
                // The forest's edge is a parabola cut off at 9: Z is -24 at X = 0, -21 at X = 10,
                // and -15 from about X = 17 outward. Each further row stands 4.5 behind the last.
                float edge = -24 + Math.Min(x * x * 0.03f, 9);
                var place = new Vector3(x + random.Range(-1.5f, 1.5f), 0, edge - row * 4.5f + random.Range(-1.5f, 1.5f));
                place = Ground.Heights.OnGround(place);
                var tree = Conifers[random.Range(0, Conifers.Length)].AddTo(root, place, random.Range(0f, 360));
                // Trees grow toward the sides: a scale of 0.62 to 0.9 in the middle becomes 0.92
                // to 1.2 once X is about 21 or more from it.
                tree.Transform.LocalScale = new(random.Range(0.62f, 0.9f) + Math.Min(Math.Abs(x) * 0.014f, 0.3f));
                // Saplings sunk to their lowest boughs keep the sky from showing between the trunks.
                if (row is 1 or 3)
                    Trees.Spruce.AddTo(root, place + new Vector3(2, -2.2f, 2), x * 20).Transform.LocalScale = new(0.95f, 0.7f, 0.95f);
            }
        }
    }

    private static void AddMeadow(SceneObject root, RandomSource random)
    {
        // Plants fall in a wedge that opens from the camera: at depth 10 they spread 8.5 to either
        // side. As depth is drawn evenly, they stand thicker near the eye. A place too near the
        // cottage or the track is dropped, not drawn again, so fewer than 600 may grow. The track
        // test measures to its points, not to the lines between them, so their spacing matters.
        for (int i = 0; i < 600; i++)
        {
            float depth = random.Range(5f, 24);
            var place = new Vector3(Viewpoint.X + random.Range(-0.85f, 0.85f) * depth, 0, Viewpoint.Z - depth);
            if (Vector3.Distance(place, CottagePlace) > 4.3f && Track.All(point => Vector2.Distance(point, new(place.X, place.Z)) > 1.5f))
                Meadow[random.Range(0, Meadow.Length)].AddTo(root, place, random.Range(0f, 360));
        }
    }

    // Just outside the lamplight, where the eye finds it second.
    private static void AddWolf(SceneObject root)
    {
        // Nearly 10 from the lamp post along the ground, while that lamp's range is 6.5.
        var wolf = root.AddChild("Watcher", new(3.15f, 0, 1.5f));
        (wolf.Transform.LocalRotation, wolf.Transform.LocalScale) = (Rotations.Yaw(-20), new(1.15f));
        WolfRig.Rig.AddTo(wolf);
        wolf.Transform.Part(WolfModel.Eyes).Object.AddChild("Glint", Vectors.Forward * 0.25f)
            .Add(new Halo { Color = Color.Hex(0xFFD830, 0.5f), Radius = 0.4f });
        Blobs.Under(wolf, 0.7f);
    }
}
