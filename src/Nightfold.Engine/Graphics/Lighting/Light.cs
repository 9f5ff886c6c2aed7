namespace Nightfold.Engine;

public enum LightKind
{
    Point,
    /// <summary>Shines along its object's forward axis, from infinitely far away.</summary>
    Directional,
}

public enum LightShadows
{
    None,
    Hard,
    Soft,
}

public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;
    /// <summary>Metres at which a point light has faded to nothing.</summary>
    public float Range { get; set; } = 10;
    /// <summary>Only the brightest directional light casts shadows, and only at the quality levels that have a shadow map.</summary>
    public LightShadows Shadows { get; set; }
    public float ShadowStrength { get; set; } = 1;
    /// <summary>The share of the intensity that comes and goes like a flame's.</summary>
    public float Flicker { get; set; }
    /// <summary>The layers that a point light falls on.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;
    public bool UseColorTemperature { get; set; }
    /// <summary>Kelvin.</summary>
    public float ColorTemperature { get; set; } = 6500;

    /// <summary>The colour, filtered by the colour temperature when that is in use.</summary>
    public Color EmittedColor => UseColorTemperature ? Color * OfTemperature(ColorTemperature) : Color;

    protected override void OnEnable() => Simulation.Graphics.Lights.Add(this);

    protected override void OnDisable() => Simulation.Graphics.Lights.Remove(this);

    // Straight lines through the colours of a candle, a bulb, daylight and a clear northern sky.
    private static Color OfTemperature(float kelvin) => kelvin switch
    {
        < 2800 => Color.Lerp(new(1, 0.22f, 0), new(1, 0.68f, 0.37f), (kelvin - 1000) / 1800),
        < 6500 => Color.Lerp(new(1, 0.68f, 0.37f), Color.White, (kelvin - 2800) / 3700),
        _ => Color.Lerp(Color.White, new(0.66f, 0.77f, 1), (kelvin - 6500) / 13500),
    };
}
