namespace Nightfold.Engine;

/// <summary>A standing place just off an obstacle's corner, with the normals of the two faces that meet there.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 NormalBefore, Vector2 NormalAfter, int Region)
{
    private const float Tolerance = 4 * Borders.Skin;

    public static bool TryCreate(Vector2 previous, Vector2 point, Vector2 next, int region, out Corner corner)
    {
        Vector2 arriving = Vector2.Normalize(point - previous), leaving = Vector2.Normalize(next - point);
        var outward = Vector2.Normalize(arriving.Left() + leaving.Left());
        corner = new(point + outward * 2 * Borders.Skin, arriving.Left(), leaving.Left(), region);
        return Plan.Cross(arriving, leaving) < 0;
    }

    /// <summary>A taut path only ever grazes a corner: it never comes from where both faces show, or neither.</summary>
    public bool IsGrazedFrom(Vector2 point)
    {
        float before = Vector2.Dot(point - Position, NormalBefore), after = Vector2.Dot(point - Position, NormalAfter);
        return float.MinNative(before, after) <= Tolerance && float.MaxNative(before, after) >= -Tolerance;
    }
}
