namespace Nightfold.Engine;

/// <summary>A way of shading and its named properties. The static ones are shared: clone one before changing it.</summary>
public sealed class Material(Shading shading)
{
    public const string BlobPower = "_BlobPower";

    private Dictionary<string, float> floats = [];
    private Dictionary<string, Color> colors = [];

    public static Material Matte { get; } = new(Shading.Lit);
    /// <summary>For trees and bushes, which lean in the wind and let the camera see past them.</summary>
    public static Material Foliage { get; } = new(Shading.Lit) { Sway = 0.012f, SkyFacing = 0.12f, GivesWay = true };
    public static Material Ground { get; } = new(Shading.Ground);
    public static Material Grass { get; } = new(Shading.Ground) { Sway = 0.16f, SkyFacing = 0.65f };
    public static Material Glowing { get; } = new(Shading.Glowing);
    public static Material Translucent { get; } = new(Shading.Translucent);
    public static Material Haze { get; } = new(Shading.Haze);
    public static Material Additive { get; } = new(Shading.Additive);
    public static Material BlobShadow { get; } = new(Shading.BlobShadow) { floats = { [BlobPower] = 1 } };
    public static Material FlatShadow { get; } = new(Shading.FlatShadow);
    public static Material OutlineMask { get; } = new(Shading.OutlineMask);
    public static Material OutlineFill { get; } = new(Shading.OutlineFill) { Color = new Color(0.95f, 0.66f, 0.23f) };

    public Shading Shading { get; } = shading;
    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;
    /// <summary>Metres that the wind moves a vertex, for each metre of its height in the mesh.</summary>
    public float Sway { get; init; }
    /// <summary>0 to 1: how far faces are lit as if they looked up. Thin leaves let light through, and grass blends with the ground.</summary>
    public float SkyFacing { get; init; }
    /// <summary>Turns see-through when it stands between a camera and its <see cref="Camera.Subject"/>.</summary>
    public bool GivesWay { get; init; }

    public static Material Ghost(Color color) => new(Shading.Ghost) { Color = color };

    /// <summary>A sky with every one of the <see cref="SkyProperties"/>.</summary>
    public static Material NewSky() => new(Shading.Sky)
    {
        floats = { [SkyProperties.SunsetIntensity] = 0, [SkyProperties.Rotation] = 0 },
        colors =
        {
            [SkyProperties.SkyColorDay] = new Color(0.37f, 0.66f, 0.91f),
            [SkyProperties.SkyColorNight] = new Color(0.03f, 0.05f, 0.13f),
            [SkyProperties.HorizonColorDay] = new Color(0.84f, 0.92f, 0.95f),
            [SkyProperties.HorizonColorNight] = new Color(0.11f, 0.16f, 0.3f),
            [SkyProperties.CloudColorDay] = Color.White,
            [SkyProperties.CloudColorNight] = new Color(0.16f, 0.2f, 0.34f),
        },
    };

    public bool HasProperty(string name) => floats.ContainsKey(name) || colors.ContainsKey(name);
    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public Color GetColor(string name) => colors.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => floats[name] = value;
    public void SetColor(string name, Color value) => colors[name] = value;

    public Material Clone() =>
        new(Shading) { Color = Color, Sway = Sway, SkyFacing = SkyFacing, GivesWay = GivesWay, floats = new(floats), colors = new(colors) };
}
