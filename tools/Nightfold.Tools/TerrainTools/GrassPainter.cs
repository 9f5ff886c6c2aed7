/*
 * Fills the grass layers cell by cell from one seeded source. For each cell DensityAt decides from
 * the distance, height, slope, noise and chance whether grass grows and how thickly; PaintAll then
 * picks a kind by weight and sometimes adds a second. The random draws follow one another in a
 * fixed order, so moving or adding one changes the grass that a given seed yields.
 */
namespace Nightfold.Tools;

/// <summary>One run of the grass generator over a bare terrain, with its own seeded source.</summary>
internal sealed class GrassPainter(EditorTerrainGrassGenerator settings, Terrain terrain, int seed)
{
    private const int TriesForAnotherKind = 10;

    private readonly RandomSource random = new(seed);
    private readonly float[] weights =
        [.. terrain.GrassLayers.Select((_, kind) => kind < settings.detailWeights.Length ? settings.detailWeights[kind] : 1)];

    /// <summary>Returns how many cells got any grass.</summary>
    public int PaintAll()
    {
        var noiseOffset = new Vector2(random.Value, random.Value) * 10000;
        int size = terrain.GrassLayers[0].Resolution, filled = 0;
        for (int cell = 0; cell < size * size; cell++)
        {
            // Cells run row by row, and dividing by size - 1 puts the first and last on the
            // terrain's edges: with size 5, cell 7 is column 2, row 1, at (0.5, 0.25). The same
            // index is used in each layer, so they need equal resolutions.
            int density = DensityAt(terrain.PointAt(new Vector2(cell % size, cell / size) / Math.Max(1, size - 1)), noiseOffset);
            if (density == 0)
                continue;

            filled++;
            int kind = SelectLayer();
            terrain.GrassLayers[kind].Counts[cell] = (byte)density;
            if (weights.Length > 1 && settings.allowSecondGrassType && random.Chance(settings.secondTypeChance))
                terrain.GrassLayers[SelectDifferentLayer(kind)].Counts[cell] = (byte)Math.Min(settings.secondTypeDensity, settings.maxDensity);
        }

        return filled;
    }

    /// <summary>
    /// Rises from 0 to 1 over the width: a depth of 4 in a width of 8 gives 0.5. A width of 0 makes
    /// a hard edge and avoids dividing by it.
    /// </summary>
    private static float Ramp(float depth, float width) => depth < 0 ? 0 : width == 0 ? 1 : Maths.Clamp01(depth / width);

    private int DensityAt(Vector3 point, Vector2 noiseOffset)
    {
        float distance = Vectors.FlatDistance(point, settings.CenterPosition);
        float falloff = Ramp(distance - settings.baseRadius, settings.baseFalloff)
            * Ramp(settings.generationRadius - distance, settings.edgeFalloff);
        float noise = Noise.Perlin(noiseOffset.X + point.X * settings.noiseScale, noiseOffset.Y + point.Z * settings.noiseScale);
        // The chance comes last, so a cell ruled out by the other tests uses up no random number.
        if (falloff <= 0 || !IsFertile(point) || noise < settings.noiseThreshold || !random.Chance(falloff * settings.grassChance))
            return 0;

        // With a threshold of 0.32 and an influence of 0.6, noise of 0.66 lies halfway to 1 and
        // gives 1 - 0.6 * 0.5 = 0.7.
        float lushness = Maths.Lerp(1, Maths.InverseLerp(settings.noiseThreshold, 1, noise), settings.noiseDensityInfluence);
        float luck = float.Lerp(1, random.Value, settings.densityRandomness);
        float density = falloff * MathF.Max(settings.minimumDensityFactor, lushness) * luck * settings.maxDensity;
        // At least 1, so that 0 means only a rejected cell to PaintAll. The upper limit, at most
        // 16 after ApplyLimits, fits the byte that it is stored in.
        return Math.Clamp(Maths.RoundToInt(density), 1, settings.maxDensity);
    }

    private bool IsFertile(Vector3 point) =>
        point.Y >= settings.minWorldHeight && point.Y <= settings.maxWorldHeight
        && terrain.Heights.SlopeAt(point.X, point.Z) <= settings.maxSlope;

    /// <summary>
    /// A negative answer from the weighted draw falls back to an even choice among the layers.
    /// </summary>
    private int SelectLayer() => random.Weighted(weights) is >= 0 and var kind ? kind : random.Range(0, weights.Length);

    /// <summary>
    /// Draws by weight until another kind turns up, at most ten times, then takes the next layer,
    /// wrapping from the last to 0. It needs two layers or more, which PaintAll checks.
    /// </summary>
    private int SelectDifferentLayer(int first) =>
        Enumerable.Range(0, TriesForAnotherKind).Select(_ => SelectLayer()).FirstOrDefault(kind => kind != first, (first + 1) % weights.Length);
}
