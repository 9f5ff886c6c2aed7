using System.Text;

namespace Nightfold.Engine;

public sealed class DiskStorage(string folder) : IFileStorage
{
    /// <summary>True for whatever has the name, so that a folder or a pipe there is found, and set aside, rather than saved over in vain.</summary>
    public bool Exists(string name) => Path.Exists(PathOf(name));

    public string Read(string name, long largest)
    {
        using var file = OpenToRead(name);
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

    public void Rename(string from, string to)
    {
        if (Directory.Exists(PathOf(from)))
            Directory.Move(PathOf(from), PathOf(to));
        else
            File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    private string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>
    /// A pipe would hold the game up until some other program wrote into it, and a socket or a terminal is no saved file either:
    /// each is refused without a read that could wait.
    /// </summary>
    private FileStream OpenToRead(string name)
    {
        string path = PathOf(name);
        if (Directory.Exists(path))
            throw new NotAFileException(name, "a folder");

        var file = OperatingSystem.IsWindows() ? File.OpenRead(path) : UnixFiles.OpenWithoutWaiting(path);
        if (file.CanSeek)
            return file;

        file.Dispose();
        throw new NotAFileException(name, "a pipe, a socket or a terminal");
    }
}
