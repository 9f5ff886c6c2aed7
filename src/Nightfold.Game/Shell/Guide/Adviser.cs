namespace Nightfold.Game;

/// <summary>Reads the state of the game and says what to do next, and where. It keeps no order of steps, so no detour loses it.</summary>
public sealed class Adviser
{
    /// <summary>Seconds before nightfall at which it is too late for another trip, time to turn home, and time to go in.</summary>
    private const float LastTrip = 90, LastCall = 55, Bedtime = 20;
    private const float SecondsPerWall = 7;
    private const float WorthRepairing = 0.6f;
    /// <summary>
    /// A wall that the wolf is still hitting is worth mending sooner, since the blows that land while it is mended go for nothing;
    /// and it counts as under attack for some seconds after a blow, the time that the wolf takes to swing again.
    /// </summary>
    private const float WorthRepairingUnderAttack = 0.8f, StillUnderAttack = 4;

    /// <summary>Metres at which a parked cart is easily lost among the trees.</summary>
    private const float CartOutOfSight = 18;

    public required Transform workbench, exitCart, buildingSite;
    public required LayerMask floorLayers;
    public required CraftingRecipe floor;
    public required CraftingRecipe[] walls;

    /// <summary>What to budget for each wall, for each cell of roof, and for the night's repairs.</summary>
    public required CraftResourceCost[] wallBudget, roofBudget, repairBudget;

    private readonly HouseSurvey house = new();
    private readonly RabbitAlarm rabbits = new();
    private readonly int[] wanted = new int[ResourceKind.Count];
    private bool hasGathered;
    private int floorsHeld, wallsHeld;

    private static ResourceInventoryUI Cart => Scene.Require<ResourceInventoryUI>();
    private static StorageInventory Storage => Scene.Require<StorageInventory>();
    private static bool IsInBase => Scene.Require<ControllerChanger>().IsFirstPerson;
    private static float TimeLeft => DayNightTime.Instance is { IsGameplayNight: false } clock ? clock.SecondsToNightfall : 0;

    private int FloorsLacking => Math.Max(0, house.UnlaidCells - floorsHeld);
    private int WallsLacking => Math.Max(0, house.OpenSides - wallsHeld);
    private bool HasEnough =>
        Owned(ResourceKind.Wood) >= Wanted(ResourceKind.Wood) && Owned(ResourceKind.Branches) >= Wanted(ResourceKind.Branches);

    /// <summary>How much of a resource the rest of the house and its repairs take.</summary>
    public int Wanted(int kind) => wanted[kind];

    /// <summary>What is left in the cart cannot be spent until the next unloading, so it only counts in the forest.</summary>
    public int Owned(int kind) => Storage.GetResourceAmount(kind) + (IsInBase ? 0 : Cart.GetResourceAmount(kind));

    public (Advice Advice, Transform? Place) Advise()
    {
        TakeStock();
        return !IsInBase ? InTheForest() : DayNightTime.IsNight ? AtNight() : InTheBase();
    }

    private void TakeStock()
    {
        house.Take();
        var slots = Scene.Require<BuildingMiniInventory>();
        (floorsHeld, wallsHeld) = (slots.GetAmount(floor.id), 0);
        foreach (var wall in walls)
            wallsHeld += slots.GetAmount(wall.id);

        Array.Clear(wanted);
        Budget(floor.costs, FloorsLacking);
        Budget(wallBudget, WallsLacking);
        Budget(roofBudget, house.UnroofedCells);
        Budget(repairBudget, 1);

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
        hasGathered |= loaded;

        if (Scene.Find<MobTargetContext>() is { IsCartHeldByMob: true })
            return (Advice.StopThief, parkedCart);
        if (TimeLeft < LastCall + house.OpenSides * SecondsPerWall)
            return (Advice.HurryHome, parkedCart);
        if (Cart.GetFreeCapacity() <= 1 || (loaded && HasEnough))
            return (Advice.GoHome, parkedCart);
        if (rabbits.Sounds(hero.Transform.Position, hero.cartObject?.Transform.Position))
            return (Advice.SwatRabbits, null);
        if (parkedCart is not null && Vector3.Distance(parkedCart.Position, hero.Transform.Position) > CartOutOfSight)
            return (Advice.TakeCart, parkedCart);
        if (hasGathered)
            return (HasEnough ? Advice.None : house.IsFinished ? Advice.FillCartForRepairs : Advice.FillCart, null);
        if (drop is not null)
            return parkedCart is null ? (Advice.Gather, drop.Transform) : (Advice.TakeCart, parkedCart);

        return (parkedCart is null ? Advice.FindTrees : Advice.Fell, null);
    }

    // The roof on offer when there is one, so that the advice and the roof's button agree; else a roof over every open cell.
    private bool CanPayForRoof() => Scene.Find<RoofBuildingSystem>() is { IsOffering: true } roofs
        ? roofs.CanAffordOffer
        : Storage.TimesAffordable(roofBudget) >= house.UnroofedCells;

    private (Advice, Transform?) InTheBase()
    {
        if (house.OpenSides > 0)
            return WhileBuilding();
        if (house.UnroofedCells > 0 && CanPayForRoof())
            return (Advice.RaiseRoof, house.Floor?.Transform);
        if (TimeLeft < Bedtime)
            return SeekShelter() ?? (house.UnroofedCells > 0 ? Advice.NoRoof : Advice.None, null);
        if (house.UnroofedCells > 0)
            return TimeLeft > LastCall ? (Advice.FetchMore, exitCart) : (Advice.NoRoof, null);

        return TimeLeft > LastTrip && !HasEnough ? (Advice.StockUp, exitCart) : (Advice.Fortify, workbench);
    }

    private (Advice, Transform?) WhileBuilding()
    {
        bool canCraft = FloorsLacking + WallsLacking > 0 && Storage.TimesAffordable(FloorsLacking > 0 ? floor.costs : wallBudget) > 0;
        bool canPlace = house.UnlaidCells > 0 ? floorsHeld > 0 : wallsHeld > 0;
        bool crafting = Scene.Require<WorkbenchInteraction>().IsOpen;
        if (canCraft && (!canPlace || crafting))
            return (FloorsLacking > 0 ? Advice.CraftFloors : Advice.CraftWalls, workbench);
        if (!canPlace)
            return TimeLeft > LastCall ? (Advice.FetchMore, exitCart) : (Advice.None, null);
        if (crafting)
            return (Advice.LeaveWorkbench, null);

        return house.UnlaidCells > 0
            ? (Advice.PlaceFloors, house.Floor?.Transform ?? buildingSite)
            : (Advice.PlaceWalls, house.FloorWithOpenSide?.Transform);
    }

    private (Advice, Transform?) AtNight()
    {
        // The window itself, where the blow is aimed: a player who has come up to its marker is within the mallet's reach.
        if (Scene.Find<WolfAI>() is { State: WolfState.WindowClimb } wolf)
            return (Advice.Strike, wolf.ClimbingWindow?.hammerHitbox?.Transform ?? wolf.Transform);
        if (house.Floor is null)
            return (Advice.Run, null);

        // Holding out is no safe bet under an open sky.
        var failing = WallToMend();
        var waiting = house.UnroofedCells > 0 ? Advice.NoRoof : Advice.HoldOut;
        return SeekShelter() ?? (failing is null ? waiting : Advice.Repair, failing?.Transform);
    }

    /// <summary>The wall that the wolf is at, before the weakest: that one may be at the other end of the house from the blows.</summary>
    private BuildingPiece? WallToMend()
    {
        if (house.StruckWall is { Durability01: < WorthRepairingUnderAttack } struck && Time.Now - struck.LastHitAt < StillUnderAttack
            && CanPayToMend(struck))
            return struck;
        return house.WeakestWall is { Durability01: < WorthRepairing } weakest && CanPayToMend(weakest) ? weakest : null;
    }

    /// <summary>A repair is only begun when the whole of it can be paid for, so a hint to mend what cannot be paid would lead nowhere.</summary>
    private static bool CanPayToMend(BuildingPiece wall) => Scene.Require<CraftingSystem>().CanAffordRepair(wall);

    private (Advice, Transform?)? SeekShelter()
    {
        var feet = new Ray(Scene.Require<Controller>().Transform.Position + Vectors.Up * 0.5f, Vectors.Down);
        if (!Physics.Raycast(feet, 3, floorLayers, Triggers.Ignore, out _))
            return (Advice.Shelter, house.Floor?.Transform);

        return house.OpenDoor is { } door ? (Advice.Shelter, door.Transform) : null;
    }
}
