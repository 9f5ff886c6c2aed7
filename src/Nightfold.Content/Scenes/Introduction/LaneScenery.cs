/*
 * Lays out the ground, plants, props, lamps and invisible walls of the introduction. Heights,
 * trees and grass are computed once, in static fields, from Lane.DistanceTo, so that they follow
 * any change to the lane's bends. Add puts them into a Terrain, lays the track, raises the walls
 * and sets the props, and returns the root to which other code adds its own.
 */
namespace Nightfold.Content;

/// <summary>The woods that the lane runs through, the lamps along it, and the unseen walls that keep the hero to it.</summary>
public static class LaneScenery
{
    private const float Size = 192, Back = Lane.Start + 4;
    private const int Cells = 96;

    /// <summary>
    /// Must stay above the fields below: static fields are initialised in textual order, and
    /// Heights, Plant and Sow all read it. The ground spans x from -96 to 96 and z from -150 to 42.
    /// </summary>
    private static readonly Vector2 Corner = new(-Size / 2, -150);
    private static readonly HeightField Heights = new(Corner, Cells, Size / Cells, HeightAt);
    private static readonly TerrainTree[] Woods = [.. Plant()];

    private static readonly GrassLayer[] Verges =
    [
        Sow(Plants.Tuft, 5, from: 1.9f), Sow(Plants.TallGrass, 1.2f, from: 2.6f), Sow(Plants.Daisies, 0.5f, from: 1.9f),
        Sow(Plants.Cornflowers, 0.3f, from: 2), Sow(Plants.Poppies, 0.25f, from: 2), Sow(Plants.Fern, 0.7f, from: 3.6f),
    ];

    /// <summary>
    /// One point a metre from z = 4 to -115, so the track runs on past the closing gate at -98.
    /// </summary>
    private static readonly Model Track = new(() => new Part("Track",
        PathModel.Lay([.. Enumerable.Range(0, 120).Select(step => Lane.At(Back - step).XZ())], width: 1.9f))
    { Material = Material.Ground });

    public static SceneObject Add()
    {
        var ground = new SceneObject("Ground") { Layer = Layers.Ground };
        ground.Add(new TerrainCollider { Field = Heights });
        ground.Add(new Terrain { Heights = Heights, GroundColor = ColorAt, GrassLayers = Verges, Trees = Woods });
        Track.AddTo(ground);
        AddWalls();

        var root = new SceneObject("Scenery");
        root.Place(Props.Signpost, Lane.At(-5.5f, -2), yaw: 25);
        root.Place(Stumps.FallenLog, Lane.At(-11, -3.2f), yaw: 70);
        root.Place(Rocks.Boulder, Lane.At(-27, 3.6f), yaw: 30);
        root.Place(Stumps.Oak, Lane.At(-46, -3), yaw: 0);
        root.Place(Rocks.Crag, Lane.At(-75, 3.8f), yaw: 110);
        foreach (var (z, side) in ((float, int)[])[(-8, 1), (-19.6f, -1), (-36.6f, 1), (-49, -1), (-62, 1), (-73, -1), (-84.6f, 1)])
            root.AddLampPost(Lane.At(z, side * 2.1f), yaw: side > 0 ? 180 : 0).Lit();
        for (float z = -8; z > Lane.End; z -= 16)
            root.AddEffect(Lane.At(z) + Vectors.Up * 1.5f, Effects.Fireflies());

        // The fold's gate, with the walk ending just before it.
        RailFence.Gate.AddTo(root, Lane.At(Lane.End - 2));
        // The centres fall at 4.5, 7.5 and 10.5 to either side, which leaves the middle free for
        // the gate.
        foreach (int x in (int[])[-12, -9, -6, 6, 9, 12])
            RailFence.Section.AddTo(root, Lane.At(Lane.End - 2, x - Math.Sign(x) * 1.5f));
        root.AddLampPost(Lane.At(Lane.End - 3, -2.2f), yaw: 0).Lit();
        return root;
    }

    /// <summary>A solid prop with its shadow.</summary>
    public static SceneObject Place(this SceneObject root, Model prop, Vector3 position, float yaw)
    {
        var thing = prop.AddTo(root, position, yaw);
        // Only 0.7 of the width and depth is solid, so a hero can brush past the outer parts of a
        // prop in the narrow lane.
        thing.Add(BoxCollider.Around(prop.Bounds with { Size = prop.Bounds.Size * new Vector3(0.7f, 1, 0.7f) }));
        Blobs.Under(thing, prop.Bounds.Size.XZ());
        return thing;
    }

    private static void AddWalls()
    {
        const float length = 2, thickness = 0.4f;
        var walls = new SceneObject("Lane Walls") { Layer = Layers.Boundary };
        Wall(Lane.At(Back, -Lane.Reach), Lane.At(Back, Lane.Reach));
        Wall(Lane.At(Lane.End - 2, -Lane.Reach), Lane.At(Lane.End - 2, Lane.Reach));
        // Short straight pieces follow the bends. Their centres lie half a thickness beyond Reach,
        // so the inner faces stand at Reach itself.
        for (float z = Back; z > Lane.End - 2; z -= length)
        {
            foreach (float aside in (float[])[-Lane.Reach - thickness / 2, Lane.Reach + thickness / 2])
                Wall(Lane.At(z, aside), Lane.At(z - length, aside));
        }

        void Wall(Vector3 from, Vector3 to)
        {
            var wall = walls.AddChild("Wall", (from + to) / 2);
            // LookAt lays the wall's Z axis along the piece, which is why the length goes into Z
            // below. The extra 0.1 makes neighbours overlap where the lane turns.
            wall.Transform.LookAt(to);
            wall.Add(new BoxCollider { Size = new(thickness, 12, Vector3.Distance(from, to) + 0.1f) });
        }
    }

    // The lane lies in a shallow dell, whose sides keep the sky from showing between the trunks.
    private static float HeightAt(float x, float z) =>
        Maths.SmoothStep(Maths.InverseLerp(7, 34, Lane.DistanceTo(x, z))) * (7 + 3 * Scatter.Patches(x, z, 17, 2));

    private static Color ColorAt(float x, float z) => Ground.Meadow(x, z, shade: Maths.InverseLerp(3, 9, Lane.DistanceTo(x, z)));

    private static IEnumerable<TerrainTree> Plant()
    {
        Model[] trees = [Trees.Spruce, Trees.Fir, Trees.Pine, Trees.Spruce, Trees.Oak, Trees.Fir, Trees.Birch];
        Model[] undergrowth = [Bushes.Berry, Bushes.Hazel, Bushes.Hazel, Rocks.Boulder];
        // The fixed seed gives the same wood on each run. One more or one fewer draw anywhere
        // changes all that follows.
        var random = new RandomSource(5);
        for (float z = -146; z < 30; z += 3.6f)
        {
            for (float x = -34; x < 42; x += 3.6f)
            {
                // The shift of up to 1.4 on a grid of 3.6 keeps trees at least 0.8 apart.
                var place = new Vector2(x, z) + random.InsideUnitCircle * 1.4f;
                float depth = Lane.DistanceTo(place.X, place.Y);
                // No trees within 5.4 m, then 85% of places up to 14 m, half up to 28 m and none
                // beyond.
                if (depth > 5.4f && random.Chance(depth < 14 ? 0.85f : depth < 28 ? 0.5f : 0))
                    yield return Stand(random.Pick(trees), place, random.Range(0.8f, 1.25f));
            }
        }

        // A hedge of it hides the walls. Each plant stands far enough out that none of its leaves or stone reaches over the wall,
        // where the view of a lamb walking along it would be nose-deep in them.
        for (float z = Back + 1; z > Lane.End; z -= 1.3f)
        {
            int side = random.Chance(0.5f) ? 1 : -1;
            var model = random.Pick(undergrowth);
            float scale = random.Range(0.8f, 1.3f);
            var bounds = model.Bounds;
            // Measured from the model's origin, so an off-centre mesh counts by its longer side.
            // With extents of 0.6 and 0.9 and a scale of 1.2 this is 1.08, and the plant stands
            // 5.18 to 6.08 m from the middle.
            float halfWidth = scale * MathF.Max(MathF.Max(-bounds.Min.X, bounds.Max.X), MathF.Max(-bounds.Min.Z, bounds.Max.Z));
            var place = Lane.At(z, side * (Lane.Reach + halfWidth + random.Range(0.1f, 1)));
            // Keeps the shed's glade open and leaves the place where the gate's wall crosses free.
            if (Vector3.Distance(place, Lane.Shed) > 10 && Math.Abs(z - Lane.GateAt) > 1.5f)
                yield return Stand(model, place.XZ(), scale);
        }

        // Trees are placed by fractions of the terrain's side: x = 0, z = -54 becomes (0.5, 0.5).
        TerrainTree Stand(Model model, Vector2 place, float scale) =>
            new(model.Mesh, model.FarMesh, (place - Corner) / Size, random.Range(0f, 360), scale);
    }

    /// <param name="from">Metres from the middle of the lane.</param>
    private static GrassLayer Sow(Model plant, float perCell, float from)
    {
        const int resolution = 128;
        var layer = new GrassLayer(plant.Mesh, resolution);
        var random = new RandomSource(plant.Mesh.TriangleCount);
        for (int i = 0; i < layer.Counts.Length; i++)
        {
            // The centre of the cell; each is 192 / 128 = 1.5 m wide, and rows run along X.
            var place = Corner + new Vector2(i % resolution + 0.5f, i / resolution + 0.5f) * (Size / resolution);
            float depth = Lane.DistanceTo(place.X, place.Y);
            // DistanceTo gives at least 2.5 around the shed, so a plant sown from 1.9 grows there
            // while one sown from 2.6 keeps out of the middle.
            if (depth > from && depth < 11)
                layer.Counts[i] = (byte)(perCell * Math.Min(1, 3.5f / depth) + random.Value);
        }
        return layer;
    }
}
