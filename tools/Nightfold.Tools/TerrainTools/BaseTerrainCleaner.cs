/*
 * Zeroes the grass cells and drops the trees of a terrain that lie under a box collider grown by a
 * margin. Both fields must be set before ClearBuildingZone is called, otherwise it logs a warning
 * and changes nothing. The box is turned into shares of the terrain once, and those shares then
 * serve grass layers of any resolution as well as the trees.
 */
namespace Nightfold.Tools;

/// <summary>Takes the grass and the scenery trees out of the building zone and a margin round it.</summary>
public sealed class BaseTerrainCleaner : Component
{
    public Terrain? terrain;
    public BoxCollider? buildingZone;
    public float padding = 1;

    public void SetBuildingZone(BoxCollider? zone) => buildingZone = zone;

    public void SetTerrain(Terrain? newTerrain) => terrain = newTerrain;

    public void ClearBuildingZone()
    {
        if (!terrain.IsAlive() || !buildingZone.IsAlive())
        {
            Log.Warning("BaseTerrainCleaner: Terrain или BuildingZone не назначен.");
            return;
        }

        // In shares of the terrain, as both grass and trees are placed.
        var area = buildingZone.Bounds.Grown(padding);
        Vector2 from = (area.Min.XZ() - terrain.Heights.Origin) / terrain.Heights.Size;
        Vector2 to = (area.Max.XZ() - terrain.Heights.Origin) / terrain.Heights.Size;
        foreach (var layer in terrain.GrassLayers)
            ClearTerrainDetails(layer, from * layer.Resolution, to * layer.Resolution);
        // Clamping leaves a position unchanged only if it lies within the rectangle, so the trees
        // that it moves are the ones kept. A tree exactly on the edge goes.
        terrain.Trees = [.. terrain.Trees.Where(tree => tree.Position != Vector2.Clamp(tree.Position, from, to))];
        terrain.Flush();
    }

    private static void ClearTerrainDetails(GrassLayer layer, Vector2 from, Vector2 to)
    {
        // Cells covered only in part are cleared too: from 3.2 to 7.5 takes rows 3 to 7. The
        // bounds keep a zone that overhangs the terrain within the layer.
        for (int row = Math.Max(0, Maths.FloorToInt(from.Y)); row < MathF.Min(to.Y, layer.Resolution); row++)
        {
            for (int column = Math.Max(0, Maths.FloorToInt(from.X)); column < MathF.Min(to.X, layer.Resolution); column++)
                layer[column, row] = 0;
        }
    }
}
