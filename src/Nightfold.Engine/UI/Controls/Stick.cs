namespace Nightfold.Engine;

/// <summary>The on-screen stick. It follows the one pointer that pressed it and springs back when that lets go.</summary>
public sealed class Stick : Control, IDragHandler
{
    /// <summary>Canvas units from the centre to full tilt.</summary>
    public float Reach { get; set; } = 60;
    /// <summary>The share of the reach in which a resting thumb counts as no input.</summary>
    public float DeadZone { get; set; } = 0.1f;
    /// <summary>Reports each axis as -1, 0 or 1 only.</summary>
    public bool Snaps { get; set; }
    public UiRect? Knob { get; set; }

    /// <summary>X to the right and y forward (up the screen), each from -1 to 1.</summary>
    /// <remarks>Keys can stand in for a thumb by setting it.</remarks>
    public Vector2 Value { get; set; }

    public void Recentre() => Tilt(Vector2.Zero);

    void IDragHandler.OnDrag(in PointerEvent pointer)
    {
        if (IsHeldBy(pointer))
            OnPress(pointer);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Recentre();
    }

    private protected override void OnPress(in PointerEvent pointer) => Tilt((OnCanvas(pointer) - Rect.Area.Centre) / Reach);
    private protected override void OnRelease() => Recentre();

    private void Tilt(Vector2 tilt)
    {
        tilt /= Math.Max(1, tilt.Length());
        Knob?.Position = tilt * Reach;
        var value = tilt.Length() > DeadZone ? new Vector2(tilt.X, -tilt.Y) : Vector2.Zero;
        Value = Snaps ? Vector2.Round(value) : value;
    }
}
