/*
 * Plays one day through a Pilot, from the cart's first deliveries through dusk and night to the
 * victory screen. The steps build on each other: the clock waits for enough wood, and the later
 * checks measure game time from the moment it is let go.
 */
namespace Nightfold.Tests;

public sealed class WholeDayTests
{
    [Fact]
    public void The_day_runs_from_the_first_homecoming_through_the_night_to_a_dawn_that_lasts()
    {
        using var pilot = new Pilot(fps: 10).BeginDay();
        var (clock, wolf) = (DayNightTime.Instance!, Scene.Require<WolfAI>());

        // A first load too small for the floors and the walls costs a trip, and not the day.
        pilot.Cart.LoadSaveResources([Prices.ShellWood / 2, 0, 0, 0]);
        pilot.BringCartHome();
        pilot.Wait(5);
        var waits = Scene.FindByName("hint_day_waits")!;
        Assert.True(!clock.runTime && waits.IsActive);
        pilot.LeaveBase();
        // Subtracting the first half, instead of halving again, makes the two loads add up to
        // exactly ShellWood even when the price is odd.
        pilot.Cart.LoadSaveResources([Prices.ShellWood - Prices.ShellWood / 2, 0, 0, 0]);
        pilot.BringCartHome();
        float noon = Time.Now;
        pilot.Wait(0.5f);
        Assert.True(clock.runTime && !waits.IsActive);

        pilot.Until(() => clock.IsPlayerTorchTime, 300);
        Assert.True(clock.torches.firstPersonHandTorch!.IsActive && !wolf.Object.IsActive);

        pilot.Until(() => clock.IsGameplayNight, 40);
        // Ten hours from 12 to 22 at 30 s each make 300 s.
        Assert.Equal(10 * 30, Time.Now - noon, 1.0);
        Assert.InRange(Vector3.Distance(wolf.Transform.Position, pilot.Body.Position), 16, 33);
        Assert.True(wolf.Object.IsActive && clock.nightClock.nightClockText!.IsRunning);

        // The hero stands in the open all night, and would not see the dawn otherwise.
        wolf.Enabled = false;
        pilot.Until(() => !clock.IsGameplayNight, 500);
        // The night adds eight hours at 60 s each, so 780 s in all since noon.
        Assert.Equal(10 * 30 + 8 * 60, Time.Now - noon, 1.0);

        float dawn = clock.timeOfDay;
        pilot.Wait(30);
        // Exact equality, because the clock must stand still after the victory and not merely run
        // slowly.
        Assert.Equal(dawn, clock.timeOfDay);
        Assert.Equal(clock.victory.demoVictoryCamera, Graphics.ActiveCamera);
        Assert.True(clock.victory.demoVictoryScreen!.IsActive && !Input.CursorLocked && !wolf.Object.IsActive);
    }
}
