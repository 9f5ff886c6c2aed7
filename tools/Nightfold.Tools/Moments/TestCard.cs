/*
 * Builds a small scene by hand, without loading a level, and holds it for the picture. Stage sets
 * the sky, ground, camera and coloured balls, then AddMaterials adds the ghost, outline, line and
 * particle materials. Colours and places are fixed, so a wrong axis, depth order or parent shows
 * at a glance.
 */
namespace Nightfold.Tools;

/// <summary>Everything that the renderer can do, in one picture whose answers are known. The camera faces +Z.</summary>
public static class TestCard
{
    public static readonly Vector3 RedAtPlusX = new(5, 1, 9), BlueAtMinusX = new(-5, 1, 9);
    /// <summary>Hangs under the camera, and lies behind a wall.</summary>
    public static readonly Vector3 HeldYellow = new(0, 0.6f, 7);

    [Moment("test-card")]
    public static void Stage(Pilot pilot)
    {
        Scene.Build(() =>
        {
            Heavens.Add(hour: 15);
            var root = new SceneObject("Card");
            root.Add(new Terrain { Heights = HeightField.Level(320, 128) });
            var camera = root.AddChild("Camera", Vector3.UnitY * 2);
            camera.Add<Camera>();

            AddBlock(root, RedAtPlusX, Color.Red);
            // Mirrored in x, which turns the winding of its triangles round; a ball looks the same
            // mirrored, so only a fault in handling that would show.
            AddBlock(root, BlueAtMinusX, Color.Blue).Transform.LocalScale = new(-1, 1, 1);
            // The position is relative to the camera: (0, 0.6, 7) less (0, 2, 0) gives (0, -1.4,
            // 7). The wall at z = 6 stands in front of it.
            AddBlock(camera, HeldYellow - camera.Transform.Position, Color.Yellow);
            Walls.Plain.Intact.AddTo(root, new(0, 0, 6));
            AddMaterials(root);
        });
        pilot.Wait(0.3f);
    }

    private static SceneObject AddBlock(SceneObject parent, Vector3 position, Color color) =>
        new Model("Block", () => Shapes.Ball(0.5f).Paint(color)).AddTo(parent, position);

    private static void AddMaterials(SceneObject root)
    {
        Mesh window = Walls.Window.Intact.Mesh, barrel = Props.Barrel.Mesh;
        root.AddChild("Allowed", new(-7, 0, 12)).Add(new MeshRenderer { Mesh = window, Material = Material.Ghost(new(0.4f, 1, 0.5f, 0.5f)) });
        root.AddChild("Refused", new(7, 0, 12)).Add(new MeshRenderer { Mesh = window, Material = Material.Ghost(new(1, 0.3f, 0.25f, 0.5f)) });

        var outlined = Props.Barrel.AddTo(root, new(-2.4f, 0, 5));
        outlined.Add(new MeshRenderer { Mesh = barrel, Material = Material.OutlineMask, Overlay = Material.OutlineFill });
        Blobs.Under(outlined, 0.6f);

        // Four corners are enough, since Loop joins the last to the first. The rectangle centres
        // on x = 2.6, z = 5, where the effects below start.
        root.Add(new LineRenderer { Loop = true }).SetPoints([new(1.8f, 0.03f, 4), new(3.4f, 0.03f, 4), new(3.4f, 0.03f, 6), new(1.8f, 0.03f, 6)]);
        root.AddEffect(new(2.6f, 0.3f, 5), Effects.WoodChips(), Effects.Dust(), Effects.Sparks()).Play();
        var flame = TorchModel.Flame.AddTo(root, new(0, 2.8f, 6));
        flame.Add<Halo>();
        flame.AddEffect(Vector3.Zero, Effects.Flame());
    }
}
