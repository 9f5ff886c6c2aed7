namespace Nightfold.Content;

/// <summary>The ring of forest round the clearing. It grows anew for every game.</summary>
public static class Forest
{
    /// <summary>Nothing grows nearer to the fold's centre, which keeps the path clear.</summary>
    public const float ClearingRadius = 34;

    public static ProceduralForestGenerator Add()
    {
        var forest = new SceneObject("Forest") { Transform = { Position = Fold.Centre } };
        return forest.Add(new ProceduralForestGenerator
        {
            baseRadius = ClearingRadius,
            generationRadius = Fold.ForestRadius,
            groundLayer = LayerMask.Of(Layers.Ground),
            obstacleLayers = LayerMask.Of(Layers.Default),
            maxAttemptsMultiplier = 40,

            // All within the first frame, so that nobody sees it grow.
            clearBeforeGeneration = false,
            allAtOnce = true,

            // The birch, which is last, stands out best when it is rare.
            treePrefabs = [.. ForestTemplates.Trees, .. ForestTemplates.Trees.SkipLast(1)],
            treeCount = 3000,

            bushPrefabs = [.. ForestTemplates.Bushes],
            bushCount = 900,

            // Stone begins at the clearing's edge and ore a quarter of a minute's walk out, so that both can be fetched within the day.
            rockPrefabs = [.. ForestTemplates.Rocks],
            rockCount = 150,
            rockMinSpacing = 4,
            rockMinDistance = ClearingRadius,
            rockFullChanceDistance = 45,
            rockScaleRange = new(0.8f, 1.25f),

            metalPrefabs = [ForestTemplates.Ore],
            metalCount = 40,
            metalMinSpacing = 4,
            metalMinDistance = 55,
            metalFullChanceDistance = 75,
            metalSpawnChance = 0.6f,
        });
    }
}
