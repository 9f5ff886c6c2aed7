/*
 * Plays the round of the day in the real scene: out to the forest, home with the cart, through the
 * unload cutscene into the base, and out again. A Pilot steers the hero as a player would, and the
 * tests read the resources, cameras, screen elements and the wolf at each stage. Arrival at the
 * entrance starts the cutscene when something can be unloaded, and first person marks the hero's
 * being in the base. The remaining tests cover a full storage, a missing cart, and a wolf that is
 * about when the unload begins.
 */
using static Nightfold.Game.ResourceKind;

namespace Nightfold.Tests;

public sealed class DayLoopTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hero_fells_gathers_unloads_and_sets_out_again_twice(bool touch)
    {
        using var pilot = new Pilot(fps: 30, touch: touch).BeginDay();
        int[] broughtHome = new int[Count];
        // The second round finds out whether the first left something in a state that spoils the
        // next.
        foreach (int kind in new[] { Wood, Branches })
        {
            AssertInterface(pilot, inBase: false);
            pilot.Harvest(kind, pieces: 8);
            // The load has to be added up before the cart goes in, since the unload empties it.
            broughtHome = [.. broughtHome.Zip(pilot.Cart.resources, (stored, carried) => stored + carried)];
            Assert.NotEmpty(pilot.Cart.cargo.lootParent!.Children);

            pilot.PushCartToEntrance();
            float arrival = Time.Now;
            // The storage panel replaces the cart panel on arrival, while the unload camera is
            // still running.
            Assert.Equal((false, true), (Showing("hud_cart"), Showing("hud_storage")));
            Assert.Equal("Unload Camera", Graphics.ActiveCamera!.Object.Name);
            pilot.Until(() => pilot.IsFirstPerson);
            Assert.InRange(Time.Now - arrival, 3, 3.4f);

            // The interface gets a moment to settle after the change to first person.
            pilot.Wait(0.4f);
            AssertInterface(pilot, inBase: true);
            Assert.Equal(broughtHome, pilot.Storage.resources);
            Assert.Equal($"{broughtHome[kind]}", pilot.Storage.resourceTexts[kind]!.Text);
            Assert.Equal((0, false), (pilot.Cart.GetUsedCapacity(), Leftovers.IsActive));

            pilot.LeaveBase();
            Assert.InRange(Vector3.Distance(pilot.Body.Position, Level.ForestSpawn), 0, 0.2f);
            Assert.True(pilot.Forester.IsCartTaken());
        }

        AssertInterface(pilot, inBase: false);
    }

    [Fact]
    public void A_lamb_that_walks_up_to_the_cart_at_the_gate_and_looks_ahead_is_offered_the_way_out()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, 10));
        var exit = Scene.Require<ForestExitTrigger>();
        Vector3 cart = exit.Transform.Position;
        // This puts the hero about two metres to the side of the cart, give or take 0.4.
        pilot.TravelTo(cart + new Vector3(-1.9f, 0, 0.6f), within: 0.4f);

        // Level, as one looks who walks up to a thing: the cart itself is below the crosshair.
        pilot.LookAt(cart.WithY(pilot.Body.Position.Y + BaseHero.EyeHeight));
        pilot.Wait(0.3f);
        Assert.True(exit.pcInteractionHint!.IsActive, "no prompt for a lamb that faces the cart");
        pilot.Use();
        pilot.Until(() => !pilot.IsFirstPerson && pilot.Forester.IsCartTaken());
    }

    /// <summary>
    /// Takes eight places round the cart, at 1.3 to 2.4 from its centre, and two looks from each:
    /// level, and at a point 0.7 lower. The failures are collected, so that one run lists each look
    /// that was missed.
    /// </summary>
    [Fact]
    public void The_cart_at_the_gate_answers_a_look_from_close_beside_it_and_past_the_folds_unseen_wall()
    {
        using var pilot = new Pilot(fps: 30).LoadBase(new(0, 0, 10));
        var exit = Scene.Require<ForestExitTrigger>();
        Vector3 cart = exit.interactionCollider!.Bounds.Center.WithY(0);
        var missed = new List<string>();
        foreach (var (yaw, away) in new[] { (0, 1.3f), (30, 1.3f), (150, 1.3f), (180, 1.3f), (240, 1.3f), (330, 1.3f), (0, 1.8f), (270, 2.4f) })
        {
            Vector3 at = Ground.Heights.OnGround(cart + Vectors.FromYaw(yaw) * away);
            // The hero is set down facing the cart, so that just the height of the look is left to
            // vary.
            ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: true, at, Rotations.Yaw((cart - at).Yaw()));
            foreach (float below in new[] { 0, 0.7f })
            {
                pilot.LookAt(cart.WithY(pilot.Body.Position.Y + BaseHero.EyeHeight - below));
                pilot.Wait(0.2f);
                if (!exit.pcInteractionHint!.IsActive)
                    missed.Add($"{yaw}° {away} m, {below} m down");
            }
        }

        Assert.Empty(missed);
    }

    /// <summary>
    /// A storage at 290 of 300 has room for 10: five wood leave 5 units, two metal take 4, and 28
    /// metal stay behind. With a full storage or an empty cart nothing can move, so the hero goes
    /// in without the cutscene.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 30, 6, 30, 0 }, new[] { 0, 0, 0, 0 }, true)]
    [InlineData(290, new[] { 5, 0, 30, 0 }, new[] { 0, 0, 28, 0 }, true)]
    [InlineData(300, new[] { 20, 0, 3, 0 }, new[] { 20, 0, 3, 0 }, false)]
    [InlineData(0, new[] { 0, 0, 0, 0 }, new[] { 0, 0, 0, 0 }, false)]
    public void What_does_not_fit_waits_in_the_yard_and_goes_out_with_the_hero_again(int stored, int[] load, int[] left, bool cutscene)
    {
        using var pilot = new Pilot(fps: 30).BeginDay();
        pilot.Storage.LoadSaveResources([0, 0, 0, stored]);
        pilot.Cart.LoadSaveResources(load);
        int total = Units();
        // Checked on each step and not just at the end, so that pieces lost or counted twice for a
        // moment in mid-transfer are noticed too.
        pilot.Stepped += () => Assert.Equal(total, Units());

        pilot.PushCartToEntrance();
        Assert.Equal(cutscene, Scene.Require<StorageUnloadCutscene>().IsPlaying);
        pilot.Until(() => pilot.IsFirstPerson);
        var cargo = pilot.Cart.cargo.lootParent!.Children;
        Assert.Equal(left, pilot.Cart.resources);
        Assert.Equal((left.Sum() > 0, left.Sum() > 0), (Leftovers.IsActive, cargo.Count > 0));
        // The cart that waits in the yard has to show as many props as the real one carries.
        Assert.Equal(cargo.Count, Scene.Require<BaseCartCargoProxy>().baseCartPoint!.Children.Count);

        pilot.LeaveBase();
        Assert.Equal(left, pilot.Cart.resources);
        // The load is back with the hero's cart, so the copy in the yard must be gone or it would
        // show twice.
        Assert.False(Leftovers.IsSwitchedOn);

        int Units() => pilot.Cart.GetUsedCapacity() + pilot.Storage.GetUsedCapacity();
    }

    /// <summary>
    /// The cart is let go after the arrival has already begun, and the hero must still have it in
    /// hand when he leaves.
    /// </summary>
    [Fact]
    public void A_cart_let_go_behind_the_fade_still_goes_out_with_the_hero()
    {
        using var pilot = new Pilot(fps: 30).BeginDay();
        pilot.PushCartToEntrance();
        pilot.LeaveCart();
        pilot.Until(() => pilot.IsFirstPerson);
        pilot.LeaveBase();
        Assert.True(pilot.Forester.IsCartTaken());
    }

    [Fact]
    public void Without_the_cart_the_entrance_only_warns_and_the_waiting_cart_is_no_use()
    {
        using var pilot = new Pilot(fps: 30).BeginDay();
        var warning = Scene.Require<StorageUnloadCutscene>().noCartWarningObject!;
        pilot.LeaveCart();
        // The first leg stops short of the entrance, so that the second walks into it and can end
        // as soon as the warning shows.
        pilot.TravelTo(HomeBase.CartEntrance + Vectors.Forward * 4);
        pilot.TravelTo(HomeBase.CartEntrance + Vectors.Forward * 0.6f, orUntil: () => warning.IsActive);

        // The warning has to last at least 1.8 seconds and be gone by 2.1.
        pilot.Wait(1.8f);
        Assert.True(warning.IsActive);
        pilot.Wait(0.3f);
        Assert.False(warning.IsActive || pilot.IsFirstPerson || Scene.Require<ForestExitTrigger>().IsRunning);
    }

    [Fact]
    public void A_wolf_at_the_heros_heels_waits_out_the_unload_and_starts_over_from_afar()
    {
        using var pilot = new Pilot(fps: 30).BeginDay();
        var (unload, wolf) = (Scene.Require<StorageUnloadCutscene>(), Scene.Require<WolfAI>());
        // An empty cart would start no cutscene, and the wolf would have nothing to wait out.
        pilot.Cart.LoadSaveResources([12]);
        // The hero is brought close before nightfall, so that the hunt begins with the entrance
        // within reach.
        pilot.TravelTo(HomeBase.CartEntrance + Vectors.Forward * 4);
        DayNightTime.Instance!.SetTime(22);
        pilot.Until(() => wolf.State == WolfState.Hunt);

        pilot.PushCartToEntrance();
        Vector3 held = wolf.Transform.Position;
        // The cutscene lasts over 3 seconds, so this look falls within it. The wolf may drift by
        // 0.3 but not hunt on.
        pilot.Wait(2.5f);
        Assert.InRange(Vector3.Distance(held, wolf.Transform.Position), 0, 0.3f);
        pilot.Until(() => !unload.IsPlaying);
        // After the unload the wolf is moved to its spawn point, so the hero does not step into
        // the base with it beside him.
        Assert.InRange(Vectors.FlatDistance(unload.wolfBaseSpawnPoint!.Position, wolf.Transform.Position), 0, 0.5f);
    }

    [Fact]
    public void Night_falling_during_the_unload_catches_nobody_and_lets_its_wolf_go_from_afar()
    {
        using var pilot = new Pilot(fps: 30).BeginDay();
        var unload = Scene.Require<StorageUnloadCutscene>();
        pilot.Cart.LoadSaveResources([12]);
        pilot.PushCartToEntrance();

        // The wolf is let loose a few steps from where the cutscene plays, the place where a catch
        // would be most likely.
        var wolf = pilot.BringOnTheNight(wolfAt: unload.stage.vosselCutscenePoint!.Position + new Vector3(0, 0, -5));
        pilot.Until(() => !unload.IsPlaying, eachFrame: () => Assert.False(pilot.IsCaught));
        Assert.InRange(Vectors.FlatDistance(unload.wolfBaseSpawnPoint!.Position, wolf.Transform.Position), 0, 0.5f);
    }

    private static SceneObject Leftovers => Scene.Require<BaseCartCargoProxy>().baseCartObject!;

    private static bool Showing(string name) => Scene.FindByName(name) is not null;

    /// <summary>
    /// Compares the whole interface with what belongs to the base or the forest. Things of the
    /// other place must be absent as well, which catches a panel or camera left over from the
    /// change.
    /// </summary>
    private static void AssertInterface(Pilot pilot, bool inBase)
    {
        Assert.Equal((inBase, inBase), (pilot.IsFirstPerson, BaseWorldState.Instance!.IsInsideBase));
        Assert.Equal((inBase, !inBase, !inBase, !inBase), (Showing("hud_storage"), Showing("hud_cart"), Showing("Waypoint"), Showing("Charge")));
        Assert.Equal(inBase ? "Base Camera" : "Forest Camera", Assert.Single(Graphics.Cameras).Object.Name);
        // With touch just one stick may be within reach, so that two never compete for the thumb;
        // without touch there is none.
        Assert.Equal(pilot.UsesTouch ? 1 : 0, Scene.FindAll<Stick>().Count(pilot.CanReach));
        Assert.Equal((pilot.UsesTouch && inBase, pilot.UsesTouch && !inBase), (Showing("Base Jump"), Showing("Leave Cart")));
        Assert.Equal(!pilot.UsesTouch, Input.CursorLocked);
    }
}
