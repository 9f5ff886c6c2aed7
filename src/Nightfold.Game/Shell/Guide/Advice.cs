namespace Nightfold.Game;

/// <summary>What a newcomer might best do next.</summary>
public enum Advice
{
    None,

    // In the forest.
    FindTrees, Fell, TakeCart, Gather, FillCart, GoHome, HurryHome,

    // In the base by day.
    Craft, PlaceFloor, PlaceWalls, RaiseRoof, FetchMore, StockUp, Fortify,

    // From dusk to dawn.
    Shelter, HoldOut, Repair, Strike, Run,
}
