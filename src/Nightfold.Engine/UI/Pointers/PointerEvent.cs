namespace Nightfold.Engine;

/// <summary>What the mouse or one finger did, in screen pixels with y down.</summary>
/// <param name="Id">The finger's id, or <see cref="MouseId"/>.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta)
{
    public const int MouseId = -1;
}

/// <summary>A component on a <see cref="UiRect"/> that takes the pointers landing on it or on anything under it.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(in PointerEvent pointer) { }

    /// <summary>The press has ended, wherever the pointer is by now. It comes also when the handler is switched off under it.</summary>
    void OnPointerUp(in PointerEvent pointer) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer was let go where it was pressed.</summary>
    void OnPointerClick(in PointerEvent pointer) { }

    void OnPointerEnter(in PointerEvent pointer) { }
    void OnPointerExit(in PointerEvent pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>A pointer that was pressed here has moved.</summary>
    void OnDrag(in PointerEvent pointer);
}

public interface IScrollHandler : IPointerHandler
{
    /// <param name="notches">Of the mouse wheel; positive away from the player.</param>
    void OnScroll(float notches);
}
