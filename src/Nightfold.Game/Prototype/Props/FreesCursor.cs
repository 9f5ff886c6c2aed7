namespace Nightfold.Game;

/// <summary>Gives the cursor back when its screen shows.</summary>
public sealed class FreesCursor : Component
{
    protected override void OnEnable() => Input.CursorLocked = false;
}
