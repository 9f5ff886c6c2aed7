using System.Text.Json;
using static Nightfold.Game.NightCheckpointSaveManager;

namespace Nightfold.Game;

/// <summary>The checkpoint on disk, and the flag that says it is there. Every failure is logged and none is thrown.</summary>
internal static class CheckpointFile
{
    /// <summary>
    /// Bytes. A fold built full, all its hundred cells floored and walled with a torch on each side of every wall, writes 260 KB;
    /// a file of many times that was not written by the game, and is set aside unread.
    /// </summary>
    public const long LargestFile = 4 << 20;

    /// <summary>A failure at any stage leaves the earlier checkpoint as it was.</summary>
    public static bool TryWrite(SaveData save)
    {
        try
        {
            Data.Replace(SaveFileName, CheckpointFormat.Write(save));
        }
        catch (Exception fault) when (IsExpected(fault))
        {
            Log.Error($"NightCheckpointSaveManager: save failed. {fault.Message}");
            return false;
        }

        Settings.SetInt(SaveExistsKey, 1);
        Settings.Save();
        return true;
    }

    /// <summary>Null when there is nothing usable. A damaged file stays where it is.</summary>
    public static SaveData? Read()
    {
        if (!Data.Exists(SaveFileName))
        {
            Log.Warning("NightCheckpointSaveManager: SaveExistsKey is true, but save file is missing. Clearing stale flag.");
            Settings.Delete(SaveExistsKey);
            Settings.Save();
            return null;
        }

        try
        {
            return CheckpointFormat.Read(Data.Read(SaveFileName, LargestFile), note => Log.Warning($"NightCheckpoint: {note}"));
        }
        catch (Exception fault) when (IsExpected(fault))
        {
            Log.Error($"NightCheckpointSaveManager: load failed. {fault.Message}");
            if (fault is FileTooLargeException)
                Data.SetAside(SaveFileName);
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

    private static bool IsExpected(Exception fault) => fault is JsonException || DataFolder.IsFileFault(fault);
}
