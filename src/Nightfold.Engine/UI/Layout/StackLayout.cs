namespace Nightfold.Engine;

/// <summary>Lines up the children that are switched on, in a row or a column, and measures as large as they need.</summary>
public sealed class StackLayout : Widget
{
    public bool IsColumn { get; set => Set(ref field, value); }
    public float Spacing { get; set => Set(ref field, value); }
    /// <summary>Room kept free left and right (x), above and below (y).</summary>
    public Vector2 Padding { get; set => Set(ref field, value); }
    /// <summary>Where the children gather along the line when there is room to spare.</summary>
    public Alignment Justify { get; set => Set(ref field, value); } = Alignment.Centre;
    /// <summary>Where each child sits across the line. Stretching leaves a set size alone.</summary>
    public Alignment Align { get; set => Set(ref field, value); } = Alignment.Centre;

    private int Along => IsColumn ? 1 : 0;
    private int Across => 1 - Along;

    internal override Vector2 Measure(float width)
    {
        var size = Vector2.Zero;
        var offer = WidthForEach(width - 2 * Padding.X);
        var count = 0;
        foreach (var child in Rect.Children)
        {
            if (child.Floats)
                continue;

            var measured = child.Measure(offer);
            size[Along] += measured[Along] + (count++ > 0 ? Spacing : 0);
            size[Across] = Math.Max(size[Across], measured[Across]);
        }
        return size + 2 * Padding;
    }

    internal override bool Arrange(Rect area)
    {
        var inner = area.Grow(-Padding);
        var offer = WidthForEach(inner.Width);
        var spare = (area.Size - Measure(area.Width))[Along];
        var shares = 0f;
        foreach (var child in Rect.Children)
            shares += child.Floats ? 0 : child.Grow;

        var corner = inner.Min;
        if (shares == 0)
            corner[Along] += spare * Justify.Lead();
        foreach (var child in Rect.Children)
        {
            if (child.Floats)
                continue;

            var size = child.Measure(offer);
            if (child.Grow > 0)
                size[Along] += spare * child.Grow / shares;
            if (Align == Alignment.Stretch && child.Size[Across] <= 0)
                size[Across] = inner.Size[Across];
            var lead = Align == Alignment.Stretch ? 0.5f : Align.Lead();
            corner[Across] = inner.Min[Across] + (inner.Size[Across] - size[Across]) * lead;
            child.Place(Engine.Rect.At(corner, size));
            corner[Along] += size[Along] + Spacing;
        }
        return true;
    }

    // In a row too narrow for all, children of a set width keep it and the widest of the others give way.
    private float WidthForEach(float width)
    {
        if (IsColumn || float.IsInfinity(width))
            return width;

        var offer = 0f;
        for (var round = 0; round < Rect.Children.Count; round++)
        {
            var (left, wanting) = (width + Spacing, 0);
            foreach (var child in Rect.Children)
            {
                if (child.Floats)
                    continue;

                var wanted = child.Size.X > 0 ? child.Size.X : child.Measure(float.PositiveInfinity).X;
                var satisfied = child.Size.X > 0 || wanted <= offer;
                left -= Spacing + (satisfied ? wanted : 0);
                wanting += satisfied ? 0 : 1;
            }
            if (wanting == 0 || left / wanting <= offer)
                break;
            offer = left / wanting;
        }
        return offer;
    }
}
