/*
 * Switches the player's objects off and the victory camera and screen on, at most once until Rearm
 * is called. TryTrigger returns true only when it has done so, which tells DayNightTime to stop
 * the clock.
 */
namespace Nightfold.Game;

/// <summary>The end of the game for a hero who has lived to see the dawn.</summary>
public sealed class DawnVictory
{
    public bool enableDemoVictory = true;
    public SceneObject?[] demoPlayerControllerRoots = [];
    public SceneObject? demoVictoryScreen;
    public Camera? demoVictoryCamera;
    public bool unlockCursorOnDemoVictory = true;

    public bool IsWon { get; private set; }

    internal void Rearm() => IsWon = false;

    internal bool TryTrigger()
    {
        if (!enableDemoVictory || IsWon)
            return false;

        IsWon = true;
        demoPlayerControllerRoots.SetActive(false);
        demoVictoryCamera?.Object.SetActive(true);
        demoVictoryScreen?.SetActive(true);
        if (unlockCursorOnDemoVictory)
            Input.CursorLocked = false;
        return true;
    }
}
