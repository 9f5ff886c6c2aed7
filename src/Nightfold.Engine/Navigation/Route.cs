/*
 * Keeps its own path and the index of the corner being walked to. Plan or Adopt sets both, and
 * Follow then moves the index on as the agent walks. NextCorner and RemainingFrom may be read only
 * while Exists holds.
 */
namespace Nightfold.Engine;

/// <summary>An agent's progress along its path. It cuts corners that come into sight, and plans again when the way is lost.</summary>
internal sealed class Route
{
    private readonly NavigationPath path = new();
    private Borders? plannedOn;
    private int next;

    public bool Exists => path.Status != PathStatus.Invalid;

    public PathStatus Status => path.Status;

    public Vector3 Goal { get; private set; }

    public Vector3 NextCorner => path.Corners[next];

    public bool IsOnLastLeg => next == path.Corners.Length - 1;

    /// <summary>
    /// Standing 3 from the next corner, with legs of 4 and 5 after it, gives 12.
    /// </summary>
    public float RemainingFrom(Vector2 spot) => Vector2.Distance(spot, NextCorner.XZ()) + path.LengthFrom(next);

    public bool Plan(NavigationWorld world, Vector3 from, Vector3 goal)
    {
        (Goal, plannedOn, next) = (goal, world.Borders, 1);
        return world.FindPath(from, goal, path);
    }

    public void Adopt(NavigationWorld world, NavigationPath planned)
    {
        path.CopyFrom(planned);
        (Goal, plannedOn, next) = (planned.Corners[^1], world.Borders, 1);
    }

    public void Follow(NavigationWorld world, Vector3 position)
    {
        var borders = world.Borders;
        int before = next;
        while (!IsOnLastLeg && borders.IsClear(position.XZ(), path.Corners[next + 1].XZ()))
            next++;

        // Changed borders force a new plan. So does a hidden next corner, unless the index has
        // just advanced, which proves that corner visible.
        if (borders != plannedOn || (next == before && !borders.IsClear(position.XZ(), NextCorner.XZ())))
            Plan(world, position, Goal);
    }

    public void Clear() => path.Clear();
}
