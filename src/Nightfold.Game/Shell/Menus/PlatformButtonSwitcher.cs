/*
 * Hides the PC button and shows the mobile one at start, whatever the platform; the open methods
 * take their addresses from GameLinks.
 */
namespace Nightfold.Game;

/// <summary>Shows the mobile variant of a store button.</summary>
public sealed class PlatformButtonSwitcher : Component
{
    public SceneObject? pcButton;
    public SceneObject? mobileButton;

    public void openGP() => App.OpenUrl(GameLinks.Current.AndroidStore);

    public void openSteam() => App.OpenUrl(GameLinks.Current.PcStore);

    protected override void OnStart()
    {
        pcButton?.SetActive(false);
        mobileButton?.SetActive(true);
    }
}
