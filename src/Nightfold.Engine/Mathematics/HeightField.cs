namespace Nightfold.Engine;

/// <summary>
/// The shape of the ground, in world space: a square grid of heights that physics, navigation and drawing all share.
/// Each cell is two flat triangles, split from its lowest corner in x and z to its highest.
/// </summary>
public sealed class HeightField
{
    private readonly float[] heights;

    /// <param name="origin">The x and z of the corner where both are lowest.</param>
    /// <param name="heightAt">The height for a world x and z.</param>
    public HeightField(Vector2 origin, int cells, float cellSize, Func<float, float, float> heightAt)
    {
        (Origin, Cells, CellSize) = (origin, cells, cellSize);
        heights = new float[(cells + 1) * (cells + 1)];
        for (int i = 0; i < heights.Length; i++)
            heights[i] = heightAt(origin.X + i % (cells + 1) * cellSize, origin.Y + i / (cells + 1) * cellSize);
        Bounds = Bounds.Between(origin.AtHeight(heights.Min()), (origin + new Vector2(Size)).AtHeight(heights.Max()));
    }

    public Vector2 Origin { get; }
    /// <summary>Along one side.</summary>
    public int Cells { get; }
    public float CellSize { get; }
    public float Size => Cells * CellSize;
    public Bounds Bounds { get; }

    /// <summary>The height of a grid point, 0 to <see cref="Cells"/> each way.</summary>
    public float this[int column, int row] => heights[row * (Cells + 1) + column];

    /// <summary>Level ground at height 0, centred on the world's origin.</summary>
    public static HeightField Level(float size, int cells = 16) => new(new Vector2(-size / 2), cells, size / cells, (_, _) => 0);

    public Vector3 Point(int column, int row) => (Origin + new Vector2(column, row) * CellSize).AtHeight(this[column, row]);

    public bool Covers(Vector3 point) => Bounds.Contains(point.WithY(Bounds.Center.Y));

    /// <summary>Beyond the edge, the height of the edge.</summary>
    public float HeightAt(float x, float z) => Sample(x, z, out _);

    public Vector3 OnGround(Vector3 point) => point.WithY(HeightAt(point.X, point.Z));

    public Vector3 NormalAt(float x, float z)
    {
        Sample(x, z, out var rise);
        return Vector3.Normalize(new Vector3(-rise.X, CellSize, -rise.Y));
    }

    /// <summary>Degrees from level.</summary>
    public float SlopeAt(float x, float z) => Vectors.Angle(NormalAt(x, z), Vectors.Up);

    private float Sample(float x, float z, out Vector2 risePerCell)
    {
        var grid = Vector2.Clamp((new Vector2(x, z) - Origin) / CellSize, Vector2.Zero, new Vector2(Cells));
        int column = Math.Min((int)grid.X, Cells - 1), row = Math.Min((int)grid.Y, Cells - 1);
        var within = grid - new Vector2(column, row);
        float low = this[column, row], high = this[column + 1, row + 1];
        risePerCell = within.X >= within.Y
            ? new Vector2(this[column + 1, row] - low, high - this[column + 1, row])
            : new Vector2(high - this[column, row + 1], this[column, row + 1] - low);
        return low + Vector2.Dot(risePerCell, within);
    }
}
