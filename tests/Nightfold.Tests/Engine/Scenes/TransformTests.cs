/*
 * Checks the arithmetic of parents and children in world and local space, and what a visual copy
 * takes along. Poses go through Near.Equal, which allows for rounding.
 */
namespace Nightfold.Tests;

public sealed class TransformTests : Sandbox
{
    [Fact]
    public void ReparentingKeepsEitherTheWorldPoseOrTheLocalOne()
    {
        var parent = new SceneObject("Parent") { Transform = { Position = new(10, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2, 3, 4) } }.Transform;
        var child = new SceneObject("Child") { Transform = { Position = new(0, 0, 1) } }.Transform;

        // By default the world pose stays and the local one is worked out anew, so the parent's
        // offset, turn and scale don't show.
        child.SetParent(parent);
        Near.Equal(new(0, 0, 1), child.Position);
        Near.Equal(Vector3.One, child.WorldScale);
        Near.Equal(Vectors.Forward, child.Forward);

        child.SetParent(null);
        // Now the local (0, 0, 1) is kept: the scale makes it (0, 0, 4), the yaw of 90 turns it to
        // (4, 0, 0), and the parent's position brings it to (14, 0, 0).
        child.SetParent(parent, keepWorldPose: false);
        Near.Equal(new(14, 0, 0), child.Position);
        Near.Equal(new(2, 3, 4), child.WorldScale);

        parent.Position = Vector3.Zero;
        Near.Equal(new(4, 0, 0), child.Position);
        Near.Equal(new(1, 2, 3), child.ToLocalPoint(child.ToWorldPoint(new(1, 2, 3))));
        // A parent can't hang beneath its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void AVisualCopyHasTheLooksAndOrderButNoBehaviour()
    {
        var original = new SceneObject("Original");
        original.AddChild("A", Vector3.One).Add(new MeshRenderer { Mesh = Primitives.Blob });
        // Added second but moved to the front, so the copy has to follow sibling order and not the
        // order of adding.
        original.AddChild("B").Add(new Probe([], "")).Transform.SiblingIndex = 0;

        var copy = original.CopyVisuals();
        Assert.Equal(["B", "A"], copy.Transform.Children.Select(child => child.Object.Name));
        Assert.Equal(Vector3.One, copy.GetInChildren<MeshRenderer>()!.Transform.Position);
        Assert.Null(copy.GetInChildren<Probe>());
    }
}
