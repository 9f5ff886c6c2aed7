/*
 * Searches a set of open cells for the largest full rectangle that contains cell (0, 0).
 * TryFindLargest takes the open run along row 0 from Widest, tries each span of it that includes
 * column 0, and has Deepest stretch that span along z while whole rows stay open.
 */
namespace Nightfold.Game;

/// <summary>A block of house cells, both ends included.</summary>
public readonly record struct RoofRectangle(int minX, int maxX, int minZ, int maxZ)
{
    public int WidthCells => maxX - minX + 1;
    public int DepthCells => maxZ - minZ + 1;
    public int Area => WidthCells * DepthCells;

    private int ShorterSide => Math.Min(WidthCells, DepthCells);

    /// <summary>The largest block of open cells around cell (0, 0); of two as large, the squarer one.</summary>
    public static bool TryFindLargest(HashSet<GridCell> open, out RoofRectangle best)
    {
        // The default is itself the 1 by 1 block at (0, 0), so its area is 1 even when the method
        // returns false; only the return value tells the two apart.
        best = default;
        if (!open.Contains(default))
            return false;

        // Any block around (0, 0) crosses row 0, so none can be wider than this run.
        var row = Widest(open);
        for (int minX = row.minX; minX <= 0; minX++)
        {
            for (int maxX = 0; maxX <= row.maxX; maxX++)
            {
                // For a given width nothing shallower than the deepest block can win.
                var candidate = Deepest(open, minX, maxX);
                // A 1 by 4 and a 2 by 2 block both cover 4 cells; the shorter sides 1 and 2 decide
                // for the second. On a full tie the earlier find stays.
                if (candidate.Area > best.Area || (candidate.Area == best.Area && candidate.ShorterSide > best.ShorterSide))
                    best = candidate;
            }
        }

        return true;
    }

    private static RoofRectangle Widest(HashSet<GridCell> open)
    {
        int minX = 0, maxX = 0;
        while (open.Contains(new(minX - 1, 0)))
            minX--;
        while (open.Contains(new(maxX + 1, 0)))
            maxX++;
        return new(minX, maxX, 0, 0);
    }

    private static RoofRectangle Deepest(HashSet<GridCell> open, int minX, int maxX)
    {
        int minZ = 0, maxZ = 0;
        while (IsRowOpen(open, minX, maxX, minZ - 1))
            minZ--;
        while (IsRowOpen(open, minX, maxX, maxZ + 1))
            maxZ++;
        return new(minX, maxX, minZ, maxZ);
    }

    private static bool IsRowOpen(HashSet<GridCell> open, int minX, int maxX, int z)
    {
        for (int x = minX; x <= maxX; x++)
        {
            if (!open.Contains(new(x, z)))
                return false;
        }

        return true;
    }
}
