/*
 * Set(true) gathers the wall's blocking colliders and the hero's and has physics ignore each pair
 * of them, and Set(false) restores collision for those pairs.
 */
namespace Nightfold.Game;

/// <summary>Lets the hero walk through a wall that is nearly gone, while rays still hit it so that it can be aimed at and mended.</summary>
internal sealed class HeroPassThrough(BuildingPiece wall)
{
    private Collider[] blocking = [], hero = [];
    private bool isOpen;

    public void Set(bool open)
    {
        if (open == isOpen)
            return;

        isOpen = open;
        // Gathered only on opening: closing must reach the same pairs, even if the colliders under
        // the wall or hero have changed since.
        if (open)
        {
            blocking = wall.playerBlockingColliders.Length > 0
                ? wall.playerBlockingColliders
                : [.. CollidersUnder(wall.Object).Where(collider => !collider.IsTrigger)];
            // Union drops duplicates, since one body can be found both through ControllerChanger
            // and by its tag.
            hero = [.. wall.playerColliders.Union(HeroBodies().SelectMany(CollidersUnder))];
        }

        // Either side may have been destroyed between opening and closing.
        foreach (var own in blocking.Where(collider => collider.IsAlive()))
        {
            foreach (var other in hero.Where(collider => collider.IsAlive()))
                Physics.IgnoreCollision(own, other, open);
        }
    }

    private static IEnumerable<SceneObject?> HeroBodies() =>
    [
        ControllerChanger.instance?.firstPersonRoot,
        ControllerChanger.instance?.thirdPersonRoot,
        .. Scene.FindAllWithTag(Tags.FirstPersonHero),
        .. Scene.FindAllWithTag(Tags.ForestHero),
    ];

    private static List<Collider> CollidersUnder(SceneObject? root) => root?.GetAllInChildren<Collider>(includeInactive: true) ?? [];
}
