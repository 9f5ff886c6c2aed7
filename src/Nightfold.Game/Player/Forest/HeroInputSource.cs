namespace Nightfold.Game;

/// <summary>Fills the <see cref="HeroInput"/> beside it from keyboard and mouse, or from the on-screen stick and look area.</summary>
public sealed class HeroInputSource : Component
{
    public const string KeyboardMouseScheme = "KeyboardMouse";
    public const string TouchScheme = "Touch";

    public Stick? stick;
    public TouchField? lookArea;
    /// <summary>Degrees a pixel.</summary>
    public float mouseSensitivity = 0.14f, touchSensitivity = 0.25f;

    private HeroInput input = null!;
    private IsPC? platformMode;

    public string ControlScheme => IsPC.Reads(ref platformMode, whenMissing: true) ? KeyboardMouseScheme : TouchScheme;

    protected override void OnCreate() => input = Object.Require<HeroInput>();

    protected override void OnUpdate()
    {
        var drag = lookArea?.ConsumeOffset() ?? Vector2.Zero;
        input.analogMovement = ControlScheme == TouchScheme;
        if (Time.Delta == 0)
        {
            input.Clear();
        }
        else if (input.analogMovement)
        {
            input.move = stick?.Value ?? Vector2.Zero;
            input.look = new Vector2(drag.X, -drag.Y) * touchSensitivity / Time.Delta;
        }
        else
        {
            input.move = WalkKeys.Direction;
            input.look = Input.CursorLocked ? Input.MouseMotion * mouseSensitivity : Vector2.Zero;
            input.jump |= Input.WasPressed(Key.Space);
        }
    }
}
