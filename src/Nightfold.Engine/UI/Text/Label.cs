using System.Globalization;

namespace Nightfold.Engine;

/// <summary>Text, centred from top to bottom. It wraps at spaces, and shrinks a little where a translation needs more room.</summary>
public sealed class Label : Widget
{
    private const float LineHeight = 1.28f;
    private const float SmallestShare = 0.7f;
    private const float ShrinkStep = 0.95f;

    private readonly TextLines lines = new();
    private (float Size, Typeface? Typeface, float Tracking, float Limit) brokenFor;
    private char[] characters = new char[16];
    private int length;
    private string? text = "";

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public float FontSize { get; set => Set(ref field, value); } = 20;
    public Typeface Typeface { get; set => Set(ref field, value); } = Typeface.Regular;
    public Color Color { get; set => Set(ref field, value); } = Color.White;
    /// <summary>A soft shadow keeps text legible straight over the world.</summary>
    public Color? Shadow { get; set => Set(ref field, value); }
    public Alignment Align { get; set => Set(ref field, value); } = Alignment.Centre;
    public bool Wraps { get; set => Set(ref field, value); } = true;
    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get; set => Set(ref field, value); }

    /// <summary>The text does not fit its rectangle even at its smallest.</summary>
    public bool Overflows => !Fit(Rect.Area.Size, out _);

    private ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>Shows a text without making a string of it: for counters and clocks.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;

        if (value.Length > characters.Length)
            characters = new char[value.Length];
        value.CopyTo(characters);
        (length, text, brokenFor) = (value.Length, null, default);
        Invalidate();
    }

    /// <summary>Shows a whole number between two short texts ("×3", "75%") and allocates nothing.</summary>
    public void SetNumber(int number, string prefix = "", string suffix = "")
    {
        Span<char> buffer = stackalloc char[prefix.Length + suffix.Length + 11];
        prefix.CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out var digits, provider: CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        SetText(buffer[..(prefix.Length + digits + suffix.Length)]);
    }

    internal override Vector2 Measure(float width)
    {
        Fit(new(width, float.PositiveInfinity), out var size);
        return new(lines.Width * size, (lines.Count * size + FontSize - size) * LineHeight);
    }

    internal override void Paint(Rect area, in PaintStyle style, List<Quad> quads)
    {
        Fit(area.Size, out var size);
        if (Shadow is { } shadow)
            PaintLines(area, size, Ink(shadow, style) with { Softness = size * 0.2f }, drop: 0.06f, style, quads);
        PaintLines(area, size, Ink(Color, style), drop: 0, style, quads);

        static Quad Ink(Color color, in PaintStyle style) => new(default, style.Transform, style.Clip, style.Fade(color));
    }

    private void PaintLines(Rect area, float size, Quad letter, float drop, in PaintStyle style, List<Quad> quads)
    {
        var baseline = area.Centre.Y + size * (Typeface.CapHeight / 2 + drop - (lines.Count - 1) * LineHeight / 2);
        for (var i = 0; i < lines.Count; i++, baseline += size * LineHeight)
        {
            var pen = style.Snap(new(area.Min.X + (area.Width - lines[i].Width * size) * Align.Lead(), baseline));
            foreach (var character in Characters[lines[i].Start..lines[i].End])
            {
                var glyph = Typeface[character];
                if (glyph.Shape != null)
                    quads.Add(letter with { Area = Engine.Rect.At(pen, new(size)), Icon = glyph.Shape });
                pen.X += (glyph.Advance + Tracking) * size;
            }
        }
    }

    /// <summary>Breaks the text at the largest size that fits the box, or at the smallest allowed.</summary>
    private bool Fit(Vector2 box, out float size)
    {
        for (size = FontSize; ; size *= ShrinkStep)
        {
            var key = (size, Typeface, Tracking, Limit: Wraps ? box.X / size : float.PositiveInfinity);
            if (key != brokenFor)
                lines.Break(Characters, Typeface, Tracking, key.Limit);
            brokenFor = key;

            // The gap under the last line may hang out of the box.
            if (lines.FitsIn(box.X / size) && ((lines.Count - 1) * LineHeight + 1) * size <= box.Y)
                return true;
            if (size * ShrinkStep < FontSize * SmallestShare)
                return length == 0;
        }
    }
}
