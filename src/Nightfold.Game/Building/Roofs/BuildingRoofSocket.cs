namespace Nightfold.Game;

/// <summary>The trigger of a floor at which the player aims to roof it.</summary>
public sealed class BuildingRoofSocket : Component
{
    public BuildingPiece? ownerFloor;
    public bool forceTrigger = true;

    public BuildingPiece? OwnerFloor => ownerFloor;
    public bool CanOfferRoof => ownerFloor.IsAlive() && ownerFloor.IsFloor() && !ownerFloor.IsRoofCovered;

    public void SetOwnerFloor(BuildingPiece? floor) => ownerFloor = floor;

    protected override void OnCreate()
    {
        ownerFloor ??= GetInParents<BuildingPiece>();
        if (forceTrigger)
            Get<BoxCollider>()?.IsTrigger = true;
    }
}
