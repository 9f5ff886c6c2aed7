namespace Nightfold.Engine;

/// <summary>Knows the canvases that are switched on, and carries the mouse and the fingers to them.</summary>
public sealed class UiSystem(Simulation simulation)
{
    private readonly List<Canvas> screens = [], worldCanvases = [];
    private readonly PointerTracker mouse = new() { Id = PointerEvent.MouseId };
    private readonly List<PointerTracker> fingers = [];

    /// <summary>Raised when a pointer clicks any usable control, before the control acts.</summary>
    public event Action<Control>? Clicked;

    /// <summary>From back to front.</summary>
    public ListView<Canvas> Screens => new(screens);
    public ListView<Canvas> WorldCanvases => new(worldCanvases);

    /// <summary>The free mouse or a finger is on something that stops pointers.</summary>
    public bool IsPointerOverUi => mouse.Over != null || fingers.Exists(static finger => finger.Over != null);

    /// <summary>The topmost thing that stops pointers at a pixel of the screen.</summary>
    public UiRect? RectAt(Vector2 pixel)
    {
        for (var i = screens.Count - 1; i >= 0; i--)
        {
            if (screens[i].RectAt(pixel) is { } rect)
                return rect;
        }
        return null;
    }

    internal void Add(Canvas canvas)
    {
        var list = canvas.IsInWorld ? worldCanvases : screens;
        list.Insert(list.FindLastIndex(other => (other.Order, other.Serial).CompareTo((canvas.Order, canvas.Serial)) < 0) + 1, canvas);
    }

    internal void Remove(Canvas canvas) => (canvas.IsInWorld ? worldCanvases : screens).Remove(canvas);

    internal void NotifyClicked(Control control) => Clicked?.Invoke(control);

    internal void DispatchPointers()
    {
        Guard(simulation.Input, static (ui, input) => ui.DispatchMouse(input));
        foreach (var touch in simulation.Input.Touches)
            Guard(touch, static (ui, touch) => ui.Dispatch(touch));
        foreach (var finger in fingers)
        {
            if (finger.IsDown)
                Guard(finger, static (ui, finger) => finger.Move(finger.Position, ui.RectAt(finger.Position)));
        }
    }

    /// <summary>A handler that throws must not cost another finger its lifting, or that one would stay down for good.</summary>
    private void Guard<T>(T pointer, Action<UiSystem, T> dispatch)
    {
        try
        {
            dispatch(this, pointer);
        }
        catch (Exception fault) when (simulation.Survives(fault, "A pointer's handler")) { }
    }

    private void DispatchMouse(InputState input)
    {
        if (input.CursorLocked)
        {
            mouse.Leave();
            return;
        }

        mouse.Move(input.MousePosition, RectAt(input.MousePosition));
        if (input.Wheel != 0)
            mouse.Scroll(input.Wheel);

        // One slow frame can hold a whole click, or the end of one and the start of the next.
        bool pressed = input.WasPressed(MouseButton.Left), released = input.WasReleased(MouseButton.Left), wasDown = mouse.IsDown;
        if (released && wasDown)
            mouse.Release();
        if (pressed)
            mouse.Press();
        if (mouse.IsDown && (released && !wasDown || !input.IsHeld(MouseButton.Left)))
            mouse.Release();
    }

    private void Dispatch(Touch touch)
    {
        if (Finger(touch) is not { } finger)
            return;

        finger.Move(touch.Position, RectAt(touch.Position));
        if (touch.Phase == TouchPhase.Began)
            finger.Press();
        if (touch.Phase != TouchPhase.Ended)
            return;

        finger.Release();
        finger.Leave();
    }

    /// <summary>The tracker that follows this finger; a new finger gets an idle one.</summary>
    private PointerTracker? Finger(Touch touch)
    {
        PointerTracker? idle = null;
        foreach (var finger in fingers)
        {
            if (!finger.IsDown)
                idle = finger;
            else if (finger.Id == touch.Id)
                return finger;
        }

        if (touch.Phase != TouchPhase.Began)
            return null;
        if (idle == null)
            fingers.Add(idle = new PointerTracker());
        idle.Id = touch.Id;
        return idle;
    }
}
