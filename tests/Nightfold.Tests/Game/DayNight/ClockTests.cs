/*
 * Checks the clock and what hangs on it: the wolf, torches, dial, day display, victory, hammer
 * glow and difficulty. Bare scene objects stand for the things the clock switches, so most results
 * are read as active or inactive. AddClock wires them to a running clock at a chosen hour. Tests
 * then either let time pass or jump with SetTime, and the two differ: a jump into a night hour
 * begins the night anew.
 */
namespace Nightfold.Tests;

public sealed class ClockTests : Sandbox
{
    private readonly SceneObject wolf, hero, backTorch, handTorch, victoryScreen;
    private readonly Label dial;
    private readonly CanvasGroup dayHud;

    public ClockTests()
    {
        (wolf, hero, backTorch, handTorch) = (new("Wolf"), new("Hero"), new("Back Torch"), new("Hand Torch"));
        victoryScreen = new SceneObject("Victory", active: false);
        dial = new SceneObject("Dial").Add<Label>();
        dayHud = new SceneObject("Day Hud").Add<CanvasGroup>();
    }

    /// <summary>
    /// Hours are wrapped to a day first, so -1 is 23 and lies in the window from 22 to 6. An end of
    /// 32 wraps to 8, equal to the start, and such a window covers the whole day, so 3 is inside.
    /// </summary>
    [Theory]
    [InlineData(22, 22, 6, true)]
    [InlineData(6, 22, 6, false)]
    [InlineData(21.99f, 22, 6, false)]
    [InlineData(-1, 22, 6, true)]
    [InlineData(12, 9, 17, true)]
    [InlineData(17, 9, 17, false)]
    [InlineData(3, 8, 32, true)]
    public void A_window_of_hours_holds_its_start_but_not_its_end(float hour, float start, float end, bool inside) =>
        Assert.Equal(inside, DayNightTime.IsTimeInsideWrappedIntervalExclusiveEnd(hour, start, end));

    [Fact]
    public void Night_brings_the_wolf_and_the_dial_and_dawn_wins_the_game_for_good()
    {
        new SceneObject("Ground").Add(new NavigationGround { Terrain = HeightField.Level(200) });
        var clock = AddClock(hour: 20.5f);
        // A day hour lasts 1 second and a night hour 2. One second after 20.5 it is therefore
        // 21.5, when the torches are out but the wolf is not.
        clock.SetSecondsPerHour(1, 2);
        Assert.False(wolf.IsActive || backTorch.IsActive || dial.Object.IsActive);

        Pilot.Wait(1);
        Assert.True(backTorch.IsActive && handTorch.IsActive && !wolf.IsActive);

        Pilot.Until(() => clock.IsGameplayNight);
        Assert.True(wolf.IsActive);
        // Without a den the wolf is placed 18 to 28 units from the hero, who stands at the origin;
        // the bounds leave a little room for rounding.
        Assert.InRange(wolf.Transform.Position.Length(), 17.99f, 28.01f);
        Assert.Equal(0, dayHud.Alpha);

        float nightfall = Time.Now;
        List<string> shown = [];
        Pilot.Until(() => !clock.IsGameplayNight, 20, () => shown.Add(dial.Text));
        // From 22 to 6 is 8 hours, at 2 seconds each.
        Assert.Equal(16, Time.Now - nightfall, 0.1);
        Assert.Equal(["10 PM", "11 PM", "12 AM", "1 AM", "2 AM", "3 AM", "4 AM", "5 AM"], shown.Distinct());

        // The clock must still read 6 after 20 seconds, since victory stops time.
        Pilot.Wait(20);
        Assert.Equal(6, clock.timeOfDay, 0.02);
        Assert.True(victoryScreen.IsActive);
        Assert.False(wolf.IsActive || hero.IsActive || backTorch.IsActive || handTorch.IsActive || dial.Object.IsActive);
        Assert.Equal(1, dayHud.Alpha);
    }

    [Fact]
    public void Setting_a_night_hour_starts_the_night_afresh_and_only_a_night_survived_is_a_victory()
    {
        var clock = AddClock(hour: 12);
        clock.wolf.wolfFallbackSpawnPoint = new SceneObject("Den") { Transform = { Position = new(5, 0, 7) } }.Transform;
        // 30 wraps to 6. It is morning, but no night came before it, so there is no victory.
        clock.SetTime(30);
        Assert.Equal((6, false), (clock.timeOfDay, victoryScreen.IsActive));

        clock.SetTime(-1);
        // Moved off its den so that the next jump shows whether the wolf is put back. It is night
        // both before and after that jump, from 23 to 0.
        wolf.Transform.Position = Vector3.Zero;
        clock.SetTime(24);
        Assert.Equal((0, new Vector3(5, 0, 7)), (clock.timeOfDay, wolf.Transform.Position));

        clock.victory.enableDemoVictory = false;
        clock.SetTime(7);
        Assert.True(clock.runTime && !victoryScreen.IsActive && !wolf.IsActive);
    }

    [Fact]
    public void The_hand_torch_is_put_away_near_a_placed_torch_and_comes_back_only_well_clear_of_it()
    {
        new SceneObject("Lights").Add<TorchLightManager>();
        new SceneObject("Placed").Add<TorchLightSource>();
        hero.Transform.Position = new Vector3(5.5f, 0, 0);
        var clock = AddClock(hour: 23);

        // The steps build on each other. At 4 units the torch outlasts 0.6 seconds and is gone
        // after one more; at 5.5, where it was held before, it stays away; at 6.1 it is back
        // within 0.25 seconds. The gap between the two distances prevents flicker at the edge.
        foreach (var (distance, seconds, held) in new[] { (5.5f, 2, true), (4, 0.6f, true), (4, 1, false), (5.5f, 2, false), (6.1f, 0.25f, true) })
        {
            hero.Transform.Position = new Vector3(distance, 0, 0);
            Pilot.Wait(seconds);
            // The distance is on both sides only so that a failure message shows which step it
            // was.
            Assert.Equal((distance, held), (distance, handTorch.IsActive));
        }

        clock.SetFirstPersonHandTorchBlocked(true, hideImmediately: true);
        Pilot.Wait(1);
        Assert.False(handTorch.IsActive);
        // Must work at once, with no step between the call and the check.
        clock.SetFirstPersonHandTorchBlocked(false, hideImmediately: true);
        Assert.True(handTorch.IsActive);
    }

    [Fact]
    public void A_hand_torch_called_back_on_its_way_down_comes_up_again_and_stays()
    {
        var clock = AddClock(hour: 23);
        var hoof = HoofRigs.Torch.HoldBefore(hero.Add<Camera>());
        (clock.torches.firstPersonHandTorch, clock.torches.firstPersonHandTorchAnimator) = (hoof.Object, hoof);
        new SceneObject("Lights").Add<TorchLightManager>();
        Pilot.Wait(1);
        // The placed torch appears where the hero stands, so the hand torch starts to go down;
        // half a second later it is still in the middle of that.
        new SceneObject("Placed").Add<TorchLightSource>();
        Pilot.Wait(0.5f);
        Assert.Equal("Hide", hoof.StateName());

        hero.Transform.Position = new Vector3(10, 0, 0);
        Pilot.Until(() => hoof.StateName() == "Show", seconds: 0.25f);
        // Long enough for the interrupted hiding to have finished, so a leftover timer that still
        // switched the torch off would be caught here.
        Pilot.Wait(1);
        Assert.Equal((true, "Hold"), (hoof.Object.IsActive, hoof.StateName()));
    }

    [Fact]
    public void The_hammer_glow_fades_from_its_own_colour_and_is_out_at_night()
    {
        var glow = new SceneObject("Glow").Add(new ParticleSystem { Looping = true, StartColor = Color.White.WithAlpha(0.8f) });
        var clock = new SceneObject("Clock").Add(new DayNightTime { hammerGlow = { thirdPersonHammerGlowParticles = [null, glow] } });
        // The hour 21 comes twice because the fade must start from the original alpha: 0.8 is
        // halved to 0.4 both times, where fading the current value would give 0.2. Noon then
        // restores the full 0.8 after the night.
        foreach (var (hour, alpha) in new[] { (21, 0.4f), (21, 0.4f), (23, 0), (12, 0.8f) })
        {
            clock.SetTime(hour);
            Assert.Equal(alpha, glow.IsPlaying ? glow.StartColor.From.A : 0, 0.001);
        }
    }

    [Theory]
    [InlineData(null, 30, 60, 0.6f)]
    [InlineData(-2, 35, 70, 0.3f)]
    [InlineData(2, 27, 55, 0.78f)]
    [InlineData(7, 24, 50, 0.95f)]
    public void The_stored_difficulty_paces_even_a_later_clock_and_tunes_the_wolf(int? stored, float day, float night, float intelligence)
    {
        // With null nothing is stored, so that case checks the default pace and intelligence.
        if (stored is { } level)
            Settings.SetInt(DifficultySetting.Key, level);
        // Both managers exist before the clock, so the pace has to reach a clock that turns up
        // later.
        hero.Add<DayNightDifficultyManager>();
        hero.Add<DifficultyManager>();
        var clock = AddClock(hour: 12);
        Pilot.Step();

        Assert.Equal((day, night), (clock.DaySecondsPerHour, clock.NightSecondsPerHour));
        Assert.Equal(intelligence, DifficultyManager.Instance!.CurrentProfile.wolfIntelligence);
    }

    /// <summary>
    /// The null among the canvas groups is deliberate: an empty slot must not stop the clock from
    /// fading the others.
    /// </summary>
    private DayNightTime AddClock(float hour) => new SceneObject("Clock").Add(new DayNightTime
    {
        timeOfDay = hour,
        hideAtNightCanvasGroups = [dayHud, null],
        torches = { thirdPersonBackTorch = backTorch, firstPersonHandTorch = handTorch },
        wolf = { wolfRoot = wolf, playerRoot = hero.Transform },
        nightClock = { nightClockRoot = dial.Object, nightClockText = dial },
        victory = { demoVictoryScreen = victoryScreen, demoPlayerControllerRoots = [hero] },
    });
}
