/*
 * Applies one hour to the whole sky: it places the sun's light and disc, aims the moon and the
 * sky's sun, then blends a look from the presets and paints lights, air and sky material with it.
 * CopySkyMaterial has to come before Apply if the given material is to stay unpainted. AimSkyAgain
 * repeats only the aiming, without touching colours. Lights, flare and materials may each be
 * missing, and their step is then passed over.
 */
namespace Nightfold.Game;

/// <summary>Turns the hour into the places of sun and moon and the colours of light, fog and sky.</summary>
public sealed class SkyCycle
{
    public readonly SunPath sun = new();
    public readonly MoonPath moon = new();
    public DayPresets presets = new();

    public Light? sunLight;
    public Light? moonLight;
    public float orbitYaw = 170;
    /// <summary>Degrees, in the light's own frame.</summary>
    public Vector3 rotationOffset;
    public Transform? visualSunTransform;
    public LensFlare? lensFlare;
    public bool driveSkySunFromVisualSun = true;
    public float lensFlareDisableFrom = 22;
    public float lensFlareDisableUntil = 6;
    public bool controlFog = true;
    public FogMode fogMode = FogMode.ExponentialSquared;
    public bool controlAmbient = true;
    public bool forceFlatAmbientMode = true;
    public Material? skyboxMaterial;
    /// <summary>Writes the presets' colours into the sky's day and night slots alike, so that the presets alone decide.</summary>
    public bool overrideSkyPalette = true;
    public bool controlSunsetIntensity = true;

    /// <summary>
    /// Null until CopySkyMaterial has run, and afterwards too if there was no material to copy.
    /// Painting then falls back on whatever sky material is in use.
    /// </summary>
    private Material? runtimeSkyboxMaterial;

    public float SunPitch { get; private set; }
    public float VisualSunPitch { get; private set; }
    /// <summary>
    /// Changes only while the moon is being rotated and its light exists; otherwise it keeps its
    /// last value.
    /// </summary>
    public float MoonPitch { get; private set; }
    public Vector3 SunDirection => Toward(sunLight);
    public Vector3 MoonDirection => Toward(moonLight);

    internal void ApplyLimits()
    {
        sun.ApplyLimits();
        moon.ApplyLimits();
        presets.ApplyLimits();
        orbitYaw = Math.Clamp(orbitYaw, 0, 360);
        lensFlareDisableFrom = Math.Clamp(lensFlareDisableFrom, 0, Hours.PerDay);
        lensFlareDisableUntil = Math.Clamp(lensFlareDisableUntil, 0, Hours.PerDay);
    }

    /// <summary>The day paints on a copy, so that the material it was given never changes.</summary>
    internal void CopySkyMaterial() => Graphics.SkyMaterial = runtimeSkyboxMaterial = (skyboxMaterial ?? Graphics.SkyMaterial)?.Clone();

    internal void Apply(float hour)
    {
        (SunPitch, VisualSunPitch) = (sun.LightPitch(hour), sun.DiscPitch(hour));
        // The light and the visible disc have pitches of their own. The flare's object is turned
        // only when there is no visual sun apart from the light.
        sunLight.OrNull()?.Transform.Rotation = Orbit(SunPitch, orbitYaw);
        (ApartFromSunLight(visualSunTransform) ?? ApartFromSunLight(lensFlare?.Transform))?.Rotation = Orbit(VisualSunPitch, orbitYaw);
        // Comes after the sun light is turned, because the sky's sun direction is read from that
        // light when the visual sun does not drive it.
        AimSky(hour);

        var look = presets.At(hour);
        Paint(sunLight, look.sunColor, look.sunIntensity, look.sunShadowStrength);
        Paint(moonLight, look.moonColor, look.moonIntensity, look.moonShadowStrength);
        PaintAir(look);
        if ((runtimeSkyboxMaterial ?? Graphics.SkyMaterial) is { } material)
            PaintSky(material, look);

        // Equal hours mean that the flare is never switched off. Otherwise it is off inside the
        // window, which may run over midnight as 22 to 6 does.
        lensFlare.OrNull()?.Enabled = Maths.Approximately(lensFlareDisableFrom, lensFlareDisableUntil)
            || !Hours.IsInside(hour, lensFlareDisableFrom, lensFlareDisableUntil);
    }

    /// <summary>For the end of the frame, in case anybody has changed the hour or moved the lights since.</summary>
    internal void AimSkyAgain(float hour)
    {
        // AimSky turns the moon as well, so a changed hour reaches both bodies.
        if (driveSkySunFromVisualSun)
            AimSky(hour);
    }

    /// <summary>
    /// A light shines along its forward axis, so the way to the body is the reverse. A missing
    /// light counts as straight below.
    /// </summary>
    private static Vector3 Toward(Light? light) => light.IsAlive() ? -light.Transform.Forward : Vectors.Down;

    private static void Paint(Light? light, Color color, float intensity, float shadowStrength)
    {
        if (light.IsAlive())
            (light.Color, light.Intensity, light.ShadowStrength) = (color, intensity, shadowStrength);
    }

    private static void Paint(Material material, Color color, params ReadOnlySpan<string> properties)
    {
        foreach (string property in properties)
        {
            // Sky materials differ in what they offer, so a property that this one lacks is
            // skipped.
            if (material.HasProperty(property))
                material.SetColor(property, color);
        }
    }

    /// <summary>
    /// The offset stands on the right and so turns within the frame that pitch and yaw have set.
    /// The other way round it would turn about the world's axes.
    /// </summary>
    private Quaternion Orbit(float pitch, float yaw) => Rotations.Euler(pitch, yaw, 0) * Rotations.Euler(rotationOffset);

    /// <summary>
    /// Null for the sun light's own transform, or the disc's pitch would overwrite the pitch just
    /// given to the light.
    /// </summary>
    private Transform? ApartFromSunLight(Transform? candidate) => candidate == sunLight?.Transform ? null : candidate.OrNull();

    private void AimSky(float hour)
    {
        // With rotation off, the moon light keeps whatever rotation it has been given elsewhere.
        if (moon.rotateMoonAtNight && moonLight.IsAlive())
        {
            MoonPitch = moon.Pitch(hour);
            moonLight.Transform.Rotation = Orbit(MoonPitch, moon.useSeparateMoonYaw ? moon.moonOrbitYaw : orbitYaw);
        }

        // The disc's pitch is worked out afresh from the hour, since VisualSunPitch still holds
        // the value from the last Apply when the sky is aimed again. The minus sign turns the
        // direction of the light into the direction towards the sun.
        Graphics.SunDirection = driveSkySunFromVisualSun ? -Orbit(sun.DiscPitch(hour), orbitYaw).Rotate(Vectors.Forward) : SunDirection;
    }

    private void PaintAir(in VisualPreset look)
    {
        var (fog, ambient) = (Graphics.Fog, Graphics.Ambient);
        if (controlFog)
            (fog.Enabled, fog.Mode, fog.Color, fog.Density) = (true, fogMode, look.fogColor, look.fogDensity);
        // Without the forced flat mode the ambient mode stays as it is, and only its colour
        // follows the look.
        if (controlAmbient)
            (ambient.Mode, ambient.Color) = (forceFlatAmbientMode ? AmbientMode.Flat : ambient.Mode, look.ambientColor);
    }

    private void PaintSky(Material material, in VisualPreset look)
    {
        if (overrideSkyPalette)
        {
            Paint(material, look.skyColor, SkyProperties.SkyColorDay, SkyProperties.SkyColorNight);
            Paint(material, look.horizonColor, SkyProperties.HorizonColorDay, SkyProperties.HorizonColorNight);
            Paint(material, look.cloudColor, SkyProperties.CloudColorDay, SkyProperties.CloudColorNight);
        }

        if (controlSunsetIntensity && material.HasProperty(SkyProperties.SunsetIntensity))
            material.SetFloat(SkyProperties.SunsetIntensity, look.sunsetIntensity);
    }
}
