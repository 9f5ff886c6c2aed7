namespace Nightfold.Engine;

/// <summary>One kind of grass, flower or pebble, and how many of it stand in each cell of a square grid over the whole terrain.</summary>
public sealed class GrassLayer(Mesh mesh, int resolution)
{
    public Mesh Mesh { get; } = mesh;
    public Material Material { get; init; } = Material.Grass;
    public FloatRange Scale { get; init; } = (0.8f, 1.3f);
    /// <summary>Cells along one side.</summary>
    public int Resolution { get; } = resolution;
    /// <summary>Row by row, from the lowest z; each row from the lowest x.</summary>
    public byte[] Counts { get; } = new byte[resolution * resolution];

    public ref byte this[int column, int row] => ref Counts[row * Resolution + column];
}
