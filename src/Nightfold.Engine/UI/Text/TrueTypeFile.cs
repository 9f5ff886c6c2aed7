/*
 * Turns the bytes of a TrueType font into glyph numbers, advances and flattened outlines. The
 * constructor indexes the tables by tag, and later lookups start from those offsets and read
 * big-endian numbers. Callers take a number from GlyphOf and pass it to Advance and Contours.
 * Contours hands the glyph to Read, which decodes its points or recurses into its parts, passing a
 * placement matrix down and one shared list to fill. The fields are not written after
 * construction.
 */
using System.Buffers.Binary;
using System.Text;

namespace Nightfold.Engine;

/// <summary>Reads the character map, advances and outlines of a TrueType font. Lengths come out in ems, with y down.</summary>
internal sealed class TrueTypeFile
{
    private const int OnCurve = 1, ShortX = 2, ShortY = 4, Repeats = 8, SameX = 16, SameY = 32;
    private const int WordOffsets = 1, Scaled = 8, MoreParts = 32, ScaledPerAxis = 64, FullMatrix = 128;
    private const int CurveSteps = 6;

    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];
    private readonly float em;

    public TrueTypeFile(byte[] data)
    {
        this.data = data;
        // The directory starts at byte 12 with 16 bytes an entry: a four-letter tag, and 8 bytes
        // in, the table's offset from the start of the file.
        for (int i = 0, entry = 12; i < U16(4); i++, entry += 16)
            tables[Encoding.ASCII.GetString(data, entry, 4)] = I32(entry + 8);
        em = U16(tables["head"] + 18);
    }

    public float CapHeight => I16(tables["OS/2"] + 88) / em;

    /// <summary>
    /// Glyphs past the last metric share its advance: with 3 metrics, glyph 10 reads entry 2.
    /// </summary>
    public float Advance(int glyph) => U16(tables["hmtx"] + 4 * Math.Min(glyph, U16(tables["hhea"] + 34) - 1)) / em;

    /// <summary>The glyph of a character, or 0 (the font's "missing" box).</summary>
    public int GlyphOf(char character)
    {
        var map = tables["cmap"];
        for (int i = 0, record = map + 4; i < U16(map + 2); i++, record += 8)
        {
            // LookUp understands format 4 alone, so subtables of other formats are passed over.
            if (U16(map + I32(record + 4)) == 4)
                return LookUp(map + I32(record + 4), character);
        }
        return 0;
    }

    public List<Vector2[]> Contours(int glyph)
    {
        var contours = new List<Vector2[]>();
        // Flipping y gives an unmirrored glyph a negative determinant, which ReadPoints relies on
        // to spot mirrored parts.
        Read(glyph, Matrix3x2.CreateScale(1 / em, -1 / em), contours);
        return contours;
    }

    private int LookUp(int segments, char character)
    {
        int stride = U16(segments + 6), ends = segments + 14;
        for (var end = ends; end < ends + stride; end += 2)
        {
            if (U16(end) < character)
                continue;

            int start = U16(end + stride + 2), delta = U16(end + 2 * stride + 2), range = end + 3 * stride + 2;
            // Segments are sorted by their ends, so the first to reach the character is the only
            // candidate; a start beyond it means a gap.
            if (start > character)
                return 0;
            // A range offset counts from its own place in the file. Without one the delta applies
            // to the character, wrapping at 65536: 65 with delta 65507 gives glyph 36.
            var glyph = U16(range) == 0 ? character : U16(range + U16(range) + 2 * (character - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    /// <summary>
    /// The short form stores offsets halved, so 150 means byte 300.
    /// </summary>
    private int Location(int glyph) =>
        tables["glyf"] + (U16(tables["head"] + 50) == 0 ? 2 * U16(tables["loca"] + 2 * glyph) : I32(tables["loca"] + 4 * glyph));

    private void Read(int glyph, Matrix3x2 placement, List<Vector2[]> contours)
    {
        var at = Location(glyph);
        // Equal neighbouring offsets mean no outline, as for a space, and there is no header to
        // read.
        if (at == Location(glyph + 1))
            return;

        if (I16(at) < 0)
            ReadParts(at + 10, placement, contours);
        else
            ReadPoints(at + 10, I16(at), placement, contours);
    }

    // Accented letters are other glyphs put together.
    private void ReadParts(int at, Matrix3x2 placement, List<Vector2[]> contours)
    {
        int flags;
        do
        {
            flags = Next();
            var glyph = (ushort)Next();
            var part = Matrix3x2.Identity;
            part.Translation = (flags & WordOffsets) != 0 ? new(Next(), Next()) : new((sbyte)data[at++], (sbyte)data[at++]);
            if ((flags & Scaled) != 0)
                part.M11 = part.M22 = Fraction();
            else if ((flags & ScaledPerAxis) != 0)
                (part.M11, part.M22) = (Fraction(), Fraction());
            else if ((flags & FullMatrix) != 0)
                (part.M11, part.M12, part.M21, part.M22) = (Fraction(), Fraction(), Fraction(), Fraction());
            // The part's own matrix applies first, then that of the glyph holding it, so nested
            // parts accumulate.
            Read(glyph, part * placement, contours);
        }
        while ((flags & MoreParts) != 0);

        int Next() => I16((at += 2) - 2);
        float Fraction() => Next() / 16384f;
    }

    private void ReadPoints(int ends, int count, Matrix3x2 placement, List<Vector2[]> contours)
    {
        var at = ends + 2 * count;
        // The last contour's end is the index of the last point, hence one more flag than that.
        var flags = new byte[U16(at - 2) + 1];
        at += 2 + U16(at);
        for (var i = 0; i < flags.Length;)
        {
            var flag = data[at++];
            // A repeat byte counts extra copies: 3 fills four entries.
            for (var copies = (flag & Repeats) != 0 ? data[at++] : 0; copies >= 0; copies--)
                flags[i++] = flag;
        }

        var points = new Vector2[flags.Length];
        // All x deltas precede all y deltas, and both calls advance the same position, so their
        // order matters.
        ReadAxis(0, ShortX, SameX);
        ReadAxis(1, ShortY, SameY);
        // Ends of 3 and 7 give the ranges 0..4 and 4..8.
        for (int i = 0, first = 0; i < count; first = U16(ends + 2 * i++) + 1)
        {
            var range = first..(U16(ends + 2 * i) + 1);
            var contour = Array.ConvertAll(Flatten(points[range], flags[range]), point => Vector2.Transform(point, placement));
            // A mirrored part would otherwise wind the wrong way and cancel whatever it overlaps.
            if (placement.GetDeterminant() > 0)
                Array.Reverse(contour);
            contours.Add(contour);
        }

        void ReadAxis(int axis, int isShort, int same)
        {
            for (int i = 0, value = 0; i < flags.Length; i++)
            {
                // For a one-byte delta the second flag is its sign; for a long one it means
                // unchanged, with no bytes stored.
                if ((flags[i] & isShort) != 0)
                    value += (flags[i] & same) != 0 ? data[at++] : -data[at++];
                else if ((flags[i] & same) == 0)
                    value += I16((at += 2) - 2);
                points[i][axis] = value;
            }
        }
    }

    // Two control points in a row imply a point on the curve halfway between them.
    private static Vector2[] Flatten(Vector2[] points, byte[] flags)
    {
        var line = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            if ((flags[i] & OnCurve) != 0)
            {
                line.Add(point);
                continue;
            }

            Vector2 from = End((i + points.Length - 1) % points.Length), to = End((i + 1) % points.Length);
            // Step 0 is left out because the curve's start is already added by the neighbour
            // before it.
            for (var step = 1; step <= CurveSteps; step++)
            {
                var t = step / (float)CurveSteps;
                line.Add(Vector2.Lerp(Vector2.Lerp(from, point, t), Vector2.Lerp(point, to, t), t));
            }

            Vector2 End(int neighbour) => (flags[neighbour] & OnCurve) != 0 ? points[neighbour] : (points[neighbour] + point) / 2;
        }
        return [.. line];
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));
    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
