/*
 * Chooses and carries out what the random player does in the forest: felling, hauling the cart,
 * fighting and roaming. Pick turns the state of cart, clock and ultimate into weights and draws
 * one errand, which the caller runs under a time limit. Two leanings drawn at the start, for the
 * ultimate and for exploring, make games differ from one another. Errands that need a creature go
 * through Nearest, which gives up with a StumbleException when there is none.
 */
namespace Nightfold.Tools;

/// <summary>What the random player may take into its head in third person.</summary>
public sealed class ForestErrands(Pilot pilot, RandomSource dice)
{
    /// <summary>Whether it stays out until it has charged the ultimate, for which the first outing has time enough.</summary>
    private bool wantsTheUltimate = dice.Chance(0.4f);
    private readonly bool isExplorer = dice.Chance(0.25f);

    /// <summary>
    /// Home calls when the cart is over 70 percent full, or at any hour outside 12 to 20: 21 and 3
    /// both count, 12 and 20 do not.
    /// </summary>
    private bool WantsToGoHome => pilot.Cart.GetUsedCapacity() > pilot.Cart.maxCapacity * 0.7f || DayNightTime.Instance!.timeOfDay is > 20 or < 12;

    public Errand Pick()
    {
        // Once cleared, the wish never returns, even after the ultimate has been spent.
        wantsTheUltimate &= !pilot.Forester.IsUltimateReady && !DayNightTime.Instance!.runTime;
        // With an empty cart at hour 15, no ultimate wanted or ready, no explorer and no theft,
        // the weights add up to 17.5, so Harvest with its 14 comes up four times in five.
        return Errand.Draw(dice,
            new(wantsTheUltimate ? 30 : 0, 30, Chop),
            new(WantsToGoHome ? 1 : 14, 40, Harvest),
            new(wantsTheUltimate ? 0 : WantsToGoHome ? 20 : 0.3f, 40, GoHome),
            new(pilot.Forester.IsUltimateReady ? 6 : 0.2f, 5, Blast),
            new(isExplorer ? 3 : 0.3f, 60, Roam),
            new(isExplorer ? 3 : 0.7f, 30, VisitRaccoons),
            new(Scene.Require<MobTargetContext>().IsCartHeldByMob ? 60 : 1, 15, Fight),
            new(1, 20, AbandonCart));
    }

    private void Chop()
    {
        while (!pilot.Forester.IsUltimateReady)
            pilot.Fell(pilot.NearestSourceOf(dice.Pick([ResourceKind.Wood, ResourceKind.Branches])));
    }

    private void Harvest()
    {
        // The index drawn names the resource, so the order of the weights matters. The extra
        // rounds below give the middle two no chance.
        pilot.Fell(pilot.NearestSourceOf(dice.Weighted(10, 1, 1, 5)));
        for (int more = dice.Range(0, 4); more > 0; more--)
            pilot.Fell(pilot.NearestSourceOf(dice.Weighted(10, 0, 0, 4)));
        pilot.Gather();
    }

    private void GoHome()
    {
        // By the gate and through the building site, or round the fence as is usual.
        if (dice.Chance(0.2f))
        {
            // The cart must be in hand before the walk to the gate, or it would stay behind.
            pilot.TakeCart();
            pilot.TravelTo(HomeBase.CartEntrance);
        }

        pilot.BringCartHome();
    }

    private void Blast() => pilot.UseUltimate();

    /// <summary>As far as the edge of the world.</summary>
    private void Roam() => pilot.TravelTo(Fold.Centre + dice.Heading * dice.Pick([10, 40, 300]));

    private void VisitRaccoons()
    {
        pilot.TravelTo(Nearest(Scene.FindAll<MobAI>()).Transform.Position, within: 4);
        if (dice.Chance(0.5f))
            pilot.LeaveCart();
        pilot.Wait(10);
    }

    private void Fight()
    {
        // A thief with the cart comes before any nearer creature.
        Component foe = Scene.FindAll<MobAI>().Find(mob => mob.HasCart)
            ?? Nearest([.. Scene.FindAll<MobAI>(), .. Scene.FindAll<RabbitAI>(), .. Scene.FindAll<KolobokAI>()]);
        pilot.Swat(foe, () => foe is RabbitAI { IsKnockedOut: true } or KolobokAI { IsDefeated: true } or MobAI { IsDead: true });
    }

    /// <summary>Which is what draws the bun.</summary>
    private void AbandonCart()
    {
        pilot.LeaveCart();
        pilot.TravelTo(pilot.Body.Position + dice.Heading * 14, within: 1);
        // The result is ignored: whether or not the cart gets tipped within 15 seconds, the hero
        // takes it back.
        pilot.TryUntil(pilot.Forester.IsCartSabotageLocked, 15);
        pilot.TakeCart();
    }

    /// <summary>
    /// MinBy yields null for an empty sequence of references, which becomes the stumble.
    /// </summary>
    private Component Nearest(IEnumerable<Component> creatures) =>
        creatures.MinBy(creature => Vectors.FlatDistance(creature.Transform.Position, pilot.Body.Position))
        ?? throw new StumbleException("There is no creature left.");
}
