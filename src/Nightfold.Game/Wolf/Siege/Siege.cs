/*
 * Runs one attack on one building piece, from the choice of target to the last blow or the way in.
 * ChooseAndMoveToBuildingTarget picks the piece and sets MovingToTarget; TickMovingToTarget brings
 * the wolf up, and Arrive then starts a window climb or sets AttackingBuilding, which
 * TickAttackingBuilding serves. Both ticks begin with TryKeepTarget, because the piece can vanish
 * or become an open door between calls. The target, its attack point and the blows left carry over
 * from tick to tick until EndVisit asks for a new decision.
 */
namespace Nightfold.Game;

/// <summary>One visit to one piece of the house: the run up to it and a few blows, or the way in if it offers one.</summary>
internal sealed class Siege(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float FirstBlowDelay = 0.15f, ReachByHand = 0.22f;

    private BuildingPiece? currentTarget;
    private Vector3 attackPoint;
    private int hitsLeft;
    private Cooldown destinationRefresh;
    private ProgressWatch progress;

    public void ChooseAndMoveToBuildingTarget()
    {
        currentTarget = Wolf.Targets.ChooseBuildingTarget();
        if (currentTarget is null)
        {
            if (Senses.CurrentPlayer is not null)
                Wolf.Hunt.StartHunt();
            return;
        }

        if (!TryKeepTarget(out var target))
            return;

        attackPoint = Wolf.Walls.GetAttackPoint(target);
        hitsLeft = DrawBetween(Config.minHitsPerTarget, Config.maxHitsPerTarget);
        progress.Restart(Position);
        // Cleared so that the first DriveUp sets a destination at once, not after what is left of
        // an earlier visit's interval.
        destinationRefresh.Clear();
        if (!Config.useCarvingOutdoorNavigation)
            Legs.EnterIndoorMovementMode();
        Wolf.SetState(WolfState.MovingToTarget);
    }

    public void TickMovingToTarget()
    {
        if (!TryKeepTarget(out var target))
            return;

        // Standing still to break a fence must not count as being stuck, so the watch restarts on
        // each such tick.
        if (Wolf.Obstacles.BreakFencesToward(attackPoint))
            progress.Restart(Position);
        else if (Config.useCarvingOutdoorNavigation ? DriveUp(target) : WalkUp(target))
            Arrive(target);
    }

    public void TickAttackingBuilding()
    {
        // Steering is off here, so the fence check looks straight at the target's nearest point
        // and not along an old agent path.
        if (!TryKeepTarget(out var target) || Wolf.Obstacles.BreakFencesToward(target.GetClosestPoint(Position), useAgentSteering: false))
            return;

        // Only a strike that was really made uses up a hit. The breach is tested again below
        // because this blow may cause it: a last blow that breaks through leads inside, not to the
        // end of the visit.
        if (!House.IsBreached(target) && Wolf.Claws.TryStrike(target))
            hitsLeft--;

        if (House.IsBreached(target))
            EnterThrough(target);
        else if (hitsLeft <= 0)
            EndVisit();
    }

    public void KeepFacing()
    {
        if (currentTarget.IsAlive())
            Legs.FacePoint(currentTarget.Center);
    }

    public void ForgetTarget() => currentTarget = null;

    /// <summary>False when the target has gone, or has turned into an open door and so into a way in.</summary>
    private bool TryKeepTarget(out BuildingPiece target)
    {
        // May be null when the result is false, so callers must return without touching it.
        target = currentTarget!;
        if (currentTarget is not { IsRunning: true })
            EndVisit();
        else if (target.IsOpenDoor())
            EnterThrough(target);
        else
            return true;
        return false;
    }

    private bool DriveUp(BuildingPiece target)
    {
        if (destinationRefresh.TryUse(Config.carvingOpeningRefreshInterval)
            && !Legs.TrySetAgentDestination(attackPoint, Scaled.EffectiveSiegeSpeed, Config.carvingAttackReachDistance))
        {
            Wolf.DecideNow();
            return false;
        }

        // At the end of a path that stops short, the wolf first beats on whatever else is in the
        // way, and has arrived only when nothing is. The target is excepted, or it would count as
        // its own blocker.
        return DistanceTo(attackPoint) <= Config.carvingAttackReachDistance
            || (Legs.IsAtPathEnd && !Wolf.Obstacles.BatterBlocker(target.Center, except: target));
    }

    private bool WalkUp(BuildingPiece target)
    {
        Wolf.Footwork.WalkRoundTo(attackPoint, Scaled.EffectiveSiegeSpeed, target);
        if (progress.IsStuck(Position, Config.outdoorStuckTime, Config.outdoorStuckMoveDistance))
            Wolf.DecideNow();
        // The state is read again because DecideNow may just have changed it, and arriving would
        // then overwrite the new state.
        return State == WolfState.MovingToTarget && DistanceTo(attackPoint) <= Math.Max(Config.outdoorDetourReachDistance, ReachByHand);
    }

    private void Arrive(BuildingPiece target)
    {
        Legs.StopAgent();
        if (target.placementType == BuildPlacementType.WallWindow && target.GetInChildren<WolfWindowPoint>(includeInactive: true) is { } window
            && Rng.Chance(Scaled.EffectiveWindowClimbChance))
        {
            window.MoveOutside(target.Center, Wolf.Walls.Outward(target));
            Wolf.Window.StartWindowClimb(window);
            return;
        }

        Wolf.Claws.DelayStrike(FirstBlowDelay);
        Wolf.SetState(WolfState.AttackingBuilding);
    }

    private void EnterThrough(BuildingPiece target)
    {
        if (Wolf.Openings.TryGetPassage(target, out var passage))
            Wolf.Entry.StartPieceHouseEntry(passage);
        else
            EndVisit();
    }

    private void EndVisit()
    {
        // Forgotten before DecideNow, since clearing it afterwards could wipe a target that the
        // new decision had just chosen.
        ForgetTarget();
        Legs.StopAgent();
        Wolf.Decisions.DrawRelocations();
        Wolf.DecideNow();
    }
}
