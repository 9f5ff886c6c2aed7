/*
 * Steers the bun's agent through one raid. Begin collects the cart's colliders and sets off;
 * CloseIn, called each frame, follows the nearest point of the cart until the impact, then sends
 * the bun on to a point beyond it. IsThrough reports the arrival there, after which Flee and
 * KeepFleeing choose one escape point after another. approachDirection carries the heading from
 * the run into the flight, and Create must come first, as it saves the avoidance setting that
 * RestoreAvoidance puts back.
 */
namespace Nightfold.Game;

/// <summary>Where the bun rolls: at the cart, straight through it, and then away.</summary>
public sealed class BunCourse(KolobokAI bun)
{
    private const int EscapeTries = 10;
    private const float EscapeSpread = 55;

    public float runSpeed = 11;
    public float acceleration = 32;
    /// <summary>How far beyond the cart it rolls before it turns away.</summary>
    public float passThroughDistance = 4.5f;
    /// <summary>From the cart's surface.</summary>
    public float cartImpactDistance = 0.35f;
    public float cartDestinationUpdateInterval = 0.08f;
    public float waypointReachDistance = 1.1f;
    public float navMeshSampleRadius = 4;
    public bool disableAvoidanceDuringCartPass = true;
    public float straightFinalApproachDistance = 4;

    public float fleeDistance = 20;
    public float fleeSpeed = 11.5f;
    public float fleeDirectionAngle = 28;
    public float stuckSpeedThreshold = 0.3f;
    public float stuckTimeBeforeRepath = 1.1f;

    private List<Collider> cartSolidColliders = [];
    private Vector3 approachDirection, passThroughPoint;
    private Cooldown aim;
    private float stuckTimer;
    private bool originalAvoidance;

    /// <summary>It has reached the cart.</summary>
    public bool HasStruck { get; private set; }

    /// <summary>
    /// HasStruck is tested first because passThroughPoint belongs to this run only once CloseIn has
    /// reached the cart.
    /// </summary>
    internal bool IsThrough => HasStruck && Vectors.FlatDistance(Position, passThroughPoint) <= waypointReachDistance;
    internal Vector3 Onward => approachDirection.Strayed(fleeDirectionAngle);
    /// <summary>
    /// With no hero both points are the bun's own position, which leaves just the reversed approach
    /// direction to go by.
    /// </summary>
    internal Vector3 AwayFromHero => Roaming.Heading(bun.Hero?.Transform.Position ?? Position, Position, -approachDirection);

    private Vector3 Position => bun.Transform.Position;

    internal void ApplyLimits()
    {
        runSpeed = MathF.Max(0.1f, runSpeed);
        acceleration = MathF.Max(0.1f, acceleration);
        passThroughDistance = MathF.Max(1, passThroughDistance);
        cartImpactDistance = MathF.Max(0.05f, cartImpactDistance);
        cartDestinationUpdateInterval = MathF.Max(0.02f, cartDestinationUpdateInterval);
        waypointReachDistance = MathF.Max(0.1f, waypointReachDistance);
        navMeshSampleRadius = MathF.Max(0.1f, navMeshSampleRadius);
        straightFinalApproachDistance = MathF.Max(0, straightFinalApproachDistance);
        fleeDistance = MathF.Max(1, fleeDistance);
        fleeSpeed = MathF.Max(0.1f, fleeSpeed);
        fleeDirectionAngle = Math.Clamp(fleeDirectionAngle, 0, 80);
        stuckSpeedThreshold = MathF.Max(0, stuckSpeedThreshold);
        stuckTimeBeforeRepath = MathF.Max(0.1f, stuckTimeBeforeRepath);
    }

    internal void Create()
    {
        if (bun.Agent is { } agent)
            (originalAvoidance, agent.DrivesRotation, agent.AutoBraking) = (agent.Avoidance, false, false);
    }

    internal void RestoreAvoidance() => bun.Agent?.Avoidance = originalAvoidance;

    internal void Begin()
    {
        var cart = bun.Cart;
        // Gathered once for each run. Triggers are left out, so that the distance is measured to
        // the solid cart; a collider enabled later is not noticed until the next Begin.
        cartSolidColliders = cart?.Object.GetAllInChildren<Collider>(includeInactive: true)
            .FindAll(part => part is { Enabled: true, IsTrigger: false }) ?? [];
        HasStruck = false;
        approachDirection = Roaming.Heading(Position, cart?.Position ?? Position, bun.Transform.Forward);
        RollAt(runSpeed);
        bun.Agent?.SetDestination(cart is null ? Position + approachDirection * passThroughDistance : Snap(ClosestPointOn(cart)));
    }

    /// <summary>One frame of the run at the cart; true at the impact.</summary>
    internal bool CloseIn(Transform cart)
    {
        Vector3 target = ClosestPointOn(cart);
        float distance = Vectors.FlatDistance(Position, target);
        // The larger of the two distances is used, so avoidance is off by the time of the impact
        // even if the straight approach is set to 0.
        if (disableAvoidanceDuringCartPass && distance <= MathF.Max(straightFinalApproachDistance, cartImpactDistance))
            bun.Agent?.Avoidance = false;
        // Only the new destination waits for the cooldown; the distance is still tested on every
        // call, so the impact is not noticed late.
        if (aim.TryUse(cartDestinationUpdateInterval))
            bun.Agent?.SetDestination(Snap(target));
        if (distance > cartImpactDistance)
            return false;

        approachDirection = Roaming.Heading(Position, target, approachDirection);
        // Measured from the cart's position and not from the point that was hit, so the bun has to
        // cross the cart to get there.
        passThroughPoint = Snap(cart.Position + approachDirection * passThroughDistance);
        bun.Agent?.SetDestination(passThroughPoint);
        return HasStruck = true;
    }

    internal void Flee(Vector3 direction)
    {
        stuckTimer = 0;
        RollAt(fleeSpeed);
        bun.Agent?.SetDestination(EscapePoint(direction));
    }

    internal void KeepFleeing()
    {
        if (bun.Agent is not { IsOnArea: true } agent)
            return;

        // Slowness counts only while there is a path, and one call at normal speed sets the timer
        // back to 0.
        stuckTimer = agent.HasPath && agent.Velocity.Length() < stuckSpeedThreshold ? stuckTimer + Time.Delta : 0;
        // A new leg starts when this one is nearly done or the bun has been stuck too long, by
        // default 1.1 seconds on end. Flee clears the timer, so the new leg gets its full time.
        if (stuckTimer >= stuckTimeBeforeRepath || agent.RemainingDistance <= waypointReachDistance)
            Flee(AwayFromHero);
    }

    private Vector3 EscapePoint(Vector3 direction)
    {
        for (int i = 0; i < EscapeTries; i++)
        {
            // With a flee distance of 20 the legs come out between 17 and 27 m, each in its own
            // strayed direction, so a blocked spot does not spoil every try.
            Vector3 leg = direction.Strayed(EscapeSpread) * (fleeDistance * Rng.Range(0.85f, 1.35f));
            if (Navigation.TrySample(Position + leg, 2 * navMeshSampleRadius, out var point))
                return point;
        }

        // After ten misses the unstrayed direction at the plain distance is used.
        return Snap(Position + direction * fleeDistance);
    }

    private void RollAt(float speed)
    {
        if (bun.Agent is not { IsOnArea: true } agent)
            return;

        agent.RunAt(speed);
        (agent.Acceleration, agent.StoppingDistance, agent.AutoBraking) = (acceleration, 0, false);
    }

    private Vector3 Snap(Vector3 point) => Navigation.SampleOrKeep(point, navMeshSampleRadius);

    private Vector3 ClosestPointOn(Transform cart)
    {
        // With no usable collider the cart's own position is the answer.
        var (closest, least) = (cart.Position, float.PositiveInfinity);
        foreach (var part in cartSolidColliders)
        {
            // Colliders may have been destroyed or switched off since Begin collected them.
            if (!part.IsAlive() || !part.Enabled)
                continue;

            Vector3 point = part.ClosestPoint(Position);
            // Squared distances rank the same as real ones and need no root.
            float distance = Vector3.DistanceSquared(point, Position);
            if (distance < least)
                (closest, least) = (point, distance);
        }

        return closest;
    }
}
