namespace Nightfold.Game;

/// <summary>Resources that are only there to be seen: cargo, stacks and whatever flies between them.</summary>
internal static class ResourceProps
{
    /// <summary>How many props it takes to show that many pieces; a started one counts.</summary>
    public static int CountFor(int pieces, int piecesPerProp) => pieces <= 0 || piecesPerProp <= 0 ? 0 : (pieces - 1) / piecesPerProp + 1;

    /// <summary>Keeps a prop where it is put and out of everybody's way.</summary>
    public static void DisablePhysics(SceneObject prop)
    {
        foreach (var body in prop.GetAllInChildren<RigidBody>(includeInactive: true))
        {
            body.Stop();
            body.IsKinematic = true;
        }

        foreach (var collider in prop.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
    }

    public static void DestroyAll(this List<SceneObject> objects)
    {
        foreach (var thing in objects)
            thing.Destroy();
        objects.Clear();
    }
}
