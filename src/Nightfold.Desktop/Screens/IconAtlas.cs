using Raylib_cs;

namespace Nightfold.Desktop;

/// <summary>One texture for every letter and icon. Each is rendered when first drawn, at a resolution near the size it shows at.</summary>
internal sealed unsafe class IconAtlas : IDisposable
{
    private const int Side = 2048;
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<(Icon, int Resolution), Rect> cells = [];
    private int shelfX, shelfY, shelfHeight;

    public IconAtlas()
    {
        Texture = Rlgl.LoadTexture(null, Side, Side, Format, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = Texture, Mipmaps = 1 }, TextureFilter.Bilinear);
    }

    public uint Texture { get; }

    /// <summary>Goes up when the atlas fills and starts over, which makes all earlier places worthless.</summary>
    public int Generation { get; private set; }

    /// <summary>The texture coordinates of an icon that shows <paramref name="pixels"/> wide.</summary>
    public Rect Place(Icon icon, float pixels)
    {
        // A distance field stays sharp when enlarged; a model's picture may only be reduced, and by half at most.
        var resolution = icon is Silhouette
            ? pixels <= 64 ? 48 : 128
            : Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)pixels), 32, 256);
        if (!cells.TryGetValue((icon, resolution), out var cell))
            cells[(icon, resolution)] = cell = Store(icon.Render(resolution));
        return cell;
    }

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    private Rect Store(Picture picture)
    {
        int width = picture.Width + 2, height = picture.Height + 2;
        if (shelfX + width > Side)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > Side)
        {
            (shelfX, shelfY, shelfHeight) = (0, 0, 0);
            cells.Clear();
            Generation++;
        }

        // An empty pixel all round keeps the neighbours from bleeding in.
        var framed = new byte[width * height * 4];
        for (var y = 0; y < picture.Height; y++)
            Array.Copy(picture.Pixels, y * picture.Width * 4, framed, ((y + 1) * width + 1) * 4, picture.Width * 4);
        fixed (byte* pixels = framed)
            Rlgl.UpdateTexture(Texture, shelfX, shelfY, width, height, Format, pixels);

        var cell = Rect.At(new Vector2(shelfX + 1, shelfY + 1) / Side, new Vector2(picture.Width, picture.Height) / Side);
        (shelfX, shelfHeight) = (shelfX + width, Math.Max(shelfHeight, height));
        return cell;
    }
}
