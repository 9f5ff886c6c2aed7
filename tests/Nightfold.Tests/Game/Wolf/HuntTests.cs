/*
 * Puts the hero in places that might seem out of the wolf's reach and requires a catch within a
 * time limit. Each test builds its surroundings, places the hero, brings on the night with the
 * wolf at a chosen point and runs until the catch. The wolf, the hero and the list of states seen
 * come from the shared base class.
 */
namespace Nightfold.Tests;

public sealed class HuntTests : WolfScene
{
    [Theory]
    [InlineData("yard", 8, 0, 8, false)]
    [InlineData("barricade", 8, 1.45f, 8, false)]
    [InlineData("roof", 1.5f, 4, 1.5f, true)]
    [InlineData("wall", 3, 3, -1.5f, true)]
    [InlineData("store", -6, 4, 20.5f, true)]
    public void AHeroOutOfDoorsIsHuntedDown(string place, float x, float y, float z, bool leaps)
    {
        // Only the "wall" row goes without a roof, so that the hero can stand on top of the bare
        // wall.
        Pilot.MoveInto(HousePlan.Cottage, roofed: place != "wall");
        if (place == "barricade")
            BuildingPiece.Spawn(Recipes.Barricade, new(x, 0, z), Quaternion.Identity);
        PutHero(new(x, y, z));
        Pilot.Wait(1);
        Pilot.BringOnTheNight(Corner);

        Assert.True(Wolf.UseDynamicNightMusic);
        UntilCaught(10);
        Assert.Contains(leaps ? WolfState.RoofChase : WolfState.Hunt, StatesSeen);
    }

    [Fact]
    public void APenOfBarricadesAgainstTheFoldsFenceIsNoRefuge()
    {
        float fence = HomeBase.BuildingArea.Max.X;
        Pilot.StartInBase(new(fence - 1.5f, 0, 0));
        foreach (float along in new[] { 1, 3, 5 })
        {
            BuildingPiece.Spawn(Recipes.Barricade, new(fence - along, 0, 3), Quaternion.Identity);
            BuildingPiece.Spawn(Recipes.Barricade, new(fence - along, 0, -3), Quaternion.Identity);
            // Closes the pen's far side: along - 3 gives z = -2, 0 and 2, between the two rows at
            // z = 3 and -3, while the fold's fence closes the fourth side.
            BuildingPiece.Spawn(Recipes.Barricade, new(fence - 6, 0, along - 3), Rotations.Yaw(90));
        }

        Pilot.BringOnTheNight(new(fence + 10, 0, 0));
        UntilCaught(20);
    }

    [Fact]
    public void TheSlotBetweenAWallAndABarricadeIsNoRefuge()
    {
        var house = Pilot.MoveInto(HousePlan.Cottage);
        house.WindowWall.Object.SetActive(false);
        house.DoorWall.Door!.SetOpenInstant(true);
        // The negative distance puts the barricade on the inner side of the wall, and the hero
        // stands in the gap between them.
        RandomHouses.Barricade(house.Wall(0, 1, North), distance: -1.6f);
        PutHero(new(-1.5f, 0.2f, 2.5f));

        Pilot.BringOnTheNight(Corner);
        UntilCaught(30);
    }

    [Fact]
    public void AHeroDeepInTheForestCannotOutrunIt()
    {
        // The key is never let go, so the hero is still running when the wolf comes.
        Pilot.Hold(Key.W);
        Pilot.Wait(6);
        Pilot.BringOnTheNight(new(0, 0, 100));

        Assert.InRange(Vectors.FlatDistance(WolfPosition, Hero.Position), 15, 31);
        UntilCaught(15);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void ItBreaksThroughAFenceHoweverFastItRuns(float fps)
    {
        Start(fps: fps).StartInBase(Vector3.Zero);
        var fences = RandomHouses.Ring(Recipes.Fence, 4.5f, 3);
        // At 18 units a second the wolf covers 0.6 in a frame at 30 fps but 0.15 at 120, so the
        // slower rate is the one where a thin fence could be skipped.
        Wolf.settings.huntSpeed = 18;

        Pilot.BringOnTheNight(new(0.5f, 0, -13));
        UntilCaught(10);

        // Exactly one broken fence shows that it neither slipped through the ring nor tore down
        // more than it needed.
        Assert.Single(fences, fence => !fence.IsAlive());
    }

    [Fact]
    public void ItComesDownFromTheRoofAfterAHeroWhoJumpsOff()
    {
        Pilot.MoveInto(HousePlan.Cottage);
        PutHero(new(1.5f, 4, 1.5f));
        Pilot.Wait(1);
        Pilot.BringOnTheNight(Corner);
        UntilState(WolfState.RoofChase, 1);

        PutHero(new(10, 0, 10));
        UntilCaught(10);

        Assert.InRange(WolfPosition.Y, -0.1f, 0.1f);
    }
}
