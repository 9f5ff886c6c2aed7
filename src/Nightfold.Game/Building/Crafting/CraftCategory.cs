namespace Nightfold.Game;

/// <summary>The tab of the workbench panel that lists a recipe.</summary>
public enum CraftCategory
{
    Craft,
    BaseUpgrade,
}
