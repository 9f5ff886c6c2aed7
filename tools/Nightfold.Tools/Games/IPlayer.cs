namespace Nightfold.Tools;

/// <summary>A scripted player. It may look at anything in the game, but acts through keys, mouse and fingers alone.</summary>
public interface IPlayer
{
    /// <summary>Takes over at the main menu, with the difficulty chosen, and returns when it has had enough.</summary>
    void Play();
}
