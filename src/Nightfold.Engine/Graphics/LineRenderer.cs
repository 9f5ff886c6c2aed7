namespace Nightfold.Engine;

/// <summary>A ribbon through points in world space, always turned toward the camera.</summary>
public sealed class LineRenderer : Effect
{
    private Vector3[] points = [];

    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 0.08f;
    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }
    public IReadOnlyList<Vector3> Points => points;

    public void SetPoints(IEnumerable<Vector3> newPoints) => points = [.. newPoints];

    internal override void Draw(DrawList list)
    {
        for (int i = 0; i < (Loop ? points.Length : points.Length - 1); i++)
            list.AddLine(points[i], points[(i + 1) % points.Length], Width, Color);
    }
}
