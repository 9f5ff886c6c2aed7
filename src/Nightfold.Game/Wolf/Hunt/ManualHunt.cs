/*
 * Steers the wolf by hand toward the hero, one path corner at a time. Each tick refreshes the path
 * when due, picks the detour point or else the current corner, moves, and then checks for being
 * stuck. A detour outranks the corner until it is reached or replaced, and a path rebuild does not
 * drop it.
 */
namespace Nightfold.Game;

/// <summary>The outdoor hunt without the agent: along the corners of a path, with detours and a way out of being stuck.</summary>
internal sealed class ManualHunt(WolfAI wolf) : WolfFaculty(wolf)
{
    private readonly NavigationPath path = new();
    private int cornerIndex;
    private Vector3? detourPoint;
    private Cooldown pathRefresh;
    private ProgressWatch progress;
    private bool active;

    public void StartManualOutdoorMovement()
    {
        (active, detourPoint) = (true, null);
        // Makes the first tick build a path before it reads any corner.
        pathRefresh.Clear();
        progress.Restart(Position);
        Legs.SyncAgentGhostToTransform();
    }

    public void StopManualOutdoorMovement() => active = false;

    public void TickManualOutdoorMovement(Vector3 hero)
    {
        if (!active)
            StartManualOutdoorMovement();

        if (pathRefresh.TryUse(Config.outdoorPathRefreshInterval))
            BuildManualOutdoorPath(hero);
        // No corners to follow; the next refresh tries again.
        if (path.Status == PathStatus.Invalid)
            return;

        if (detourPoint is { } reached && DistanceTo(reached) <= Config.outdoorDetourReachDistance)
        {
            detourPoint = null;
            BuildManualOutdoorPath(hero);
            return;
        }

        var corner = Navigation.SampleOrKeep(path.Corners[cornerIndex], Config.outdoorGroundSampleRadius);
        if (detourPoint is null && Wolf.Detours.TryGetOutdoorObstacleDetour(corner, out var detour))
            detourPoint = detour;

        var target = detourPoint ?? corner;
        Wolf.Footwork.ManualMoveOutdoorTowards(target, Scaled.CurrentOutdoorHuntSpeed);
        // The index moves on only when the target is reached. With three corners it goes 1, 2, and
        // at 3 the path is built anew.
        if (DistanceTo(target) <= Config.outdoorCornerReachDistance && ++cornerIndex >= path.Corners.Length)
            BuildManualOutdoorPath(hero);
        UpdateOutdoorStuckRecovery(hero);
    }

    private void BuildManualOutdoorPath(Vector3 hero)
    {
        Legs.SyncAgentGhostToTransform();
        // Corner 0 is where the path starts, so the wolf heads for the next one.
        cornerIndex = 1;
        float radius = Config.huntTargetNavMeshRadius;
        if (!Navigation.FindPath(Navigation.SampleOrKeep(Position, radius), Navigation.SampleOrKeep(hero, radius), path))
            Wolf.Log("Manual outdoor path invalid.");
    }

    private void UpdateOutdoorStuckRecovery(Vector3 hero)
    {
        if (!progress.IsStuck(Position, Config.outdoorStuckTime, Config.outdoorStuckMoveDistance))
            return;

        // Being stuck also discards a detour already under way: it is replaced by the emergency
        // one, or cleared for a new path.
        detourPoint = Wolf.Detours.TryBuildEmergencyOutdoorDetour(hero, out var detour) ? detour : null;
        if (detourPoint is null)
            BuildManualOutdoorPath(hero);
        else
            Wolf.Log("Outdoor stuck -> emergency detour.");
    }
}
