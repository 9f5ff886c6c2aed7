namespace Nightfold.Game;

/// <summary>
/// How a night that is played again begins, whatever nightfall caught: the hero on foot in the house, or at the base's spawn
/// when there is none, the cart home at the cart entrance with its load, and every door shut. A lamb saved in the forest, or
/// beside an open door, would otherwise be caught within seconds of every replay.
/// </summary>
public sealed class FairStart
{
    /// <summary>The way in: it knows the base's spawn, the mark where the cart is unloaded and the cart that waits there.</summary>
    public StorageUnloadCutscene? wayIn;

    /// <summary>Well above where a door hangs broken and the wolf walks through a wall, a tenth of full strength.</summary>
    private const float LeastStrength = 0.2f;

    private readonly HouseFloorGrid grid = new();

    internal void Resolve() => wayIn = wayIn.OrNull() ?? Scene.Find<StorageUnloadCutscene>(includeInactive: true);

    internal void Apply(ControllerChanger? bodies, ResourceInventoryUI? cart)
    {
        ShutHouse();
        BringCartHome(bodies, cart);
        if (bodies is null || HeroSpot() is not var (position, rotation))
            return;

        bodies.RestoreSavedControllerState(firstPerson: true, position, rotation);
        BaseWorldState.Instance?.ApplyState(insideBase: true);
    }

    /// <summary>
    /// A wall that an earlier night left open, a door knocked out or a breach, stands again at a fifth of its strength: the house
    /// is shut, and the mending is still the player's to do.
    /// </summary>
    private static void ShutHouse()
    {
        foreach (var wall in BuildingPiece.activePieces.Where(piece => piece.IsWall()).ToList())
        {
            if (wall.Durability01 < LeastStrength)
                wall.SetDurabilityPercent(LeastStrength);
            wall.Door?.SetOpenInstant(false);
        }
    }

    /// <summary>As after an unload: the forest hero stands on the mark with the cart in hand, and what it holds shows in the yard.</summary>
    private void BringCartHome(ControllerChanger? bodies, ResourceInventoryUI? cart)
    {
        if (wayIn is null)
            return;

        wayIn.thirdPersonController?.Cart.TakeFromAnywhere();
        if (bodies?.thirdPersonBody is { } body && wayIn.stage.vosselCutscenePoint.IsAlive())
            body.CopyPose(wayIn.stage.vosselCutscenePoint);

        cart?.RestoreCargoVisuals();
        if (cart?.GetUsedCapacity() > 0)
            wayIn.baseCartCargoProxy?.CopyCargoToBaseCart();
        else
            wayIn.baseCartCargoProxy?.ClearBaseCargo();
    }

    /// <summary>
    /// On the floor nearest the middle of the house, facing its nearest door; else where the hero comes into the base. Of several
    /// houses the one with the most roof wins, since only a closed house gets one, and then the largest.
    /// </summary>
    private (Vector3, Quaternion)? HeroSpot()
    {
        List<BuildingPiece> house = [];
        foreach (var floor in BuildingPiece.activePieces.Where(piece => piece.IsFloor()).ToList())
        {
            if (!house.Contains(floor) && grid.Build(floor) && Shelter(grid.Floors).CompareTo(Shelter(house)) > 0)
                house = [.. grid.Floors];
        }

        if (house.Count == 0)
            return wayIn?.firstPersonBaseSpawnPoint is { } spawn && spawn.IsAlive() ? (spawn.Position, spawn.Rotation) : null;

        var middle = house.Aggregate(Vector3.Zero, (sum, floor) => sum + floor.Center) / house.Count;
        var spot = house.MinBy(floor => Vectors.FlatDistance(floor.Center, middle))!;
        var feet = spot.Center.WithY(spot.BoundsCollider?.Bounds.Max.Y ?? spot.Transform.Position.Y);
        var door = BuildingPiece.activePieces.Where(piece => piece.Door is not null).MinBy(piece => Vectors.FlatDistance(piece.Center, feet));
        var facing = door is null ? Vectors.Forward : (door.Center - feet).WithY(0);
        return (feet, facing.LengthSquared() > 0.01f ? Rotations.Look(Vector3.Normalize(facing)) : Quaternion.Identity);

        static (int Roofed, int Floors) Shelter(IReadOnlyCollection<BuildingPiece> floors) =>
            (floors.Count(floor => floor.IsRoofCovered), floors.Count);
    }
}
