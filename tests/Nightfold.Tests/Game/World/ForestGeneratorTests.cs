/*
 * Runs the forest generator in simulated scenes and checks what it leaves standing. The first test
 * takes the real level's forest, while the others build their own ground and generator. Planting
 * and clearing go on over several frames, so a test lets the pilot step until IsGenerating is
 * false and then calls Survey. Survey turns the plants into plain tuples, which lets two growths
 * be compared by value.
 */
namespace Nightfold.Tests;

public sealed class ForestGeneratorTests : Sandbox
{
    [Fact]
    public void The_same_seed_grows_the_same_complete_forest_clear_of_the_path()
    {
        Pilot.BeginDay();
        var forest = Scene.Require<ProceduralForestGenerator>();
        Assert.False(forest.IsGenerating);
        var first = Survey(forest);

        // CountBy gives its keys in the order first met, so this fixes the planting order of the
        // kinds as well as their counts. "Tree_Pine" counts as "Tree".
        Assert.Equal([("Tree", 3000), ("Bush", 900), ("Rock", 150), ("Metal", 40)],
            first.CountBy(plant => plant.Name.Split('_')[0]).Select(kind => (kind.Key, kind.Value)));
        Assert.All(first, plant => Assert.Equal(Ground.Heights.OnGround(plant.Position).Y, plant.Position.Y, 0.01));
        Assert.All(first, plant => Assert.True(Fold.DistanceToPath(plant.Position.X, plant.Position.Z) > Fold.PathWidth));
        Assert.InRange(Vectors.FlatDistance(Pilot.NearestSourceOf(ResourceKind.Metal).Transform.Position, Pilot.Body.Position), 0, 120);

        forest.clearBeforeGeneration = true;
        int seed = forest.CurrentSeed;
        // Another seed is grown in between, so the match below has to come from growing again and
        // not from plants left standing.
        Assert.NotEqual(first, Regrow(seed + 1));
        Assert.Equal(first, Regrow(seed));

        List<(string, Vector3, Quaternion, Vector3)> Regrow(int from)
        {
            forest.GenerateWithSeed(from);
            Pilot.Until(() => !forest.IsGenerating);
            return Survey(forest);
        }
    }

    [Fact]
    public void Plants_keep_off_slopes_obstacles_and_each_other_and_grow_and_clear_within_the_budget()
    {
        // Flat up to x = 20, then a slope of one in one: x = 30 lies 10 high. Plants must
        // therefore stay at x = 20 or less.
        new SceneObject("Ground").Add(new TerrainCollider { Field = new HeightField(new(-100), 40, 5, (x, _) => MathF.Max(0, x - 20)) });
        new SceneObject("Barn") { Layer = 1, Transform = { Position = new(-50, 0, 0) } }.Add(new SphereCollider { Radius = 15 });
        var forest = new SceneObject("Forest").Add(new ProceduralForestGenerator
        {
            generationRadius = 90,
            groundLayer = LayerMask.Of(0),
            obstacleLayers = LayerMask.Of(1),
            saveGeneratedSeed = true,
            treePrefabs = [null, new("Pine", _ => { })],
            treeCount = 20,
            treeMinSpacing = 12,
            bushPrefabs = [new("Hazel", _ => { })],
            bushCount = 80,
            spatialGridCellSize = 2,
        });

        int before = 0;
        Pilot.Step();
        Pilot.Until(() => !forest.IsGenerating, eachFrame: () =>
        {
            // The first difference also takes in what the step above planted, since the count
            // starts from 0.
            Assert.InRange(forest.GeneratedObjectCount - before, 0, 2 * forest.instantiatesPerFrame);
            before = forest.GeneratedObjectCount;
        });

        var plants = Survey(forest);
        Assert.Equal((100, forest.CurrentSeed), (plants.Count, Settings.GetInt("forest_seed")));
        Assert.All(plants, plant =>
        {
            Assert.InRange(plant.Position.Length(), 30, 90);
            Assert.True(plant.Position.X <= 20 && Vector3.Distance(plant.Position, new(-50, 0, 0)) > 15);
            // Only the distance to trees is checked: a bush must stand 12 from a tree but may be
            // nearer to another bush.
            Assert.DoesNotContain(plants, other => other != plant && other.Name == "Tree_Pine" && Vector3.Distance(other.Position, plant.Position) < 12);
        });

        forest.StartClearing();
        // Clearing starts within the call: 20 of the 100 plants are gone before a frame has
        // passed.
        Assert.Equal(80, Survey(forest).Count);
        Pilot.Until(() => !forest.IsGenerating);
        Assert.Equal((0, 0), (Survey(forest).Count, forest.GeneratedObjectCount));
    }

    [Fact]
    public void A_category_with_no_room_gives_up_with_a_warning()
    {
        new SceneObject("Ground").Add(new TerrainCollider { Field = HeightField.Level(200) });
        var forest = new SceneObject("Forest").Add(new ProceduralForestGenerator
        {
            generationRadius = 20,
            groundLayer = LayerMask.All,
            treePrefabs = [new("Pine", _ => { })],
            treeMinSpacing = 70,
            treeCount = 5,
        });
        Pilot.Step();
        Pilot.Until(() => !forest.IsGenerating);

        // The plant stands at 30 or just beyond, although the radius is 20. Two points within 31
        // of the centre are at most 62 apart, less than the spacing of 70, so a second tree can't
        // fit.
        Assert.InRange(Assert.Single(Survey(forest)).Position.Length(), 30, 31);
        Assert.Contains(Log.Recent, entry => entry.Text == "Tree: создано 1 из 5. Не удалось найти достаточно свободных позиций.");
    }

    private static List<(string Name, Vector3 Position, Quaternion Rotation, Vector3 Scale)> Survey(ProceduralForestGenerator forest) =>
        [.. forest.generatedParent!.Children.Select(plant => (plant.Object.Name, plant.Position, plant.Rotation, plant.LocalScale))];
}
