namespace Nightfold.Tools;

/// <summary>
/// What a newcomer can make out on the screen at one moment: the hint line, the guide's marker and the way home, the key caps,
/// and the trees, logs and creatures that the camera shows. Nothing that is off screen or hidden behind something else.
/// </summary>
public sealed class Sight
{
    /// <summary>Metres beyond which a trunk or a log is too small on the screen to pick out.</summary>
    private const float Far = 45;

    /// <summary>The hints that the guide can show, by their text.</summary>
    private static readonly string[] Hints =
    [
        "hint_find_trees", "hint_fell", "hint_take_cart", "hint_gather", "hint_fill_cart", "hint_fill_cart_branches", "hint_fill_cart_repairs",
        "hint_go_home_to_build", "hint_go_home", "hint_hurry_home", "hint_rabbits", "hint_rabbits_on_foot", "hint_thief", "hint_craft_floors",
        "hint_craft_walls", "hint_leave_workbench", "hint_place_floor", "hint_place_walls", "hint_raise_roof", "hint_fetch_more", "hint_stock_up",
        "hint_fortify", "hint_too_late", "hint_await_night", "hint_shelter", "hint_hold_out", "hint_no_roof", "hint_repair", "hint_strike",
        "hint_run",
    ];

    private Sight()
    {
    }

    /// <summary>The text id of the hint line on show, or none.</summary>
    public string? Hint { get; private init; }

    /// <summary>Where the guide's marker stands in the world, read off its badge and its distance.</summary>
    public Vector3? Marker { get; private init; }

    /// <summary>Where the forest's way home points.</summary>
    public Vector3? WayHome { get; private init; }

    /// <summary>The key cap that offers to take the cart.</summary>
    public bool OffersCart { get; private init; }

    /// <summary>Trees and bushes: what a house is made of.</summary>
    public IReadOnlyList<Vector3> Trees { get; private init; } = [];

    public IReadOnlyList<Vector3> Bushes { get; private init; } = [];

    /// <summary>Those of them that give what the shopping list on screen is shortest of.</summary>
    public IReadOnlyList<Vector3> Wanted { get; private init; } = [];
    public IReadOnlyList<Vector3> Logs { get; private init; } = [];
    public IReadOnlyList<Vector3> Rabbits { get; private init; } = [];

    /// <summary>The cart, where it stands in view.</summary>
    public Vector3? Cart { get; private init; }

    public static Sight Now()
    {
        var camera = Camera.Active;
        var hero = Scene.Find<ThirdPersonController>();
        return new()
        {
            Hint = Reads(Array.Find(Hints, id => Scene.FindByName(id) is { IsActive: true })),
            Marker = MarkerPlace(Scene.Find<Guide>()?.marker),
            WayHome = MarkerPlace(Scene.FindAll<UIWaypoint>().Find(marker => marker != Scene.Find<Guide>()?.marker)),
            OffersCart = hero?.Cart.pcTakeCartHint is { IsActive: true },
            Trees = [.. InView(camera, Sources("Tree_").Concat(Sources("Bush_")))],
            Bushes = [.. InView(camera, Sources("Bush_"))],
            Wanted = [.. InView(camera, Sources(LacksBranches() ? "Bush_" : "Tree_"))],
            Logs = [.. InView(camera, Scene.FindAll<ResourceDropLog>().Where(log => log.Transform.Children.Count > 0)
                .Select(log => log.Transform.Children[0].Position))],
            Rabbits = [.. InView(camera, Scene.FindAll<RabbitAI>().Where(rabbit => !rabbit.IsKnockedOut).Select(rabbit => rabbit.Transform.Position))],
            Cart = hero?.cartObject is { } cart ? InView(camera, [cart.Transform.Position]).Cast<Vector3?>().FirstOrDefault() : null,
        };
    }

    /// <summary>The words on a hint line, which may be another of its texts than the one it is named for.</summary>
    private static string? Reads(string? line) =>
        line is null ? null : Scene.FindByName(line)?.GetInChildren<LocalizedText>()?.textID ?? line;

    /// <summary>Where the guide's marker stands now: a glance at it alone, between two looks at the whole screen.</summary>
    public static Vector3? MarkerNow() => MarkerPlace(Scene.Find<Guide>()?.marker);

    /// <summary>Whether a trunk still stands there: it is right before the eyes, so no look round is needed.</summary>
    public static bool StandsAt(Vector3 tree) =>
        Scene.FindAll<TreeHealth>().Exists(standing => !standing.IsDestroyed && Vectors.FlatDistance(standing.Transform.Position, tree) < 0.2f);

    private static IEnumerable<Vector3> Sources(string looks) => Scene.FindAll<TreeHealth>()
        .Where(source => !source.IsDestroyed && source.Object.Name.StartsWith(looks, StringComparison.Ordinal)).Select(source => source.Transform.Position);

    /// <summary>What the shopping list on screen says is at hand, in store and in the cart.</summary>
    public int Owned(int kind) => ShoppingList().Where(tally => tally.Kind == kind).Select(tally => Read(tally.Owned)).DefaultIfEmpty(0).Max();

    /// <summary>Whether the shopping list on screen still wants more of it.</summary>
    public bool Short(int kind) => ShoppingList().Any(tally => tally.Kind == kind && Shortfall(tally.Owned, tally.Wanted) > 0);

    /// <summary>The figures of the hint line on show; those of the lines not on show cannot be read.</summary>
    private static IEnumerable<Tally> ShoppingList() =>
        Scene.Find<Guide>() is { } guide ? guide.tallies.Where(tally => tally.Owned.Object.IsActive) : [];

    private static int Read(Label label) => int.TryParse(new string([.. label.Text.Where(char.IsDigit)]), out int number) ? number : 0;

    /// <summary>Reads the shopping list: branches are short by more of what is wanted than wood is.</summary>
    private static bool LacksBranches()
    {
        var tallies = ShoppingList().ToList();
        float Short(int kind) => tallies.Where(tally => tally.Kind == kind).Select(tally => Shortfall(tally.Owned, tally.Wanted)).DefaultIfEmpty(0).Max();
        return Short(ResourceKind.Branches) > Short(ResourceKind.Wood);
    }

    private static float Shortfall(Label owned, Label wanted)
    {
        int want = Read(wanted);
        return want == 0 ? 0 : Math.Max(0, want - Read(owned)) / (float)want;
    }

    private static Vector3? MarkerPlace(UIWaypoint? marker) =>
        marker is { IsShown: true, target: { } target } && target.IsAlive() ? target.Position : null;

    /// <summary>Those in front of the camera, on the screen, near enough to see and not hidden behind the ground or a building.</summary>
    private static IEnumerable<Vector3> InView(Camera? camera, IEnumerable<Vector3> places)
    {
        if (camera is null)
            yield break;

        Vector3 eye = camera.Transform.Position;
        foreach (var place in places)
        {
            Vector3 onScreen = camera.WorldToViewport(place + Vectors.Up * 0.8f);
            if (onScreen.Z <= 0 || onScreen.Z > Far || onScreen.X is < 0 or > 1 || onScreen.Y is < 0 or > 1)
                continue;

            Vector3 seen = place + Vectors.Up * 0.8f;
            var blockers = LayerMask.Of(Layers.Ground, Layers.Default) | Layers.Wooden;
            if (!Physics.Raycast(new Ray(eye, seen - eye), Vector3.Distance(eye, seen), blockers, Triggers.Ignore, out _))
                yield return place;
        }
    }
}
