/*
 * Saves the game on the change from day to gameplay night and puts that state back on request.
 * OnUpdate watches the clock and calls Save, while StartScene decides once per scene start whether
 * to run Restore. Menus pass their wish through SaveFlags, and ReplayNight passes its own through
 * a shared flag before the scene loads. Restore rebuilds the saved world first and then lets
 * FairStart adjust it, with loadingThisScene holding off OnUpdate until it is done.
 */
namespace Nightfold.Game;

/// <summary>Writes the checkpoint when night falls, and brings it back when the player asks to continue.</summary>
public sealed class NightCheckpointSaveManager : Component
{
    public const string SaveExistsKey = SaveFlags.SaveExistsKey;
    public const string LoadSaveOnSceneStartKey = SaveFlags.LoadSaveOnSceneStartKey;
    public const string SaveFileName = "night_checkpoint.json";
    public const int CurrentSaveVersion = 1;

    /// <summary>For a manager that stands in a menu. Blank reloads the active scene.</summary>
    public string gameplaySceneName = "";
    /// <summary>Restores the checkpoint even when no menu has asked for it.</summary>
    public bool autoLoadSaveOnStart = true;
    public DayNightTime? dayNightTime;
    public readonly CheckpointWorld world = new();
    public readonly FairStart fairStart = new();
    public float checkpointHour = 22;
    public bool debugLogs = true;

    /// <summary>
    /// Null until the first update has seen the clock, so a scene that opens at night does not
    /// count as nightfall and saves nothing.
    /// </summary>
    private bool? wasGameplayNight;
    private bool loadingThisScene;

    public static NightCheckpointSaveManager? Instance => Singleton<NightCheckpointSaveManager>.Instance;
    public static bool HasSave => SaveFlags.HasSave;
    public static bool IsRestoring => Instance is { loadingThisScene: true };

    private static ref bool forceLoadOnNextScene => ref Simulation.Current.Shared<AcrossScenes>().ForceLoad;

    private DayNightTime? Clock => dayNightTime = dayNightTime.OrNull() ?? DayNightTime.Instance;

    public static bool SaveExists() => HasSave;

    /// <summary>
    /// Restores into the running scene without reloading it, whereas ReplayNight loads the scene
    /// and leaves the restoring to StartScene.
    /// </summary>
    public void LoadCheckpointNow() => Run(Restore());

    public void ReplayNight()
    {
        if (!HasSave)
        {
            Log.Warning("NightCheckpointSaveManager: ReplayNight called, but no checkpoint exists.");
            StartNewGame();
            return;
        }

        forceLoadOnNextScene = true;
        LoadGameplayScene();
    }

    public void StartNewGame()
    {
        // The clearing comes first because it deletes the very key that AskForNewGame then sets to
        // 0, which chekSaves reads to show the introduction.
        ClearAllSavedProgress();
        SaveFlags.AskForNewGame();
        LoadGameplayScene();
    }

    public void LoadGameplayScene()
    {
        if (string.IsNullOrWhiteSpace(gameplaySceneName))
            Loader.Load(Loader.ActiveIndex);
        else
            Loader.Load(gameplaySceneName);
    }

    /// <summary>The file goes only once the settings no longer name it, so that a start never looks for a night that is gone.</summary>
    public void ClearAllSavedProgress()
    {
        forceLoadOnNextScene = false;
        Settings.Delete(SaveExistsKey);
        Settings.Delete(LoadSaveOnSceneStartKey);
        Settings.Save();
        if (!Settings.IsSaved(SaveExistsKey))
            return;

        CheckpointFile.Delete();
        Note("Save cleared.");
    }

    protected override void OnCreate() => Singleton<NightCheckpointSaveManager>.Claim(this);

    protected override void OnStart() => Run(StartScene());

    protected override void OnUpdate()
    {
        // While a restore runs, the clock is stopped and set by hand, and that jump must not pass
        // for nightfall.
        if (loadingThisScene || Clock is not { } clock)
            return;

        if (wasGameplayNight == false && clock.IsGameplayNight)
            Save();
        wasGameplayNight = clock.IsGameplayNight;
    }

    private IEnumerator<Wait> StartScene()
    {
        // By the next frame everything that the checkpoint overwrites has started.
        yield return Wait.Frame;

        // A menu's request outranks both flags: a stored 0 gives false even with
        // autoLoadSaveOnStart on, and only when no request is stored do the flags decide.
        bool wanted = SaveFlags.TakeRequest() ?? (autoLoadSaveOnStart || forceLoadOnNextScene);
        forceLoadOnNextScene = false;
        if (wanted && HasSave)
            yield return Wait.For(Restore());
    }

    private void Save()
    {
        world.Resolve();
        if (world.Capture(CurrentSaveVersion, checkpointHour) is not { } save)
            Log.Error("NightCheckpointSaveManager: critical save references are missing.");
        else if (CheckpointFile.TryWrite(save))
            Note($"Saved at 22:00. Buildings={save.buildings.Length}, Roofs={save.roofs.Length}");
    }

    private IEnumerator<Wait> Restore()
    {
        // Both checks come before anything is cleared, so a second call during a restore, or a
        // checkpoint that does not load, leaves the scene as it stands.
        if (loadingThisScene || CheckpointFile.Load() is not { } save)
            yield break;

        loadingThisScene = true;
        Clock?.runTime = false;
        CheckpointWorld.Clear();
        yield return Wait.Frame;

        world.Resolve();
        world.Restore(save);
        fairStart.Resolve();
        // Must follow the world's restore, since it overrides the restored hero, cart and doors
        // and takes its references from the resolved world.
        fairStart.Apply(world.controllerChanger, world.cartInventory);
        // A saved hour of 0 or less falls back to this component's own, 22 by default.
        Clock?.SetTime(save.checkpointHour > 0 ? save.checkpointHour : checkpointHour);
        Clock?.runTime = true;
        // The night that was restored is not a new one to save.
        wasGameplayNight = Clock?.IsGameplayNight;
        yield return Wait.Frame;

        loadingThisScene = false;
        Note("Checkpoint restored.");
    }

    private void Note(string text)
    {
        if (debugLogs)
            Log.Info($"[NightCheckpoint] {text}");
    }

    private sealed class AcrossScenes
    {
        public bool ForceLoad;
    }
}
