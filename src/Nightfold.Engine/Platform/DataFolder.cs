namespace Nightfold.Engine;

/// <summary>The player's saved files. Reading and writing throw what <see cref="IsFileFault"/> knows, for the caller to report.</summary>
public sealed class DataFolder(IFileStorage storage, Logbook log)
{
    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public bool Exists(string name) => storage.Exists(name);

    /// <summary>Reads a file only when it is no larger than what its owner could have written, so that a huge one costs nothing.</summary>
    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="largest"/> bytes.</exception>
    public string Read(string name, long largest)
    {
        long size = storage.Size(name);
        return size <= largest ? storage.Read(name) : throw new FileTooLargeException(name, size, largest);
    }

    public void Delete(string name) => storage.Delete(name);

    /// <summary>Whatever goes wrong, and whenever, the file is either the old one or the new one, whole.</summary>
    public void Replace(string name, string text)
    {
        string draft = name + ".tmp";
        try
        {
            storage.Write(draft, text);
            storage.Rename(draft, name);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Tidy(() => storage.Delete(draft));
            throw;
        }
    }

    /// <summary>Moves an unreadable file out of the way, where its owner can still look into it.</summary>
    public void SetAside(string name) => Tidy(() => storage.Rename(name, name + ".unreadable"));

    private void Tidy(Action chore)
    {
        try
        {
            chore();
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            log.Warning("The data folder could not be tidied.", fault.Message);
        }
    }
}
