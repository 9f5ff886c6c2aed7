namespace Nightfold.Game;

/// <summary>The kind of a building piece, which decides where it may stand.</summary>
public enum BuildPlacementType
{
    None,
    Floor,
    Wall,
    WallWindow,
    WallDoor,
    Fence,
    Stakes,
    Barricade,
    Torch,
}

public static class BuildPlacementGroups
{
    public static bool IsWall(this BuildPlacementType type) => type is >= BuildPlacementType.Wall and <= BuildPlacementType.WallDoor;

    public static bool IsFenceOrStakes(this BuildPlacementType type) => type is BuildPlacementType.Fence or BuildPlacementType.Stakes;

    /// <summary>The player turns these by hand while placing them.</summary>
    public static bool UsesManual90Rotation(this BuildPlacementType type) =>
        type is >= BuildPlacementType.Fence and <= BuildPlacementType.Barricade;

    /// <summary>These come down with the floor they stand on. A fence does not.</summary>
    public static bool IsFloorSupportedDeployable(this BuildPlacementType type) => type >= BuildPlacementType.Stakes;
}
