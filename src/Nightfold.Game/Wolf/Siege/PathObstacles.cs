namespace Nightfold.Game;

/// <summary>Whatever stands between the wolf and where it is going.</summary>
internal sealed class PathObstacles(WolfAI wolf) : WolfFaculty(wolf)
{
    private readonly RayHit[] hits = new RayHit[MaxHits];
    private readonly List<BuildingPiece> met = [];
    private BuildingPiece? currentPathObstacle;
    private Cooldown strike;

    /// <summary>True while the wolf is busy with a fence or stakes. It never goes round them.</summary>
    public bool BreakFencesToward(Vector3 point, bool useAgentSteering = true) =>
        TickCurrentPathObstacle() || (TryAcquirePathObstacleTowards(point, useAgentSteering) && TickCurrentPathObstacle());

    public bool TickCurrentPathObstacle()
    {
        if (!Config.breakFenceAndStakesOnPath || currentPathObstacle is not { } obstacle || !IsFenceOrStakes(obstacle)
            || DistanceTo(obstacle.GetClosestPoint(Position)) > 2 * Config.pathObstacleCheckDistance)
        {
            Forget();
            return false;
        }

        Wolf.ManualHunt.StopManualOutdoorMovement();
        Legs.StopAgent();
        Legs.FacePoint(obstacle.Center);
        if (strike.TryUse(Scaled.EffectiveObstacleAttackInterval))
        {
            Wolf.Cue(WolfCue.Strike);
            obstacle.TakeDamage(Scaled.EffectiveObstacleDamage);
            if (obstacle.IsDestroyed)
                DestroyCurrentPathObstacle(obstacle);
        }

        return true;
    }

    /// <summary>
    /// Where the agent's path has ended short of its goal, beats on the barricade or wall that is to blame.
    /// True while there is one.
    /// </summary>
    public bool BatterBlocker(Vector3 goal, BuildingPiece? except = null)
    {
        if (!Legs.IsAtPathEnd)
            return false;

        // A hero may shelter behind a door's jamb, or where the nearest walkable ground lies on the other side of a wall.
        bool sheltered = State == WolfState.Hunt && !Wolf.Reach.HasClearScreamerLineToPlayer();
        bool walledOff = Legs.Agent.PathStatus == PathStatus.Partial;
        foreach (var piece in Probe(goal - Position, Math.Min(DistanceTo(goal), Config.pathObstacleCheckDistance)))
        {
            bool blocks = piece.IsBarricade() || (piece.IsWall() && (sheltered || (walledOff && !piece.IsOpenDoor())));
            if (piece == except || !blocks)
                continue;

            if (!House.IsBreached(piece))
            {
                Wolf.Claws.TryStrike(piece);
                return true;
            }

            // A shut door bars the way however little is left of its wall.
            if (!piece.IsOpenDoor())
                piece.Door?.OpenDoor();
        }

        return false;
    }

    /// <summary>How much the fences and stakes on the straight way to a point put the wolf off.</summary>
    public float PenaltyToward(Vector3 point)
    {
        float penalty = 0;
        foreach (var piece in Probe(point - Position, DistanceTo(point)))
        {
            if (IsFenceOrStakes(piece))
                penalty += float.Lerp(0.35f, 3, piece.Durability01);
        }

        return penalty;
    }

    public void Forget() => currentPathObstacle = null;

    private static bool IsFenceOrStakes(BuildingPiece piece) => piece.IsRunning && !piece.IsDestroyed && piece.IsWolfPathObstacle();

    private bool TryAcquirePathObstacleTowards(Vector3 point, bool useAgentSteering)
    {
        if (!Config.breakFenceAndStakesOnPath)
            return false;

        var way = useAgentSteering && Legs.Agent.HasPath ? Legs.Agent.SteeringTarget - Position : Vector3.Zero;
        if (way.Flat().Length() < 0.1f)
            way = point - Position;

        float length = way.Flat().Length();
        if (length < 0.1f)
            return false;

        currentPathObstacle = Probe(way, Math.Min(Config.pathObstacleCheckDistance, Math.Max(length, 1.25f * Config.pathObstacleProbeRadius)))
            .Find(IsFenceOrStakes);
        if (currentPathObstacle is null)
            return false;

        strike.Clear();
        Wolf.Log($"Path obstacle acquired -> {currentPathObstacle.Object.Name} / target={AsText(point)}");
        return true;
    }

    private void DestroyCurrentPathObstacle(BuildingPiece obstacle)
    {
        Forget();
        obstacle.DemolishIntoPieces();
        obstacle.Object.Destroy();
        Wolf.Pressure.ResetFirstPersonTerrainAcceleration();
        Wolf.Hunt.RefreshPath();
        Wolf.ThinkNow();
    }

    /// <summary>The pieces that the wolf's chest would meet on a level way, nearest first and each once.</summary>
    private List<BuildingPiece> Probe(Vector3 way, float distance)
    {
        met.Clear();
        if (distance < 0.05f)
            return met;

        // From a step back: a cast misses what it starts in, and the wolf may be brushing the fence already.
        float radius = Config.pathObstacleProbeRadius;
        var ray = new Ray(Position + Vectors.Up * Config.pathObstacleProbeHeight - FirstDirection(way) * radius, way.Flat());
        int count = Physics.SphereCastAll(ray, radius, radius + distance, Config.pathObstacleMask, Triggers.Include, hits);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Piece() is { } piece && !met.Contains(piece))
                met.Add(piece);
        }

        return met;
    }
}
