namespace Nightfold.Game;

/// <summary>
/// Leads a marker home along a way that can be walked: it marks the next turn of the shortest path, round the fence's corners and in
/// at a way in, rather than home itself, straight through whatever stands between. Give the marker home as its distance's end.
/// </summary>
public sealed class WayHome : Component
{
    private const float SecondsBetweenLooks = 0.4f;

    /// <summary>A turn nearer than this, in metres, is as good as taken: the marker shows the one after.</summary>
    private const float TurnTaken = 2.5f;

    /// <summary>Metres by which a turn is moved out from the corner that it rounds, for the cart's sake: the path itself grazes it.</summary>
    private const float Clearance = 1.5f;

    public UIWaypoint? waypoint;
    public Transform? home;
    /// <summary>A point out in front of home from which the way runs straight in, so that it never runs along the fence to get there.</summary>
    public Transform? approach;
    /// <summary>The forest hero when unset.</summary>
    public Transform? walker;

    private readonly NavigationPath path = new();
    private Transform? turn;
    private float nextLook;

    /// <summary>Where the marker now points: home, or the turn on the way there.</summary>
    public Vector3 NextTurn => turn?.Position ?? home?.Position ?? default;

    protected override void OnCreate()
    {
        turn = new SceneObject("Next Turn").Transform;
        turn.SetParent(Transform);
    }

    protected override void OnStart() => walker ??= Scene.FindWithTag(Tags.ForestHero)?.Transform;

    protected override void OnUpdate()
    {
        if (waypoint is null || !home.IsAlive() || Time.Now < nextLook)
            return;

        nextLook = Time.Now + SecondsBetweenLooks;
        turn!.Position = walker.IsAlive() ? TurnFrom(walker.Position) : home.Position;
        if (waypoint.target != turn)
            waypoint.SetTarget(turn);
    }

    private Vector3 TurnFrom(Vector3 from)
    {
        Vector3 goal = home!.Position;
        if (approach.IsAlive() && Vectors.FlatDistance(from, goal) > Vectors.FlatDistance(approach.Position, goal) + 1)
            goal = approach.Position;
        if (!Navigation.FindPath(Navigation.SampleOrKeep(from, 2), goal, path) || path.Status != PathStatus.Complete)
            return goal;

        var corners = path.Corners;
        for (int i = 1; i < corners.Length - 1; i++)
        {
            if (Vectors.FlatDistance(corners[i], from) > TurnTaken)
                return Outside(corners[i - 1], corners[i], corners[i + 1]);
        }
        return goal;
    }

    // The corner that the path bends round lies on the inside of the bend.
    private static Vector3 Outside(Vector3 before, Vector3 corner, Vector3 after)
    {
        Vector3 outward = ((corner - before).Flat().Normalized() - (after - corner).Flat().Normalized()).Normalized();
        return float.IsFinite(outward.X) ? corner + outward * Clearance : corner;
    }
}
