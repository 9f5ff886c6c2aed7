/*
 * Starts a new game, continues the night, or leaves for the menu or a store page.
 */
namespace Nightfold.Game;

/// <summary>The commands behind the buttons of the death and victory screens.</summary>
public sealed class restartManager : Component
{
    public void NewGame()
    {
        // Progress is cleared and the new game requested before the gameplay scene is loaded.
        NightCheckpointSaveManager.Instance?.ClearAllSavedProgress();
        SaveFlags.AskForNewGame();
        Loader.Load(SceneIndex.GameplaySceneIndex);
    }

    public void ContinueNight() => SaveFlags.ContinueNight();

    public void inmenu() => Loader.Load(SceneIndex.MainMenuSceneIndex);

    public void openGP() => App.OpenUrl(GameLinks.Current.AndroidStore);

    public void openSteam() => App.OpenUrl(GameLinks.Current.PcStore);
}
