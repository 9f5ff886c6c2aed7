namespace Nightfold.Engine;

/// <summary>
/// Keyboard, mouse and fingers as they stand for this frame, in pixels from the top left.
/// Devices and tests report through the Feed methods; what they report shows from the next frame on.
/// </summary>
public sealed class InputState
{
    private ButtonSet keys, buttons;
    private List<Touch> touches = [], nextTouches = [];
    private Vector2 nextPosition, nextMotion;
    private float nextWheel;

    /// <summary>The size of the picture, kept up to date by the window.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);
    /// <summary>The cursor is hidden and held in the window: the mouse has motion but points at nothing.</summary>
    public bool CursorLocked { get; set; }

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseMotion { get; private set; }
    /// <summary>Notches, positive away from the player.</summary>
    public float Wheel { get; private set; }
    /// <summary>This frame's finger events in the order in which they happened. A resting finger has none.</summary>
    public ListView<Touch> Touches => new(touches);

    public bool IsHeld(Key key) => keys.IsHeld((int)key);

    public bool WasPressed(Key key) => keys.WasPressed((int)key);

    public bool WasReleased(Key key) => keys.WasReleased((int)key);

    public bool IsHeld(MouseButton button) => buttons.IsHeld((int)button);

    public bool WasPressed(MouseButton button) => buttons.WasPressed((int)button);

    public bool WasReleased(MouseButton button) => buttons.WasReleased((int)button);

    /// <summary>Uses up this frame's press, so that it does one thing only.</summary>
    public void Consume(Key key) => keys.Consume((int)key);

    /// <inheritdoc cref="Consume(Key)"/>
    public void Consume(MouseButton button) => buttons.Consume((int)button);

    /// <summary>Uses up all of this frame's presses.</summary>
    public void ConsumeAll()
    {
        keys.ConsumeAll();
        buttons.ConsumeAll();
    }

    public void Feed(Key key, bool down) => keys.Set((int)key, down);

    public void Feed(MouseButton button, bool down) => buttons.Set((int)button, down);

    public void Feed(Touch touch) => nextTouches.Add(touch);

    public void FeedMousePosition(Vector2 position) => nextPosition = position;

    public void FeedMouseMotion(Vector2 pixels) => nextMotion += pixels;

    public void FeedWheel(float notches) => nextWheel += notches;

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        keys.ReleaseAll();
        buttons.ReleaseAll();
        nextMotion = Vector2.Zero;
    }

    internal void BeginFrame()
    {
        keys.BeginFrame();
        buttons.BeginFrame();
        (MousePosition, MouseMotion, Wheel) = (nextPosition, nextMotion, nextWheel);
        (nextMotion, nextWheel) = (Vector2.Zero, 0);
        (touches, nextTouches) = (nextTouches, touches);
        nextTouches.Clear();
    }
}
