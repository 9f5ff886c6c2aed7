namespace Nightfold.Tools;

/// <summary>The engine's proving ground: a house of 6 by 6 cells with one wall missing, and 60 fences strewn round it, all carved.</summary>
internal sealed class Yard
{
    private const float Cell = 3, HalfHouse = 9;

    public Yard()
    {
        new SceneObject("Ground").Add(new NavigationGround { Terrain = HeightField.Level(300) });

        for (int i = 1; i < 24; i++)
        {
            var side = Rotations.Yaw(i / 6 * 90);
            Walls.Add(AddBox(side.Rotate(new((i % 6 + 0.5f) * Cell - HalfHouse, 0, HalfHouse)), side, new(Cell, 2.6f, 0.2f)));
        }

        for (int i = 0; i < 60; i++)
            AddBox(Rng.Heading * Rng.Range(15f, 28f), Rotations.Yaw(Rng.Range(0f, 180f)), new(Cell, 1.1f, 0.2f));
    }

    public List<NavigationObstacle> Walls { get; } = [];

    private static NavigationObstacle AddBox(Vector3 foot, Quaternion rotation, Vector3 size)
    {
        var box = new SceneObject("Box");
        box.Transform.SetPose(foot + Vectors.Up * size.Y / 2, rotation);
        return box.Add(new NavigationObstacle { Size = size + new Vector3(0.35f, 0, 0.35f) });
    }
}
