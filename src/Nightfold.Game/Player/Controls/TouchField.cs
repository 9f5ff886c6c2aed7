namespace Nightfold.Game;

/// <summary>The look area: it adds up the drag of the one pointer that pressed it.</summary>
public sealed class TouchField : Component, IPressHandler, IDragHandler
{
    private const int NoPointer = -999;

    /// <summary>Pixels since it was last consumed, y upward.</summary>
    public Vector2 touchOffset;
    public bool pressed;
    public int pointerId = NoPointer;

    public void OnPointerDown(in PointerEvent pointer) => (pressed, pointerId, touchOffset) = (true, pointer.Id, Vector2.Zero);

    public void OnDrag(in PointerEvent pointer)
    {
        if (pressed && pointer.Id == pointerId)
            Drag(pointer.Delta);
    }

    public void OnPointerUp(in PointerEvent pointer)
    {
        if (pointer.Id == pointerId)
            ResetTouch();
    }

    public void Drag(Vector2 screenPixels) => touchOffset += new Vector2(screenPixels.X, -screenPixels.Y);

    public Vector2 ConsumeOffset()
    {
        var offset = touchOffset;
        touchOffset = Vector2.Zero;
        return offset;
    }

    public void ResetTouch() => (pressed, pointerId, touchOffset) = (false, NoPointer, Vector2.Zero);
}
