namespace Nightfold.Game;

/// <summary>How many real seconds a game hour lasts on one difficulty level.</summary>
public sealed class TimeProfile
{
    public float daySecondsPerHour = 30;
    public float nightSecondsPerHour = 60;

    internal void ApplyLimits() =>
        (daySecondsPerHour, nightSecondsPerHour) = (MathF.Max(0.01f, daySecondsPerHour), MathF.Max(0.01f, nightSecondsPerHour));
}
