/*
 * Supplies the seven looks that Heavens hands to the day's clock, one for each named hour from
 * dawn to night. Each starts from Look, which takes the colours and fog that differ every time and
 * fills in values common to all. The with block after it then sets the sun, the moon and any
 * exception.
 */
using static Nightfold.Engine.Color;

namespace Nightfold.Content;

/// <summary>The colours of the day, from the picture book of noon to the blue of the siege.</summary>
public static class SkyPresets
{
    /// <summary>
    /// Whatever neither Look nor the with block sets keeps the preset type's own default: noon, for
    /// one, names no sunsetIntensity. Night alone sets moonIntensity, and its sun has a colour but
    /// an intensity of 0.
    /// </summary>
    public static DayPresets Create() => new()
    {
        dawn06 = Look(sky: 0x6C86C4, horizon: 0xFFCFA8, clouds: 0xFFD9CC, ambient: 0x8C88A8, fog: 0xE2BDB4, fogDensity: 0.011f) with
        {
            sunColor = Hex(0xFFC48C),
            sunIntensity = 1.05f,
            sunShadowStrength = 0.7f,
            sunsetIntensity = 0.7f,
        },
        morning07 = Look(sky: 0x6AA6E4, horizon: 0xEDEBDC, clouds: 0xFFF6E8, ambient: 0x98A8C2, fog: 0xD6E0D8, fogDensity: 0.009f) with
        {
            sunColor = Hex(0xFFE4B8),
            sunIntensity = 1.15f,
            sunsetIntensity = 0.15f,
        },
        noon12 = Look(sky: 0x5FA8E8, horizon: 0xD5EBF2, clouds: 0xFFFFFF, ambient: 0x8CA4BE, fog: 0xA4CCD6, fogDensity: 0.0042f) with
        {
            sunColor = Hex(0xFFF2D6),
            sunIntensity = 0.85f,
        },
        evening18 = Look(sky: 0x5E9CDC, horizon: 0xEFE6CC, clouds: 0xFFF4E0, ambient: 0x98A2B8, fog: 0xD2D8C0, fogDensity: 0.005f) with
        {
            sunColor = Hex(0xFFE2B0),
            sunIntensity = 1.1f,
            sunShadowStrength = 0.78f,
            sunsetIntensity = 0.15f,
        },
        evening19 = Look(sky: 0x5C80C4, horizon: 0xFFCE90, clouds: 0xFFDDB8, ambient: 0x9E98B0, fog: 0xE6BE92, fogDensity: 0.008f) with
        {
            sunColor = Hex(0xFFBE78),
            sunIntensity = 1.25f,
            sunShadowStrength = 0.7f,
            sunsetIntensity = 0.55f,
        },
        sunset21 = Look(sky: 0x4A4A8C, horizon: 0xFF9A5A, clouds: 0xF08E84, ambient: 0x74628A, fog: 0xA86468, fogDensity: 0.009f) with
        {
            sunColor = Hex(0xFF9450),
            sunIntensity = 1,
            sunShadowStrength = 0.65f,
            sunsetIntensity = 1,
        },
        night22 = Look(sky: 0x070C22, horizon: 0x243862, clouds: 0x2E3E6C, ambient: 0x2E3E6C, fog: 0x1B2A4D, fogDensity: 0.014f) with
        {
            sunColor = Hex(0xB0607C),
            sunIntensity = 0,
            moonIntensity = 0.36f,
        },
    };

    /// <summary>
    /// A value changed here reaches every hour that does not override it. The sun's shadow strength
    /// of 0.9 holds for morning, noon and night, while dawn and the three evening looks replace it
    /// with 0.65 to 0.78. Colours are written as red, green and blue, two hex digits each.
    /// </summary>
    private static VisualPreset Look(int sky, int horizon, int clouds, int ambient, int fog, float fogDensity) => new()
    {
        skyColor = Hex(sky),
        horizonColor = Hex(horizon),
        cloudColor = Hex(clouds),
        ambientColor = Hex(ambient),
        fogColor = Hex(fog),
        fogDensity = fogDensity,
        moonColor = Hex(0x8FA8E0),
        sunShadowStrength = 0.9f,
        moonShadowStrength = 0.95f,
    };
}
