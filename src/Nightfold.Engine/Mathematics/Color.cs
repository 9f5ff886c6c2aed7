/*
 * Holds a colour as four plain floats and mixes it channel by channel, directly on the sRGB
 * values. Nothing limits the results, so a shade above 1 can push a channel past 1.
 */
namespace Nightfold.Engine;

/// <summary>A colour as a painter would name it (sRGB), 0 to 1 a channel.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Alpha is mixed like the other channels, and t is held to 0..1. Halfway from Clear to White
    /// is therefore a half-transparent grey, 0.5 in each channel.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t));
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Brighter or darker; the alpha stays.</summary>
    public static Color operator *(Color color, float shade) => new(color.R * shade, color.G * shade, color.B * shade, color.A);

    /// <summary>
    /// Tints one colour with another; unlike shading by a number, this multiplies alpha too.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
