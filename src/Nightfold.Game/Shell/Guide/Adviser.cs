namespace Nightfold.Game;

/// <summary>Reads the state of the game and says what to do next, and where. It keeps no order of steps, so no detour loses it.</summary>
public sealed class Adviser
{
    /// <summary>Seconds before nightfall at which it is too late for another trip, time to turn home, and time to go in.</summary>
    private const float LastTrip = 120, LastCall = 55, Bedtime = 20;
    private const float WorthRepairing = 0.8f;

    public required Transform workbench, exitCart, buildingSite;
    public required LayerMask floorLayers;
    public required CraftingRecipe floor;
    public required CraftingRecipe[] walls;

    /// <summary>What to budget for each wall, for each cell of roof, and on top of it all.</summary>
    public required CraftResourceCost[] wallBudget, roofBudget, spare;

    /// <summary>The wood that a night's repairs should find in the storage.</summary>
    public int woodForRepairs = 30;

    private readonly HouseSurvey house = new();
    private readonly int[] wanted = new int[ResourceKind.Count];
    private bool hasGathered;
    private int floorsHeld, wallsHeld;

    private static ResourceInventoryUI Cart => Scene.Require<ResourceInventoryUI>();
    private static StorageInventory Storage => Scene.Require<StorageInventory>();
    private static float TimeLeft => DayNightTime.Instance is { IsGameplayNight: false } clock ? clock.SecondsToNightfall : 0;

    private bool LacksFloor => house.Floor is null && floorsHeld == 0;
    private int WallsLacking => Math.Max(0, house.OpenSides - wallsHeld);

    /// <summary>How much of a resource the rest of the house takes.</summary>
    public int Wanted(int kind) => wanted[kind];

    public int Owned(int kind) => Cart.GetResourceAmount(kind) + Storage.GetResourceAmount(kind);

    public (Advice Advice, Transform? Place) Advise()
    {
        TakeStock();
        return !Scene.Require<ControllerChanger>().IsFirstPerson ? InTheForest() : DayNightTime.IsNight ? AtNight() : InTheBase();
    }

    private void TakeStock()
    {
        house.Take();
        var slots = Scene.Require<BuildingMiniInventory>();
        (floorsHeld, wallsHeld) = (slots.GetAmount(floor.id), 0);
        foreach (var wall in walls)
            wallsHeld += slots.GetAmount(wall.id);

        Array.Clear(wanted);
        Budget(floor.costs, LacksFloor ? 1 : 0);
        Budget(wallBudget, WallsLacking);
        Budget(roofBudget, house.UnroofedCells);
        Budget(spare, 1);

        void Budget(CraftResourceCost[] costs, int times)
        {
            foreach (var cost in costs)
                wanted[cost.resourceID] += cost.amount * times;
        }
    }

    private (Advice, Transform?) InTheForest()
    {
        var hero = Scene.Require<ThirdPersonController>();
        var parkedCart = hero.IsCartTaken() ? null : hero.cartObject?.Transform;
        var drop = Scene.Find<ResourceDropLog>();
        bool loaded = Cart.GetUsedCapacity() > 0;
        bool enough = Owned(ResourceKind.Wood) >= Wanted(ResourceKind.Wood) && Owned(ResourceKind.Branches) >= Wanted(ResourceKind.Branches);
        hasGathered |= loaded;

        if (TimeLeft < LastCall)
            return (Advice.HurryHome, parkedCart);
        if (Cart.GetFreeCapacity() <= 1 || (loaded && enough && !house.IsFinished))
            return (Advice.GoHome, parkedCart);
        if (hasGathered)
            return (house.IsFinished ? Advice.None : Advice.FillCart, null);
        if (drop is not null)
            return parkedCart is null ? (Advice.Gather, drop.Transform) : (Advice.TakeCart, parkedCart);

        return (parkedCart is null ? Advice.FindTrees : Advice.Fell, null);
    }

    private (Advice, Transform?) InTheBase()
    {
        if (house.OpenSides > 0)
            return WhileBuilding();
        if (house.UnroofedCells > 0 && Storage.TimesAffordable(roofBudget) > 0)
            return (Advice.RaiseRoof, house.Floor?.Transform);
        if (TimeLeft < Bedtime)
            return SeekShelter() ?? (Advice.None, null);
        if (house.UnroofedCells > 0 && TimeLeft > LastCall)
            return (Advice.FetchMore, exitCart);

        return TimeLeft > LastTrip && Owned(ResourceKind.Wood) < woodForRepairs ? (Advice.StockUp, exitCart) : (Advice.Fortify, workbench);
    }

    private (Advice, Transform?) WhileBuilding()
    {
        bool canCraft = (LacksFloor || WallsLacking > 0) && Storage.TimesAffordable(LacksFloor ? floor.costs : walls[0].costs) > 0;
        bool canPlace = house.Floor is null ? floorsHeld > 0 : wallsHeld > 0;
        if (canCraft && (!canPlace || Scene.Require<WorkbenchInteraction>().IsOpen))
            return (Advice.Craft, workbench);
        if (!canPlace)
            return TimeLeft > LastCall ? (Advice.FetchMore, exitCart) : (Advice.None, null);

        return house.Floor is null ? (Advice.PlaceFloor, buildingSite) : (Advice.PlaceWalls, house.Floor.Transform);
    }

    private (Advice, Transform?) AtNight()
    {
        if (Scene.Find<WolfAI>() is { State: WolfState.WindowClimb } wolf)
            return (Advice.Strike, wolf.Transform);
        if (house.Floor is null)
            return (Advice.Run, null);

        return SeekShelter() ?? (house.WeakestWall is { Durability01: < WorthRepairing } wall ? (Advice.Repair, wall.Transform) : (Advice.HoldOut, null));
    }

    private (Advice, Transform?)? SeekShelter()
    {
        var feet = new Ray(Scene.Require<Controller>().Transform.Position + Vectors.Up * 0.5f, Vectors.Down);
        if (!Physics.Raycast(feet, 3, floorLayers, Triggers.Ignore, out _))
            return (Advice.Shelter, house.Floor?.Transform);

        return house.OpenDoor is { } door ? (Advice.Shelter, door.Transform) : null;
    }
}
