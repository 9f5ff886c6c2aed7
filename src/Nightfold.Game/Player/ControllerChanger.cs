/*
 * Hands control between two bodies, each with its own root and camera. Requests take one of two
 * paths: Switch, a routine that fades out, swaps and fades in, or Cut, which stops any such
 * routine and swaps at once. Both end in Swap, the one place that changes IsFirstPerson, poses the
 * new body, exchanges roots and cameras and raises BodyPlaced. The interface sets are handled
 * apart from this, at the start and on a restore, from the two start flags.
 */
namespace Nightfold.Game;

/// <summary>Switches between the hero's two bodies behind a fade to black.</summary>
public sealed class ControllerChanger : Component
{
    /// <summary>Which interface shows at the start; the ordinary switches leave that to the base's world state.</summary>
    public bool fps_start, tr_start;
    public SceneObject?[] ui_Base = [], ui_Forest = [];
    public SceneObject? firstPersonRoot, thirdPersonRoot;
    public Transform? firstPersonBody, thirdPersonBody;
    public Camera? firstPersonCamera, thirdPersonCamera;
    /// <summary>A black panel over the whole screen.</summary>
    public CanvasGroup? fadeCanvas;
    /// <summary>Seconds, each way.</summary>
    public float fadeTime = 0.2f;

    /// <summary>A body has just been put in place, by a switch or a restore.</summary>
    public event Action? BodyPlaced;

    public static ControllerChanger? instance => Singleton<ControllerChanger>.Instance;

    public bool IsFirstPerson { get; private set; }
    /// <summary>
    /// Only the two ordinary requests, EnableFirstPersonAt and EnableThirdPersonAt, heed this;
    /// cutscenes and restores go through regardless.
    /// </summary>
    public bool IsSwitchLocked { get; private set; }
    public bool IsSwitching { get; private set; }
    public Transform? ActiveBody => IsFirstPerson ? firstPersonBody : thirdPersonBody;

    public void SetSwitchLocked(bool locked) => IsSwitchLocked = locked;

    public void EnableFirstPersonAt(Transform? spawnPoint)
    {
        if (!IsSwitchLocked)
            EnableFirstPersonFromCutscene(spawnPoint, null);
    }

    /// <summary>Works through the lock, which the cutscene itself holds.</summary>
    public void EnableFirstPersonFromCutscene(Transform? spawnPoint, Camera? cutsceneCamera)
    {
        // A request made during a fade is dropped, not queued. The spawn point is tested last, so
        // the warning appears only when the switch would otherwise have gone ahead.
        if (!IsFirstPerson && !IsSwitching && IsGiven(spawnPoint, "First"))
            Run(Switch(firstPerson: true, spawnPoint!, cutsceneCamera));
    }

    public void EnableFirstPersonImmediateFromCutscene(Transform? spawnPoint)
    {
        // IsSwitching is not tested, because Cut ends a running fade itself. If that fade has
        // already swapped to first person, this does nothing and the fade finishes normally.
        if (!IsFirstPerson && IsGiven(spawnPoint, "First"))
            Cut(firstPerson: true, spawnPoint!.Position, spawnPoint.Rotation);
    }

    public void EnableThirdPersonAt(Transform? spawnPoint)
    {
        if (!IsSwitchLocked && IsFirstPerson && !IsSwitching && IsGiven(spawnPoint, "Third"))
            Run(Switch(firstPerson: false, spawnPoint!, null));
    }

    public void RestoreSavedControllerState(bool firstPerson, Vector3 position, Quaternion rotation)
    {
        (fps_start, tr_start) = (firstPerson, !firstPerson);
        // Exactly one flag is true by now, so the interface sets are certain to be applied.
        ApplyInterfaceSets();
        // Swap stops only the third-person body, so this one is stopped here, or it would carry
        // its old velocity into the restored state.
        firstPersonBody?.Object.Get<RigidBody>()?.Stop();
        Cut(firstPerson, position, rotation);
    }

    protected override void ApplyLimits() => fadeTime = MathF.Max(0, fadeTime);

    protected override void OnCreate() => Singleton<ControllerChanger>.Instance = this;

    protected override void OnStart()
    {
        // The starting mode follows whichever root the scene has switched on; without a
        // first-person root it is third person.
        IsFirstPerson = firstPersonRoot?.IsSwitchedOn ?? false;
        fadeCanvas?.Alpha = 0;
        ApplyInterfaceSets();
    }

    private static bool IsGiven(Transform? spawnPoint, string person)
    {
        if (!spawnPoint.IsAlive())
            Log.Warning($"ControllerChanger: {person} Person Spawn Point �� ��������.", "the spawn point is not set");
        return spawnPoint.IsAlive();
    }

    private IEnumerator<Wait> Switch(bool firstPerson, Transform spawnPoint, Camera? cutsceneCamera)
    {
        // Stays true through both fades, 2 * 0.2 = 0.4 s by default, and holds off further faded
        // switches.
        IsSwitching = true;
        yield return Wait.For(FadeTo(1));
        // The pose is read after the fade, so a spawn point that moved meanwhile is used where it
        // now stands.
        Swap(firstPerson, spawnPoint.Position, spawnPoint.Rotation);
        // Turned off only after Swap has enabled the body's own camera, while the screen is still
        // black.
        cutsceneCamera?.Enabled = false;
        yield return Wait.For(FadeTo(0));
        IsSwitching = false;
    }

    private IEnumerator<Wait> FadeTo(float alpha)
    {
        // Starts from the present alpha, so a partly dark panel does not jump. With no panel the
        // fade takes no time, and the swap still happens.
        float from = fadeCanvas?.Alpha ?? alpha;
        return Tween.Over(fadeCanvas is null ? 0 : fadeTime, t => fadeCanvas?.Alpha = float.Lerp(from, alpha, t));
    }

    private void Cut(bool firstPerson, Vector3 position, Quaternion rotation)
    {
        // Must come before the swap, or a half-finished Switch would go on to swap again. A
        // stopped routine never reaches its last line, so IsSwitching is cleared here.
        StopAllRoutines();
        IsSwitching = false;
        Swap(firstPerson, position, rotation);
        fadeCanvas?.Alpha = 0;
    }

    private void Swap(bool firstPerson, Vector3 position, Quaternion rotation)
    {
        // Set first, because ActiveBody below depends on it.
        IsFirstPerson = firstPerson;
        ActiveBody?.SetPose(position, rotation);
        if (!firstPerson)
            thirdPersonBody?.Object.Get<RigidBody>()?.Stop();

        (firstPerson ? thirdPersonCamera : firstPersonCamera)?.Enabled = false;
        (firstPerson ? thirdPersonRoot : firstPersonRoot)?.SetActive(false);
        (firstPerson ? firstPersonRoot : thirdPersonRoot)?.SetActive(true);
        (firstPerson ? firstPersonCamera : thirdPersonCamera)?.Enabled = true;

        // The view must already be in place when the screen clears.
        ActiveBody?.Object.Get<Controller>()?.AdoptFacing();
        ActiveBody?.Object.Get<ThirdPersonController>()?.View.LookAhead();
        if (!firstPerson)
            thirdPersonCamera?.Get<ArcadeCamera>()?.SnapToTarget();
        // Raised last, so listeners find the new body, roots and cameras in place. During a faded
        // switch IsSwitching is still true at this point.
        BodyPlaced?.Invoke();
    }

    private void ApplyInterfaceSets()
    {
        // With neither flag set, the interface is left as it is. With both set, the base's
        // interface wins, since only fps_start is read below.
        if (!fps_start && !tr_start)
            return;

        ui_Base.SetActive(fps_start);
        ui_Forest.SetActive(!fps_start);
    }
}
