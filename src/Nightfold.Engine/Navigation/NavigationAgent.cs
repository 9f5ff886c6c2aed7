namespace Nightfold.Engine;

/// <summary>Walks its object along shortest paths, and never off the walkable area.</summary>
public sealed class NavigationAgent : Component
{
    private const float ArrivalDistance = 0.02f;

    private readonly Route route = new();
    private Vector2 velocity;
    private Vector3 lastSeenAt;
    private Borders? placedOn;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 120;
    public float StoppingDistance { get; set; }

    /// <summary>Slow down in time for the path's end instead of running through it.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Give way to other agents, and be given way to.</summary>
    public bool Avoidance { get; set; } = true;

    /// <summary>The room that other agents leave it.</summary>
    public float Radius { get; set; } = NavigationWorld.AgentRadius;

    /// <summary>Whether it moves its object. While it does, it also follows when something else moves the object.</summary>
    public bool DrivesPosition { get; set; } = true;
    public bool DrivesRotation { get; set; } = true;

    /// <summary>Holds it on the spot; the path is kept.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Enabled and standing on the walkable area. Otherwise it takes no orders.</summary>
    public bool IsOnArea => IsRunning && Settle();

    /// <summary>Where it stands, which is not where its object is unless it drives it.</summary>
    public Vector3 Position { get; private set; }
    public Vector3 Velocity => IsStopped ? Vector3.Zero : velocity.AtHeight(0);
    public bool HasPath => route.Exists;
    public PathStatus PathStatus => route.Status;
    public Vector3 SteeringTarget => HasPath ? route.NextCorner : Position;
    public float RemainingDistance => HasPath ? route.RemainingFrom(Position.XZ()) : 0;

    public Vector3 DesiredVelocity
    {
        get
        {
            var way = (SteeringTarget - Position).XZ();
            float room = RemainingDistance - StoppingDistance;
            if (IsStopped || room <= 0 || way == Vector2.Zero)
                return Vector3.Zero;

            return (Vector2.Normalize(way) * (AutoBraking ? Math.Min(Speed, MathF.Sqrt(2 * Acceleration * room)) : Speed)).AtHeight(0);
        }
    }

    private NavigationWorld World => Simulation.Navigation;

    public bool SetDestination(Vector3 destination) => IsOnArea && route.Plan(World, Position, destination);

    public void SetPath(NavigationPath path)
    {
        if (IsOnArea && path.Status != PathStatus.Invalid)
            route.Adopt(World, path);
    }

    public void ClearPath() => route.Clear();

    /// <summary>Stops it and clears its path.</summary>
    public void Halt()
    {
        IsStopped = true;
        velocity = Vector2.Zero;
        route.Clear();
    }

    /// <summary>Puts it down, at rest and with no path, on the walkable point nearest to <paramref name="point"/>.</summary>
    public bool Warp(Vector3 point)
    {
        if (!TryPlace(point))
            return false;

        velocity = Vector2.Zero;
        route.Clear();
        MoveObject();
        return true;
    }

    /// <summary>Shifts it on top of its walking. It slides along whatever is in the way.</summary>
    public void Move(Vector3 offset)
    {
        if (!IsOnArea)
            return;

        Position = World.OnSurface(Sliding.Move(World.Borders, Position.XZ(), offset.XZ()));
        MoveObject();
    }

    internal void Step(float delta)
    {
        if (delta <= 0 || !Settle())
            return;

        if (IsStopped)
        {
            velocity = Vector2.Zero;
            return;
        }

        if (HasPath)
            route.Follow(World, Position);

        velocity += (DesiredVelocity.XZ() - velocity).ClampLength(Acceleration * delta);
        Walk(delta);
        if (DrivesRotation && velocity.LengthSquared() > 0.01f)
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.Look(Velocity), AngularSpeed * delta);
    }

    protected override void OnEnable()
    {
        World.Agents.Add(this);
        (Position, lastSeenAt, placedOn) = (Transform.Position, Transform.Position, null);
    }

    protected override void OnDisable()
    {
        World.Agents.Remove(this);
        velocity = Vector2.Zero;
        route.Clear();
    }

    private void Walk(float delta)
    {
        Vector2 from = Position.XZ(), step = velocity * delta;
        var toCorner = SteeringTarget.XZ() - from;
        bool finishing = HasPath && route.IsOnLastLeg;
        bool arrives = finishing && (toCorner - step.ClampLength(toCorner.Length())).Length() <= ArrivalDistance + StoppingDistance;
        if (finishing && AutoBraking)
            step = step.ClampLength(Math.Max(0, toCorner.Length() - StoppingDistance));

        // The way on may show only from the corner itself, as at the mouth of a narrow lane, so a step never overshoots one.
        bool turns = HasPath && !finishing && toCorner.Length() <= step.Length();
        var to = Sliding.Move(World.Borders, from, turns ? toCorner : step);
        if (!turns)
            velocity = arrives && AutoBraking ? Vector2.Zero : (to - from) / delta;
        if (Avoidance)
            to = Sliding.Move(World.Borders, to, Crowd.GiveWay(this, World.Agents, delta));

        Position = World.OnSurface(to);
        MoveObject();
        if (arrives && StoppingDistance <= ArrivalDistance)
            route.Clear();
    }

    /// <summary>Catches up with an object that was moved by other hands, and with an area that has changed underfoot.</summary>
    private bool Settle()
    {
        if (DrivesPosition && Transform.Position != lastSeenAt)
            (Position, lastSeenAt, placedOn) = (Transform.Position, Transform.Position, null);

        return placedOn == World.Borders || TryPlace(Position);
    }

    private bool TryPlace(Vector3 point)
    {
        if (!World.TrySample(point, NavigationWorld.AttachDistance, out var position))
            return false;

        (Position, placedOn) = (position, World.Borders);
        return true;
    }

    private void MoveObject()
    {
        if (!DrivesPosition)
            return;

        if (Transform.Position != Position)
            Transform.Position = Position;
        lastSeenAt = Transform.Position;
    }
}
