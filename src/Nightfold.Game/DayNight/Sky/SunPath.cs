namespace Nightfold.Game;

/// <summary>
/// Where the sun stands at each hour, as a pitch: 0 on the morning horizon, 90 overhead, 180 on the evening horizon.
/// The disc in the sky rises and sets, while its light stays high enough to cast readable shadows.
/// </summary>
public sealed class SunPath
{
    public float morningMinSunPitch = 18;
    public float eveningMaxSunPitch = 160;
    public float visualSunsetHorizonHour = 20.5f;
    public float visualSunriseBelowHorizonDegrees = 18;
    /// <summary>Degrees by which the disc is lower than the light at 06:00.</summary>
    public float visualSunriseLowerThanLight = 10;
    public float visualSunsetBelowHorizonDegrees = 18;

    public float LightPitch(float hour) => hour switch
    {
        < 5 => eveningMaxSunPitch,
        <= 12 => float.Lerp(morningMinSunPitch, 90, Hours.Ease(hour, 6, 12)),
        _ => float.Lerp(90, eveningMaxSunPitch, Hours.Ease(hour, 12, 21)),
    };

    public float DiscPitch(float hour)
    {
        float atSix = MathF.Max(0, morningMinSunPitch - visualSunriseLowerThanLight);
        float sunken = 180 + visualSunsetBelowHorizonDegrees;
        return hour switch
        {
            < 5 or >= 22 => sunken,
            < 6 => 360 + float.Lerp(-visualSunriseBelowHorizonDegrees, atSix, Hours.Ease(hour, 5, 6)),
            <= 12 => float.Lerp(atSix, 90, Hours.Ease(hour, 6, 12)),
            _ when hour <= visualSunsetHorizonHour => float.Lerp(90, 180, Hours.Ease(hour, 12, visualSunsetHorizonHour)),
            _ => float.Lerp(180, sunken, Hours.Ease(hour, visualSunsetHorizonHour, 22)),
        };
    }

    public void ApplyLimits()
    {
        morningMinSunPitch = Math.Clamp(morningMinSunPitch, 0, 89);
        eveningMaxSunPitch = Math.Clamp(eveningMaxSunPitch, 91, 180);
        visualSunsetHorizonHour = Math.Clamp(visualSunsetHorizonHour, 18, 22);
        visualSunriseBelowHorizonDegrees = Math.Clamp(visualSunriseBelowHorizonDegrees, 0, 45);
        visualSunriseLowerThanLight = Math.Clamp(visualSunriseLowerThanLight, 0, 30);
        visualSunsetBelowHorizonDegrees = Math.Clamp(visualSunsetBelowHorizonDegrees, 0, 45);
    }
}
