namespace Nightfold.Content;

/// <summary>
/// The measures of the house, in metres. Each model's origin is the middle of its foot. A wall runs along X, stands on the edge
/// of a floor's top and has its outside toward +Z.
/// </summary>
public static class HouseSizes
{
    public const float Cell = 3;
    public const float FloorThickness = 0.2f;
    public const float WallHeight = 2.6f;
    public const float WallThickness = 0.24f;

    public const float WindowWidth = 1.4f;
    public const float WindowSill = 0.85f;
    public const float DoorWidth = 1.3f;
    /// <summary>The top of both the window and the doorway.</summary>
    public const float OpeningTop = 2.15f;

    /// <summary>From the middle of a one-cell roof to its edge.</summary>
    public const float RoofReach = 1.7f;
    public const float RoofHeight = 1.1f;
}
