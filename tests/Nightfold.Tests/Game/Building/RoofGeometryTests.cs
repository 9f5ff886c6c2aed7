/*
 * Tests roof planning in three layers: finding the largest rectangle of open cells, gathering
 * neighbouring floors into a grid, and roofing a whole house. The first is compared with an
 * exhaustive search over random cells, the others with fixed layouts.
 */
using CsCheck;

namespace Nightfold.Tests;

public sealed class RoofGeometryTests : Sandbox
{
    private const int Reach = 3;

    [Fact]
    public void TheLargestRectangleAgreesWithBruteForce()
    {
        var cell = Gen.Select(Gen.Int[-Reach, Reach], Gen.Int[-Reach, Reach], (x, z) => new GridCell(x, z));
        // Up to 150 draws fall on 49 cells, so duplicates are common and the sets range from empty
        // to nearly full.
        cell.Array[0, 150].Sample(cells =>
        {
            HashSet<GridCell> open = [.. cells];
            // Lists each filled rectangle that contains cell (0, 0). Equal areas prefer the longer
            // short side, so 2 by 2 beats 4 by 1. The sort is stable, so further ties go to the
            // lowest minX, then maxX, minZ and maxZ.
            var everyFit =
                from minX in Enumerable.Range(-Reach, Reach + 1)
                from maxX in Enumerable.Range(0, Reach + 1)
                from minZ in Enumerable.Range(-Reach, Reach + 1)
                from maxZ in Enumerable.Range(0, Reach + 1)
                let block = new RoofRectangle(minX, maxX, minZ, maxZ)
                where open.Count(c => c.X >= minX && c.X <= maxX && c.Z >= minZ && c.Z <= maxZ) == block.Area
                orderby block.Area descending, Math.Min(block.WidthCells, block.DepthCells) descending
                select (RoofRectangle?)block;

            Assert.Equal(everyFit.FirstOrDefault(), RoofRectangle.TryFindLargest(open, out var found) ? found : null);
        }, iter: 1000, threads: 1);
    }

    /// <summary>
    /// The moved floor must bridge the gap between 0 and 6 m. Being 0.8 m and 10 degrees off is
    /// tolerated; half a cell, 0.25 m of height or a quarter turn is not, and then the far floor is
    /// lost too.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 0, 3), InlineData(3.8f, 0.15f, -0.8f, 10, 3)]
    [InlineData(3, 0, 1.5f, 0, 1), InlineData(3, 0.25f, 0, 0, 1), InlineData(3, 0, 0, 90, 1), InlineData(0, 0, 0, 0, 1)]
    public void AFloorJoinsTwoOthersOnlyWhenItLiesOnTheirLattice(float x, float y, float z, float yaw, int cells)
    {
        var origin = Floor(Vector3.Zero);
        Floor(new(6, 0, 0));
        Floor(new(x, y, z), yaw);
        var grid = new HouseFloorGrid();

        Assert.True(grid.Build(origin));
        Assert.Equal((cells, origin), (grid.Count, grid[default]));
        // Building from null fails and also empties the earlier result.
        Assert.Equal((false, 0), (grid.Build(null), grid.Count));

        static BuildingPiece Floor(Vector3 position, float yaw = 0) => BuildingPiece.Spawn(Recipes.Floor, position, Rotations.Yaw(yaw));
    }

    [Fact]
    public void ACornerHouseIsRoofedInTwoGoesAndTheWolfCanTell()
    {
        var roofs = new SceneObject("Roofs").Add<RoofBuildingSystem>();
        var house = new House(new HousePlan("+-+ +\n|#|  \n+ +-+\n|# #|\n+-+-+"));
        // A separate, unroofed house that must not affect the answers for the first.
        _ = new House(HousePlan.Hut, new(12, 0, 0));

        // Two strips of two cells tie here. The one along z wins, leaving Floor(1, 0) bare.
        var roof = House.Roof(house.Floor(0, 0)).Transform;
        Assert.True(Vector3.Distance(new(-1.5f, 2.8f, 0), roof.Position) + Vector3.Distance(new(1, 1.18f, 2), roof.LocalScale) < 0.001f);
        Assert.Equal((false, house.Floor(1, 0)),
            (roofs.IsHouseFullyCovered(house.Floor(0, 1)), roofs.GetRandomUncoveredFloor(house.Floor(0, 1))));

        House.Roof(house.Floor(1, 0));
        Assert.Equal((true, null), (roofs.IsHouseFullyCovered(house.Floor(0, 1)), roofs.GetRandomUncoveredFloor(house.Floor(0, 1))));
    }
}
