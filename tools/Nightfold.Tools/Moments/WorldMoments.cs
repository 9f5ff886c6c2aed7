/*
 * Stages the forest and base scenes that ShotsCommand pictures. It finds these methods by their
 * Moment attribute and runs each on a new pilot, and whatever the method leaves in view when it
 * returns is the picture. Each begins the day first, directly or through Stock, then sets cargo or
 * storage, moves the hero and turns the view. The final waits therefore choose the instant that is
 * shown, and changing one changes the picture.
 */
namespace Nightfold.Tools;

internal static class WorldMoments
{
    [Moment("tree-falling")]
    public static void TreeFalling(Pilot pilot)
    {
        pilot.BeginDay().Fell(pilot.NearestSourceOf(ResourceKind.Wood));
        // The point lies off to one side, 35 degrees of yaw from where the body faces.
        pilot.TurnViewTo(pilot.Body.Position + Rotations.Yaw(35).Rotate(pilot.Body.Forward));
        // At the pilot's default 60 frames a second this is 36 frames, which sets how far the fall
        // has got.
        pilot.Wait(0.6f);
    }

    [Moment("pickup")]
    public static void Pickup(Pilot pilot)
    {
        pilot.BeginDay().Cart.LoadSaveResources([24, 6, 3, 6]);
        // The nearest source is looked up afresh for each of the three trees.
        for (int felled = 0; felled < 3; felled++)
            pilot.Fell(pilot.NearestSourceOf(ResourceKind.Wood));
        pilot.Wait(2);
        pilot.TakeCart();
        pilot.TurnViewTo(pilot.Body.Position + pilot.Body.Right);
        // Checked before each frame, so play stops in the first one with a flying piece less than
        // 3 units away. After 10 seconds without one, Until throws.
        pilot.Until(() => Scene.FindAll<ResourceDropPiece>()
            .Exists(log => log.IsFlying && Vector3.Distance(log.Transform.Position, pilot.Body.Position) < 3));
    }

    [Moment("ultimate")]
    public static void Ultimate(Pilot pilot)
    {
        pilot.BeginDay().TravelTo(new Vector3(0, 0, -30), within: 1);
        pilot.LeaveCart();
        pilot.Forester.Ultimate.TestFillUltimateCharge();
        // One frame runs with the charge full before the key goes down.
        pilot.Step();
        pilot.Act(Key.F, "Ultimate");
        pilot.Until(() => Scene.Find<ForestLordBlastSphere>() is not null);
        // Counted from the sphere's appearance and not from the key press, so the time the sphere
        // takes to appear does not shift the picture.
        pilot.Wait(0.55f);
    }

    [Moment("base-from-forest")]
    public static void BaseFromForest(Pilot pilot)
    {
        pilot.BeginDay().Cart.LoadSaveResources([42, 12, 6, 12]);
        pilot.TravelTo(new Vector3(10, 0, -23));
        pilot.TravelTo(new Vector3(7, 0, -24));
        pilot.TurnViewTo(HomeBase.Gate + Vectors.Right * 2);
    }

    [Moment("cart-load")]
    public static void LoadedCart(Pilot pilot)
    {
        pilot.BeginDay().Cart.LoadSaveResources([42, 18, 9, 18]);
        pilot.Forester.Ultimate.TestFillUltimateCharge();
        pilot.LeaveCart();
        pilot.TravelTo(Level.ForestSpawn + new Vector3(-2f, 0, -3.4f));
        // World axes, unlike the body's own in Pickup, keep the view the same however the hero
        // arrived: about 11 degrees from world left toward forward.
        pilot.TurnViewTo(pilot.Body.Position - Vectors.Right + Vectors.Forward * 0.2f);
    }

    [Moment("unload")]
    public static void Unload(Pilot pilot)
    {
        Stock(pilot, cart: [48, 18, 9, 12], storage: [60, 24, 6, 24]).PushCartToEntrance();
        pilot.Wait(1.45f);
    }

    [Moment("base-inside")]
    public static void BaseInside(Pilot pilot) => Stock(pilot, cart: [48, 18, 9, 12], storage: [130, 50, 18, 30]).BringCartHome();

    [Moment("base-exit", Guided = true)]
    public static void BaseExit(Pilot pilot)
    {
        pilot.BeginDay().BringCartHome();
        // The centre of the exit trigger's collider; both the standing place and the view are
        // measured from it.
        Vector3 cart = Scene.Require<ForestExitTrigger>().interactionCollider!.Bounds.Center;
        pilot.TravelTo(cart + new Vector3(-1.6f, 0, 2));
        pilot.LookAt(cart + Vectors.Up * 0.3f);
    }

    /// <summary>Home with wood for the floors, and the guide pointing out the workbench from across the yard.</summary>
    [Moment("base-to-workbench", Guided = true)]
    public static void BaseToWorkbench(Pilot pilot)
    {
        pilot.BeginDay().BringCartHome();
        // The counts are wood, stone, metal and branches, in the order that BuildingSetup.Stock
        // uses.
        pilot.Storage.LoadSaveResources([60, 0, 0, 0]);
        var bench = Scene.Require<WorkbenchInteraction>().Transform.Position;
        pilot.TravelTo(bench + new Vector3(5, 0, 4));
        pilot.LookAt(bench + new Vector3(1.5f, 0.6f, -2.5f));
        pilot.Wait(1);
    }

    /// <summary>Floors in hand and the place for them behind the player, so that the guide's marker rides the bottom edge.</summary>
    [Moment("base-floors-behind", Guided = true)]
    public static void BaseFloorsBehind(Pilot pilot)
    {
        pilot.BeginDay().BringCartHome();
        pilot.Storage.LoadSaveResources([60, 0, 0, 0]);
        pilot.Craft([Recipes.Floor, Recipes.Floor, Recipes.Floor, Recipes.Floor]);
        pilot.Select(Recipes.Floor);
        pilot.LookAt(pilot.Body.Position + new Vector3(0, 1.2f, 6));
        pilot.Wait(1);
    }

    /// <summary>
    /// Begins the day before filling anything, since ShotsCommand loads no scene itself, and
    /// returns the pilot so that the caller can go on with the cart.
    /// </summary>
    private static Pilot Stock(Pilot pilot, int[] cart, int[] storage)
    {
        pilot.BeginDay().Cart.LoadSaveResources(cart);
        pilot.Storage.LoadSaveResources(storage);
        return pilot;
    }
}
