namespace Nightfold.Game;

/// <summary>The two settings by which the menus tell the gameplay scene whether to start afresh or from the checkpoint.</summary>
public static class SaveFlags
{
    public const string SaveExistsKey = "NightCheckpointSaveExists";
    public const string LoadSaveOnSceneStartKey = "LoadSaveOnSceneStart";

    public static bool HasSave => Settings.GetInt(SaveExistsKey) == 1;

    public static void AskForNewGame()
    {
        Settings.Delete(SaveExistsKey);
        Settings.SetInt(LoadSaveOnSceneStartKey, 0);
        Settings.Save();
    }

    /// <summary>Whether a menu asked for the checkpoint, or null when none asked for anything. A request counts only once.</summary>
    internal static bool? TakeRequest()
    {
        if (!Settings.Has(LoadSaveOnSceneStartKey))
            return null;

        bool restore = Settings.GetInt(LoadSaveOnSceneStartKey) == 1;
        Settings.Delete(LoadSaveOnSceneStartKey);
        Settings.Save();
        return restore;
    }

    /// <summary>Loads the gameplay scene at the checkpoint. Without one, nothing happens.</summary>
    public static void ContinueNight()
    {
        if (!HasSave)
            return;

        Settings.SetInt(LoadSaveOnSceneStartKey, 1);
        Settings.Save();
        Loader.Load(SceneIndex.GameplaySceneIndex);
    }
}
