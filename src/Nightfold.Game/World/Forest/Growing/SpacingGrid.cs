namespace Nightfold.Game;

/// <summary>The places taken so far and the room that each one claims, hashed by cell so that a test looks only at its neighbours.</summary>
internal sealed class SpacingGrid(float cellSize)
{
    private readonly Dictionary<long, List<SpawnPoint>> cells = [];
    private float widestSpacing;

    public void Add(Vector3 position, float spacing)
    {
        long key = GetGridKey(Cell(position.X), Cell(position.Z));
        if (!cells.TryGetValue(key, out var points))
            cells[key] = points = [];
        points.Add(new SpawnPoint(position, spacing));
        widestSpacing = MathF.Max(widestSpacing, spacing);
    }

    /// <summary>Two things keep the wider of their two spacings, whichever came first.</summary>
    public bool IsFree(Vector3 position, float spacing)
    {
        float reach = MathF.Max(spacing, widestSpacing);
        for (int x = Cell(position.X - reach); x <= Cell(position.X + reach); x++)
        {
            for (int z = Cell(position.Z - reach); z <= Cell(position.Z + reach); z++)
            {
                if (cells.TryGetValue(GetGridKey(x, z), out var points) && Crowds(points, position, spacing))
                    return false;
            }
        }

        return true;
    }

    private static long GetGridKey(int x, int z) => (long)x << 32 | (uint)z;

    private static bool Crowds(List<SpawnPoint> points, Vector3 position, float spacing)
    {
        foreach (var point in points)
        {
            if (Vectors.FlatDistance(point.Position, position) < MathF.Max(spacing, point.Spacing))
                return true;
        }

        return false;
    }

    private int Cell(float coordinate) => Maths.FloorToInt(coordinate / cellSize);

    private readonly record struct SpawnPoint(Vector3 Position, float Spacing);
}
