namespace Nightfold.Game;

/// <summary>Holds the start of the day back until it is due, then switches on what starts it, once.</summary>
public sealed class Daybreak : Component
{
    /// <summary>Switched off until the day is due; it starts the clock when the hero is found in it.</summary>
    public required SceneObject clockStart;
    public required Func<bool> isDue;

    protected override void OnUpdate()
    {
        // Only a day that has started leads to a night, so a night, one played again among them, means the day is under way:
        // the next dawn is counted down however little the fold holds.
        if (!DayNightTime.IsNight && !isDue())
            return;

        clockStart.SetActive(true);
        Enabled = false;
    }
}
