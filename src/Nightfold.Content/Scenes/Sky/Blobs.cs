namespace Nightfold.Content;

/// <summary>The painted shadows that ground things at the quality levels without a shadow map.</summary>
public static class Blobs
{
    /// <summary>For what stands still: the shadow swings round with the sun, but never lets go of the foot.</summary>
    /// <param name="radius">Of the crown.</param>
    public static void UnderTree(SceneObject tree, float radius)
    {
        var holder = tree.AddChild("Shadow");
        holder.Add(new TreeBlobShadowController
        {
            shadowObject = AddBlob(holder),
            worldRotation = new(0, Heavens.OrbitYaw, 0),
            state06 = Pose(stretch: 1.1f),
            state11 = Pose(stretch: 0.15f),
            state16 = Pose(stretch: -0.35f),
            state21 = Pose(stretch: -1.1f),
        });

        TreeBlobShadowController.ShadowState Pose(float stretch) => new()
        {
            localPosition = new Vector3(0.3f, 0, stretch * 1.1f) * radius,
            localScale = new Vector3(1, 1, 1 + MathF.Abs(stretch)) * (radius * 2.4f),
        };
    }

    /// <summary>For creatures, carts and furniture: a plain patch that stays on the ground, however high they jump.</summary>
    public static void Under(SceneObject thing, float radius) => Under(thing, new Vector2(radius * 2));

    /// <param name="size">Metres along the thing's X and Z.</param>
    public static void Under(SceneObject thing, Vector2 size) => AddPlain(thing, size);

    /// <summary>For one that runs and jumps: the patch marks the ground under its middle, not under its feet.</summary>
    public static void UnderRunner(SceneObject thing, float radius, Transform middle) =>
        thing.Add(new GroundedBlob { blob = AddPlain(thing, new Vector2(radius * 2)), follow = middle, groundLayers = Layers.Walkable });

    private static SceneObject AddPlain(SceneObject thing, Vector2 size)
    {
        var blob = AddBlob(thing);
        blob.Transform.LocalScale = (size * 1.3f).AtHeight(1);
        thing.Add(new SimpleBlobShadowController { shadowObject = blob });
        return blob;
    }

    private static SceneObject AddBlob(SceneObject parent)
    {
        var blob = parent.AddChild("Blob", active: false);
        blob.Add(new MeshRenderer { Mesh = Primitives.Blob, Material = Material.BlobShadow });
        return blob;
    }
}
