namespace Nightfold.Tools;

/// <summary>Finds the way through the menus.</summary>
public static class ShellSteps
{
    extension(Pilot pilot)
    {
        /// <summary>In the main menu's settings, and back to its front page.</summary>
        public void ChooseDifficulty(DifficultyLevel level)
        {
            pilot.Click("menu_settings");
            pilot.Choose(pilot.Find<Dropdown>("Difficulty"), (int)level);
            pilot.Click("menu_back");
        }

        /// <summary>From the main menu to the moment when the player has the hero in hand.</summary>
        public void StartNewGame()
        {
            pilot.Click("menu_new_game");
            pilot.Click("menu_begin");
            pilot.AwaitScene(SceneIndex.IntroSceneIndex);
            pilot.SkipIntroduction();
            pilot.SkipOpening();
        }

        /// <summary>Clicks a button that continues the night, and waits for the checkpoint to be back.</summary>
        public void ContinueNight(string button = "menu_continue")
        {
            pilot.Click(button);
            pilot.Until(() => NightCheckpointSaveManager.IsRestoring, 1);
            pilot.Until(() => !NightCheckpointSaveManager.IsRestoring, 1);
        }

        /// <summary>Opens the pause by the key, or on touch by the button.</summary>
        public void Pause()
        {
            if (pilot.UsesTouch)
                pilot.Click("Pause Button");
            else
                pilot.Press(Key.Escape);
        }

        public void QuitToMenu()
        {
            pilot.Pause();
            pilot.Click("menu_main");
            pilot.AwaitScene(SceneIndex.MainMenuSceneIndex);
        }

        /// <summary>The words of the notice on the screen, or null when there is none.</summary>
        public string? Notice => pilot.Simulation.Scene.FindAll<NoticeBoard>()
            .Where(board => board.Showing is not null).Select(board => board.line!.Get<Label>()?.Text).FirstOrDefault();

        /// <summary>Until the scene is there and the loading screen has gone.</summary>
        public void AwaitScene(int index) => pilot.Until(() => Loader.ActiveIndex == index && !LoadingScreenManager.instance!.IsLoading());
    }
}
