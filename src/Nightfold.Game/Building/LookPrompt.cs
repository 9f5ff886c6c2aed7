namespace Nightfold.Game;

/// <summary>What things have in common that the hero uses by standing near them and looking at them.</summary>
public static class LookPrompt
{
    /// <summary>Degrees either side of the way to a thing's middle within which an eye inside its look faces it.</summary>
    private const float FacingInside = 60;


    /// <summary>A scene that does not name its platform counts as a PC.</summary>
    public static bool ShowsKeys => Scene.Find<IsPC>()?.isPC ?? true;

    /// <summary>Height plays no part.</summary>
    public static bool IsWithinReach(this Component thing, Transform? hero, float reach) =>
        hero.IsAlive() && (hero.Position - thing.Transform.Position).Flat().LengthSquared() <= reach * reach;

    /// <summary>
    /// The middle of the view meets <paramref name="own"/>, or part of the thing, before anything solid in <paramref name="mask"/>:
    /// other triggers and what is left out of the mask, such as unseen walls, do not stand in the way. An eye already within
    /// <paramref name="own"/>, as beside a low thing whose look is raised, only has to face it.
    /// </summary>
    public static bool IsLookedAt(this Component thing, Camera? camera, float distance, LayerMask mask, Collider? own)
    {
        if (camera is null)
            return false;

        Ray view = camera.CentreRay;
        if (own.IsAlive() && own.Bounds.Contains(view.Origin))
            return Vectors.Angle(view.Direction.Flat(), (own.Bounds.Center - view.Origin).Flat()) <= FacingInside;

        var hits = Simulation.Current.Shared<LookHits>().hits;
        int count = Physics.RaycastAll(view, distance, own.IsAlive() ? mask | LayerMask.Of(own.Object.Layer) : mask, Triggers.Include, hits);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider == own || hit.Collider.Transform.IsWithin(thing.Transform))
                return true;
            if (!hit.Collider.IsTrigger && mask.Contains(hit.Collider.Object.Layer))
                return false;
        }

        return false;
    }

    /// <summary>Makes the action the one that the interaction runs; without an action, withdraws the offer.</summary>
    public static void Offer(this Component thing, ref WorldInteractionManager? manager, Action? action)
    {
        manager ??= WorldInteractionManager.Instance ?? Scene.Find<WorldInteractionManager>();
        if (action is null)
            manager?.ClearTarget(thing);
        else
            manager?.SetTarget(thing, action);
    }

    public static void LookRay(this Gizmos gizmos, Camera? camera, float distance)
    {
        gizmos.Color = Color.Green;
        if (!camera.IsAlive())
            return;

        // From its own camera the ray is a mere point, so its end is marked.
        gizmos.Line(camera.Transform.Position, camera.CentreRay.At(distance));
        gizmos.Sphere(camera.CentreRay.At(distance), 0.05f);
    }

    /// <summary>What a look meets on its way, kept by each game for the next look.</summary>
    private sealed class LookHits
    {
        public readonly RayHit[] hits = new RayHit[16];
    }
}
