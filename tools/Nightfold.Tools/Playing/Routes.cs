namespace Nightfold.Tools;

/// <summary>The way from one place to another as a player would see it: in and out by the gate, and round the fence otherwise.</summary>
public static class Routes
{
    private const float Verge = 3.5f;

    private static readonly Vector3 InsideGate = HomeBase.Gate + Vectors.Forward * 1.5f, OutsideGate = HomeBase.Gate - Vectors.Forward * Verge;

    /// <summary>Clockwise round the base, as seen from above.</summary>
    private static readonly Vector3[] Corners =
        [.. new[] { 0, 4, 5, 1 }.Select(corner => HomeBase.BuildingArea.Including(HomeBase.YardArea).Grown(Verge).Corner(corner).Flat())];

    public static bool IsInBase(Vector3 point, float margin = 0) =>
        HomeBase.BuildingArea.Grown(margin).Contains(point.Flat()) || HomeBase.YardArea.Grown(margin).Contains(point.Flat());

    /// <summary>The places to head for in turn; the last is the goal.</summary>
    public static Vector3[] Between(Vector3 from, Vector3 to) => (IsInBase(from), IsInBase(to)) switch
    {
        (true, true) => Within(from, to),
        (true, false) => [.. Within(from, InsideGate), OutsideGate, .. Around(OutsideGate, to)],
        (false, true) => [.. Around(from, OutsideGate), InsideGate, .. Within(InsideGate, to)],
        _ => Around(from, to),
    };

    private static Vector3[] Within(Vector3 from, Vector3 to)
    {
        var path = new NavigationPath();
        Navigation.FindPath(Navigation.SampleOrKeep(from, 2), Navigation.SampleOrKeep(to, 3), path);
        return path.Status == PathStatus.Complete ? [.. path.Corners.ToArray().Skip(1).SkipLast(1), to] : [to];
    }

    private static Vector3[] Around(Vector3 from, Vector3 to)
    {
        Vector3[][] ways =
        [
            [to],
            .. Corners.Select(corner => new[] { corner, to }),
            .. from first in Enumerable.Range(0, 4) from turn in new[] { 1, 3 } select new[] { Corners[first], Corners[(first + turn) % 4], to },
        ];
        return ways.OrderBy(way => Legs(way).Any(Crosses)).ThenBy(way => Legs(way).Sum(leg => Vectors.FlatDistance(leg.From, leg.To))).First();

        IEnumerable<(Vector3 From, Vector3 To)> Legs(Vector3[] way) => way.Prepend(@from).Zip(way);
    }

    private static bool Crosses((Vector3 From, Vector3 To) leg) =>
        Enumerable.Range(1, (int)Vectors.FlatDistance(leg.From, leg.To)).Any(metres => IsInBase(Vectors.MoveTowards(leg.From, leg.To, metres), 0.5f));
}
