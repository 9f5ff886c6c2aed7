using System.Collections.Concurrent;

namespace Nightfold.Engine;

/// <summary>One weight of the game's font. It needs no window, so tests measure text exactly as the player sees it.</summary>
public sealed class Typeface
{
    private readonly TrueTypeFile file;
    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];

    private Typeface(string weight)
    {
        file = new TrueTypeFile(InterArchive.Read(weight));
        CapHeight = file.CapHeight;
    }

    public static Typeface Regular { get; } = new("Medium");
    public static Typeface Bold { get; } = new("Bold");

    /// <summary>Height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    public Glyph this[char character] => glyphs.GetOrAdd(character, static (character, file) => Load(character, file), file);

    public bool Has(char character) => file.GlyphOf(character) != 0;

    private static Glyph Load(char character, TrueTypeFile file)
    {
        var glyph = file.GlyphOf(character);
        var contours = file.Contours(glyph);
        return new Glyph(file.Advance(glyph), contours.Count > 0 ? new Silhouette(contours) : null);
    }
}

/// <summary>A letter's width and shape, in ems from the pen's place on the baseline. A space has no shape.</summary>
public sealed record Glyph(float Advance, Silhouette? Shape);
