namespace Nightfold.Content;

/// <summary>Each resource as a loose piece, as a drop and as a block in the storage. The arrays go by resource id.</summary>
public static class ResourceTemplates
{
    /// <summary>Every drop takes up the same room in the cart, whatever its kind.</summary>
    private const int UnitsPerDrop = 2;

    /// <summary>
    /// Seconds: a whole day. Enough to take a full cart home and come back for what the ultimate has left lying, and for a newcomer
    /// whom the rabbits keep from the cart to come back with it for the first tree's logs.
    /// </summary>
    public const float DropLifetime = 300;

    private static readonly Model[] PieceModels = [ResourceModels.Log, ResourceModels.Stone, ResourceModels.Metal, ResourceModels.Branches];

    public static IReadOnlyList<Template> Pieces { get; } = [.. PieceModels.Select(model => model.AsTemplate())];

    public static IReadOnlyList<Template> Blocks { get; } =
        [.. new[] { StackBlocks.Wood, StackBlocks.Stone, StackBlocks.Metal, StackBlocks.Branches }.Select(model => model.AsTemplate())];

    /// <summary>A template that is nothing but the model.</summary>
    public static Template AsTemplate(this Model model) => new(model.Name, root => model.ShowOn(root));

    /// <summary>One piece that leaps up from where it is put, and is counted when it reaches the cart.</summary>
    public static void AddDrop(this SceneObject parent, int kind, Vector3 position, float yaw)
    {
        var drop = parent.AddChild("Drop", position);
        drop.Layer = Layers.Loose;
        drop.Add(new ResourceDropLog
        {
            itemID = kind,
            amount = kind == ResourceKind.Metal ? UnitsPerDrop / 2 : UnitsPerDrop,
            scatterForce = 14,
            scatterUpForce = 20,
            torqueForce = 2.5f,
            tumbleDistance = 32,
            targetScale = 0.8f,
            pulseMinScale = 0.68f,
            destroyWhenNoPlayerWithCartTime = DropLifetime,
            destroyWhenInventoryFullTime = DropLifetime,
        });
        PieceModels[kind].AddTo(drop, yaw: yaw).Add(BoxCollider.Around(PieceModels[kind].Bounds));
    }
}
