/*
 * Turns a canvas's quads into triangles for CanvasShader and keeps them on the graphics card.
 * Update compares what it holds with the canvas and the atlas, and only on a difference has the
 * missing icons rendered, rebuilds all corners and uploads them. Draw then issues one call for the
 * lot, with the shader, texture and blending already set by CanvasRenderer.
 */
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Nightfold.Desktop;

/// <summary>A canvas's quads on the graphics card. They are sent again only after the canvas has changed.</summary>
internal sealed unsafe class CanvasMesh : IDisposable
{
    /// <summary>
    /// The fragment shader tells these apart by comparing with 0.5 and 1.5, so both sides must
    /// change together.
    /// </summary>
    private const float Box = 0, DistanceField = 1, Photo = 2;
    private const int Attributes = 6;

    /// <summary>
    /// Two triangles, as fractions of the quad's width and height.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private readonly List<Corner> corners = [];
    private readonly uint array = Rlgl.LoadVertexArray();
    private (Canvas? Canvas, int Version, int Generation) held;
    private uint buffer;
    private int capacity;

    public void Update(Canvas canvas, IconAtlas atlas)
    {
        // The generation is read before any icon is placed. If the atlas starts over during the
        // rebuild, the held value is already out of date and the next Update builds again.
        var wanted = (canvas, canvas.Version, atlas.Generation);
        if (held == wanted)
            return;

        held = wanted;
        corners.Clear();
        atlas.Prepare(IconsOf(canvas));
        foreach (ref readonly var quad in canvas.Quads)
            Add(quad, canvas.PixelsPerUnit, atlas);
        Upload();
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(0, corners.Count);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(array);
    }

    private static List<(Icon, float)> IconsOf(Canvas canvas)
    {
        List<(Icon, float)> icons = [];
        foreach (ref readonly var quad in canvas.Quads)
        {
            if (quad.Icon is { } icon)
                icons.Add((icon, quad.Area.Width * canvas.PixelsPerUnit));
        }
        return icons;
    }

    private void Add(in Quad quad, float pixelsPerUnit, IconAtlas atlas)
    {
        var (area, icon) = (quad.Area, quad.Icon);
        // A box is drawn larger than its area to leave room for the fading edge: a softness of 8
        // fades out 4 units beyond the edge, and the box grows by 5.
        var cover = icon == null ? area.Grow(quad.Softness / 2 + 1) : new Rect(area.PointAt(icon.Extent.Min), area.PointAt(icon.Extent.Max));
        var cell = icon == null ? default : atlas.Place(icon, area.Width * pixelsPerUnit);
        var shape = icon switch
        {
            null => new Vector4(Box, quad.Radius, quad.BorderWidth, quad.Softness),
            Silhouette => new Vector4(DistanceField, 2 * Silhouette.Spread * area.Width, 0, quad.Softness),
            _ => new Vector4(Photo, 0, 0, 0),
        };

        foreach (var corner in Corners)
        {
            var point = cover.PointAt(corner);
            // Measured against the area, not the grown cover, so it can pass 0 and 1: a box 100
            // high, grown by 5, runs from -0.05 to 1.05. The shader clamps the colour that
            // results.
            var shade = ((point - area.Min) / area.Size)[quad.ShadesSideways ? 0 : 1];
            // The position on the canvas is transformed but the offset from the centre is not, so
            // the shader measures edges in the quad's own upright frame.
            corners.Add(new Corner(
                Pair(Vector2.Transform(point, quad.Transform), point - area.Centre),
                icon == null ? new Vector4(area.Size / 2, quad.Sweep, 0) : new Vector4(cell.PointAt(corner), quad.Sweep, 0),
                shape,
                Pair(quad.Clip.Min, quad.Clip.Max),
                Vector4.Lerp(Premultiplied(quad.Color), Premultiplied(quad.EndColor), shade),
                Premultiplied(quad.BorderColor)));
        }
    }

    private void Upload()
    {
        if (corners.Count > capacity)
        {
            // Takes the list's spare room too, so that a growing canvas does not need a new buffer
            // each time.
            capacity = corners.Capacity;
            Rlgl.EnableVertexArray(array);
            Rlgl.UnloadVertexBuffer(buffer);
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Corner), true);
            for (var i = 0; i < Attributes; i++)
            {
                // Attribute i is the i-th Vector4 of Corner, 16 bytes apart. The array remembers
                // the buffer it was pointed at, so a new buffer needs this again.
                Rlgl.SetVertexAttribute((uint)i, 4, Rlgl.FLOAT, false, sizeof(Corner), i * sizeof(Vector4));
                Rlgl.EnableVertexAttribute((uint)i);
            }
            Rlgl.DisableVertexArray();
        }

        if (corners.Count == 0)
            return;
        fixed (Corner* data = CollectionsMarshal.AsSpan(corners))
            Rlgl.UpdateVertexBuffer(buffer, data, corners.Count * sizeof(Corner), 0);
    }

    private static Vector4 Pair(Vector2 first, Vector2 second) => new(first, second.X, second.Y);
    /// <summary>
    /// Blending premultiplied colours keeps a fade to transparent from picking up the hidden colour
    /// of the clear end.
    /// </summary>
    private static Vector4 Premultiplied(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    /// <summary>The vertex of <see cref="CanvasShader"/>, where the fields are explained.</summary>
    private readonly record struct Corner(Vector4 Place, Vector4 Source, Vector4 Shape, Vector4 Clip, Vector4 Fill, Vector4 Border);
}
