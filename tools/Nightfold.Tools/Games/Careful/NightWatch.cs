namespace Nightfold.Tools;

/// <summary>The careful player at night: stands in the middle of the house, mends the worst wall and hammers the wolf out of the window.</summary>
public sealed class NightWatch(Pilot pilot, Diary diary, Vector3 post)
{
    /// <summary>Prices are rounded up, so mending every scratch would squander the stock.</summary>
    private const float WorthMending = 0.6f;

    private bool WolfIsInTheWindow => pilot.Wolf.CanReceiveHammerHit;

    /// <summary>Does the one thing that is most urgent. The watch is never over.</summary>
    public bool Keep()
    {
        if (WolfIsInTheWindow)
        {
            pilot.HammerWolf(BuildingPiece.activePieces.Where(piece => piece.placementType == BuildPlacementType.WallWindow)
                .MinBy(window => Vectors.FlatDistance(window.Center, pilot.Wolf.Transform.Position))!);
            diary.Note("Knocked the wolf out of the window");
            pilot.WalkTo(post);
        }
        else if (WorstWall() is { } wall)
        {
            float before = wall.Durability01;
            pilot.Unless(() => WolfIsInTheWindow, () => pilot.Repair(wall));
            diary.Note($"Mended a wall from {before:P0} to {wall.Durability01:P0}, leaving {Supplies.In(pilot.Storage)}");
        }
        else
        {
            pilot.Wait(0.1f);
        }

        return true;
    }

    private static BuildingPiece? WorstWall() => BuildingPiece.activePieces
        .Where(piece => piece.IsWall() && piece.Durability01 <= WorthMending && Scene.Require<CraftingSystem>().CanAffordRepair(piece))
        .MinBy(wall => wall.Durability01);
}
