/*
 * Reduces the state of the scene, the menus and the cutscenes to a single Situation, which the
 * players use to decide what to do. Current settles loading, menus and the introduction, and
 * passes the rest to InTheLevel. The tests run in the order of the enum, so a new situation has to
 * take the same place in both.
 */
namespace Nightfold.Tools;

/// <summary>What the player has before its eyes. Where two apply, it is the one that is listed first.</summary>
public enum Situation { Loading, MainMenu, Paused, Introduction, Opening, Victory, DeathScreen, Scare, Unload, BodySwitch, Workbench, Base, Ultimate, Forest }

public static class Situations
{
    public static Situation Current
    {
        get
        {
            // Has to be first, since the later tests ask for objects that belong to a loaded
            // scene.
            if (LoadingScreenManager.instance!.IsLoading() || NightCheckpointSaveManager.IsRestoring)
                return Situation.Loading;
            if (Loader.ActiveIndex == SceneIndex.MainMenuSceneIndex)
                return Situation.MainMenu;
            if (PauseMenuManager.instance!.IsPaused)
                return Situation.Paused;
            return Loader.ActiveIndex == SceneIndex.IntroSceneIndex ? Situation.Introduction : InTheLevel;
        }
    }

    private static Situation InTheLevel
    {
        get
        {
            if (Scene.Find<OpeningHandover>() is not null)
                return Situation.Opening;
            if (DayNightTime.Instance!.victory.IsWon)
                return Situation.Victory;
            // Being caught spans two situations: Scare until the death canvas shows, DeathScreen
            // from then on.
            if (Scene.Require<WolfScreamerManager>() is { HasCaught: true } ending)
                return ending.deathCanvas!.IsActive ? Situation.DeathScreen : Situation.Scare;
            if (Scene.Require<StorageUnloadCutscene>().IsPlaying)
                return Situation.Unload;
            if (ControllerChanger.instance!.IsSwitching)
                return Situation.BodySwitch;
            // The workbench is looked at in first person alone, and the ultimate in third.
            if (ControllerChanger.instance.IsFirstPerson)
                return Scene.Require<WorkbenchInteraction>().IsOpen ? Situation.Workbench : Situation.Base;
            return Scene.Require<ThirdPersonController>().IsUltimateActive ? Situation.Ultimate : Situation.Forest;
        }
    }

    /// <summary>
    /// Sorts the situations into groups that do not overlap, with Introduction in none of them.
    /// IsPassing is what remains: Loading, Opening, Scare, Unload, BodySwitch and Ultimate. A new
    /// enum member lands there unless it is added to another group.
    /// </summary>
    extension(Situation situation)
    {
        public bool IsEnding => situation is Situation.Victory or Situation.DeathScreen;

        /// <summary>It waits for a click.</summary>
        public bool IsMenu => situation.IsEnding || situation is Situation.MainMenu or Situation.Paused or Situation.Workbench;

        /// <summary>The hero is the player's to steer.</summary>
        public bool IsPlay => situation is Situation.Base or Situation.Forest;

        /// <summary>It is to end by itself.</summary>
        public bool IsPassing => !situation.IsMenu && !situation.IsPlay && situation != Situation.Introduction;
    }
}
