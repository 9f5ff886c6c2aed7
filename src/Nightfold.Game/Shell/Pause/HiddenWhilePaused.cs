namespace Nightfold.Game;

/// <summary>Takes a HUD away during the pause: none of the keys that it shows does anything then, and the menu reads clearer alone.</summary>
public sealed class HiddenWhilePaused(CanvasGroup group) : Component
{
    protected override void OnLateUpdate() => group.SetVisible(PauseMenuManager.instance is not { IsPaused: true });
}
