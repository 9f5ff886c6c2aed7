/*
 * Draws the edge of a box collider through the LineRenderer on the same object, once at start and
 * again whenever BuildVisual is called, which also spawns the posts. Both take their edges from
 * Sides and drop their points onto the terrain if there is one.
 */
namespace Nightfold.Game;

/// <summary>Marks out the box on its object with a line on the ground and, if asked, a row of posts.</summary>
public sealed class ZoneVisualizer : Component
{
    private const float PointsPerMetre = 2;
    private const float LineLift = 0.03f;

    public Terrain? terrain;
    public Template? fencePrefab;
    public float fenceSpacing = 2;

    /// <summary>Posts from earlier calls stay where they are.</summary>
    public void BuildVisual()
    {
        DrawBorder();
        if (fencePrefab is null || fenceSpacing <= 0)
            return;

        foreach (var (start, end) in Sides())
        {
            // Posts stand in the middle of their spacing, clear of the corners: a 10 m side with a
            // spacing of 2 gets five, at 1, 3, 5, 7 and 9 m.
            for (int post = 0; post < (int)(Vector3.Distance(start, end) / fenceSpacing); post++)
                fencePrefab.Spawn(OnGround(Vectors.MoveTowards(start, end, fenceSpacing * (post + 0.5f))), Rotations.Look(end - start), Transform);
        }
    }

    protected override void OnStart() => DrawBorder();

    private void DrawBorder()
    {
        if (Get<LineRenderer>() is not { } line)
            return;

        line.Loop = true;
        // Each side leaves out its end point, since the next side starts there and Loop closes the
        // last. A 10 m side gives 20 points, 0.5 m apart.
        line.SetPoints(
            from side in Sides()
            let count = Maths.CeilToInt(Vector3.Distance(side.Start, side.End) * PointsPerMetre)
            from i in Enumerable.Range(0, count)
            select OnGround(Vector3.Lerp(side.Start, side.End, i / (float)count), LineLift));
    }

    private IEnumerable<(Vector3 Start, Vector3 End)> Sides()
    {
        if (Get<BoxCollider>() is not { } box)
            return [];

        // Corners are worked out in local space and then transformed, so the outline turns with
        // the object, unlike ZoneGeometry.Of.
        var local = new ZoneGeometry(box.Center, box.Size);
        Vector3[] loop = [local.FrontLeft, local.BackLeft, local.BackRight, local.FrontRight, local.FrontLeft];
        var corners = Array.ConvertAll(loop, Transform.ToWorldPoint);
        return corners.Zip(corners.Skip(1));
    }

    private Vector3 OnGround(Vector3 point, float lift = 0) => terrain.IsAlive() ? terrain.Heights.OnGround(point) + Vectors.Up * lift : point;
}
