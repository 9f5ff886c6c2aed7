/*
 * Holds an image in Raylib's native memory, which stays allocated until Dispose. One comes from a
 * blank sheet, a file or the frame just drawn; Paste and Caption then change it in place, and Save
 * writes it out. Pictures pasted into a sheet are copied, so they can be disposed of separately.
 */
using Raylib_cs;

namespace Nightfold.Desktop;

/// <summary>A picture in memory: what was just drawn, or a sheet of such pictures.</summary>
public sealed class Snapshot : IDisposable
{
    private Raylib_cs.Image image;

    public Snapshot(int width, int height) => image = Raylib.GenImageColor(width, height, Raylib_cs.Color.DarkGray);

    private Snapshot(Raylib_cs.Image image) => this.image = image;

    private Rectangle Whole => new(0, 0, image.Width, image.Height);

    public Vector2 Size => new(image.Width, image.Height);

    public static Snapshot Load(string path) => new(Raylib.LoadImage(path));

    /// <summary>Reads back a frame of that size, before it is presented.</summary>
    public static unsafe Snapshot Take(Vector2 size)
    {
        // Raylib queues its own drawing; without this flush the queued part would be missing from
        // the pixels read back.
        Rlgl.DrawRenderBatchActive();
        var (width, height) = ((int)size.X, (int)size.Y);
        return new(new Raylib_cs.Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    public Engine.Color ColorAt(Vector2 pixel)
    {
        var color = Raylib.GetImageColor(image, (int)pixel.X, (int)pixel.Y);
        // Packs the channels as 0xRRGGBB and drops alpha: red 255, green 128, blue 0 gives
        // 0xFF8000.
        return Engine.Color.Hex(color.R << 16 | color.G << 8 | color.B);
    }

    /// <summary>
    /// Source and target rectangles have the same size, so nothing is scaled.
    /// </summary>
    public void Paste(Snapshot other, Vector2 corner) =>
        Raylib.ImageDraw(ref image, other.image, other.Whole, other.Whole with { Position = corner }, Raylib_cs.Color.White);

    public void Caption(string text) => Raylib.ImageDrawText(ref image, text, 6, 4, 20, Raylib_cs.Color.Black);

    public void Save(string path)
    {
        if (!Raylib.ExportImage(image, path))
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose() => Raylib.UnloadImage(image);
}
