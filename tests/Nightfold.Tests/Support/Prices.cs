namespace Nightfold.Tests;

/// <summary>What the game asks for, summed as a player would sum it.</summary>
internal static class Prices
{
    /// <summary>The wood for the floors and the walls of the planned house: what the fold must hold before the day starts.</summary>
    public static int ShellWood =>
        4 * Recipes.Floor.costs.TotalOf(ResourceKind.Wood) + HousePlan.Cottage.Walls.Sum(wall => wall.Recipe.costs.TotalOf(ResourceKind.Wood));
}
