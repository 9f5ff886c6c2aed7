namespace Nightfold.Game;

/// <summary>Arithmetic on the 24-hour dial.</summary>
public static class Hours
{
    public const float PerDay = 24;

    private static readonly string[] Labels =
        [.. Enumerable.Range(0, 24).Select(hour => $"{(hour + 11) % 12 + 1} {(hour < 12 ? "AM" : "PM")}")];

    public static float Wrap(float hour) => Maths.Repeat(hour, PerDay);

    /// <summary>Whether the hour lies in a window that may cross midnight. A window with no length is the whole day.</summary>
    public static bool IsInside(float hour, float start, float end, bool includeEnd = false)
    {
        (hour, start, end) = (Wrap(hour), Wrap(start), Wrap(end));
        if (Maths.Approximately(start, end))
            return true;

        bool beforeEnd = includeEnd ? hour <= end : hour < end;
        return end > start ? hour >= start && beforeEnd : hour >= start || beforeEnd;
    }

    /// <summary>How far the hour has come through a window that may cross midnight, from 0 to 1.</summary>
    public static float Progress(float hour, float start, float end)
    {
        float length = Wrap(Wrap(end) - Wrap(start));
        return length <= 0.0001f ? 0 : Maths.Clamp01(Wrap(Wrap(hour) - Wrap(start)) / length);
    }

    /// <summary>Rises from 0 to 1 between two hours of one day, gently at both ends.</summary>
    public static float Ease(float hour, float from, float to) => Maths.SmoothStep(Maths.InverseLerp(from, to, hour));

    /// <summary>The twelve-hour form of a whole hour from 0 to 23, such as "10 PM".</summary>
    public static string Label(int hour) => Labels[hour];
}
