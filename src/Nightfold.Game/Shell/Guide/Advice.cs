namespace Nightfold.Game;

/// <summary>What a newcomer might best do next.</summary>
public enum Advice
{
    None,

    // In the forest.
    FindTrees, Fell, TakeCart, Gather, FillCart, FillCartWithBranches, FillCartForRepairs, GoHomeToBuild, GoHome, HurryHome,
    SwatRabbits, StopThief,

    // In the base by day.
    CraftFloors, CraftWalls, LeaveWorkbench, PlaceFloors, PlaceWalls, RaiseRoof, FetchMore, StockUp, Fortify, TooLate, AwaitNight,

    // From dusk to dawn.
    Shelter, HoldOut, Listen, NoRoof, Repair, Strike, Run,
}
