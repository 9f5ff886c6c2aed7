/*
 * Gives the navigation tests a ground, boxes and a room to walk in, and an independent check of
 * whether a way touches a box. Boxes are centred on y = 0 and 2 m high. Touches does its own
 * geometry and takes only the box's transform and size, so it can judge what the navigation code
 * returns.
 */
namespace Nightfold.Tests;

public abstract class NavigationSandbox : Sandbox
{
    protected static void AddGround(HeightField? terrain = null) =>
        new SceneObject("Ground").Add(new NavigationGround { Terrain = terrain ?? HeightField.Level(100) });

    protected static NavigationObstacle AddBox(float x, float z, float width, float depth, float yaw = 0)
    {
        var box = new SceneObject("Box");
        box.Transform.SetPose(new(x, 0, z), Rotations.Yaw(yaw));
        return box.Add(new NavigationObstacle { Size = new(width, 2, depth) });
    }

    /// <summary>Four walls, 6 m long, round the origin. Returns the one toward +Z.</summary>
    protected static NavigationObstacle AddRoom()
    {
        // The walls are 0.2 m thick, so their inner faces are at 2.9 m and their outer ones at 3.1
        // m. Expected positions in the tests build on these numbers.
        AddBox(3, 0, 0.2f, 6);
        AddBox(-3, 0, 0.2f, 6);
        AddBox(0, -3, 6, 0.2f);
        return AddBox(0, 3, 6, 0.2f);
    }

    protected static void StrewBoxes(RandomSource random, int count, List<NavigationObstacle> boxes)
    {
        // The order of the draws is part of the layout: x, z, width, depth, yaw. Changing it gives
        // the seeded tests other boxes.
        for (int i = 0; i < count; i++)
            boxes.Add(AddBox(random.Range(-12f, 12f), random.Range(-12f, 12f),
                random.Range(2f, 9f), random.Range(0.2f, 1.5f), random.Range(0f, 180f)));
    }

    /// <summary>Whether a straight way comes within <paramref name="margin"/> of a box, by clipping it against the box's sides.</summary>
    protected static bool Touches(NavigationObstacle box, Vector3 from, Vector3 to, float margin = NavigationWorld.AgentRadius - 0.003f)
    {
        // In the box's own space its sides lie along the axes, however it is turned. Height is
        // ignored, and the margin widens the box with square corners, not round ones.
        Vector3 start = box.Transform.ToLocalPoint(from), way = box.Transform.ToLocalPoint(to) - start;
        float enter = 0, leave = 1;
        foreach (int axis in (int[])[0, 2])
        {
            // Keeps the stretch of the way, from 0 to 1, that lies between both pairs of sides;
            // the way touches if any is left. When it does not move along an axis the divisions
            // give infinities: of opposite sign between the sides, which limits nothing, and of
            // the same sign outside, which leaves no stretch.
            float half = box.Size[axis] / 2 + margin, a = (-half - start[axis]) / way[axis], b = (half - start[axis]) / way[axis];
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }

        return enter <= leave;
    }
}
