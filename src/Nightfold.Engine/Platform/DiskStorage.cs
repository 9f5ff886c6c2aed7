using System.Text;

namespace Nightfold.Engine;

public sealed class DiskStorage(string folder) : IFileStorage
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public long Size(string name) => new FileInfo(PathOf(name)).Length;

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
