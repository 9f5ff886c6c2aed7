namespace Nightfold.Engine;

/// <summary>A* over the corners that see one another. Sight lines are worked out when first needed and kept until the borders change.</summary>
internal sealed class PathSearch(Borders borders)
{
    private const int Start = -1;
    /// <summary>How much nearer to an unreachable goal another metre of walking must lead.</summary>
    private const float WorthOfAStep = 0.02f;

    private readonly Corner[] corners = [.. borders.Corners];
    private readonly int[]?[] sightLines = new int[borders.Corners.Count][];
    private readonly Visit[] visits = new Visit[borders.Corners.Count];
    private readonly PriorityQueue<(int Corner, int From, float Cost), float> open = new(borders.Corners.Count);
    private readonly List<int> scratch = [];

    /// <summary>
    /// Fills <paramref name="path"/> with the shortest way between two points of one region, both ends included.
    /// False when only a crack too thin to walk joins them; the path then ends as near to the goal as the search came.
    /// </summary>
    public bool TryFind(Vector2 start, Vector2 goal, int region, List<Vector2> path)
    {
        path.Clear();
        int? last = borders.IsClear(start, goal) ? Start : Search(start, goal, region);
        bool arrives = last is not null;
        last ??= NearestVisited(start, goal);
        path.Add(arrives ? goal : FarthestToward(last == Start ? start : corners[last.Value].Position, goal));
        for (int corner = last.Value; corner != Start; corner = visits[corner].From)
            path.Add(corners[corner].Position);
        path.Add(start);
        path.Reverse();
        return arrives;
    }

    private int NearestVisited(Vector2 start, Vector2 goal)
    {
        var (nearest, least) = (Start, Miss(start, 0));
        for (int i = 0; i < corners.Length; i++)
        {
            if (visits[i].Done && Miss(corners[i].Position, visits[i].Cost) is var miss && miss < least)
                (nearest, least) = (i, miss);
        }

        return nearest;

        float Miss(Vector2 from, float walked) =>
            Vector2.Distance(FarthestToward(from, goal), goal) + (walked + Vector2.Distance(from, goal)) * WorthOfAStep;
    }

    private Vector2 FarthestToward(Vector2 from, Vector2 goal) => borders.Cast(from, goal - from, out float share, out _)
        ? Vector2.Lerp(from, goal, Math.Max(0, share - 2 * Borders.Skin / Vector2.Distance(from, goal)))
        : goal;

    private int? Search(Vector2 start, Vector2 goal, int region)
    {
        open.Clear();
        visits.AsSpan().Fill(new(float.MaxValue, Start, false));
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i].Region == region && corners[i].IsGrazedFrom(start))
                Enqueue(i, Start, Vector2.Distance(start, corners[i].Position), goal);
        }

        while (open.TryDequeue(out var step, out _))
        {
            ref readonly var corner = ref corners[step.Corner];

            // Most first legs are never wanted, so each is tested only when its turn comes.
            if (visits[step.Corner].Done || (step.From == Start && !borders.IsClear(start, corner.Position)))
                continue;

            visits[step.Corner] = new(step.Cost, step.From, true);
            if (corner.IsGrazedFrom(goal) && borders.IsClear(corner.Position, goal))
                return step.Corner;

            foreach (int next in sightLines[step.Corner] ??= SeenFrom(step.Corner))
            {
                float cost = step.Cost + Vector2.Distance(corner.Position, corners[next].Position);
                if (cost >= visits[next].Cost)
                    continue;

                visits[next].Cost = cost;
                Enqueue(next, step.Corner, cost, goal);
            }
        }

        return null;
    }

    private void Enqueue(int corner, int from, float cost, Vector2 goal) =>
        open.Enqueue((corner, from, cost), cost + Vector2.Distance(corners[corner].Position, goal));

    private int[] SeenFrom(int index)
    {
        scratch.Clear();
        var corner = corners[index];
        for (int i = 0; i < corners.Length; i++)
        {
            ref readonly var other = ref corners[i];
            if (i != index && other.Region == corner.Region && corner.IsGrazedFrom(other.Position) && other.IsGrazedFrom(corner.Position)
                && borders.IsClear(corner.Position, other.Position))
                scratch.Add(i);
        }

        return [.. scratch];
    }

    private record struct Visit(float Cost, int From, bool Done);
}
