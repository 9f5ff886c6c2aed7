/*
 * Moves a rigid body by setting its velocity, with gravity applied by hand. Controller calls
 * FeelForGround each frame, and on each physics step Walk or Halt followed by ApplyGravity. Walk
 * turns the stick into a smoothed horizontal velocity, takes out the part that presses into a wall
 * while airborne, and on the ground lifts the body over low steps. IsGrounded links these parts:
 * it permits jumping and climbing and turns the wall check off.
 */
namespace Nightfold.Game;

/// <summary>Drives the first-person rigid body: walking, jumping, climbing steps and not sticking to walls. Metres and seconds.</summary>
public sealed class FirstPersonLegs(Controller hero)
{
    public float walkSpeed = 3;
    /// <summary>The rate at which the pace follows the stick.</summary>
    public float motionSmooth = 8;
    public float jumpHeight = 1.5f, jumpCooldown = 0.25f;
    public float gravity = 15;
    public bool disableJumpAtNight = true;

    public bool preventAirWallSticking = true;
    public LayerMask airWallMask = LayerMask.All;
    public float airWallCheckDistance = 0.12f;
    /// <summary>A surface whose normal is no more upright than this is a wall.</summary>
    public float airWallMaxNormalY = 0.35f;

    public LayerMask groundMask;
    public float groundCheckRadius = 0.22f, groundCheckDistance = 0.12f;

    public float maxStepHeight = 0.35f, stepCheckDistance = 0.28f, stepUpSpeed = 3.5f, stepLowerRayHeight = 0.05f;

    /// <summary>
    /// Limits the change on each axis in one physics step, in metres a second.
    /// </summary>
    private static readonly Vector3 MaxVelocityChange = new(10);

    private RigidBody? body;
    private Collider? collider;
    private Vector3 smoothTarget;
    private float lastJumpTime = -999;

    public bool IsGrounded { get; private set; }

    /// <summary>
    /// Wood counts as ground even if groundMask leaves it out.
    /// </summary>
    private LayerMask Walkable => groundMask | hero.Gait.woodStepMask;

    internal void ApplyLimits() =>
        (airWallCheckDistance, airWallMaxNormalY) = (MathF.Max(0.01f, airWallCheckDistance), Math.Clamp(airWallMaxNormalY, 0, 0.8f));

    internal void Create()
    {
        (body, collider) = (hero.Object.Require<RigidBody>(), hero.Get<Collider>());
        (body.FreezeRotation, body.UseGravity) = (true, false);
    }

    /// <summary>
    /// The sphere's underside stops groundCheckDistance below the feet. For a half-height of 0.9 it
    /// travels 0.9 - 0.22 + 0.12 = 0.8, reaching 0.8 + 0.22 = 1.02 below the centre. Without a
    /// collider the hero is never grounded.
    /// </summary>
    internal void FeelForGround() => IsGrounded = collider?.Bounds is { } bounds && Physics.SphereCast(
        new Ray(bounds.Center, Vectors.Down), groundCheckRadius, MathF.Max(0.01f, bounds.Extents.Y - groundCheckRadius + groundCheckDistance),
        Walkable, Triggers.Ignore, out _);

    /// <summary>
    /// The ray reaches 0.12 + 0.3 = 0.42 m below the feet by default, further than the ground
    /// check, since a thin ray can miss an edge that the sphere touches.
    /// </summary>
    internal Collider? Underfoot() => collider?.Bounds is { } bounds
        && Cast(bounds.Center, Vectors.Down, bounds.Extents.Y + groundCheckDistance + 0.3f, out var hit) ? hit.Collider : null;

    internal void Halt()
    {
        smoothTarget = Vector3.Zero;
        // Multiplying by the up vector keeps the vertical speed, so a halted hero still falls.
        body?.Velocity *= Vectors.Up;
    }

    internal void Walk(Vector2 move)
    {
        var direction = hero.Transform.ToWorldDirection(move.AtHeight(0));
        var target = direction * walkSpeed;
        if (!IsGrounded && preventAirWallSticking)
            target = SlideAlongWall(target);

        smoothTarget = Vector3.Lerp(smoothTarget, target, Maths.Clamp01(motionSmooth * Time.Delta));
        // Flattening leaves the vertical speed to gravity and jumps. As the difference is taken
        // from the actual velocity, sideways knocks are cancelled as well.
        body?.Velocity += Vector3.Clamp((smoothTarget - body.Velocity).Flat(), -MaxVelocityChange, MaxVelocityChange);

        // A stick pushed less than a tenth of the way (0.1 squared is 0.01) does not climb.
        if (IsGrounded && move.LengthSquared() >= 0.01f)
            StepUp(direction.Flat().Normalized());
    }

    /// <summary>
    /// Scaling by mass gives the same acceleration for a body of any mass. Create turns the
    /// engine's own gravity off, so the two do not add up.
    /// </summary>
    internal void ApplyGravity() => body?.AddForce(Vectors.Down * gravity * body.Mass);

    internal bool TryJump(float height)
    {
        // Clearing IsGrounded below blocks a second jump until the next ground check; the cooldown
        // covers the moments after it when the sphere still touches the ground.
        if (!IsGrounded || Time.Now - lastJumpTime < jumpCooldown)
            return false;

        (lastJumpTime, IsGrounded) = (Time.Now, false);
        // The launch speed that just reaches the height: sqrt(2 * 1.5 * 15) is about 6.7 m/s. It
        // replaces the vertical speed, so an earlier fall does not lower the jump.
        body?.Velocity = body.Velocity.WithY(MathF.Sqrt(2 * height * gravity));
        return true;
    }

    /// <summary>From the middle of the body to just inside its skin.</summary>
    private static float ReachAlong(Bounds bounds, Vector3 direction) => Vector3.Dot(Vector3.Abs(direction), bounds.Extents) - 0.02f;

    private Vector3 SlideAlongWall(Vector3 wanted)
    {
        if (wanted.Flat().LengthSquared() < 0.0001f || collider?.Bounds is not { } bounds)
            return wanted;

        var direction = wanted.Flat().Normalized();
        // The cast starts just inside the collider's skin, so its short distance is spent ahead of
        // the body and not within it.
        var ray = new Ray(bounds.Center + direction * MathF.Max(0, ReachAlong(bounds, direction)), direction);
        float radius = MathF.Max(0.02f, 0.8f * groundCheckRadius);
        if (!Physics.SphereCast(ray, radius, airWallCheckDistance, airWallMask, Triggers.Ignore, out var hit)
            || MathF.Abs(hit.Normal.Y) > airWallMaxNormalY)
        {
            return wanted;
        }

        var outward = hit.Normal.Flat().Normalized();
        // Removes only the part directed into the wall. With outward (-1, 0, 0) and wanted (2, 0,
        // 1), the dot product is -2, so (-2, 0, 0) is added and (0, 0, 1) remains. Movement away
        // from the wall is unchanged.
        return wanted + outward * MathF.Max(0, -Vector3.Dot(wanted, outward));
    }

    private void StepUp(Vector3 direction)
    {
        if (body is null || collider?.Bounds is not { } bounds)
            return;

        float feet = bounds.Min.Y;
        var toes = (bounds.Center + direction * MathF.Max(0.01f, ReachAlong(bounds, direction))).WithY(feet + stepLowerRayHeight);
        var overStep = toes + direction * stepCheckDistance + Vectors.Up * (maxStepHeight + 0.05f);
        // A step needs three findings: something at toe height, nothing maxStepHeight above that,
        // and a surface met from above. The downward ray starts 0.05 + 0.35 + 0.05 = 0.45 m above
        // the feet and is 0.45 m long, so it ends level with them.
        if (!Cast(toes, direction, stepCheckDistance, out _)
            || Cast(toes + Vectors.Up * maxStepHeight, direction, stepCheckDistance, out _)
            || !Cast(overStep, Vectors.Down, maxStepHeight + 0.1f, out var top))
        {
            return;
        }

        float height = top.Point.Y - feet;
        // Rejects a surface level with the feet, and one that the probes reached but that is still
        // too high.
        if (height <= 0.01f || height > maxStepHeight)
            return;

        // Falling speed gathered during the climb would soon outweigh it.
        body.Velocity = body.Velocity.WithY(MathF.Max(0, body.Velocity.Y));
        // The lift is spread over several physics steps: at 0.02 s each, 3.5 * 0.02 = 0.07 m at
        // most, so a 0.3 m step takes five. The probes run again each time.
        body.MovePosition(hero.Transform.Position + Vectors.Up * MathF.Min(height, stepUpSpeed * Time.Delta));
    }

    private bool Cast(Vector3 from, Vector3 direction, float distance, out RayHit hit) =>
        Physics.Raycast(new Ray(from, direction), distance, Walkable, Triggers.Ignore, out hit);
}
