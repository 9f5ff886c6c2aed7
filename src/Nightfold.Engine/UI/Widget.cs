namespace Nightfold.Engine;

/// <summary>A component that gives a <see cref="UiRect"/> a look, a layout or a behaviour. One object may carry several.</summary>
public abstract class Widget : Component, IUiElement
{
    public UiRect Rect => field ??= Object.GetOrAdd<UiRect>();

    protected override void OnEnable() => Rect.Attach(this);
    protected override void OnDisable() => Rect.Detach(this);

    /// <summary>The size of this widget's content when it may be at most <paramref name="width"/> wide.</summary>
    internal virtual Vector2 Measure(float width) => Vector2.Zero;

    /// <summary>Places the object's children and returns true, or leaves them to their anchors.</summary>
    internal virtual bool Arrange(Rect area) => false;

    /// <summary>Changes how this object and everything under it is painted.</summary>
    internal virtual void Restyle(ref PaintStyle style) { }

    internal virtual void Paint(Rect area, in PaintStyle style, List<Quad> quads) { }

    /// <summary>Stores a setting. The canvas is laid out and painted again only if the value is new.</summary>
    private protected void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Invalidate();
    }

    private protected void Invalidate()
    {
        if (IsRunning)
            Rect.Canvas?.Invalidate();
    }
}
