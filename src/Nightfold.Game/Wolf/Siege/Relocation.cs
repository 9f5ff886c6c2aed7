namespace Nightfold.Game;

/// <summary>The run round the house between two attacks, which keeps the hero guessing.</summary>
internal sealed class Relocation(WolfAI wolf) : WolfFaculty(wolf)
{
    private const int Attempts = 10;
    private const float SampleRadius = 3, StoppingDistance = 0.18f, NearEnough = 0.3f;
    /// <summary>Metres. A spot just across the fold's fence can be a run round the whole fold away.</summary>
    private const float LongestDetour = 25;

    private Vector3 target;
    private ProgressWatch progress;

    public bool TryStartRelocation()
    {
        var center = House.GetHouseCenter();
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var point = center + Rng.Heading * Rng.Range(Config.relocationRadiusMin, Config.relocationRadiusMax);
            if (!Navigation.TrySample(point, SampleRadius, out target)
                || (Config.forbidFloorDuringSiege && Ground.IsPointOverHouseFloor(target)))
                continue;

            if (!Config.useCarvingOutdoorNavigation)
                Legs.SyncAgentGhostToTransform();
            else if (!Legs.TrySetAgentDestination(target, Scaled.EffectiveSiegeSpeed, StoppingDistance)
                || Legs.Agent.RemainingDistance > DistanceTo(target) + LongestDetour)
                continue;

            progress.Restart(Position);
            Wolf.SetState(WolfState.Relocating);
            return true;
        }

        Legs.StopAgent();
        return false;
    }

    public void TickRelocating()
    {
        if (Wolf.Obstacles.BreakFencesToward(target))
            return;

        if (Config.useCarvingOutdoorNavigation ? Legs.Agent.HasPath && !Legs.IsAtPathEnd : StepByHand())
            return;

        Legs.StopAgent();
        Wolf.DecideNow();
    }

    /// <summary>False once the wolf is there, or as near as the walls let it come.</summary>
    private bool StepByHand()
    {
        var step = Wolf.Detours.TryGetOutdoorObstacleDetour(target, out var detour) ? detour : target;
        Wolf.Footwork.ManualMoveOutdoorTowards(step, Scaled.EffectiveSiegeSpeed);
        return DistanceTo(target) > Math.Max(Config.wallPatrolPointReachDistance, NearEnough)
            && !progress.IsStuck(Position, Config.outdoorStuckTime, Config.outdoorStuckMoveDistance);
    }
}
