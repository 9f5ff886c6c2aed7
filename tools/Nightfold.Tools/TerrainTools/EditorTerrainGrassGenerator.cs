/*
 * Holds the settings for painting grass in a ring and runs the whole job on a terrain.
 * GenerateAndSaveGrass first empties the grass layers through ClearedTerrain, then brings the
 * settings into range, and only then lets GrassPainter fill the cells. The painter reads the
 * settings straight from this component, so they must not change during a run.
 */
namespace Nightfold.Tools;

/// <summary>Paints the terrain's grass in patches, in a ring round the base.</summary>
public sealed class EditorTerrainGrassGenerator : Component
{
    public Terrain? targetTerrain;
    public Transform? centerPoint;
    public float baseRadius = 30, generationRadius = 250;
    /// <summary>Metres over which the grass thickens from the inner edge, and thins toward the outer one.</summary>
    public float baseFalloff = 8, edgeFalloff = 15;
    /// <summary>Plants in one cell.</summary>
    public int maxDensity = 2;
    public float grassChance = 0.65f;
    /// <summary>
    /// A floor under the part of the density that comes from the noise; the falloff and the random
    /// part can still bring the result lower.
    /// </summary>
    public float minimumDensityFactor = 0.4f;
    public float densityRandomness = 0.25f;
    /// <summary>Smaller gives larger patches.</summary>
    public float noiseScale = 0.025f;
    public float noiseThreshold = 0.32f;
    /// <summary>
    /// At 0 the noise only decides where grass grows; at 1 it also sets the full range of its
    /// density.
    /// </summary>
    public float noiseDensityInfluence = 0.6f;
    public bool allowSecondGrassType = true;
    public float secondTypeChance = 0.15f;
    public int secondTypeDensity = 1;
    /// <summary>By grass layer. One that is not listed weighs 1.</summary>
    public float[] detailWeights = [];
    public float maxSlope = 40;
    public float minWorldHeight = -1000, maxWorldHeight = 1000;
    public bool useRandomSeed = true;
    public int seed = 12345;
    public bool showDebugLog = true;

    public Vector3 CenterPosition => (centerPoint.OrNull() ?? Transform).Position;

    public void GenerateAndSaveGrass()
    {
        // The old grass has to go first, because the painter writes only to cells that get grass
        // and would leave earlier counts in the rest. On null the reason has already been logged.
        if (ClearedTerrain() is not { } terrain)
            return;

        ApplyLimits();
        // The seed in use is printed below, so a random run can be repeated by entering it as the
        // seed, with useRandomSeed off and the other settings unchanged.
        int seedInUse = useRandomSeed ? Rng.Range(int.MinValue, int.MaxValue) : seed;
        int filledCells = new GrassPainter(this, terrain, seedInUse).PaintAll();
        if (!showDebugLog)
            return;

        // These totals count plants, whereas filledCells counts cells; a cell with two kinds is
        // one filled cell.
        int[] totals = [.. terrain.GrassLayers.Select(layer => layer.Counts.Sum(count => count))];
        int size = terrain.GrassLayers[0].Resolution;
        Log.Info($"Трава сгенерирована и сохранена.\nSeed: {seedInUse}\nРазмер карты: {size} x {size}\nЗаполнено ячеек: {filledCells}"
            + $"\nОбщая плотность: {totals.Sum()}\nКоличество видов: {totals.Length}"
            + string.Concat(totals.Select((total, layer) => $"\nСлой {layer}: {total}")));
    }

    public void ClearAndSaveAllGrass() => ClearedTerrain();

    /// <summary>
    /// The order matters, as later limits rest on earlier ones. With a base radius of 30 and a
    /// generation radius of 20, the latter becomes 31 and both falloffs are then held to at most 1.
    /// The added 1 also keeps the upper bound of those clamps from falling below 0, which would
    /// throw.
    /// </summary>
    protected override void ApplyLimits()
    {
        maxDensity = Math.Clamp(maxDensity, 1, 16);
        secondTypeDensity = Math.Clamp(secondTypeDensity, 1, 4);
        baseRadius = MathF.Max(0, baseRadius);
        generationRadius = MathF.Max(baseRadius + 1, generationRadius);
        noiseScale = MathF.Max(0.0001f, noiseScale);
        baseFalloff = Math.Clamp(baseFalloff, 0, generationRadius - baseRadius);
        edgeFalloff = Math.Clamp(edgeFalloff, 0, generationRadius - baseRadius);
    }

    private Terrain? ClearedTerrain()
    {
        var terrain = targetTerrain.OrNull() ?? Terrain.Active;
        // The first match wins, so null is dealt with before any property is read. Refusing an
        // empty layer list is what lets the painter and the report use layer 0 without checking.
        string? fault = terrain switch
        {
            null => "EditorTerrainGrassGenerator: Terrain не найден.",
            { Heights.Cells: 0 } => "У выбранного Terrain отсутствует TerrainData.",
            { GrassLayers: [] } => "На Terrain нет видов травы. Добавь их через Paint Terrain → Paint Details.",
            _ => null,
        };
        if (fault is not null)
        {
            Log.Error(fault);
            return null;
        }

        foreach (var layer in terrain!.GrassLayers)
            Array.Clear(layer.Counts);
        terrain.Flush();
        return terrain;
    }
}
