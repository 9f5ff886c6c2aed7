/*
 * Looks at the running game at intervals and reports states that have lasted too long. Check takes
 * the time since the last look and the current situation, which the other methods share through
 * fields, then runs the screen checks and, in an unpaused level, those on the level, hero and
 * cart. Each check passes its condition to Limit, which keeps an age for it and reports once the
 * allowance is exceeded. Check has to be called repeatedly, since ages grow only from look to
 * look.
 */
namespace Nightfold.Tools;

/// <summary>
/// States that a player could not get out of. Most are fine for a moment, as one thing hands over to the next, so each has a time
/// for which it may last.
/// </summary>
public sealed class DeadEnds(Pilot pilot, Action<string> report)
{
    /// <summary>Seconds between looks, and for which a state may last that should not be there at all.</summary>
    private const float Interval = 0.1f, Moment = 0.25f;

    /// <summary>
    /// Seconds that each state has held, keyed by its description; a state seen not to hold has its
    /// entry removed.
    /// </summary>
    private readonly Dictionary<string, float> ages = [];
    private readonly List<Control> controls = [];
    private float lastLook = pilot.Simulation.Time.RealNow, elapsed;
    private Situation situation;

    public void Check()
    {
        // lastLook stays put when the look is skipped, so short steps add up until they reach the
        // interval.
        elapsed = Time.RealNow - lastLook;
        if (elapsed < Interval)
            return;

        var before = situation;
        (lastLook, situation) = (Time.RealNow, Situations.Current);
        // Passing from one such situation to another starts the count afresh; only 20 seconds in
        // the same one count.
        Limit(20, situation.IsPassing && situation == before, "What should pass by itself goes on and on");
        CheckScreen();
        // The level's ages neither grow nor reset during a pause, so a state resumes its count
        // afterwards.
        if (Loader.ActiveIndex != SceneIndex.GameplaySceneIndex || situation == Situation.Paused)
            return;

        CheckLevel();
        CheckHero();
        CheckCart();
    }

    private void CheckScreen()
    {
        Limit(Moment, Camera.Active is null, "No camera is on");
        // Reads as (scale is 0) != paused, so it catches both a stopped clock without a pause and
        // a pause with the clock running.
        Limit(Moment, Time.Scale == 0 != PauseMenuManager.instance!.IsPaused, "Time and the pause disagree");
        Limit(Moment, situation == Situation.Paused && !PauseMenuManager.instance.pausePanel!.IsActive, "The pause has no panel");
        Limit(Moment, Input.CursorLocked && (situation.IsMenu || pilot.UsesTouch), "The cursor is captured over a menu");
        Limit(Moment, !Input.CursorLocked && !pilot.UsesTouch && (situation.IsPlay || situation == Situation.Introduction),
            "The cursor is free with nothing to click");
        Limit(1, situation.IsMenu && !CanClickAnything(), "A menu has nothing to click");
        // Holds when the stick is missing, unusable or out of reach.
        Limit(Moment, pilot.UsesTouch && situation.IsPlay && !(Scene.Find<Stick>() is { IsUsable: true } stick && pilot.CanReach(stick)),
            "There is no stick to walk with");
    }

    private void CheckLevel()
    {
        var (bodies, clock) = (ControllerChanger.instance!, DayNightTime.Instance!);
        Limit(2, bodies.fadeCanvas!.Alpha > 0, "The screen stays dark");
        Limit(Moment, clock.victory.IsWon && pilot.IsCaught, "The night is both won and lost");
        Limit(Moment, situation.IsEnding && PauseMenuManager.instance!.HasActivePlayerController(), "The hero plays on behind the ending");
        // Catches a panel open without the workbench situation and the reverse, but not while a
        // situation is passing.
        Limit(Moment, Scene.Require<WorkbenchInteraction>().workbenchPanel!.IsActive != (situation == Situation.Workbench) && !situation.IsPassing,
            "The workbench's panel is out of step");
        Limit(Moment, situation.IsPlay && clock.IsGameplayNight && !clock.runTime, "The night stands still");
        // Works both ways, for a wolf running by day and one idle at night, with a second for the
        // changeover.
        Limit(1, situation.IsPlay && clock.IsGameplayNight != pilot.Wolf.IsRunning, "The wolf does not keep its hours");
    }

    private void CheckHero()
    {
        var bodies = ControllerChanger.instance!;
        // Picks the pair once, so that the next check serves both bodies: the one in use must be
        // on and the other off.
        var (inUse, spare) = bodies.IsFirstPerson ? (bodies.firstPersonRoot!, bodies.thirdPersonRoot!) : (bodies.thirdPersonRoot!, bodies.firstPersonRoot!);
        Limit(Moment, situation.IsPlay && (!inUse.IsActive || spare.IsActive), "The wrong body is on");
        Limit(Moment, situation.IsPlay && Camera.Active != (bodies.IsFirstPerson ? bodies.firstPersonCamera : bodies.thirdPersonCamera),
            "The view is not the hero's");
        Limit(Moment, situation.IsPlay && BaseWorldState.Instance!.IsInsideBase != bodies.IsFirstPerson, "The base is set for the other body");
        Limit(Moment, situation.IsPlay && bodies.IsSwitchLocked, "The switch of bodies is locked");
        Limit(Moment, situation == Situation.Base && Controller.instance!.IsLocked, "The hero is held in the base");
        Limit(10, situation == Situation.Forest && pilot.Forester.IsExternalControlLocked(), "The hero is held in the forest");
        Limit(Moment, situation.IsPlay && IsBeyondTheRim(pilot.Body.Position), "The hero has left the world");
    }

    private void CheckCart()
    {
        var (hero, cart) = (pilot.Forester, pilot.Forester.cartObject);
        bool inForest = situation == Situation.Forest;
        // The pattern fails on null as well as on an inactive cart, so it must come before the
        // return below, which skips everything that needs a cart to measure.
        Limit(Moment, inForest && cart is not { IsActive: true }, "The cart is gone");
        Limit(Moment, situation == Situation.Base && Scene.Find<ForestExitTrigger>() is null, "There is no cart to leave the base with");
        if (!cart.IsAlive())
            return;

        var at = cart.Transform.Position;
        Limit(Moment, inForest && hero.cartInHands && !cart.Transform.IsWithin(hero.Transform), "The hero pushes a cart that is elsewhere");
        Limit(30, inForest && hero.IsCartSabotageLocked(), "The cart stays locked");
        // Either too far out or more than 2 above the ground at that spot; a cart in hand is
        // exempt.
        Limit(2, inForest && !hero.cartInHands && (IsBeyondTheRim(at) || at.Y > Ground.Heights.HeightAt(at.X, at.Z) + 2), "The cart is out of reach");
        Limit(1, inForest && !hero.cartInHands && !hero.IsInCartInteractionZone && Vector3.Distance(at, hero.Transform.Position) < 1,
            "The hero stands at the cart and cannot take it");
    }

    /// <summary>With an arm's length to spare, as for a cart that was set down over the edge.</summary>
    private static bool IsBeyondTheRim(Vector3 point) => Vectors.FlatDistance(point, Fold.Centre) > Landscape.WalkableRadius + 2;

    private bool CanClickAnything()
    {
        // The list is reused from look to look, so it must be emptied or old controls would be
        // searched too.
        controls.Clear();
        return Scene.FindAll(into: controls).Exists(control => control.IsUsable && pilot.CanReach(control));
    }

    /// <summary>
    /// The description is the key, so it must be constant and differ between checks. The situation
    /// goes only into the report, so a change of situation does not restart the age. With looks 0.1
    /// s apart and a limit of 0.25, the age runs 0.1, 0.2, 0.3 and the third look reports; every
    /// later look reports again until the state ends.
    /// </summary>
    private void Limit(float seconds, bool holds, string deadEnd)
    {
        if (!holds)
            ages.Remove(deadEnd);
        else if ((ages[deadEnd] = ages.GetValueOrDefault(deadEnd) + elapsed) > seconds)
            report($"{deadEnd} ({situation}).");
    }
}
