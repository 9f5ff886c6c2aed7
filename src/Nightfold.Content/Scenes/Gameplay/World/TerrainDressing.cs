/*
 * Holds grass counts and stone poses, and turns them to and from one Brotli-compressed stream.
 * Write and Read mirror each other: the raw counts of each layer in the order of Grass, then the
 * number of stones, then eight floats a stone. The embedded copy is read once, on first use of
 * Saved, and that instance is shared from then on.
 */
using System.IO.Compression;

namespace Nightfold.Content;

/// <summary>Where the level's grass grows and its small stones lie. The terrain commands write it; the game only reads it.</summary>
public sealed class TerrainDressing
{
    public const string FileName = "Dressing.bin";

    /// <summary>
    /// Part of the file's layout: the stream stores no resolution, so changing this calls for a
    /// newly written file.
    /// </summary>
    private const int GrassResolution = 320;

    private static readonly Lazy<TerrainDressing> Shipped = new(() =>
    {
        using var file = typeof(TerrainDressing).Assembly.GetManifestResourceStream(FileName)!;
        return Read(file);
    });

    /// <summary>Shared by every scene: never paint on it.</summary>
    public static TerrainDressing Saved => Shipped.Value;

    public static Template Stone { get; } = Plants.Pebbles.AsTemplate();

    public GrassLayer[] Grass { get; } =
    [
        .. from plant in new[] { Plants.Tuft, Plants.TallGrass, Plants.Daisies, Plants.Poppies, Plants.Cornflowers, Plants.Fern }
           select new GrassLayer(plant.Mesh, GrassResolution),
        new GrassLayer(Plants.Toadstools.Mesh, GrassResolution) { Material = Material.Ground },
    ];

    public List<(Vector3 Position, Quaternion Rotation, float Scale)> Stones { get; } = [];

    public static TerrainDressing Read(Stream file)
    {
        var dressing = new TerrainDressing();
        using var reader = new BinaryReader(new BrotliStream(file, CompressionMode.Decompress));
        // Nothing in the stream marks where a layer begins. Adding, removing or reordering layers
        // makes old data land in the wrong plant, and a stream that ends early makes ReadExactly
        // throw.
        foreach (var layer in dressing.Grass)
            reader.BaseStream.ReadExactly(layer.Counts);
        for (int stones = reader.ReadInt32(); stones > 0; stones--)
            dressing.Stones.Add((new(Next(), Next(), Next()), new(Next(), Next(), Next(), Next()), Next()));
        // Disposing the reader also closes the Brotli stream and the caller's file.
        return dressing;

        float Next() => reader.ReadSingle();
    }

    public void Write(Stream file)
    {
        using var writer = new BinaryWriter(new BrotliStream(file, CompressionLevel.SmallestSize));
        foreach (var layer in Grass)
            writer.Write(layer.Counts);
        writer.Write(Stones.Count);
        foreach (var (at, turn, scale) in Stones)
            Array.ForEach([at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z, turn.W, scale], writer.Write);
    }

    public void AddStonesTo(SceneObject parent)
    {
        foreach (var (position, rotation, scale) in Stones)
            Stone.Spawn(position, rotation, parent.Transform, stone => stone.Transform.LocalScale = new Vector3(scale));
    }
}
