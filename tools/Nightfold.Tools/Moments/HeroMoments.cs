namespace Nightfold.Tools;

internal static class HeroMoments
{
    [Moment("hero-run")]
    public static void Run(Pilot pilot)
    {
        pilot.BeginDay().LeaveCart();
        pilot.TravelTo(new Vector3(9, 0, -22));
        Stride(pilot, Vectors.Right, viewFrom: -40);
    }

    [Moment("hero-swing")]
    public static void Swing(Pilot pilot)
    {
        var tree = pilot.BeginDay().NearestSourceOf(ResourceKind.Wood);
        pilot.StandAt(tree);
        pilot.TurnViewTo(pilot.Body.Position + Rotations.Yaw(-75).Rotate(pilot.Body.Forward));
        pilot.SwingUntil(() => tree.CurrentHealth < tree.MaxHealth, seconds: 2);
        pilot.Wait(0.03f);
    }

    [Moment("hero-cart")]
    public static void Cart(Pilot pilot)
    {
        pilot.BeginDay().Cart.LoadSaveResources([36, 12, 3, 12]);
        pilot.TravelTo(new Vector3(5, 0, -21));
        Stride(pilot, Vectors.Right, viewFrom: 0);
    }

    /// <summary>The guide marks the cart that was left behind, on the way home.</summary>
    [Moment("hero-way-home", Guided = true)]
    public static void WayHome(Pilot pilot)
    {
        pilot.BeginDay().LeaveCart();
        pilot.TravelTo(new Vector3(2, 0, -44));
        pilot.TurnViewTo(pilot.Body.Position + Vectors.Forward);
        pilot.Wait(1);
    }

    /// <summary>What the house still takes, and the night's repairs apart from it.</summary>
    [Moment("hero-shopping-list", Guided = true)]
    public static void ShoppingList(Pilot pilot)
    {
        pilot.BeginDay().Cart.LoadSaveResources([30, 0, 0, 8]);
        pilot.TravelTo(new Vector3(5, 0, -21));
        pilot.Until(() => Scene.Require<Guide>().Current == Advice.FillCart, 3);
        pilot.Wait(1);
    }

    [Moment("victory")]
    public static void Victory(Pilot pilot)
    {
        pilot.BeginDay();
        _ = new House(HousePlan.Cottage, Vector3.Zero, roofed: true);
        DayNightTime.Instance!.SetTime(5.999f);
        DayNightTime.Instance.StartTime();
        pilot.Wait(1.95f);
    }

    /// <summary>The lamb between hops, when it stands lowest on the screen.</summary>
    [Moment("victory-landed")]
    public static void Landed(Pilot pilot)
    {
        Victory(pilot);
        pilot.Wait(0.6f);
    }

    /// <summary>Leaves the hero in mid-stride, seen along a heading of the compass.</summary>
    private static void Stride(Pilot pilot, Vector3 way, float viewFrom)
    {
        pilot.TurnViewTo(pilot.Body.Position + Vectors.FromYaw(viewFrom));
        var thumbs = new Thumbs(pilot);
        pilot.TryUntil(() => false, seconds: 0.7f, () => thumbs.Push(way));
    }
}
