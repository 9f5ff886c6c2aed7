/*
 * Checks that a pause freezes the world, keeps input from acting behind it and gives back exactly
 * the state it interrupted. Reach plays up to a chosen moment and returns a test for its end, and
 * Poses turns the moving parts into strings that can be compared before and after. The other tests
 * cover the workbench, which holds the hero and frees the cursor by itself, and a scene change in
 * the middle of a pause.
 */
using static Nightfold.Game.SceneIndex;

namespace Nightfold.Tests;

public sealed class PauseTests : Sandbox
{
    [Theory, InlineData("cutscene"), InlineData("ultimate"), InlineData("night")]
    public void ThePauseStopsEverythingAndNoKeyActsBehindIt(string moment)
    {
        Func<bool> over = Reach(moment);
        Pilot.Pause();
        Pilot.Step();
        // Taken one step after the pause began, so that anything settling on that frame is not
        // mistaken for movement.
        var before = Poses();

        // Escape is left out because it would act on the pause itself.
        foreach (var key in Enum.GetValues<Key>().Except([Key.Escape]))
            Pilot.Press(key);
        Pilot.MoveMouse(new Vector2(300, 40));
        Pilot.Press(MouseButton.Left);
        Pilot.Press(MouseButton.Right, 1);

        // A part that moved or turned gives a string not seen before. Values are rounded to two
        // decimals, so smaller differences can pass.
        Assert.Empty(Poses().Except(before));
        // The count shows that there was sound to hold, and over() must still be false or the
        // moment ended behind the pause.
        Assert.True(Audio.Paused && Audio.Count > 0 && !Input.CursorLocked && !over());

        Pilot.Click("pause_resume");
        Assert.True(!Audio.Paused && Audio.IsPlaying(InterfaceSounds.Click));
        Pilot.Until(over);
        // The pattern also accepts a missing controller and rejects only one that is locked.
        Assert.True(Input.CursorLocked && Controller.instance is not { IsLocked: true });
    }

    [Fact]
    public void EscapeClosesTheOpenWorkbenchBeforeItPauses()
    {
        Pilot.LoadBase(Level.BaseSpawn).OpenWorkbench();
        var bench = Scene.Require<WorkbenchInteraction>();

        // The first Escape is used up by the bench; only the second may pause.
        Pilot.Press(Key.Escape);
        Assert.True(!bench.IsOpen && !PauseMenuManager.instance!.IsPaused && Input.CursorLocked && !Controller.instance!.IsLocked);
        Pilot.Press(Key.Escape);
        Assert.True(PauseMenuManager.instance.IsPaused);
    }

    [Fact]
    public void ResumingAtTheOpenWorkbenchLeavesTheHeroHeldAndTheCursorFree()
    {
        Pilot.LoadBase(Level.BaseSpawn).OpenWorkbench();
        var (place, facing) = (Pilot.Body.Position, Pilot.Body.Forward);
        var screens = new[] { "Hud", "Workbench Panel" }.Select(name => Scene.FindByName(name)!.Require<CanvasGroup>()).ToList();

        // The pause's own button, since Escape would close the bench.
        Pilot.Click("Pause Button");
        Assert.All(screens, screen => Assert.Equal(0, screen.Alpha));
        Pilot.Click("pause_resume");
        Assert.All(screens, screen => Assert.Equal(1, screen.Alpha));
        // The bench is still open after resuming, so neither the mouse nor S may turn or move the
        // hero, although time runs again.
        Pilot.MoveMouse(new Vector2(300, 0));
        Pilot.Press(Key.S, 0.5f);

        Assert.True(Time.Scale == 1 && !Input.CursorLocked);
        Assert.True(Vectors.FlatDistance(place, Pilot.Body.Position) < 0.01f && Vectors.Angle(facing, Pilot.Body.Forward) < 0.5f);
        Pilot.CloseWorkbench();
        Assert.True(Input.CursorLocked && !Controller.instance!.IsLocked);
    }

    [Fact]
    public void ASceneChangeEndsAPause()
    {
        Pilot.Load(IntroSceneIndex).Pause();
        Assert.True(Time.Scale == 0 && Audio.Paused);

        // Loaded without resuming first, so the scene change itself has to restore time and sound
        // and remove the pause screen.
        Pilot.Load(GameplaySceneIndex);

        Assert.True(Time.Scale == 1 && !Audio.Paused && Scene.FindByName("pause_resume") is null);
    }

    private static List<string> Poses() =>
    [
        $"{DayNightTime.Instance!.timeOfDay}",
        .. Scene.FindAll<Component>().Where(part => part is Camera or CharacterController or RigidBody or Animator or WolfAI)
            .Select(part => $"{part} {part.Transform.Position:F2} {part.Transform.Forward:F2}"),
    ];

    /// <summary>Plays up to the middle of the moment, and returns the test for its end.</summary>
    private Func<bool> Reach(string moment)
    {
        Pilot.BeginDay();
        switch (moment)
        {
            case "cutscene":
                // Loads the cart first, so there is something to bring in when it reaches the
                // entrance.
                Pilot.Cart.LoadSaveResources([30, 6, 0, 6]);
                Pilot.PushCartToEntrance();
                Pilot.Wait(1);
                // The view turns to first person when the cutscene is over, which marks its end.
                return () => Pilot.IsFirstPerson;
            case "ultimate":
                Pilot.LeaveCart();
                Pilot.Forester.Ultimate.TestFillUltimateCharge();
                Pilot.Step();
                Pilot.Press(Key.F, 0.5f);
                return () => !Pilot.Forester.Ultimate.IsActive;
            default:
                Pilot.MoveInto(HousePlan.Cottage);
                Pilot.BringOnTheNight();
                Pilot.Wait(2);
                // Night falls at about 22, so this comes true shortly after nightfall; the two
                // seconds above must not already reach it.
                return () => DayNightTime.Instance!.timeOfDay > 22.06f;
        }
    }
}
