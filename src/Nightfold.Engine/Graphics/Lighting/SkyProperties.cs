namespace Nightfold.Engine;

/// <summary>The names of a sky material's properties. The sky blends its day and night colours by the sun's height.</summary>
public static class SkyProperties
{
    public const string SkyColorDay = "_SkyColorDay";
    public const string SkyColorNight = "_SkyColorNight";
    public const string HorizonColorDay = "_HorizonColorDay";
    public const string HorizonColorNight = "_HorizonColorNight";
    public const string CloudColorDay = "_CloudColorDay";
    public const string CloudColorNight = "_CloudColorNight";
    /// <summary>How strongly the sky burns around a low sun.</summary>
    public const string SunsetIntensity = "_SunsetIntensity";
    /// <summary>Degrees by which clouds and stars are turned about the zenith.</summary>
    public const string Rotation = "_Rotation";
}
