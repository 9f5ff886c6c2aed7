/*
 * Checks the paths that Navigation finds: that they keep clear of boxes, are about as short as
 * possible, and report honestly when the goal cannot be reached. One test compares random layouts
 * with Shortest, a plain search written here; the others use small scenes with known numbers. The
 * tests write their results into the one path field, so each FindPath replaces the last answer.
 */
using CsCheck;

namespace Nightfold.Tests;

public sealed class PathTests : NavigationSandbox
{
    private readonly NavigationPath path = new();

    /// <summary>
    /// The seed is fixed so that a run can be repeated, and the samples stay on one thread because
    /// they share the path field.
    /// </summary>
    [Fact]
    public void PathsAvoidEveryBoxAndAreAsShortAsBruteForceFinds() => Gen.Int.Sample(seed =>
    {
        using var pilot = new Pilot();
        var random = new RandomSource(seed);
        var boxes = new List<NavigationObstacle>();
        AddGround();
        StrewBoxes(random, 22, boxes);
        // Moves a random point onto walkable ground nearby, since it may have fallen inside a box.
        Vector3 Somewhere() => Navigation.SampleOrKeep((random.InsideUnitCircle * 16).AtHeight(0), 10);

        for (int round = 0; round < 3; round++)
        {
            Vector3 from = Somewhere(), to = Somewhere();
            Assert.True(Navigation.FindPath(from, to, path));
            for (int i = 1; i < path.Corners.Length; i++)
                Assert.DoesNotContain(boxes, box => Touches(box, path.Corners[i - 1], path.Corners[i]));

            // The roomier of the two searches never squeezes through a gap of millimetres.
            float least = Shortest(boxes, from, to, 0), most = Shortest(boxes, from, to, 0.02f);
            // More room can only lengthen the shortest way, so the two searches bracket the
            // answer, with 1 % to spare. A path that is not complete counts as infinitely long,
            // and passes only if the roomier search found no way either.
            Assert.InRange(path.Status == PathStatus.Complete ? path.Length : float.PositiveInfinity, least * 0.99f, most * 1.01f);

            // The box leaves the world and the list together, so that the next round judges paths
            // by the boxes still standing. This also shows that the navigation follows the change.
            boxes[0].Enabled = false;
            boxes.RemoveAt(0);
        }
    }, seed: "0N0XIzNsQ0O2", iter: 30, threads: 1);

    [Fact]
    public void ACrackTooThinToWalkGivesAPartialPath()
    {
        AddGround();
        AddRoom().Enabled = false;
        // A doorway, and a slab before it that leaves four millimetres.
        AddBox(-2, 3, 2, 0.2f);
        AddBox(2, 3, 2, 0.2f);
        // The doorway's outer face is at 3.1 and the slab's near face at 3.904. That gap of 0.804
        // m is 4 mm more than the agent's width.
        AddBox(0, 4.004f, 5, 0.2f);

        Assert.True(Navigation.FindPath(new(0, 0, -10), Vector3.Zero, path));
        Assert.Equal(PathStatus.Partial, path.Status);
        Assert.InRange(path.Corners[^1].Length(), 3.4f, 4.6f);
    }

    [Fact]
    public void AClosedRoomGivesAPartialPathUntilAWallGoes()
    {
        AddGround();
        var wall = AddRoom();
        Vector3 from = new(0, 0, -10), to = new(0, 0, 2);

        Assert.True(Navigation.FindPath(from, to, path));
        Assert.Equal(PathStatus.Partial, path.Status);
        // The nearest reachable point to the goal is outside the wall: its outer face at 3.1 plus
        // the agent's radius of 0.4.
        Assert.Equal(0, Vector3.Distance(new(0, 0, 3.5f), path.Corners[^1]), 0.02f);

        wall.Enabled = false;
        Navigation.FindPath(from, to, path);
        Assert.Equal((PathStatus.Complete, to), (path.Status, path.Corners[^1]));

        wall.Enabled = true;
        // Back on but moved to z = 8, the wall no longer closes the room.
        wall.Transform.Position += Vectors.Forward * 5;
        Navigation.FindPath(from, to, path);
        Assert.Equal(PathStatus.Complete, path.Status);
    }

    [Fact]
    public void NothingIsFoundFarFromWalkableGround()
    {
        Assert.False(Navigation.TrySample(Vector3.Zero, 100, out _));

        AddGround();
        // The box reaches 5 m out and the agent's radius adds 0.4, so walkable ground starts at
        // 5.4. From x = 4 that is 1.4 m away, too far for a reach of 1 and near enough for 2.
        AddBox(0, 0, 10, 10);
        Assert.False(Navigation.FindPath(Vector3.Zero, new(20, 0, 0), path));
        Assert.Equal(PathStatus.Invalid, path.Status);
        Assert.False(Navigation.TrySample(new(4, 0, 0), 1, out _));
        // The ground is 3 m below this point, so height counts toward the reach as well.
        Assert.False(Navigation.TrySample(new(20, 3, 0), 2, out _));
        Assert.True(Navigation.TrySample(new(4, 0, 0), 2, out var edge));
        Assert.Equal(5.4f, edge.X, 0.02f);
    }

    [Fact]
    public void PathsGoRoundACliffAndItsTopIsNotWalkable()
    {
        // A hill on a gentle slope of 1 in 10: its side climbs 3 m per metre from radius 12 in to
        // 9, where a flat top 9 m up begins.
        AddGround(new HeightField(new(-50), 100, 1, (x, z) => Math.Clamp((12 - new Vector2(x, z).Length()) * 3, 0, 9) + x / 10));

        Assert.False(Navigation.TrySample(new(0, 9, 0), 5, out _));
        Assert.True(Navigation.FindPath(new(-30, -3, 0), new(30, 3, 0), path));
        Assert.Equal(PathStatus.Complete, path.Status);
        Assert.All(path.Corners.ToArray(), corner => Assert.Equal(corner.X / 10, corner.Y, 0.01f));
        // Straight across would be 60 m. Two tangents to a circle of 12 m and the arc between them
        // come to about 65 m.
        Assert.InRange(path.Length, 64, 70);
    }

    /// <summary>
    /// Finds the length of the shortest way by Dijkstra's search over the two ends and the four
    /// ground corners of each box, grown by the agent's radius plus the given room. Returns
    /// infinity if no way exists.
    /// </summary>
    private static float Shortest(List<NavigationObstacle> boxes, Vector3 from, Vector3 to, float room)
    {
        float margin = NavigationWorld.AgentRadius + room;
        Vector3[] points =
        [
            from, to, .. boxes.SelectMany(box => new[] { 0, 1, 4, 5 }
                .Select(corner => box.Transform.ToWorldPoint(new Bounds(default, box.Size).Grown(margin).Corner(corner).Flat()))),
        ];
        var costs = points.Select((_, i) => i == 0 ? 0 : float.PositiveInfinity).ToArray();
        var open = Enumerable.Range(0, points.Length).ToList();
        // Point 1 is the goal, and the search ends when it is the cheapest one open. If only
        // unreachable points are left they tie at infinity, and MinBy takes the first of them,
        // which is the goal, so the loop still ends.
        while (open.MinBy(i => costs[i]) is var at && at != 1)
        {
            open.Remove(at);
            foreach (int next in open)
            {
                float cost = costs[at] + Vector3.Distance(points[at], points[next]);
                // The 3 mm less than the margin let a way run through the grown corners
                // themselves, which would otherwise count as touching their own box.
                if (cost < costs[next] && !boxes.Exists(box => Touches(box, points[at], points[next], margin - 0.003f)))
                    costs[next] = cost;
            }
        }

        return costs[1];
    }
}
