namespace Nightfold.Engine;

/// <summary>The bare file operations of one folder. They throw as the file system does.</summary>
public interface IFileStorage
{
    bool Exists(string name);

    string Read(string name);

    /// <summary>In bytes, as the file lies on the disk.</summary>
    long Size(string name);

    /// <summary>Returns only when the text is safely on the disk.</summary>
    void Write(string name, string text);

    /// <summary>Takes the place of any file of the new name, in one step.</summary>
    void Rename(string from, string to);

    void Delete(string name);
}
