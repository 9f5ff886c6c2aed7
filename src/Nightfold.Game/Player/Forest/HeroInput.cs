namespace Nightfold.Game;

/// <summary>What the player asks of the forest hero right now, whichever device it came from.</summary>
public sealed class HeroInput : Component
{
    /// <summary>x to the right, y forward.</summary>
    public Vector2 move;
    /// <summary>Degrees this frame from a mouse, degrees a second from a finger.</summary>
    public Vector2 look;
    public bool jump;
    /// <summary>A half-tilted stick gives half speed.</summary>
    public bool analogMovement;

    public bool HasMove => move.LengthSquared() >= 1e-10f;

    public void Jump() => jump = true;

    public void Clear() => (move, look, jump) = (Vector2.Zero, Vector2.Zero, false);
}
