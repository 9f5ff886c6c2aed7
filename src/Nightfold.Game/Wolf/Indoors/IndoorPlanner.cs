namespace Nightfold.Game;

/// <summary>From the middle of the wolf's cell to the next place to go, with the wall that must be broken first if there is one.</summary>
internal readonly record struct IndoorStep(Vector3 From, Vector3 To, BuildingPiece? BlockingWall);

/// <summary>The cheapest way over the cells of a house, where a standing wall costs as much as a long detour.</summary>
internal sealed class IndoorPlanner(WolfAI wolf) : WolfFaculty(wolf)
{
    private readonly Dictionary<GridCell, (float Cost, GridCell FirstStep)> reached = [];
    private readonly PriorityQueue<GridCell, float> open = new();

    public IndoorStep? TryBuildIndoorNextStep(Vector3 goal)
    {
        var grid = House.CurrentHouse();
        if (grid.Count == 0)
            return null;

        GridCell start = FindClosestFloorKey(grid, Position), end = FindClosestFloorKey(grid, goal);
        if (start == end)
            return new(Middle(start), Ground.OnFloor(goal, grid[end]), null);

        var side = FindFirstStep(grid, start, end);
        var wall = House.FindWallAtGridEdge(start, side);
        if (wall is not null && House.IsPassable(wall))
        {
            Wolf.Collisions.IgnoreWolfCollisionWithPiece(wall);
            wall = null;
        }

        return new(Middle(start), Middle(start + side), wall);

        Vector3 Middle(GridCell cell) => Ground.OnFloor(grid[cell].Center, grid[cell]);
    }

    private static GridCell FindClosestFloorKey(HouseFloorGrid grid, Vector3 point)
    {
        var closest = new Best<GridCell>();
        foreach (var cell in grid.Cells)
            closest.OfferCost(cell, Vectors.FlatDistance(grid[cell].Center, point));
        return closest.Item;
    }

    // The cells of a house all hang together, so the search always gets there.
    private GridCell FindFirstStep(HouseFloorGrid grid, GridCell start, GridCell end)
    {
        reached.Clear();
        open.Clear();
        reached[start] = default;
        for (var cell = start; cell != end; cell = open.Dequeue())
        {
            var (soFar, firstStep) = reached[cell];
            foreach (var side in GridCell.Sides)
            {
                if (!grid.Contains(cell + side))
                    continue;

                bool walled = House.FindWallAtGridEdge(cell, side) is { } wall && !House.IsPassable(wall);
                float cost = soFar + 1 + (walled ? Config.indoorWallBreakCost : 0);
                if (reached.TryGetValue(cell + side, out var known) && known.Cost <= cost)
                    continue;

                reached[cell + side] = (cost, cell == start ? side : firstStep);
                open.Enqueue(cell + side, cost);
            }
        }

        return reached[end].FirstStep;
    }
}
