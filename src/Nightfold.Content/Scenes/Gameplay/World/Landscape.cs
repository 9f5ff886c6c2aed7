namespace Nightfold.Content;

/// <summary>The ground of the level, with all that lies on it only to be seen, and the edge of the world.</summary>
public static class Landscape
{
    /// <summary>Metres from the fold's centre at which the hero is stopped, at the foot of the hills.</summary>
    public const float WalkableRadius = 258;

    /// <summary>The slow things about the ground, to be made behind the loading screen.</summary>
    public static Action[] Preparations =>
        [
            () => _ = Ground.Heights, () => _ = Ground.HillTrees, () => _ = PathModel.Trodden.Mesh, () => _ = TerrainDressing.Saved,
            () => _ = Horizon.Ring,
        ];

    public static Terrain Add()
    {
        var ground = new SceneObject("Ground") { Layer = Layers.Ground };
        ground.Add(new TerrainCollider { Field = Ground.Heights });
        ground.Add(new NavigationGround { Terrain = Ground.Heights });
        PathModel.Trodden.AddTo(ground);
        TerrainDressing.Saved.AddStonesTo(ground.AddChild("Stones"));
        AddRim();
        Graphics.Horizon = Horizon.Ring;
        return ground.Add(new Terrain
        {
            Heights = Ground.Heights,
            GroundColor = Ground.ColorAt,
            GrassLayers = TerrainDressing.Saved.Grass,
            Trees = Ground.HillTrees,
        });
    }

    private static void AddRim()
    {
        const int walls = 48;
        const float thickness = 6;
        var rim = new SceneObject("Rim") { Layer = Layers.Boundary };
        for (int i = 0; i < walls; i++)
        {
            float yaw = 360f * i / walls;
            var wall = rim.AddChild("Wall", Fold.Centre + Vectors.FromYaw(yaw) * (WalkableRadius + thickness / 2));
            wall.Transform.LocalRotation = Rotations.Yaw(yaw);
            wall.Add(new BoxCollider { Size = new Vector3(MathF.Tau * WalkableRadius / walls + thickness, 200, thickness) });
        }
    }
}
