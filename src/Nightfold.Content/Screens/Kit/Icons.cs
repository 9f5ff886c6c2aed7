/*
 * Each icon pairs a function that builds a shape with the angles it is viewed from. Of supplies
 * the usual view, and Upright a lower one, turned less, for walls, the torch and the like. Setting
 * up the fields hands on functions and builds no shape here, and Resources makes a new array at
 * each read.
 */
namespace Nightfold.Content;

/// <summary>Pictures of things, taken from their models when first shown.</summary>
public static class Icons
{
    public static readonly Icon Wood = Of(() => Logs(ResourceModels.Log.Shape.Centred()), yaw: 55, pitch: 18);
    public static readonly Icon Stone = Of(() => ResourceModels.Stone.Shape);
    public static readonly Icon Metal = Of(() => ResourceModels.Metal.Shape);
    public static readonly Icon Branches = Of(() => ResourceModels.Branches.Shape.Roll(-35));
    public static readonly Icon Storage = Of(() => Stores.Level1.Shape, yaw: 35, pitch: 24);
    public static readonly Icon Cart = Of(() => CartModel.Cart.Shape + Load(), yaw: 150, pitch: 28);
    public static readonly Icon Workbench = Of(() => WorkbenchModel.Bench.Shape);

    public static readonly Icon Key = Upright(() => Props.Key.Shape.Roll(-40));
    public static readonly Icon Floor = Of(() => FloorModel.Planks.Shape, pitch: 42);
    public static readonly Icon Wall = Upright(() => Walls.Plain.Intact.Shape);
    public static readonly Icon WindowWall = Upright(() => Walls.Window.Intact.Shape);
    public static readonly Icon DoorWall = Upright(() => Walls.Doorway.Intact.Shape + DoorModel.Leaf.Intact.Shape.Move(-0.65f, 0, 0));
    public static readonly Icon Fence = Of(() => Defences.Wattle.Intact.Shape, yaw: 48);
    public static readonly Icon Stakes = Of(() => Defences.Stakes.Intact.Shape, yaw: 40, pitch: 15);
    public static readonly Icon Barricade = Upright(() => Defences.Barricade.Intact.Shape);
    /// <summary>
    /// Scaling x and z by 1.6 thickens the torch without lengthening it, which holds only while it
    /// stands straight, so the roll comes last.
    /// </summary>
    public static readonly Icon Torch = Upright(() =>
        (TorchModel.Stick.Intact.Shape + TorchModel.Flame.Shape.Move(TorchModel.FlamePoint)).Scale(1.6f, 1, 1.6f).Roll(25));
    public static readonly Icon Roof = Of(() => RoofModel.Hipped.Intact.Shape.Scale(1, 1.4f, 1), pitch: 20);

    /// <summary>By resource id.</summary>
    public static Icon[] Resources => [Wood, Stone, Metal, Branches];

    private static Icon Of(Func<Shape> shape, float yaw = 30, float pitch = 25) => Icon.Of(() => shape().ToMesh(), yaw, pitch);

    private static Icon Upright(Func<Shape> shape) => Of(shape, yaw: 22, pitch: 10);

    // A heap in the bed makes the cart's outline squarer than its long handles would, and shows what it is for.
    private static Shape Load()
    {
        var bed = CartModel.Bed;
        // The logs are placed up from the bed's floor, but the stone from its top, 0.05 above
        // Max.Y.
        return Logs(ResourceModels.Log.Shape.Centred()).Move(0, bed.Min.Y + ResourceModels.Log.Shape.Max.Y, bed.Center.Z - 0.1f)
            + ResourceModels.Stone.Shape.Move(0.2f, bed.Max.Y + 0.05f, bed.Max.Z - 0.22f);
    }

    private static Shape Logs(Shape log)
    {
        float radius = log.Max.Y;
        // Needs a centred log, whose top is then its radius. Two lie side by side and the third
        // rests in the groove: for a radius of 0.1 they sit at z -0.1 and 0.1, and the third is
        // lifted 0.17, just under the 0.173 at which round logs would only touch.
        return log.Move(0, 0, -radius) + log.Move(0, 0, radius) + log.Lift(radius * 1.7f);
    }
}
