namespace Nightfold.Game;

/// <summary>
/// Shows a control faint while what it does cannot be done now, so that its key promises nothing. It still answers, so that a press
/// can say why.
/// </summary>
public sealed class FaintUnless(CanvasGroup group, Func<bool> usable) : Component
{
    /// <summary>As faint as a control that is switched off.</summary>
    public float faintAlpha = 0.45f;

    protected override void OnLateUpdate() => group.Alpha = usable() ? 1 : faintAlpha;
}
