namespace Nightfold.Engine;

public enum FillMode
{
    LeftToRight,
    BottomToTop,
    Clockwise,
}

/// <summary>A rounded box, or an <see cref="Engine.Icon"/> in the largest square that fits. Either can be shown in part.</summary>
public sealed class Image : Widget
{
    /// <summary>The box's colour, or the icon's tint.</summary>
    public Color Color { get; set => Set(ref field, value); } = Color.White;
    /// <summary>When set, the colour shades to this at the bottom (or at the right).</summary>
    public Color? EndColor { get; set => Set(ref field, value); }
    public bool ShadesSideways { get; set => Set(ref field, value); }
    public Icon? Icon { get; set => Set(ref field, value); }
    /// <summary>Shows nothing, rather than a box, while there is no icon.</summary>
    public bool IconOnly { get; set => Set(ref field, value); }
    /// <summary>Of the corners. Half the height or more makes a pill or a disc.</summary>
    public float Radius { get; set => Set(ref field, value); }
    public Color BorderColor { get; set => Set(ref field, value); }
    public float BorderWidth { get; set => Set(ref field, value); }
    /// <summary>How wide the edges are blurred: for shadows and glows.</summary>
    public float Softness { get; set => Set(ref field, value); }
    /// <summary>Moves the picture off its rectangle, as a shadow is.</summary>
    public Vector2 Offset { get; set => Set(ref field, value); }
    public float Opacity { get; set => Set(ref field, value); } = 1;
    public FillMode FillMode { get; set => Set(ref field, value); }
    /// <summary>How much shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    internal override void Paint(Rect area, in PaintStyle style, List<Quad> quads)
    {
        if (Opacity <= 0 || FillAmount <= 0 || area.IsEmpty || (IconOnly && Icon == null))
            return;

        if (Icon != null)
            area = Engine.Rect.Around(area.Centre, new(Math.Min(area.Width, area.Height)));
        area = Engine.Rect.At(style.Snap(area.Min + Offset), style.Snap(area.Size));

        var faded = style with { Alpha = style.Alpha * Opacity };
        quads.Add(new Quad(area, style.Transform, style.Clip.Intersect(Filled(area, style.Transform)), faded.Fade(Color))
        {
            Icon = Icon,
            EndColor = faded.Fade(EndColor ?? Color),
            ShadesSideways = ShadesSideways,
            BorderColor = faded.Fade(BorderColor),
            BorderWidth = BorderWidth,
            Radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2),
            Softness = Softness,
            Sweep = FillMode == FillMode.Clockwise ? FillAmount : 1,
        });
    }

    private Rect Filled(Rect area, in Matrix3x2 transform) => FillMode switch
    {
        FillMode.LeftToRight when FillAmount < 1 => (area with { Max = area.PointAt(new(FillAmount, 1)) }).Transform(transform),
        FillMode.BottomToTop when FillAmount < 1 => (area with { Min = area.PointAt(new(0, 1 - FillAmount)) }).Transform(transform),
        _ => Engine.Rect.Everything,
    };
}
