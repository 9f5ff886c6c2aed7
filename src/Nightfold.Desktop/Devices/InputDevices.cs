using Raylib_cs;
using MouseButton = Nightfold.Engine.MouseButton;

namespace Nightfold.Desktop;

/// <summary>Reports keyboard and mouse to the simulation, and holds the cursor when the game asks for that.</summary>
public sealed class InputDevices(InputState input, bool mouseIsFinger)
{
    /// <summary>Catching the cursor moves it, as does resizing the window that holds it, and that jump arrives within this many frames.</summary>
    private const int SettlingFrames = 2;

    private static readonly (Key Ours, KeyboardKey Theirs)[] Keys =
    [
        .. from key in Enum.GetValues<Key>()
           where key != Key.None
           select (key, key is >= Key.Digit0 and <= Key.Digit9
               ? KeyboardKey.Zero + (key - Key.Digit0)
               : Enum.Parse<KeyboardKey>(key.ToString())),
    ];

    private readonly MouseButtons mouseButtons = new();
    private bool captured, fingerDown, hasPolled;
    private int settling;
    private Vector2 lastPosition;

    public void Poll(Vector2 screenSize)
    {
        if (input.ScreenSize != screenSize)
            (input.ScreenSize, settling) = (screenSize, SettlingFrames);

        // The buttons must be asked in every frame, and their first answer means nothing.
        ButtonNews left = mouseButtons.Ask(Raylib_cs.MouseButton.Left), right = mouseButtons.Ask(Raylib_cs.MouseButton.Right);
        bool listening = hasPolled && Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        hasPolled = true;

        Capture(listening && input.CursorLocked && !mouseIsFinger);
        if (!listening)
        {
            input.ReleaseAll();
            PollFinger(lastPosition, down: false);
            settling = SettlingFrames;
            return;
        }

        PollKeys();
        input.FeedWheel(Raylib.GetMouseWheelMove());

        // On a dense screen the mouse counts in points and the picture in pixels.
        Vector2 position = Raylib.GetMousePosition() * screenSize.X / Math.Max(1, Raylib.GetScreenWidth());
        if (mouseIsFinger)
        {
            // Both halves of a turn there and back are told in this frame: the engine takes a tap, or a lift and a new touch.
            if (left.Turns == 2)
                PollFinger(position, !left.IsDown);
            PollFinger(position, left.IsDown);
            return;
        }

        PollButton(MouseButton.Left, left);
        PollButton(MouseButton.Right, right);
        PollMotion(position);
    }

    private void PollKeys()
    {
        // A key that went down and up between two frames shows in the queue alone.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0;)
        {
            foreach (var (ours, theirs) in Keys)
            {
                if ((int)theirs != pressed)
                    continue;

                input.Feed(ours, down: false);
                input.Feed(ours, down: true);
            }
        }

        foreach (var (ours, theirs) in Keys)
            input.Feed(ours, Raylib.IsKeyDown(theirs));
    }

    private void PollButton(MouseButton button, ButtonNews news)
    {
        if (news.Turns == 2)
            input.Feed(button, !news.IsDown);
        input.Feed(button, news.IsDown);
    }

    private void PollMotion(Vector2 position)
    {
        if (!captured)
            input.FeedMousePosition(position);

        if (settling > 0)
            settling--;
        else
            input.FeedMouseMotion(Raylib.GetMouseDelta());
    }

    private void PollFinger(Vector2 position, bool down)
    {
        if (down != fingerDown)
            input.Feed(new Touch(0, down ? TouchPhase.Began : TouchPhase.Ended, position));
        else if (down && position != lastPosition)
            input.Feed(new Touch(0, TouchPhase.Moved, position));
        (fingerDown, lastPosition) = (down, position);
    }

    private void Capture(bool capture)
    {
        if (capture == captured)
            return;

        (captured, settling) = (capture, SettlingFrames);
        if (capture)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
