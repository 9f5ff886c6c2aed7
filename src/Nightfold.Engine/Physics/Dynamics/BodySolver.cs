using Jitter2;

namespace Nightfold.Engine;

/// <summary>
/// Steps the bodies that move. The solver's world holds these and their contacts and nothing else: to it, all that
/// stands still is one body, so the size of the forest costs a step nothing.
/// </summary>
internal sealed class BodySolver(ColliderIndex index, CollisionRules rules, PhysicsEvents events) : IDisposable
{
    /// <summary>Bodies this near to a collider may be resting on it.</summary>
    private const float RestingReach = 0.05f;

    private readonly List<BodyMotion> motions = [];
    private readonly List<ColliderProxy> nearby = [];
    private World? world;
    private ContactFinder? contacts;

    public BodyMotion Add(RigidBody body)
    {
        world ??= new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = PhysicsWorld.Gravity,
            CcdRelaxationFactor = 1,
            NullBody = { Friction = 0 },
        };
        contacts ??= new ContactFinder(world, index, rules, events);
        var motion = new BodyMotion(body, world.CreateRigidBody());
        motions.Add(motion);
        return motion;
    }

    public void Remove(BodyMotion motion)
    {
        motions.Remove(motion);
        world!.Remove(motion.SolverBody);
    }

    /// <summary>A collider in these bounds has come, gone or moved: the bodies it may touch can no longer trust their contacts.</summary>
    public void Disturb(Collider cause, Bounds bounds)
    {
        if (motions.Count == 0)
            return;

        index.FindIn(bounds.Grown(RestingReach), nearby);
        foreach (var proxy in nearby)
        {
            if (!proxy.IsTrigger && rules.Meet(cause, proxy.Collider))
                proxy.Collider.Body?.Motion?.ForgetContacts();
        }
    }

    public void BeginStep()
    {
        foreach (var motion in motions)
            motion.BeginStep();
    }

    public void Step(float seconds)
    {
        index.CatchUp();
        bool anyAwake = false;
        foreach (var motion in motions)
        {
            motion.NoticeOutsideMoves();
            if (!motion.IsAwake)
                continue;

            anyAwake = true;
            motion.WriteToSolver(seconds);
        }

        if (!anyAwake)
            return;

        foreach (var motion in motions)
        {
            if (motion.IsAwake)
                contacts!.Find(motion, seconds);
        }

        world!.Step(seconds, multiThread: false);
        foreach (var motion in motions)
            motion.ReadFromSolver();
    }

    public void Show(float blend)
    {
        foreach (var motion in motions)
            motion.Show(blend);
    }

    public void Dispose() => world?.Dispose();
}
