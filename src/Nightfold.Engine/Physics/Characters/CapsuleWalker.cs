namespace Nightfold.Engine;

/// <summary>Works out one move of a <see cref="CharacterController"/>: out of any overlap, then up, across and down.</summary>
internal sealed class CapsuleWalker
{
    private const int MaxSlides = 4;
    /// <summary>Metres. Overlaps and moves smaller than this are rounding.</summary>
    private const float Slack = 5e-4f;

    private readonly List<ColliderProxy> obstacles = [];
    private Convex capsule;
    private float walkableNormalY;

    private float FeetHeight => capsule.Position.Y - capsule.HalfSize.Y - capsule.Radius;

    public (Vector3 Freed, Vector3 Walked, bool Grounded) Walk(CharacterController character, Vector3 motion)
    {
        capsule = character.WorldShape();
        walkableNormalY = MathF.Cos(character.SlopeLimit * Maths.DegToRad) - 1e-4f;
        var start = capsule.Position;
        FindObstacles(character, motion);
        if (PushOutOfOverlaps())
            FindObstacles(character, motion);

        var freed = capsule;
        bool mayStep = motion.Y <= 0 && motion.Flat() != Vector3.Zero;
        if (!mayStep || !TryStep(motion, character.StepOffset, out bool grounded))
        {
            capsule = freed;
            Slide(motion.Flat());
            grounded = Slide(Vectors.Up * motion.Y);
        }

        return (freed.Position - start, capsule.Position - freed.Position, grounded);
    }

    private void FindObstacles(CharacterController character, Vector3 motion)
    {
        var physics = character.Simulation.Physics;
        physics.Index.CatchUp();
        physics.Index.FindIn(capsule.Bounds.Grown(motion.Length() + character.StepOffset + Slack), obstacles);
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            var collider = obstacles[i].Collider;
            if (collider.IsTrigger || collider.Transform.IsWithin(character.Transform) || !physics.Rules.Meet(character, collider))
                obstacles.RemoveAt(i);
        }
    }

    private bool PushOutOfOverlaps()
    {
        for (int pushes = 0; pushes < MaxSlides; pushes++)
        {
            var deepest = Gap.None;
            foreach (var obstacle in obstacles)
            {
                // A loose body is the one to give way.
                if (obstacle.Collider.Body?.Motion is null)
                    deepest = deepest.OrNearer(obstacle.GapTo(capsule));
            }

            if (deepest.Distance > -Slack)
                return pushes > 0;
            capsule = capsule.MovedBy(deepest.Normal * -deepest.Distance);
        }

        return true;
    }

    /// <summary>Crosses with the feet lifted. False when that would set them down on something too high or too steep.</summary>
    private bool TryStep(Vector3 motion, float stepOffset, out bool grounded)
    {
        float feet = FeetHeight;
        Advance(Vectors.Up * stepOffset, out _);
        Slide(motion.Flat());
        var landing = Advance(Vectors.Up * (feet + motion.Y - FeetHeight), out var ground);
        grounded = ground is not null;
        return ground is null || (landing.Point.Y - feet <= stepOffset + Slack && CanStandOn(ground, landing));
    }

    /// <summary>Goes as far as it can and turns the rest along what it met. True when a fall ended on firm ground.</summary>
    private bool Slide(Vector3 motion)
    {
        Vector3 wanted = motion, lastNormal = Vector3.Zero;
        bool isAcross = motion.Y == 0;
        for (int i = 0; i < MaxSlides && Vector3.Dot(motion, wanted) > 0; i++)
        {
            var hit = Advance(motion, out var obstacle);
            if (obstacle is null)
                break;
            if (wanted.Y < 0 && CanStandOn(obstacle, hit))
                return true;

            // To someone walking, a slope that is too steep is a wall.
            var normal = isAcross && hit.Normal.Y < walkableNormalY ? hit.Normal.Flat().Normalized() : hit.Normal;
            var rest = motion - motion.Normalized() * hit.Distance;
            motion = Vectors.ProjectOnPlane(rest, normal);
            if (Vector3.Dot(motion, lastNormal) < 0)
            {
                var crease = Vector3.Cross(normal, lastNormal).Normalized();
                motion = crease * Vector3.Dot(rest, crease);
            }

            lastNormal = normal;
        }

        return false;
    }

    /// <summary>Moves straight on until something is in the way.</summary>
    private Gap Advance(Vector3 motion, out ColliderProxy? blocker)
    {
        blocker = null;
        var first = Gap.None;
        var direction = motion.Normalized();
        float length = motion.Length();
        foreach (var obstacle in obstacles)
        {
            var hit = obstacle.Sweep(capsule, direction, length);
            if (hit.Distance < first.Distance)
                (first, blocker, length) = (hit, obstacle, hit.Distance);
        }

        capsule = capsule.MovedBy(direction * length);
        return first;
    }

    /// <summary>On the edge of a ledge the round foot feels a steep slope, so the surface just beyond the touch decides.</summary>
    private bool CanStandOn(ColliderProxy ground, in Gap touch)
    {
        const float Above = 0.1f, Beyond = 0.01f;
        var down = new Ray(touch.Point + Vectors.Up * Above - touch.Normal.Flat().Normalized() * Beyond, Vectors.Down);
        return touch.Normal.Y >= walkableNormalY
            || (ground.Raycast(down, 2 * Above) is { Distance: <= 2 * Above } top && top.Normal.Y >= walkableNormalY);
    }
}
