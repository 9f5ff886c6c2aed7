namespace Nightfold.Tools;

/// <summary>
/// The hands of a player who walks and looks about: on the keys and the mouse, or on the stick and the look area.
/// Disposing lets go of everything.
/// </summary>
public sealed class Thumbs(Pilot pilot) : IDisposable
{
    private const int StickFinger = 91, LookFinger = 92;
    /// <summary>The sine of 22.5 degrees: where one of the eight ways of the keys gives way to the next.</summary>
    private const float KeyThreshold = 0.38f;
    /// <summary>Per second. Well under the cameras' own smoothing, so that the view never swings past.</summary>
    private const float TurnRate = 7;

    private Vector2? stickAt, lookAt;

    private static Transform View => Camera.Active!.Transform;

    /// <summary>Moves along a direction in the world for the next frame, wherever the view points.</summary>
    public void Push(Vector3 direction)
    {
        Vector2 tilt = Rotations.Yaw(-View.Forward.Yaw()).Rotate(direction.Flat().Normalized()).XZ();
        if (!pilot.UsesTouch)
        {
            pilot.Hold(Key.W, tilt.Y > KeyThreshold);
            pilot.Hold(Key.S, tilt.Y < -KeyThreshold);
            pilot.Hold(Key.D, tilt.X > KeyThreshold);
            pilot.Hold(Key.A, tilt.X < -KeyThreshold);
        }
        else if (Scene.Find<Stick>() is { } stick)
        {
            var area = stick.Rect.ScreenArea;
            Touch(StickFinger, ref stickAt, area.Centre + tilt * new Vector2(0.4f, -0.4f) * area.Size);
        }
    }

    /// <summary>Turns the view a frame's worth toward a direction, and says how many degrees it was off.</summary>
    public float Turn(Vector3 direction)
    {
        float error = Maths.DeltaAngle(View.Forward.Yaw(), direction.Yaw());
        Swivel(Vector2.UnitX * error * Smoothing.Factor(TurnRate, pilot.FrameTime));
        return MathF.Abs(error);
    }

    /// <param name="degrees">To the right, and downward.</param>
    public void Swivel(Vector2 degrees)
    {
        Vector2 pixels = degrees / DegreesPerPixel();
        if (!pilot.UsesTouch)
        {
            pilot.MoveMouse(pixels);
            return;
        }

        if (lookAt is null)
            Touch(LookFinger, ref lookAt, Input.ScreenSize * new Vector2(0.62f, 0.3f));
        Touch(LookFinger, ref lookAt, lookAt!.Value + pixels);
    }

    public void Dispose()
    {
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D])
            pilot.Release(key);
        if (stickAt is { } onStick)
            pilot.Finger(StickFinger, TouchPhase.Ended, onStick);
        if (lookAt is { } onLookArea)
            pilot.Finger(LookFinger, TouchPhase.Ended, onLookArea);
        pilot.Step();
    }

    private float DegreesPerPixel()
    {
        if (Controller.instance is { IsRunning: true } body)
            return body.sensitivity.X * body.Sensa * body.touchSensitivityMultiplier * (pilot.UsesTouch ? 1 : body.Get<FirstPersonKeys>()!.mouseScale);

        var source = Scene.Require<HeroInputSource>();
        return pilot.UsesTouch ? source.touchSensitivity : source.mouseSensitivity;
    }

    private void Touch(int finger, ref Vector2? last, Vector2 pixel)
    {
        pilot.Finger(finger, last is null ? TouchPhase.Began : TouchPhase.Moved, pixel);
        last = pixel;
    }
}
