/*
 * Steps a camera through one scripted shot, timed in unscaled seconds. BeginCloseup records the
 * camera's pose, and Place then moves the camera on each call until PullBack or End leaves the
 * close-up; from then on Place returns false, and only Widening and SmoothTime still describe the
 * shot. The hold does not end by itself: WantsPullBack merely reports that it is time, and
 * PullBack has to be called. Each change of phase goes through Enter, which also clears the timer
 * and the impact boost.
 */
namespace Nightfold.Game;

public enum ForestLordCameraPhase { None, MoveToCloseup, HoldCloseup, PullBack }

/// <summary>The camera's part in the ultimate: in to a close-up, a hold, and a sharp pull back that widens at the impact.</summary>
public sealed class ForestLordShot
{
    public Transform? forestLordCloseupPoint;
    public float forestLordCloseupMoveTime = 0.2f, forestLordCloseupHoldTime = 0.5f;
    /// <summary>Otherwise the close-up holds until the animation's event.</summary>
    public bool forestLordAutoPullBack = true;
    public float forestLordIntroDistanceMultiplier = 0.72f, forestLordIntroHeightMultiplier = 0.9f, forestLordIntroSmoothTime = 0.1f;
    public float forestLordDistanceMultiplier = 3.2f, forestLordHeightMultiplier = 1.55f, forestLordLookHeightMultiplier = 1.6f;
    public float forestLordPullBackSmoothTime = 0.09f;
    public float forestLordImpactDistanceMultiplier = 1.15f;

    private bool impactBoost;
    private float timer;
    private Vector3 startPosition;
    private Quaternion startRotation;

    public ForestLordCameraPhase Phase { get; private set; }

    /// <summary>
    /// A lost point counts as a wish to pull back, because Place would then return early and the
    /// timer would never reach the hold time.
    /// </summary>
    internal bool WantsPullBack => IsInCloseup && (!forestLordCloseupPoint.IsAlive()
        || (Phase == ForestLordCameraPhase.HoldCloseup && forestLordAutoPullBack && timer >= forestLordCloseupHoldTime));

    /// <summary>
    /// Phase None gets the pulled-back values too, so check Phase before using these.
    /// </summary>
    internal Frame Widening => IsInCloseup
        ? new Frame(forestLordIntroDistanceMultiplier, forestLordIntroHeightMultiplier, 1)
        : new Frame(PulledBackDistance, forestLordHeightMultiplier, forestLordLookHeightMultiplier);

    internal float SmoothTime => IsInCloseup ? forestLordIntroSmoothTime : forestLordPullBackSmoothTime;

    private float PulledBackDistance => forestLordDistanceMultiplier * (impactBoost ? forestLordImpactDistanceMultiplier : 1);
    private bool IsInCloseup => Phase is ForestLordCameraPhase.MoveToCloseup or ForestLordCameraPhase.HoldCloseup;

    internal void ApplyLimits()
    {
        // Place divides by this time, so it must stay above zero.
        forestLordCloseupMoveTime = MathF.Max(0.01f, forestLordCloseupMoveTime);
        forestLordIntroDistanceMultiplier = Math.Clamp(forestLordIntroDistanceMultiplier, 0.2f, 1);
        forestLordIntroHeightMultiplier = Math.Clamp(forestLordIntroHeightMultiplier, 0.2f, 1.5f);
    }

    /// <summary>False when there is no point to go to.</summary>
    internal bool BeginCloseup(Transform camera)
    {
        (startPosition, startRotation) = (camera.Position, camera.Rotation);
        // The phase changes even when the result is false; WantsPullBack is then true at once.
        Enter(ForestLordCameraPhase.MoveToCloseup);
        return forestLordCloseupPoint.IsAlive();
    }

    internal void PullBack() => Enter(ForestLordCameraPhase.PullBack);

    /// <summary>
    /// Call this after PullBack, since entering a phase clears the boost. With the defaults the
    /// distance goes from 3.2 to 3.2 * 1.15 = 3.68.
    /// </summary>
    internal void Impact() => impactBoost = true;

    internal void End() => Enter(ForestLordCameraPhase.None);

    /// <summary>True when the close-up has placed the camera for this frame.</summary>
    internal bool Place(Transform camera)
    {
        if (!IsInCloseup || forestLordCloseupPoint.OrNull() is not { } point)
            return false;

        timer += Time.UnscaledDelta;
        bool moving = Phase == ForestLordCameraPhase.MoveToCloseup;
        float t = moving ? Maths.SmoothStep(timer / forestLordCloseupMoveTime) : 1;
        // The point's pose is read afresh on each call, so the camera follows a moving point
        // during the hold as well.
        camera.SetPose(Vector3.Lerp(startPosition, point.Position, t), Rotations.Slerp(startRotation, point.Rotation, t));
        // Entering the hold restarts the timer, so the hold time counts from arrival: 0.2 s of
        // movement and then 0.5 s of hold.
        if (moving && t >= 1)
            Enter(ForestLordCameraPhase.HoldCloseup);
        return true;
    }

    private void Enter(ForestLordCameraPhase phase) => (Phase, timer, impactBoost) = (phase, 0, false);
}
