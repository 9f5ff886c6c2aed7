namespace Nightfold.Game;

/// <summary>The hero's body in the base, seen from within: a rigid body that the stick moves and the look area turns.</summary>
public sealed class Controller : Component
{
    public const float DefaultSensa = 2;

    public Stick? joystick;
    public TouchField? touchField;
    /// <summary>A child of the body.</summary>
    public Transform? cameraTransform;
    public float rotationSmooth = 24;
    /// <summary>Degrees a pixel, before the two multipliers.</summary>
    public Vector2 sensitivity = new(0.1f);
    public float touchSensitivityMultiplier = 1.75f;
    /// <summary>The player's own look-speed setting.</summary>
    public float Sensa = DefaultSensa;

    private const float PitchLimit = 80;

    /// <summary>x is yaw and y is pitch, upward.</summary>
    private Vector2 rotation;
    private Quaternion cameraOrigin = Quaternion.Identity, bodyOrigin;
    private Vector2 moveInput;

    public Controller()
    {
        Legs = new FirstPersonLegs(this);
        Gait = new FirstPersonGait(this);
    }

    public static Controller? instance => Singleton<Controller>.Instance;
    public static float StoredSensa => Settings.GetFloat(SettingsMenu.SensitivityKey, DefaultSensa);

    public FirstPersonLegs Legs { get; }
    public FirstPersonGait Gait { get; }
    /// <summary>A menu or the workbench holds both look and movement.</summary>
    public bool IsLocked { get; private set; }

    public static float Clamp(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    public void LockCursorAndEnableLook() => IsLocked = false;

    public void UnlockCursorAndDisableLook()
    {
        IsLocked = true;
        dontMove();
    }

    public void dontMove()
    {
        moveInput = Vector2.Zero;
        joystick?.Recentre();
        touchField?.ResetTouch();
        Legs.Halt();
    }

    public void OnJumpButtonDown() => DoJump(Legs.jumpHeight);

    /// <summary>A jump is as high however briefly the button is held.</summary>
    public void OnJumpButtonUp() { }

    public bool CanJumpNow() => !Legs.disableJumpAtNight || !DayNightTime.IsNight;

    public void DoJump(float height)
    {
        if (CanJumpNow() && Legs.TryJump(height))
            Gait.PlayJump();
    }

    /// <summary>Takes the body's present facing as straight ahead, so that the look smoothing does not turn a placed body back.</summary>
    public void AdoptFacing()
    {
        (bodyOrigin, rotation) = (Transform.LocalRotation, Vector2.Zero);
        cameraTransform?.LocalRotation = cameraOrigin;
        touchField?.ResetTouch();
    }

    protected override void ApplyLimits() => Legs.ApplyLimits();

    protected override void OnCreate()
    {
        Singleton<Controller>.Instance = this;
        Legs.Create();
        Gait.Create();
        cameraOrigin = cameraTransform?.LocalRotation ?? Quaternion.Identity;
        bodyOrigin = Transform.LocalRotation;
    }

    protected override void OnStart() => Sensa = StoredSensa;

    protected override void OnUpdate()
    {
        Legs.FeelForGround();
        moveInput = IsLocked || joystick is null ? Vector2.Zero : joystick.Value.ClampLength(1);
        if (IsLocked)
            touchField?.ResetTouch();
        else
            Look();
        Gait.Update(Legs.IsGrounded && moveInput.LengthSquared() > 0.01f);
    }

    protected override void OnPhysicsStep()
    {
        if (IsLocked)
            Legs.Halt();
        else
            Legs.Walk(moveInput);
        Legs.ApplyGravity();
    }

    private void Look()
    {
        rotation += (touchField?.ConsumeOffset() ?? Vector2.Zero) * sensitivity * Sensa * touchSensitivityMultiplier;
        rotation = new Vector2(Clamp(rotation.X, -360, 360), Clamp(rotation.Y, -PitchLimit, PitchLimit));

        float share = Smoothing.Factor(rotationSmooth, Time.Delta);
        Transform.LocalRotation = Rotations.Slerp(Transform.LocalRotation, bodyOrigin * Rotations.Yaw(rotation.X), share);
        cameraTransform?.LocalRotation =
            Rotations.Slerp(cameraTransform.LocalRotation, cameraOrigin * Rotations.Euler(-rotation.Y, 0, 0), share);
    }
}
