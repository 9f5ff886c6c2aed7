namespace Nightfold.Content;

/// <summary>The base's fence and gate. Both are solid, and both are in the way of whatever finds its own path.</summary>
public static class FenceTemplates
{
    public static Template Section { get; } = new("Fence Section", root =>
    {
        RailFence.Section.ShowOn(root).Add(new FlatShadow(RailFence.Section.FarMesh!));
        root.Block(new Bounds(Vectors.Up * (RailFence.Height / 2), new Vector3(RailFence.SectionLength, RailFence.Height, 0.25f)));
    });

    public static Template Gate { get; } = new("Front Gate", root =>
    {
        RailFence.Gate.ShowOn(root).Add(new FlatShadow(RailFence.Gate.Mesh));

        // Too high for anyone to bump into; it keeps the follow camera out of the bunting.
        root.AddChild("Arch", Vectors.Up * 3.9f).Add(new BoxCollider { Size = new(RailFence.GateWidth, 1.3f, 0.4f) });
        foreach (int side in new[] { -1, 1 })
        {
            var leaf = root.AddChild("Leaf", new Vector3(side * RailFence.GateWidth / 2, 0, 0));
            leaf.Transform.LocalRotation = Rotations.Yaw(side * 10);
            leaf.Block(new Bounds(new Vector3(0, 0.8f, 1.3f), new Vector3(0.25f, 1.6f, 3)));
        }
    });

    /// <summary>Makes a box that can be neither walked through nor navigated through.</summary>
    public static void Block(this SceneObject thing, Bounds box)
    {
        thing.Add(BoxCollider.Around(box));
        thing.Add(new NavigationObstacle { Center = box.Center, Size = box.Size });
    }
}
