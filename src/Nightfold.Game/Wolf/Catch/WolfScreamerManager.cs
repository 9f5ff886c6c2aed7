/*
 * Runs the catch from start to finish. StartScreamer stops the clock, spawns a figure before the
 * gameplay camera, switches the wolf and player roots off and starts a timed routine, which
 * removes the figure and shows the death screen. HasCaught records the catch until ResetManager
 * clears it, and the running routine and the figure are held so that either path can end them.
 */
namespace Nightfold.Game;

/// <summary>The end of a lost night: the wolf in the hero's face, then the death screen.</summary>
public sealed class WolfScreamerManager : Component
{
    public SceneObject? wolfRoot, playerRoot;

    public Template?[] screamerPrefabs = [];
    public Transform? screamerSpawnPoint;
    /// <summary>Where the figure appears, as the camera sees it, when there is no spawn point.</summary>
    public Vector3 cameraLocalOffset = new(0, -0.15f, 1.15f);
    public bool faceCamera = true;
    public float screamerDuration = 1.5f;
    public bool destroyScreamerAfter = true;

    public Camera? deathCamera;
    public SceneObject? deathCanvas;
    /// <summary>What is put up for the death camera to look at.</summary>
    public SceneObject? deathScenery;

    public bool triggerOnce = true;
    public bool debugLogs;

    private Routine? sequence;
    private SceneObject? figure;

    public bool HasCaught { get; private set; }

    public void StartScreamer()
    {
        // With triggerOnce off, a further catch starts the scene over, and EndSequence below
        // clears away the earlier figure.
        if (HasCaught && triggerOnce)
            return;

        HasCaught = true;

        // Or dawn would come behind the death screen, and with it the victory.
        DayNightTime.Instance?.runTime = false;

        EndSequence();
        // Done before the roots go off, since the search accepts only a running camera and the
        // gameplay camera may sit under one of them.
        figure = SpawnRandomScreamer(FindActiveGameplayCamera());
        SwitchOff(wolfRoot, "WolfScreamerManager: Wolf Root не назначен.");
        SwitchOff(playerRoot, "WolfScreamerManager: Player Root не назначен.");
        sequence = Run(ScreamerSequence());
        if (debugLogs)
            Log.Info("[WolfScreamerManager] Screamer started.");
    }

    /// <summary>
    /// Leaves the wolf and player roots and the clock as StartScreamer left them; the caller has to
    /// restore those.
    /// </summary>
    public void ResetManager()
    {
        HasCaught = false;
        EndSequence();
        ShowDeathScreen(false);
    }

    protected override void OnCreate() => ShowDeathScreen(false);

    /// <summary>
    /// Counts as a PC when the scene has no IsPC component.
    /// </summary>
    private static bool IsPCMode() => Scene.Find<IsPC>()?.isPC ?? true;

    private static void SwitchOff(SceneObject? root, string warning)
    {
        if (root.IsAlive())
            root.SetActive(false);
        else
            Log.Warning(warning);
    }

    /// <summary>
    /// The death camera is left out of the fallback search, but not of the check on the main
    /// camera.
    /// </summary>
    private Camera? FindActiveGameplayCamera() =>
        Camera.Main is { IsRunning: true } main ? main : Scene.FindAll<Camera>().Find(camera => camera.IsRunning && camera != deathCamera);

    private Template? GetRandomScreamerPrefab() =>
        screamerPrefabs.OfType<Template>().ToArray() is { Length: > 0 } prefabs ? Rng.Pick(prefabs) : null;

    private SceneObject? SpawnRandomScreamer(Camera? gameplayCamera)
    {
        if (GetRandomScreamerPrefab() is not { } prefab)
        {
            Log.Warning("WolfScreamerManager: Screamer Prefabs пуст или не содержит назначенных prefab.");
            return null;
        }

        var eye = gameplayCamera?.Transform;
        // The spawn point wins, then the camera offset, then this object's own position. For an
        // unturned, unscaled camera at (0, 2, 0) the default offset gives (0, 1.85, 1.15).
        var position = screamerSpawnPoint?.Position ?? eye?.ToWorldPoint(cameraLocalOffset) ?? Transform.Position;
        // Closer than 0.01 there is no direction to turn along, so the rotation is taken from the
        // spawn point, the camera or this object, in that order.
        var rotation = faceCamera && eye is not null && Vector3.Distance(position, eye.Position) > 0.01f
            ? Rotations.Look(position - eye.Position)
            : (screamerSpawnPoint ?? eye ?? Transform).Rotation;
        return prefab.Spawn(position, rotation);
    }

    private IEnumerator<Wait> ScreamerSequence()
    {
        yield return Wait.Seconds(Math.Max(0.05f, screamerDuration));

        // This also stops the routine that is running it. The steps below still follow, as no
        // yield comes between.
        EndSequence();
        ShowDeathScreen(true);
        if (IsPCMode())
            Input.CursorLocked = false;
        if (debugLogs)
            Log.Info("[WolfScreamerManager] Death screen shown.");
    }

    private void EndSequence()
    {
        sequence?.Stop();
        figure?.SetActive(false);
        if (destroyScreamerAfter)
            figure?.Destroy();
        // With destroyScreamerAfter off, the figure stays in the scene, switched off, and is no
        // longer tracked here.
        figure = null;
    }

    private void ShowDeathScreen(bool shown)
    {
        deathCamera?.Object.SetActive(shown);
        // Showing turns the camera component on; hiding leaves it as it was, and only the object
        // is switched off.
        deathCamera?.Enabled |= shown;
        deathCanvas?.SetActive(shown);
        deathScenery?.SetActive(shown);
    }
}
