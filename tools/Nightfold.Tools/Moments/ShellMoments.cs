namespace Nightfold.Tools;

public static class ShellMoments
{
    [Moment("menu")]
    public static void Menu(Pilot pilot) => pilot.Load(SceneIndex.MainMenuSceneIndex).Wait(2);

    [Moment("menu-continue")]
    public static void Continue(Pilot pilot)
    {
        Settings.SetInt(SaveFlags.SaveExistsKey, 1);
        Menu(pilot);
    }

    [Moment("menu-new-game")]
    public static void NewGame(Pilot pilot)
    {
        Settings.SetInt(SaveFlags.SaveExistsKey, 1);
        Menu(pilot);
        pilot.Click("menu_new_game");
        pilot.Click("Difficulty");
        pilot.Wait(0.3f);
    }

    [Moment("settings")]
    public static void SettingsPage(Pilot pilot)
    {
        Menu(pilot);
        pilot.Click("menu_settings");
        pilot.Wait(0.3f);
    }

    [Moment("loading")]
    public static void Loading(Pilot pilot)
    {
        Menu(pilot);
        pilot.Click("menu_new_game");
        pilot.Click("menu_begin");
    }

    /// <summary>In the middle of play, so that the game behind the menu has something to show.</summary>
    [Moment("pause")]
    public static void Pause(Pilot pilot)
    {
        HeroMoments.Cart(pilot);
        pilot.Pause();
        pilot.Wait(0.3f);
    }

    [Moment("pause-settings")]
    public static void PauseSettings(Pilot pilot)
    {
        Pause(pilot);
        pilot.Click("menu_settings");
        pilot.Wait(0.3f);
    }
}
