using Raylib_cs;
using MouseButton = Raylib_cs.MouseButton;

namespace Nightfold.Desktop;

/// <summary>What a mouse button has done since it was last asked.</summary>
internal enum ButtonNews
{
    Untouched,
    Down,

    /// <summary>It has come up. If it was not known to be down, a whole click fell between two frames.</summary>
    CameUp,
}

/// <summary>
/// Raylib only tells how a button stands at the end of a frame, so a click within one slow frame would be lost. But it keeps
/// each button twice, as a button and as a finger, and a real event writes both. So we press the one by hand after every look:
/// as long as the button then reads as both up and down, nothing has happened to it. This holds on every system.
/// </summary>
internal static class MouseButtons
{
    private const uint ButtonDownEvent = 6;

    public static unsafe ButtonNews Ask(MouseButton button)
    {
        bool down = Raylib.IsMouseButtonDown(button), up = Raylib.IsMouseButtonUp(button);
        var press = new AutomationEvent { Type = ButtonDownEvent };
        press.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(press);
        return !down ? ButtonNews.CameUp : up ? ButtonNews.Untouched : ButtonNews.Down;
    }
}
