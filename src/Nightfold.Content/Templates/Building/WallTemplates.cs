using static Nightfold.Content.HouseSizes;

namespace Nightfold.Content;

/// <summary>The three walls. Each carries a repair panel and the marks by which the wolf goes round it.</summary>
public static class WallTemplates
{
    private const float Durability = 100;
    /// <summary>The triggers in an opening stand proud of the wall, so that a look meets them first.</summary>
    private const float OpeningDepth = WallThickness + 0.1f;
    /// <summary>Far enough that the wolf's arms, swinging as it runs up, stop short of the logs.</summary>
    private const float WolfStandOff = 1.25f;
    /// <summary>A wall beaten down to the tenth at which the hero may pass it has lost this many stages.</summary>
    private const int StagesLostAtBreach = 3;
    /// <summary>The height of a log, in metres.</summary>
    private const float Course = WallHeight / 9;

    private static readonly Mesh Outline = Shapes.Box(Cell + 0.3f, WallHeight + 0.2f, WallThickness).Lift(WallHeight / 2 - 0.1f).ToMesh();

    public static readonly Template Plain = new("Wall", root => KeepBreachEdges(AddWall(root, BuildPlacementType.Wall, Walls.Plain), Walls.Plain));

    public static readonly Template Window = new("Window Wall", root =>
    {
        KeepBreachEdges(AddWall(root, BuildPlacementType.WallWindow, Walls.Window), Walls.Window);
        var point = root.AddChild("Window Point", new(0, -FloorThickness, WolfStandOff));
        point.Transform.LocalRotation = Rotations.Yaw(180);
        var opening = point.AddChild("Opening", new(0, FloorThickness + WindowSill, WolfStandOff));

        // Thinner than the hero can come close: an aim that starts inside it would miss it.
        var hitbox = point.AddChild("Hammer Hitbox", new(0, WindowSill - 0.1f, WolfStandOff));
        hitbox.Layer = Layers.Zone;
        point.Add(new WolfWindowPoint
        {
            torchBlockedArea = opening.AddStandingBox(new(WindowWidth, OpeningTop - WindowSill, OpeningDepth), trigger: true),
            hammerHitbox = hitbox.AddStandingBox(new(2, 1.9f, 0.6f), trigger: true),
        });
    });

    public static readonly Template Doorway = new("Door Wall", root =>
    {
        var piece = AddWall(root, BuildPlacementType.WallDoor, Walls.Doorway);

        // The main box only gives the wall's measure; what is solid stands around the doorway.
        piece.boundsCollider!.IsTrigger = true;
        var jamb = new Vector3((Cell - DoorWidth) / 2, WallHeight, WallThickness);
        var beside = Vectors.Right * (Cell + DoorWidth) / 4;
        piece.additionalBoundsColliders =
        [
            root.AddChild("Left Jamb", -beside).AddStandingBox(jamb),
            root.AddChild("Right Jamb", beside).AddStandingBox(jamb),
            root.AddChild("Lintel", Vectors.Up * OpeningTop).AddStandingBox(new(DoorWidth, WallHeight - OpeningTop, WallThickness)),
        ];

        // With the door open the wall carves nothing; the jambs still lead the wolf through the doorway.
        foreach (var side in piece.additionalBoundsColliders[..2])
            side.Object.Add(new NavigationObstacle { Center = side.Center, Size = side.Size });
        AddDoor(root.AddChild("Door"));
        KeepBreachEdges(piece, Walls.Doorway);
    });

    private static BuildingPiece AddWall(SceneObject root, BuildPlacementType type, Breakable model)
    {
        root.Layer = Layers.Building;
        var piece = root.AddPiece(type, model, root.AddStandingBox(new(Cell, WallHeight, WallThickness)), Durability);
        RepairPanel.AddTo(piece);
        root.CarveNavigation();
        root.Add(new FlatShadow(Outline));
        AddMoonbeam(piece);
        root.Add(new WolfWallPatrolPoints
        {
            leftPoint = root.AddChild("Left Point", Vectors.Right * -Cell / 2).Transform,
            centerPoint = root.AddChild("Centre Point").Transform,
            rightPoint = root.AddChild("Right Point", Vectors.Right * Cell / 2).Transform,
        });
        return piece;
    }

    /// <summary>
    /// The hero walks through the hole that the wolf beats in a wall, but not through the logs and posts left round it: the view
    /// would end up inside them and see the yard through their backs. Each stays solid to him as a box within the wall's own
    /// thickness and length, where the intact wall already stops him, so nothing changes until the breach.
    /// </summary>
    private static void KeepBreachEdges(BuildingPiece wall, Breakable model)
    {
        wall.playerBlockingColliders = [.. wall.Object.GetAllInChildren<Collider>(includeInactive: true).Where(box => !box.IsTrigger)];
        var edges = wall.Object.AddChild("Breach Edges");
        var (low, high) = (new Vector3(-Cell / 2, 0, -WallThickness / 2), new Vector3(Cell / 2, WallHeight, WallThickness / 2));
        foreach (var standing in model.StandingAfter(StagesLostAtBreach))
        {
            var box = Bounds.Between(Vector3.Max(standing.Min, low), Vector3.Min(standing.Max, high));
            // The bottom log, which the hero would only trip on, is left out.
            if (box.Size.X > 0.01f && box.Size.Y > 0.01f && box.Max.Y > 1.5f * Course)
                edges.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        }
    }

    private static void AddMoonbeam(BuildingPiece wall)
    {
        var beam = wall.Object.AddChild("Moonbeam");
        // In the opening itself, it falls both on the floor inside and on the face of whatever looks in.
        var light = beam.AddChild("Light", new(0, 1.6f, -0.02f)).Add(new Light { Color = MoonbeamModel.Moonlight, Intensity = 0, Range = 4 });
        var shaft = beam.Add(new MeshRenderer { Mesh = MoonbeamModel.Shaft, Material = Material.Additive, Enabled = false });
        beam.Add(new Moonbeam(wall, light, shaft) { gain = 1.6f });
    }

    private static void AddDoor(SceneObject door)
    {
        var hinge = door.AddChild("Hinge", Vectors.Right * -DoorWidth / 2);
        var (intact, damaged, stages) = hinge.AddBreakable(DoorModel.Leaf);
        var leaf = hinge.AddChild("Leaf", Vectors.Right * DoorWidth / 2);
        door.Add(new DoorInteraction
        {
            doorPivot = hinge.Transform,
            openLocalEuler = new(0, -100, 0),
            doorBlockingCollider = leaf.AddStandingBox(new(DoorWidth, OpeningTop, 0.12f)),
            interactionCollider = leaf.AddStandingBox(new(DoorWidth, OpeningTop, 0.16f), trigger: true),
            torchBlockedArea = door.AddStandingBox(new(DoorWidth, OpeningTop, OpeningDepth), trigger: true),
            intactMesh = intact,
            damagedTemplateRoot = damaged,
            destructionStages = stages,
            rayMask = PieceKit.LookMask,
            highlightObject = hinge.AddHighlight(),
            audioSource = door.Add(new AudioSource { Spatial = true }),
            openSound = HouseSounds.DoorOpen,
            closeSound = HouseSounds.DoorClose,
        });
    }
}
