namespace Nightfold.Game;

/// <summary>WASD and the arrow keys, read as a stick.</summary>
public static class WalkKeys
{
    public static Vector2 Direction =>
        new Vector2(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down)).Normalized();

    private static int Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;
}
