using Raylib_cs;
using MouseButton = Raylib_cs.MouseButton;

namespace Nightfold.Desktop;

/// <summary>What a mouse button has done since it was last asked.</summary>
/// <param name="Turns">0 if nothing; 1 if it went the other way; 2 if it went there and back, as in a whole click or a
/// release and a fresh press within one frame. Any more are lost, but an odd number still ends the right way up.</param>
internal readonly record struct ButtonNews(bool IsDown, int Turns);

/// <summary>
/// Raylib only tells how a button stands at the end of a frame, so a click within one slow frame would be lost. But it keeps
/// each button twice, as a button and as a finger, and a real event writes both. So after every look we set the button by
/// hand the other way from how it stands: as long as the two still disagree, nothing has happened to it. This holds on every
/// system.
/// </summary>
internal sealed class MouseButtons
{
    private const uint ButtonUpEvent = 5, ButtonDownEvent = 6;

    private readonly bool[] down = new bool[(int)MouseButton.Back + 1];

    public unsafe ButtonNews Ask(MouseButton button)
    {
        // Either reads true while the two disagree; when they agree, it is the button's own state.
        bool readsDown = Raylib.IsMouseButtonDown(button), readsUp = Raylib.IsMouseButtonUp(button);
        bool was = down[(int)button], now = readsDown && (!readsUp || was);
        int turns = readsDown == readsUp ? 0 : now != was ? 1 : 2;
        down[(int)button] = now;

        var turn = new AutomationEvent { Type = now ? ButtonUpEvent : ButtonDownEvent };
        turn.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(turn);
        return new(now, turns);
    }
}
