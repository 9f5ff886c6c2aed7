namespace Nightfold.Desktop;

/// <summary>Every shader, compiled at the start so that no first torch stalls a frame.</summary>
internal sealed class ShaderSet
{
    // A lit batch takes the smallest variant that holds its point lights: branching on their number is slow in software.
    private static readonly int[] LightCounts = [0, 1, 2, 3, 4, 6, FrameLights.MaxPoints];

    private readonly ShaderProgram[] lit = [.. LightCounts.Select(count => new ShaderProgram("lit", "lit", pointLights: count))];
    // Only the lowest level lights the corners, and it has no more than four lights.
    private readonly ShaderProgram[] cornerLit =
        [.. LightCounts.TakeWhile(count => count <= 4).Select(count => new ShaderProgram("lit", "lit", pointLights: count, cornerLights: true))];
    private readonly ShaderProgram[] shadowed = [.. LightCounts.Select(count => new ShaderProgram("lit", "lit", "", count, shadows: true))];
    private readonly Dictionary<Shading, ShaderProgram> unlit = Enum.GetValues<Shading>()
        .Except([Shading.Ground, Shading.Lit, Shading.Sky])
        .ToDictionary(shading => shading, shading => new ShaderProgram("unlit", "unlit", shading.ToString()));

    public ShaderProgram Depth { get; } = new("depth", "depth");
    public ShaderProgram Clouds { get; } = new("cloud", "lit");
    public ShaderProgram Horizon { get; } = new("horizon", "lit");
    public ShaderProgram DaySky { get; } = new("sky", "sky");
    public ShaderProgram NightSky { get; } = new("sky", "sky", "night");

    public ShaderProgram For(Batch batch, bool shadows, bool lightsPerPixel)
    {
        if (unlit.TryGetValue(batch.Material.Shading, out var program))
            return program;

        int variant = 0;
        while (LightCounts[variant] < int.PopCount(batch.Style.PointLights))
            variant++;
        return shadows ? shadowed[variant] : lightsPerPixel || variant >= cornerLit.Length ? lit[variant] : cornerLit[variant];
    }
}
