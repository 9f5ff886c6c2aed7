namespace Nightfold.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>A pointer went down on the button. With <see cref="Released"/>, for buttons that are held.</summary>
    public event Action? Pressed;
    public event Action? Released;
    /// <summary>A pointer slid off the button.</summary>
    public event Action? Exited;
    /// <summary>A pointer went down on the button while it was not interactable.</summary>
    public event Action? Refused;

    /// <summary>Runs the click handlers, as a key bound to the button does. It does not ask whether the button is usable.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearClicked() => Clicked = null;

    private protected override void OnPress(in PointerEvent pointer) => Pressed?.Invoke();
    private protected override void OnRefuse() => Refused?.Invoke();
    private protected override void OnRelease() => Released?.Invoke();
    private protected override void OnClick() => Click();
    private protected override void OnExit() => Exited?.Invoke();
}
