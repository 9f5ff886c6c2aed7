/*
 * Counts down a ghost's health and, at zero or below, calls Ghost.Death every frame, as its timed
 * removal requires.
 */
namespace Nightfold.Game;

public sealed class GhostHP : Component, IShootable
{
    public float HP;
    /// <summary>The object with the <see cref="Ghost"/>.</summary>
    public SceneObject? ghos;

    public void AddDamage(float damage) => HP -= damage;

    protected override void OnUpdate()
    {
        if (HP <= 0)
            ghos?.Get<Ghost>()?.Death();
    }
}
