namespace Nightfold.Game;

/// <summary>On a PC, works the first-person controller's stick, look area and jump button from keyboard and mouse.</summary>
public sealed class FirstPersonKeys : Component
{
    /// <summary>A mouse covers far more pixels than a thumb; this brings it to about 0.12 degrees a pixel.</summary>
    public float mouseScale = 0.35f;

    private Controller controller = null!;
    private IsPC? platformMode;

    private bool IsPCMode => IsPC.Reads(ref platformMode, whenMissing: true);

    protected override void OnCreate() => controller = Object.Require<Controller>();

    protected override void OnEnable() => Input.CursorLocked |= IsPCMode && !controller.IsLocked;

    protected override void OnUpdate()
    {
        if (!IsPCMode || controller.IsLocked || Time.Delta == 0)
            return;

        controller.joystick?.Value = WalkKeys.Direction;
        if (Input.CursorLocked)
            controller.touchField?.Drag(Input.MouseMotion * mouseScale);
        if (Input.WasPressed(Key.Space))
            controller.OnJumpButtonDown();
    }
}
