using System.Runtime.CompilerServices;
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Simplify;

namespace Nightfold.Engine;

/// <summary>What the terrain itself takes from the walkable area: its steep cells, the plateaus behind them and all beyond its rim.</summary>
internal static class SteepGround
{
    private static readonly BufferParameters SharpCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };
    private static readonly float SteepestRise = MathF.Tan(float.DegreesToRadians(NavigationWorld.MaxSlope));

    // A terrain never changes, and is shared by every load of its scene.
    private static readonly ConditionalWeakTable<HeightField, Geometry> Known = [];

    public static Geometry Of(HeightField terrain) => Known.GetValue(terrain, Survey);

    private static Geometry Survey(HeightField terrain)
    {
        // Smoothing the cells' staircase shaves up to a cell off it, so it is grown by that much more.
        var staircase = Shapes.Unite(BarredRuns(terrain));
        var grown = staircase.Buffer(terrain.CellSize + NavigationWorld.AgentRadius, SharpCorners);
        var steep = TopologyPreservingSimplifier.Simplify(grown, terrain.CellSize);

        Vector2 min = terrain.Bounds.Min.XZ(), max = terrain.Bounds.Max.XZ(), margin = new(NavigationWorld.AgentRadius);
        var ground = Shapes.Rectangle(min + margin, max - margin).Difference(steep);
        var frame = Shapes.Rectangle(min - margin, max + margin);
        return Shapes.Polygons(ground).MaxBy(polygon => polygon.Area) is { } mainland ? frame.Difference(mainland) : frame;
    }

    // All that is cut off counts as steep: one plain ring of hills is far quicker to unite and grow than a thousand ragged slopes.
    private static IEnumerable<Geometry> BarredRuns(HeightField terrain)
    {
        var mainland = LargestGentlePatch(terrain);
        for (int row = 0; row < terrain.Cells; row++)
        {
            for (int column = 0; column < terrain.Cells; column++)
            {
                int first = column;
                while (column < terrain.Cells && !mainland.Contains((column, row)))
                    column++;
                if (column > first)
                    yield return Shapes.Rectangle(terrain.Point(first, row).XZ(), terrain.Point(column, row + 1).XZ());
            }
        }
    }

    private static HashSet<(int Column, int Row)> LargestGentlePatch(HeightField terrain)
    {
        var sides = Enumerable.Range(0, terrain.Cells);
        HashSet<(int Column, int Row)> unvisited = [.. from row in sides from column in sides where !IsSteep(terrain, column, row) select (column, row)];
        List<(int Column, int Row)> largest = [];
        foreach (var seed in unvisited.ToArray().Where(unvisited.Remove))
        {
            List<(int Column, int Row)> patch = [seed];
            for (int i = 0; i < patch.Count; i++)
            {
                var (column, row) = patch[i];
                foreach (var next in (ReadOnlySpan<(int, int)>)[(column - 1, row), (column + 1, row), (column, row - 1), (column, row + 1)])
                {
                    if (unvisited.Remove(next))
                        patch.Add(next);
                }
            }

            if (patch.Count > largest.Count)
                largest = patch;
        }

        return [.. largest];
    }

    private static bool IsSteep(HeightField terrain, int column, int row)
    {
        float a = terrain[column, row], b = terrain[column + 1, row], c = terrain[column, row + 1], d = terrain[column + 1, row + 1];
        return Math.Max(new Vector2(b - a, d - b).Length(), new Vector2(d - c, c - a).Length()) > SteepestRise * terrain.CellSize;
    }
}
