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
        var key = (icon, Resolution(icon, pixels));
        if (!cells.TryGetValue(key, out var cell))
            cells[key] = cell = Store(icon.Render(key.Item2));
        return cell;
    }

    /// <summary>
    /// Renders the icons that are missing, side by side on all processors, and stores them in the order given: a page's first
    /// frame can hold a hundred letters.
    /// </summary>
    public void Prepare(IEnumerable<(Icon Icon, float Pixels)> wanted)
    {
        var missing = wanted.Select(entry => (entry.Icon, Resolution(entry.Icon, entry.Pixels)))
            .Distinct().Where(key => !cells.ContainsKey(key)).ToArray();
        if (missing.Length < 2)
            return;

        var pictures = new Picture[missing.Length];
        Parallel.For(0, missing.Length, i => pictures[i] = missing[i].Icon.Render(missing[i].Item2));
        for (var i = 0; i < missing.Length; i++)
            cells[missing[i]] = Store(pictures[i]);
    }

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    // A distance field stays sharp when enlarged; a model's picture may only be reduced, and by half at most.
    private static int Resolution(Icon icon, float pixels) => icon is Silhouette
        ? pixels <= 64 ? 48 : 128
        : Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)pixels), 32, 256);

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
