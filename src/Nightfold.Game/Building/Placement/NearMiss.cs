namespace Nightfold.Game;

/// <summary>
/// Finds the free edge that a wall's aim only just misses, as when it passes over the top of where the wall would stand, so that
/// the ghost goes there rather than jumping off into the air.
/// </summary>
internal sealed class NearMiss(BuildingSystem settings)
{
    /// <summary>Metres between the aim and the top or bottom edge of a socket's box within which the aim counts as meant for it.</summary>
    private const float Slack = 0.6f;

    private readonly Collider[] found = new Collider[64];

    public bool TryFind(in Ray ray, out RayHit hit)
    {
        hit = default;
        bool any = false;
        float reach = settings.rayDistance, best = float.MaxValue;
        int count = Physics.OverlapSphere(ray.At(reach / 2), reach / 2 + Slack, settings.wallSocketMask, Triggers.Include, found);
        foreach (var collider in found.AsSpan(0, count))
        {
            if (collider is not BoxCollider box || collider.GetInParents<BuildingWallSocket>()?.CanUse() != true)
                continue;

            Vector3 middle = box.WorldCenter;
            float along = Vector3.Dot(middle - ray.Origin, ray.Direction);
            float off = Vector3.Distance(ray.At(along), middle) - box.WorldHalfSize.Y;
            if (along <= 0 || along > reach || off > Slack || off >= best || !IsInSight(ray.Origin, middle))
                continue;

            (any, best, hit) = (true, off, new RayHit(collider, middle, -ray.Direction, along));
        }

        return any;
    }

    private bool IsInSight(Vector3 eye, Vector3 point)
    {
        var look = point - eye;
        float distance = look.Length();
        return !Physics.Raycast(new Ray(eye, look), distance - 0.2f, settings.placementRayMask, Triggers.Ignore, out _);
    }
}
