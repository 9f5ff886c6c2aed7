/*
 * Tests the house's walls and roof by looking through them. Samples lays a grid of points over one
 * wall cell, and IsHidden tells whether a face turned towards +Z covers a point. Whole walls,
 * walls at each stage of breaking and the roof, turned to be seen from below and from above, go
 * through these two helpers.
 */
using static Nightfold.Content.HouseSizes;

namespace Nightfold.Tests;

public sealed class HouseModelTests
{
    private static readonly Dictionary<string, (Breakable Wall, float Width, float Foot)> Openings = new()
    {
        ["plain"] = (Walls.Plain, 0, 0),
        ["window"] = (Walls.Window, WindowWidth, WindowSill),
        ["doorway"] = (Walls.Doorway, DoorWidth, 0),
    };

    public static TheoryData<string> Kinds => [.. Openings.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AWholeWallLetsLightThroughOnlyAtItsOpening(string kind)
    {
        const float trim = 0.04f;
        var (wall, width, foot) = Openings[kind];
        var faces = wall.Intact.Shape.Faces;
        foreach (var point in Samples())
        {
            // Positive inside the opening and negative outside it, measured to the nearest edge.
            // For the plain wall the width is 0, so the depth never rises above 0. Points within
            // the trim of an edge are not judged.
            var depthInOpening = Math.Min(width / 2 - Math.Abs(point.X), Math.Min(point.Y - foot, OpeningTop - point.Y));
            if (Math.Abs(depthInOpening) > trim)
                Assert.True(IsHidden(faces, point) == depthInOpening < 0, $"at {point}");
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryStageOpensAWallFurtherUntilTheHeroFitsThrough(string kind)
    {
        var wall = Openings[kind].Wall;
        var stages = Enumerable.Range(0, Breakable.StageCount + 1).Select(stage => wall.AfterStage(stage).Shape.Faces).ToArray();
        var open = stages.Select(faces => Samples().Count(point => !IsHidden(faces, point))).ToArray();

        Assert.All(open.Zip(open.Skip(1)), pair => Assert.True(pair.Second > pair.First));
        Assert.DoesNotContain(Samples(), point => Math.Abs(point.X) < 0.2f && point.Y is > 0.7f and < 2 && IsHidden(stages[3], point));

        // Sorted lists keep duplicates, so a part that is lost at two stages fails here just as
        // one that is forgotten does.
        var lost = Enumerable.Range(1, Breakable.StageCount).SelectMany(wall.PartsLostAt);
        var left = wall.AfterStage(Breakable.StageCount).Root.Children.Select(part => part.Name);
        Assert.Equal(wall.Broken.Root.Children.Select(part => part.Name).Order(), lost.Concat(left).Order());
    }

    [Fact]
    public void TheRoofShowsNoSkyFromInsideAndNoFloorFromAbove()
    {
        foreach (var pitch in new[] { 90, -90 })
        {
            // The quarter turn brings one side of the roof round to +Z, and the lift centres it on
            // the samples, whose heights run from 0 to WallHeight.
            var faces = RoofModel.Hipped.Intact.Shape.Pitch(pitch).Lift(WallHeight / 2).Faces;
            Assert.All(Samples(), point => Assert.True(IsHidden(faces, point)));
        }
    }

    private static IEnumerable<Vector2> Samples() =>
        from column in Enumerable.Range(0, 29)
        from row in Enumerable.Range(0, 61)
        select new Vector2(((column + 0.5f) / 29 - 0.5f) * Cell, (row + 0.5f) / 61 * WallHeight);

    // Seen from +Z, so only faces that look that way count.
    private static bool IsHidden(IEnumerable<Face> faces, Vector2 point)
    {
        // Only the cross product's Z is read, so a face's distance does not matter. A point on an
        // edge counts as covered, which leaves no gap between neighbouring faces.
        bool IsLeftOf(Vector3 from, Vector3 to) => Vector3.Cross(to - from, new Vector3(point, 0) - from).Z >= 0;
        return faces.Any(face => IsLeftOf(face.A, face.B) && IsLeftOf(face.B, face.C) && IsLeftOf(face.C, face.A) && face.Normal.Z > 0.01f);
    }
}
