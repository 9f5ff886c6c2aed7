using System.Text.RegularExpressions;

namespace Nightfold.Engine;

/// <summary>The player's saved files. Reading and writing throw what <see cref="IsFileFault"/> knows, for the caller to report.</summary>
public sealed partial class DataFolder(IFileStorage storage, Logbook log)
{
    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Whether a file of the folder is one of the drafts that <see cref="Replace"/> writes, by its name alone.</summary>
    public static bool IsDraft(string fileName) => DraftName().IsMatch(fileName);

    public bool Exists(string name) => storage.Exists(name);

    /// <summary>Reads a file only when it is no larger than what its owner could have written, so that a huge one costs nothing.</summary>
    /// <exception cref="FileTooLargeException">The file holds more than <paramref name="largest"/> bytes.</exception>
    public string Read(string name, long largest) => storage.Read(name, largest);

    public void Delete(string name) => storage.Delete(name);

    /// <summary>Whatever goes wrong, and whenever, the file is either the old one or a new one, whole: even while someone else writes it too.</summary>
    public void Replace(string name, string text)
    {
        // Each write has a draft of its own, so that a second copy of the game cannot empty the draft that this one is about to put in place.
        string draft = $"{name}.{Guid.NewGuid():N}.tmp";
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

    /// <summary>Whether a file can be saved here now: one is put in place as <see cref="Replace"/> would, then taken away.</summary>
    public bool CanWrite()
    {
        const string Trial = "nightfold.trial";
        try
        {
            Replace(Trial, "");
            storage.Delete(Trial);
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            log.Warning("Nothing can be saved in the data folder.", fault.Message);
            return false;
        }
    }

    /// <summary>Moves an unreadable file out of the way, where its owner can still look into it.</summary>
    /// <returns>False, with the reason in the log, when it has to stay where it is, as in a folder that cannot be changed.</returns>
    public bool SetAside(string name)
    {
        try
        {
            storage.Rename(name, name + ".unreadable");
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            log.Warning($"{name} could not be set aside as {name}.unreadable, and stays as it is.", fault.Message);
            return false;
        }
    }

    [GeneratedRegex(@"^.+\.[0-9a-f]{32}\.tmp$")]
    private static partial Regex DraftName();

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
