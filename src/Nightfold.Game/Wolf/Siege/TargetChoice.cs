/*
 * Chooses which wall or barricade the wolf goes for next. ChooseBuildingTarget gathers the active
 * pieces that are worth attacking and near enough to the house centre, then leaves the pick to a
 * weighted draw or to a full scoring. Both rest on the configured weight of each kind of piece;
 * the scoring adds distance, breaches, wear and fences in the way. The candidates list is refilled
 * on each call, and the two pickers need it to hold at least one piece.
 */
namespace Nightfold.Game;

/// <summary>Picks the piece to attack: on a whim, or the cleverer the wolf the more often by weighing them up.</summary>
internal sealed class TargetChoice(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float BreachScore = 7, NearnessScore = 8;

    private readonly List<BuildingPiece> candidates = [];

    public BuildingPiece? ChooseBuildingTarget()
    {
        var center = House.GetHouseCenter();
        candidates.Clear();
        foreach (var piece in BuildingPiece.activePieces)
        {
            if (IsWorthAttacking(piece) && Vectors.FlatDistance(piece.Center, center) <= Config.buildingSearchRadius)
                candidates.Add(piece);
        }

        if (candidates.Count == 0)
            return null;

        // Intelligence 0 gives the scoring a chance of 0.15, 0.5 gives 0.525 and 1 gives 0.9, so
        // even the cleverest wolf sometimes draws at random.
        return Rng.Value > Maths.Lerp(0.15f, 0.9f, Scaled.EffectiveTargetIntelligence) ? WeightedRandomTarget() : BestTarget();
    }

    /// <summary>Below half its strength a wall grows ever more tempting, with a jump when it is nearly through.</summary>
    private static float GetWeakWallPriorityBonus(BuildingPiece piece)
    {
        float left = piece.IsWall() ? piece.Durability01 : 1;
        // A wall at 0.35 gets 1.5. At 0.2 the first term reaches 3 and the step adds 2, making 5.
        return 3 * Maths.InverseLerp(0.5f, 0.2f, left) + (left <= 0.2f ? 2 + 3 * Maths.InverseLerp(0.2f, 0, left) : 0);
    }

    // What stands indoors is out of reach, and what is beaten already counts only as a way in.
    private bool IsWorthAttacking(BuildingPiece piece) =>
        piece.IsBarricade() ? !House.IsBreached(piece) && !Ground.IsPointOverHouseFloor(piece.Transform.Position)
        : piece.IsWall() && (House.IsPassable(piece) ? Wolf.Openings.TryGetPassage(piece, out _) : !Wolf.Walls.IsInnerWall(piece));

    private BuildingPiece WeightedRandomTarget()
    {
        Span<float> weights = stackalloc float[candidates.Count];
        // The floor of 0.01 keeps a piece in the draw even where its configured weight is zero.
        for (int i = 0; i < weights.Length; i++)
            weights[i] = Math.Max(0.01f, GetTargetWeight(candidates[i]));
        return candidates[Rng.Weighted(weights)];
    }

    private BuildingPiece BestTarget()
    {
        float intelligence = Scaled.EffectiveTargetIntelligence;
        var best = new Best<BuildingPiece>();
        foreach (var piece in candidates)
        {
            float whim = Rng.Range(0, Maths.Lerp(2.2f, 0.35f, intelligence));
            // Nearness is worth 8 points within a metre and 2 at four metres; the lower bound of 1
            // also avoids dividing by zero.
            float plain = NearnessScore / Math.Max(1, DistanceTo(piece.Center)) + GetTargetWeight(piece);
            float insight = GetWeakWallPriorityBonus(piece) - GetPathObstaclePenaltyForTarget(piece);
            // Wear and fences count in proportion to intelligence, so at 0 they change nothing,
            // while the random whim, up to 2.2 there, weighs most.
            best.OfferScore(piece, whim + plain + (House.IsBreached(piece) ? BreachScore : 0) + insight * intelligence);
        }

        return best.Item!;
    }

    private float GetTargetWeight(BuildingPiece piece) => piece.placementType switch
    {
        BuildPlacementType.Wall => Config.wallWeight,
        BuildPlacementType.WallWindow => Config.windowWeight,
        BuildPlacementType.WallDoor => piece.IsOpenDoor() ? Config.openDoorWeight : Config.closedDoorWeight,
        _ => Config.barricadeWeight,
    };

    private float GetPathObstaclePenaltyForTarget(BuildingPiece piece) =>
        Config.breakFenceAndStakesOnPath && piece.IsWall() ? Wolf.Obstacles.PenaltyToward(Wolf.Walls.GetAttackPoint(piece)) : 0;
}
