namespace Nightfold.Game;

/// <summary>So many pieces of one resource kind. A cost of nothing, or less, is ignored everywhere.</summary>
public readonly record struct CraftResourceCost(int resourceID, int amount = 1);
