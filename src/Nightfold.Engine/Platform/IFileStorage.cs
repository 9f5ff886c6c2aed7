namespace Nightfold.Engine;

/// <summary>The bare file operations of one folder. They throw as the file system does.</summary>
public interface IFileStorage
{
    bool Exists(string name);

    /// <summary>Reads no more than <paramref name="largest"/> bytes, whatever size the file claims: a device or a file that grows is cut short too.</summary>
    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="largest"/> bytes.</exception>
    string Read(string name, long largest);

    /// <summary>Returns only when the text is safely on the disk.</summary>
    void Write(string name, string text);

    /// <summary>Takes the place of any file of the new name, in one step.</summary>
    void Rename(string from, string to);

    void Delete(string name);
}
