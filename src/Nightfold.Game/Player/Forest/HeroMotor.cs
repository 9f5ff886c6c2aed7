namespace Nightfold.Game;

/// <summary>Runs, turns, jumps and falls for the forest hero. Metres and seconds.</summary>
public sealed class HeroMotor(ThirdPersonController hero)
{
    /// <summary>Only tells walking footsteps from running ones.</summary>
    public float MoveSpeed = 2;
    public float SprintSpeed = 5.335f;
    public float RotationSmoothTime = 0.12f;
    public float SpeedChangeRate = 10;

    public float JumpHeight = 1.2f;
    public bool disableJumpAtNight = true;
    public float Gravity = -15;
    /// <summary>Time on the ground before the next jump.</summary>
    public float JumpTimeout = 0.5f;
    /// <summary>Time in the air before it looks like a fall.</summary>
    public float FallTimeout = 0.15f;

    public bool Grounded = true;
    /// <summary>How far below the feet the ground-check sphere sits.</summary>
    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.28f;
    public LayerMask GroundLayers;

    public float externalPushDeceleration = 10;
    public float maxExternalPushSpeed = 10;

    private const float TerminalVelocity = 53;
    /// <summary>Keeps the feet on the ground going downhill.</summary>
    private const float GroundedFall = -2;

    private float speed, animationBlend, heading, turnVelocity, verticalVelocity;
    private float jumpTimeoutDelta, fallTimeoutDelta;
    private Vector3 pushVelocity, stepVelocity;
    private bool wasPushed;
    private Transform? mainCamera;

    public float GroundSpeed => hero.Body.Velocity.Flat().Length();

    private Vector3 GroundCheckCentre => hero.Transform.Position + Vectors.Down * GroundedOffset;

    internal void ApplyLimits()
    {
        RotationSmoothTime = Math.Clamp(RotationSmoothTime, 0, 0.3f);
        externalPushDeceleration = MathF.Max(0.01f, externalPushDeceleration);
        maxExternalPushSpeed = MathF.Max(0.1f, maxExternalPushSpeed);
    }

    internal void Start()
    {
        (jumpTimeoutDelta, fallTimeoutDelta) = (JumpTimeout, FallTimeout);
        mainCamera = Scene.FindWithTag(Tags.MainCamera)?.Transform;
    }

    internal void Update()
    {
        JumpAndFall();
        Grounded = Physics.CheckSphere(GroundCheckCentre, GroundedRadius, GroundLayers, Triggers.Ignore);
        hero.Animator?.SetBool(HeroParameters.Grounded, Grounded);
        ChangeSpeed();
        hero.Cart.RefreshPlaybackSpeed();
        Turn();
        Move();
        hero.Animator?.SetFloat(HeroParameters.Speed, animationBlend);
    }

    internal void Push(Vector3 direction, float strength)
    {
        if (strength > 0 && direction.Flat().LengthSquared() >= 0.0001f)
            pushVelocity = (pushVelocity + direction.Flat().Normalized() * strength).ClampLength(maxExternalPushSpeed);
    }

    internal void ClearPush() => pushVelocity = Vector3.Zero;

    /// <summary>Carries the hero this way over the next frame, besides its own stride: the step in to a blow.</summary>
    internal void StepNext(Vector3 velocity) => stepVelocity = velocity.Flat();

    internal void Halt()
    {
        speed = animationBlend = 0;
        stepVelocity = Vector3.Zero;
        hero.Animator?.SetFloat(HeroParameters.Speed, 0);
    }

    internal void StopDead() => speed = verticalVelocity = 0;

    /// <summary>After the body has been put somewhere: any leftover momentum goes the way it now faces.</summary>
    internal void AdoptFacing() => (heading, turnVelocity) = (hero.Transform.Forward.Yaw(), 0);

    internal void DrawGizmos(Gizmos gizmos)
    {
        gizmos.Color = (Grounded ? Color.Green : Color.Red).WithAlpha(0.35f);
        gizmos.Sphere(GroundCheckCentre, GroundedRadius);
    }

    private void JumpAndFall()
    {
        if (!Grounded || hero.Cart.IsTaken || (disableJumpAtNight && DayNightTime.IsNight))
            hero.Wishes.jump = false;

        if (Grounded)
            StandOrJump();
        else
            Fall();

        if (verticalVelocity < TerminalVelocity)
            verticalVelocity += Gravity * Time.Delta;
    }

    private void StandOrJump()
    {
        fallTimeoutDelta = FallTimeout;
        if (verticalVelocity < 0)
            verticalVelocity = GroundedFall;

        bool jumps = hero.Wishes.jump && jumpTimeoutDelta <= 0;
        hero.Animator?.SetBool(HeroParameters.Jump, jumps);
        hero.Animator?.SetBool(HeroParameters.FreeFall, false);
        if (jumps)
        {
            verticalVelocity = MathF.Sqrt(JumpHeight * -2 * Gravity);
            hero.Foley.PlayJump();
        }

        if (jumpTimeoutDelta >= 0)
            jumpTimeoutDelta -= Time.Delta;
    }

    private void Fall()
    {
        jumpTimeoutDelta = JumpTimeout;
        if (fallTimeoutDelta >= 0)
            fallTimeoutDelta -= Time.Delta;
        else
            hero.Animator?.SetBool(HeroParameters.FreeFall, true);
    }

    private void ChangeSpeed()
    {
        var wishes = hero.Wishes;
        float target = wishes.HasMove ? SprintSpeed * hero.Cart.SpeedMultiplier : 0;
        float tilt = wishes.analogMovement ? wishes.move.Length() : 1;

        // A shove or a bump of the cart must not count as the hero's own pace: added again every frame, it would launch the hero.
        float current = wasPushed ? speed : GroundSpeed;
        speed = MathF.Abs(current - target) > 0.1f
            ? MathF.Round(Maths.Lerp(current, target * tilt, Time.Delta * SpeedChangeRate), 3)
            : target;

        // The legs stop three times as fast as they start.
        float rate = target > animationBlend ? SpeedChangeRate : 3 * SpeedChangeRate;
        animationBlend = Maths.MoveTowards(animationBlend, target, rate * Time.Delta);
        if (target <= 0 && animationBlend < 0.15f)
            animationBlend = 0;
    }

    private void Turn()
    {
        if (!hero.Wishes.HasMove)
            return;

        heading = hero.Wishes.move.AtHeight(0).Yaw() + (mainCamera?.Euler.Y ?? 0);
        float yaw = Smoothing.DampAngle(hero.Transform.Forward.Yaw(), heading, ref turnVelocity, RotationSmoothTime, Time.Delta);
        hero.Transform.Rotation = Rotations.Yaw(yaw);
    }

    private void Move()
    {
        var move = (Vectors.FromYaw(heading) * speed + Vectors.Up * verticalVelocity + pushVelocity + stepVelocity) * Time.Delta;
        var rebound = hero.Cart.IsTaken ? hero.Cart.Bumper.Rebound(hero.Transform, move) : Vector3.Zero;
        hero.Body.Move(move + rebound);
        wasPushed = pushVelocity != Vector3.Zero || stepVelocity != Vector3.Zero || rebound != Vector3.Zero;
        stepVelocity = Vector3.Zero;
        pushVelocity = Vectors.MoveTowards(pushVelocity, Vector3.Zero, externalPushDeceleration * Time.Delta);
    }
}
