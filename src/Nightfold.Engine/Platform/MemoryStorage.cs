using System.Text;

namespace Nightfold.Engine;

/// <summary>Files that leave no trace. Hand the same storage to a second simulation to restart the program.</summary>
public sealed class MemoryStorage : IFileStorage
{
    private readonly Dictionary<string, string> files = [];

    public bool Exists(string name) => files.ContainsKey(name);

    public string Read(string name) => files.TryGetValue(name, out string? text) ? text : throw new FileNotFoundException(null, name);

    public string Read(string name, long largest) =>
        Encoding.UTF8.GetByteCount(Read(name)) is var size && size > largest ? throw new FileTooLargeException(name, size, largest) : Read(name);

    public void Write(string name, string text) => files[name] = text;

    public void Rename(string from, string to)
    {
        files[to] = Read(from);
        files.Remove(from);
    }

    public void Delete(string name) => files.Remove(name);
}
