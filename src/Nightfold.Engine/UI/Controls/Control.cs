/*
 * Turns pointer events into press, release, click and refuse hooks for derived controls, and eases
 * a glow and a push from the same state. The first pointer to go down on a usable control becomes
 * its holder, and other presses are turned away until it goes up. OnUpdate moves glow and push;
 * Restyle makes push a scale when the canvas paints.
 */
namespace Nightfold.Engine;

/// <summary>What all controls share: they light up under the pointer, give under a press and go faint when disabled.</summary>
public abstract class Control : Widget, IPressHandler
{
    private const float EaseSeconds = 0.08f;
    private const float DisabledAlpha = 0.45f;

    private int pointersOver;
    /// <summary>
    /// Id of the pointer that pressed the control, or null. Sliding off does not clear it; only
    /// that pointer going up does.
    /// </summary>
    private int? holder;
    private float glow, push;

    public bool Interactable { get; set => Set(ref field, value); } = true;
    /// <summary>Fades in while a pointer is over the control.</summary>
    public Image? Highlight { get; set; }
    public float PressedScale { get; set; } = 1;

    public bool IsHeld => holder != null;
    public bool IsHovered => pointersOver > 0;

    /// <summary>Switched on, interactable, and in no group that is not.</summary>
    public bool IsUsable
    {
        get
        {
            // Starts at the control's own object, so a group there counts too; a disabled group is
            // passed over.
            for (var transform = Transform; transform != null; transform = transform.Parent)
            {
                if (transform.Object.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsRunning;
        }
    }

    void IPressHandler.OnPointerEnter(in PointerEvent pointer) => pointersOver++;

    void IPressHandler.OnPointerExit(in PointerEvent pointer)
    {
        pointersOver--;
        OnExit();
    }

    void IPressHandler.OnPointerDown(in PointerEvent pointer)
    {
        // Only the control's own switch raises a refusal; a press blocked by a group is dropped
        // silently.
        if (!Interactable)
            OnRefuse();
        if (IsHeld || !IsUsable)
            return;

        holder = pointer.Id;
        OnPress(pointer);
    }

    void IPressHandler.OnPointerUp(in PointerEvent pointer)
    {
        if (!IsHeldBy(pointer))
            return;

        holder = null;
        OnRelease();
    }

    void IPressHandler.OnPointerClick(in PointerEvent pointer)
    {
        // The holder's up event must come before its click, or the click is dropped here; so is
        // one made while another pointer holds on.
        if (IsHeld || !IsUsable)
            return;

        Simulation.Ui.NotifyClicked(this);
        OnClick();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show(0, 0);
    }

    // Real time: menus answer while the game is paused.
    protected override void OnUpdate()
    {
        var lit = (pointersOver > 0 || IsHeld) && IsUsable;
        if (!lit && glow == 0 && push == 0)
            return;

        // A frame of 0.016 s gives a step of 0.2, so a full fade takes five frames.
        var step = Simulation.Time.UnscaledDelta / EaseSeconds;
        Show(Math.Clamp(glow + (lit ? step : -step), 0, 1), Math.Clamp(push + (IsHeld ? step : -step), 0, 1));
    }

    private protected bool IsHeldBy(in PointerEvent pointer) => holder == pointer.Id;

    /// <summary>Where the pointer is on this control's canvas.</summary>
    private protected Vector2 OnCanvas(in PointerEvent pointer) => Rect.Canvas?.ScreenToCanvas(pointer.Position) ?? pointer.Position;

    private protected virtual void OnPress(in PointerEvent pointer) { }
    private protected virtual void OnRefuse() { }
    private protected virtual void OnRelease() { }
    private protected virtual void OnClick() { }
    private protected virtual void OnExit() { }

    internal override void Restyle(ref PaintStyle style)
    {
        if (!Interactable)
            style.Alpha *= DisabledAlpha;
        // With PressedScale 0.9 and push 0.5 the scale is 0.95; children inherit it.
        if (push > 0)
            style.Transform = Matrix3x2.CreateScale(float.Lerp(1, PressedScale, push), Rect.Area.Centre) * style.Transform;
    }

    private void Show(float newGlow, float newPush)
    {
        glow = newGlow;
        Highlight?.Opacity = glow;
        Set(ref push, newPush);
    }
}
