/*
 * Checks when tree shadows are drawn, how strongly and where, and when the simple blob under a
 * character is shown. The clock stands still, so a shadow moves only when a test sets the hour.
 * The camera serves as the eye from which the manager measures distance, and a renderer that is
 * not running counts as having no shadow.
 */
namespace Nightfold.Tests;

public sealed class BlobShadowTests : Sandbox
{
    private readonly DayNightTime clock;
    private readonly BlobShadowManager manager;
    private readonly Transform eye;

    public BlobShadowTests()
    {
        clock = new SceneObject("Clock").Add(new DayNightTime { runTime = false });
        manager = new SceneObject("Shadows").Add<BlobShadowManager>();
        eye = new SceneObject("Camera").Add<Camera>().Transform;
    }

    [Fact]
    public void A_shadow_fades_with_distance_and_returns_only_from_nearer_than_it_went()
    {
        var (felled, blob) = (AddTree(), AddTree());
        manager.SetShadowDistance(30);
        felled.Transform.Root.Object.Destroy();

        // The order matters, since the result at 29 depends on what came before. After vanishing
        // at 30 the shadow is still absent at 29, returns at 28 with 0.36, and only then shows
        // 0.18 at 29.
        foreach (var (distance, power) in new[] { (20, 1), (27, 0.53f), (30, 0), (29, 0), (28, 0.36f), (29, 0.18f), (90, 0) })
        {
            eye.Position = new Vector3(distance, 0, 0);
            Pilot.Wait(0.25f);
            Assert.Equal(power, blob.IsRunning ? blob.GetFloat(Material.BlobPower) : 0, 0.01);
        }

        // Moves the tree to the eye, now at 90, which proves that distance follows the tree's
        // present position.
        blob.Transform.Root.Position = eye.Position;
        Pilot.Wait(0.25f);
        Assert.True(blob.IsRunning);
        Assert.Equal(1, manager.GetRegisteredShadowCount());

        // Takes effect without a step, and also holds for a tree added afterwards.
        manager.SetShadowDistance(0);
        Assert.False(blob.IsRunning || AddTree().IsRunning);
    }

    /// <summary>
    /// Both ends, 6 and 21, still have a shadow. Between set hours the position is interpolated:
    /// 13.5 is halfway from 11 to 16, so the reach is halfway from 1 to 2, which is 1.5.
    /// </summary>
    [Theory]
    [InlineData(5.99f, null)]
    [InlineData(6, 0f)]
    [InlineData(13.5f, 1.5f)]
    [InlineData(21, 3f)]
    [InlineData(21.01f, null)]
    public void A_shadow_follows_the_sun_from_dawn_to_dusk(float hour, float? reach)
    {
        clock.SetTime(hour);
        manager.SetShadowDistance(30);
        var blob = AddTree();
        Assert.Equal(reach, blob.IsRunning ? MathF.Round(blob.Transform.Position.Z, 3) : null);
    }

    [Fact]
    public void A_plain_blob_gives_way_to_real_shadows()
    {
        var blob = new SceneObject("Blob");
        new SceneObject("Hero").Add(new SimpleBlobShadowController { shadowObject = blob });
        foreach (int quality in new[] { 3, 2, 4, 0 })
        {
            Graphics.QualityLevel = quality;
            SimpleBlobShadowController.RefreshAll();
            Assert.Equal(quality < 3, blob.IsActive);
        }
    }

    private static MeshRenderer AddTree()
    {
        // The tree is turned by 70 degrees, yet the expected world Z equals the plain offset. The
        // shadow therefore must not turn with its tree, or a reach of 3 would come out near 1.
        var tree = new SceneObject("Tree") { Transform = { Rotation = Rotations.Yaw(70) } };
        var blob = tree.AddChild("Blob").Add<MeshRenderer>();
        tree.Add(new TreeBlobShadowController { shadowObject = blob.Object, state11 = At(1), state16 = At(2), state21 = At(3) });
        return blob;

        static TreeBlobShadowController.ShadowState At(float z) => new() { localPosition = new(0, 0, z) };
    }
}
