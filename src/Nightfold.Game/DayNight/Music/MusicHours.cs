namespace Nightfold.Game;

/// <summary>How the day's sound follows the clock.</summary>
public static class MusicHours
{
    private const float Morning = 6, Afternoon = 15, Evening = 20, Dark = 21;

    /// <summary>1 by day and 0 by night, fading through the hour of dusk.</summary>
    public static float DayShare(float hour) => hour < Morning ? 0 : 1 - Maths.InverseLerp(Evening, Dark, hour);

    /// <summary>Climbs from 0 in the morning to 1 in the afternoon, and is back at 0 by evening.</summary>
    public static float Liveliness(float hour) =>
        hour < Afternoon ? Maths.InverseLerp(Morning, Afternoon, hour) : 1 - Maths.InverseLerp(Afternoon, Evening, hour);
}
