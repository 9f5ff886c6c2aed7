using static Nightfold.Content.HouseSizes;

namespace Nightfold.Content;

/// <summary>One cell of floor, with a wall socket on each edge and the triggers that offer a roof.</summary>
public static class FloorTemplate
{
    private const float SocketDepth = 0.3f;

    public static readonly Template Floor = new("Floor", root =>
    {
        root.Layer = Layers.Floor;
        var box = root.AddStandingBox(new(Cell, FloorThickness, Cell));
        root.Add(new NavigationPlatform { Center = box.Center, Size = box.Size });
        root.Add(new BuildingPiece
        {
            placementType = BuildPlacementType.Floor,
            intactMesh = FloorModel.Planks.AddTo(root),
            damagedTemplateRoot = root.AddLooseParts(FloorModel.Broken),
            debris = PieceKit.Boards(),
            interactionHighlight = root.AddHighlight(),
        });

        Blobs.Under(root, Cell * 0.85f);

        for (int yaw = 0; yaw < 360; yaw += 90)
            AddWallSocket(root, yaw);

        // A roof is offered both on looking down at the boards and on looking up at where it would be.
        AddRoofSocket(root, FloorThickness);
        AddRoofSocket(root, FloorThickness + WallHeight - 0.1f);
    });

    /// <summary>The socket fills the place of its wall, so that the player aims at where the wall will be.</summary>
    private static void AddWallSocket(SceneObject floor, float yaw)
    {
        var socket = floor.AddChild("Wall Socket", Vectors.FromYaw(yaw) * Cell / 2 + Vectors.Up * (FloorThickness + WallHeight / 2));
        socket.Transform.LocalRotation = Rotations.Yaw(yaw);
        socket.Layer = Layers.Socket;
        socket.Add(new BoxCollider
        {
            Center = Vectors.Down * FloorThickness / 2,
            Size = new(Cell - SocketDepth, WallHeight + FloorThickness, SocketDepth),
            IsTrigger = true,
        });
        socket.Add<BuildingWallSocket>();
    }

    private static void AddRoofSocket(SceneObject floor, float height)
    {
        var socket = floor.AddChild("Roof Socket", Vectors.Up * height);
        socket.Layer = Layers.RoofSocket;
        socket.AddStandingBox(new(Cell, 0.05f, Cell), trigger: true);
        socket.Add<BuildingRoofSocket>();
    }
}
