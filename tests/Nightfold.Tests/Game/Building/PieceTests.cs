/*
 * Drives single building pieces and small houses through damage, repair, doors, torches, wall
 * sockets, roofs and the list of active pieces. Most tests spawn a piece or a House, change its
 * durability or destroy it, let Pilot run some frames or seconds, and then compare several states
 * as one tuple. The waits matter, since obstacles, doors, debris and roofs are read only after the
 * simulation has moved on.
 */
namespace Nightfold.Tests;

public sealed class PieceTests : Sandbox
{
    private static readonly GridCell North = new(0, 1), East = new(1, 0), West = new(-1, 0);

    /// <summary>
    /// Counts the rigid bodies of the whole scene, so a test using it must not add others.
    /// </summary>
    private static int FlyingParts => Scene.FindAll<RigidBody>().Count;

    [Fact]
    public void BlowsThrowEachStageOnceAndRepairsPutItBackQuietly()
    {
        var wall = BuildingPiece.Spawn(Recipes.Wall, Vector3.Zero, Quaternion.Identity);
        // Running totals: entry n is the number of parts lost once the first n stages have broken.
        int[] lostBy =
            [.. Enumerable.Range(0, 5).Select(stages => wall.destructionStages.Take(stages).Sum(stage => stage.piecesToBreak.Length))];
        int whole = wall.damagedTemplateRoot!.Transform.Children.Count;

        // Going from 75 to 20 breaks two stages at once, and 19 throws nothing more. At 60 two
        // stages are shown again, while the parts already thrown keep flying, hence 3 thrown but 1
        // lost.
        foreach (var (durability, thrown, lost) in new[] { (80, 0, 0), (75, 1, 1), (20, 3, 3), (19, 3, 3), (60, 3, 1) })
        {
            wall.SetDurability(durability);
            Assert.Equal((lostBy[thrown], whole - lostBy[lost]), (FlyingParts, Showing()));
            Pilot.Step();
        }

        // Durability is capped at 100. Full repair swaps the separate parts for a single renderer,
        // and after 3.1 seconds the debris is gone and the shake has settled.
        wall.SetDurability(500);
        Pilot.Wait(3.1f);
        Assert.Equal((1, 0, 100), (Showing(), FlyingParts, wall.currentDurability));
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (wall.shakeTarget!.LocalPosition, wall.shakeTarget.LocalRotation));

        int Showing() => wall.Object.GetAllInChildren<MeshRenderer>().Count(renderer => renderer.Enabled);
    }

    [Fact]
    public void BreachesAndOpenDoorsLetPathsThrough()
    {
        var house = new House(HousePlan.Hut);
        var (wall, door) = (house.Wall(0, 0, North), house.DoorWall.Door!);
        wall.SetDurability(11);
        Assert.Equal((true, true), Blocking());

        // The wall stops blocking somewhere between 11 and 10.5. The door still blocks 0.12
        // seconds after its toggle.
        wall.SetDurability(10.5f);
        door.ToggleDoor();
        Assert.Equal((false, true), Blocking());

        // This toggle comes during the swing and does not turn the door back: it still ends up
        // open.
        door.ToggleDoor();
        Pilot.Wait(0.3f);
        Assert.Equal((false, false), Blocking());

        (bool, bool) Blocking()
        {
            Pilot.Wait(0.12f);
            return (wall.Get<NavigationObstacle>()!.Enabled, house.DoorWall.Get<NavigationObstacle>()!.Enabled);
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void AKnockedOutDoorComesBackAsItWas(bool wasOpen)
    {
        var wall = new House(HousePlan.Hut).DoorWall;
        var door = wall.Door!;
        door.SetOpenInstant(wasOpen);
        // Starts a swing that the damage below interrupts. The door must return to the state
        // before this toggle, not to the one it was heading for.
        door.ToggleDoor();
        Pilot.Step(5);

        wall.SetDurability(10);
        // Toggling a knocked-out door has no lasting effect. Until repair it counts as open, with
        // both colliders off.
        door.ToggleDoor();
        Pilot.Wait(1);
        Assert.Equal((true, false, false), (door.IsOpen, door.doorBlockingCollider!.Enabled, door.interactionCollider!.Enabled));

        wall.SetDurability(11);
        Assert.Equal((wasOpen, !wasOpen, true), (door.IsOpen, door.doorBlockingCollider.Enabled, door.interactionCollider.Enabled));
        Assert.Equal(Rotations.Euler(wasOpen ? door.openLocalEuler : door.closedLocalEuler), door.doorPivot!.LocalRotation);
    }

    /// <summary>
    /// Low durability and night are both needed: 45 at noon keeps the torch, and so does exactly 50
    /// at 23.
    /// </summary>
    [Theory, InlineData(12, 45, true), InlineData(23, 50, true), InlineData(23, 45, false)]
    public void ABatteredWallLosesItsTorchOnlyAtNight(float hour, float durability, bool torchStays)
    {
        new SceneObject("Clock").Add(new DayNightTime { timeOfDay = hour, runTime = false });
        var wall = new House(HousePlan.Hut).Wall(0, 0, North);
        var torch = House.HangTorch(wall);

        wall.SetDurability(durability);
        Pilot.Step();

        Assert.Equal(torchStays, torch.IsAlive());
    }

    [Fact]
    public void TwoFloorsShareTheEdgeBetweenThemAndNoOther()
    {
        var wall = new House(new HousePlan("+ + +\n #|# \n+ + +")).Wall(1, 0, West);
        var sockets = Scene.FindAll<BuildingWallSocket>();
        // Two floors have eight edge sockets, and the wall between them takes one from each,
        // leaving six.
        Assert.Equal(6, sockets.Count(socket => socket.CanUse()));

        wall.Object.Destroy();
        Pilot.Step();
        Assert.Equal(8, sockets.Count(socket => socket.CanUse()));
    }

    [Fact]
    public void ARoofFallsWithItsLastWallButOneAndRefundsOnce()
    {
        var root = new SceneObject("Base");
        var storage = root.Add<StorageInventory>();
        root.Add(new CraftingSystem { cardsParent = root.AddChild("Cards").Transform, cardPrefab = new("Card", _ => { }) });
        var house = new House(HousePlan.Hut, roofed: true);
        var roof = house.Floor(0, 0).RoofPiece!;

        house.Wall(0, 0, North).Object.Destroy();
        house.Wall(0, 0, East).Object.Destroy();
        house.DoorWall.SetDurability(0);
        Pilot.Step(2);
        Assert.True(roof.IsAlive());

        house.Wall(0, 0, West).Object.Destroy();
        Pilot.Step(2);
        Assert.Equal((false, false), (roof.IsAlive(), house.Floor(0, 0).IsRoofCovered));

        // The roof has already fallen, so this second collapse must not pay again.
        roof.Collapse();
        Assert.Equal([8, 0, 0, 8], storage.resources);
    }

    [Fact]
    public void ANewPieceTakesThePlaceThatWasVacatedLast()
    {
        // Tuple targets are assigned left to right, so place 0 is vacated before place 2. The
        // first new piece then takes 2 and the second takes 0.
        var pieces = Enumerable.Range(0, 4).Select(_ => New()).ToArray();
        (pieces[0].Enabled, pieces[2].Enabled) = (false, false);
        var (first, second) = (New(), New());

        Assert.Equal([second, pieces[1], first, pieces[3]], BuildingPiece.activePieces.ToArray());

        static BuildingPiece New() => new SceneObject("Piece").Add<BuildingPiece>();
    }
}
