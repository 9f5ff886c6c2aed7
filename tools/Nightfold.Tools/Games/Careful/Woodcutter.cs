namespace Nightfold.Tools;

/// <summary>The careful player in the forest: sets the cart down, fells what stands around it, gathers that and moves on.</summary>
public sealed class Woodcutter(Pilot pilot, Diary diary)
{
    /// <summary>Metres from the cart that the hero will go to fell something: any farther, and the bun would come for it.</summary>
    private const float Leash = 9;
    /// <summary>Metres that the hero will go for what lies about already.</summary>
    private const float Range = 40;
    private const float RabbitReach = 2.5f;

    private static MobAI? Thief => Scene.FindAll<MobAI>().Find(raccoon => raccoon.HasCart);
    private bool IsPestered => Thief is not null || (pilot.NearestRabbit(RabbitReach) is not null && !pilot.Forester.IsUltimateActive);

    /// <summary>Fills the cart in the mix that is wanted, or as far as the time allows, and takes it home.</summary>
    public void Fetch(Supplies wanted, Func<bool> mustLeave)
    {
        var load = wanted.ScaledTo(pilot.Cart.maxCapacity);
        DriveOffPests();
        while (pilot.Cart.GetFreeCapacity() > 0 && load.Total > 0 && !mustLeave())
        {
            bool undisturbed = pilot.Unless(() => IsPestered || mustLeave(), () => WorkOneSpot(load));
            pilot.React();
            if (!undisturbed)
                DriveOffPests();
        }

        diary.Note($"Heading home with {Supplies.In(pilot.Cart)}");
        while (!pilot.Unless(() => Thief is not null, pilot.BringCartHome))
            DriveOffPests();
    }

    private void DriveOffPests()
    {
        if (Thief is { } thief)
        {
            diary.Note("After the thief");
            pilot.Swat(thief, () => !thief.HasCart);
        }

        pilot.FendOffRabbits();
    }

    private void WorkOneSpot(Supplies load)
    {
        while (NextToFell(load) is { } source)
        {
            // Saved for when the clock runs: until the first homecoming, time is free.
            if (pilot.Forester.IsUltimateReady && DayNightTime.Instance!.runTime)
            {
                diary.Note("Letting the ultimate loose");
                pilot.UseUltimate();
            }
            else
            {
                pilot.Fell(source);
            }
        }

        // Branches first: where the ultimate has struck, the logs by the way would soon leave no room for them.
        foreach (int wanted in (int[])[ResourceKind.Branches, ResourceKind.Wood])
            pilot.Gather(Range, kind => kind == wanted && Supplies.In(pilot.Cart)[kind] < load[kind]);
    }

    private TreeHealth? NextToFell(Supplies load)
    {
        // Switched-off drops are the logs of a tree that is still falling.
        var drops = Scene.FindAll<ResourceDropLog>(includeInactive: true).FindAll(drop => drop.Transform.Children.Count > 0 && Distance(drop) <= Range);
        var won = Supplies.In(pilot.Cart) + Supplies.Of(kind => drops.Where(drop => drop.itemID == kind).Sum(drop => drop.amount));
        if (Supplies.Kinds.Where(kind => won[kind] < load[kind]).Select(pilot.NearestSourceOf).MinBy(Distance) is not { } nearest)
            return null;

        bool byTheCart = Vectors.FlatDistance(nearest.Transform.Position, pilot.Forester.cartObject!.Transform.Position) <= Leash;
        return byTheCart || pilot.Forester.IsCartTaken() ? nearest : null;
    }

    private float Distance(Component thing) => Vectors.FlatDistance(thing.Transform.Position, pilot.Body.Position);
}
