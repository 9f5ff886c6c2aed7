namespace Nightfold.Engine;

internal static class Sliding
{
    private const int MaxSlides = 3;

    /// <summary>Moves a walkable point as far as the borders allow, sliding along those that it meets.</summary>
    public static Vector2 Move(Borders borders, Vector2 from, Vector2 way)
    {
        for (int slide = 0; slide < MaxSlides && way != Vector2.Zero; slide++)
        {
            bool blocked = borders.Cast(from, way, out float share, out var normal);
            var to = blocked ? from + way * share + normal * Borders.Skin : from + way;
            if (borders.RegionAt(to) == Borders.NoRegion)
                break;

            from = to;
            way = blocked ? (way - normal * Vector2.Dot(way, normal)) * (1 - share) : Vector2.Zero;
        }

        return from;
    }
}
