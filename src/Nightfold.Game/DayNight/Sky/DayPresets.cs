/*
 * Chooses the two presets on either side of an hour and blends them by the eased share of the time
 * between them. The sky cycle asks for one blended look each time it applies an hour.
 */
namespace Nightfold.Game;

/// <summary>Seven looks pinned to hours of the day, and the blend between them. The night's look holds until 05:00.</summary>
public sealed class DayPresets
{
    public VisualPreset dawn06 = new();
    public VisualPreset morning07 = new();
    public VisualPreset noon12 = new();
    public VisualPreset evening18 = new();
    public VisualPreset evening19 = new();
    public VisualPreset sunset21 = new();
    public VisualPreset night22 = new();

    /// <summary>
    /// The first matching arm wins, so a boundary hour such as 12 belongs to the arm that starts
    /// there. Each arm begins with the preset on which the one before ends, which keeps the look
    /// from jumping; an hour changed here must change in both neighbours.
    /// </summary>
    public VisualPreset At(float hour) => hour switch
    {
        < 6 => VisualPreset.Lerp(night22, dawn06, Hours.Ease(hour, 5, 6)),
        < 7 => VisualPreset.Lerp(dawn06, morning07, Hours.Ease(hour, 6, 7)),
        < 12 => VisualPreset.Lerp(morning07, noon12, Hours.Ease(hour, 7, 12)),
        < 18 => VisualPreset.Lerp(noon12, evening18, Hours.Ease(hour, 12, 18)),
        < 19 => VisualPreset.Lerp(evening18, evening19, Hours.Ease(hour, 18, 19)),
        < 21 => VisualPreset.Lerp(evening19, sunset21, Hours.Ease(hour, 19, 21)),
        _ => VisualPreset.Lerp(sunset21, night22, Hours.Ease(hour, 21, 22)),
    };

    internal void ApplyLimits()
    {
        dawn06.ApplyLimits();
        morning07.ApplyLimits();
        noon12.ApplyLimits();
        evening18.ApplyLimits();
        evening19.ApplyLimits();
        sunset21.ApplyLimits();
        night22.ApplyLimits();
    }
}
