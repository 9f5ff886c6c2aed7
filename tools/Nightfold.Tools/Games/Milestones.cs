namespace Nightfold.Tools;

/// <summary>How far a game got: when the first load was in store, and whether a house stood closed and roofed at nightfall.</summary>
public sealed class Milestones
{
    private float? handedOver;
    private int stockAtStart;
    private bool nightfallSeen;

    /// <summary>Seconds from the hero's first step in the forest to the first load in store.</summary>
    public float? FirstLoad { get; private set; }

    public bool HouseAtNightfall { get; private set; }

    public void Check()
    {
        if (Loader.ActiveIndex != SceneIndex.GameplaySceneIndex || Scene.Find<StorageInventory>() is not { } storage)
            return;

        if (handedOver is null && Scene.Find<OpeningHandover>() is null)
            (handedOver, stockAtStart) = (Time.Now, storage.GetUsedCapacity());
        if (FirstLoad is null && handedOver is { } start && storage.GetUsedCapacity() > stockAtStart)
            FirstLoad = Time.Now - start;

        if (!nightfallSeen && DayNightTime.Instance is { IsGameplayNight: true })
            (nightfallSeen, HouseAtNightfall) = (true, IsHouseClosedAndRoofed());
    }

    /// <summary>Some house whose every floor is roofed and whose every outer edge has a wall.</summary>
    public static bool IsHouseClosedAndRoofed()
    {
        var grid = new HouseFloorGrid();
        foreach (var floor in BuildingPiece.activePieces.Where(piece => piece.IsFloor()))
        {
            if (!grid.Build(floor) || grid.Floors.Any(laid => !laid.IsRoofCovered))
                continue;

            if (grid.Cells.All(cell => GridCell.Sides.ToArray().All(side => grid.Contains(cell + side)
                || BuildingPiece.activePieces.Any(wall => wall.IsWall() && grid.IsAtEdge(wall, grid.EdgeMidpoint(cell, side), 0.45f)))))
                return true;
        }

        return false;
    }
}
