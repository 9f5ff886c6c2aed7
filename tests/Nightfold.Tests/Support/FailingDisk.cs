namespace Nightfold.Tests;

/// <summary>
/// A disk that fails the way a full or locked one does. At the "write" stage it fills up halfway through the draft; at the
/// "rename" stage it refuses to put the draft in place. Only the writes of the named file fail, or every write without one.
/// </summary>
internal sealed class FailingDisk(IFileStorage disk, string stage, string? file = null) : IFileStorage
{
    public bool Exists(string name) => disk.Exists(name);
    public string Read(string name, long largest) => disk.Read(name, largest);
    public void Delete(string name) => disk.Delete(name);

    public void Write(string name, string text)
    {
        bool fails = stage == "write" && name.StartsWith(file ?? "");
        disk.Write(name, fails ? text[..(text.Length / 2)] : text);
        if (fails)
            throw new IOException("The disk is full.");
    }

    public void Rename(string from, string to)
    {
        if (stage == "rename" && to == (file ?? to))
            throw new UnauthorizedAccessException("The file is in use.");
        disk.Rename(from, to);
    }
}
