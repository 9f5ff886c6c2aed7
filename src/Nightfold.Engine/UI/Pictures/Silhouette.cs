namespace Nightfold.Engine;

/// <summary>A flat one-colour shape, a letter or a symbol, made of closed contours under the non-zero winding rule.</summary>
public sealed class Silhouette : Icon
{
    /// <summary>How far from the edge the picture records distance, in the shape's units. Shadows reach this far.</summary>
    public const float Spread = 0.125f;

    private readonly List<Vector2[]> contours;

    /// <summary>Symbols are drawn in the square from (0, 0) to (1, 1); letters in ems.</summary>
    public Silhouette(List<Vector2[]> contours)
    {
        this.contours = contours;
        var points = contours.SelectMany(contour => contour).ToArray();
        Extent = new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)).Grow(Spread);
    }

    public override Rect Extent { get; }

    /// <summary>A signed distance field in the alpha channel: a half on the edge, more inside.</summary>
    public override Picture Render(int resolution)
    {
        var picture = new Picture(Extent.Size * resolution);
        var toPixels = new Vector2(picture.Width, picture.Height) / Extent.Size;
        var edges = contours
            .SelectMany(contour => contour.Select((point, i) => (From: point, To: contour[(i + 1) % contour.Length])))
            .Select(edge => new DistanceField.Edge((edge.From - Extent.Min) * toPixels, (edge.To - Extent.Min) * toPixels));
        DistanceField.Draw([.. edges], Spread * resolution, picture);
        return picture;
    }
}
