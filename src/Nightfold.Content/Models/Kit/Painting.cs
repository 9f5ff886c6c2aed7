namespace Nightfold.Content;

/// <summary>Ways to colour a <see cref="Shape"/>.</summary>
public static class Painting
{
    /// <summary>Darker below 1 and lighter above. Shade leans to blue and light to yellow, as a painter would mix them.</summary>
    public static Color Tone(this Color color, float tone)
    {
        float Channel(float value, float response) => Math.Clamp(value * (1 + (tone - 1) * response), 0, 1);
        return new(Channel(color.R, 1.08f), Channel(color.G, 1), Channel(color.B, 0.8f), color.A);
    }

    public static Shape Paint(this Shape shape, Color color) => shape.Repaint((_, _, _) => color);

    /// <summary>A flat colour for each face.</summary>
    public static Shape Paint(this Shape shape, Func<Face, Color> color) => shape.Repaint((face, _, _) => color(face));

    /// <summary>Colour by height, from the shape's foot to its top.</summary>
    public static Shape Paint(this Shape shape, Color bottom, Color top) => shape.ByHeight((height, _) => Color.Lerp(bottom, top, height));

    public static Shape PaintWhere(this Shape shape, Func<Face, bool> chosen, Color color) =>
        shape.Repaint((face, _, old) => chosen(face) ? color : old);

    /// <summary>Darkens the shape toward its foot, where little light would reach.</summary>
    public static Shape Shade(this Shape shape, float bottom = 0.72f, float top = 1.04f) =>
        shape.ByHeight((height, old) => old.Tone(float.Lerp(bottom, top, MathF.Sqrt(height))));

    /// <summary>Darkens the faces that look down, or with a tone above 1 lightens them.</summary>
    public static Shape ShadeUnderside(this Shape shape, float tone = 0.75f) =>
        shape.Repaint((face, _, old) => old.Tone(float.Lerp(1, tone, Math.Max(0, -face.Normal.Y))));

    /// <summary>Makes each facet a little lighter or darker. Faces that look the same way keep the same tone.</summary>
    public static Shape Speckle(this Shape shape, float amount = 0.06f, int seed = 0) =>
        shape.Repaint((face, _, old) => old.Tone(1 + amount * Scatter.At(face.Normal / 80, seed)));

    /// <summary>The general brush: a new colour for each corner from its face, its place and its colour so far.</summary>
    public static Shape Repaint(this Shape shape, Func<Face, Vector3, Color, Color> paint) =>
        new(shape.Faces.Select(face => face.Painted((point, old) => paint(face, point, old))));

    private static Shape ByHeight(this Shape shape, Func<float, Color, Color> paint)
    {
        float low = shape.Min.Y, height = Math.Max(shape.Max.Y - low, 1e-6f);
        return shape.Repaint((_, point, old) => paint((point.Y - low) / height, old));
    }
}
