namespace Nightfold.Content;

/// <summary>The level's terrain: a level clearing in a gently rolling forest floor, ringed by hills.</summary>
public static class Ground
{
    public const float Size = 640;

    private const int Cells = 256;
    /// <summary>Degrees beyond which the hills are bare rock.</summary>
    private const float CragSlope = 52;
    /// <summary>Metres outward over which the hills reach their full height.</summary>
    private const float HillRun = 55;
    /// <summary>From the centre to where the hills turn to rock and scenery, just beyond the hero's reach.</summary>
    private const float WildRadius = Fold.ForestRadius + 15;

    private static readonly Lazy<HeightField> Field = new(() => new(new Vector2(-Size / 2), Cells, Size / Cells, HeightAt));
    private static readonly Lazy<TerrainTree[]> Scenery = new(() => [.. PlantHills()]);

    public static HeightField Heights => Field.Value;

    /// <summary>The conifers on the hills, which carry the forest on past where the hero can walk.</summary>
    public static IReadOnlyList<TerrainTree> HillTrees => Scenery.Value;

    public static Color ColorAt(float x, float z)
    {
        var distance = DistanceFromCentre(x, z);
        var color = Meadow(x, z, shade: Ramp(Fold.LevelRadius - 8, Fold.LevelRadius + 14, distance));
        if (distance < Fold.LevelRadius)
            return Color.Lerp(color, Palette.Earth, 0.3f * Ramp(4, 1, Fold.DistanceToPath(x, z)));

        return distance > WildRadius && Heights.SlopeAt(x, z) > CragSlope
            ? Palette.Stone.Tone(0.95f + 0.3f * Scatter.Patches(x, z, 3, 7))
            : color;
    }

    /// <summary>Mottled grass for any terrain: sunny at shade 0, and at shade 1 the darker floor of a wood, strewn with needles.</summary>
    public static Color Meadow(float x, float z, float shade)
    {
        var mottle = Scatter.Patches(x, z, 19, 4) + 0.75f * Scatter.Patches(x, z, 5.3f, 5) - 0.12f * shade - 0.06f;
        var grass = Color.Lerp(Color.Lerp(Palette.Grass, Palette.DeepGrass, Ramp(0, -0.7f, mottle)), Palette.SunnyGrass,
            Ramp(0, 0.65f, mottle));
        return Color.Lerp(grass, Palette.Earth.Tone(0.8f), 0.5f * shade * Ramp(0.3f, 0.55f, Scatter.Patches(x, z, 11, 6)));
    }

    /// <summary>The height of the clearing and the forest floor, which without the hills would roll on for ever.</summary>
    public static float FloorAt(float x, float z)
    {
        var rolling = 5.5f * Scatter.Patches(x, z, 85, 1) + 1.3f * Scatter.Patches(x, z, 29, 2) + 1;
        // The rolling starts a cell's diagonal out, so that no triangle that touches the level ground is tilted.
        return rolling * Ramp(Fold.LevelRadius + 4, Fold.LevelRadius + 60, DistanceFromCentre(x, z));
    }

    private static float HeightAt(float x, float z)
    {
        var distance = DistanceFromCentre(x, z);
        var hills = 38 + 24 * Scatter.Patches(x, z, 70, 3) + 6 * Scatter.Patches(x, z, 17, 8);
        var ruggedness = 0.9f * Scatter.At(new Vector3(x, 0, z), 0) * Ramp(WildRadius, WildRadius + 12, distance);
        return FloorAt(x, z) + hills * Ramp(Fold.ForestRadius + 4, Fold.ForestRadius + 4 + HillRun, distance) + ruggedness;
    }

    private static IEnumerable<TerrainTree> PlantHills()
    {
        const int count = 1300;
        const float goldenAngle = 137.508f;
        Model[] kinds = [Trees.Spruce, Trees.Fir, Trees.Pine];
        return
            from i in Enumerable.Range(0, count)
            let distance = WildRadius + 48 * Ease.In((float)i / count)
            let place = Fold.Centre + Vectors.FromYaw(i * goldenAngle + 0.4f * Scatter.At(i, 0)) * distance
            where Heights.SlopeAt(place.X, place.Z) < CragSlope - 8
            let kind = kinds[i % kinds.Length]
            select new TerrainTree(kind.Mesh, kind.FarMesh, place.XZ() / Size + new Vector2(0.5f), i * 61, 1.1f + 0.25f * Scatter.At(i, 1));
    }

    private static float DistanceFromCentre(float x, float z) => Vector2.Distance(new(x, z), Fold.Centre.XZ());

    private static float Ramp(float from, float to, float value) => Maths.SmoothStep(Maths.InverseLerp(from, to, value));
}
