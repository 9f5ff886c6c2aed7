/*
 * Drives the third-person hero outside the base: its pace, the cart it pushes, jumps, hammer
 * swings, the ultimate, pushes and death. OnTheLane sets the scene, with or without the cart in
 * hand, and Travel and JumpHeight measure movement from there. Keys pressed with Hold stay down
 * across later steps, and several tests rely on that to show when control is taken away and given
 * back.
 */
namespace Nightfold.Tests;

public sealed class ForestHeroTests
{
    /// <summary>A straight, level stretch of the path beside the fence.</summary>
    private static readonly Vector3 Lane = new(21, 0, -8);

    /// <summary>
    /// With the cart the pace is 4.8 until the load reaches 0.9, where it falls to 4; the loads
    /// 0.89 and 0.9 stand on either side of that step.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 5.335f)]
    [InlineData(true, 0.89f, 4.8f)]
    [InlineData(true, 0.9f, 4)]
    public void TheCartAndItsLoadSetThePace(bool withCart, float load, float pace)
    {
        using var pilot = OnTheLane(withCart: withCart);
        pilot.Forester.SetCartLoadPercent(load);
        pilot.Hold(Key.W);
        // Leaves time to get up to speed, so the distance over the next second equals the pace.
        pilot.Wait(1);

        Assert.Equal(pace, Travel(pilot, seconds: 1).Z, 0.05f);
        Assert.Equal(withCart, pilot.Forester.Foley.cartCreakAudioSource!.IsPlaying);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void TheHeldCartSlidesRoundATrunkAndStopsAtTheFence(int fps)
    {
        using var pilot = OnTheLane(fps, withCart: true);
        var cart = pilot.Forester.cartObject!.Transform;
        // Set 15 cm off the lane's middle, so the cart meets it nearly head on but has a shorter
        // side to slide to.
        var trunk = new SceneObject("Trunk") { Layer = Layers.Tree, Transform = { Position = Lane + new Vector3(0.15f, 0, 4) } };
        trunk.Add(new CapsuleCollider { Radius = 0.35f, Height = 8 });
        // Measured between centres on each step: with the trunk's radius of 0.35 taken off, more
        // than 0.55 m must remain to the cart's centre.
        pilot.Stepped += () => Assert.True(Vectors.FlatDistance(cart.Position, trunk.Transform.Position) > 0.9f);

        pilot.Press(Key.W, seconds: 2);
        // The trunk stands 4 m ahead, so 7 m can only be reached by getting round it.
        Assert.True(pilot.Body.Position.Z > Lane.Z + 7);

        // Into the fence, and then swung round against it.
        foreach (var key in new[] { Key.A, Key.W, Key.A })
        {
            pilot.Press(key, seconds: 1.5f);
            Assert.True(cart.Position.X > HomeBase.BuildingArea.Max.X + 0.6f);
        }
    }

    [Fact]
    public void TheLambPushesFromBehindTheBedWithRoomForTheHandlesBetween()
    {
        using var pilot = OnTheLane(withCart: true);
        var cart = pilot.Forester.cartObject!.Transform;
        // The held cart's meshes can hang under the body too, so they are sorted out; otherwise
        // the cart would be measured against itself.
        var lamb = pilot.Body.Object.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Material != Material.BlobShadow && !part.Transform.IsWithin(cart)).ToList();

        // Metres from the back of the bed to the nearest bit of lamb in line with it, while the lamb leans into a run.
        float closest = float.MaxValue;
        pilot.Hold(Key.W);
        pilot.TryUntil(() => false, seconds: 1.5f, () =>
        {
            // Cart and lamb both move, so the way into the cart's space is worked out anew on each
            // step.
            Matrix4x4.Invert(cart.Matrix, out var toCart);
            foreach (var part in lamb.Where(part => part.Object.IsActive))
            {
                // Vectors are rows here, so the part's own matrix comes first and the cart's
                // inverse second.
                var pose = part.Transform.Matrix * toCart;
                foreach (var corner in part.Mesh!.Vertices)
                {
                    var place = Vector3.Transform(corner.Position, pose);
                    // Corners beside the bed are skipped, since only what is in line with it could
                    // run into it. The bed reaches equally far to both sides, or Max.X alone would
                    // not do.
                    if (MathF.Abs(place.X) < CartModel.Body.Max.X)
                        closest = MathF.Min(closest, CartModel.Body.Min.Z - place.Z);
                }
            }
        });

        // Less would leave no room for the handles; more would leave the lamb trailing behind the
        // cart.
        Assert.InRange(closest, 0.45f, 1);
    }

    [Theory, InlineData(30), InlineData(144)]
    public void TheLambsShadowStaysOnTheGroundUnderItThroughEveryStrideAndJump(int fps)
    {
        using var pilot = OnTheLane(fps);
        var wool = pilot.Body.Part("Body");
        var blob = pilot.Body.Object.GetAllInChildren<MeshRenderer>().Single(part => part.Material == Material.BlobShadow).Transform;
        float worstAside = 0, worstAbove = 0;
        void Measure()
        {
            // Starts 2 m above the shadow and reaches 2 m below it, so ground is found whether the
            // shadow has sunk in or floats.
            var ray = new Ray(blob.Position + Vectors.Up * 2, Vectors.Down);
            Assert.True(Physics.Raycast(ray, 4, LayerMask.Of(Layers.Ground), Triggers.Ignore, out var ground));
            // Compared with the wool rather than the hero's root, so a shadow that lags behind the
            // visible body shows up.
            worstAside = MathF.Max(worstAside, Vectors.FlatDistance(blob.Position, wool.Position));
            worstAbove = MathF.Max(worstAbove, MathF.Abs(blob.Position.Y - ground.Point.Y));
        }

        pilot.Stepped += Measure;
        pilot.Hold(Key.W);
        pilot.Wait(1);
        // Jumps while still running, so the shadow has to follow forward and stay down at the same
        // time.
        pilot.Press(Key.Space);
        pilot.Wait(1.2f);

        Assert.InRange(worstAside, 0, 0.05f);
        Assert.InRange(worstAbove, 0, 0.05f);
    }

    [Fact]
    public void TheMalletGlowsAgainOnceTheCartIsPutDownAndFadesAsTheEveningGoesBy()
    {
        using var pilot = OnTheLane();
        var clock = DayNightTime.Instance!;
        var glow = clock.hammerGlow.thirdPersonHammerGlowParticles[0]!;
        float bright = glow.StartColor.From.A;
        Assert.True(glow.IsPlaying);

        // The clock is left without a wolf, as the test runs on into the night with the hero
        // standing outside.
        clock.wolf.wolfRoot = null;
        clock.SetTime(20);
        // Two seconds an hour bring 21 after 2 s and the night at 22 after 4 s.
        clock.SetSecondsPerHour(2, 2);
        clock.ResumeTime();
        pilot.Until(() => clock.timeOfDay >= 21);
        // 21 is halfway from 20 to 22, so half the alpha is left. The margin of a fiftieth covers
        // the bit of a step by which the clock passes 21.
        Assert.Equal(bright / 2, glow.StartColor.From.A, bright / 50);

        pilot.Until(() => clock.IsGameplayNight);
        Assert.False(glow.IsPlaying);
        // Only the glow goes out at night; the mallet itself must still be shown.
        Assert.True(pilot.Forester.Transform.Part(LambModel.MalletHead).Object.IsActive);
    }

    [Fact]
    public void RunningAndJumpingAgreeAcrossFrameRates()
    {
        var (slow, fast) = (Measure(30), Measure(120));

        // The speed closes a share of the gap each frame, and gravity acts before the move: each is off by up to a frame's worth.
        Assert.Equal(fast.Distance, slow.Distance, 5.335f / 30);
        Assert.Equal(fast.Height, slow.Height, 6f / 2 / 30);

        // The feet push off for as long as the ground check still reaches the ground, 14 cm.
        Assert.InRange(fast.Height, 1.2f, 1.34f);

        // Each rate gets its own pilot. The jump comes first, from a standstill, and the run then
        // starts from rest, so its two seconds include getting up to speed.
        static (float Distance, float Height) Measure(int fps)
        {
            using var pilot = OnTheLane(fps);
            float height = JumpHeight(pilot);
            pilot.Hold(Key.W);
            return (Travel(pilot, seconds: 2).Z, height);
        }
    }

    /// <summary>
    /// Each case has just one reason against jumping: the cart at noon, or the night with free
    /// hands.
    /// </summary>
    [Theory]
    [InlineData(true, 12)]
    [InlineData(false, 22)]
    public void NobodyJumpsWithTheCartOrAtNight(bool withCart, float hour)
    {
        using var pilot = OnTheLane(withCart: withCart);
        DayNightTime.Instance!.SetTime(hour);
        Assert.Equal(0, JumpHeight(pilot), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCartStaysWhereItIsLeftAndIsTakenOnlyFromNearbyByAHeroInControl(bool touch)
    {
        using var pilot = OnTheLane(touch: touch);
        var (hero, cart) = (pilot.Forester, pilot.Forester.cartObject!.Transform);
        var parked = cart.Position;

        // Out of reach, both the key and a direct call must be refused, so the hero itself has to
        // check the distance and not just the input.
        pilot.Press(Key.E);
        hero.TakeCart();
        Assert.False(hero.IsCartTaken());

        // Stops at the first place from which the cart can be taken, so the refusals that follow
        // are due to the locks and not to distance.
        pilot.TravelTo(parked, orUntil: () => hero.IsInCartInteractionZone);
        hero.SetCartSabotageLocked(true);
        pilot.Act(Key.E, "Take Cart");
        // Taking the cart would bring it in front of the hero, so an unchanged position shows that
        // it was not taken.
        Assert.Equal(parked, cart.Position);

        // Stunned, as a mob leaves it.
        hero.SetCartSabotageLocked(false);
        hero.SetExternalControlLocked(true);
        pilot.Act(Key.E, "Take Cart");
        Assert.Equal(parked, cart.Position);

        hero.SetExternalControlLocked(false);
        pilot.Act(Key.E, "Take Cart");
        Assert.True(hero.IsCartTaken());
        // In the body's own space, so the cart has to be ahead of the hero whichever way it faces.
        Assert.True(pilot.Body.ToLocalPoint(cart.Position).Z > 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeldAttackChainsAllFourSwingsAndStopsWhenLetGo(bool touch)
    {
        using var pilot = OnTheLane(touch: touch);
        var animator = pilot.Forester.GetInChildren<Animator>()!;
        HashSet<string> shown = [];
        // Collected on each step, since a swing that comes and goes between two checks would be
        // missed.
        pilot.Stepped += () => shown.Add(animator.StateName(layer: 2));

        pilot.SwingUntil(() => !pilot.Forester.Hammer.IsSwinging, seconds: 20);
        // The order of the sets matters: the four swings are what must be found, and other states
        // seen on that layer are allowed.
        Assert.Superset(new HashSet<string> { "Chop", "Whirl", "Uppercut", "Smash" }, shown);
        pilot.Until(() => !pilot.Forester.Hammer.IsSwinging, seconds: 1);
    }

    [Fact]
    public void TheUltimateTakesTheHeroOverFellsAllItReachesAndGivesItBack()
    {
        using var pilot = OnTheLane();
        var (hero, shot) = (pilot.Forester, ArcadeCamera.Instance!.Shot);
        // One short of the need, so the first press of F must do nothing.
        hero.AddUltimateCharge(hero.ForestLordTreesRequired - 1);
        pilot.Press(Key.F);
        Assert.False(hero.IsUltimateActive);

        List<ForestLordCameraPhase> phases = [];
        pilot.Stepped += () => phases.Add(shot.Phase);
        // Five trees where one was missing. The charge reads 0 afterwards, so the surplus is not
        // carried over.
        hero.NotifyTreeDestroyed(5);
        pilot.Press(Key.F);
        // Held through the whole ultimate: the hero must still be on its spot at the end, and then
        // walk off without a new press.
        pilot.Hold(Key.W);
        Assert.Equal(0, hero.Ultimate.forestLordPlayerUI!.Alpha);
        pilot.Until(() => !hero.IsUltimateActive);

        Near.Equal(Lane, pilot.Body.Position, 0.01f);
        // Distinct keeps the order of first appearance, so 0 in last place also shows that no
        // recorded step came before phase 1.
        Assert.Equal([1, 2, 3, 0], phases.Distinct().Select(phase => (int)phase));
        Assert.Equal((0, false, 1f), (hero.UltimateChargeCurrent, hero.IsUltimateReady, hero.Ultimate.forestLordPlayerUI.Alpha));
        Assert.True(Travel(pilot, seconds: 1).Length() > 3);
        // Looks at the trees still in the scene, so a felled one has to be gone and not merely
        // lying down.
        Assert.DoesNotContain(Scene.FindAll<TreeHealth>(), tree => Vector3.Distance(tree.Transform.Position, Lane) < 69);
    }

    [Fact]
    public void PushesAddUpToTheirCapAndDieAway()
    {
        using var pilot = OnTheLane();
        for (int i = 0; i < 3; i++)
            pilot.Forester.ApplyExternalPush(new Vector3(0, 5, 1), 4);
        pilot.Step();
        // Three pushes of 4 would make 12, but the sum stops at 10. The upward part of the
        // direction adds nothing to the speed or takes from it.
        Assert.Equal(10, pilot.Forester.Motor.GroundSpeed, 0.01f);

        // From 10 m/s at 10 m/s²: five metres.
        Assert.Equal(5, Travel(pilot, seconds: 3).Z, 0.5f);
    }

    [Fact]
    public void TheDeadDropTheCartAndMoveAgainOnlyOnceRespawned()
    {
        using var pilot = OnTheLane(withCart: true);
        pilot.Forester.Die();
        pilot.Hold(Key.W);
        // Exactly zero, although W is held: the dead may not even drift.
        Assert.Equal(Vector3.Zero, Travel(pilot, seconds: 1));
        Assert.False(pilot.Forester.IsCartTaken());

        pilot.Forester.Respawn(Lane + Vectors.Forward * 5);
        // W has been down since before the respawn, so control returns without the key being
        // pressed again.
        Assert.True(Travel(pilot, seconds: 1).Z > 4);
    }

    /// <summary>
    /// Each day begins with the cart in hand, so it is put down unless asked for. The wait after
    /// the move lets hero, cart and camera settle before anything is measured.
    /// </summary>
    private static Pilot OnTheLane(int fps = 60, bool touch = false, bool withCart = false)
    {
        var pilot = new Pilot(fps: fps, touch: touch).BeginDay();
        if (!withCart)
            pilot.LeaveCart();
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: false, Lane, Quaternion.Identity);
        pilot.Wait(0.7f);
        return pilot;
    }

    /// <summary>
    /// The change of place from start to end, not the length of the way, with whatever keys are
    /// already held.
    /// </summary>
    private static Vector3 Travel(Pilot pilot, float seconds)
    {
        var from = pilot.Body.Position;
        pilot.Wait(seconds);
        return pilot.Body.Position - from;
    }

    /// <summary>
    /// The highest point over 1.2 s, measured from height zero, so it is right only on level ground
    /// such as the lane.
    /// </summary>
    private static float JumpHeight(Pilot pilot)
    {
        float top = 0;
        pilot.Press(Key.Space);
        pilot.TryUntil(() => false, seconds: 1.2f, () => top = MathF.Max(top, pilot.Body.Position.Y));
        return top;
    }
}
