namespace Nightfold.Engine;

/// <summary>Turns an outline into a picture of the distance to it, from which a shader draws a sharp edge at any size.</summary>
internal static class DistanceField
{
    /// <summary>Pixels. Edges are judged in pieces this long, since one edge can be partly buried in another contour.</summary>
    private const float PieceLength = 1.5f;

    public static void Draw(Edge[] edges, float spread, Picture picture)
    {
        var nearest = new float[picture.Width * picture.Height];
        Array.Fill(nearest, spread * spread);
        foreach (var (from, to) in edges)
        {
            var pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / PieceLength);
            for (var i = 0; i < pieces; i++)
            {
                var piece = new Edge(Vector2.Lerp(from, to, i / (float)pieces), Vector2.Lerp(from, to, (i + 1f) / pieces));
                if (IsExposed(piece, edges))
                    Spread(piece, spread, nearest, picture);
            }
        }

        for (var y = 0; y < picture.Height; y++)
        {
            var row = Array.FindAll(edges, edge => edge.Crosses(y + 0.5f));
            for (var x = 0; x < picture.Width; x++)
            {
                var distance = MathF.Sqrt(nearest[y * picture.Width + x]) / spread;
                picture[x, y] = new Vector4(0.5f + (Encloses(row, new(x + 0.5f, y + 0.5f)) ? distance : -distance) / 2);
            }
        }
    }

    // Contours overlap (the bar of a "t", the strokes of a symbol), and an edge inside the shape would show as a seam.
    private static bool IsExposed(Edge piece, Edge[] edges)
    {
        Vector2 middle = (piece.From + piece.To) / 2, along = Vector2.Normalize(piece.To - piece.From);
        var aside = new Vector2(along.Y, -along.X) * 0.02f;
        return Encloses(edges, middle + aside) != Encloses(edges, middle - aside);
    }

    private static bool Encloses(Edge[] edges, Vector2 point)
    {
        var winding = 0;
        foreach (var edge in edges)
        {
            var (from, to) = edge;
            if (edge.Crosses(point.Y) && from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X) < point.X)
                winding += to.Y > from.Y ? 1 : -1;
        }
        return winding != 0;
    }

    private static void Spread(Edge piece, float spread, float[] nearest, Picture picture)
    {
        var along = piece.To - piece.From;
        var reach = new Rect(Vector2.Min(piece.From, piece.To), Vector2.Max(piece.From, piece.To)).Grow(spread)
            .Intersect(new Rect(Vector2.Zero, new(picture.Width, picture.Height)));
        for (var y = (int)reach.Min.Y; y < reach.Max.Y; y++)
        {
            for (var x = (int)reach.Min.X; x < reach.Max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - piece.From;
                var squared = (offset - along * Math.Clamp(Vector2.Dot(offset, along) / along.LengthSquared(), 0, 1)).LengthSquared();
                if (squared < nearest[y * picture.Width + x])
                    nearest[y * picture.Width + x] = squared;
            }
        }
    }

    public readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public bool Crosses(float y) => From.Y <= y != To.Y <= y;
    }
}
