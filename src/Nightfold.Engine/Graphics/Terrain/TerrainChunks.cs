/*
 * Measures the bounds of all chunks on construction and assigns each scenery tree to the chunk
 * beneath it, but leaves the ground meshes for later. Draw skips chunks out of view, fetches a
 * missing mesh through MeshOf, then tests the trees of the remaining chunks one by one. Tree poses
 * and bounds are fixed from the start, so changed trees need a new instance, which Terrain.Flush
 * brings about. The meshes sit in a static table and outlive the instance.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Nightfold.Engine;

/// <summary>The ground cut into squares, each made into a mesh when it is first seen, with the scenery trees that stand on it.</summary>
internal sealed class TerrainChunks
{
    /// <summary>Metres along a side: large enough for few draw calls, small enough to cull and light well.</summary>
    private const float ChunkSize = 32;

    /// <summary>A scene that is loaded again shows the meshes that it showed before, which the graphics card still has.</summary>
    private static readonly ConditionalWeakTable<HeightField, ConcurrentDictionary<(Delegate Paint, int Column, int Row), Mesh>> Made = [];

    private readonly Terrain terrain;
    private readonly Chunk[] chunks;
    private readonly int cellsPerChunk;

    public TerrainChunks(Terrain terrain)
    {
        this.terrain = terrain;
        // Whole cells only, and at least one: cells of 3 metres give 10 to a chunk, cells of 40
        // metres give 1.
        cellsPerChunk = Math.Max(1, (int)(ChunkSize / Heights.CellSize));
        // Rounds up, so that leftover cells get a smaller chunk: 100 cells at 16 to a chunk make 7
        // across, the last with 4.
        int across = (Heights.Cells + cellsPerChunk - 1) / cellsPerChunk;
        chunks = [.. Enumerable.Range(0, across * across).Select(i => Measure(i % across * cellsPerChunk, i / across * cellsPerChunk))];
        foreach (var tree in terrain.Trees)
        {
            // A tree on the far edge would fall outside the grid: with 96 cells at 16 to a chunk,
            // position 1 gives 6, clamped to the last chunk, 5.
            var place = Vector2.Clamp(tree.Position * Heights.Cells / cellsPerChunk, Vector2.Zero, new(across - 1));
            Plant(tree, chunks[(int)place.Y * across + (int)place.X]);
        }
    }

    private HeightField Heights => terrain.Heights;

    public void Draw(DrawList list)
    {
        foreach (var chunk in chunks)
        {
            if (!list.View.Sees(chunk.Bounds))
                continue;

            // A shadow pass leaves out the ground and builds no mesh for it, but still draws the
            // trees.
            if (!list.ShadowsOnly)
                list.Add(chunk.Mesh ??= MeshOf(chunk), Material.Ground, Matrix4x4.Identity, Color.White, Lit(list, chunk.Bounds));

            foreach (var (tree, pose, bounds) in chunk.Trees)
            {
                float radius = bounds.Extents.Length();
                if (list.View.Sees(bounds.Center, radius) && !list.IsTooSmall(bounds.Center, radius))
                    list.AddForms(tree.Mesh, tree.FarMesh, Material.Foliage, pose, bounds.Center, Color.White, Lit(list, bounds));
            }
        }
    }

    private DrawStyle Lit(DrawList list, Bounds bounds) => new(PointLights: list.Lights.Touching(bounds, terrain.Object.Layer));

    private IEnumerable<(int Column, int Row)> CellsFrom(int firstColumn, int firstRow) =>
        from row in Enumerable.Range(firstRow, Math.Min(cellsPerChunk, Heights.Cells - firstRow))
        from column in Enumerable.Range(firstColumn, Math.Min(cellsPerChunk, Heights.Cells - firstColumn))
        select (column, row);

    private Chunk Measure(int column, int row)
    {
        // Starts from a real grid point, since an empty box at the origin would stretch the bounds
        // to there.
        var bounds = new Bounds(Heights.Point(column, row), Vector3.Zero);
        // Runs one past the last cell, because n cells have n + 1 grid points along a side.
        for (int z = row; z <= Math.Min(row + cellsPerChunk, Heights.Cells); z++)
        {
            for (int x = column; x <= Math.Min(column + cellsPerChunk, Heights.Cells); x++)
                bounds = bounds.Including(Heights.Point(x, z));
        }

        return new(column, row) { Bounds = bounds };
    }

    private void Plant(TerrainTree tree, Chunk chunk)
    {
        var pose = Matrix4x4.CreateScale(tree.Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(tree.Yaw));
        pose.Translation = terrain.PointAt(tree.Position);
        var bounds = tree.Mesh.Bounds.Transformed(pose);
        chunk.Trees.Add((tree, pose, bounds));
        // The chunk grows with its trees, or a crown reaching over its edge would vanish whenever
        // the ground below is out of view.
        chunk.Bounds = chunk.Bounds.Including(bounds);
    }

    /// <summary>
    /// The paint delegate is part of the key, so a terrain with the same heights but another
    /// delegate gets its own meshes.
    /// </summary>
    private Mesh MeshOf(Chunk chunk) =>
        Made.GetOrCreateValue(Heights).GetOrAdd((terrain.GroundColor, chunk.Column, chunk.Row), _ => Build(chunk));

    private Mesh Build(Chunk chunk)
    {
        List<Vertex> vertices = new(cellsPerChunk * cellsPerChunk * 6);
        foreach (var (column, row) in CellsFrom(chunk.Column, chunk.Row))
        {
            // Both triangles share the edge from low to high, the same split that
            // HeightField.Sample uses, so things placed by height rest on the drawn surface.
            Vector3 low = Heights.Point(column, row), high = Heights.Point(column + 1, row + 1);
            AddFacet(low, Heights.Point(column, row + 1), high);
            AddFacet(low, high, Heights.Point(column + 1, row));
        }

        return new([.. vertices]);

        // Each corner leans toward its facet's colour: facets show, but level ground does not turn into a chessboard.
        void AddFacet(params ReadOnlySpan<Vector3> corners)
        {
            // The corners come in an order that makes this normal point up.
            Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized();
            Vector3 middle = (corners[0] + corners[1] + corners[2]) / 3;
            Color facet = terrain.GroundColor(middle.X, middle.Z);
            foreach (var corner in corners)
                vertices.Add(new(corner, normal, Color.Lerp(terrain.GroundColor(corner.X, corner.Z), facet, 0.4f)));
        }
    }

    private sealed record Chunk(int Column, int Row)
    {
        public Bounds Bounds { get; set; }
        public Mesh? Mesh { get; set; }
        public List<(TerrainTree Tree, Matrix4x4 Pose, Bounds Bounds)> Trees { get; } = [];
    }
}
