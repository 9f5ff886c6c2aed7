namespace Nightfold.Tests;

public sealed class GuideTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void DoingAsTheHintsSayLeadsFromTheFirstTreeToARoofedHouse(bool touch)
    {
        using var pilot = new Pilot(fps: 30, touch: touch).BeginDay();
        Expect(pilot, Advice.FindTrees);
        pilot.LeaveCart();
        Expect(pilot, Advice.Fell);
        pilot.Fell(pilot.NearestSourceOf(ResourceKind.Wood));
        Expect(pilot, Advice.TakeCart, pilot.Forester.cartObject!.Transform);
        pilot.Gather();
        Expect(pilot, Advice.FillCart);

        // Exactly what the hint asks for must fit in the cart and pay for the house.
        var wanted = new int[ResourceKind.Count];
        foreach (var (kind, _, label) in Scene.Require<Guide>().tallies)
            wanted[kind] = int.Parse(label.Text[2..]);
        Assert.True(wanted.Sum() <= pilot.Cart.maxCapacity);
        pilot.Cart.LoadSaveResources(wanted);
        Expect(pilot, Advice.GoHome);
        Assert.False(DayNightTime.Instance!.runTime);

        pilot.BringCartHome();
        Expect(pilot, Advice.Craft, Scene.Require<WorkbenchInteraction>().Transform.Parent);
        Assert.True(DayNightTime.Instance.runTime && Scene.Require<DaylightMeter>().countdown!.IsRunning);
        pilot.Craft(Recipes.Floor, Recipes.Door, Recipes.Window, Recipes.Wall, Recipes.Wall);
        Expect(pilot, Advice.PlaceFloor);
        var floor = pilot.BuildHouse(HousePlan.Hut, new(0, 0, 7)).Values.Single();
        Expect(pilot, Advice.RaiseRoof, floor.Transform);
        pilot.BuildRoof(floor);
        Expect(pilot, Advice.StockUp, Scene.Require<ForestExitTrigger>().Transform);
    }

    [Fact]
    public void AtNightTheHintsLeadIndoorsAndToTheWeakestWall()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, 10));
        Expect(pilot, Advice.FetchMore, Scene.Require<ForestExitTrigger>().Transform);
        pilot.SetHour(23);
        Expect(pilot, Advice.Run);

        var house = new House(HousePlan.Hut, roofed: true);
        Expect(pilot, Advice.Shelter, house.Floor(0, 0).Transform);
        pilot.StartInBase(Vectors.Up * 0.25f);
        Expect(pilot, Advice.HoldOut);

        house.DoorWall.SetDurabilityPercent(0.7f);
        house.WindowWall.SetDurabilityPercent(0.4f);
        Expect(pilot, Advice.Repair, house.WindowWall.Transform);
        pilot.Wait(13);
        Assert.Null(Scene.Require<Guide>().marker!.target);
    }

    private static void Expect(Pilot pilot, Advice advice, Transform? place = null)
    {
        var guide = Scene.Require<Guide>();
        pilot.TryUntil(() => guide.Current == advice, seconds: 5);
        Assert.Equal(advice, guide.Current);
        if (place is not null)
            Assert.Same(place, guide.marker!.target);
    }
}
