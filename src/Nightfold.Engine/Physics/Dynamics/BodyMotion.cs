/*
 * Wraps one solver body and keeps it in step with the game's body and transform. In a step,
 * BodySolver first has outside moves noticed, because they count toward being awake, then calls
 * WriteToSolver on awake bodies only. It lets ContactFinder read Solids, steps the world, and
 * calls ReadFromSolver on every body, asleep or not. The pose holds the transform's origin while
 * the solver holds the center of mass, so each crossing adds or subtracts the turned centerOfMass.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Nightfold.Engine;

/// <summary>Carries a moving <see cref="RigidBody"/> into the solver before each step, and back after it.</summary>
internal sealed class BodyMotion
{
    /// <summary>Radians a second. A hard blow would otherwise spin a small thing into a blur.</summary>
    private const float MaxSpin = 10;

    private readonly InterpolatedPose pose;
    private readonly List<Collider> candidates = [];
    /// <summary>In the body's own frame, unscaled. The solver's body sits there.</summary>
    private Vector3 centerOfMass;
    /// <summary>
    /// Starts at a count no list can have, so the first write weighs even a body without colliders.
    /// </summary>
    private int weighedColliders = -1;
    private bool roused = true;

    public BodyMotion(RigidBody body, SolverBody solverBody)
    {
        (Body, SolverBody) = (body, solverBody);
        pose = new InterpolatedPose(body.Transform, turns: !body.FreezeRotation);
        solverBody.AffectedByGravity = body.UseGravity;
        solverBody.Friction = body.Friction;
        solverBody.AllowedMotion = body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        solverBody.Damping = (Maths.Clamp01(body.LinearDamping * FrameClock.PhysicsStep),
            Maths.Clamp01(body.AngularDamping * FrameClock.PhysicsStep));
        solverBody.DeactivationThreshold = (angular: 0.4f, linear: 0.1f);
        solverBody.DeactivationTime = TimeSpan.FromSeconds(0.4);
    }

    public RigidBody Body { get; }
    public SolverBody SolverBody { get; }
    /// <summary>The body's solid colliders, as of this step.</summary>
    public List<ColliderProxy> Solids { get; } = [];
    /// <summary>
    /// The first two hold until ReadFromSolver clears them, so a body woken before the step stays
    /// awake all through it.
    /// </summary>
    public bool IsAwake => roused || pose.WasDisplaced || SolverBody.IsActive;

    public void Wake() => roused = true;

    public void ForgetContacts()
    {
        SolverBody.ClearContactCache();
        Wake();
    }

    public void MoveTo(Vector3 position) => pose.MoveTo(position);

    public void Show(float blend) => pose.Show(blend);

    public void BeginStep() => pose.BeginStep();

    public void NoticeOutsideMoves() => pose.NoticeOutsideMoves();

    public void WriteToSolver(float seconds)
    {
        // Weighing must precede the pushes, since the inertia it sets turns angular impulse into
        // spin.
        FindSolids();
        if (Solids.Count != weighedColliders)
            Weigh();
        if (pose.WasDisplaced)
            PlaceSolverBody();
        if (roused || pose.WasDisplaced)
            SolverBody.SetActivationState(true);

        // Straight into the solver's data: its setters would keep the body from ever falling asleep.
        var (force, angularImpulse) = Body.TakePushes();
        ref var data = ref SolverBody.Data;
        // A force of 10 on a mass of 2 for 0.02 seconds adds 0.1 to the speed.
        data.Velocity = Body.Velocity + force * (seconds / Body.Mass);
        if (!Body.FreezeRotation)
            data.AngularVelocity = (Body.AngularVelocity + (Vector3)JVector.Transform(angularImpulse, data.InverseInertiaWorld))
                .ClampLength(MaxSpin);
    }

    public void ReadFromSolver()
    {
        roused = false;
        Quaternion rotation = SolverBody.Orientation;
        // Advance also clears WasDisplaced, so the solver's own movement is not taken for the
        // game's.
        pose.Advance((Vector3)SolverBody.Position - rotation.Rotate(centerOfMass), rotation);
        if (SolverBody.IsActive)
            Body.SetSolvedVelocities(SolverBody.Velocity, SolverBody.AngularVelocity);
        else
            Body.Stop();
    }

    private void FindSolids()
    {
        Solids.Clear();
        candidates.Clear();
        foreach (var collider in Body.Object.GetAllInChildren(into: candidates))
        {
            // The body check leaves out children that belong to another body.
            if (collider.Proxy is { IsIndexed: true, IsTrigger: false } && collider.Body == Body)
                Solids.Add(collider.Proxy);
        }
    }

    /// <summary>Spreads the mass evenly through the box round the colliders.</summary>
    private void Weigh()
    {
        var unturn = Quaternion.Conjugate(pose.Rotation);
        Bounds? whole = null;
        foreach (var solid in Solids)
        {
            var shape = solid.Shape;
            // Undoing the body's turn and position makes the box independent of where the body is.
            var part = (shape with { Position = unturn.Rotate(shape.Position - pose.Position), Rotation = unturn * shape.Rotation }).Bounds;
            whole = whole?.Including(part) ?? part;
        }

        var (center, size) = whole ?? new Bounds(Vector3.Zero, Vector3.One);
        // For mass 12 and size (1, 2, 3) the shares are 1, 4 and 9, giving inertias 13, 10 and 5.
        // The floor treats sides under 0.1 as 0.1, so a flat or thin body keeps some inertia.
        var share = Vector3.Max(size * size, new Vector3(0.01f)) * (Body.Mass / 12);
        SolverBody.SetMassInertia(JSymmetricMatrix.CreateScale(share.Y + share.Z, share.X + share.Z, share.X + share.Y), Body.Mass);
        centerOfMass = Body.FreezeRotation ? Vector3.Zero : center;
        weighedColliders = Solids.Count;
        // The center may have shifted, so the solver's body must shift with it or the object would
        // jump when read back.
        PlaceSolverBody();
    }

    private void PlaceSolverBody()
    {
        SolverBody.Position = pose.Position + pose.Rotation.Rotate(centerOfMass);
        SolverBody.Orientation = pose.Rotation;
    }
}
