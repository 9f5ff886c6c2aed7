/*
 * Moves one piece through lying, flying and falling back, choosing anew in each frame. Init must
 * come first, for without a living owner OnUpdate does nothing. While the drop's magnet has
 * started, the cart has room and a gatherer is there, Fly steers the piece along an arc and
 * Collect hands the load over; otherwise Lie ends any flight and lets the piece pulse until its
 * time is up. Freeze and FallBack switch the physics off and on again between these states.
 */
namespace Nightfold.Game;

/// <summary>One piece of a drop. It pulses on the ground, arcs to the hero, and falls back if the cart is let go or fills up.</summary>
public sealed class ResourceDropPiece : Component
{
    private const float CatchHeight = 1.1f;
    private const float GroundPulse = 0.04f, GroundPulseSpeed = 3;

    /// <summary>Seconds that the body must have slept before it is taken out of the simulation.</summary>
    public float timeBeforePhysicsSleep = 0.5f;

    private ResourceDropLog? owner;
    private RigidBody? body;
    private Vector3 startScale, arcStartPos;
    private float age, pulseOffset, sleepTimer, arcTimer;

    public bool IsFlying { get; private set; }

    public void Init(ResourceDropLog drop)
    {
        (owner, body, startScale) = (drop, Get<RigidBody>(), Transform.LocalScale);
        (age, sleepTimer, IsFlying) = (0, 0, false);
        pulseOffset = CosmeticRng.Range(0f, 10f);
    }

    internal void RestAt(Vector3 position)
    {
        Transform.Position = position;
        Freeze();
    }

    protected override void OnUpdate()
    {
        if (!owner.IsAlive())
            return;

        // Counts from Init and goes on in flight, so falling back does not renew a piece's
        // lifetime.
        age += Time.Delta;
        FreezeOnceAtRest();
        bool cartHasRoom = owner.CartHasRoom;
        if (Transform.Position.Y < owner.minYBeforeDestroy)
            Object.Destroy();
        else if (cartHasRoom && owner.WholeDropMagnetStarted && owner.Gatherer is { } hero)
            Fly(owner, hero.Position + Vectors.Up * CatchHeight);
        else
            Lie(lifetime: cartHasRoom ? owner.destroyWhenNoPlayerWithCartTime : owner.destroyWhenInventoryFullTime);
    }

    private void FreezeOnceAtRest()
    {
        // A waking frame sets this to 0, and so does a frozen body, which keeps Freeze from being
        // repeated.
        sleepTimer = body is { IsKinematic: false, IsSleeping: true } ? sleepTimer + Time.Delta : 0;
        if (sleepTimer > 0 && sleepTimer >= timeBeforePhysicsSleep)
            Freeze();
    }

    // The collider goes too, or the pulse would resize it in every frame for as long as the piece lies there.
    private void Freeze()
    {
        body.OrNull()?.IsKinematic = true;
        Get<Collider>()?.Enabled = false;
    }

    private void Lie(float lifetime)
    {
        FallBack();
        Transform.LocalScale = startScale * (1 + GroundPulse * MathF.Sin(GroundPulseSpeed * (Time.Now + pulseOffset)));
        if (age >= lifetime)
            Object.Destroy();
    }

    private void Fly(ResourceDropLog drop, Vector3 target)
    {
        if (!IsFlying)
        {
            (IsFlying, arcTimer, arcStartPos) = (true, 0, Transform.Position);
            Freeze();
        }

        arcTimer += Time.Delta;
        float t = Maths.Clamp01(arcTimer / MathF.Max(0.01f, drop.arcFlyTime));
        Transform.Position = Vectors.Arc(arcStartPos, target, drop.arcHeight, t);
        if (drop.shrinkOnMagnet)
            Shrink(drop);
        if (t >= 1 || Vector3.Distance(Transform.Position, target) <= drop.collectDistance)
            Collect(drop);
    }

    /// <summary>
    /// With a start of 1, a targetScale of 0.5 and a pulseMinScale of 0.4, the piece shrinks until
    /// it is at 0.51 or less, then swings between 0.4 and 0.5.
    /// </summary>
    private void Shrink(ResourceDropLog drop) => Transform.LocalScale = Transform.LocalScale.X > drop.targetScale + 0.01f
        ? Vector3.Lerp(Transform.LocalScale, new Vector3(drop.targetScale), Maths.Clamp01(Time.Delta * drop.scaleSpeed))
        : new Vector3(Maths.Lerp(drop.pulseMinScale, drop.targetScale, (MathF.Sin(Time.Now * drop.pulseSpeed) + 1) / 2));

    private void Collect(ResourceDropLog drop)
    {
        if (drop.TryAddResourceOnce())
            ResourceInventoryUI.Instance?.PlayPickupSound();

        // True as well when another piece has brought in the whole drop, so the rest just vanish.
        // With an amount of 5 and room for 3, 2 stay in the drop and this piece falls.
        if (drop.ResourceAlreadyAdded)
            Object.Destroy();
        else
            FallBack();
    }

    private void FallBack()
    {
        // Lie calls this in every frame; only the first call after a flight has anything to undo.
        if (!IsFlying)
            return;

        (IsFlying, sleepTimer, Transform.LocalScale) = (false, 0, startScale);
        if (!body.IsAlive())
            return;

        Get<Collider>()?.Enabled = true;
        body.IsKinematic = false;
        (body.Velocity, body.AngularVelocity) = (Vectors.Down * 0.5f, Rng.InsideUnitSphere * 2);
    }
}
