/*
 * Plays longer stretches of the game in which the cart, thieves, rabbits and bun act together, and
 * checks that the balance holds. Pilots are built inside the tests because start-up, seed and
 * creatures differ. Events that may last only a few frames are caught by handlers on the pilot's
 * step, which set a flag that stays set.
 */
namespace Nightfold.Tests;

public sealed class WildDayTests
{
    [Fact]
    public void Until_the_day_starts_a_cart_left_alone_is_not_tipped_and_the_thieves_rest_longer()
    {
        using var pilot = new Pilot(fps: 30).Load(SceneIndex.GameplaySceneIndex);
        var raccoon = Scene.FindAll<MobAI>()[0];
        // Read before the day starts, because starting it shortens the rest to half of this or
        // less.
        float calmRest = raccoon.attack.maxAttackCooldown;
        pilot.Cart.LoadSaveResources([40, 0, 0, 10]);
        pilot.LeaveCart();
        pilot.TravelTo(new Vector3(13, 0, -21));
        Assert.False(pilot.TryUntil(() => pilot.BunSpawner.activeKolobok is not null, 15), "No bun before the day starts.");

        DayNightTime.Instance!.ResumeTime();
        pilot.Until(() => pilot.BunSpawner.activeKolobok is not null, 15);
        Assert.InRange(raccoon.attack.maxAttackCooldown, 1, calmRest / 2);
    }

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
        // A windup is short and could fall inside any chore, so it is remembered from whichever
        // step shows it.
        pilot.Stepped += () => pranked |= mobs.Exists(mob => mob.CurrentState == MobAI.MobState.AttackWindup);

        // The time limit ends the loop if thefts and rabbits keep the cart from filling; the
        // checks below then report the failure.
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
            // Unless gives up the chore when a mob has the cart. The thief is then beaten until it
            // lets go, and the chore starts again from the top.
            while (!pilot.Unless(() => mobs.Exists(mob => mob.HasCart), chore))
            {
                // The thief may have dropped the cart by now, in which case there is nobody to hit
                // and the chore is simply retried.
                if (mobs.Find(mob => mob.HasCart) is { } thief)
                    pilot.Swat(thief, () => !thief.HasCart);
            }
        }
    }

    [Fact]
    public void As_many_rabbits_as_the_forest_keeps_alive_slow_a_load_on_its_way_home_but_neither_stop_it_nor_take_it()
    {
        float peaceful = TripHome(harried: false, out _);
        float harried = TripHome(harried: true, out bool dropped);
        Assert.False(dropped);
        Assert.InRange(harried / peaceful, 1, 1.5f);

        static float TripHome(bool harried, out bool dropped)
        {
            // Both trips use the same seed, so the rabbits are what sets their times apart.
            using var pilot = new Pilot(3, fps: 30).BeginDay();
            var hero = pilot.Forester;
            pilot.TravelTo(Level.ForestSpawn + new Vector3(8, 0, -40), within: 1);
            for (int i = 0; i < (harried ? pilot.RabbitWaves.maximumAliveRabbits : 0); i++)
                RabbitTemplate.Rabbit.Spawn(pilot.Body.Position + Vectors.FromYaw(i * 70) * 6, Quaternion.Identity);

            // A lambda cannot capture an out parameter, so the flag is kept in a local and copied
            // out at the end.
            bool letGo = false;
            // The hero does not hold the cart during the unloading scene either, so that time is
            // not counted as a drop.
            pilot.Stepped += () => letGo |= !hero.IsCartTaken() && !Scene.Require<StorageUnloadCutscene>().IsPlaying;
            float start = Time.Now;
            pilot.PushCartToEntrance();
            dropped = letGo;
            return Time.Now - start;
        }
    }
}
