namespace Nightfold.Game;

/// <summary>What things have in common that the hero uses by standing near them and looking at them.</summary>
public static class LookPrompt
{
    /// <summary>A scene that does not name its platform counts as a PC.</summary>
    public static bool ShowsKeys => Scene.Find<IsPC>()?.isPC ?? true;

    /// <summary>Height plays no part.</summary>
    public static bool IsWithinReach(this Component thing, Transform? hero, float reach) =>
        hero.IsAlive() && (hero.Position - thing.Transform.Position).Flat().LengthSquared() <= reach * reach;

    /// <summary>The first collider in the middle of the view, triggers included, is <paramref name="own"/> or part of the thing.</summary>
    public static bool IsLookedAt(this Component thing, Camera? camera, float distance, LayerMask mask, Collider? own) =>
        camera is not null && Physics.Raycast(camera.CentreRay, distance, mask, Triggers.Include, out var hit)
        && (hit.Collider == own || hit.Collider.Transform.IsWithin(thing.Transform));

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
}
