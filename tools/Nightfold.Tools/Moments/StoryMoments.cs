/*
 * Plays the intro along its lane, and the opening of the game proper. Places on the lane are
 * single numbers that fall as the hero goes on, so adding to a landmark's number stops short of it
 * and subtracting goes past it. Wolf carries on from GustOfWind.
 */
namespace Nightfold.Tools;

public static class StoryMoments
{
    [Moment("intro-start")]
    public static void Start(Pilot pilot)
    {
        pilot.Load(SceneIndex.IntroSceneIndex).FollowLane(-1.6f);
        pilot.Wait(0.5f);
    }

    [Moment("intro-lizard")]
    public static void Lizard(Pilot pilot)
    {
        pilot.Load(SceneIndex.IntroSceneIndex).FollowLane(-18);
        pilot.LookAt(Lane.At(-21, -1) + Vectors.Up * 1.1f);
    }

    [Moment("intro-door")]
    public static void Door(Pilot pilot)
    {
        pilot.Load(SceneIndex.IntroSceneIndex).FollowLane(Lane.GateAt + 4);
        pilot.TryGate();
        pilot.Wait(0.3f);
    }

    [Moment("intro-gust")]
    public static void GustOfWind(Pilot pilot)
    {
        pilot.Load(SceneIndex.IntroSceneIndex).FollowLane(Lane.GateAt + 4);
        pilot.TakeKey();
        pilot.TryGate();
        // From the side of the lane, so that the wolf stands clear of the boards that fly at the hero.
        pilot.FollowLane(Gust.TriggerAt + 5);
        // Goes from 5 before the trigger to 3 beyond it, so the gust is set off on this leg.
        pilot.FollowLane(Gust.TriggerAt - 3, aside: 1.5f);
        pilot.LookAt(Lane.Shed + new Vector3(-0.3f, 1.7f, -2));
        pilot.Until(() => Scene.Find<FlyingObject>() is not null);
        pilot.Wait(0.35f);
    }

    [Moment("intro-wolf")]
    public static void Wolf(Pilot pilot)
    {
        GustOfWind(pilot);
        pilot.Wait(4);
    }

    [Moment("opening")]
    public static void Flight(Pilot pilot)
    {
        Loader.Load(SceneIndex.GameplaySceneIndex);
        pilot.Wait(2.5f);
    }
}
