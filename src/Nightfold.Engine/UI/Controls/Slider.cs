namespace Nightfold.Engine;

/// <summary>A number in a range, set by pressing or dragging along the control's width.</summary>
public sealed class Slider : ValueControl<float>, IDragHandler
{
    public float Min { get; init; }
    public float Max { get; init; } = 1;
    /// <summary>When above zero, the pointer picks only multiples of this.</summary>
    public float Step { get; init; }
    public Image? Fill { get; set; }
    public UiRect? Handle { get; set; }
    /// <summary>Shows the value to one decimal place.</summary>
    public Label? Readout { get; set; }

    /// <summary>The value as a share of the range.</summary>
    public float Normalized
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    void IDragHandler.OnDrag(in PointerEvent pointer)
    {
        if (IsHeldBy(pointer))
            OnPress(pointer);
    }

    private protected override void OnPress(in PointerEvent pointer)
    {
        var value = float.Lerp(Min, Max, (OnCanvas(pointer).X - Rect.Area.Min.X) / Math.Max(1, Rect.Area.Width));
        Value = Step > 0 ? MathF.Round(value / Step) * Step : value;
    }

    private protected override float Limit(float value) => Math.Clamp(value, Min, Max);

    private protected override void ShowValue()
    {
        Fill?.FillAmount = Normalized;
        Handle?.Anchor = Anchor.At(Normalized, 0.5f);
        Span<char> text = stackalloc char[16];
        if (Value.TryFormat(text, out var length, "0.0", System.Globalization.CultureInfo.InvariantCulture))
            Readout?.SetText(text[..length]);
    }
}
