/*
 * Turns a laid-out tree of rectangles into quads to draw and areas that catch pointers, both
 * listed back to front. Paint empties the lists and walks the tree, parents before children, each
 * handing its widgets' restyled style down. RectAt answers from the areas the last Paint left.
 */
using System.Runtime.InteropServices;

namespace Nightfold.Engine;

/// <summary>Walks a canvas that has been laid out, collecting what to draw and where pointers land.</summary>
internal sealed class CanvasPainter
{
    private readonly List<Quad> quads = [];
    private readonly List<(Rect Area, UiRect Owner)> targets = [];
    private readonly Queue<(UiRect Rect, PaintStyle Style)> onTop = [];

    /// <summary>
    /// A view of the list's own storage: do not hold it across a Paint.
    /// </summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Paint(UiRect root, float pixelsPerUnit)
    {
        quads.Clear();
        targets.Clear();
        Paint(root, new PaintStyle(pixelsPerUnit));
        // Last, so that these cover the rest, and free of their parents' clip. Those nested deeper
        // join the queue while it drains.
        while (onTop.TryDequeue(out var next))
            Paint(next.Rect, next.Style with { Clip = Rect.Everything });
    }

    public UiRect? RectAt(Vector2 point)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Area.Contains(point))
                return targets[i].Owner;
        }
        return null;
    }

    private void Paint(UiRect rect, PaintStyle style)
    {
        var area = rect.Area;
        if (rect.Rotation != 0 || rect.Scale != 1)
        {
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(rect.Rotation), area.Centre);
            // Scales, then turns, then applies the parent's transform.
            style.Transform = Matrix3x2.CreateScale(rect.Scale, area.Centre) * turn * style.Transform;
        }

        // Taken before the widgets restyle it: a button that shrinks under the finger must not slip out from under it.
        var target = area.Transform(style.Transform).Intersect(style.Clip);
        foreach (var widget in rect.Widgets)
            widget.Restyle(ref style);
        rect.Style = style;

        // Alpha plays no part: an invisible rectangle still catches pointers unless its style lets
        // them through.
        if (style.BlocksPointer && (rect.BlocksPointer || rect.Object.Get<IPointerHandler>() != null))
            targets.Add((target, rect));
        if (style.Alpha > 0)
        {
            foreach (var widget in rect.Widgets)
                widget.Paint(area, style, quads);
        }

        foreach (var child in rect.Children)
        {
            if (child.OnTop)
                onTop.Enqueue((child, style));
            else
                Paint(child, style);
        }
    }
}
