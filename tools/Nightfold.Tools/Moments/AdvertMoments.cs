/*
 * Plays the game up to the instants that show adverts and the arena. The moments build on one
 * another: Hint runs Card, which runs Offer, and Fallen runs Arena, so a change to an earlier one
 * also moves the pictures that follow from it.
 */
namespace Nightfold.Tools;

public static class AdvertMoments
{
    [Moment("advert-offer")]
    public static void Offer(Pilot pilot) => pilot.WithAdverts().LoadBase(new Vector3(0, 0, 10)).Wait(1);

    [Moment("advert")]
    public static void Card(Pilot pilot)
    {
        Offer(pilot);
        pilot.AskForHint();
        pilot.Wait(1.6f);
    }

    [Moment("advert-hint")]
    public static void Hint(Pilot pilot)
    {
        Card(pilot);
        pilot.SitThroughAdvert();
        pilot.Wait(0.5f);
    }

    [Moment("arena")]
    public static void Arena(Pilot pilot)
    {
        pilot.WithAdverts().LoadArena().Wait(3);
        // Taken once, since the wait below reads its position anew on each check; the shot is
        // aimed only when the ghost is nearer than 3.8.
        var ghost = Scene.Require<Ghost>().ghost!;
        pilot.WalkTo(new Vector3(0, 0, 4.4f));
        HealthBar1.instance!.fill = 0.55f;
        pilot.Until(() => Vector3.Distance(ghost.Position, Controller.instance!.Transform.Position) < 3.8f);
        pilot.LookAt(ghost.Position + Vectors.Up * 0.5f);
        pilot.Shoot();
        pilot.Step(2);
    }

    [Moment("arena-fallen")]
    public static void Fallen(Pilot pilot)
    {
        Arena(pilot);
        pilot.Until(() => HealthBar1.instance!.isDeathPlayer, 20);
        pilot.Wait(1.2f);
        var (ghost, fallen) = (Scene.Require<Ghost>().ghost!, Scene.FindWithTag(Tags.DeathPrefab)!.Transform);
        pilot.TryUntil(() => ghost.Position.X > fallen.Position.X + 0.9f && ghost.Position.Z < fallen.Position.Z, 20);
    }
}
