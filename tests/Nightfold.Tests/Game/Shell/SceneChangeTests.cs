using static Nightfold.Game.SceneIndex;

namespace Nightfold.Tests;

public sealed class SceneChangeTests : Sandbox
{
    private readonly DrawList picture = new();
    /// <summary>All that a window would have sent to the graphics card.</summary>
    private readonly HashSet<Mesh> drawn = [];

    [Fact]
    public void GoingBetweenScenesLeavesNothingBehind()
    {
        var counts = new HashSet<string>();
        var visitors = new List<WeakReference>();
        HashSet<Mesh>? firstRound = null;
        Pilot.Load(MainMenuSceneIndex);
        for (int round = 0; round < 7; round++)
        {
            foreach (int scene in (int[])[IntroSceneIndex, GameplaySceneIndex, MainMenuSceneIndex])
                visitors.Add(Visit(scene));

            counts.Add($"{Scene.ObjectCount} objects, {Scene.FindAll<Component>(includeInactive: true).Count} components, "
                + $"{Audio.Count} sounds, {Graphics.Lights.Count} lights, {Ui.Screens.Count + Ui.WorldCanvases.Count} canvases");
            Assert.False(Physics.CheckSphere(Vector3.Zero, 1000, LayerMask.All, Triggers.Include));
            Assert.Empty(drawn.Except(firstRound ??= [.. drawn]));
        }

        Assert.Single(counts);
        GC.Collect();
        // Lists that sweep out their dead in batches may still hold the last few.
        Assert.DoesNotContain(visitors.SkipLast(6), visitor => visitor.IsAlive);
    }

    private WeakReference Visit(int scene)
    {
        Pilot.Load(scene);
        picture.Collect(Graphics, Graphics.ActiveCamera!);
        foreach (var batch in picture.Batches)
            drawn.Add(batch.Mesh);
        // The forest differs from one visit to the next, so what is out of sight counts too.
        drawn.UnionWith(Scene.FindAll<MeshRenderer>(includeInactive: true).SelectMany(part => (Mesh?[])[part.Mesh, part.FarMesh]).OfType<Mesh>());
        return new(Scene.Require<DayNightTime>());
    }
}
