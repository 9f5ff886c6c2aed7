namespace Nightfold.Game;

/// <summary>Where the hero is, where the wolf is, and whether it has any business being there.</summary>
internal sealed class WolfPerception(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float HeroProbeHeight = 0.5f;

    private Vector3? lastValidOutsidePosition;
    private Cooldown outsideSafetyCheck;

    public Transform? CurrentPlayer { get; private set; }
    public bool PlayerInsideHouse { get; private set; }
    public bool PlayerOnBuildingFloor { get; private set; }
    public bool WolfOverHouseFloor { get; private set; }

    /// <summary>The wolf has come in by fair means and may stand on the floor.</summary>
    public bool CanEnterHouse { get; set; }

    public bool IsFPSPlayerActive => CurrentPlayer is { } player && Controller.instance is { IsRunning: true } body
        && (player.IsWithin(body.Transform) || body.Transform.IsWithin(player));

    public bool IsThirdPersonPlayerActive => CurrentPlayer?.Object.GetInParents<ThirdPersonController>() is { IsRunning: true };

    /// <summary>False only while there is no hero, or the hero is shut in and the wolf shut out.</summary>
    public bool ShouldHuntPlayer() => CurrentPlayer is not null && (CanEnterHouse || !PlayerInsideHouse);

    public void LookForPlayer()
    {
        ResolveCurrentPlayer();
        UpdatePlayerInsideHouse();
    }

    public void ResolveCurrentPlayer() => CurrentPlayer =
        Scene.Find<ThirdPersonController>() is { IsRunning: true } forestBody ? forestBody.Transform
        : Controller.instance is { IsRunning: true } baseBody ? baseBody.Transform
        : Scene.FindWithTag(Tags.ForestHero)?.Transform;

    /// <summary>Looks at the ground underfoot, and says whether it is a floor.</summary>
    public bool UpdateWolfOverHouseFloor() => WolfOverHouseFloor = Ground.IsPointOverHouseFloor(Position);

    public void ForgetOutsidePosition()
    {
        lastValidOutsidePosition = null;
        outsideSafetyCheck.Clear();
    }

    /// <summary>Puts a besieging wolf that has strayed onto the floor back outside.</summary>
    public void UpdateWolfOutsideSafety()
    {
        if (!Config.forbidFloorDuringSiege || CanEnterHouse || !Wolf.IsSiegeOutsideState
            || !outsideSafetyCheck.TryUse(Config.outsideSafetyCheckInterval))
            return;

        if (!UpdateWolfOverHouseFloor())
        {
            lastValidOutsidePosition = Position;
        }
        else if (lastValidOutsidePosition is { } outside)
        {
            Wolf.Blow.Stop();
            Legs.StopAgent();
            Legs.Teleport(outside);
            WolfOverHouseFloor = false;
            Wolf.SetState(WolfState.Decide);
            Wolf.Log("Outside safety: wolf was over Floor and was returned outside.");
        }
    }

    public void UpdateHouseEntryPermission()
    {
        if (!CanEnterHouse || WolfOverHouseFloor
            || State is WolfState.WindowClimb or WolfState.Entering or WolfState.RoofAttack or WolfState.Blow or WolfState.Stunned)
            return;

        Wolf.Entry.ForgetOpening();
        Wolf.Log("Wolf outside Floor -> strict canEnterHouse reset.");
    }

    private void UpdatePlayerInsideHouse()
    {
        PlayerInsideHouse = PlayerOnBuildingFloor = false;
        if (!IsFPSPlayerActive)
            return;

        var hero = CurrentPlayer!.Position;
        if (Ground.FloorBelow(hero + Vectors.Up * HeroProbeHeight, Config.floorCheckDistance) is not { } floor)
            return;

        PlayerOnBuildingFloor = true;
        PlayerInsideHouse = Ground.IsPointInsideFloorInterior(floor, hero, Config.playerFloorInteriorMargin)
            && House.HasAnyActiveHouseWall() && !House.IsOpen;
    }
}
