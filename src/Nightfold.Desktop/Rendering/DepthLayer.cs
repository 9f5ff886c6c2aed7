namespace Nightfold.Desktop;

/// <summary>A slice of the depth buffer. Whatever is drawn in a nearer slice covers everything in the farther ones.</summary>
internal readonly record struct DepthLayer(double Near, double Far)
{
    public static DepthLayer Held => new(0, 0.05);
    public static DepthLayer World => new(0.05, 0.95);
    public static DepthLayer Sky => new(0.95, 1);
    public static DepthLayer Whole => new(0, 1);

    public unsafe void Use() => Gl.DepthRange(Near, Far);
}
