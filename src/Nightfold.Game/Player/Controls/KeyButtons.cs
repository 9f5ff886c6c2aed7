namespace Nightfold.Game;

/// <summary>Lets a key click an on-screen button, so that the touch interface's handlers serve the keyboard too.</summary>
public abstract class KeyButton(Key key) : Component
{
    /// <summary>The one on the same object when not set.</summary>
    public Button? button;

    protected virtual bool WasPressed => Input.WasPressed(key);

    protected override void OnStart() => button ??= Get<Button>();

    protected override void OnUpdate()
    {
        if (WasPressed)
            button?.Click();
    }
}

public sealed class AButton() : KeyButton(Key.A);

public sealed class DButton() : KeyButton(Key.D);

public sealed class EButton1() : KeyButton(Key.E);

public sealed class Eskip() : KeyButton(Key.E);

public sealed class FButton() : KeyButton(Key.F);

public sealed class HButton() : KeyButton(Key.H);

public sealed class RButton() : KeyButton(Key.R);

public sealed class SButton() : KeyButton(Key.S);

public sealed class MouseButton1() : KeyButton(Key.None)
{
    protected override bool WasPressed => Input.WasPressed(MouseButton.Left);
}
