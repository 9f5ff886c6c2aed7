namespace Nightfold.Game;

/// <summary>The commands behind the main menu's buttons.</summary>
public sealed class mainMenu : Component
{
    private const int FrameRate = 120;
    private const string SavesOffNotice = "notice_saves_off";

    /// <summary>Offered when there is no checkpoint.</summary>
    public SceneObject? newGamePanel;
    public SceneObject? loadGamePanel;

    /// <summary>Forgets the checkpoint. Its file stays until the next nightfall replaces it.</summary>
    public void NewGame() => SaveFlags.AskForNewGame();

    public void ContinueNight() => SaveFlags.ContinueNight();

    public void startGame() => LoadingScreenManager.instance?.LoadScene(SceneIndex.IntroSceneIndex);

    public void exitGame() => App.Quit();

    public void urlVK() => App.OpenUrl(GameLinks.Current.SocialPage);

    public void urlYTB() => App.OpenUrl(GameLinks.Current.VideoChannel);

    public void urlTG() => App.OpenUrl(GameLinks.Current.MessengerChannel);

    protected override void OnStart()
    {
        App.TargetFrameRate = FrameRate;
        // Only a night that reads whole is offered; one that does not is set aside, and the player is told.
        bool offered = CheckpointFile.CanContinue;
        loadGamePanel?.SetActive(offered);
        newGamePanel?.SetActive(!offered);

        // Once in a run: in a folder that takes no file, every change of the settings and the night would be lost unseen.
        ref bool tried = ref Simulation.Current.Shared<SavingTried>().Done;
        if (!tried && !Data.CanWrite())
            Notices.Tell(SavesOffNotice);
        tried = true;
    }

    private sealed class SavingTried
    {
        public bool Done;
    }
}
