namespace Nightfold.Engine;

/// <summary>An upright capsule that goes where it is told, as far as the world lets it. It has no gravity of its own.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private readonly CapsuleWalker walker = new();

    /// <summary>The highest ledge that it walks up, in metres.</summary>
    public float StepOffset { get; set; } = 0.3f;
    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }
    /// <summary>The last move ended on something that can be stood on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Slides along what is in the way. Colliders that the character carries are not in its way.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
            return;

        var (freed, walked, grounded) = walker.Walk(this, motion);
        Transform.Position += freed + walked;
        IsGrounded = grounded;
        if (Simulation.Time.Delta > 0)
            Velocity = walked / Simulation.Time.Delta;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (Velocity, IsGrounded) = (Vector3.Zero, false);
    }
}
