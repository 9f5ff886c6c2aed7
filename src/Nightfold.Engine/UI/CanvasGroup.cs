namespace Nightfold.Engine;

/// <summary>Fades or disables an object and everything under it. Groups inside groups multiply.</summary>
public sealed class CanvasGroup : Widget
{
    public float Alpha { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;
    /// <summary>Whether the controls in the group answer.</summary>
    public bool Interactable { get; set => Set(ref field, value); } = true;
    /// <summary>When false, pointers pass through the group as if it were not there.</summary>
    public bool BlocksPointer { get; set => Set(ref field, value); } = true;

    /// <summary>Fully there, or invisible and inert.</summary>
    public void SetVisible(bool visible) => (Alpha, Interactable, BlocksPointer) = (visible ? 1 : 0, visible, visible);

    internal override void Restyle(ref PaintStyle style)
    {
        style.Alpha *= Alpha;
        style.BlocksPointer &= BlocksPointer;
    }
}
