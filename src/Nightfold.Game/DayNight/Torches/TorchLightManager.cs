/*
 * Keeps a list of lit torches for the whole simulation and, at intervals, has TorchGrouping
 * cluster them and places one pooled light on each of the heaviest clusters. Torches enter and
 * leave through Register and Unregister, which only bring the next rebuild forward. The work
 * itself happens in RebuildNow, which hands each chosen group to Shine. HasTorchNearby reads the
 * torch list directly and does not depend on the groups or lights.
 */
namespace Nightfold.Game;

/// <summary>Lights any number of placed torches with a handful of real lights, one for each cluster.</summary>
public sealed class TorchLightManager : Component
{
    /// <summary>How much of a heavy group's extra brightness also goes into its range.</summary>
    private const float RangeGain = 0.35f;

    public float groupingRadius = 6;
    public int maxTorchesPerGroup = 4;
    public int maxActiveGroupLights = 6;
    public float rebuildInterval = 0.5f;
    public Color lightColor = new(1, 0.55f, 0.22f);
    public float baseIntensity = 0.45f;
    public float intensityPerAdditionalTorch = 0.16f;
    public float maxIntensity = 1;
    public float baseRange = 5;
    public float rangePerAdditionalTorch = 1.5f;
    public float maxRange = 10;
    public float verticalOffset = 0.8f;
    /// <summary>The share of the brightness that comes and goes with the flames.</summary>
    public float flicker;
    public LightShadows shadows = LightShadows.None;
    public float shadowStrength = 0.5f;
    public LayerMask cullingMask = LayerMask.All;
    public bool useColorTemperature;
    public float colorTemperature = 2800;
    public bool drawDebugGizmos = true;

    private readonly TorchGrouping grouping = new();
    /// <summary>
    /// Grows on demand and does not shrink. The light at index i serves the group at index i.
    /// </summary>
    private readonly List<Light> pooledLights = [];
    private float nextRebuildTime;

    public static TorchLightManager? Instance => Singleton<TorchLightManager>.Instance;

    // Apart from the manager, so that torches lit before it are not missed.
    private static List<TorchLightSource> RegisteredSources => Simulation.Current.Shared<Registry>();

    /// <summary>
    /// The Contains check matters: a torch listed twice would weigh double in its group, and
    /// Unregister would take out only one of the entries.
    /// </summary>
    public static void Register(TorchLightSource? source)
    {
        if (source is { IsRunning: true } && !RegisteredSources.Contains(source))
            RegisteredSources.Add(source);
        // Zero makes the rebuild due at the next update, so many torches lit in one frame cost a
        // single rebuild.
        Instance?.nextRebuildTime = 0;
    }

    public static void Unregister(TorchLightSource? source)
    {
        if (source is not null && RegisteredSources.Remove(source))
            Instance?.nextRebuildTime = 0;
    }

    /// <summary>
    /// Measures to the torches themselves, including those whose group got no light. A negative
    /// radius counts as zero, and the edge is included.
    /// </summary>
    public bool HasTorchNearby(Vector3 position, float radius)
    {
        foreach (var source in RegisteredSources)
        {
            if (Vector3.Distance(source.Position, position) <= MathF.Max(0, radius))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Torch positions and weights are read afresh here, so the regular rebuild also picks up
    /// torches that have moved.
    /// </summary>
    public void RebuildNow()
    {
        nextRebuildTime = Time.UnscaledNow + rebuildInterval;
        grouping.Rebuild(RegisteredSources, groupingRadius, maxTorchesPerGroup);
        // Groups come heaviest first, so the limit drops the lightest ones. With 8 groups and a
        // limit of 6, the last two stay unlit.
        int needed = Math.Min(grouping.Groups.Count, maxActiveGroupLights);
        while (pooledLights.Count < needed)
            pooledLights.Add(Object.AddChild($"Torch Group Light {pooledLights.Count + 1}").Add<Light>());

        for (int i = 0; i < pooledLights.Count; i++)
        {
            // Lights left over from a busier rebuild are switched off but kept for later.
            pooledLights[i].Enabled = i < needed;
            if (i < needed)
                Shine(pooledLights[i], grouping.Groups[i]);
        }
    }

    protected override void ApplyLimits()
    {
        groupingRadius = MathF.Max(0.1f, groupingRadius);
        maxTorchesPerGroup = Math.Max(1, maxTorchesPerGroup);
        maxActiveGroupLights = Math.Max(1, maxActiveGroupLights);
        rebuildInterval = MathF.Max(0.05f, rebuildInterval);
        shadowStrength = Maths.Clamp01(shadowStrength);
        colorTemperature = Math.Clamp(colorTemperature, 1000, 20000);
    }

    protected override void OnEnable()
    {
        if (Singleton<TorchLightManager>.Claim(this))
            RebuildNow();
    }

    protected override void OnUpdate()
    {
        if (Time.UnscaledNow >= nextRebuildTime)
            RebuildNow();
    }

    protected override void OnDisable()
    {
        // Only the current instance clears the slot, so disabling another manager leaves the one
        // in use registered.
        if (Instance == this)
            Singleton<TorchLightManager>.Instance = null;
        foreach (var light in pooledLights)
            light.Enabled = false;
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (!drawDebugGizmos)
            return;

        gizmos.Color = lightColor;
        // Draws every group, also those beyond the light limit.
        foreach (var group in grouping.Groups)
            gizmos.Sphere(group.Center, groupingRadius);
    }

    private void Shine(Light light, TorchGrouping.GroupData group)
    {
        int extra = group.Members - 1;
        // The root of the average weight, so a torch of weight 4 is twice as strong, not four
        // times. A group holds at least one torch, so the division holds.
        float strength = MathF.Sqrt(group.TotalWeight / group.Members);
        light.Transform.Position = group.Center + Vectors.Up * verticalOffset;
        // Three ordinary torches give 0.45 + 2 * 0.16 = 0.77. Two of weight 4 give 0.61 * 2 =
        // 1.22, which is cut to 1.
        light.Intensity = MathF.Min(maxIntensity, (baseIntensity + intensityPerAdditionalTorch * extra) * strength);
        // For those two heavy torches the range is 6.5 * 1.35, about 8.8.
        light.Range = MathF.Min(maxRange, (baseRange + rangePerAdditionalTorch * extra) * (1 + RangeGain * (strength - 1)));
        (light.Color, light.Flicker, light.CullingMask) = (lightColor, flicker, cullingMask);
        (light.Shadows, light.ShadowStrength) = (shadows, shadowStrength);
        (light.UseColorTemperature, light.ColorTemperature) = (useColorTemperature, colorTemperature);
    }

    private sealed class Registry : List<TorchLightSource>;
}
