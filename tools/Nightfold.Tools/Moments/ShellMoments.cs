/*
 * Pictures the menus, the loading screen, the pause and the notice of an unsaved night. Moments
 * that need a saved night write it through SaveANight before Menu loads the main menu, so that the
 * menu finds it. Later pages are reached by clicking on from an earlier moment, as NewGame does
 * from Continue and PauseSettings from Pause.
 */
namespace Nightfold.Tools;

public static class ShellMoments
{
    [Moment("menu")]
    public static void Menu(Pilot pilot) => pilot.Load(SceneIndex.MainMenuSceneIndex).Wait(2);

    [Moment("menu-continue")]
    public static void Continue(Pilot pilot)
    {
        SaveANight(CheckpointFormat.Write(new SaveData { version = NightCheckpointSaveManager.CurrentSaveVersion, checkpointHour = 22 }));
        Menu(pilot);
    }

    [Moment("menu-unreadable-night")]
    public static void UnreadableNight(Pilot pilot)
    {
        // The text breaks off inside a property name, so it cannot be parsed as JSON, while the
        // flag still says that a save exists.
        SaveANight("{ \"version\": 1, \"buil");
        Menu(pilot);
    }

    /// <summary>Just after nightfall, as it shows when the disk is full.</summary>
    [Moment("night-unsaved", Guided = true)]
    public static void UnsavedNight(Pilot pilot)
    {
        pilot.LoadBase(new(3.2f, 0, -10), hour: 22.05f);
        // The notice is told directly; no write has to fail for it.
        Notices.Tell("notice_night_unsaved");
        pilot.Wait(0.5f);
    }

    [Moment("menu-new-game")]
    public static void NewGame(Pilot pilot)
    {
        Continue(pilot);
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
        // No wait follows, because any pause here could carry the picture past the loading screen.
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

    private static void SaveANight(string text)
    {
        Data.Replace(NightCheckpointSaveManager.SaveFileName, text);
        Settings.SetInt(SaveFlags.SaveExistsKey, 1);
    }
}
