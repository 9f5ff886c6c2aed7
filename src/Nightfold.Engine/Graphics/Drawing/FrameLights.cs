namespace Nightfold.Engine;

/// <summary>A point light as it shines in one frame, flicker included.</summary>
public readonly record struct PointLight(Vector3 Position, float Range, Color Color, float Intensity, LayerMask Layers);

/// <summary>The lights that matter most to one picture.</summary>
public sealed class FrameLights
{
    public const int MaxPoints = 8;

    private readonly PointLight[] points = new PointLight[MaxPoints];
    private readonly float[] distances = new float[MaxPoints];
    private int count;

    /// <summary>The brightest directional light.</summary>
    public Light? Key { get; private set; }
    /// <summary>The second brightest: the moon at dusk, the sun at dawn.</summary>
    public Light? Fill { get; private set; }
    /// <summary>The nearest point lights that shine on something in view.</summary>
    public ReadOnlySpan<PointLight> Points => points.AsSpan(0, count);

    internal void Collect(RenderWorld world, View view, float time)
    {
        (Key, Fill, count) = (null, null, 0);
        foreach (var light in world.Lights)
        {
            if (light.Intensity <= 0)
                continue;

            if (light.Kind == LightKind.Point)
                Consider(light, view, time);
            else if (Key is null || light.Intensity > Key.Intensity)
                (Key, Fill) = (light, Key);
            else if (Fill is null || light.Intensity > Fill.Intensity)
                Fill = light;
        }
    }

    /// <summary>One bit for each of the point lights that reaches a box on a layer.</summary>
    internal int Touching(Bounds bounds, int layer)
    {
        int bits = 0;
        for (int i = 0; i < count; i++)
        {
            var (position, range, _, _, layers) = points[i];
            if (Vector3.DistanceSquared(position, bounds.ClosestPoint(position)) < range * range && layers.Contains(layer))
                bits |= 1 << i;
        }

        return bits;
    }

    private void Consider(Light light, View view, float time)
    {
        Vector3 position = light.Transform.Position;
        if (light.Range <= 0 || !view.Sees(position, light.Range))
            return;

        float distance = Vector3.Distance(position, view.Eye) - light.Range;
        int slot = count < MaxPoints ? count++ : MaxPoints;
        for (; slot > 0 && distances[slot - 1] > distance; slot--)
        {
            if (slot < MaxPoints)
                (points[slot], distances[slot]) = (points[slot - 1], distances[slot - 1]);
        }

        if (slot == MaxPoints)
            return;

        float intensity = light.Intensity * Flame.Pulse(time, light.Serial, light.Flicker);
        (points[slot], distances[slot]) = (new(position, light.Range, light.EmittedColor, intensity, light.CullingMask), distance);
    }
}
