using System.Runtime.InteropServices;

namespace Nightfold.Engine;

/// <summary>The grass around the camera. Each patch is sown when it first comes into range, and always in the same way.</summary>
internal sealed class Meadow(Terrain terrain)
{
    private const float PatchSize = 8;
    /// <summary>The outer share of the grass distance, over which tufts sink into the ground instead of popping.</summary>
    private const float FadeShare = 0.3f;
    /// <summary>Steps of it spread the tufts' ranks evenly, whatever their number.</summary>
    private const float Golden = 0.618034f;

    private readonly Dictionary<(int X, int Z), Patch> patches = [];

    public void Draw(DrawList list)
    {
        if (terrain.GrassLayers.Count == 0)
            return;

        float reach = list.Quality.GrassDistance;
        Vector2 eye = list.View.Eye.XZ() - terrain.Heights.Origin;
        Vector2 first = (eye - new Vector2(reach)) / PatchSize, last = (eye + new Vector2(reach)) / PatchSize;
        for (int z = Math.Max(0, (int)first.Y); z <= last.Y; z++)
        {
            for (int x = Math.Max(0, (int)first.X); x <= last.X; x++)
            {
                var patch = CollectionsMarshal.GetValueRefOrAddDefault(patches, (x, z), out _) ??= Sow(x, z);
                if (list.View.DistanceTo(patch.Bounds) < reach && list.View.Sees(patch.Bounds))
                    Draw(list, patch, reach);
            }
        }
    }

    private void Draw(DrawList list, Patch patch, float reach)
    {
        var style = new DrawStyle(PointLights: list.Lights.Touching(patch.Bounds, terrain.Object.Layer));
        float thinning = list.Quality.GrassThinning;
        foreach (var (layer, position, facing, shade, rank) in patch.Tufts)
        {
            // Where the grass is thinned, each tuft has a reach of its own, and sinks at the end of it like the last of them.
            float own = reach * (1 - thinning * rank), grown = MathF.Min(1, (1 - Vector3.Distance(position, list.View.Eye) / own) / FadeShare);
            if (grown < 0.15f || !list.View.Sees(position, 1))
                continue;

            Vector2 turn = facing * grown;
            var pose = new Matrix4x4(turn.Y, 0, -turn.X, 0, 0, turn.Length(), 0, 0, turn.X, 0, turn.Y, 0, position.X, position.Y, position.Z, 1);
            list.Add(layer.Mesh, layer.Material, pose, Color.White * shade, style);
        }
    }

    private Patch Sow(int x, int z)
    {
        var rng = new RandomSource(x * 7919 + z);
        var corner = new Vector2(x, z) * PatchSize;
        var bounds = new Bounds(terrain.PointAt(corner / terrain.Heights.Size), Vector3.Zero);
        List<Tuft> tufts = [];
        foreach (var layer in terrain.GrassLayers)
        {
            // A cell belongs to the patch that holds its lowest corner.
            float cellSize = terrain.Heights.Size / layer.Resolution;
            int CellAt(float metres) => Math.Min(layer.Resolution, Maths.CeilToInt(metres / cellSize));
            for (int row = CellAt(corner.Y); row < CellAt(corner.Y + PatchSize); row++)
            {
                for (int column = CellAt(corner.X); column < CellAt(corner.X + PatchSize); column++)
                {
                    for (int i = 0; i < layer[column, row]; i++)
                    {
                        Vector3 position = terrain.PointAt(new Vector2(column + rng.Value, row + rng.Value) / layer.Resolution);
                        tufts.Add(new(layer, position, rng.Heading.XZ() * layer.Scale.Draw(rng), rng.Range(0.92f, 1.06f), tufts.Count * Golden % 1));
                        bounds = bounds.Including(position);
                    }
                }
            }
        }

        return new(bounds.Grown(1), [.. tufts]);
    }

    /// <param name="Facing">Its forward axis on the ground, as long as its scale.</param>
    /// <param name="Rank">From 0 to 1: where the grass is thinned, the highest are left out nearest the eye.</param>
    private readonly record struct Tuft(GrassLayer Layer, Vector3 Position, Vector2 Facing, float Shade, float Rank);

    private sealed record Patch(Bounds Bounds, Tuft[] Tufts);
}
