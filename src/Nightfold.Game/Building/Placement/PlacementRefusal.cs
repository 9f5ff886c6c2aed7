namespace Nightfold.Game;

/// <summary>Why the ghost is red.</summary>
public enum PlacementRefusal
{
    None,
    /// <summary>The view meets nothing near enough to stand a piece on.</summary>
    OutOfReach,
    NotOnFloorEdge,
    EdgeTaken,
    /// <summary>Every floor after the first joins another edge to edge.</summary>
    MustJoinFloor,
    GroundOnly,
    /// <summary>What is aimed at cannot carry the piece, as a wall cannot carry a fence.</summary>
    CannotStandThere,
    TorchInOpening,
    OutsideFold,
    NearFence,
    InTheWay,
    /// <summary>A wall between two floors of a house whose outside still has a free edge: it would leave a newcomer one wall short.</summary>
    OutsideFirst,
}
