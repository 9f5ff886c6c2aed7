/*
 * Checks the shape builders and the joints of a model against figures worked out by hand. The
 * solids stand in a table with their volumes, and the theory looks each one up by name to test its
 * edges and its volume. The joint test builds a body, an arm and a hand, turns the arm in a scene
 * and follows the hand's box.
 */
using Shapes = Nightfold.Content.Shapes;

namespace Nightfold.Tests;

public sealed class KitTests : Sandbox
{
    /// <summary>
    /// A 2 by 2 square less one quarter has an area of 3, so extruding it by 2 gives a volume of 6.
    /// </summary>
    private static readonly (float, float)[] LetterL = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1, 2, 3), 6),
        ["bevelled box"] = (Shapes.Box(1, 2, 3, 0.05f), 5.97f),
        ["cone"] = (Shapes.Cone(4, MathF.Sqrt(2), 3), 4),
        ["hoop"] = (Shapes.Hoop(4, MathF.Sqrt(2), MathF.Sqrt(8), 1), 12),
        ["ball"] = (Shapes.Ball(1, detail: 3), 3.94f),
        ["tube that points down"] = (Shapes.Rod(4, Vector3.UnitY, -Vector3.UnitY, MathF.Sqrt(2)), 8),
        ["concave extrusion"] = (Shapes.Extrude(2, LetterL), 6),
        ["clockwise extrusion"] = (Shapes.Extrude(2, [.. LetterL.Reverse()]), 6),
        ["mirrored pair"] = (Shapes.Box(1, 1, 1).Move(2, 0, 0).MirrorX(), 2),
        ["jittered ball"] = (Shapes.Ball(1, detail: 3).Turn(10, 20, 30).Jitter(0.02f), 3.94f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var (shape, volume) = Solids[name];
        // Rounding to a grid of 1/977 makes corners equal that differ only by rounding error, and
        // adding zero turns a negative zero into a positive one.
        static Vector3 Weld(Vector3 corner) => Vector3.Round(corner * 977) + Vector3.Zero;
        var edges = shape.Faces.SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
            .Select(edge => (From: Weld(edge.Item1), To: Weld(edge.Item2))).ToHashSet();

        // In a closed surface with consistent winding, the neighbouring face runs along each edge
        // the other way.
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        Assert.Equal(volume, shape.Faces.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C)) / 6), 0.06f);
    }

    [Fact]
    public void AJointTurnsAboutItsPivotAndCarriesItsChildren()
    {
        var hand = new Part("Hand", new Vector3(3, 2, 0), Shapes.Box(1, 1, 1).Move(3.5f, 2, 0));
        var model = new Model(() => new Part("Body", Vector3.UnitY, null, new Part("Arm", new Vector3(1, 2, 0), null, hand)));
        var body = model.AddTo(new SceneObject("Stage"));
        var shown = body.GetInChildren<MeshRenderer>()!;
        Assert.Equal(model.Bounds, shown.Bounds);

        body.Transform.Part("Arm").LocalEuler = new(0, 0, 90);

        // The hand's box lies 2.5 along X from the arm's pivot at (1, 2, 0), and a quarter turn
        // about Z puts it 2.5 above.
        Assert.Equal(0, Vector3.Distance(new(1, 4.5f, 0), shown.Bounds.Center), 0.001f);
    }
}
