namespace Nightfold.Tests;

public sealed class WildDayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_hero_who_fights_back_meets_the_raccoons_and_brings_a_full_cart_home_with_little_delay(int seed)
    {
        using var pilot = new Pilot(seed, fps: 30).BeginDay(creatures: true);
        var mobs = Scene.FindAll<MobAI>();

        // Off to the side of the gate, where the raccoons have their dens: straight out of the gate a first cart is left in peace.
        pilot.TravelTo(Ground.Heights.OnGround(Fold.Centre + Vectors.FromYaw(140) * (Forest.ClearingRadius + 6)));
        bool pranked = false;
        pilot.Stepped += () => pranked |= mobs.Exists(mob => mob.CurrentState == MobAI.MobState.AttackWindup);

        while (pilot.Cart.HasFreeSpace(ResourceKind.Wood) && Time.Now < 220)
        {
            pilot.FendOffRabbits(within: 10);
            Guarded(() => pilot.Fell(pilot.NearestSourceOf(ResourceKind.Wood)));
            pilot.FendOffRabbits(within: 10);
            Guarded(() => pilot.Gather());
        }

        Guarded(() => pilot.BringCartHome());
        Assert.True(pranked);
        Assert.InRange(pilot.Storage.GetUsedCapacity(), 90, 96);
        Assert.InRange(Time.Now, 0, 220);

        void Guarded(Action chore)
        {
            while (!pilot.Unless(() => mobs.Exists(mob => mob.HasCart), chore))
            {
                if (mobs.Find(mob => mob.HasCart) is { } thief)
                    pilot.Swat(thief, () => !thief.HasCart);
            }
        }
    }
}
