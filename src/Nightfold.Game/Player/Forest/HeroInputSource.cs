namespace Nightfold.Game;

/// <summary>Fills the <see cref="HeroInput"/> beside it from keyboard and mouse, or from the on-screen stick and look area.</summary>
public sealed class HeroInputSource : Component
{
    public const string KeyboardMouseScheme = "KeyboardMouse";
    public const string TouchScheme = "Touch";

    public Stick? stick;
    public TouchField? lookArea;
    /// <summary>Degrees a pixel, while the player's own setting stands at its default.</summary>
    public float mouseSensitivity = 0.14f, touchSensitivity = 0.25f;

    private HeroInput input = null!;
    private IsPC? platformMode;
    private Vector2 unspentLook;

    public string ControlScheme => IsPC.Reads(ref platformMode, whenMissing: true) ? KeyboardMouseScheme : TouchScheme;

    private static float Preference => Controller.StoredSensa / Controller.DefaultSensa;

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
            input.look = new Vector2(drag.X, -drag.Y) * touchSensitivity * Preference / Time.Delta;
        }
        else
        {
            input.move = WalkKeys.Direction;
            input.look = Input.CursorLocked ? MouseLook() : Vector2.Zero;
            input.jump |= Input.WasPressed(Key.Space);
        }
    }

    /// <summary>Motion too small for the view to notice is saved up, or a slow hand would not turn it at all.</summary>
    private Vector2 MouseLook()
    {
        unspentLook += Input.MouseMotion * mouseSensitivity * Preference;
        var look = unspentLook.Length() >= HeroView.LeastLook ? unspentLook : Vector2.Zero;
        unspentLook -= look;
        return look;
    }
}
