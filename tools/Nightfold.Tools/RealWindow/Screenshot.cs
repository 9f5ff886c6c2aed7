namespace Nightfold.Tools;

/// <summary>A picture to ask questions of.</summary>
public sealed record Screenshot(int Width, int Height, Func<int, int, Color> Pixel)
{
    private const int SampleStep = 8;

    /// <summary>A blank or flat-shaded screen has a handful; a lit landscape has thousands.</summary>
    public int ColorCount => Samples.Select(at => Pixel(at.X, at.Y)).Distinct().Count();

    private IEnumerable<(int X, int Y)> Samples =>
        from y in Enumerable.Range(0, Height / SampleStep) from x in Enumerable.Range(0, Width / SampleStep) select (x * SampleStep, y * SampleStep);

    /// <summary>The share of the picture that is plainly different in the other.</summary>
    public double Change(Screenshot other) =>
        Samples.Average(at => Vector4.Distance(Pixel(at.X, at.Y).ToVector(), other.Pixel(at.X, at.Y).ToVector()) > 0.12f ? 1 : 0);
}
