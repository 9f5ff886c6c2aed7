/*
 * Plays out felling, gathering and the ultimate in the real level, with the pilot working the hero
 * and the cart. A felled source leaves drop pieces, which fly to the cart and add to its
 * resources, indexed by kind. The tests check the amounts, then what happens when this is broken
 * off by a full cart, a cart let go or a swing cut short. The last two cover the reach of the
 * blast and the rim of the world.
 */
using static Nightfold.Game.ResourceKind;

namespace Nightfold.Tests;

public sealed class GatheringTests : Sandbox
{
    /// <summary>
    /// Wood is felled at 60 and at 10 frames a second, because the number of blows must not depend
    /// on how many frames a swing spans.
    /// </summary>
    [Theory]
    [InlineData(Wood, 4, 6, 60)]
    [InlineData(Wood, 4, 6, 10)]
    [InlineData(Branches, 2, 4, 60)]
    [InlineData(Stone, 5, 6, 30)]
    [InlineData(Metal, 6, 3, 30)]
    public void Each_swing_counts_once_and_what_falls_charges_the_ultimate_and_fills_the_cart(int kind, int swings, int yield, float fps)
    {
        Pilot.FrameTime = 1 / fps;
        var source = Pilot.BeginDay().NearestSourceOf(kind);
        Pilot.TravelTo(source.Transform.Position, within: 6);
        List<int> health = [];
        // Health is read after every step and repeats are dropped, so wood must show 4, 3, 2, 1,
        // 0. A step that took two at once would leave a gap.
        Pilot.Stepped += () => health.Add(source.CurrentHealth);
        Pilot.Fell(source);
        Assert.Equal(Enumerable.Range(0, swings + 1).Reverse(), health.Distinct());

        Pilot.Wait(3);
        Assert.Equal((false, 1, 0), (source.IsAlive(), Pilot.Forester.UltimateChargeCurrent, Pilot.Cart.GetUsedCapacity()));
        Pilot.Gather();
        // The sum equals the one slot, so nothing went to another kind.
        Assert.Equal((yield, yield), (Pilot.Cart.resources[kind], Pilot.Cart.resources.Sum()));
    }

    [Fact]
    public void Logs_fall_back_when_the_cart_is_let_go_or_full_and_then_rot()
    {
        Pilot.BeginDay().Cart.LoadSaveResources([92]);
        Pilot.Fell(Pilot.NearestSourceOf(Wood));
        Pilot.Wait(2);
        var logs = Scene.FindAll<ResourceDropPiece>();
        Pilot.TakeCart();
        Pilot.Until(() => logs.TrueForAll(log => log.IsFlying));
        // Long enough for the logs to be in the air, short enough that none has arrived when the
        // cart is let go.
        Pilot.Wait(0.3f);
        Pilot.LeaveCart();
        Pilot.Wait(2);
        Assert.Equal(92, Pilot.Cart.resources[Wood]);
        Assert.All(logs, log => Assert.InRange(log.Transform.Position.Y - Ground.Heights.OnGround(log.Transform.Position).Y, 0, 0.6f));
        Assert.All(logs, log => Assert.Equal(1, log.Transform.LocalScale.X, 0.05));

        Pilot.Gather();
        Pilot.Step();
        // The cart is full at 96: four of the six wood go in on top of 92, and one piece stays on
        // the ground with the rest.
        Assert.Equal((96, true), (Pilot.Cart.resources[Wood], Pilot.Forester.IsCartOverloaded));
        Assert.False(Assert.Single(Scene.FindAll<ResourceDropPiece>()).IsFlying);
        Scene.FindAll<ResourceDropLog>().ForEach(drop => drop.destroyWhenInventoryFullTime = 12);
        Pilot.Until(() => Scene.Find<ResourceDropPiece>() is null, 8);
    }

    [Fact]
    public void A_log_that_only_half_fits_keeps_its_other_half_for_the_next_trip()
    {
        Pilot.BeginDay().Cart.LoadSaveResources([0, 93]);
        Pilot.Fell(Pilot.NearestSourceOf(Wood));
        Pilot.Gather();
        Assert.Equal(3, Pilot.Cart.resources[Wood]);

        // With 93 stone only three of the six wood fitted. Spending the stone makes room for the
        // other three.
        Pilot.Cart.SpendResource(Stone, 93);
        Pilot.Gather();
        Pilot.Step();
        Assert.Equal((6, null), (Pilot.Cart.resources[Wood], Scene.Find<ResourceDropPiece>()));
    }

    [Fact]
    public void A_drop_of_many_pieces_counts_once()
    {
        Pilot.BeginDay();
        var drop = new SceneObject("Drop") { Layer = Layers.Loose, Transform = { Position = Level.ForestSpawn + new Vector3(4, 1, 0) } };
        for (int i = 0; i < 4; i++)
            drop.AddChild("Piece", Vectors.FromYaw(90 * i));
        // The amount belongs to the whole drop, so four pieces must give 3 stone and not 12.
        drop.Add(new ResourceDropLog { itemID = Stone, amount = 3 });

        Pilot.Until(() => drop.Transform.Children.Count == 0, 3);
        Assert.Equal([0, 3, 0, 0], Pilot.Cart.resources);
    }

    [Fact]
    public void A_swing_cut_short_by_the_cart_leaves_no_hit_box_behind()
    {
        Pilot.BeginDay().LeaveCart();
        var hitBox = Scene.Require<TreeDamageDealer>().Object.Require<Collider>();
        // Stops in mid-swing with the hit box on. Without this check the test would also pass if
        // the swing had never opened it.
        Assert.True(Pilot.SwingUntil(() => hitBox.Enabled, 2));
        Pilot.TakeCart();
        Pilot.Wait(1);
        Assert.False(hitBox.Enabled);
    }

    [Fact]
    public void The_blast_fells_everything_it_reaches_and_charges_nothing()
    {
        Pilot.FrameTime = 1 / 30f;
        Pilot.BeginDay().LeaveCart();
        var hero = Pilot.Forester;
        hero.Ultimate.TestFillUltimateCharge();
        Pilot.Press(Key.F);
        Pilot.Until(() => !hero.IsUltimateActive);
        Pilot.Wait(1.5f);

        // The lower bound shows that no tree within reach was left, the upper one that the blast
        // went little further.
        Assert.InRange(Scene.FindAll<TreeHealth>().Min(tree => Vector3.Distance(tree.Transform.Position, Pilot.Body.Position)), 69.5f, 73);
        Assert.Equal(0, hero.UltimateChargeCurrent);
        Assert.DoesNotContain(Scene.FindAll<ResourceDropPiece>(),
            log => log.Transform.Position.Y < Ground.Heights.OnGround(log.Transform.Position).Y - 0.2f);
    }

    [Fact]
    public void The_hero_cannot_run_or_jump_out_of_the_world()
    {
        Pilot.FrameTime = 1 / 20f;
        Pilot.BeginDay().LeaveCart();
        foreach (float yaw in new[] { 3.75f, 100, 225 })
        {
            Vector3 outward = Vectors.FromYaw(yaw);
            Pilot.Body.Position = Ground.Heights.OnGround(Fold.Centre + outward * 253);
            // Disposed at the end of each round, before the next direction is tried.
            using var thumbs = new Thumbs(Pilot);
            for (int leap = 0; leap < 6; leap++)
            {
                thumbs.Push(outward);
                Pilot.Press(Key.Space, 0.9f);
            }

            Vector3 stopped = Pilot.Body.Position;
            // The hero starts at 253, so the lower bound proves that he did move outward before he
            // was stopped.
            Assert.InRange(Vectors.FlatDistance(stopped, Fold.Centre), 254, Landscape.WalkableRadius + 1);
            Assert.InRange(stopped.Y - Ground.Heights.OnGround(stopped).Y, -0.05f, 1.5f);
        }
    }
}
