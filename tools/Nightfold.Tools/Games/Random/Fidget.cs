namespace Nightfold.Tools;

/// <summary>Hands with no mind behind them. They favour what does something, but any key and any pixel gets its turn.</summary>
/// <param name="spares">Whether they keep off the control, key or mouse button of that name for now.</param>
public sealed class Fidget(Pilot pilot, RandomSource dice, Func<string, bool> spares)
{
    private const int FingerCount = 5;

    private static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Except([Key.None])];
    private static readonly Key[] GameKeys =
    [
        Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.Space, Key.Space, Key.E, Key.E, Key.E, Key.F, Key.F, Key.R, Key.Tab, Key.Escape,
        Key.Digit1, Key.Digit2, Key.Digit3,
    ];

    private readonly Vector2?[] fingers = new Vector2?[FingerCount];
    /// <summary>How to let go of what is down, and when.</summary>
    private readonly PriorityQueue<Action, float> releases = new();

    /// <summary>Presses and movements a second.</summary>
    public float Rate { get; set; }

    /// <summary>One frame's worth.</summary>
    public void Twitch()
    {
        while (releases.TryPeek(out _, out float due) && due <= Time.RealNow)
            releases.Dequeue()();

        for (float owed = Rate * pilot.FrameTime; owed > 0 && dice.Chance(owed); owed--)
        {
            // A touch screen may have a keyboard, and its back button is the escape key.
            Action[] moves = pilot.UsesTouch ? [PressKey, PutFingerDown, SlideFinger] : [PressKey, PressMouse, MoveMouse];
            moves[pilot.UsesTouch ? dice.Weighted(1, 6, 6) : dice.Weighted(5, 3, 3)]();
        }
    }

    public void LetGo()
    {
        Rate = 0;
        while (releases.TryDequeue(out var release, out _))
            release();
    }

    private void PressKey()
    {
        var key = dice.Pick(dice.Chance(0.8f) ? GameKeys : AnyKey);
        pilot.Hold(key, !spares($"{key}"));
        Later(() => pilot.Release(key));
    }

    private void PressMouse()
    {
        var button = (MouseButton)dice.Weighted(6, 3, 1);
        Input.FeedMousePosition(PickPixel());
        pilot.Hold(button, !spares($"{button}"));
        Later(() => pilot.Release(button));
    }

    private void MoveMouse()
    {
        pilot.MoveMouse(dice.InsideUnitCircle * dice.Pick([20, 300, 3000]));
        if (dice.Chance(0.3f))
            Input.FeedMousePosition(PickPixel());
        if (dice.Chance(0.2f))
            Input.FeedWheel(dice.Range(-3, 4));
    }

    private void PutFingerDown()
    {
        int id = Array.IndexOf(fingers, null);
        if (id < 0)
            return;

        Touch(id, TouchPhase.Began, PickPixel());
        Later(() => Touch(id, TouchPhase.Ended, fingers[id]!.Value));
    }

    private void SlideFinger()
    {
        int id = dice.Range(0, FingerCount);
        if (fingers[id] is { } pixel)
            Touch(id, TouchPhase.Moved, pixel + dice.InsideUnitCircle * dice.Pick([5, 80, 600]));
    }

    private void Touch(int id, TouchPhase phase, Vector2 pixel)
    {
        pilot.Finger(id, phase, pixel);
        fingers[id] = phase == TouchPhase.Ended ? null : pixel;
    }

    /// <summary>From a tap that is over within the frame to a long hold.</summary>
    private void Later(Action release)
    {
        if (dice.Chance(0.1f))
            release();
        else
            releases.Enqueue(release, Time.RealNow + dice.Value * dice.Pick([0.05f, 0.3f, 2]));
    }

    private Vector2 PickPixel()
    {
        var controls = Scene.FindAll<Control>().FindAll(pilot.CanReach);
        while (true)
        {
            var area = controls.Count > 0 && dice.Chance(0.75f) ? dice.Pick(controls).Rect.ScreenArea : Rect.At(Vector2.Zero, Input.ScreenSize);
            var pixel = area.PointAt(new(dice.Value, dice.Value));
            if (Ui.RectAt(pixel)?.Object.GetInParents<Control>() is not { } control || !spares(control.Object.Name))
                return pixel;
        }
    }
}
