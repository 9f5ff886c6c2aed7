/*
 * Runs mob attacks against the hero and the cart in a day simulated at 30 frames a second. A test
 * usually sends a mob from one ambush point, steps the world until a condition holds, then reads
 * the mob's state, the shared target context or the list of active attackers. Tests about a stolen
 * cart open with LoseCart, which returns the thief with the cart already in its hold. The pilot
 * owns the running world, so it must be disposed before another is made.
 */
using static Nightfold.Game.MobAI;

namespace Nightfold.Tests;

public sealed class MobTests : IDisposable
{
    private static readonly Vector3 Ambush = new(7, 0, -23);

    private Pilot pilot = new Pilot(fps: 30).BeginDay();

    /// <summary>
    /// Looked up at every use, as is the cart below, because the scene can be replaced within a
    /// test and a stored reference would then point into the old one.
    /// </summary>
    private static MobTargetContext Context => Scene.Require<MobTargetContext>();
    private Transform Cart => pilot.Forester.cartObject!.Transform;

    public void Dispose() => pilot.Dispose();

    [Fact]
    public void A_stun_holds_the_hero_for_a_moment_under_a_ring_of_stars()
    {
        var mob = pilot.SendMob(MobAttackType.StunPlayer, Ambush);
        pilot.Until(() => Context.IsPlayerStunned);
        Vector3 stunnedAt = pilot.Body.Position;
        // W is held for 1.3 seconds during the stun and may not move the hero by more than 0.05.
        // The 0.8 seconds further down bring the total to 2.1, by which time the stun must have
        // ended early enough for over a unit of walking.
        pilot.Press(Key.W, 1.3f);
        Near.Equal(stunnedAt, pilot.Body.Position, 0.05f);
        Assert.True(Scene.Require<MobMischief>().stunSign!.IsActive);
        Assert.Equal(MobState.Escape, mob.CurrentState);

        pilot.Press(Key.W, 0.8f);
        Assert.False(Context.IsPlayerStunned || Scene.Require<MobMischief>().stunSign!.IsActive);
        Assert.True(Vector3.Distance(stunnedAt, pilot.Body.Position) > 1);
    }

    [Fact]
    public void A_swing_foils_a_stun()
    {
        pilot.LeaveCart();
        var mob = pilot.SendMob(MobAttackType.StunPlayer, Ambush);
        pilot.Until(() => mob.CurrentState == MobState.AttackWindup);
        // ReturnHome marks a foiled attack. A stun that lands ends in Escape instead, as in the
        // test above, so waiting for this state tells the two outcomes apart.
        Assert.True(pilot.SwingUntil(() => mob.CurrentState == MobState.ReturnHome, 0.3f));
        Assert.False(Context.IsPlayerStunned);
        // A foiled mob must also give up its place among the attackers, or it would go on counting
        // against the limit on simultaneous attacks.
        Assert.Empty(MobAttackCoordinator.ActiveAttackers);
    }

    [Fact]
    public void Rams_push_the_hero_and_rock_the_cart()
    {
        pilot.LeaveCart();
        // Taken before the ram, so the last check proves that the cart rocks back to its own pose
        // and not merely that it stops moving.
        var stood = Cart.Rotation;
        pilot.SendMob(MobAttackType.RamCart, Ambush);
        pilot.Until(() => Rotations.Angle(Cart.Rotation, stood) > 8);
        pilot.Wait(0.7f);
        Assert.InRange(Rotations.Angle(Cart.Rotation, stood), 0, 0.5f);

        pilot.SendMob(MobAttackType.RamPlayer, Ambush);
        // The ambush lies at X = 7, so a ram from there drives the hero towards negative X.
        pilot.Until(() => pilot.Body.Position.X < -2, 5);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void A_theft_takes_one_piece_if_there_is_one(int before, int after)
    {
        // Positions in the array are resource kinds. With 3 pieces loaded one goes, 2 remain and
        // the mob escapes; with 0 nothing changes and it returns home empty-handed.
        pilot.Cart.LoadSaveResources([0, before]);
        var mob = pilot.SendMob(MobAttackType.StealResource, Ambush);
        pilot.Until(() => mob.CurrentState is MobState.Escape or MobState.ReturnHome);
        Assert.Equal((after, before > 0), (pilot.Cart.GetUsedCapacity(), mob.CurrentState == MobState.Escape));
    }

    [Fact]
    public void A_thief_makes_off_with_the_piece_in_sight_and_the_cart_panel_shows_what_it_lost()
    {
        pilot.Cart.LoadSaveResources([5, 0, 0, 2]);
        var (wood, branches) = (pilot.Cart.resourceTexts[ResourceKind.Wood]!, pilot.Cart.resourceTexts[ResourceKind.Branches]!);
        var usual = wood.Color;
        var mob = pilot.SendMob(MobAttackType.StealResource, Ambush);
        // Counted before the theft, so that the stolen piece can be found later as the one child
        // beyond this number.
        int carried = mob.Transform.Children.Count;

        // On its way in it is called out, and marked, while there is still time to stop it.
        var guide = Scene.Require<Guide>();
        // Stops at whichever comes first, the advice or the theft. If the piece went before the
        // warning, the next line fails, since 5 + 2 = 7 pieces must still be aboard.
        pilot.Until(() => guide.Current == Advice.StopThief || pilot.Cart.GetUsedCapacity() < 7);
        Assert.True(guide.Current == Advice.StopThief && guide.marker!.target == mob.Transform && pilot.Cart.GetUsedCapacity() == 7);
        pilot.Until(() => pilot.Cart.GetUsedCapacity() == 6);
        // Either kind may be taken, so the amount left decides: wood down from 5 to 4 means wood
        // was stolen, otherwise branches were. The label of the other kind must keep its colour.
        var lost = pilot.Cart.GetResourceAmount(ResourceKind.Wood) == 4 ? wood : branches;
        Assert.Equal(usual, (lost == wood ? branches : wood).Color);

        // The count of what went flares and swells, then settles.
        pilot.Wait(0.2f);
        Assert.NotEqual(usual, lost.Color);
        Assert.True(lost.Object.Require<UiRect>().Scale > 1.2f);

        // The piece hops out of the cart and is carried off on the thief's back, in plain view of the hero.
        pilot.Wait(0.5f);
        var swag = Assert.Single(mob.Transform.Children.Skip(carried));
        Near.Equal(mob.Transform.ToWorldPoint(RaccoonModel.SackTop), swag.Position, 0.01f);
        Assert.Contains(swag.Object.GetInChildren<MeshRenderer>()!, Scene.FindAll<MeshRenderer>());
        pilot.Wait(pilot.Cart.lossSeconds);
        Assert.Equal((usual, 1f), (lost.Color, lost.Object.Require<UiRect>().Scale));
        Assert.Same(mob.Transform, swag.Parent);

        // Home, it is put away.
        pilot.Until(() => mob.CurrentState is MobState.Idle or MobState.Patrol, 20);
        pilot.Step(2);
        Assert.Equal(carried, mob.Transform.Children.Count);
    }

    [Fact]
    public void Three_attack_at_once_and_no_two_start_together()
    {
        List<float> starts = [];
        pilot.Stepped += () =>
        {
            // Logs the moment the number of attackers first reaches one, two and three. At most
            // one entry is added per step, so two mobs starting together would be logged a single
            // frame apart and fail the check for a gap of at least 0.59 seconds.
            if (Attacking() > starts.Count)
                starts.Add(Time.Now);
        };
        // A windup of 3 seconds keeps the early attackers busy while the others join, so three can
        // overlap. The offsets keep the five from starting on one spot.
        for (int i = 0; i < 5; i++)
            pilot.SendMob(MobAttackType.RamCart, Ambush + Vectors.Forward * i).attack.attackWindupTime = 3;
        pilot.Until(() => starts.Count == 3);

        Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.59f, 0.7f));
        Assert.False(pilot.TryUntil(() => Attacking() > 3, 8));

        static int Attacking() => Scene.FindAll<MobAI>()
            .Count(mob => mob.CurrentState is MobState.Chase or MobState.ApproachAttackTarget or MobState.AttackWindup);
    }

    [Fact]
    public void A_blow_makes_the_thief_drop_the_cart_and_three_finish_it()
    {
        var mob = LoseCart();
        // The first blows only have to free the cart: the mob must survive them, and the cart must
        // leave its hierarchy and settle on the ground.
        Assert.True(pilot.Swat(mob, () => !mob.HasCart));
        pilot.Step(2);
        Assert.False(mob.IsDead || Cart.IsWithin(mob.Transform));
        Assert.Equal(Ground.Heights.OnGround(Cart.Position).Y, Cart.Position.Y, 0.2f);

        Assert.True(pilot.Swat(mob, () => mob.IsDead));
        // A dead mob stays in the scene for a while, so its removal is awaited separately before
        // the cart is taken.
        pilot.Until(() => !mob.IsAlive());
        pilot.TakeCart();
    }

    [Theory, InlineData(false), InlineData(true)]
    public void The_hero_can_snatch_the_cart_back(bool touch)
    {
        // The touch setting goes in through the constructor, so the pilot made by the field
        // initialiser is disposed and a new one built.
        pilot.Dispose();
        pilot = new Pilot(fps: 30, touch: touch).BeginDay();
        var mob = LoseCart();
        using (var thumbs = new Thumbs(pilot))
            pilot.Until(() => Vector3.Distance(pilot.Body.Position, Cart.Position) < 1.5f, 15, () => pilot.HeadFor(thumbs, Cart.Position));
        pilot.Act(Key.E, "Take Cart");
        pilot.Step();

        Assert.Equal((MobState.ReturnHome, false, false), (mob.CurrentState, mob.HasCart, Context.IsCartHeldByMob));
        Assert.True(pilot.Forester.IsCartTaken() && Cart.IsWithin(pilot.Body));
    }

    [Fact]
    public void A_thief_keeps_to_its_leash_and_the_cart_outlives_it()
    {
        var mob = LoseCart();
        // The condition must stay false for the full 25 seconds; the 3 units on top of the leash
        // allow for some overshoot.
        Assert.False(pilot.TryUntil(() => Vector3.Distance(mob.Transform.Position, mob.Home) > mob.escape.cartEscapeMaximumDistance + 3, 25));
        Assert.True(mob.HasCart);

        // The cart is still held when the thief is destroyed, so it has to be released first or it
        // would go down with the mob's children.
        mob.Object.Destroy();
        pilot.Step(2);
        Assert.True(Cart.IsAlive() && Cart.Object.Require<BoxCollider>().IsRunning);
        pilot.TakeCart();
    }

    [Fact]
    public void A_thief_with_nowhere_to_run_drops_the_cart()
    {
        var mob = LoseCart();
        // Changed only after the theft, so the thief gets the cart normally and then finds no
        // point to flee to.
        mob.escape.escapePointDistance = -1;
        pilot.Until(() => !mob.HasCart, 3);
        Assert.False(Cart.IsWithin(mob.Transform));
    }

    [Fact]
    public void The_bun_knocks_the_cart_out_of_a_thiefs_paws()
    {
        var mob = LoseCart();
        pilot.SendBun(Cart.Position + Cart.Forward * 6);
        pilot.Until(() => Vectors.Angle(Cart.Up, Vectors.Up) > 60);
        Assert.False(mob.HasCart || Cart.IsWithin(mob.Transform));
    }

    [Fact]
    public void A_getaway_turns_back_at_the_leash()
    {
        var mob = pilot.SendMob(MobAttackType.StunPlayer, Ambush);
        pilot.Until(() => mob.CurrentState == MobState.Escape);
        // Shortened only once the escape is under way, so it cannot hinder the approach. The mob
        // may already be beyond 4 units, hence the second allowed for coming back before the watch
        // begins.
        mob.leash = 4;
        pilot.Wait(1);
        Assert.False(pilot.TryUntil(() => Vector3.Distance(mob.Transform.Position, mob.Home) > mob.leash + 2, 3));
    }

    [Fact]
    public void No_mob_of_the_level_follows_the_hero_across_the_clearing()
    {
        pilot.BeginDay(creatures: true).RabbitWaves.SetSpawningEnabled(false);
        var mobs = Scene.FindAll<MobAI>();
        // Checked on each step, so even a brief intrusion fails the test, including during the
        // walk back at the end.
        pilot.Stepped += () =>
            Assert.DoesNotContain(mobs, mob => Vectors.FlatDistance(mob.Transform.Position, Fold.Centre) < Forest.ClearingRadius - 3);
        pilot.TravelTo(mobs[0].Home, within: 4);
        pilot.Until(() => MobAttackCoordinator.ActiveAttackers.Count > 0, 60);
        pilot.TravelTo(Level.ForestSpawn);
        Assert.Empty(MobAttackCoordinator.ActiveAttackers);
    }

    /// <summary>
    /// Leaves the cart beside the hero, about 7.3 units from the ambush, and lets a thief take it.
    /// The two seconds of flight put more than 4 units between hero and cart, so callers begin with
    /// a theft well under way.
    /// </summary>
    private MobAI LoseCart()
    {
        pilot.TravelTo(new Vector3(0, 0, -25));
        pilot.LeaveCart();
        var mob = pilot.SendMob(MobAttackType.StealCart, Ambush);
        pilot.Until(() => mob.HasCart);
        pilot.Wait(2);
        Assert.True(Vector3.Distance(Cart.Position, pilot.Body.Position) > 4);
        return mob;
    }
}
