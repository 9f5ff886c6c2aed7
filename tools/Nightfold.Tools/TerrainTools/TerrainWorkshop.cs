/*
 * Puts a terrain dressing on a workbench object, offers the grass and stone tools set up for the
 * level, and writes the outcome back. The constructor hands the dressing's grass layers to the
 * terrain and its stones to the bench, where the spawner adds its own. The tools may then be run
 * in any number, and Save must come last, since it is what gathers the stones from the bench into
 * the dressing.
 */
namespace Nightfold.Tools;

/// <summary>The level's terrain with a dressing on it, and the tools set up as the level wants them.</summary>
public sealed class TerrainWorkshop
{
    private readonly TerrainDressing dressing;
    private readonly Terrain terrain;

    public TerrainWorkshop(TerrainDressing dressing)
    {
        this.dressing = dressing;
        // Neither tool is given a centre point, so both take the bench's position as the middle of
        // their circle.
        var bench = new SceneObject("Workshop") { Transform = { Position = Fold.Centre } };
        dressing.AddStonesTo(bench);
        terrain = bench.Add(new Terrain { Heights = Ground.Heights, GrassLayers = dressing.Grass });
        Rocks = bench.Add(new TerrainRockSpawner
        {
            terrain = terrain,
            rockPrefabs = [TerrainDressing.Stone],
            radius = Fold.ForestRadius,
            count = 700,
            scaleRange = new(1, 2.2f),
        });
        // With no inner radius the grass also covers the base, until ClearBase bares it. The
        // weights are relative: across seven layers the first is drawn in 12 of 18.62 cases, about
        // 64%. The seed is fixed, so the same settings paint the same grass.
        Grass = bench.Add(new EditorTerrainGrassGenerator
        {
            baseRadius = 0,
            baseFalloff = 0,
            generationRadius = 275,
            maxDensity = 5,
            grassChance = 0.92f,
            noiseScale = 0.06f,
            noiseThreshold = 0.26f,
            secondTypeChance = 0.45f,
            secondTypeDensity = 2,
            detailWeights = [12, 4, 0.9f, 0.35f, 0.45f, 0.8f, 0.12f],
            useRandomSeed = false,
        });
    }

    public TerrainRockSpawner Rocks { get; }
    public EditorTerrainGrassGenerator Grass { get; }

    /// <summary>
    /// ClearBase has to come last, because the grass and the stones are both laid without regard to
    /// the base or the path.
    /// </summary>
    public void DressAfresh()
    {
        Grass.GenerateAndSaveGrass();
        Rocks.ClearRocks();
        Rocks.SpawnRocks();
        ClearBase();
    }

    /// <summary>Bares the building zone, the yard and the path.</summary>
    public void ClearBase()
    {
        var cleaner = new SceneObject("Cleaner").Add(new BaseTerrainCleaner { terrain = terrain, padding = -1.1f });
        foreach (var area in new[] { HomeBase.BuildingArea, HomeBase.YardArea })
        {
            cleaner.SetBuildingZone(cleaner.Object.Add(BoxCollider.Around(area)));
            cleaner.ClearBuildingZone();
        }

        foreach (var layer in dressing.Grass)
        {
            for (int cell = 0; cell < layer.Counts.Length; cell++)
            {
                // The half puts the point in the middle of the cell: at resolution 4, cell 6 is
                // column 2, row 1, at (0.625, 0.375).
                var middle = new Vector2(cell % layer.Resolution + 0.5f, cell / layer.Resolution + 0.5f) / layer.Resolution;
                if (IsOnPath(terrain.PointAt(middle)))
                    layer.Counts[cell] = 0;
            }
        }

        var inBase = HomeBase.BuildingArea.Including(HomeBase.YardArea);
        // The list is completed before the first stone is destroyed, so the children are not
        // changed while they are being walked through.
        foreach (var stone in Rocks.Transform.Children.Where(stone => inBase.Contains(stone.Position) || IsOnPath(stone.Position)).ToList())
            stone.Object.Destroy();
    }

    public void Save(Stream file)
    {
        // The stones are replaced as a whole by those now on the bench, old and new alike. Grass
        // needs no such step here and is written as it stands in the dressing's layers.
        dressing.Stones.Clear();
        dressing.Stones.AddRange(Rocks.Transform.Children.Select(stone => (stone.Position, stone.Rotation, stone.LocalScale.X)));
        dressing.Write(file);
    }

    /// <summary>
    /// Grass and stones share this test, so both leave the same strip bare: for a path 3 wide,
    /// whatever is nearer to it than 2.1, and only within the level's radius.
    /// </summary>
    private static bool IsOnPath(Vector3 point) =>
        Vectors.FlatDistance(point, Fold.Centre) < Fold.LevelRadius && Fold.DistanceToPath(point.X, point.Z) < Fold.PathWidth * 0.7f;
}
