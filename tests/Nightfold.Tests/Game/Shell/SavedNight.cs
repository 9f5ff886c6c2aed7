namespace Nightfold.Tests;

/// <summary>What the checkpoint tests share: a base worth saving, and a description of it that owes nothing to the save code.</summary>
internal static class SavedNight
{
    public const string FileName = NightCheckpointSaveManager.SaveFileName;

    /// <summary>A roofed hut with an open door, a damaged wall, a torch that comes before its wall, and something in every store.</summary>
    public static void Furnish(Pilot pilot)
    {
        var early = BuildingPiece.Spawn(Recipes.Fence, new(9, 0, 0), Quaternion.Identity);
        var house = new House(HousePlan.Hut, roofed: true);
        early.Object.Destroy();
        pilot.Step();
        House.HangTorch(house.WindowWall, along: 1.1f);
        BuildingPiece.Spawn(Recipes.Stakes, new(-8, 0, 3), Rotations.Yaw(90));
        house.DoorWall.Door!.SetOpenInstant(true);
        house.WindowWall.SetDurabilityPercent(0.6f);
        pilot.Give(Recipes.Barricade, 2);
        pilot.Give(Recipes.Wall);
        pilot.Stock(31, 7, 2, 12);
        pilot.Cart.LoadSaveResources([5, 0, 1, 3]);
    }

    public static void AwaitNightfall(Pilot pilot)
    {
        DayNightTime.Instance!.SetTime(21.998f);
        DayNightTime.Instance.ResumeTime();
        pilot.Until(() => DayNightTime.IsNight, 1);
    }

    /// <summary>The base and the stores. Where the hero stands is for each test to say, since a replay moves it.</summary>
    public static string Describe(Pilot pilot) => string.Join('\n',
    [
        .. BuildingPiece.activePieces.Select(piece => $"{Name(piece)} {piece.currentDurability:F2} on {Name(piece.SupportPiece)} "
            + $"open:{piece.Door?.IsOpen} roofed:{piece.IsRoofCovered}").Order(),
        .. Scene.FindAll<RoofPiece>().Select(roof => $"roof {Pose(roof.Transform)} {roof.Transform.LocalScale:F2} "
            + $"over {string.Join(',', roof.CoveredFloors.Select(Name))} for {string.Join(',', roof.ExportPaidCosts())}").Order(),
        .. Scene.FindAll<BuildingWallSocket>().Select(socket => $"socket {Pose(socket.Transform)} {socket.IsOccupied}").Order(),
        string.Join(',', Scene.Require<BuildingMiniInventory>().ExportSaveItems()),
        string.Join(',', [.. pilot.Cart.resources, .. pilot.Storage.resources]),
    ]);

    /// <summary>The same base when its night is played again, which shuts every door.</summary>
    public static string Replayed(string atNightfall) => atNightfall.Replace("open:True", "open:False");

    private static string Name(BuildingPiece? piece) => piece is null ? "nothing" : $"{piece.recipeID} {Pose(piece.Transform)}";

    private static string Pose(Transform place) => $"{Rounded(place.Position)}{Rounded(place.Forward)}";

    // Adding zero turns -0 into 0.
    private static Vector3 Rounded(Vector3 vector) => Vector3.Round(vector * 23) + Vector3.Zero;
}
