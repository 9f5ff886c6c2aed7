namespace Nightfold.Game;

/// <summary>Where a piece would stand, on what, and in which wall socket.</summary>
internal readonly record struct Placement(
    Vector3 Position, Quaternion Rotation, Transform? Support = null, BuildingWallSocket? Socket = null);
