namespace Nightfold.Engine;

/// <summary>An object's place on its canvas, in canvas units with y down. It stands in for the transform, which only gives order.</summary>
public sealed class UiRect : Component, IUiElement
{
    private Rect area;

    public Anchor Anchor { get; set => Set(ref field, value); } = Anchor.Centre;
    /// <summary>The point of this rectangle that sits on the anchor. Unset, it matches the anchor: a corner goes in the corner.</summary>
    public Vector2? Pivot { get; set => Set(ref field, value); }
    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 Position { get; set => Set(ref field, value); }
    /// <summary>Zero on an axis means as large as the content. On a stretched axis it is added to the stretch.</summary>
    public Vector2 Size { get; set => Set(ref field, value); }
    /// <summary>The most that content may widen this rectangle; text wraps or shrinks beyond it.</summary>
    public float MaxWidth { get; set => Set(ref field, value); } = float.PositiveInfinity;
    /// <summary>Degrees clockwise about the centre.</summary>
    public float Rotation { get; set => Set(ref field, value); }
    /// <summary>About the centre. Like rotation, it does not move the neighbours.</summary>
    public float Scale { get; set => Set(ref field, value); } = 1;
    /// <summary>In a row or column: this rectangle's share of the spare room.</summary>
    public float Grow { get; set => Set(ref field, value); }
    /// <summary>Keeps to its anchor although its parent is a row, column or grid.</summary>
    public bool Floats { get; set => Set(ref field, value); }
    /// <summary>Painted over the rest of its canvas and never clipped, as an open list is.</summary>
    public bool OnTop { get; set => Set(ref field, value); }
    /// <summary>Stops pointers as a panel does. An object that handles pointer events always stops them.</summary>
    public bool BlocksPointer { get; set => Set(ref field, value); }

    /// <summary>The canvas this shows on; none while it is switched off.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>Where layout puts this on its canvas, before any rotation and scale.</summary>
    public Rect Area
    {
        get
        {
            Canvas?.Repaint();
            return area;
        }
    }

    /// <summary>Whether anything of this shows: it is switched on, has room and is not faded away with its group.</summary>
    public bool IsShown => IsRunning && !Area.IsEmpty && Style.Alpha > 0;

    /// <summary>Where this shows on the screen, in pixels.</summary>
    public Rect ScreenArea => Area.Transform(Style.Transform * Matrix3x2.CreateScale(Canvas?.PixelsPerUnit ?? 1));

    UiRect IUiElement.Rect => this;

    internal List<Widget> Widgets { get; } = [];
    internal List<UiRect> Children { get; } = [];
    internal PaintStyle Style { get; set; }

    protected override void OnEnable()
    {
        Canvas = Object.GetInParents<Canvas>();
        Canvas?.Invalidate();
    }

    protected override void OnDisable()
    {
        Canvas?.Invalidate();
        Canvas = null;
    }

    internal void Attach(Widget widget)
    {
        Widgets.Add(widget);
        Canvas?.Invalidate();
    }

    internal void Detach(Widget widget)
    {
        Widgets.Remove(widget);
        Canvas?.Invalidate();
    }

    internal void GatherChildren(Canvas canvas)
    {
        Canvas = canvas;
        Children.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object.Get<UiRect>() is not { IsRunning: true } child || child.Object.Get<Canvas>() != null)
                continue;

            Children.Add(child);
            child.GatherChildren(canvas);
        }
    }

    /// <summary>The size this takes when offered <paramref name="width"/>: the set size, or else that of the content.</summary>
    internal Vector2 Measure(float width)
    {
        if (Size is { X: > 0, Y: > 0 })
            return Size;

        width = Size.X > 0 ? Size.X : Math.Min(width, MaxWidth);
        var content = Vector2.Zero;
        foreach (var widget in Widgets)
            content = Vector2.Max(content, widget.Measure(width));
        return new(Size.X > 0 ? Size.X : Math.Min(content.X, width), Size.Y > 0 ? Size.Y : content.Y);
    }

    internal void Place(Rect place)
    {
        area = place;
        var arranged = false;
        foreach (var widget in Widgets)
            arranged |= widget.Arrange(area);
        foreach (var child in Children)
        {
            if (!arranged || child.Floats)
                child.PlaceByAnchor(area);
        }
    }

    private void PlaceByAnchor(Rect parent)
    {
        var span = new Rect(parent.PointAt(Anchor.Min), parent.PointAt(Anchor.Max));
        var size = span.Size + Size;
        bool stretchesX = Anchor.Min.X != Anchor.Max.X, stretchesY = Anchor.Min.Y != Anchor.Max.Y;
        if (!stretchesX || !stretchesY)
        {
            var measured = Measure(stretchesX ? size.X : float.PositiveInfinity);
            size = new(stretchesX ? size.X : measured.X, stretchesY ? size.Y : measured.Y);
        }

        var pivot = Pivot ?? Anchor.Middle;
        Place(Rect.At(span.PointAt(pivot) + Position - size * pivot, size));
    }

    private void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Canvas?.Invalidate();
    }
}
