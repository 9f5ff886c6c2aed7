namespace Nightfold.Game;

internal enum HouseEntryKind { None, OpenGap, OpenDoor, BreachedWall }

internal enum HouseEntryStage { None, ApproachOutside, CrossInside }

/// <summary>A way into the house, with a place to stand on either side of it. A gap has no piece.</summary>
internal readonly record struct Opening(HouseEntryKind Kind, BuildingPiece? Piece, Vector3 OutsidePoint, Vector3 InsidePoint);
