namespace Nightfold.Tools;

/// <summary>
/// The engine's proving ground: a house of 6 by 6 cells with one wall missing and 60 fences strewn round it, all carved,
/// in a forest of 3,000 trunks.
/// </summary>
internal sealed class Yard
{
    private const float Cell = 3, HalfHouse = 9, ForestRadius = 120;

    public Yard()
    {
        var ground = new SceneObject("Ground").Add(new TerrainCollider { Field = HeightField.Level(300, cells: 150) });
        ground.Object.Add(new NavigationGround { Terrain = ground.Field });

        for (int i = 1; i < 24; i++)
        {
            var side = Rotations.Yaw(i / 6 * 90);
            Walls.Add(AddBox(side.Rotate(new((i % 6 + 0.5f) * Cell - HalfHouse, 0, HalfHouse)), side, new(Cell, 2.6f, 0.2f)));
        }

        for (int i = 0; i < 60; i++)
            AddBox(Rng.Heading * Rng.Range(15f, 28f), Rotations.Yaw(Rng.Range(0f, 180f)), new(Cell, 1.1f, 0.2f));

        for (int i = 0; i < 3000; i++)
        {
            var foot = Rng.Heading * MathF.Sqrt(Rng.Range(30f * 30, ForestRadius * ForestRadius));
            new SceneObject("Trunk") { Transform = { Position = foot } }
                .Add(new CapsuleCollider { Radius = 0.35f, Height = 8, Center = new(0, 3, 0) });
        }
    }

    public List<NavigationObstacle> Walls { get; } = [];

    /// <summary>A look round from eye height, as likely in the yard as among the trees.</summary>
    public static Ray RandomRay() => new((Rng.Heading * Rng.Range(0f, 60f)).WithY(1.5f), Rng.Heading.WithY(Rng.Range(-0.4f, 0.1f)));

    private static NavigationObstacle AddBox(Vector3 foot, Quaternion rotation, Vector3 size)
    {
        var box = new SceneObject("Box");
        box.Transform.SetPose(foot + Vectors.Up * size.Y / 2, rotation);
        box.Add(new BoxCollider { Size = size });
        return box.Add(new NavigationObstacle { Size = size + new Vector3(0.35f, 0, 0.35f) });
    }
}
