namespace Nightfold.Content;

/// <summary>
/// A house drawn as text, seen from above with +Z up the page. <c>#</c> is a floor; on the edges around it <c>-</c> and <c>|</c>
/// are walls, <c>W</c> a window and <c>D</c> a door. Cell (0, 0) is the bottom left one.
/// </summary>
public sealed class HousePlan
{
    /// <summary>Two cells by two, with the door toward the gate and a window to the east.</summary>
    public static readonly HousePlan Cottage = new("""
        +-+-+
        |# #W
        + + +
        |# #|
        +D+-+
        """);

    public static readonly HousePlan Hut = new("""
        +-+
        |#W
        +D+
        """);

    private readonly List<GridCell> cells = [];
    private readonly List<(GridCell, GridCell, CraftingRecipe)> walls = [];
    private readonly Vector3 middle;

    public HousePlan(string drawing)
    {
        string[] rows = [.. drawing.ReplaceLineEndings("\n").Split('\n').Reverse()];
        for (int z = 0; z < rows.Length / 2; z++)
            cells.AddRange(Enumerable.Range(0, rows[2 * z + 1].Length / 2).Select(x => new GridCell(x, z))
                .Where(cell => At(cell, default) == '#'));

        foreach (var (index, cell) in cells.Index())
        {
            foreach (var side in GridCell.Sides)
            {
                bool isListed = cells.Take(index).Contains(cell + side);
                if (!isListed && RecipeFor(At(cell, side)) is { } recipe)
                    walls.Add((cell, side, recipe));
            }
        }

        middle = new Vector3(cells.Max(cell => cell.X), 0, cells.Max(cell => cell.Z)) / 2;

        char At(GridCell cell, GridCell side) => rows[2 * cell.Z + 1 + side.Z].ElementAtOrDefault(2 * cell.X + 1 + side.X);
    }

    public IReadOnlyList<GridCell> Cells => cells;
    public IReadOnlyList<(GridCell Cell, GridCell Side, CraftingRecipe Recipe)> Walls => walls;

    /// <summary>From the middle of the house to the middle of a cell, on the ground.</summary>
    public Vector3 OffsetOf(GridCell cell) => (new Vector3(cell.X, 0, cell.Z) - middle) * HouseSizes.Cell;

    private static CraftingRecipe? RecipeFor(char mark) => mark switch
    {
        '-' or '|' => Recipes.Wall,
        'W' => Recipes.Window,
        'D' => Recipes.Door,
        _ => null,
    };
}
