using System.Text;

namespace Nightfold.Engine;

public sealed class DiskStorage(string folder) : IFileStorage
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public string Read(string name, long largest)
    {
        using var file = File.OpenRead(PathOf(name));
        // What the file system says settles a large file unread; a device or a file in /proc says nothing true, so no more
        // than one byte past the limit is ever taken in.
        if (file.CanSeek && file.Length > largest)
            throw new FileTooLargeException(name, file.Length, largest);

        var (bytes, chunk) = (new MemoryStream(), new byte[64 * 1024]);
        int read;
        while (bytes.Length <= largest && (read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, largest + 1 - bytes.Length))) > 0)
            bytes.Write(chunk, 0, read);
        if (bytes.Length > largest)
            throw new FileTooLargeException(name, null, largest);

        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    public void Write(string name, string text)
    {
        Directory.CreateDirectory(folder);
        using var file = File.Create(PathOf(name));
        file.Write(Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
