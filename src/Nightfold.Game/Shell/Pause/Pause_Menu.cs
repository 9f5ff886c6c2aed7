namespace Nightfold.Game;

/// <summary>Stops and restarts time and sound, and nothing else: for buttons that need no pause panel.</summary>
public sealed class Pause_Menu : Component
{
    public void Pause() => Freeze(true);

    public void Resume() => Freeze(false);

    internal static void Freeze(bool frozen) => (Time.Scale, Audio.Paused) = (frozen ? 0 : 1, frozen);
}
