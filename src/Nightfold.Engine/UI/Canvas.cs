namespace Nightfold.Engine;

/// <summary>
/// The root of a screen or of a panel in the world. It keeps what it last painted and does no work until something on it changes.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Screens are laid out for this size; a window of another shape gives them more width or more height.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);
    private const float WorldPixelsPerUnit = 2;

    private readonly CanvasPainter painter = new();
    private (Vector2 Screen, int Hierarchy) paintedFor;
    private bool stale = true;

    /// <summary>Canvases with a higher order cover those with a lower one.</summary>
    public int Order { get; init; }

    /// <summary>
    /// Above zero, the canvas stands in the world, centred on its transform and read from the side its forward axis points to.
    /// Such a canvas takes no pointers.
    /// </summary>
    public float UnitsPerMetre { get; init; }

    public bool IsInWorld => UnitsPerMetre > 0;
    public float PixelsPerUnit => IsInWorld ? WorldPixelsPerUnit : Math.Min(Screen.X / DesignSize.X, Screen.Y / DesignSize.Y);

    /// <summary>What to draw, back to front, as of the last <see cref="Repaint"/>.</summary>
    public ReadOnlySpan<Quad> Quads => painter.Quads;

    /// <summary>Goes up whenever <see cref="Quads"/> is painted anew.</summary>
    public int Version { get; private set; }

    public Matrix4x4 CanvasToWorld => Matrix4x4.CreateScale(new Vector3(-1, -1, 1) / UnitsPerMetre) * Transform.Matrix;

    private Vector2 Screen => Vector2.Max(Simulation.Input.ScreenSize, Vector2.One);

    public Vector2 ScreenToCanvas(Vector2 pixels) => pixels / PixelsPerUnit;

    /// <summary>Lays out and paints the canvas, if anything has changed since the last time.</summary>
    public void Repaint()
    {
        var state = (Screen, Simulation.Scene.HierarchyVersion);
        if (!stale && paintedFor == state)
            return;

        (stale, paintedFor) = (false, state);
        Rect.GatherChildren(this);
        Rect.Place(IsInWorld
            ? Engine.Rect.Around(Vector2.Zero, Rect.Measure(float.PositiveInfinity))
            : Engine.Rect.At(Vector2.Zero, Screen / PixelsPerUnit));
        painter.Paint(Rect, PixelsPerUnit);
        Version++;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Simulation.Ui.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Simulation.Ui.Remove(this);
    }

    internal new void Invalidate() => stale = true;

    internal UiRect? RectAt(Vector2 pixels)
    {
        Repaint();
        return painter.RectAt(ScreenToCanvas(pixels));
    }
}
