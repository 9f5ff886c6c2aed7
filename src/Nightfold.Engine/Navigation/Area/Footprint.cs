/*
 * Flattens a transformed box into an oriented rectangle on the plan: Of builds it, Grown adds a
 * margin, and Contains and Corners measure along Axis and its left perpendicular.
 */
namespace Nightfold.Engine;

/// <summary>The rectangle that a box covers on the plan. <paramref name="Axis"/> is the unit direction of its width.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Axis, Vector2 HalfSize)
{
    public static Footprint Of(Transform transform, Vector3 center, Vector3 size)
    {
        var middle = transform.ToWorldPoint(center);
        Vector2 Reach(Vector3 axis) => (transform.ToWorldPoint(center + axis * size / 2) - middle).XZ();
        Vector2 x = Reach(Vector3.UnitX), y = Reach(Vector3.UnitY), z = Reach(Vector3.UnitZ);

        var longest = x.LengthSquared() >= z.LengthSquared() ? x : z;
        // Too short a reach has no usable direction to normalize, so the X axis stands in.
        var axis = longest.LengthSquared() > 1e-8f ? Vector2.Normalize(longest) : Vector2.UnitX;
        // Summing all three projected half-edges covers a tilted box too: reaches of 2, 0.5 and 0
        // along the axis give a half-width of 2.5.
        float Extent(Vector2 along) => Math.Abs(Vector2.Dot(x, along)) + Math.Abs(Vector2.Dot(y, along)) + Math.Abs(Vector2.Dot(z, along));
        return new(middle.XZ(), axis, new(Extent(axis), Extent(axis.Left())));
    }

    public Footprint Grown(float margin) => this with { HalfSize = HalfSize + new Vector2(margin) };

    public bool Contains(Vector2 point) =>
        Math.Abs(Vector2.Dot(point - Center, Axis)) <= HalfSize.X && Math.Abs(Plan.Cross(Axis, point - Center)) <= HalfSize.Y;

    public Vector2[] Corners()
    {
        Vector2 along = Axis * HalfSize.X, across = Axis.Left() * HalfSize.Y;
        // Counter-clockwise with X right and Y up.
        return [Center - along - across, Center + along - across, Center + along + across, Center - along + across];
    }
}
