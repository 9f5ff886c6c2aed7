namespace Nightfold.Game;

/// <summary>Out of a house that the hero has left: by the nearest opening, or through the nearest wall.</summary>
internal sealed class IndoorEscape(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float FirstBlowDelay = 0.1f;

    private BuildingPiece? piece;
    private Vector3 insidePoint, outsidePoint;
    private bool crossing;
    private Cooldown reentryGrace;

    /// <summary>Asked of a wolf on a floor. Just after an escape it may still brush the floor's edge, and is not to turn back.</summary>
    public bool IsTrapped() => reentryGrace.IsDue && !House.IsOpen && House.HasAnyWallAroundConnectedFloorUnderWolf();

    public void LeaveHouse()
    {
        if (House.IsOpen)
            SwitchIndoorToRuinedHouseDirectHunt();
        else
            StartIndoorEscape();
    }

    public void StartIndoorEscape()
    {
        if (!House.HasAnyWallAroundConnectedFloorUnderWolf()
            || !(TryChooseWall(openOnly: true) || (Config.allowWolfBreakOutOfClosedHouse && TryChooseWall(openOnly: false))))
        {
            ResumeOutdoorHuntFromBareFloor();
            return;
        }

        crossing = false;
        Legs.EnterIndoorMovementMode();
        Wolf.Claws.DelayStrike(FirstBlowDelay);
        Wolf.SetState(WolfState.IndoorEscape);
    }

    public void TickIndoorEscape()
    {
        if (piece is not { IsRunning: true })
        {
            StartIndoorEscape();
            return;
        }

        crossing = crossing || (WalkTo(insidePoint) && TryGetThrough(piece));
        if (!crossing || !WalkTo(outsidePoint))
            return;

        Position = outsidePoint;
        if (Config.useCarvingOutdoorNavigation && !TryAttachCarvingAgentAfterManualExit())
            return;

        reentryGrace.Start(Config.indoorEscapeReentryGrace);
        Wolf.Hunt.ResumeOutdoors();
    }

    private bool TryChooseWall(bool openOnly)
    {
        var nearest = new Best<(BuildingPiece, Vector3, Vector3)>();
        foreach (var wall in House.Walls)
        {
            if ((!openOnly || House.IsPassable(wall)) && Wolf.Walls.TryGetOuterSides(wall, out var inside, out var outside))
                nearest.OfferCost((wall, inside, outside), DistanceTo(inside));
        }

        if (!nearest.Found)
            return false;

        (piece, insidePoint, outsidePoint) = nearest.Item;
        insidePoint = Ground.OnFloor(insidePoint);

        // A little farther than the wall's side, to be clear of what it carves.
        var outward = FirstDirection(outsidePoint - insidePoint);
        outsidePoint = Navigation.OnSurface(outsidePoint + outward * Config.indoorEscapeOutsideExtraDistance);
        return true;
    }

    private bool WalkTo(Vector3 point)
    {
        Wolf.Footwork.ManualMoveTowards(point, Config.indoorEscapeMoveSpeed);
        return DistanceTo(point) <= Config.indoorEscapeReachDistance;
    }

    private bool TryGetThrough(BuildingPiece wall)
    {
        if (House.IsPassable(wall))
        {
            Wolf.Collisions.IgnoreWolfCollisionWithPiece(wall);
            return true;
        }

        Legs.FacePoint(wall.Center);
        if (Wolf.Claws.CanStrike)
        {
            // Locking the wolf in buys the hero no time: one blow does it, unless the hero is in there too.
            Wolf.Claws.DelayStrike(Config.attackInterval);
            Wolf.Claws.Strike(wall, Senses.PlayerInsideHouse ? Scaled.EffectiveBuildingDamage : wall.maxDurability);
        }

        return false;
    }

    private bool TryAttachCarvingAgentAfterManualExit()
    {
        // Coming out against the store or a barricade is no reason to stand there all night.
        if (!Ground.TrySampleOffFloor(Position, Config.indoorEscapeTerrainSampleRadius, out var ground)
            && !Navigation.TrySample(Position, Config.huntTargetNavMeshRadius, out ground))
            return false;

        Legs.Teleport(ground);
        Wolf.Log($"IndoorEscape -> Agent attached outside at {AsText(ground)}");
        return true;
    }

    private void SwitchIndoorToRuinedHouseDirectHunt()
    {
        Legs.SnapAgentToCurrentPosition();
        Wolf.Hunt.ResumeOutdoors();
        Wolf.Log("Ruined house (2+ openings): IndoorHunt -> direct Hunt through house.");
    }

    private void ResumeOutdoorHuntFromBareFloor()
    {
        Wolf.Hunt.ResumeOutdoors();
        Wolf.Log("Bare Floor detected -> IndoorEscape cancelled, Hunt resumed.");
    }
}
