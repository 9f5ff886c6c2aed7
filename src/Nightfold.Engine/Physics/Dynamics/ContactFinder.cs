using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Nightfold.Engine;

/// <summary>
/// Tells the solver what a body touches, and what it would touch within the step. The solver lets a contact that is still
/// open close and no more, which is why nothing tunnels.
/// </summary>
internal sealed class ContactFinder(World world, ColliderIndex index, CollisionRules rules, PhysicsEvents events)
{
    /// <summary>Metres. Surfaces this close touch, and a slower approach than this in a step needs no looking ahead.</summary>
    private const float Margin = 0.01f;
    /// <summary>Metres. An upright body glides over an edge this low as if the surface went on.</summary>
    private const float Lip = 0.025f;

    private readonly List<ColliderProxy> nearby = [];

    public void Find(BodyMotion motion, float seconds)
    {
        foreach (var solid in motion.Solids)
        {
            var own = new Side(solid, motion, motion.SolverBody);
            index.FindIn(solid.Shape.SweptBounds(own.Velocity * seconds).Grown(Margin), nearby);
            foreach (var proxy in nearby)
            {
                if (proxy.IsTrigger || !rules.Meet(solid.Collider, proxy.Collider))
                    continue;

                var otherMotion = proxy.Collider.Body?.Motion;
                var other = new Side(proxy, otherMotion, otherMotion?.SolverBody ?? world.NullBody);
                if (otherMotion == motion)
                    continue;

                // Each pair once, and always the same way round.
                if (other.Key < own.Key)
                    Collide(other, own, seconds);
                else if (!otherMotion!.IsAwake)
                    Collide(own, other, seconds);
            }
        }
    }

    /// <summary>Without this, the seam between two floors would toss whoever walks over it.</summary>
    private static Gap OverLip(in Side a, in Side b, in Gap gap)
    {
        var box = a.Proxy.Shape;
        if (!box.IsBox || !b.IsUpright)
            return gap;

        var face = box.Rotation.Rotate(box.ToLocalDirection(gap.Normal).NearestFace(Vector3.Zero));
        var foot = b.Proxy.Shape.Farthest(-face);
        float height = Vector3.Dot(foot - box.Farthest(face), face);
        return height > -Lip ? new Gap(height, foot - face * height, face) : gap;
    }

    private void Collide(in Side a, in Side b, float seconds)
    {
        var travel = (b.Velocity - a.Velocity) * seconds;
        if (a.Proxy.Ground is { } ground)
        {
            CollideWithGround(ground, a, b, travel);
            return;
        }

        Convex solid = a.Proxy.Shape, mover = b.Proxy.Shape;
        var gap = solid.GapTo(mover);
        if (gap.Distance < Margin)
            RegisterPatch(a, b, OverLip(a, b, gap));

        float length = travel.Length();
        if (length < Margin || (gap.Distance < Margin && mover.IsRound))
            return;

        var direction = travel / length;
        var hit = solid.Sweep(mover.RoundPart, direction, length);
        if (hit.Distance > length)
            return;

        float open = -Vector3.Dot(direction, hit.Normal) * hit.Distance;
        Register(a, b, OverLip(a, b, new Gap(open, hit.Point - direction * hit.Distance - hit.Normal * open, hit.Normal)));
    }

    // The ground is gentle beside the things that lie on it, so their corners are enough.
    private void CollideWithGround(Ground ground, in Side a, in Side b, Vector3 travel)
    {
        var mover = b.Proxy.Shape;
        for (int i = 0; i < mover.CornerCount; i++)
        {
            var gap = ground.PlaneGapTo(mover.Corner(i), mover.Radius);
            if (gap.Distance < Margin + MathF.Max(-Vector3.Dot(travel, gap.Normal), 0))
                Register(a, b, gap);
        }
    }

    /// <summary>Registers the whole area in which two solids touch, so that they come to rest without rocking.</summary>
    private void RegisterPatch(in Side a, in Side b, in Gap gap)
    {
        if (b.IsUpright)
        {
            Register(a, b, gap);
            return;
        }

        Convex solid = a.Proxy.Shape, mover = b.Proxy.Shape;
        var patch = default(CollisionManifold);
        patch.BuildManifold(solid, mover, solid.Rotation, mover.Rotation, solid.Position, mover.Position, gap.Point, gap.ProbePoint,
            gap.Normal);
        var arbiter = ArbiterOf(a, b, gap);
        for (int i = 0; i < patch.Count; i++)
            world.RegisterContact(arbiter, patch.ManifoldA[i], patch.ManifoldB[i], gap.Normal);
    }

    private void Register(in Side a, in Side b, in Gap gap) =>
        world.RegisterContact(ArbiterOf(a, b, gap), gap.Point, gap.ProbePoint, gap.Normal);

    private Arbiter ArbiterOf(in Side a, in Side b, in Gap gap)
    {
        if (world.GetArbiter(a.Key, b.Key, out var arbiter))
            return arbiter;

        events.Post(Callback.Contact, a.Proxy.Collider, b.Proxy.Collider, gap.Point, gap.Normal);
        world.GetOrCreateArbiter(a.Key, b.Key, a.SolverBody, b.SolverBody, out arbiter);
        return arbiter;
    }

    private readonly record struct Side(ColliderProxy Proxy, BodyMotion? Motion, SolverBody SolverBody)
    {
        /// <summary>Names the collider on this body. What stands still sorts first.</summary>
        public ulong Key => (ulong)(Motion?.Body.Serial + 1 ?? 0) << 32 | (uint)Proxy.Collider.Serial;
        public Vector3 Velocity => SolverBody.Velocity;
        public bool IsUpright => Motion is { Body.FreezeRotation: true };
    }
}
