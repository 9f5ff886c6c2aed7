/*
 * Takes the wolf through one chosen opening in two stages: up to the outside point, then by hand
 * to the inside point. Start stores the opening and sets the state to Entering, and TickEntering
 * then advances the stage or abandons the attempt. Success grants CanEnterHouse and goes on to
 * StartHunt; failure passes through GiveUp, which clears the entry and returns to Decide. The
 * opening and its stage are set and cleared together.
 */
namespace Nightfold.Game;

/// <summary>Up to an opening and through it, for as long as it stays open.</summary>
internal sealed class HouseEntry(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float AgentReach = 0.2f;

    /// <summary>What is left of the approach is walked by hand when the agent can get no nearer than this.</summary>
    private const float LastStretch = 1;

    private Opening pending;
    private HouseEntryStage stage;
    private Cooldown pathGrace, destinationRefresh;
    private ProgressWatch progress;

    public void StartOpenGapEntry(Opening gap)
    {
        Start(gap);
        Wolf.Log("Real open contour gap found -> approaching outside point.");
    }

    public void StartPieceHouseEntry(Opening passage)
    {
        // A breached wall's colliders would still stop the wolf, so they are ignored before the
        // approach begins.
        if (passage is { Kind: HouseEntryKind.BreachedWall, Piece: { } wall })
            Wolf.Collisions.IgnoreWolfCollisionWithPiece(wall);
        Start(passage);
    }

    /// <summary>
    /// Leaves CanEnterHouse alone, which is why StartHunt can call it for a wolf already let in.
    /// </summary>
    public void CancelPendingHouseEntry() => (pending, stage) = (default, HouseEntryStage.None);

    /// <summary>The wolf is outside again, or never got in: it has no entry under way and no right to the floor.</summary>
    public void ForgetOpening()
    {
        Senses.CanEnterHouse = false;
        CancelPendingHouseEntry();
        Wolf.Collisions.RestoreIgnoredCollisionsExceptBreachedWalls();
    }

    public void TickEntering()
    {
        if (Senses.CurrentPlayer is not null && !Senses.PlayerInsideHouse)
        {
            // Must come before StartHunt: with CanEnterHouse gone, the hunt carries on outdoors.
            ForgetOpening();
            Wolf.Hunt.StartHunt();
        }
        else if (progress.IsStuck(Position, Config.enteringStuckTime, Config.enteringStuckMoveDistance))
        {
            Wolf.Log("Entering stuck watchdog -> cancel passage and recover. "
                + $"stage={stage}, kind={pending.Kind}, playerInside={Senses.PlayerInsideHouse}");
            // Shunned before GiveUp, which wipes the pending opening.
            Wolf.Openings.Shun(pending);
            GiveUp();
            Wolf.ThinkNow();
        }
        else if (stage == HouseEntryStage.None || (Config.strictHouseEntryValidation && !Wolf.Openings.IsStillOpen(pending)))
        {
            CancelInvalidHouseEntry();
        }
        else if (stage == HouseEntryStage.ApproachOutside)
        {
            Approach();
        }
        else
        {
            Cross();
        }
    }

    private void Start(Opening opening)
    {
        (pending, stage) = (opening, HouseEntryStage.ApproachOutside);
        pathGrace.Start(Config.entryPathGraceTime);
        progress.Restart(Position);
        destinationRefresh.Clear();
        // Without carving navigation even the approach is walked by hand; otherwise the agent
        // drives up and the mode changes only at the crossing.
        if (!Config.useCarvingOutdoorNavigation)
            Legs.EnterIndoorMovementMode();
        Wolf.SetState(WolfState.Entering);
    }

    private void Approach()
    {
        if (Wolf.Obstacles.BreakFencesToward(pending.OutsidePoint))
        {
            // Standing still to break a fence must not count as being stuck.
            progress.Restart(Position);
        }
        else if (Config.useCarvingOutdoorNavigation ? DriveUp() : WalkUp())
        {
            Legs.EnterIndoorMovementMode();
            stage = HouseEntryStage.CrossInside;
        }
    }

    private bool DriveUp()
    {
        if (destinationRefresh.TryUse(Config.carvingOpeningRefreshInterval))
            Legs.TrySetAgentDestination(pending.OutsidePoint, Config.huntSpeed, Config.manualEntryReachDistance);

        // The grace time gives the agent a chance to find its footing. False is returned after
        // cancelling, or Approach would set the stage to CrossInside on a cleared entry.
        if (!Legs.AgentCanMove && pathGrace.IsDue)
        {
            CancelInvalidHouseEntry();
            return false;
        }

        // The piece that holds the opening is left out, so that the wolf does not batter its own
        // way in.
        if (Wolf.Obstacles.BatterBlocker(pending.InsidePoint, except: pending.Piece))
        {
            progress.Restart(Position);
            return false;
        }

        // At the path's end, 1 m is near enough. Before that the configured reach holds, but at
        // least 0.2: a setting of 0.1 counts as 0.2.
        return DistanceTo(pending.OutsidePoint) <= (Legs.IsAtPathEnd ? LastStretch : Math.Max(Config.manualEntryReachDistance, AgentReach));
    }

    private bool WalkUp()
    {
        Wolf.Footwork.WalkRoundTo(pending.OutsidePoint, Config.manualEntrySpeed, pending.Piece);
        return DistanceTo(pending.OutsidePoint) <= Config.manualEntryReachDistance;
    }

    private void Cross()
    {
        Wolf.Footwork.ManualMoveOutdoorTowards(pending.InsidePoint, Config.manualEntrySpeed, pending.Piece);
        if (DistanceTo(pending.InsidePoint) > Config.manualEntryReachDistance)
            return;

        Position = Ground.OnFloor(pending.InsidePoint);
        // Arriving is not enough: the right to the floor is granted only if the wolf really stands
        // over it. Otherwise the cancel puts it back at the outside point, as the stage is still
        // CrossInside.
        Senses.CanEnterHouse = Senses.UpdateWolfOverHouseFloor();
        if (Senses.CanEnterHouse)
            Wolf.Hunt.StartHunt();
        else
            CancelInvalidHouseEntry();
    }

    private void CancelInvalidHouseEntry()
    {
        GiveUp();
        Wolf.Log("House entry cancelled: opening is no longer valid.");
    }

    private void GiveUp()
    {
        // Shut out halfway through, the wolf ends up on the outside.
        if (stage == HouseEntryStage.CrossInside)
            Position = pending.OutsidePoint;

        // Only now, since the step above needs the stage and the outside point that this clears.
        ForgetOpening();
        Legs.StopAgent();
        Legs.ExitIndoorMovementMode(snapToNavMesh: false);
        Wolf.SetState(WolfState.Decide);
    }
}
