namespace Nightfold.Game;

/// <summary>Decides which of the things along the player's line of sight a piece is aimed at.</summary>
internal sealed class PlacementAim(BuildingSystem settings, BuildPlacementType type)
{
    /// <summary>
    /// Metres behind the face of the first solid thing along the ray that still count as in sight: a wall's socket and an opening's
    /// refused area fill the place where their piece stands, so they reach a little way into it.
    /// </summary>
    private const float Depth = 0.35f;

    private readonly RayHit[] hits = new RayHit[64];
    private readonly NearMiss nearMiss = new(settings);

    /// <param name="openingBlocked">The ray passes a door or window, where no torch may hang.</param>
    public bool TryGetHit(Ray ray, out RayHit hit, out bool openingBlocked)
    {
        var mask = type.IsWall() ? settings.placementRayMask | settings.wallSocketMask : settings.placementRayMask;
        var along = InSight(hits.AsSpan(0, Physics.RaycastAll(ray, settings.rayDistance, mask, Triggers.Include, hits)));

        openingBlocked = type == BuildPlacementType.Torch && TryFirst(along, IsTorchBlocked, out _);
        if (openingBlocked)
            return TryFirst(along, IsTorchBlocked, out hit);
        if (type == BuildPlacementType.Torch || type.IsFenceOrStakes())
            return TryFirst(along, static collider => collider.GetInParents<BuildingWallSocket>() is null, out hit);
        if (type.IsWall() && (TryFirst(along, IsUsableSocket, out hit) || (!IsAtAWall(along) && nearMiss.TryFind(ray, out hit))))
            return true;
        return TryFirst(along, static _ => true, out hit);
    }

    // Nothing behind what the player looks at may take the piece.
    private static ReadOnlySpan<RayHit> InSight(ReadOnlySpan<RayHit> nearestFirst)
    {
        for (int first = 0; first < nearestFirst.Length; first++)
        {
            if (nearestFirst[first].Collider.IsTrigger)
                continue;

            int seen = first + 1;
            while (seen < nearestFirst.Length && nearestFirst[seen].Distance <= nearestFirst[first].Distance + Depth)
                seen++;
            return nearestFirst[..seen];
        }

        return nearestFirst;
    }

    // A wall that the player looks at is the answer: its own edge is taken, and the next one over is not what was meant.
    private static bool IsAtAWall(ReadOnlySpan<RayHit> inSight) =>
        TryFirst(inSight, static collider => !collider.IsTrigger, out var solid) && BuildingPiece.Of(solid.Collider)?.IsWall() == true;

    private static bool IsUsableSocket(Collider collider) => collider.GetInParents<BuildingWallSocket>()?.CanUse() == true;

    private static bool IsTorchBlocked(Collider collider) =>
        collider.GetInParents<WolfWindowPoint>()?.IsTorchBlockedCollider(collider) == true
        || collider.GetInParents<DoorInteraction>()?.IsTorchBlockedCollider(collider) == true;

    private static bool TryFirst(ReadOnlySpan<RayHit> nearestFirst, Func<Collider, bool> counts, out RayHit first)
    {
        foreach (var hit in nearestFirst)
        {
            first = hit;
            if (counts(hit.Collider))
                return true;
        }

        first = default;
        return false;
    }
}
