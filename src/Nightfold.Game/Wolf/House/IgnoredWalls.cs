/*
 * Keeps a list of the wall colliders that the wolf's own colliders pass through, so that the
 * physics engine's ignored pairs can be undone later, all at once or sparing walls that are still
 * breached.
 */
namespace Nightfold.Game;

/// <summary>The colliders that the wolf has been let through.</summary>
internal sealed class IgnoredWalls(WolfAI wolf) : WolfFaculty(wolf)
{
    private readonly List<Collider> ignoredWallColliders = [];

    public void IgnoreWolfCollisionWithPiece(BuildingPiece piece)
    {
        foreach (var box in piece.GetAllBoxColliders())
        {
            if (ignoredWallColliders.Contains(box))
                continue;

            ignoredWallColliders.Add(box);
            SetIgnored(box, true);
        }
    }

    public void RestoreIgnoredCollisions() => Restore(keepBreached: false);

    public void RestoreIgnoredCollisionsExceptBreachedWalls() => Restore(keepBreached: true);

    private void Restore(bool keepBreached)
    {
        // Runs backwards, since removing an entry shifts those after it.
        for (int i = ignoredWallColliders.Count - 1; i >= 0; i--)
        {
            var box = ignoredWallColliders[i].OrNull();
            // A breached wall stays passable and listed; once it is mended, the next call makes it
            // solid again. A collider that is gone is just dropped.
            if (keepBreached && box?.GetInParents<BuildingPiece>() is { } piece && House.IsBreached(piece))
                continue;

            ignoredWallColliders.RemoveAt(i);
            if (box is not null)
                SetIgnored(box, false);
        }
    }

    private void SetIgnored(Collider box, bool ignored)
    {
        foreach (var own in Wolf.wolfColliders)
            Physics.IgnoreCollision(own, box, ignored);
    }
}
