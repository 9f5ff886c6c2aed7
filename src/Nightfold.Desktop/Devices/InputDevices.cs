using Raylib_cs;
using MouseButton = Nightfold.Engine.MouseButton;

namespace Nightfold.Desktop;

/// <summary>Reports keyboard and mouse to the simulation, and holds the cursor when the game asks for that.</summary>
internal sealed class InputDevices(InputState input, bool mouseIsFinger) : IDisposable
{
    /// <summary>Catching the cursor moves it, and that jump arrives within this many frames.</summary>
    private const int SettlingFrames = 2;

    private static readonly (Key Ours, KeyboardKey Theirs)[] Keys =
    [
        .. from key in Enum.GetValues<Key>()
           where key != Key.None
           select (key, key is >= Key.Digit0 and <= Key.Digit9
               ? KeyboardKey.Zero + (key - Key.Digit0)
               : Enum.Parse<KeyboardKey>(key.ToString())),
    ];

    private readonly QuickClicks? quickClicks = QuickClicks.TryOpen();
    private bool captured, fingerDown;
    private int settling;
    private Vector2 lastPosition;

    private static bool IsAnyButtonDown =>
        Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left) || Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right);

    public void Poll(Vector2 screenSize)
    {
        input.ScreenSize = screenSize;
        bool focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        bool clicked = quickClicks?.WasMissed(IsAnyButtonDown) == true && (captured || Raylib.IsCursorOnScreen());
        Capture(focused && input.CursorLocked && !mouseIsFinger);
        if (!focused)
        {
            input.ReleaseAll();
            PollFinger(lastPosition, down: false);
            settling = SettlingFrames;
            return;
        }

        PollKeys();
        // On a dense screen the mouse counts in points and the picture in pixels.
        Vector2 position = Raylib.GetMousePosition() * screenSize.X / Math.Max(1, Raylib.GetScreenWidth());
        if (clicked)
            BeginClick(position);
        if (mouseIsFinger)
            PollFinger(position, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        else
            PollMouse(position);
        input.FeedWheel(Raylib.GetMouseWheelMove());
    }

    public void Dispose() => quickClicks?.Dispose();

    /// <summary>The button is up again already, so the same poll ends it.</summary>
    private void BeginClick(Vector2 position)
    {
        if (mouseIsFinger)
            PollFinger(position, down: true);
        else
            input.Feed(MouseButton.Left, down: true);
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

    private void PollMouse(Vector2 position)
    {
        input.Feed(MouseButton.Left, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left));
        input.Feed(MouseButton.Right, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Right));
        input.Feed(MouseButton.Middle, Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Middle));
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
