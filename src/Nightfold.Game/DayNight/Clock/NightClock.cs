namespace Nightfold.Game;

/// <summary>The hour on screen, from "10 PM" to "5 AM". It is hidden by day.</summary>
public sealed class NightClock
{
    public SceneObject? nightClockRoot;
    public Label? nightClockText;

    internal void Show(float timeOfDay, bool night)
    {
        nightClockRoot?.SetActive(night);
        if (night && nightClockText.IsAlive())
            nightClockText.Text = Hours.Label(Math.Clamp((int)timeOfDay, 0, 23));
    }
}
