namespace Nightfold.Tools;

/// <summary>The level with its hills taken away and its forest carried on outward, as dense as ever.</summary>
internal static class GreatForest
{
    /// <summary>The level's own trees stay where they are, so that a hero among them does just what it would do in the level.</summary>
    public static void Grow(Pilot pilot, int times)
    {
        var inner = Scene.Require<ProceduralForestGenerator>();
        float radius = MathF.Sqrt(float.Lerp(inner.baseRadius * inner.baseRadius, inner.generationRadius * inner.generationRadius, times));
        WidenGround(times: 1 + (int)(radius / (Ground.Size / 2)));

        var outer = Forest.Add();
        (outer.baseRadius, outer.generationRadius) = (inner.generationRadius, radius);
        outer.treeCount *= times - 1;
        outer.bushCount *= times - 1;
        outer.rockCount *= times - 1;
        outer.metalCount *= times - 1;
        pilot.Step(2);
        pilot.Until(() => Scene.FindAll<TreeHealth>().Count == times * inner.GeneratedObjectCount, seconds: 0);
    }

    private static void WidenGround(int times)
    {
        var level = Ground.Heights;
        var field = new HeightField(level.Origin * times, level.Cells * times, Ground.Size / level.Cells, Ground.FloorAt);
        Scene.FindByName("Rim")!.Destroy();
        var ground = Scene.Require<TerrainCollider>();
        ground.Enabled = false;
        ground.Object.Add(new TerrainCollider { Field = field });
    }
}
