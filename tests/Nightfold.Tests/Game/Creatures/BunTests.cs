/*
 * Plays out the rolling thief's raid on a parked cart, from its appearance to its removal, in a
 * simulated day at 30 frames per second. The first test lets the spawner send the bun by itself;
 * the others place one with SendBun and interrupt or obstruct it. Tests wait on conditions rather
 * than fixed frames, mainly the sabotage lock, the cart's tilt and whether the bun is alive. The
 * lock holds while the cart is being tipped and has to be released however the raid ends.
 */
using static Nightfold.Game.KolobokAI;

namespace Nightfold.Tests;

public sealed class BunTests : IDisposable
{
    private readonly Pilot pilot = new Pilot(fps: 30).BeginDay();

    public enum Ending { Hammer, Nightfall, BodySwitch, Lifetime, Destruction }

    /// <summary>
    /// Looked up on each use from the forester's current cart object.
    /// </summary>
    private Transform Cart => pilot.Forester.cartObject!.Transform;

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void A_loaded_cart_left_standing_is_tipped_over_and_can_be_taken_again()
    {
        var spawner = pilot.BunSpawner;
        spawner.Enabled = true;
        pilot.LeaveCart();
        pilot.TravelTo(new Vector3(13, 0, -21));
        // Eight seconds is longer than the 7.1 allowed below for a loaded cart, so a spawner that
        // ignored the load would be caught here.
        Assert.False(pilot.TryUntil(() => spawner.activeKolobok is not null, 8), "An empty cart is not worth the trouble.");

        pilot.Cart.LoadSaveResources([40, 20, 0, 20]);
        float loaded = Time.Now;
        pilot.Until(() => spawner.activeKolobok is not null);
        var bun = spawner.activeKolobok!;
        Assert.InRange(Time.Now - loaded, 3.9f, 7.1f);
        Assert.InRange(Vectors.FlatDistance(bun.Transform.Position, Cart.Position), 14, 23);
        // A lamb off at a tree is told of it, and shown where it comes from, while there is still time to stop it.
        var guide = Scene.Require<Guide>();
        Assert.True(pilot.TryUntil(() => guide.Current == Advice.StopThief && guide.marker!.target == bun.Transform, 1));

        // The lock coming on marks the start of the tipping, and its release marks the end.
        pilot.Until(pilot.Forester.IsCartSabotageLocked, 20);
        pilot.Until(() => !pilot.Forester.IsCartSabotageLocked());
        // Of the 80 loaded, between a fifth and a half must be gone.
        Assert.InRange(80 - pilot.Cart.GetUsedCapacity(), 16, 40);
        // What went flares on the cart's panel, so that a lamb busy elsewhere still sees that the bun got at the load.
        Assert.Contains(pilot.Cart.resourceTexts, count => count!.Object.Require<UiRect>().Scale > 1.2f);
        // The cart stays on its side, and its collider touches the ground instead of sinking in or
        // floating.
        Assert.Equal(82, Vectors.Angle(Cart.Up, Vectors.Up), 3f);
        Assert.Equal(0, Cart.Object.Require<BoxCollider>().Bounds.Min.Y, 0.05f);

        pilot.Until(() => Audio.IsPlaying(CreatureSounds.BunLaugh));
        pilot.Wait(3);
        // Kept as a list, so the same props can be checked again after they have left the scene.
        var spilt = Scene.Roots.Where(root => root.Name.StartsWith("Spilt", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(spilt);
        Assert.All(spilt, prop => Assert.InRange(prop.Transform.Position.Y, -0.3f, 0.7f));

        pilot.Until(() => !bun.IsAlive());
        // The spawner is still enabled and the cart still holds a load, so only the pause between
        // raids keeps the next bun away.
        Assert.False(pilot.TryUntil(() => spawner.activeKolobok is not null, 12), "The next bun must wait out the cooldown.");
        Assert.DoesNotContain(spilt, prop => prop.IsAlive());
        pilot.TakeCart();
        Assert.InRange(Vectors.Angle(Cart.Up, Vectors.Up), 0, 5);
    }

    [Fact]
    public void A_swing_flattens_it_before_it_gets_to_the_cart()
    {
        pilot.Cart.LoadSaveResources([40]);
        pilot.LeaveCart();
        pilot.TravelTo(new Vector3(6, 0, -21));
        var bun = pilot.SendBun(new Vector3(20, 0, -21));
        // Waits until the bun is close to the hero, because the swings below have just 0.6 seconds
        // to hit.
        pilot.Until(() => Vector3.Distance(bun.Transform.Position, pilot.Body.Position) < 3.8f);

        Assert.True(pilot.SwingUntil(() => bun.IsDefeated, 0.6f));
        pilot.Wait(1);
        Near.Equal(bun.ball.flattenedTargetLocalScale, bun.ball.visualRoot!.LocalScale);
        pilot.Until(() => !bun.IsAlive(), 6);
        Assert.Equal(40, pilot.Cart.GetUsedCapacity());
    }

    [Fact]
    public void It_turns_tail_when_the_hero_takes_the_cart_first()
    {
        pilot.LeaveCart();
        var bun = pilot.SendBun(new Vector3(15, 0, -24));
        pilot.Wait(0.5f);
        pilot.TakeCart();

        // Waits out the full four seconds, which also gives the bun time to get more than 18 m
        // away.
        Assert.False(pilot.TryUntil(pilot.Forester.IsCartSabotageLocked, 4));
        Assert.Equal(KolobokState.Fleeing, bun.State);
        Assert.True(Vector3.Distance(bun.Transform.Position, Cart.Position) > 18);
    }

    [Theory]
    [InlineData(Ending.Hammer)]
    [InlineData(Ending.Nightfall)]
    [InlineData(Ending.BodySwitch)]
    [InlineData(Ending.Lifetime)]
    [InlineData(Ending.Destruction)]
    public void However_it_ends_in_mid_tip_the_cart_is_unlocked_and_keeps_its_load(Ending ending)
    {
        pilot.Cart.LoadSaveResources([40]);
        pilot.LeaveCart();
        var bun = pilot.SendBun(new Vector3(8, 0, -21));
        // Past 8 degrees the tipping is under way, so each ending strikes while the lock is held.
        // The attempt to take the cart confirms it by being refused.
        pilot.Until(() => Vectors.Angle(Cart.Up, Vectors.Up) > 8);
        pilot.Forester.TakeCart();
        Assert.False(pilot.Forester.IsCartTaken());

        switch (ending)
        {
            case Ending.Hammer: bun.TakeHammerHit(); break;
            case Ending.Nightfall: pilot.SetHour(23); break;
            case Ending.BodySwitch: ControllerChanger.instance!.RestoreSavedControllerState(true, Level.BaseSpawn, Quaternion.Identity); break;
            // With no lifetime allowed, the bun's time is already up.
            case Ending.Lifetime: bun.maximumLifetimeWithoutHammerHit = 0; break;
            // Removes the bun outright, so the unlocking cannot depend on it finishing its escape.
            case Ending.Destruction: bun.Object.Destroy(); break;
        }

        // The lock must be gone within two frames, not only when the bun disappears. The load
        // stays at 40 because a broken-off tip spills nothing.
        pilot.Step(2);
        Assert.False(pilot.Forester.IsCartSabotageLocked());
        pilot.Until(() => !bun.IsAlive());
        Assert.Equal(40, pilot.Cart.GetUsedCapacity());
    }

    /// <summary>
    /// Stopped just past 10 degrees the cart drops back upright; past 50 it falls on to a full 90,
    /// beyond the 82 of a completed tip.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(50, 90)]
    public void A_tip_that_is_broken_off_falls_back_or_over(float reached, float rests)
    {
        pilot.LeaveCart();
        var bun = pilot.SendBun(new Vector3(8, 0, -21));
        pilot.Until(() => Vectors.Angle(Cart.Up, Vectors.Up) > reached);
        bun.TakeHammerHit();
        pilot.Wait(0.6f);

        Assert.Equal(rests, Vectors.Angle(Cart.Up, Vectors.Up), 0.5f);
        Assert.Equal(0, Cart.Object.Require<BoxCollider>().Bounds.Min.Y, 0.02f);
    }

    [Fact]
    public void It_rolls_round_a_tree_in_its_way()
    {
        pilot.LeaveCart();
        // The trunk stands exactly halfway on the straight line from the bun to the cart, so going
        // straight would break the 0.7 m distance checked in each frame.
        var trunk = ForestTemplates.Trees[0].Spawn(Cart.Position + Vectors.Right * 7, Quaternion.Identity).Transform;
        var bun = pilot.SendBun(Cart.Position + Vectors.Right * 14);
        pilot.Until(pilot.Forester.IsCartSabotageLocked,
            eachFrame: () => Assert.True(Vectors.FlatDistance(bun.Transform.Position, trunk.Position) > 0.7f));
    }
}
