namespace Nightfold.Engine;

/// <summary>Pixels in rows from the top: red, green and blue already multiplied by alpha, then alpha, a byte each.</summary>
public sealed class Picture
{
    public Picture(Vector2 size)
    {
        (Width, Height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        Pixels = new byte[Width * Height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    public Vector4 this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4);
            return new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255;
        }
        set
        {
            var bytes = Vector4.Clamp(value, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            for (var channel = 0; channel < 4; channel++)
                Pixels[(y * Width + x) * 4 + channel] = (byte)bytes[channel];
        }
    }
}
