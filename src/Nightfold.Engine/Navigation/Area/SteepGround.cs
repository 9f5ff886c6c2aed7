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
        var staircase = Shapes.Unite(SteepRuns(terrain));
        var grown = staircase.Buffer(terrain.CellSize + NavigationWorld.AgentRadius, SharpCorners);
        var steep = TopologyPreservingSimplifier.Simplify(grown, terrain.CellSize);

        Vector2 min = terrain.Bounds.Min.XZ(), max = terrain.Bounds.Max.XZ(), margin = new(NavigationWorld.AgentRadius);
        var ground = Shapes.Rectangle(min + margin, max - margin).Difference(steep);
        var frame = Shapes.Rectangle(min - margin, max + margin);
        return Shapes.Polygons(ground).MaxBy(polygon => polygon.Area) is { } mainland ? frame.Difference(mainland) : frame;
    }

    private static IEnumerable<Geometry> SteepRuns(HeightField terrain)
    {
        for (int row = 0; row < terrain.Cells; row++)
        {
            for (int column = 0; column < terrain.Cells; column++)
            {
                int first = column;
                while (column < terrain.Cells && IsSteep(terrain, column, row))
                    column++;
                if (column > first)
                    yield return Shapes.Rectangle(terrain.Point(first, row).XZ(), terrain.Point(column, row + 1).XZ());
            }
        }
    }

    private static bool IsSteep(HeightField terrain, int column, int row)
    {
        float a = terrain[column, row], b = terrain[column + 1, row], c = terrain[column, row + 1], d = terrain[column + 1, row + 1];
        return Math.Max(new Vector2(b - a, d - b).Length(), new Vector2(d - c, c - a).Length()) > SteepestRise * terrain.CellSize;
    }
}
