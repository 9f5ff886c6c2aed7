/*
 * Turns a tipped cart into lost cargo and a shower of props. KnockOut first takes the resources
 * out of the inventory, then works out for each resource id how many props to show, and Throw
 * spawns and launches them one by one. MakeSolid prepares each prop with working colliders,
 * fitting a box where there are none. The props are only for show: their number follows from the
 * loss and does not affect it.
 */
namespace Nightfold.Game;

/// <summary>Takes a share of the load out of a tipped cart and throws props for it, which nobody can pick up again.</summary>
public sealed class LootSpill
{
    public float minimumLootLoss = 0.2f, maximumLootLoss = 0.5f;
    /// <summary>By resource id. Where there is none, the cargo's own prop is thrown.</summary>
    public Template?[] droppedLootPrefabOverrides = [];
    public float droppedVisualCountMultiplier = 1;
    public int maximumDroppedVisualsPerResource = 12;
    public Vector3 dropCenterOffset = new(0, 0.8f, 0);
    public float dropSpawnRadius = 0.75f;
    public float dropScatterForce = 5.5f, dropUpForce = 2.2f, dropTorque = 10;
    public float droppedLootMass = 1;
    /// <summary>Seconds; 0 leaves them lying.</summary>
    public float destroyDroppedVisualsAfter = 14;

    internal void ApplyLimits()
    {
        // The minimum is limited first because it is the lower bound for the maximum, and
        // Math.Clamp throws when its bounds are reversed. A pair of 0.6 and 0.5 becomes 0.6 and
        // 0.6.
        minimumLootLoss = Maths.Clamp01(minimumLootLoss);
        maximumLootLoss = Math.Clamp(maximumLootLoss, minimumLootLoss, 1);
        droppedVisualCountMultiplier = Math.Clamp(droppedVisualCountMultiplier, 0.25f, 3);
        // KnockOut clamps between 1 and this value, so anything below 1 would make Math.Clamp
        // throw.
        maximumDroppedVisualsPerResource = Math.Max(1, maximumDroppedVisualsPerResource);
        dropSpawnRadius = MathF.Max(0, dropSpawnRadius);
        (dropScatterForce, dropUpForce, dropTorque) = (MathF.Max(0, dropScatterForce), MathF.Max(0, dropUpForce), MathF.Max(0, dropTorque));
        droppedLootMass = MathF.Max(0.01f, droppedLootMass);
        destroyDroppedVisualsAfter = MathF.Max(0, destroyDroppedVisualsAfter);
    }

    internal void KnockOut(ResourceInventoryUI? inventory, Transform? cart)
    {
        if (inventory is null || cart is null)
            return;

        int[] removed = inventory.RemoveRandomResourcePercent(minimumLootLoss, maximumLootLoss);
        for (int id = 0; id < removed.Length; id++)
        {
            // Comes before the search for a prop, so a loss is shown even for a resource that has
            // nothing to throw.
            if (removed[id] > 0)
                inventory.ShowLoss(id);

            // Ids past the end of either list give null here, not an exception.
            var look = inventory.cargo.lootVisuals.ElementAtOrDefault(id);
            if (removed[id] <= 0 || (droppedLootPrefabOverrides.ElementAtOrDefault(id) ?? look?.prefab) is not { } prefab)
                continue;

            // Losing 7 with 3 to a visual gives 2.33, so 3 props; losing 40 with 1 to a visual
            // gives 40, which the loop cuts to 12. The float multiplier comes first, which keeps
            // this from being an integer division.
            int props = Maths.CeilToInt(droppedVisualCountMultiplier * removed[id] / Math.Max(1, look?.resourcesPerVisual ?? 1));
            for (int i = Math.Clamp(props, 1, maximumDroppedVisualsPerResource); i > 0; i--)
                Throw(prefab, cart.Position + dropCenterOffset);
        }
    }

    private static void MakeSolid(SceneObject prop)
    {
        var colliders = prop.GetAllInChildren<Collider>(includeInactive: true);
        foreach (var collider in colliders)
            (collider.Enabled, collider.IsTrigger) = (true, false);
        if (colliders.Count == 0)
            prop.Add(FittedBox(prop));
    }

    // Measured in the prop's own space: a box round its world bounds would grow with the random turn that it was given.
    private static BoxCollider FittedBox(SceneObject prop)
    {
        // The inverse takes world space back to the prop's space, so each mesh's bounds go from
        // mesh to world to prop before they are merged.
        Matrix4x4.Invert(prop.Transform.Matrix, out var toLocal);
        Bounds? all = null;
        foreach (var renderer in prop.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh?.Bounds.Transformed(renderer.Transform.Matrix * toLocal) is { } part)
                all = all?.Including(part) ?? part;
        }

        // The least size keeps a flat mesh from giving a box without thickness. With no mesh at
        // all, the collider keeps its default size.
        return all is { } box ? new() { Center = box.Center, Size = Vector3.Max(box.Size, new(0.001f)) } : new();
    }

    private void Throw(Template prefab, Vector3 centre)
    {
        Vector3 offset = Rng.InsideUnitCircle.AtHeight(0) * dropSpawnRadius;
        var prop = prefab.Spawn(centre + offset, Rng.Rotation, prepare: MakeSolid);
        var body = prop.GetOrAdd<RigidBody>();
        (body.IsKinematic, body.UseGravity, body.Mass, body.LinearDamping, body.AngularDamping) = (false, true, droppedLootMass, 0.15f, 0.2f);
        // Pushes the prop outwards, along the offset it was spawned at. The mass has to be set by
        // now: 5.5 of impulse gives 5.5 units a second at mass 1, but 2.75 at mass 2.
        body.AddImpulse(Roaming.Heading(Vector3.Zero, offset, Rng.Heading) * dropScatterForce + Vectors.Up * dropUpForce);
        body.AddAngularImpulse(Rng.InsideUnitSphere * dropTorque);
        if (destroyDroppedVisualsAfter > 0)
            prop.Destroy(destroyDroppedVisualsAfter);
    }
}
