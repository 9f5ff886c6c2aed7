using System.Text.Json;
using static Nightfold.Game.NightCheckpointSaveManager;

namespace Nightfold.Game;

/// <summary>The checkpoint on disk, and the flag that says it is there. Every failure is logged and none is thrown.</summary>
internal static class CheckpointFile
{
    /// <summary>
    /// Bytes. A fold built full, all its hundred cells floored and walled with a torch on each side of every wall, writes 257 kB
    /// (<c>./dev bench checkpoint</c>); a file of many times that was not written by the game, and is set aside unread.
    /// </summary>
    public const long LargestFile = 4 << 20;

    public const string UnsavedNotice = "notice_night_unsaved", UnreadableNotice = "notice_night_unreadable";

    /// <summary>Whether there is a night to continue: the flag says so, and the file reads whole.</summary>
    public static bool CanContinue => Continuable is not null;

    /// <summary>The night to continue, where there is one.</summary>
    public static SaveData? Continuable => SaveFlags.HasSave ? Load(sayWhatIsMadeGood: false) : null;

    /// <summary>
    /// A failure at any stage leaves no night that the flag and the file disagree on, and the player is told. One in writing the
    /// file leaves the earlier checkpoint as it was.
    /// </summary>
    public static bool TryWrite(SaveData save)
    {
        try
        {
            Data.Replace(SaveFileName, CheckpointFormat.Write(save));
        }
        catch (Exception fault) when (IsExpected(fault))
        {
            Log.Error($"NightCheckpointSaveManager: save failed. {fault.Message}");
            Notices.Tell(UnsavedNotice);
            return false;
        }

        Settings.SetInt(SaveExistsKey, 1);
        Settings.Save();
        if (Settings.IsSaved(SaveExistsKey))
            return true;

        // A night that the next start would not find is not offered in this run either, and the file without its flag goes.
        Log.Error("NightCheckpointSaveManager: save failed. The settings that mark the night as saved could not be written.");
        Settings.Delete(SaveExistsKey);
        Delete();
        Notices.Tell(UnsavedNotice);
        return false;
    }

    /// <summary>
    /// The checkpoint, read whole, or null. One that is missing or unreadable is forgotten, so that nothing offers it again:
    /// the file is set aside, the flag cleared, and the player told.
    /// </summary>
    /// <param name="sayWhatIsMadeGood">Off for a look before the restore, which would only log the same again.</param>
    public static SaveData? Load(bool sayWhatIsMadeGood = true)
    {
        if (!Data.Exists(SaveFileName))
        {
            Log.Warning("NightCheckpointSaveManager: SaveExistsKey is true, but save file is missing. Clearing stale flag.");
            Forget();
            return null;
        }

        try
        {
            return CheckpointFormat.Read(Data.Read(SaveFileName, LargestFile), note =>
            {
                if (sayWhatIsMadeGood)
                    Log.Warning($"NightCheckpoint: {note}");
            });
        }
        catch (Exception fault) when (IsExpected(fault))
        {
            Log.Error($"NightCheckpointSaveManager: load failed. {fault.Message}");
            Data.SetAside(SaveFileName);
            Forget();
            return null;
        }
    }

    public static void Delete()
    {
        try
        {
            Data.Delete(SaveFileName);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            Log.Warning($"NightCheckpointSaveManager: could not delete save file. {fault.Message}");
        }
    }

    private static void Forget()
    {
        Settings.Delete(SaveExistsKey);
        Settings.Save();
        if (!Settings.IsSaved(SaveExistsKey))
            Log.Warning("NightCheckpointSaveManager: the settings still mark the night as saved, so the next start looks for it again.");
        Notices.Tell(UnreadableNotice);
    }

    private static bool IsExpected(Exception fault) => fault is JsonException || DataFolder.IsFileFault(fault);
}
