namespace Nightfold.Game;

/// <summary>Takes the pause away until the next scene, once its object shows: for the screens that end a game.</summary>
public sealed class NothingToPause : Component
{
    protected override void OnStart()
    {
        PauseMenuManager.instance?.ResumeGame();
        PauseMenuManager.instance?.pauseCanvas?.SetActive(false);
    }
}
