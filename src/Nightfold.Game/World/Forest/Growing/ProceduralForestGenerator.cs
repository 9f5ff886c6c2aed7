/*
 * Runs the growing and clearing of the forest as one routine at a time. StartGeneration and
 * StartClearing both go through Restart, which stops the routine under way before it starts the
 * next. A growing first brings the settings within limits, finds or makes the parent, clears it if
 * asked, settles the seed, and then has a single ForestPlanter plant trees, bushes, rocks and
 * metal in turn. The planter counts into GeneratedObjectCount and reads settings such as
 * raycastHeight while it works, so changing them midway affects what is still to come.
 */
namespace Nightfold.Game;

/// <summary>Grows the ring of forest round the base from a seed, no faster than its budgets for one frame allow.</summary>
public sealed class ProceduralForestGenerator : Component
{
    /// <summary>
    /// Also finds the parent again when generatedParent is unset; a child renamed since is not
    /// found, and a new one is made.
    /// </summary>
    private const string ParentName = "Generated Environment";

    public Transform? centerPoint;
    public float baseRadius = 30, generationRadius = 250;

    public LayerMask groundLayer;
    public float raycastHeight = 150, raycastDistance = 350;
    public float maxGroundSlope = 35;
    public float groundOffset;

    public bool checkObstacleLayers = true;
    public LayerMask obstacleLayers;
    public bool ignoreTriggerColliders = true;

    public int attemptsPerFrame = 40, instantiatesPerFrame = 8, destroyPerFrame = 20;
    /// <summary>Sets those three aside, for a forest that must stand before its scene is first seen.</summary>
    public bool allAtOnce;
    /// <summary>A category gives up after this many attempts for each thing it should place.</summary>
    public int maxAttemptsMultiplier = 15;
    public float spatialGridCellSize = 8;

    public bool useRandomSeed = true;
    public int fixedSeed = 12345;
    public bool saveGeneratedSeed;
    public string seedSettingsKey = "forest_seed";

    public bool generateOnStart = true, clearBeforeGeneration = true;
    public Transform? generatedParent;
    public bool showDebugLogs = true;

    public Template?[] treePrefabs = [], bushPrefabs = [], rockPrefabs = [], metalPrefabs = [];
    public int treeCount = 300, bushCount = 180, rockCount = 55, metalCount = 15;
    public float treeMinSpacing = 4, bushMinSpacing = 2, rockMinSpacing = 7, metalMinSpacing = 12;
    public Vector2 treeScaleRange = new(0.85f, 1.2f), bushScaleRange = new(0.8f, 1.3f);
    public Vector2 rockScaleRange = new(0.8f, 1.4f), metalScaleRange = new(0.9f, 1.15f);
    public bool alignTreesToGround, alignBushesToGround = true, alignRocksToGround = true, alignMetalToGround = true;
    /// <summary>
    /// At these values no rock stands nearer than 65, and at 150 a drawn point is kept with a
    /// chance of 0.7. Halfway, at 107.5, it is 0.7 * 0.5^1.5, about 0.25.
    /// </summary>
    public float rockMinDistance = 65, rockFullChanceDistance = 150, rockSpawnChance = 0.7f, rockDistancePower = 1.5f;
    public float metalMinDistance = 140, metalFullChanceDistance = 220, metalSpawnChance = 0.3f, metalDistancePower = 2;

    private Routine? generationRoutine;

    public bool IsGenerating => generationRoutine is { IsRunning: true };
    public int CurrentSeed { get; private set; }
    public int GeneratedObjectCount { get; internal set; }
    public Vector3 CenterPosition => (centerPoint.OrNull() ?? Transform).Position;

    /// <summary>
    /// The order matters: later kinds must fit round the earlier ones, and a new order gives
    /// another forest for the same seed.
    /// </summary>
    private ForestCategory[] Categories =>
    [
        new("Tree", treePrefabs, treeCount, treeMinSpacing, treeScaleRange, alignTreesToGround),
        new("Bush", bushPrefabs, bushCount, bushMinSpacing, bushScaleRange, alignBushesToGround),
        new("Rock", rockPrefabs, rockCount, rockMinSpacing, rockScaleRange, alignRocksToGround,
            new Rarity(rockMinDistance, rockFullChanceDistance, rockSpawnChance, rockDistancePower)),
        new("Metal", metalPrefabs, metalCount, metalMinSpacing, metalScaleRange, alignMetalToGround,
            new Rarity(metalMinDistance, metalFullChanceDistance, metalSpawnChance, metalDistancePower)),
    ];

    public void StartGeneration() => Restart(GenerateForestRoutine());

    public void StartClearing() => Restart(ClearGeneratedRoutine());

    /// <summary>
    /// The seed stays fixed afterwards, so a later StartGeneration repeats it too.
    /// </summary>
    public void GenerateWithSeed(int seed)
    {
        (useRandomSeed, fixedSeed) = (false, seed);
        StartGeneration();
    }

    protected override void ApplyLimits()
    {
        baseRadius = MathF.Max(0, baseRadius);
        // Raised before KeepInRing, whose Math.Clamp throws when its lower bound is above the
        // upper. A base radius of 30 with a generation radius of 20 makes the latter 31.
        generationRadius = MathF.Max(generationRadius, baseRadius + 1);
        KeepInRing(ref rockMinDistance, ref rockFullChanceDistance);
        KeepInRing(ref metalMinDistance, ref metalFullChanceDistance);
        (rockSpawnChance, metalSpawnChance) = (Maths.Clamp01(rockSpawnChance), Maths.Clamp01(metalSpawnChance));
        (rockDistancePower, metalDistancePower) = (MathF.Max(0.01f, rockDistancePower), MathF.Max(0.01f, metalDistancePower));
        (raycastHeight, raycastDistance) = (MathF.Max(1, raycastHeight), MathF.Max(1, raycastDistance));
        maxGroundSlope = Math.Clamp(maxGroundSlope, 0, 90);
        (attemptsPerFrame, instantiatesPerFrame) = (Math.Clamp(attemptsPerFrame, 1, 500), Math.Clamp(instantiatesPerFrame, 1, 100));
        (destroyPerFrame, maxAttemptsMultiplier) = (Math.Clamp(destroyPerFrame, 1, 100), Math.Max(10, maxAttemptsMultiplier));
        spatialGridCellSize = MathF.Max(0.5f, spatialGridCellSize);
        (treeCount, bushCount) = (Math.Max(0, treeCount), Math.Max(0, bushCount));
        (rockCount, metalCount) = (Math.Max(0, rockCount), Math.Max(0, metalCount));
        (treeMinSpacing, bushMinSpacing) = (MathF.Max(0, treeMinSpacing), MathF.Max(0, bushMinSpacing));
        (rockMinSpacing, metalMinSpacing) = (MathF.Max(0, rockMinSpacing), MathF.Max(0, metalMinSpacing));
    }

    protected override void OnStart()
    {
        if (generateOnStart)
            StartGeneration();
    }

    protected override void OnDisable() => generationRoutine?.Stop();

    private void KeepInRing(ref float minDistance, ref float fullChanceDistance)
    {
        minDistance = Math.Clamp(minDistance, baseRadius, generationRadius);
        // Lifted above the least distance where the ring leaves room: 20 with a least distance of
        // 30 becomes 30.01, while at an outer edge of 250 both end up as 250.
        fullChanceDistance = MathF.Min(generationRadius, MathF.Max(fullChanceDistance, minDistance + 0.01f));
    }

    private void Restart(IEnumerator<Wait> steps)
    {
        if (!IsRunning)
            return;

        generationRoutine?.Stop();
        generationRoutine = Run(steps);
    }

    private IEnumerator<Wait> GenerateForestRoutine()
    {
        GeneratedObjectCount = 0;
        // Public fields may hold any value by now, and the categories and the planter count on the
        // limits.
        ApplyLimits();
        var parent = EnsureGeneratedParent();
        if (clearBeforeGeneration)
        {
            yield return Wait.For(Clear(parent));
            // Sets a frame between the last removal and the planting's first raycasts and obstacle
            // checks.
            yield return Wait.Frame;
        }

        CurrentSeed = useRandomSeed ? Rng.Range(int.MinValue, int.MaxValue) : fixedSeed;
        if (saveGeneratedSeed)
        {
            Settings.SetInt(seedSettingsKey, CurrentSeed);
            Settings.Save();
        }

        // Made anew for each run: its grid starts empty and its draws start over from the seed.
        var planter = new ForestPlanter(this, parent, CurrentSeed);
        foreach (var category in Categories)
            yield return Wait.For(planter.Plant(category));

        if (showDebugLogs)
            Log.Info(FormattableString.Invariant($"Генерация леса завершена. Seed: {CurrentSeed}. Создано объектов: {GeneratedObjectCount}."));
    }

    private IEnumerator<Wait> ClearGeneratedRoutine()
    {
        yield return Wait.For(Clear(EnsureGeneratedParent()));
        GeneratedObjectCount = 0;
        if (showDebugLogs)
            Log.Info("Созданное окружение очищено.");
    }

    private IEnumerator<Wait> Clear(Transform parent)
    {
        // Counting from 1 makes the pause fall after the 20th, the 40th and so on at 20 per frame.
        // The loop relies on Destroy taking the child out of Children, as nothing else brings the
        // count down.
        for (int destroyed = 1; parent.Children.Count > 0; destroyed++)
        {
            parent.Children[^1].Object.Destroy();
            if (!allAtOnce && destroyed % destroyPerFrame == 0)
                yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The result is stored, so the search by name runs again only when the stored parent is gone.
    /// </summary>
    private Transform EnsureGeneratedParent() => generatedParent = generatedParent.OrNull()
        ?? Transform.Children.FirstOrDefault(child => child.Object.Name == ParentName)
        ?? Object.AddChild(ParentName).Transform;
}
