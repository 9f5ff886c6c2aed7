/*
 * Gives the moon's pitch for an hour by finding how far its window has run and easing through
 * three set pitches. The sky cycle turns the pitch into a rotation, and reads the switches and the
 * yaw kept here.
 */
namespace Nightfold.Game;

/// <summary>The moon's crossing of the night sky, as a pitch from 0 (rising) to 180 (setting).</summary>
public sealed class MoonPath
{
    public bool rotateMoonAtNight = true;
    public float moonRotationStartHour = 22;
    public float moonRotationEndHour = 6;
    public float moonPitchAtNightStart;
    /// <summary>Reached half way through the moon's window, whatever the clock says then.</summary>
    public float moonPitchAtMidnight = 90;
    public float moonPitchAtNightEnd = 180;
    public bool useSeparateMoonYaw;
    public float moonOrbitYaw = 170;

    public float Pitch(float hour)
    {
        // Outside the window the moon rests at its end pitch, and goes straight to the start pitch
        // when the window opens again.
        if (!Hours.IsInside(hour, moonRotationStartHour, moonRotationEndHour, includeEnd: true))
            return moonPitchAtNightEnd;

        // The window may run over midnight: from 22 to 6 it lasts 8 hours, so the middle pitch is
        // reached at 02:00. Each half is eased on its own.
        float progress = Hours.Progress(hour, moonRotationStartHour, moonRotationEndHour);
        return progress <= 0.5f
            ? float.Lerp(moonPitchAtNightStart, moonPitchAtMidnight, Hours.Ease(progress, 0, 0.5f))
            : float.Lerp(moonPitchAtMidnight, moonPitchAtNightEnd, Hours.Ease(progress, 0.5f, 1));
    }

    public void ApplyLimits()
    {
        moonRotationStartHour = Hours.Wrap(moonRotationStartHour);
        moonRotationEndHour = Hours.Wrap(moonRotationEndHour);
        moonPitchAtNightStart = Math.Clamp(moonPitchAtNightStart, 0, 180);
        moonPitchAtMidnight = Math.Clamp(moonPitchAtMidnight, 0, 180);
        moonPitchAtNightEnd = Math.Clamp(moonPitchAtNightEnd, 0, 180);
        moonOrbitYaw = Math.Clamp(moonOrbitYaw, 0, 360);
    }
}
