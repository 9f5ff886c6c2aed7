namespace Nightfold.Game;

/// <summary>Turns the camera target by the look input, whichever way the body faces. Degrees.</summary>
public sealed class HeroView(ThirdPersonController hero)
{
    /// <summary>A look shorter than this is ignored.</summary>
    internal const float LeastLook = 0.1f;

    public SceneObject? cameraTarget;
    public float TopClamp = 70, BottomClamp = -30;
    /// <summary>Added to the pitch.</summary>
    public float CameraAngleOverride;
    public bool LockCameraPosition;

    private float yaw, pitch;

    /// <summary>Looks the way the body faces, as after it has been put somewhere new.</summary>
    public void LookAhead()
    {
        (yaw, pitch) = (hero.Transform.Forward.Yaw(), 0);
        hero.Motor.AdoptFacing();
        Apply();
    }

    internal void Start() => yaw = cameraTarget?.Transform.Euler.Y ?? 0;

    internal void Update()
    {
        var look = hero.Wishes.look;
        if (look.Length() >= LeastLook && !LockCameraPosition)
        {
            look *= hero.IsCurrentDeviceMouse ? 1 : Time.Delta;
            yaw = (yaw + look.X) % 360;
            pitch += look.Y;
        }

        pitch = Controller.Clamp(pitch, BottomClamp, TopClamp);
        Apply();
    }

    private void Apply() => cameraTarget?.Transform.Rotation = Rotations.Euler(pitch + CameraAngleOverride, yaw, 0);
}
