/*
 * Holds one look of the world as plain values and blends two such looks field by field, so that a
 * caller can move smoothly between hours. Being a struct, a preset is copied on assignment. The
 * field defaults apply only through new(); a default value has zeros throughout.
 */
namespace Nightfold.Game;

/// <summary>The colours of the air, the lights and the sky at one hour of the day.</summary>
public record struct VisualPreset()
{
    public Color fogColor = new(0.55f, 0.65f, 0.7f);
    public float fogDensity = 0.003f;
    public Color ambientColor = new(0.55f, 0.6f, 0.65f);
    public Color sunColor = new(1, 0.95f, 0.85f);
    public float sunIntensity = 1;
    public float sunShadowStrength = 1;
    public Color moonColor = new(0.45f, 0.55f, 0.75f);
    public float moonIntensity;
    public float moonShadowStrength = 1;
    public Color skyColor = new(0.25f, 0.55f, 0.85f);
    public Color horizonColor = new(0.55f, 0.75f, 0.9f);
    public Color cloudColor = Color.White;
    public float sunsetIntensity;

    /// <summary>
    /// Neither input is changed. A field left out here would not blend but take its default from
    /// new(), so a new field needs its own line. Halfway between sun intensities 1 and 0, the
    /// result is 0.5.
    /// </summary>
    public static VisualPreset Lerp(in VisualPreset a, in VisualPreset b, float t) => new()
    {
        fogColor = Color.Lerp(a.fogColor, b.fogColor, t),
        fogDensity = Maths.Lerp(a.fogDensity, b.fogDensity, t),
        ambientColor = Color.Lerp(a.ambientColor, b.ambientColor, t),
        sunColor = Color.Lerp(a.sunColor, b.sunColor, t),
        sunIntensity = Maths.Lerp(a.sunIntensity, b.sunIntensity, t),
        sunShadowStrength = Maths.Lerp(a.sunShadowStrength, b.sunShadowStrength, t),
        moonColor = Color.Lerp(a.moonColor, b.moonColor, t),
        moonIntensity = Maths.Lerp(a.moonIntensity, b.moonIntensity, t),
        moonShadowStrength = Maths.Lerp(a.moonShadowStrength, b.moonShadowStrength, t),
        skyColor = Color.Lerp(a.skyColor, b.skyColor, t),
        horizonColor = Color.Lerp(a.horizonColor, b.horizonColor, t),
        cloudColor = Color.Lerp(a.cloudColor, b.cloudColor, t),
        sunsetIntensity = Maths.Lerp(a.sunsetIntensity, b.sunsetIntensity, t),
    };

    /// <summary>
    /// Changes the preset in place, so call it on the stored value; on a copy the result is lost.
    /// Shadow strengths end between 0 and 1, while densities and intensities have no upper limit.
    /// </summary>
    internal void ApplyLimits()
    {
        (fogDensity, sunsetIntensity) = (MathF.Max(0, fogDensity), MathF.Max(0, sunsetIntensity));
        (sunIntensity, sunShadowStrength) = (MathF.Max(0, sunIntensity), Maths.Clamp01(sunShadowStrength));
        (moonIntensity, moonShadowStrength) = (MathF.Max(0, moonIntensity), Maths.Clamp01(moonShadowStrength));
    }
}
