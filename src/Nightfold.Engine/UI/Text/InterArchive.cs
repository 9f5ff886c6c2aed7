using System.Buffers.Binary;
using System.Text;

namespace Nightfold.Engine;

/// <summary>The embedded font archive: an index of (name, offset, length) entries, then the font files one after another.</summary>
internal static class InterArchive
{
    // A TrueType file opens with a 12-byte header, and these list their GDEF table first.
    private const int HeaderLength = 12;

    public static byte[] Read(string weight)
    {
        using var stream = typeof(InterArchive).Assembly.GetManifestResourceStream("Inter.archive")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);

        ReadOnlySpan<byte> archive = bytes;
        var name = Encoding.ASCII.GetBytes($"/Assets/Inter-{weight}.ttf");
        var entry = archive[(archive.IndexOf(name) + name.Length)..];
        var files = entry[(entry.IndexOf("GDEF"u8) - HeaderLength)..];
        return files.Slice(BinaryPrimitives.ReadInt32LittleEndian(entry), BinaryPrimitives.ReadInt32LittleEndian(entry[4..])).ToArray();
    }
}
