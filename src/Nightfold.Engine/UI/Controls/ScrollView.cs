namespace Nightfold.Engine;

/// <summary>A window onto a taller child, moved up and down by the wheel or by dragging. What lies outside is cut off.</summary>
public sealed class ScrollView : Widget, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 60;
    private const float BarWidth = 5;

    private float contentHeight, viewHeight;

    /// <summary>How far the content has moved up, in canvas units.</summary>
    public float Offset { get => Math.Clamp(field, 0, Hidden); set => Set(ref field, Math.Clamp(value, 0, Hidden)); }
    /// <summary>Of the bar at the right edge, which shows only when there is more to see.</summary>
    public Color BarColor { get; set => Set(ref field, value); } = Color.White;

    private float Hidden => Math.Max(0, contentHeight - viewHeight);

    void IDragHandler.OnDrag(in PointerEvent pointer) => Offset -= pointer.Delta.Y / (Rect.Canvas?.PixelsPerUnit ?? 1);
    void IScrollHandler.OnScroll(float notches) => Offset -= notches * UnitsPerNotch;

    internal override bool Arrange(Rect area)
    {
        if (Rect.Children is not [var content, ..])
            return false;

        (contentHeight, viewHeight) = (content.Measure(area.Width).Y, area.Height);
        content.Place(Engine.Rect.At(area.Min - new Vector2(0, Offset), new(area.Width, contentHeight)));
        return true;
    }

    internal override void Restyle(ref PaintStyle style) => style.Clip = style.Clip.Intersect(Rect.Area.Transform(style.Transform));

    internal override void Paint(Rect area, in PaintStyle style, List<Quad> quads)
    {
        if (Hidden <= 0)
            return;

        var share = viewHeight / contentHeight;
        var bar = Engine.Rect.At(new(area.Max.X - BarWidth, area.Min.Y + Offset * share), new(BarWidth, viewHeight * share));
        quads.Add(new Quad(bar, style.Transform, style.Clip, style.Fade(BarColor)) { Radius = BarWidth / 2 });
    }
}
