/*
 * Builds the menu's house from the game's own floor, wall, door and roof models, plus a glowing
 * pane and a chimney defined here. AddTo lays out one side and repeats it through four quarter
 * turns; the first turn gets the door. Everything hangs from one object, whose position and yaw
 * carry the whole house. A model newly used here belongs in Models too, because the menu prepares
 * its meshes from that list.
 */
namespace Nightfold.Content;

/// <summary>A finished house of four cells, lit for the evening, with its door toward +Z. It is only to look at.</summary>
public static class Cottage
{
    private const float Cell = HouseSizes.Cell;
    private const float PaneSize = HouseSizes.WindowWidth;

    private static readonly Model Pane = new(() => new Part("Pane",
        Shapes.Box(PaneSize, PaneSize, 0.02f).Paint(Palette.Flame.Tone(1.15f), Palette.Ember.Tone(1.15f)),
        new Part("Bars", (Shapes.Box(PaneSize, 0.07f, 0.1f) + Shapes.Box(0.07f, PaneSize, 0.12f)).Paint(Palette.Beam)))
    { Material = Material.Glowing });

    /// <summary>
    /// Courses rise by 0.26 but are 0.27 high, so each overlaps the next by 0.01. The tone runs
    /// 0.85, 0.93, 1.01 and starts again; course 6, the last, is the wider cap.
    /// </summary>
    private static readonly Model Chimney = new("Chimney", () => Shape.Many(7, course =>
        Shapes.Box(course == 6 ? 0.9f : 0.72f, 0.27f, 0.72f, 0.05f).Askew(4, course).Lift(course * 0.26f)
            .Paint(Palette.Stone.Tone(0.85f + course % 3 * 0.08f))));

    /// <summary>What it is built of.</summary>
    public static IEnumerable<Model> Models =>
    [
        Pane, Chimney, FloorModel.Planks, Walls.Plain.Intact, Walls.Window.Intact, Walls.Doorway.Intact, DoorModel.Leaf.Intact,
        RoofModel.Hipped.Intact, TorchModel.Stick.Intact, FlameRig.Rig.Model,
    ];

    public static void AddTo(SceneObject parent, Vector3 position, float yaw)
    {
        var house = parent.AddChild("Cottage", position);
        house.Transform.LocalRotation = Rotations.Yaw(yaw);
        Blobs.Under(house, new Vector2(2.4f * Cell));

        // Each side brings one floor cell and two wall pieces at Z = Cell, half a cell to either
        // side of the middle. The quarter turns carry that cell round the origin into a square two
        // cells wide.
        for (int side = 0; side < 4; side++)
        {
            var face = house.AddChild("Side");
            face.Transform.LocalRotation = Rotations.Yaw(90 * side);
            FloorModel.Planks.AddTo(face, new(Cell / 2, 0, Cell / 2));
            Vector3 left = new(Cell / 2, HouseSizes.FloorThickness, Cell), right = left with { X = -left.X };
            AddWindow(face, right);
            if (side == 0)
                AddDoor(face, left);
            else
                Walls.Plain.Intact.AddTo(face, left);
        }

        var roof = RoofModel.Hipped.Intact.AddTo(house, Vectors.Up * (HouseSizes.FloorThickness + HouseSizes.WallHeight));
        roof.Transform.LocalScale = new(2.1f, 2.2f, 2.1f);
        Chimney.AddTo(house, new(-1.7f, 3.8f, 0.8f)).AddEffect(Vectors.Up * 1.8f, Smoke());
    }

    /// <summary>
    /// At 2.5 puffs a second, each living 4 to 5 seconds, some 10 to 12 hang in the air at once.
    /// </summary>
    private static ParticleSystem Smoke() => new()
    {
        Look = ParticleLook.Puff,
        PlayOnEnable = true,
        Looping = true,
        Rate = 2.5f,
        Spread = (0, 12),
        Speed = (0.6f, 0.8f),
        Lifetime = (4, 5),
        Size = (0.35f, 0.5f),
        Growth = 3.5f,
        StartColor = Palette.Wool.WithAlpha(0.4f),
    };

    private static void AddWindow(SceneObject face, Vector3 place) =>
        Pane.AddTo(Walls.Window.Intact.AddTo(face, place), Vectors.Up * (HouseSizes.WindowSill + HouseSizes.OpeningTop) / 2);

    private static void AddDoor(SceneObject face, Vector3 place)
    {
        DoorModel.Leaf.Intact.AddTo(Walls.Doorway.Intact.AddTo(face, place), new(-HouseSizes.DoorWidth / 2, 0, 0));
        foreach (float x in (float[])[0, Cell])
        {
            var torch = TorchModel.Stick.Intact.AddTo(face, new(x, 1.2f, Cell + 0.15f));
            torch.Transform.LocalRotation = Rotations.Euler(24, 0, 0);
            var flame = FlameRig.Rig.AddTo(torch, TorchModel.FlamePoint).Object;
            // This sets the world rotation, which undoes both the torch's tilt and the house's
            // yaw: the flame stands upright, and the offsets below follow the world's axes.
            flame.Transform.Rotation = Quaternion.Identity;
            flame.AddEffect(Vectors.Up * 0.1f, Effects.Flame(), Effects.Embers());
            Lamps.Kindle(flame.AddChild("Glow", new(0, 0.15f, 0.15f)), intensity: 0.5f, range: 5.5f);
        }
    }
}
