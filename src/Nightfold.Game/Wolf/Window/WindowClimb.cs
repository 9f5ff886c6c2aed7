/*
 * Takes the wolf through one window, from StartWindowClimb to either the clip's finish event or a
 * hammer blow. WindowClimbRoutine steps the wolf onto the window's pose, sets the animator's speed
 * and then waits as a safety net, while clip events blend the body from pose to pose and switch
 * the hammer's chance on and off. A blow stops that routine but keeps the state and the window,
 * until AnimationEvent_WindowKnockFinished hands the wolf to Stun. A finished climb goes on to
 * IndoorHunt, or to Decide if no indoor hunt can start.
 */
namespace Nightfold.Game;

/// <summary>
/// The climb through a window, paced by the events of its clip, and the hammer blow that ends it early.
/// The wolf is placed from the window's pose and never hung under it: a wall that is pulled down must not take the wolf along.
/// </summary>
internal sealed class WindowClimb(WolfAI wolf) : WolfFaculty(wolf)
{
    /// <summary>
    /// Floor for the divisor in WindowClimbRoutine: with 8 s of clip time the timeout is at most 8
    /// / 0.05 = 160 s.
    /// </summary>
    public const float SlowestClimb = 0.05f;

    private const float StepUpTime = 0.12f;

    private WolfWindowPoint? currentWindowPoint;
    private (Vector3 Position, Quaternion Rotation) window;
    private Routine? climb, poseBlend;
    /// <summary>
    /// Null while the animator's speed is untouched, which tells EndClimb that there is nothing to
    /// restore.
    /// </summary>
    private float? animatorSpeedBeforeWindowClimb;
    private bool windowHammerAllowed;

    public int SuccessfulWindowHammerHits { get; private set; }

    public bool CanReceiveHammerHit => IsClimbing && windowHammerAllowed;
    /// <summary>The window being climbed through; none once the climb is over.</summary>
    public WolfWindowPoint? CurrentWindowPoint => currentWindowPoint;
    public bool IsKnockedBack => State == WolfState.WindowClimb && !IsClimbing;

    /// <summary>False again from the hammer's blow on, though the state lasts until the wolf has hit the ground.</summary>
    private bool IsClimbing => State == WolfState.WindowClimb && climb is { IsRunning: true };

    public void OnNightStarted() => SuccessfulWindowHammerHits = 0;

    public void StartWindowClimb(WolfWindowPoint point)
    {
        // Must come first: it switches off the former window's hitbox while that window is still
        // known, and restores the animator's speed before the new routine saves it.
        EndClimb();
        Legs.EnterIndoorMovementMode();
        (currentWindowPoint, window) = (point, (point.Transform.Position, point.Transform.Rotation));
        Wolf.SetState(WolfState.WindowClimb);
        Wolf.hammerController?.ShowHammer();
        climb = Wolf.Run(WindowClimbRoutine());
    }

    public bool TryHammerHit()
    {
        if (!CanReceiveHammerHit)
            return false;

        SuccessfulWindowHammerHits++;
        KnockWolfOutOfWindow();
        return true;
    }

    public void AnimationEvent_WindowPose(int index)
    {
        if (!IsClimbing)
            return;

        // Null for an index outside the array as well as for a slot left empty.
        if (Config.windowClimbPoses.ElementAtOrDefault(index) is not { } pose)
        {
            Wolf.Log($"WindowPose: invalid pose index {index}");
            return;
        }

        // Two blends running together would both set the wolf's pose.
        poseBlend?.Stop();
        // The pose is local to the window: at a yaw of 180 degrees, a local offset of (0, 1, 0.5)
        // becomes (0, 1, -0.5) in the world.
        poseBlend = Wolf.Run(MoveTransformTo(window.Position + window.Rotation.Rotate(pose.localPosition),
            window.Rotation * Rotations.Euler(pose.localEulerAngles), Math.Max(0.01f, pose.blendDuration)));
    }

    public void AnimationEvent_WindowHammerOn()
    {
        if (!IsClimbing)
            return;

        AllowHammer(true);
        Wolf.hammerController?.ShowHammer();
    }

    public void AnimationEvent_WindowHammerOff()
    {
        AllowHammer(false);
        Wolf.hammerController?.HideHammer();
    }

    public void AnimationEvent_WindowFinished()
    {
        if (!IsClimbing)
            return;

        Stop();
        Wolf.Entry.CancelPendingHouseEntry();
        if (!Wolf.IndoorHunt.TryStartWhereLanded())
        {
            Wolf.SetState(WolfState.Decide);
            return;
        }

        Wolf.Animation.BreakIntoRun();
        Wolf.IndoorHunt.TickIndoorHunt();
    }

    public void AnimationEvent_WindowKnockFinished()
    {
        // IsClimbing is already false after a blow, so the remembered window is what shows that a
        // knockback is still pending.
        if (currentWindowPoint is null)
            return;

        EndClimb();
        currentWindowPoint = null;
        Wolf.Stun.StartStun();
    }

    public void Stop()
    {
        EndClimb();
        if (currentWindowPoint is not null)
            Wolf.hammerController.OrNull()?.HideHammer();
        currentWindowPoint = null;
    }

    private IEnumerator<Wait> WindowClimbRoutine()
    {
        yield return Wait.For(MoveTransformTo(window.Position, window.Rotation, StepUpTime));

        float speed = Math.Max(SlowestClimb, Scaled.EffectiveWindowClimbAnimationSpeed);
        animatorSpeedBeforeWindowClimb = Wolf.animator?.Speed;
        Wolf.animator?.Speed = speed;
        AllowHammer(Config.hammerAllowedFromClimbStart);
        Wolf.Cue(WolfCue.Climb);
        // The duration is clip time, so a slower clip gets a longer wait: 8 s at speed 0.5 is 16
        // s.
        yield return Wait.Seconds(Config.windowClimbSafetyDuration / speed);

        Wolf.Log("WindowClimb safety timeout -> forcing finish.");
        AnimationEvent_WindowFinished();
    }

    private void KnockWolfOutOfWindow()
    {
        Wolf.Reach.SetScreamerTriggerEnabled(false);
        // Ends the pose blend before the wolf is put back outside, or the blend would drag it into
        // the window again.
        EndClimb();
        Wolf.Transform.SetPose(window.Position, window.Rotation);
        Wolf.Cue(WolfCue.KnockedOut);
    }

    private IEnumerator<Wait> MoveTransformTo(Vector3 position, Quaternion rotation, float duration)
    {
        var body = Wolf.Transform;
        var (from, facing) = (body.Position, body.Rotation);
        // The start pose is read when this method is called, not when the tween first runs.
        return Tween.Over(duration, t =>
            body.SetPose(Vector3.Lerp(from, position, Maths.SmoothStep(t)), Rotations.Slerp(facing, rotation, Maths.SmoothStep(t))));
    }

    /// <summary>
    /// Call it before currentWindowPoint is cleared, or that window's hitbox keeps its last
    /// setting.
    /// </summary>
    private void AllowHammer(bool allowed)
    {
        windowHammerAllowed = allowed;
        Wolf.windowGuard?.Enabled = allowed;
        currentWindowPoint.OrNull()?.SetHammerHitbox(allowed);
    }

    /// <summary>
    /// May be called repeatedly. It leaves currentWindowPoint alone, because the knockback still
    /// needs it.
    /// </summary>
    private void EndClimb()
    {
        AllowHammer(false);
        climb?.Stop();
        poseBlend?.Stop();
        if (animatorSpeedBeforeWindowClimb is { } speed)
            Wolf.animator?.Speed = Math.Max(0.01f, speed);
        animatorSpeedBeforeWindowClimb = null;
    }
}
