/*
 * Turns the clock's remaining time each frame into a minutes-and-seconds label, its colour, and a
 * ring filled by the share left of the hours counted at start.
 */
namespace Nightfold.Game;

/// <summary>Counts the minutes and seconds to nightfall.</summary>
public sealed class DaylightMeter(DayNightTime clock) : Component
{
    private static readonly string[] SecondsText = [.. Enumerable.Range(0, 60).Select(second => $":{second:00}")];

    public Label? countdown;
    public Image? ring;

    /// <summary>The countdown takes this colour for the last minute.</summary>
    public Color lateColor = Color.Red;

    private float hoursAtStart;
    private Color usualColor;

    protected override void OnStart() => (hoursAtStart, usualColor) = (clock.HoursToNightfall, countdown?.Color ?? default);

    protected override void OnUpdate()
    {
        // Rounding up holds back 0:00 until time is out: 59.2 seconds becomes 60 and shows 1:00 in
        // the usual colour, and the late colour begins at 59.
        var (minutes, seconds) = Math.DivRem(Maths.CeilToInt(clock.SecondsToNightfall), 60);
        countdown?.SetNumber(minutes, suffix: SecondsText[seconds]);
        countdown?.Color = minutes == 0 ? lateColor : usualColor;
        ring?.FillAmount = Maths.InverseLerp(0, hoursAtStart, clock.HoursToNightfall);
    }
}
