namespace Nightfold.Tests;

public sealed class WildDayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_hero_who_fights_back_brings_a_full_cart_home_with_little_delay(int seed)
    {
        using var pilot = new Pilot(seed, fps: 30).BeginDay(creatures: true);
        while (pilot.Cart.HasFreeSpace(ResourceKind.Wood) && Time.Now < 200)
        {
            pilot.FendOffRabbits(within: 10);
            pilot.Fell(pilot.NearestSourceOf(ResourceKind.Wood));
            pilot.FendOffRabbits(within: 10);
            pilot.Gather();
        }

        pilot.BringCartHome();
        Assert.InRange(pilot.Storage.GetUsedCapacity(), 90, 96);
        Assert.InRange(Time.Now, 0, 200);
    }
}
