/*
 * Runs the terrain tools on a small made-up terrain and checks what they sow, clear and scatter,
 * then takes a whole dressing through a save and a load. The terrain spans -50 to 50 in cells of
 * 5, and its grass layers hold 101 × 101 counts, so one count stands for one metre. Sown relies on
 * that to turn indexes back into places.
 */
namespace Nightfold.Tests;

public sealed class TerrainToolTests : Sandbox
{
    private readonly Terrain terrain;

    // Level up to x = 20, and a cliff beyond.
    public TerrainToolTests() => terrain = new SceneObject("Terrain").Add(new Terrain
    {
        Heights = new HeightField(new(-50), 20, 5, (x, _) => MathF.Max(0, x - 20) * 2),
        GrassLayers = [.. Enumerable.Range(0, 3).Select(_ => new GrassLayer(Plants.Tuft.Mesh, 101))],
    });

    [Fact]
    public void Grass_grows_in_its_ring_on_gentle_ground_by_its_weights_and_its_seed()
    {
        var tool = terrain.Object.Add(new EditorTerrainGrassGenerator
        {
            baseRadius = 10,
            generationRadius = 45,
            useRandomSeed = false,
            allowSecondGrassType = false,
            detailWeights = [4, -1],
        });
        tool.GenerateAndSaveGrass();
        // A copy, so that the comparison still means something if the second run writes into the
        // same array.
        byte[] first = [.. terrain.GrassLayers[0].Counts];
        tool.GenerateAndSaveGrass();

        Assert.Equal(first, terrain.GrassLayers[0].Counts);
        Assert.Empty(Sown(1));
        // Three layers but two weights: -1 must sow nothing, and the layer without a weight must
        // get about a quarter of what weight 4 gets.
        Assert.InRange(Sown(0).Count / (float)Sown(2).Count, 3, 5);
        Assert.All(Sown(0), cell => Assert.True(cell.Length() is > 10 and < 45 && cell.X <= 20));

        tool.ClearAndSaveAllGrass();
        Assert.Empty(Sown(0));
    }

    [Fact]
    public void The_cleaner_bares_the_zone_and_its_margin_and_nothing_else()
    {
        Array.Fill(terrain.GrassLayers[1].Counts, (byte)1);
        terrain.Trees = [.. new[] { 0.5f, 0.555f, 0.57f }.Select(x => new TerrainTree(Plants.Tuft.Mesh, null, new(x, 0.5f)))];
        var zone = terrain.Object.Add(new BoxCollider { Size = new(10, 1, 4) });
        terrain.Object.Add(new BaseTerrainCleaner { terrain = terrain, buildingZone = zone }).ClearBuildingZone();

        // The zone reaches 5 by 2 from the centre and the margin adds one metre, so x from -6 to 6
        // and z from -3 to 3 are bared: 13 × 7 counts.
        Assert.Equal(13 * 7, terrain.GrassLayers[1].Counts.Count(count => count == 0));
        // Tree positions are fractions of the terrain's 100 metres: 0.5 is x = 0, 0.555 is 5.5 and
        // inside the margin, 0.57 is 7 and outside it.
        Assert.Equal(0.57f, Assert.Single(terrain.Trees).Position.X);
    }

    [Fact]
    public void Stones_lie_on_the_terrain_and_off_the_cliff()
    {
        // The radius of 80 reaches past the terrain's edge at 50, so the spawner has to turn down
        // places off the ground as well as on the cliff.
        terrain.Object.Add(new TerrainRockSpawner { terrain = terrain, rockPrefabs = [TerrainDressing.Stone], radius = 80 }).SpawnRocks();
        Assert.Equal(50, terrain.Transform.Children.Count);
        Assert.All(terrain.Transform.Children, stone => Assert.True(terrain.Heights.Covers(stone.Position) && stone.Position.X <= 20));
    }

    [Fact]
    public void A_dressing_comes_back_from_its_file_with_the_building_zone_bare()
    {
        var dressing = new TerrainDressing();
        var workshop = new TerrainWorkshop(dressing);
        workshop.DressAfresh();
        using var file = new MemoryStream();
        workshop.Save(file);
        var loaded = TerrainDressing.Read(new MemoryStream(file.ToArray()));

        Assert.Equal(dressing.Stones, loaded.Stones);
        Assert.All(dressing.Grass.Zip(loaded.Grass), pair => Assert.True(pair.First.Counts.SequenceEqual(pair.Second.Counts)));
        Assert.All(loaded.Grass, layer => Assert.Equal(0, layer[layer.Resolution / 2, layer.Resolution / 2]));
        Assert.DoesNotContain(loaded.Stones, stone => Routes.IsInBase(stone.Position));
    }

    private List<Vector2> Sown(int layer) =>
        [.. terrain.GrassLayers[layer].Counts.Index().Where(cell => cell.Item > 0)
            .Select(cell => new Vector2(cell.Index % 101 - 50, cell.Index / 101 - 50))];
}
