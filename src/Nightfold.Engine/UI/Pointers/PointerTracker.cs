/*
 * Turns one pointer's positions into enter, exit, press, click, drag and scroll calls. Move
 * records the position and what lies under it, and Press, Release and Scroll act on that, so Move
 * has to come first. Press remembers both the hovered press handler and the nearest drag handler,
 * and a drag that takes over ends the press without a click.
 */
namespace Nightfold.Engine;

/// <summary>Follows the mouse or one finger from frame to frame and tells the handlers under it what happens.</summary>
internal sealed class PointerTracker
{
    /// <summary>Canvas units a press may wander before the list that its button lies in takes it over as a drag.</summary>
    private const float DragThreshold = 12;

    private IPressHandler? hovered, pressed;
    private IDragHandler? dragged;
    private PointerEvent pointer;
    private Vector2 pressedAt;
    private float threshold;

    public int Id { get; set; }
    public Vector2 Position => pointer.Position;
    public UiRect? Over { get; private set; }
    public bool IsDown { get; private set; }

    public void Move(Vector2 position, UiRect? over)
    {
        pointer = new PointerEvent(Id, position, IsDown ? position - pointer.Position : Vector2.Zero);
        Hover(over);
        if (pressed != null && !IsListening(pressed))
            EndPress();
        if (pointer.Delta == Vector2.Zero || !IsListening(dragged))
            return;

        // A handler that is both pressed and dragged skips the threshold and drags from the first
        // movement.
        if (pressed != null && pressed != dragged)
        {
            if (Vector2.Distance(position, pressedAt) < threshold)
                return;
            EndPress();
        }
        dragged!.OnDrag(pointer);
    }

    public void Press()
    {
        Cancel();
        (IsDown, pressedAt) = (true, pointer.Position);
        // Positions are in pixels, so at 2 pixels per unit the threshold is 24.
        threshold = DragThreshold * (Over?.Canvas?.PixelsPerUnit ?? 1);
        (pressed, dragged) = (hovered, Nearest<IDragHandler>());
        pressed?.OnPointerDown(pointer);
    }

    public void Release()
    {
        // This must be read before Cancel clears the press. After a drag took over, it is null and
        // no click follows.
        var clicked = pressed == hovered ? pressed : null;
        Cancel();
        if (IsListening(clicked))
            clicked!.OnPointerClick(pointer);
    }

    public void Scroll(float notches) => Nearest<IScrollHandler>()?.OnScroll(notches);

    /// <summary>The finger has lifted, or the mouse has been captured.</summary>
    public void Leave()
    {
        Cancel();
        Hover(null);
    }

    private void Cancel()
    {
        (IsDown, dragged) = (false, null);
        EndPress();
    }

    private void EndPress()
    {
        var released = pressed;
        // Cleared before the call, so a handler that calls back in cannot end the same press
        // twice.
        pressed = null;
        if ((released as Component).IsAlive())
            released!.OnPointerUp(pointer);
    }

    private void Hover(UiRect? over)
    {
        Over = over;
        var (left, entered) = (hovered, Nearest<IPressHandler>());
        if (left == entered)
            return;

        hovered = entered;
        if ((left as Component).IsAlive())
            left!.OnPointerExit(pointer);
        entered?.OnPointerEnter(pointer);
    }

    private T? Nearest<T>() where T : class, IPointerHandler
    {
        // If the handler found is not running, the search does not go on to one further up.
        var handler = Over?.Object.GetInParents<T>();
        return IsListening(handler) ? handler : null;
    }

    private static bool IsListening(IPointerHandler? handler) => handler is Component { IsRunning: true };
}
