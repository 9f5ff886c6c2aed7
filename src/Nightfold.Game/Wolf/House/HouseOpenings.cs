namespace Nightfold.Game;

/// <summary>The ways from off the floor onto the floor of the hero's house.</summary>
internal sealed class HouseOpenings(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float GapSampleRadius = 2.5f;

    /// <summary>Metres of path that an open door is preferred by, so that the wolf never dithers between it and a breach.</summary>
    private const float DoorBonus = 0.15f;

    private const float ShunTime = 20, ShunRadius = 1.5f;

    private readonly NavigationPath path = new();
    private Vector3 shunnedPoint;
    private Cooldown shunning;

    public bool TryStartBestExistingOpenPassage()
    {
        var nearest = new Best<Opening>();
        foreach (var wall in House.Walls)
        {
            if (TryGetPassage(wall, out var passage)
                && Navigation.TrySample(passage.OutsidePoint, Config.openPassageSampleRadius, out var spot)
                && Navigation.FindPath(Position, spot, path))
                nearest.OfferCost(passage, path.Length - (passage.Kind == HouseEntryKind.OpenDoor ? DoorBonus : 0));
        }

        if (!nearest.Found)
            return false;

        Wolf.Entry.StartPieceHouseEntry(nearest.Item);
        Wolf.Log($"Committed open passage -> {nearest.Item.Kind} / {nearest.Item.Piece!.Object.Name}");
        return true;
    }

    /// <summary>The way through an open door or a breach, if it leads into the hero's house.</summary>
    public bool TryGetPassage(BuildingPiece piece, out Opening passage)
    {
        passage = default;
        if (!piece.IsWall() || !House.IsPassable(piece) || !Wolf.Walls.TryGetOuterSides(piece, out var inside, out var outside)
            || !House.CurrentHouse().Holds(Ground.FloorUnder(inside)))
            return false;

        float breachOffset = Math.Max(0.45f, Config.wallSideProbeDistance * 0.65f);
        var (kind, outsideOffset, insideOffset) = piece.IsOpenDoor()
            ? (HouseEntryKind.OpenDoor, Config.doorOutsideOffset, Config.doorInsideOffset)
            : (HouseEntryKind.BreachedWall, breachOffset, breachOffset);
        Vector3 center = piece.Center, outward = FirstDirection(outside - inside);
        passage = new(kind, piece, Navigation.OnSurface(center + outward * outsideOffset), Ground.OnFloor(center - outward * insideOffset));
        return !IsShunned(passage);
    }

    public bool TryFindOpenFloorGap(out Opening gap)
    {
        foreach (var (midpoint, outward) in House.FindOpenContourPassages())
        {
            Vector3 inner = midpoint - outward * Config.openGapStepDistance, outer = midpoint + outward * Config.openGapStepDistance;
            if (!Ground.IsPointOverHouseFloor(inner) || Ground.IsPointOverHouseFloor(outer)
                || !Navigation.TrySample(outer, GapSampleRadius, out outer))
                continue;

            // The crossing is walked by hand, and walkable ground nearest to a cluttered inside may lie outside, or behind a wall.
            gap = new(HouseEntryKind.OpenGap, null, outer, Ground.OnFloor(inner));
            if (IsStillOpen(gap) && !IsShunned(gap))
                return true;
        }

        gap = default;
        return false;
    }

    public bool IsStillOpen(Opening opening) => opening switch
    {
        { Kind: HouseEntryKind.OpenGap } => Ground.IsPointOverHouseFloor(opening.InsidePoint)
            && !Ground.IsPointOverHouseFloor(opening.OutsidePoint)
            && !House.HasClosedWallAtContourEdge((opening.InsidePoint + opening.OutsidePoint) / 2),
        { Kind: HouseEntryKind.OpenDoor, Piece: { IsRunning: true } door } => door.IsOpenDoor(),
        { Kind: HouseEntryKind.BreachedWall, Piece: { IsRunning: true } wall } => House.IsBreached(wall),
        _ => false,
    };

    /// <summary>Leaves an opening that could not be got at alone for a while, so that the siege goes on elsewhere.</summary>
    public void Shun(Opening opening)
    {
        shunnedPoint = opening.InsidePoint;
        shunning.Start(ShunTime);
    }

    private bool IsShunned(Opening opening) => !shunning.IsDue && Vectors.FlatDistance(opening.InsidePoint, shunnedPoint) < ShunRadius;
}
