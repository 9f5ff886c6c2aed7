namespace Nightfold.Tools;

/// <summary>Houses as players build them: blocks, Ls and Us, with windows, doors and rooms, and defences round them.</summary>
public static class RandomHouses
{
    /// <summary>A closed house whose width and depth are each within that many cells.</summary>
    public static string Draw(RandomSource random, int maxSide, int minSide = 1)
    {
        int width = random.Range(minSide, maxSide + 1), depth = random.Range(minSide, maxSide + 1);

        // A notch in a corner makes an L; in the middle of a side, a U.
        int notchFrom = random.Range(1, width + 1), notchTo = random.Range(notchFrom, width + 1), notchDepth = random.Range(0, depth);
        bool HasFloor(int x, int z) => x >= 0 && x < width && z >= 0 && z < depth && !(x >= notchFrom && x < notchTo && z < notchDepth);

        float innerWalls = random.Pick([0, 0.3f, 0.7f]);
        char Edge(bool a, bool b, char wall) => (a != b || (a && random.Chance(innerWalls))) ? random.Pick([wall, wall, wall, 'W', 'D']) : ' ';
        char Mark(int column, int row) => (column % 2, row % 2, column / 2, row / 2) switch
        {
            (0, 0, _, _) => '+',
            (1, 0, var x, var z) => Edge(HasFloor(x, z - 1), HasFloor(x, z), '-'),
            (0, _, var x, var z) => Edge(HasFloor(x - 1, z), HasFloor(x, z), '|'),
            var (_, _, x, z) => HasFloor(x, z) ? '#' : ' ',
        };

        return string.Join('\n', Enumerable.Range(0, 2 * depth + 1)
            .Select(row => string.Concat(Enumerable.Range(0, 2 * width + 1).Select(column => Mark(column, row)))));
    }

    /// <summary>Pieces end to end, all the way round a square about the origin.</summary>
    public static List<BuildingPiece> Ring(CraftingRecipe recipe, float halfSide, float pieceLength)
    {
        int perSide = Maths.CeilToInt(2 * halfSide / pieceLength);
        return [.. Enumerable.Range(0, 4 * perSide).Select(i =>
        {
            var side = Rotations.Yaw(i / perSide * 90);
            return BuildingPiece.Spawn(recipe, side.Rotate(new((i % perSide + 0.5f) / perSide * 2 * halfSide - halfSide, 0, halfSide)), side);
        })];
    }

    /// <summary>Sets a barricade on the ground before a wall.</summary>
    public static BuildingPiece Barricade(BuildingPiece wall, float distance = 1) =>
        BuildingPiece.Spawn(Recipes.Barricade, (wall.Center + wall.Transform.Forward * distance).Flat(), wall.Transform.Rotation);
}
