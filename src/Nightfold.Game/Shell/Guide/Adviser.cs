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

    /// <summary>Metres at which a parked cart is easily lost among the trees, and beyond which logs left lying are not worth the way back.</summary>
    private const float CartOutOfSight = 18, LogsWorthFetching = 40;

    public required Transform workbench, exitCart, buildingSite;
    /// <summary>Moved to wherever the next floor of the square goes, or the next wall.</summary>
    public required Transform nextPieceSite;
    public required LayerMask floorLayers;
    public required CraftingRecipe floor;
    /// <summary>Every kind of wall, the plainest first.</summary>
    public required CraftingRecipe[] walls;

    /// <summary>What to budget for all the walls of the planned house, for each cell of roof, and for the night's repairs.</summary>
    public required CraftResourceCost[] wallsBudget, roofBudget, repairBudget;

    private readonly HouseSurvey house = new();
    private readonly RabbitAlarm rabbits = new();
    /// <summary>What the rest of the house takes without its roof, with it, and what the night's repairs take.</summary>
    private readonly int[] forShell = new int[ResourceKind.Count], forHouse = new int[ResourceKind.Count],
        forRepairs = new int[ResourceKind.Count];
    private readonly List<ResourceDropLog> drops = [];
    private bool hasGathered;
    private int floorsHeld, wallsHeld;

    private static ResourceInventoryUI Cart => Scene.Require<ResourceInventoryUI>();
    private static StorageInventory Storage => Scene.Require<StorageInventory>();
    private static bool IsInBase => Scene.Require<ControllerChanger>().IsFirstPerson;
    private static float TimeLeft => DayNightTime.Instance is { IsGameplayNight: false } clock ? clock.SecondsToNightfall : 0;

    /// <summary>Time enough to gather in the forest before it would send the hero home again, and to put up the walls after.</summary>
    private bool IsTimeForATrip => TimeLeft > LastTrip + house.OpenSides * SecondsPerWall;

    private int FloorsLacking => Math.Max(0, house.UnlaidCells - floorsHeld);
    private int WallsLacking => Math.Max(0, house.OpenSides - wallsHeld);
    private bool HasEnough => Covers(forHouse, forRepairs);
    private bool HasEnoughForHouse => Covers(forHouse);

    /// <summary>The hero stands in a fold whose storage pays for the floors and the walls still lacking.</summary>
    public bool HoldsTheShell()
    {
        if (!IsInBase || Scene.Require<StorageUnloadCutscene>().IsPlaying)
            return false;

        TakeStock();
        return Covers(forShell);
    }

    /// <summary>The floors and the walls all stand, and the roof is still to come.</summary>
    public bool LacksOnlyTheRoof => house is { UnlaidCells: 0, OpenSides: 0, UnroofedCells: > 0, Floor: not null };

    /// <summary>How much of a resource the rest of the house and its repairs take.</summary>
    public int Wanted(int kind) => forHouse[kind] + forRepairs[kind];

    /// <summary>How much of a resource the rest of the house takes: floors, walls and roof.</summary>
    public int ForHouse(int kind) => forHouse[kind];

    /// <summary>How much of a resource the floors and the walls still lacking take.</summary>
    public int ForShell(int kind) => forShell[kind];

    /// <summary>How much of a resource the night's repairs take.</summary>
    public int ForRepairs(int kind) => forRepairs[kind];

    /// <summary>What is left in the cart cannot be spent until the next unloading, so it only counts in the forest.</summary>
    public int Owned(int kind) => Storage.GetResourceAmount(kind) + (IsInBase ? 0 : Cart.GetResourceAmount(kind));

    /// <summary>What is owned beyond the price of the rest of the house: all that the repairs can count on.</summary>
    public int Spare(int kind) => Math.Max(0, Owned(kind) - ForHouse(kind));

    // Budgets rather than delegates: the guide asks this every frame, and a lambda over the adviser's own fields is a new object each time.
    private bool Covers(int[] price, int[]? besides = null)
    {
        return Enough(ResourceKind.Wood) && Enough(ResourceKind.Branches);

        bool Enough(int kind) => Owned(kind) >= price[kind] + (besides?[kind] ?? 0);
    }

    public (Advice Advice, Transform? Place) Advise()
    {
        TakeStock();
        if (!IsInBase)
            return InTheForest();

        var (advice, place) = DayNightTime.IsNight ? AtNight() : InTheBase();
        return (advice, place is not null && Scene.Find<BaseFenceVisualizer>() is { } fold ? ThroughTheGate(fold, place) : place);
    }

    /// <summary>
    /// Everything that the guide points to in the base stands inside the fence. A lamb who has walked out at the gate on foot would
    /// follow the marker straight into the rails, so it is led to the gate first.
    /// </summary>
    private static Transform ThroughTheGate(BaseFenceVisualizer fold, Transform place) =>
        fold.currentFrontGate is { } gate && !fold.Encloses(Scene.Require<Controller>().Transform.Position) && fold.Encloses(place.Position)
            ? gate
            : place;

    private void TakeStock()
    {
        house.Take();
        var slots = Scene.Require<BuildingMiniInventory>();
        (floorsHeld, wallsHeld) = (slots.GetAmount(floor.id), 0);
        foreach (var wall in walls)
            wallsHeld += slots.GetAmount(wall.id);

        Array.Clear(forHouse);
        Array.Clear(forRepairs);
        Budget(forHouse, floor.costs, FloorsLacking);
        Budget(forHouse, wallsBudget, WallsLacking, outOf: HouseSurvey.PlannedSides);
        forHouse.CopyTo(forShell);
        Budget(forHouse, roofBudget, house.UnroofedCells);
        Budget(forRepairs, repairBudget, 1);

        // Walls differ in price, a door's being the dearest, so a share of them is rounded up: the list never asks for too little.
        static void Budget(int[] wanted, CraftResourceCost[] costs, int times, int outOf = 1)
        {
            foreach (var cost in costs)
                wanted[cost.resourceID] += (cost.amount * times + outOf - 1) / outOf;
        }
    }

    private (Advice, Transform?) InTheForest()
    {
        var hero = Scene.Require<ThirdPersonController>();
        var parkedCart = hero.IsCartTaken() ? null : hero.cartObject?.Transform;
        var drop = NearestDrop(hero.Transform.Position);
        bool loaded = Cart.GetUsedCapacity() > 0;
        hasGathered |= loaded;

        if (Scene.Find<MobTargetContext>() is { IsCartHeldByMob: true })
            return (Advice.StopThief, parkedCart);
        if (loaded && ThiefAtTheCart() is { } thief)
            return (Advice.StopThief, thief);
        if (TimeLeft < LastCall + house.OpenSides * SecondsPerWall)
            return (Advice.HurryHome, parkedCart);
        if (Cart.GetFreeCapacity() <= 1 || (loaded && HasEnough))
            return (Advice.GoHome, parkedCart);
        if (loaded && IsFirstLoadReady)
            return (Advice.GoHomeToBuild, parkedCart);
        if (rabbits.Sounds(hero.Transform.Position, hero.cartObject?.Transform.Position))
            return (Advice.SwatRabbits, null);
        // Logs on the ground come first, every trip: a lamb who has felled a tree on foot is never left to look for the cart.
        if (drop is not null)
            return parkedCart is null ? (Advice.Gather, drop.Transform) : (Advice.TakeCart, parkedCart);
        if (parkedCart is not null && Vector3.Distance(parkedCart.Position, hero.Transform.Position) > CartOutOfSight)
            return (Advice.TakeCart, parkedCart);
        if (hasGathered)
            return (WhatToFill(), null);

        return (parkedCart is null ? Advice.FindTrees : Advice.Fell, null);
    }

    /// <summary>
    /// A mob on its way in to the cart for its load, or for the cart itself, or a bun bowling at it: the moment to stop it, since
    /// what it takes or spills is gone for good, and a player off felling a tree would only see the count drop.
    /// </summary>
    private static Transform? ThiefAtTheCart()
    {
        // Asked every frame with a load on board: indexed, since a foreach over the read-only list would box its enumerator.
        var attackers = MobAttackCoordinator.ActiveAttackers;
        for (int i = 0; i < attackers.Count; i++)
        {
            var mob = attackers[i];
            if (mob.IsAlive() && mob.CurrentState is MobAI.MobState.ApproachAttackTarget or MobAI.MobState.AttackWindup
                && mob.SelectedAttack is MobAI.MobAttackType.StealResource or MobAI.MobAttackType.StealCart)
                return mob.Transform;
        }

        return Scene.Find<KolobokSpawner>()?.activeKolobok is { State: KolobokAI.KolobokState.BowlingToCart } bun && bun.IsAlive()
            ? bun.Transform
            : null;
    }

    /// <summary>
    /// The nearest drop near enough, with pieces still lying or on their way in, that the cart has room for. A drop whose pieces
    /// have gone keeps its root, so the first one found may be empty, or a clearing away; one whose pieces are flying in is still
    /// the task in hand, and one left behind in mid-flight still waits for the cart.
    /// </summary>
    private ResourceDropLog? NearestDrop(Vector3 from)
    {
        ResourceDropLog? nearest = null;
        float best = LogsWorthFetching * LogsWorthFetching;
        drops.Clear();
        foreach (var drop in Scene.FindAll(into: drops))
        {
            float distance = Vector3.DistanceSquared(drop.Transform.Position, from);
            if (distance < best && drop.Transform.Children.Count > 0 && drop.CartHasRoom)
                (nearest, best) = (drop, distance);
        }

        return nearest;
    }

    /// <summary>
    /// The day waits, and the load pays for the floors and the walls still lacking: the trip ends there, with the sun to start and
    /// a house to put up at once, and the roof's price on show over it. Any sooner, and the trips that it saves would have to be
    /// made against the clock.
    /// </summary>
    private bool IsFirstLoadReady => Scene.Find<Daybreak>() is { Enabled: true } && Covers(forShell);

    // The house before its repairs, and the roof's branches by name once the wood for it is in hand: a newcomer who fells
    // only trees would otherwise learn at the roof that bushes were wanted too.
    private Advice WhatToFill() =>
        HasEnough ? Advice.None
        : HasEnoughForHouse ? Advice.FillCartForRepairs
        : Owned(ResourceKind.Wood) >= ForHouse(ResourceKind.Wood) ? Advice.FillCartWithBranches
        : Advice.FillCart;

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
            return LateInTheDay();
        if (house.UnroofedCells > 0)
            return IsTimeForATrip ? (Advice.FetchMore, exitCart) : LateInTheDay();

        return IsTimeForATrip && !HasEnough ? (Advice.StockUp, exitCart) : (Advice.Fortify, workbench);
    }

    private (Advice, Transform?) WhileBuilding()
    {
        bool canCraft = FloorsLacking + WallsLacking > 0 && Storage.TimesAffordable(FloorsLacking > 0 ? floor.costs : walls[0].costs) > 0;
        bool canPlace = house.UnlaidCells > 0 ? floorsHeld > 0 : wallsHeld > 0;
        bool crafting = Scene.Require<WorkbenchInteraction>().IsOpen;
        if (canCraft && (!canPlace || crafting))
            return (FloorsLacking > 0 ? Advice.CraftFloors : Advice.CraftWalls, workbench);
        if (!canPlace)
            return IsTimeForATrip ? (Advice.FetchMore, exitCart) : LateInTheDay();
        if (crafting)
            return (Advice.LeaveWorkbench, null);

        return house.UnlaidCells > 0
            ? (Advice.PlaceFloors, MoveSiteTo(house.NextFloorAt) ?? house.Floor?.Transform ?? buildingSite)
            : (Advice.PlaceWalls, MoveSiteTo(house.OpenSideAt) ?? house.FloorWithOpenSide?.Transform);
    }

    /// <summary>Where the next piece goes: the edge of a floor, and not the floor as a whole, which has inner edges too.</summary>
    private Transform? MoveSiteTo(Vector3? place)
    {
        if (place is not { } here)
            return null;

        nextPieceSite.Position = here;
        return nextPieceSite;
    }

    // Nothing more can be fetched or built in time: indoors at the last, where there is a door to shut, and until then what the
    // time left is for. Never a silence, in which a newcomer would wander off or go for one more load.
    private (Advice, Transform?) LateInTheDay() => (TimeLeft < Bedtime && house is { Floor: not null, Door: not null } ? SeekShelter() : null)
        ?? (house.IsFinished ? Advice.AwaitNight : house.OpenSides > 0 ? Advice.TooLate : Advice.NoRoof, null);

    private (Advice, Transform?) AtNight()
    {
        // The window itself, where the blow is aimed: a player who has come up to its marker is within the mallet's reach.
        if (Scene.Find<WolfAI>() is { State: WolfState.WindowClimb } wolf)
            return (Advice.Strike, wolf.ClimbingWindow?.hammerHitbox?.Transform ?? wolf.Transform);
        if (house.Floor is null)
            return (Advice.Run, null);

        if (SeekShelter() is { } shelter)
            return shelter;
        if (WallToMend() is { } failing)
            return (Advice.Repair, failing.Transform);

        // Holding out is no safe bet under an open sky. Under a roof, the wall that is being hit is marked even before it needs
        // mending, so that the blows are never heard from nowhere.
        if (house.UnroofedCells > 0)
            return (Advice.NoRoof, null);
        return Struck() is { } struck ? (Advice.Listen, struck.Transform) : (Advice.HoldOut, null);
    }

    /// <summary>The wall that the wolf is at, before the weakest: that one may be at the other end of the house from the blows.</summary>
    private BuildingPiece? WallToMend()
    {
        if (Struck() is { Durability01: < WorthRepairingUnderAttack } struck && CanPayToMend(struck))
            return struck;
        return house.WeakestWall is { Durability01: < WorthRepairing } weakest && CanPayToMend(weakest) ? weakest : null;
    }

    private BuildingPiece? Struck() => house.StruckWall is { } wall && Time.Now - wall.LastHitAt < StillUnderAttack ? wall : null;

    /// <summary>A repair is only begun when the whole of it can be paid for, so a hint to mend what cannot be paid would lead nowhere.</summary>
    private static bool CanPayToMend(BuildingPiece wall) => Scene.Require<CraftingSystem>().CanAffordRepair(wall);

    // The door itself, where there is one, and not its wall: the doorway need not stand in the wall's middle, and a marker
    // beside it sent a newcomer to press E at the logs.
    private (Advice, Transform?)? SeekShelter()
    {
        var feet = new Ray(Scene.Require<Controller>().Transform.Position + Vectors.Up * 0.5f, Vectors.Down);
        if (!Physics.Raycast(feet, 3, floorLayers, Triggers.Ignore, out _))
            return (Advice.Shelter, house.Door?.Door?.Transform ?? house.Floor?.Transform);

        return house.OpenDoor is { } door ? (Advice.Shelter, door.Door?.Transform ?? door.Transform) : null;
    }
}
