namespace Nightfold.Content;

/// <summary>Stretches faces over a stack of rings. Rings run from +Z toward +X and are listed from the bottom up.</summary>
public static class Lofting
{
    /// <summary>The default phase of half a step puts a flat side toward +Z.</summary>
    public static Vector3[] Circle(int sides, float radius, float y, float phase = 0.5f) =>
    [
        .. Enumerable.Range(0, sides).Select(i => float.SinCos((i + phase) * MathF.Tau / sides))
            .Select(angle => new Vector3(angle.Sin * radius, y, angle.Cos * radius)),
    ];

    /// <summary>Open at both ends.</summary>
    public static Shape Skin(params Vector3[][] rings) => new(rings.Zip(rings.Skip(1), Band).SelectMany(band => band));

    /// <summary>Closed at both ends, which must be convex.</summary>
    public static Shape Solid(params Vector3[][] rings) => Skin(rings) + Shapes.Polygon(rings[0]).InsideOut() + Shapes.Polygon(rings[^1]);

    private static IEnumerable<Face> Band(Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            yield return new(lower[i], lower[next], upper[next]);
            yield return new(lower[i], upper[next], upper[i]);
        }
    }
}
