/*
 * Runs the chase outdoors and hands over when it belongs elsewhere: to the indoor hunt, to the
 * escape from a house the hero has left, or to Decide when there is nobody to hunt. StartHunt and
 * ResumeOutdoors both lead to GiveChase, and TickHunt then chooses each time between those ways
 * and Chase. Chase moves by the agent or, in fully manual mode, through ManualHunt. The shortfall
 * measured when a path is set decides how close the agent stops and whether blockers get battered.
 */
namespace Nightfold.Game;

/// <summary>The chase over open ground.</summary>
internal sealed class OutdoorHunt(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float StopShare = 0.85f, ClosestStop = 0.05f;
    /// <summary>Seconds for which the wolf glares at a hero whom it cannot get at, before it leaps.</summary>
    private const float Patience = 1;

    private readonly NavigationPath path = new();
    private Cooldown pathRefresh, patience;

    /// <summary>How far from the hero the path ends.</summary>
    private float shortfall;

    /// <summary>
    /// The agent measures its stop from the path's end, not from the hero, so the gap between them
    /// is taken off. With an attack distance of 2, no shortfall gives 1.7, a shortfall of 1 gives
    /// 0.7, and one of 2 gives the minimum, 0.05.
    /// </summary>
    private float StoppingDistance => Math.Max(ClosestStop, Config.playerAttackDistance * StopShare - shortfall);

    private bool BelongsIndoors =>
        Config.useIndoorFloorGridMovement && Senses.CanEnterHouse && Senses.PlayerInsideHouse && Senses.WolfOverHouseFloor;

    public void StartHunt()
    {
        // The wolf has the right to the floor, so no entry is needed any more. Only the pending
        // opening goes; CanEnterHouse must survive for BelongsIndoors below.
        if (Senses.CanEnterHouse)
            Wolf.Entry.CancelPendingHouseEntry();

        Senses.LookForPlayer();
        Senses.UpdateWolfOverHouseFloor();
        if (BelongsIndoors)
        {
            Wolf.IndoorHunt.StartIndoorHunt();
            return;
        }

        Legs.ExitIndoorMovementMode(snapToNavMesh: true);
        Wolf.Collisions.RestoreIgnoredCollisionsExceptBreachedWalls();
        TryTeleportNearFarForestPlayer();
        GiveChase();
    }

    /// <summary>Takes the hunt up again after a spell indoors.</summary>
    public void ResumeOutdoors()
    {
        // Takes back the right to the floor through ForgetOpening, so that the next TickHunt does
        // not send the wolf straight back to the indoor hunt.
        Wolf.IndoorHunt.ForgetStep();
        Wolf.Entry.ForgetOpening();
        GiveChase();
    }

    public void TickHunt()
    {
        if (Senses.CurrentPlayer is not { } hero)
        {
            GiveUp();
            return;
        }

        // Comes before BelongsIndoors, which reads the wolf's place over the floor.
        bool overFloor = Senses.UpdateWolfOverHouseFloor();
        if (BelongsIndoors)
            Wolf.IndoorHunt.StartIndoorHunt();
        else if (overFloor && !Senses.PlayerInsideHouse && Wolf.Escape.IsTrapped())
            Wolf.Escape.StartIndoorEscape();
        else if (Senses.ShouldHuntPlayer())
            Chase(hero.Position);
        else
            GiveUp();
    }

    /// <summary>Breaks what stands in the way. Asked every frame: between two thoughts the wolf runs farther than it looks ahead.</summary>
    public bool ClearTheWay() => Senses.CurrentPlayer is { } hero && (Wolf.Obstacles.BreakFencesToward(hero.Position)
        || (shortfall > Config.playerAttackDistance * StopShare / 2 && Wolf.Obstacles.BatterBlocker(hero.Position)));

    /// <summary>
    /// Makes the next DriveToward plan a new path instead of waiting out the interval.
    /// </summary>
    public void RefreshPath() => pathRefresh.Clear();

    /// <summary>A hero far off in the forest is not safe: the wolf turns up nearby, though never in plain view.</summary>
    public void TryTeleportNearFarForestPlayer()
    {
        if (!Config.teleportNearFarForestPlayer || !Senses.IsThirdPersonPlayerActive)
            return;

        var hero = Senses.CurrentPlayer!.Position;
        // The distance does not change between attempts, so its test serves as a gate: a wolf
        // already near enough never starts looking.
        for (int attempt = 0; attempt < Config.forestSpawnAttempts && DistanceTo(hero) >= Config.farForestDistance; attempt++)
        {
            var point = hero + Rng.Heading * Rng.Range(Config.forestSpawnMinDistance, Config.forestSpawnMaxDistance);
            // A spot is tried one unit above the ground for visibility, and a rejected one uses up
            // an attempt.
            if (!Navigation.TrySample(point, 5, out point) || IsInView(point + Vectors.Up))
                continue;

            Legs.Teleport(point);
            RefreshPath();
            Wolf.Log("Wolf warped near far forest player.");
            return;
        }
    }

    /// <summary>
    /// Z above 0 means in front of the camera. The outer 5% of the screen counts as out of view, so
    /// X = 0.03 passes as hidden, and so does everything when there is no main camera.
    /// </summary>
    private static bool IsInView(Vector3 point) =>
        Camera.Main?.WorldToViewport(point) is { Z: > 0, X: > 0.05f and < 0.95f, Y: > 0.05f and < 0.95f };

    private void GiveChase()
    {
        Wolf.SetState(WolfState.Hunt);
        RefreshPath();
        // Without this, a wait left over from an earlier chase could allow a leap at once.
        patience.Start(Patience);
        if (Legs.IsFullyManual)
            Wolf.ManualHunt.StartManualOutdoorMovement();
        else if (Senses.CurrentPlayer is { } hero)
            DriveToward(hero.Position);
    }

    private void GiveUp()
    {
        Legs.StopAgent();
        Wolf.SetState(WolfState.Decide);
    }

    private void Chase(Vector3 hero)
    {
        TryTeleportNearFarForestPlayer();
        // While an obstacle is being dealt with, the wolf neither drives on nor bites.
        if (Wolf.Obstacles.TickCurrentPathObstacle())
            return;

        if (Legs.IsFullyManual)
            Wolf.ManualHunt.TickManualOutdoorMovement(hero);
        else
            DriveToward(hero);

        bool breaking = ClearTheWay();
        if (!breaking && DistanceTo(hero) <= Config.playerAttackDistance)
            Wolf.Claws.TryBite(hero);

        // The top of a wall, the store's roof or a pen against the fold's fence would otherwise be safe all night.
        if (breaking || !Legs.IsAtPathEnd || !Wolf.Reach.HasClearScreamerLineToPlayer())
            patience.Start(Patience);
        else if (patience.IsDue && Config.chasePlayerOntoRoof)
            Wolf.RoofChase.LeapTo(hero);
    }

    private void DriveToward(Vector3 hero)
    {
        Legs.ResumeAgent(Scaled.CurrentOutdoorHuntSpeed);
        // The timer is asked first; without carving navigation the path is set on each call
        // whatever it says.
        if (pathRefresh.TryUse(Config.carvingHuntRefreshInterval) || !Config.useCarvingOutdoorNavigation)
            SetHuntDestinationSafe(hero);
        // Repeated because StoppingDistance depends on the shortfall that the new path has just
        // changed.
        Legs.ResumeAgent(Scaled.CurrentOutdoorHuntSpeed, StoppingDistance);
    }

    private void SetHuntDestinationSafe(Vector3 hero)
    {
        var agent = Legs.Agent;
        if (!Legs.AgentCanMove || !Navigation.FindPath(agent.Position, Navigation.SampleOrKeep(hero, Config.huntTargetNavMeshRadius), path))
        {
            agent.ClearPath();
            Wolf.Log($"Hunt path INVALID. AgentOnNavMesh={Legs.AgentCanMove}");
            return;
        }

        agent.SetPath(path);
        // Near zero when the path gets to the hero, larger when walkable ground ends short of him.
        shortfall = Vectors.FlatDistance(path.Corners[^1], hero);
        if (Config.debugLogs)
            Wolf.Log(FormattableString.Invariant(
                $"Hunt path set: status={path.Status}, corners={path.Corners.Length}, desiredVel={agent.DesiredVelocity.Length()}"));
    }
}
