/*
 * Draws a mesh into a small picture with a software rasteriser and a depth buffer. Render has
 * Project turn, light and scale the vertices, then Fill draws them as triangles into buffers
 * larger than the result. Averaging those down smooths the edges and leaves each colour multiplied
 * by its coverage, which Inked relies on when it lays the outline beneath. The mesh is fetched on
 * the first Render and kept for later ones.
 */
namespace Nightfold.Engine;

/// <summary>A mesh, lit from the upper left and inked round. It is small enough to draw on the processor, so it needs no window.</summary>
internal sealed class ModelIcon(Func<Mesh> source, float yaw, float pitch) : Icon
{
    private const int Oversampling = 3;
    /// <summary>As a share of the icon's width.</summary>
    private const float InkWidth = 0.03f;

    private static readonly Vector3 Ink = new(0.09f, 0.06f, 0.04f);
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, -0.75f, 0.55f));
    private static readonly Vector3 Shade = new(0.8f, 0.8f, 0.9f), Sunlit = new(1.34f, 1.3f, 1.2f);

    private readonly Lazy<Mesh> mesh = new(source);

    public override Picture Render(int resolution)
    {
        var side = resolution * Oversampling;
        var (colors, depths) = (new Vector4[side * side], new float[side * side]);
        Array.Fill(depths, float.MinValue);

        var corners = Project(side);
        // Each three consecutive vertices form a triangle, so the vertex count has to be a
        // multiple of three.
        for (var i = 0; i < corners.Length; i += 3)
            Fill(corners[i], corners[i + 1], corners[i + 2], side, colors, depths);

        var small = new Vector4[resolution * resolution];
        // At resolution 32 the side is 96, so pixel 500 (row 5, column 20) adds a ninth of itself
        // to row 1, column 6, index 38.
        for (var i = 0; i < colors.Length; i++)
            small[i / side / Oversampling * resolution + i % side / Oversampling] += colors[i] / (Oversampling * Oversampling);
        return Inked(small, resolution);
    }

    /// <summary>The lit corners in pixels, with z toward the viewer.</summary>
    private Corner[] Project(int side)
    {
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(pitch));
        // Flipping y makes it run down as in pictures; flipping x as well makes this a half turn,
        // not a mirror image. Lengths stay the same, so normals can go through this matrix too.
        var view = turn * Matrix4x4.CreateScale(-1, -1, 1);
        var vertices = mesh.Value.Vertices.ToArray();
        var points = Array.ConvertAll(vertices, vertex => Vector3.Transform(vertex.Position, view));
        Vector3 min = points.Aggregate(Vector3.Min), max = points.Aggregate(Vector3.Max);
        // The longer side fills 91% of the picture, leaving one and a half ink widths free at
        // either end for the outline.
        var scale = side * (1 - 3 * InkWidth) / Math.Max(max.X - min.X, max.Y - min.Y);

        return [.. vertices.Zip(points, (vertex, point) =>
        {
            var light = Vector3.Lerp(Shade, Sunlit, Math.Max(0, Vector3.Dot(Vector3.TransformNormal(vertex.Normal, view), ToLight)));
            var color = Vector3.Min(Vector3.One, new Vector3(vertex.Color.R, vertex.Color.G, vertex.Color.B) * light);
            return new Corner((point - (min + max) / 2) * scale + new Vector3(side / 2f), color);
        })];
    }

    private static void Fill(Corner a, Corner b, Corner c, int side, Vector4[] colors, float[] depths)
    {
        // The sign depends on the winding, but it cancels out in the weights below, so triangles
        // facing either way are drawn and depth alone decides.
        var area = Cross(b.At - a.At, c.At - a.At);
        if (Math.Abs(area) < 1e-4f)
            return;

        Vector3 min = Vector3.Min(a.At, Vector3.Min(b.At, c.At)), max = Vector3.Max(a.At, Vector3.Max(b.At, c.At));
        // The loops need no clamping because Project keeps the corners inside the picture.
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                float ofA = Cross(b.At - point, c.At - point) / area, ofB = Cross(c.At - point, a.At - point) / area, ofC = 1 - ofA - ofB;
                var depth = a.At.Z * ofA + b.At.Z * ofB + c.At.Z * ofC;
                if (ofA >= 0 && ofB >= 0 && ofC >= 0 && depth > depths[y * side + x])
                    (depths[y * side + x], colors[y * side + x]) = (depth, new(a.Color * ofA + b.Color * ofB + c.Color * ofC, 1));
            }
        }
    }

    private static Picture Inked(Vector4[] pixels, int side)
    {
        var picture = new Picture(new(side));
        var width = InkWidth * side;
        var reach = (int)width + 1;
        for (var i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, side);
            var ink = pixels[i].W;
            for (var v = Math.Max(0, y - reach); v <= Math.Min(side - 1, y + reach) && ink < 0.99f; v++)
            {
                // Ink is full up to the width and fades over one more pixel: at 64 pixels the
                // width is 1.92, so a solid pixel 2 away gives 0.92.
                for (var u = Math.Max(0, x - reach); u <= Math.Min(side - 1, x + reach); u++)
                    ink = Math.Max(ink, pixels[v * side + u].W * Math.Min(1, width + 1 - float.Hypot(u - x, v - y)));
            }
            // Ink only fills what the model leaves uncovered: a pixel with coverage 0.25 under
            // full ink gets 0.75 of it and ends opaque.
            picture[x, y] = pixels[i] + new Vector4(Ink, 1) * ink * (1 - pixels[i].W);
        }
        return picture;
    }

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;

    private readonly record struct Corner(Vector3 At, Vector3 Color);
}
