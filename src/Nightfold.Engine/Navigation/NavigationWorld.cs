namespace Nightfold.Engine;

/// <summary>
/// Where agents can walk, and the shortest ways across it. The walkable area is the terrain of the scene's
/// <see cref="NavigationGround"/> less its steep parts and every <see cref="NavigationObstacle"/>.
/// </summary>
public sealed class NavigationWorld
{
    /// <summary>How far the walkable area keeps from whatever bounds it.</summary>
    public const float AgentRadius = 0.4f;

    /// <summary>Degrees.</summary>
    public const float MaxSlope = 40;

    /// <summary>How far from the walkable area a path may start and an agent may be put down.</summary>
    public const float AttachDistance = 2;

    /// <summary>A platform higher than this above the terrain is walked under, not on.</summary>
    private const float StepHeight = 1;

    private readonly Carvings carvings = new();
    private readonly List<NavigationBox> changed = [];
    private readonly List<NavigationPlatform> platforms = [];
    private readonly List<Vector2> bends = [];
    private HeightField? terrain;
    private Borders? borders;
    private PathSearch? search;

    internal List<NavigationAgent> Agents { get; } = [];

    /// <summary>Replaced by a new object whenever the area changes.</summary>
    internal Borders Borders
    {
        get
        {
            ApplyChanges();
            if (borders is null)
            {
                borders = new(carvings.Outlines);
                search = new(borders);
            }

            return borders;
        }
    }

    /// <summary>Finds the walkable point nearest to <paramref name="point"/>. Without one in reach, gives the point itself.</summary>
    public bool TrySample(Vector3 point, float radius, out Vector3 position)
    {
        position = point;
        if (!TryLocate(point.XZ(), out var spot, out _) || Vector3.Distance(OnSurface(spot), point) > radius)
            return false;

        position = OnSurface(spot);
        return true;
    }

    /// <summary>The walkable point nearest to <paramref name="point"/>, or the point itself when none is in reach.</summary>
    public Vector3 SampleOrKeep(Vector3 point, float radius) => TrySample(point, radius, out var position) ? position : point;

    /// <summary>Fills <paramref name="path"/> with the shortest way. False when it is invalid.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        if (!TryLocate(from.XZ(), out var start, out int region) || Vector2.Distance(start, from.XZ()) > AttachDistance)
            return false;

        var goal = to.XZ();
        bool reachable = Borders.RegionAt(goal) == region;
        if (!reachable && !Borders.TryFindNearest(goal, region, out goal))
            return false;

        reachable &= search!.TryFind(start, goal, region, bends);
        foreach (var bend in bends)
            path.Add(OnSurface(bend));
        path.Status = reachable ? PathStatus.Complete : PathStatus.Partial;
        return true;
    }

    /// <summary>The terrain's surface, or the top of the platform that lies on it, straight above or below a point.</summary>
    public Vector3 OnSurface(Vector3 point) => terrain is null ? point : OnSurface(point.XZ());

    internal Vector3 OnSurface(Vector2 spot)
    {
        ApplyChanges();
        float ground = terrain?.HeightAt(spot.X, spot.Y) ?? 0, height = ground;
        foreach (var platform in platforms)
        {
            if (platform.Top > height && platform.Top <= ground + StepHeight && platform.Footprint.Contains(spot))
                height = platform.Top;
        }

        return spot.AtHeight(height);
    }

    internal void Step(float delta)
    {
        for (int i = 0; i < Agents.Count; i++)
            Agents[i].Step(delta);
    }

    internal void SetTerrain(HeightField? value)
    {
        terrain = value;
        borders = null;
        if (value is null)
            carvings.Remove(this);
        else
            carvings.Set(this, SteepGround.Of(value));
    }

    internal void MarkChanged(NavigationBox box)
    {
        if (!changed.Contains(box))
            changed.Add(box);
    }

    /// <summary>Settles a destroyed box at once. Left waiting for a query that may never come, it would keep its whole scene alive.</summary>
    internal void Forget(NavigationBox box)
    {
        if (changed.Remove(box))
            box.Apply(this);
    }

    internal void Carve(NavigationObstacle obstacle, Footprint? footprint)
    {
        borders = null;
        if (footprint is { } covered)
            carvings.Set(obstacle, Shapes.Polygon(covered.Grown(AgentRadius).Corners()));
        else
            carvings.Remove(obstacle);
    }

    internal void SetPlatform(NavigationPlatform platform, bool present)
    {
        platforms.Remove(platform);
        if (present)
            platforms.Add(platform);
    }

    private bool TryLocate(Vector2 point, out Vector2 spot, out int region)
    {
        spot = point;
        region = Borders.RegionAt(point);
        if (region == Borders.NoRegion && Borders.TryFindNearest(point, null, out spot))
            region = Borders.RegionAt(spot);
        return region != Borders.NoRegion;
    }

    private void ApplyChanges()
    {
        foreach (var box in changed)
            box.Apply(this);
        changed.Clear();
    }
}
