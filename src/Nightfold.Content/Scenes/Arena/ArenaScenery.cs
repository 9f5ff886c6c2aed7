/*
 * Builds the surroundings that do not take part in the fight: the ground, then everything under
 * one yard object. Collision and drawing read the same height field, so what is seen is what is
 * stood on. Graves, trees and weeds draw from one RandomSource in turn, so adding or dropping a
 * draw shifts everything placed after it.
 */
namespace Nightfold.Content;

/// <summary>The churchyard: a ring of wall, graves, lamps, and the forest leaning in.</summary>
public static class ArenaScenery
{
    private const float Radius = 12;

    /// <summary>
    /// Spruce is listed twice, so an even pick takes it two times in five.
    /// </summary>
    private static readonly Model[] Forest = [Trees.Spruce, Trees.Fir, Trees.Pine, Trees.Spruce, Trees.Oak];
    private static readonly Model[] Weeds =
        [.. Enumerable.Repeat(Plants.Tuft, 12), Plants.TallGrass, Plants.TallGrass, Plants.Cornflowers, Plants.Pebbles];

    public static void Add()
    {
        var ground = new SceneObject("Ground") { Layer = Layers.Ground };
        ground.Add(new TerrainCollider { Field = Ground.Heights });
        ground.Add(new Terrain { Heights = Ground.Heights, GroundColor = Ground.ColorAt });

        var yard = new SceneObject("Churchyard");
        var random = new RandomSource(5);
        AddWall(yard);
        for (int i = 0; i < 10; i++)
        {
            // Two rows of five, by whole-number division: i = 7 gives column 0 and row 1, so (0,
            // -8.5) before the jitter. The furthest corner, (6.1, -9), is about 10.9 from the
            // middle, inside the wall's 12.
            var place = new Vector3((i % 5 - 2) * 2.7f + random.Range(-0.7f, 0.7f), 0, -5.5f - i / 5 * 3 + random.Range(-0.5f, 0.5f));
            Blobs.Under(ArenaModels.Headstone.AddTo(yard, place, random.Range(-20f, 20)), 0.6f);
        }

        foreach (float yaw in (float[])[50, 132, 228, 295])
            yard.AddLampPost(Vectors.FromYaw(yaw) * 6.8f, yaw + 90).Lit(intensity: 0.9f, range: 9);

        for (int i = 0; i < 90; i++)
        {
            // Turning by 137.5 degrees a tree keeps them from lining up in spokes, while the
            // distance grows from 15.5 to 33.3, all outside the wall.
            var place = Vectors.FromYaw(i * 137.5f) * (Radius + 3.5f + i * 0.2f);
            var tree = random.Pick(Forest).AddTo(yard, Ground.Heights.OnGround(place), random.Range(0f, 360));
            tree.Transform.LocalScale = new(random.Range(0.6f, 0.9f));
        }

        // The square root spreads the weeds evenly by area: a draw of 0.25 lands at radius 6,
        // which encloses a quarter of the yard.
        for (int i = 0; i < 700; i++)
            random.Pick(Weeds).AddTo(yard, random.Heading * Radius * MathF.Sqrt(random.Value), random.Range(0f, 360));
    }

    private static void AddWall(SceneObject yard)
    {
        // Rounded up, so that the sections together are at least as long as the circumference,
        // about 75.4; rounding down would leave gaps.
        int sections = (int)MathF.Ceiling(MathF.Tau * Radius / LockedGate.WallLength);
        for (int i = 0; i < sections; i++)
        {
            float yaw = 360f * i / sections;
            LockedGate.Wall.AddTo(yard, Vectors.FromYaw(yaw) * Radius, yaw)
                .Add(new BoxCollider { Size = new(LockedGate.WallLength, 8, 0.6f) });
        }
    }
}
