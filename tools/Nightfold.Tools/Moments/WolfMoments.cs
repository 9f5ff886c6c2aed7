/*
 * Plays a night with the wolf up to chosen instants. MoveIn loads the game and settles the hero in
 * a cottage, the moment may then bend the wolf's settings to make its choice certain, and
 * BringOnTheNight sends it in. LetItClimb does this for the window and returns once the climb can
 * be struck, so the climbing, stunned and caught moments count their seconds from there. WatchFrom
 * swaps the hero's view for an outside camera.
 */
namespace Nightfold.Tools;

/// <summary>A night in a cottage, from the wolf's coming to the hero's end.</summary>
public static class WolfMoments
{
    private static readonly Vector3 BeforeTheWindow = new(0.4f, HouseSizes.FloorThickness, 1.4f);

    [Moment("wolf-approach")]
    public static void Approach(Pilot pilot)
    {
        MoveIn(pilot);
        pilot.StartInBase(new(0.6f, 0, -7)).LookAt(HomeBase.Gate + Vectors.Up * 1.3f);
        var wolf = pilot.BringOnTheNight(new(-1, 0, -26));
        pilot.Until(() => wolf.Transform.Position.Z > -12);
    }

    [Moment("wolf-at-wall")]
    public static void AtWall(Pilot pilot)
    {
        var house = MoveIn(pilot, lit: false);
        // Below, this wall is worn to 0.45 and the wolf's window weight goes to 0, so that it
        // turns to walls. The wait then ends when blows have brought this one to 0.25 or less.
        var wall = house.Wall(1, 0, new(1, 0));
        wall.SetDurabilityPercent(0.45f);
        (pilot.Wolf.settings.wallWeight, pilot.Wolf.settings.windowWeight) = (5, 0);
        pilot.StartInBase(new(0.4f, HouseSizes.FloorThickness, -1.3f)).LookAt(wall.Center + new Vector3(0, 0.1f, 1.65f));
        pilot.BringOnTheNight(new(12, 0, -2));
        pilot.Until(() => wall.Durability01 <= 0.25f, 90);
        pilot.Wait(0.12f);
    }

    [Moment("wolf-blow")]
    public static void Blow(Pilot pilot)
    {
        MoveIn(pilot);
        (pilot.Wolf.settings.firstBlowMinDelay, pilot.Wolf.settings.firstBlowMaxDelay) = (0, 0);
        // With both ends of the first blow's delay at 0, the fixed wait that follows can count on
        // the blow coming at once.
        pilot.BringOnTheNight(new(6, 0, -1.5f));
        pilot.Wait(2.4f);
        WatchFrom(new(4.3f, 1.5f, -6.2f), new(5.6f, 1.5f, -1.2f));
    }

    [Moment("wolf-in-window", Guided = true)]
    public static void InWindow(Pilot pilot)
    {
        LetItClimb(pilot);
        pilot.Wait(2.6f);
    }

    // The rest of the climb, seconds into it, from the room and from the yard.
    [Moment("wolf-in-window-peering")]
    public static void Peering(Pilot pilot) => Climbing(pilot, 0.6f);

    [Moment("wolf-in-window-heaving")]
    public static void Heaving(Pilot pilot) => Climbing(pilot, 3.7f);

    [Moment("wolf-in-window-perched")]
    public static void Perched(Pilot pilot) => Climbing(pilot, 5.1f);

    [Moment("wolf-in-window-outside-reaching")]
    public static void ReachingSeenOutside(Pilot pilot) => Climbing(pilot, 2.45f, outside: true);

    [Moment("wolf-in-window-outside-heaving")]
    public static void HeavingSeenOutside(Pilot pilot) => Climbing(pilot, 3.7f, outside: true);

    [Moment("wolf-in-window-outside-perched")]
    public static void PerchedSeenOutside(Pilot pilot) => Climbing(pilot, 5.1f, outside: true);

    [Moment("wolf-stunned")]
    public static void Stunned(Pilot pilot)
    {
        var window = LetItClimb(pilot, lit: true);
        pilot.Wait(2);
        // Two seconds into the climb, while the wolf is in the window that LetItClimb returned.
        pilot.HammerWolf(window);
        pilot.Wait(3);
        WatchFrom(new(4.2f, 1.3f, -2), new(4, 0.95f, 1.5f));
    }

    [Moment("jump-scare")]
    public static void JumpScare(Pilot pilot)
    {
        LetItClimb(pilot);
        pilot.Until(() => pilot.IsCaught);
        pilot.Wait(0.8f);
    }

    [Moment("death-screen")]
    public static void DeathScreen(Pilot pilot)
    {
        JumpScare(pilot);
        // Comes on top of the 0.8 seconds in JumpScare, so the picture falls 3.4 seconds after the
        // hero is caught.
        pilot.Wait(2.6f);
    }

    /// <summary>Caught in the open on a night that was saved as it fell: the replay is offered, and said to be hopeless.</summary>
    [Moment("death-screen-roofless")]
    public static void DeathScreenRoofless(Pilot pilot)
    {
        pilot.Load(SceneIndex.GameplaySceneIndex).StartInBase(Vector3.Zero);
        // Starts 0.002 of an hour short of 22 and lets the clock run, so that nightfall is passed
        // in play and not jumped over. No house is built, which leaves the hero in the open.
        DayNightTime.Instance!.SetTime(21.998f);
        DayNightTime.Instance.ResumeTime();
        pilot.Until(() => pilot.IsCaught, 40);
        pilot.Until(() => Situations.Current == Situation.DeathScreen, 30);
        pilot.Wait(2.6f);
    }

    private static House MoveIn(Pilot pilot, bool lit = true)
    {
        var house = pilot.Load(SceneIndex.GameplaySceneIndex).MoveInto(HousePlan.Cottage);
        if (lit)
            House.HangTorch(house.WindowWall, outside: true, along: 1.1f);
        return house;
    }

    private static BuildingPiece LetItClimb(Pilot pilot, bool lit = false)
    {
        // The weight of 1000 all but rules out the walls, and a climb chance of 1 makes the wolf
        // climb. Both are set before the night begins.
        var window = MoveIn(pilot, lit).WindowWall;
        (pilot.Wolf.settings.windowWeight, pilot.Wolf.settings.windowClimbChance) = (1000, 1);
        pilot.StartInBase(BeforeTheWindow).LookAt(window.Center + Vectors.Up * 0.15f);
        var wolf = pilot.BringOnTheNight(new(12, 0, 2));
        // This is the zero point for the seconds that callers wait; moving it shifts all of their
        // pictures.
        pilot.Until(() => wolf.CanReceiveHammerHit, 30);
        return window;
    }

    /// <summary>From outside, the onlooker stands off the wall's corner, where the wolf's side and the window both show.</summary>
    private static void Climbing(Pilot pilot, float seconds, bool outside = false)
    {
        var window = LetItClimb(pilot);
        pilot.Wait(seconds);
        // Both points are in the window's own frame, so the view keeps its angle wherever the plan
        // puts that wall.
        if (outside)
            WatchFrom(window.Transform.ToWorldPoint(new(1.9f, 1.7f, 3.2f)), window.Transform.ToWorldPoint(new(0, 1.3f, 0.4f)));
    }

    /// <summary>For what the hero, shut in, can only hear: seen from beside it, without the hero's HUD.</summary>
    private static void WatchFrom(Vector3 position, Vector3 target)
    {
        Scene.FindByName("Hud")?.SetActive(false);
        // The priority is there to put this camera ahead of the hero's, which stays in the scene.
        var camera = new SceneObject("Onlooker").Add(new Camera { Priority = 5, FieldOfView = 55 });
        camera.Transform.Position = position;
        camera.Transform.LookAt(target);
    }
}
