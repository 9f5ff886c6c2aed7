/*
 * Turns the amounts in the cart's store into props on the slots under two parents. Rebuild clears
 * the old props, walks the resource ids, places props according to each amount and, unless it is
 * to be instant, lets them grow past full size and settle back. spawnedLoot holds what Clear must
 * destroy and what SetSize must scale.
 */
namespace Nightfold.Game;

/// <summary>The load as it is seen: props on the slots of the cart's bed. Metal has slots of its own.</summary>
public sealed class CartCargo(ResourceStore cart)
{
    /// <summary>
    /// At 0.18 seconds of growth the settling adds 0.108.
    /// </summary>
    private const float SettleShare = 0.6f;

    public Transform? lootParent;
    /// <summary>By resource id.</summary>
    public LootVisualSettings?[] lootVisuals = [];
    /// <summary>Its children are the slots for everything but metal, in the order in which they fill.</summary>
    public Transform? commonPointsParent;
    public Transform? metalPointsParent;
    public float appearTime = 0.18f;
    public float overshootScale = 1.12f;

    /// <summary>
    /// Scale is the size drawn for the prop; SetSize multiplies it afresh, so repeated resizing
    /// does not add up.
    /// </summary>
    private readonly List<(Transform Prop, float Scale)> spawnedLoot = [];
    private Routine? appearing;

    internal void Clear()
    {
        // Stopped before the props go, since its steps go on writing to their scale.
        appearing?.Stop();
        foreach (var (prop, _) in spawnedLoot)
            prop.Object.Destroy();
        spawnedLoot.Clear();
    }

    internal void Rebuild(bool instant)
    {
        Clear();
        if (!lootParent.IsAlive())
            return;

        int nextCommon = 0, nextMetal = 0;
        for (int id = 0; id < lootVisuals.Length; id++)
        {
            if (id == cart.metalResourceID)
                Load(id, metalPointsParent, ref nextMetal);
            else
                Load(id, commonPointsParent, ref nextCommon);
        }

        SetSize(1);
        if (!instant)
            appearing = cart.Run(AnimateAppear());
    }

    private void Load(int id, Transform? slots, ref int nextSlot)
    {
        if (lootVisuals[id] is not { prefab: { } prefab } look || !slots.IsAlive())
            return;

        int wanted = ResourceProps.CountFor(cart.GetResourceAmount(id), look.resourcesPerVisual);
        // Props beyond the last slot are left out: 5 wanted with 3 slots free gives 3. The counter
        // passes on to the next id, so lower ids fill the front slots.
        for (; wanted > 0 && nextSlot < slots.Children.Count; wanted--)
        {
            var slot = slots.Children[nextSlot++];
            var prop = prefab.Spawn(lootParent, ResourceProps.DisablePhysics).Transform;
            (prop.LocalPosition, prop.LocalRotation) = (slot.LocalPosition, slot.LocalRotation * look.DrawTurn());
            spawnedLoot.Add((prop, look.DrawScale()));
        }
    }

    private IEnumerator<Wait> AnimateAppear()
    {
        yield return Wait.For(Tween.Over(appearTime, t => SetSize(overshootScale * t)));
        yield return Wait.For(Tween.Over(appearTime * SettleShare, t => SetSize(float.Lerp(overshootScale, 1, t))));
    }

    private void SetSize(float share)
    {
        foreach (var (prop, scale) in spawnedLoot)
            prop.LocalScale = new Vector3(scale * share);
    }
}
