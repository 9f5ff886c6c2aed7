/*
 * Stages meetings with the bun, the rabbits and the mob around a parked cart. Each moment first
 * calls ParkCart, which fills the cart, leaves it at the forest edge and stands the hero beside
 * it, and then sends in a creature. The wait that follows is for an event of the game, such as a
 * sound or a loss from the cart, so the short delay after it is counted from that event.
 */
using static Nightfold.Game.MobAI;

namespace Nightfold.Tools;

public static class CreatureMoments
{
    private static readonly Vector3 ForestEdge = new(0, 0, -25);

    [Moment("bun-tipping")]
    public static void BunTipping(Pilot pilot)
    {
        // From beyond the cart, so that it comes through with its face to the camera.
        ParkCart(pilot, stepBack: 1.2f).SendBun(ForestEdge + new Vector3(1.8f, 0, -6));
        pilot.Until(() => Audio.IsPlaying(CreatureSounds.BunTipsCart));
        pilot.Wait(0.14f);
    }

    [Moment("bun-flattened")]
    public static void BunFlattened(Pilot pilot)
    {
        // ParkCart runs before the argument is worked out, so the point is measured from where the
        // hero stands after parking.
        var bun = ParkCart(pilot).SendBun(pilot.Body.ToWorldPoint(new Vector3(-9, 0, -4)));
        pilot.Swat(bun, () => bun.IsDefeated);
        pilot.TravelTo(bun.Transform.Position + new Vector3(1.3f, 0, 0.3f), within: 0.3f);
        pilot.TurnViewTo(pilot.Body.Position - Vectors.Forward * 10);
        pilot.Wait(0.5f);
    }

    [Moment("rabbits", Guided = true)]
    public static void Rabbits(Pilot pilot)
    {
        ParkCart(pilot);
        foreach (var (x, z) in new[] { (-4.5f, 2f), (-4, 7.5f), (2, 8.5f), (-7.5f, 5f), (7.5f, 2.5f) })
            RabbitTemplate.Rabbit.Spawn(pilot.Body.ToWorldPoint(new Vector3(x, 0, z)), Rotations.Look(-pilot.Body.Forward));
        pilot.Until(() => Audio.IsPlaying(CreatureSounds.RabbitShove));
        pilot.Wait(0.08f);
    }

    [Moment("mob-with-cart", Guided = true)]
    public static void MobWithCart(Pilot pilot)
    {
        var mob = ParkCart(pilot).SendMob(MobAttackType.StealCart, pilot.Body.ToWorldPoint(new Vector3(-7, 0, 1)));
        pilot.Until(() => mob.HasCart);
        pilot.Wait(0.5f);
    }

    [Moment("mob-steals", Guided = true)]
    public static void MobSteals(Pilot pilot)
    {
        var mob = ParkCart(pilot).SendMob(MobAttackType.StealResource, pilot.Body.ToWorldPoint(new Vector3(-7, 0, 1)));
        // Read before the wait, as the mark to compare with: the theft shows as the first drop
        // below it.
        float left = pilot.Cart.GetUsedCapacity();
        pilot.Until(() => pilot.Cart.GetUsedCapacity() < left);
        pilot.Wait(1.4f);
    }

    [Moment("mob-stun")]
    public static void MobStun(Pilot pilot)
    {
        ParkCart(pilot).SendMob(MobAttackType.StunPlayer, pilot.Body.ToWorldPoint(new Vector3(-6, 0, 4)));
        pilot.Until(pilot.Forester.IsExternalControlLocked);
        pilot.Wait(0.1f);
    }

    /// <summary>Leaves a full cart at the edge of the forest, and steps aside to where it can be seen.</summary>
    private static Pilot ParkCart(Pilot pilot, float stepBack = 0)
    {
        pilot.BeginDay().Cart.LoadSaveResources([40, 18, 6, 12]);
        pilot.TravelTo(ForestEdge);
        pilot.LeaveCart();
        pilot.TravelTo(ForestEdge + new Vector3(1.6f, 0, stepBack + 0.6f), within: 0.3f);
        // A second, shorter leg toward lower z. With no stepBack the hero goes to z = -24.4 and
        // then back to -25.2; with 1.2, to -23.2 and then -24.
        pilot.TravelTo(ForestEdge + new Vector3(1.6f, 0, stepBack - 0.2f), within: 0.2f);
        pilot.TurnViewTo(pilot.Body.Position - Vectors.Forward * 10);
        pilot.Wait(0.5f);
        return pilot;
    }
}
