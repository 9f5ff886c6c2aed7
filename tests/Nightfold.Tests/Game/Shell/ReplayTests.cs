/*
 * Checks that a night lost right after nightfall can be continued from its checkpoint in a fair
 * state. Each test builds a base, lets night fall so that the checkpoint is written, and then
 * replays it, either from the end screen or through a new Pilot at the main menu. The storage
 * object is the one thing that links two Pilots, so whatever a new one knows of the base was read
 * back from it.
 */
using System.Text.Json.Nodes;
using static Nightfold.Game.SceneIndex;
using static Nightfold.Tests.SavedNight;

namespace Nightfold.Tests;

/// <summary>A night that nightfall caught at a bad moment is still one that can be won when it is played again.</summary>
public sealed class ReplayTests
{
    private const float Fps = 20;

    /// <summary>
    /// xUnit makes a new instance of the class for every case, so each begins with empty storage.
    /// </summary>
    private readonly MemoryStorage disk = new();

    [Theory, InlineData("in the forest", "end_retry"), InlineData("by the open door", "menu_continue")]
    [InlineData("by a door knocked out", "end_retry")]
    public void ANightLostAtItsFallIsReplayedFromTheHouseWithTheDoorShutAndTheCartHome(string where, string button)
    {
        bool inForest = where == "in the forest";
        var pilot = new Pilot(seed: 3, fps: Fps, storage: disk).Load(GameplaySceneIndex);
        var house = new House(Builder.Plan, Builder.Centre, roofed: true);
        pilot.Stock(wood: 130);
        pilot.Cart.LoadSaveResources([9, 0, 1, 4]);
        if (inForest)
        {
            pilot.TravelTo(new Vector3(5, 0, -40));
        }
        else
        {
            if (where == "by the open door")
                house.DoorWall.Door!.SetOpenInstant(true);
            else
                house.DoorWall.SetDurabilityPercent(0.05f);
            pilot.StartInBase(Builder.Centre.WithY(HouseSizes.FloorThickness), yaw: 180);
        }

        AwaitNightfall(pilot);
        pilot.Until(() => pilot.IsCaught, 20);
        pilot.Until(() => Scene.FindByName("end_retry") is not null, 10);
        // A night in a roofed house is worth playing again, and the screen says nothing against it.
        Assert.Null(Scene.FindByName("end_no_shelter"));
        // Ends the first game entirely before the menu opens, so the replay can draw only on the
        // stored checkpoint. The end_retry cases go on in the same Pilot.
        if (button == "menu_continue")
        {
            pilot.Dispose();
            pilot = new Pilot(seed: 3, fps: Fps, storage: disk).Load(MainMenuSceneIndex);
        }

        // The variable may have been given a new Pilot above, so disposal starts only here, with
        // whichever one is current.
        using (pilot)
        {
            pilot.ContinueNight(button);

            // The checkpoint keeps what nightfall found; only the replay makes it fair.
            Assert.Equal(!inForest, (bool)JsonNode.Parse(disk.Read(FileName))!["player"]!["firstPerson"]!);
            // Read from the active pieces and not from the house variable, which belongs to the
            // scene before the replay.
            var floors = BuildingPiece.activePieces.Where(piece => piece.IsFloor()).ToList();
            Assert.True(pilot.IsFirstPerson && BaseWorldState.Instance!.IsInsideBase);
            // The point is lowered by 5 cm so that it falls inside the floor's bounds and not on
            // their upper face.
            Assert.Contains(floors, floor => floor.BoundsCollider!.Bounds.Contains(pilot.Body.Position - Vectors.Up * 0.05f));
            Assert.All(BuildingPiece.activePieces.Select(piece => piece.Door).OfType<DoorInteraction>(), door => Assert.True(door.IsClosed));
            // Hung again, but weak: the mending is left to the player.
            float strength = BuildingPiece.activePieces.Single(piece => piece.Door is not null).Durability01;
            // The wall saved at 0.05 comes back at 0.2; in the other cases it has its full
            // strength.
            Assert.Equal(where == "by a door knocked out" ? 0.2f : 1, strength, 0.01f);
            var leftovers = Scene.Require<StorageUnloadCutscene>().baseCartCargoProxy!;
            Assert.True(pilot.Forester.IsCartTaken() && leftovers.baseCartObject!.IsActive && leftovers.baseCartPoint!.Children.Count > 0);
            Assert.Equal([9, 0, 1, 4], pilot.Cart.resources);
            Assert.True(pilot.Wolf.IsRunning);
            // The wolf must start neither on top of the hero nor out of reach, between 16 and 28.5
            // m away.
            Assert.InRange(Vectors.FlatDistance(pilot.Wolf.Transform.Position, pilot.Body.Position), 16, 28.5f);

            var careful = new CarefulPlayer(pilot, new Diary(null), defends: true);
            // Play also stops when the hero is caught, so the win is asserted separately
            // afterwards.
            pilot.Unless(() => pilot.HasWon || pilot.IsCaught, careful.TakeOver);
            Assert.True(pilot.HasWon);
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void TheReplayStandsTheHeroInTheRoofedHouseRatherThanOnMoreBareFloorAndElseWhereItComesIn(bool built)
    {
        using (var pilot = new Pilot(storage: disk).Load(GameplaySceneIndex))
        {
            if (built)
            {
                new House(HousePlan.Hut, new Vector3(-8, 0, 0), roofed: true);
                // Three bare floors in a row, away from the hut, tempt the replay to choose by
                // amount of floor and not by roof.
                for (int x = 0; x < 3; x++)
                    BuildingPiece.Spawn(Recipes.Floor, new Vector3(4.5f + x * HouseSizes.Cell, 0, -6), Quaternion.Identity);
            }

            // Nightfall finds the hero in the forest, so the place where he stood cannot serve for
            // the replay.
            pilot.TravelTo(new Vector3(5, 0, -40));
            AwaitNightfall(pilot);
        }

        using var replay = new Pilot(storage: disk).Load(MainMenuSceneIndex);
        replay.ContinueNight();

        var feet = replay.Body.Position - Vectors.Up * 0.05f;
        // Single also demands that just one floor is under a roof, which makes the expected place
        // unambiguous.
        if (built)
            Assert.True(BuildingPiece.activePieces.Single(piece => piece.IsFloor() && piece.IsRoofCovered).BoundsCollider!.Bounds.Contains(feet));
        else
            Assert.Equal(0, Vectors.FlatDistance(Level.BaseSpawn, feet), 0.05f);
        Assert.True(replay.IsFirstPerson);
        // The day was under way before this night, however little the fold holds: the sun does not wait for wood at its dawn.
        replay.Wait(0.5f);
        Assert.True(Scene.FindByName("hint_day_waits") is null && Scene.Require<DaylightMeter>().countdown!.IsRunning);
    }
}
