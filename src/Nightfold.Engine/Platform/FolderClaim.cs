namespace Nightfold.Engine;

/// <summary>
/// One running copy of the game to a data folder. The claim is a lock that the system holds on an open file, so it ends
/// with the program however the program ends: a crash leaves the file behind, but never the lock.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    public const string FileName = "nightfold.lock";

    private readonly FileStream? held;

    private FolderClaim(FileStream? held) => this.held = held;

    /// <summary>False when another copy of the game has the folder. A folder that cannot be written is nobody's, and the claim holds nothing.</summary>
    public static bool TryTake(string folder, out FolderClaim claim)
    {
        claim = new FolderClaim(null);
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, FileName);
            if (Directory.Exists(path))
                SetAside(path);

            // The file is never deleted: whoever deleted it could not be sure that nobody had just opened it, to lock a file that is gone.
            // Nor is it written, so that a lock file that a run as another user left, which this one may read but not write, still locks.
            claim = new FolderClaim(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException fault) when (IsLocked(fault))
        {
            return false;
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault) || fault is ArgumentException or NotSupportedException)
        {
            return true;
        }

        SweepDrafts(folder);
        return true;
    }

    public void Dispose() => held?.Dispose();

    // The system's own code for a file that another program has locked.
    private static bool IsLocked(IOException fault) => OperatingSystem.IsWindows()
        ? (fault.HResult & 0xFFFF) is 32 or 33
        : fault.HResult == (OperatingSystem.IsLinux() ? 11 : 35);

    /// <summary>
    /// A folder under the lock's name would leave every copy without a lock, so it is set aside as an unreadable file is. Of two
    /// copies that start at once, the second finds it gone.
    /// </summary>
    private static void SetAside(string path)
    {
        try
        {
            Directory.Move(path, path + ".unreadable");
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            // Then the lock cannot be had, and the game runs without one as in a folder that cannot be written.
        }
    }

    /// <summary>Nobody else writes here now, so any draft is one that a run killed mid-write left behind.</summary>
    private static void SweepDrafts(string folder)
    {
        try
        {
            foreach (string draft in Directory.EnumerateFiles(folder).Where(path => DataFolder.IsDraft(Path.GetFileName(path))))
                File.Delete(draft);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            // They can wait for the next start.
        }
    }
}
