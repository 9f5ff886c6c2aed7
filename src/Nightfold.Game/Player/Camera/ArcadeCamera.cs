/*
 * Moves the camera after the frame's other updates. The shot gets the first say in OnLateUpdate,
 * and when it does not hold the camera, Follow turns the direction behind the target, updates the
 * framing, smooths the position, clears obstacles, adds the shake and turns the view. The
 * ForestLord methods drive the shot from close-up through pull-back and impact to the end, and
 * settle the framing at each change so that no old zoom speed carries over.
 */
namespace Nightfold.Game;

/// <summary>The forest's follow camera. It stays behind its target, and gives way to the ultimate's close-up.</summary>
public sealed class ArcadeCamera : Component
{
    public Transform? target;
    public ThirdPersonController? playerController;
    public float positionSmoothTime = 0.18f;
    /// <summary>The rate at which the view turns to the look point.</summary>
    public float rotationSmooth = 8;
    public bool useTargetForward = true;
    /// <summary>Degrees a second round the target.</summary>
    public float maxRotationSpeed = 220;
    public HeroInput? input;
    /// <summary>With less forward input than this the hero walks toward the camera, and it does not swing behind.</summary>
    public float cameraFollowBackThreshold = -0.25f;
    /// <summary>Rise and sink as the target looks down and up.</summary>
    public bool useTargetPitch;

    /// <summary>
    /// The smoothed place before clearance and shake. It is kept apart from the transform so that
    /// neither feeds back into the smoothing.
    /// </summary>
    private Vector3 smoothPosition, velocity;
    /// <summary>From the target toward the camera.</summary>
    private Vector3 currentDirection;

    public static ArcadeCamera? Instance => Singleton<ArcadeCamera>.Instance;

    public CameraFraming Framing { get; } = new();
    public CameraClearance Clearance { get; } = new();
    public CameraShake Shaker { get; } = new();
    public ForestLordShot Shot { get; } = new();

    public void Shake(float duration, float strength) => Shaker.Start(duration, strength);

    public void SmallShake() => Shake(0.08f, 0.08f);

    public void BigShake() => Shake(0.18f, 0.22f);

    public void SetDynamicDistanceEnabled(bool enabled) => Framing.useDynamicDistance = enabled;

    public void BeginForestLordCamera()
    {
        Framing.Settle();
        // When no close-up can begin, the shot goes straight to the pull-back.
        if (!Shot.BeginCloseup(Transform))
            ForestLordPullBack();
    }

    /// <summary>
    /// Smoothing restarts from where the camera stands now, so that it glides out of the close-up
    /// instead of jumping to its old follow place.
    /// </summary>
    public void ForestLordPullBack()
    {
        Shot.PullBack();
        Framing.Settle();
        (smoothPosition, velocity) = (Transform.Position, Vector3.Zero);
    }

    public void ForestLordImpactCamera()
    {
        // An impact plays on top of a pull-back, so one is begun first if needed.
        if (Shot.Phase != ForestLordCameraPhase.PullBack)
            ForestLordPullBack();
        Shot.Impact();
    }

    /// <summary>
    /// Leaves the widened frame to drift back; EndForestLordCameraImmediate cuts to the resting
    /// view instead.
    /// </summary>
    public void EndForestLordCamera()
    {
        Shot.End();
        Framing.Settle();
    }

    public void EndForestLordCameraImmediate()
    {
        EndForestLordCamera();
        // Must come before the snap, which reads the current frame for its position and look
        // point.
        Framing.Reset();
        SnapToTarget();
    }

    public void SnapToTarget()
    {
        if (!target.IsAlive())
            return;

        currentDirection = -target.Forward.Flat().Normalized();
        (smoothPosition, velocity) = (RestingPlace(target), Vector3.Zero);
        Clearance.Reset();
        Transform.Position = Clearance.Clear(smoothPosition, target.Position);
        Transform.LookAt(LookPoint(target));
    }

    /// <summary>
    /// The camera glides over from its present place. The controller is looked up anew and becomes
    /// null if the target has none above it.
    /// </summary>
    public void SetTarget(Transform newTarget)
    {
        target = newTarget;
        (currentDirection, smoothPosition, velocity) = (-newTarget.Forward, Transform.Position, Vector3.Zero);
        playerController = newTarget.Object.GetInParents<ThirdPersonController>();
    }

    protected override void ApplyLimits()
    {
        Framing.ApplyLimits();
        Shot.ApplyLimits();
    }

    protected override void OnCreate()
    {
        Singleton<ArcadeCamera>.Instance = this;
        Framing.Reset();
    }

    protected override void OnStart()
    {
        // SetTarget overwrites the controller, so one assigned beforehand is remembered and put
        // back.
        var chosen = playerController;
        if (target.IsAlive())
            SetTarget(target);
        playerController = chosen ?? playerController;
        SnapToTarget();
    }

    protected override void OnLateUpdate()
    {
        if (!target.IsAlive())
            return;

        // Place's answer decides whether Follow runs this frame, even if a pull-back begins on the
        // next line.
        bool inCloseup = Shot.Place(Transform);
        if (Shot.WantsPullBack)
            ForestLordPullBack();
        if (!inCloseup)
            Follow(target);
    }

    private void Follow(Transform followed)
    {
        // Without an input the comparison with null is false, so the camera swings.
        bool swings = useTargetForward && !(input?.move.Y < cameraFollowBackThreshold);
        var behind = (swings ? -followed.Forward : currentDirection).Flat();
        // A target facing straight up or down has no level direction, so its full one is used.
        if (behind.LengthSquared() < 0.001f)
            behind = -followed.Forward;
        // At 220 degrees a second, a half turn takes about 0.8 seconds.
        currentDirection = Vectors.RotateTowards(currentDirection, behind, maxRotationSpeed * Time.Delta).Normalized();

        // Comes first because RestingPlace and LookPoint read the updated frame.
        Framing.Update(playerController.OrNull(), Shot);
        smoothPosition = Smoothing.Damp(smoothPosition, RestingPlace(followed), ref velocity, positionSmoothTime, Time.Delta);
        var eye = Clearance.Clear(smoothPosition, followed.Position);
        Transform.Position = eye + Transform.ToWorldDirection(Shaker.NextOffset());

        // Taken from the unshaken eye, so that the shake moves the camera without turning it.
        var look = LookPoint(followed) - eye;
        if (look.LengthSquared() > 0.001f)
            Transform.Rotation = Rotations.Slerp(Transform.Rotation, Rotations.Look(look), Smoothing.Factor(rotationSmooth, Time.Delta));
    }

    private Vector3 RestingPlace(Transform followed)
    {
        // Looking down with a forward Y of -0.5 raises the camera by 5.5 * 0.5 = 2.75 metres. The
        // set distance is used, so zooming does not change the lift.
        float lift = useTargetPitch ? -followed.Forward.Y * Framing.distance : 0;
        return followed.Position + currentDirection * Framing.Current.Distance + Vectors.Up * (Framing.Current.Height + lift);
    }

    private Vector3 LookPoint(Transform followed) => followed.Position + Vectors.Up * Framing.Current.LookHeight;
}
