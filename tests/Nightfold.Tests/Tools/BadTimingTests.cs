/*
 * Lets nightfall, dawn or a wolf break in while the hero is switching bodies, unloading, at the
 * workbench or using the ultimate. Begin brings the situation about, a delay picks the moment
 * within it, and the turn is then forced. From there the invariants are checked on every step
 * until the game reaches an ending. Unless that is a win, the night is retried and the controls
 * must work again. Two further tests pause the game during such a handover.
 */
namespace Nightfold.Tests;

/// <summary>The turns of the game that wait for nobody, falling in the middle of whatever has taken the hero over.</summary>
public sealed class BadTimingTests
{
    /// <summary>
    /// Each turn gets twelve cases, six from the short delays, four for unloading and one each for
    /// the ultimate and the workbench, so 36 in all.
    /// </summary>
    public static TheoryData<Situation, string, float, bool> Cases()
    {
        var cases = new TheoryData<Situation, string, float, bool>();
        foreach (var turn in new[] { "nightfall", "dawn", "wolf" })
        {
            foreach (float delay in new[] { 0, 0.1f, 0.25f })
            {
                cases.Add(Situation.BodySwitch, turn, delay, false);
                cases.Add(Situation.Base, turn, delay, true);
            }
            foreach (float delay in new[] { 0, 2.6f, 2.95f, 3.1f })
                cases.Add(Situation.Unload, turn, delay, delay == 0);
            cases.Add(Situation.Ultimate, turn, 1, false);
            cases.Add(Situation.Workbench, turn, 0, false);
        }
        return cases;
    }

    [Theory, MemberData(nameof(Cases))]
    public void TheGameGoesOnOrEndsCleanly(Situation during, string turn, float after, bool touch)
    {
        using var pilot = new Pilot(fps: 30, touch: touch).BeginDay().BanishCreatures();
        var clock = DayNightTime.Instance!;
        Begin(pilot, during);
        pilot.Wait(after);
        // Hooked on only now, so the steps that set the scene up are not checked.
        pilot.Stepped += new Invariants(pilot, Assert.Fail).Check;

        if (turn == "nightfall")
            SavedNight.AwaitNightfall(pilot);
        else
            pilot.BringOnTheNight(turn == "wolf" ? pilot.Body.Position - pilot.Body.Forward : null);
        // Set once the night has begun, just short of 6, so that the clock passes into dawn by
        // itself.
        if (turn == "dawn")
            clock.timeOfDay = 5.9999f;
        pilot.Until(() => Situations.Current.IsEnding, 60);
        pilot.Wait(5);

        if (pilot.HasWon)
            return;

        pilot.ContinueNight("end_retry");
        pilot.Wait(0.5f);
        new ControlsTrial(pilot).Run();
        pilot.Wait(5);
    }

    [Fact]
    public void APauseWhileTheCheckpointLoadsKeepsTheCursorFree()
    {
        using var pilot = new Pilot(fps: 30).BeginDay().StartInBase(Level.BaseSpawn);
        SavedNight.AwaitNightfall(pilot);
        pilot.Until(() => Situations.Current == Situation.DeathScreen, 60);
        pilot.Wait(2);
        pilot.Click("end_retry");
        pilot.Pause();
        pilot.Wait(1);
        // The load goes on behind the pause, and its end must neither close the menu nor lock the
        // cursor.
        Assert.Equal((Situation.Paused, false), (Situations.Current, Input.CursorLocked));

        pilot.Click("pause_resume");
        Assert.True(Input.CursorLocked);
    }

    [Fact]
    public void APauseInAnyFrameOfLeavingTheBaseLetsGoOfTheBodyLeftBehind()
    {
        using var pilot = new Pilot(fps: 20).BeginDay();
        var outside = new SceneObject("Outside") { Transform = { Position = Level.ForestSpawn } }.Transform;
        // Pauses 0 to 7 frames after the switch starts, up to 0.35 seconds at 20 frames a second.
        for (int frames = 0; frames < 8; frames++)
        {
            pilot.StartInBase(Level.BaseSpawn);
            ControllerChanger.instance!.EnableThirdPersonAt(outside);
            pilot.Step(frames);
            pilot.Pause();
            pilot.Pause();
            pilot.Wait(1);
            Assert.False(Controller.instance!.IsLocked);
        }
    }

    private static void Begin(Pilot pilot, Situation situation)
    {
        switch (situation)
        {
            case Situation.Ultimate:
                pilot.Forester.Ultimate.TestFillUltimateCharge();
                pilot.Unless(() => Situations.Current == situation, pilot.UseUltimate);
                break;
            case Situation.Workbench:
                pilot.StartInBase(Level.BaseSpawn).OpenWorkbench();
                break;
            // Ends in a body switch too, but on the way out of the base; the default branch makes
            // the one on the way in.
            case Situation.Base:
                pilot.StartInBase(new(0, 0, -10));
                pilot.Unless(() => Situations.Current == Situation.BodySwitch, pilot.LeaveBase);
                break;
            default:
                // Serves both Unload and BodySwitch: the cart's load of 30 or 0 decides which of
                // them follows at the entrance.
                pilot.Cart.LoadSaveResources([situation == Situation.Unload ? 30 : 0]);
                // Six metres out from the entrance and turned round to face it, ready to push the
                // cart in.
                ControllerChanger.instance!.RestoreSavedControllerState(false, HomeBase.CartEntrance + Vectors.Forward * 6, Rotations.Yaw(180));
                pilot.PushCartToEntrance();
                break;
        }
    }
}
