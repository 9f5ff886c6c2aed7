namespace Nightfold.Engine;

/// <summary>A point light as it shines in one frame, flicker included.</summary>
/// <param name="Indoors">From 0 under the open sky to 1 in a <see cref="Room"/>.</param>
public readonly record struct PointLight(Vector3 Position, float Range, Color Color, float Intensity, LayerMask Layers, float Indoors);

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
                Consider(light, world, view, time);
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
            var (position, range, _, _, layers, _) = points[i];
            if (Vector3.DistanceSquared(position, bounds.ClosestPoint(position)) < range * range && layers.Contains(layer))
                bits |= 1 << i;
        }

        return bits;
    }

    private void Consider(Light light, RenderWorld world, View view, float time)
    {
        Vector3 position = light.Transform.Position;
        if (light.Range <= 0 || !view.Sees(position, light.Range))
            return;

        float distance = Vector3.Distance(position, view.Eye) - light.Range;
        int most = world.Quality.PointLights, slot = count < most ? count++ : most;
        for (; slot > 0 && distances[slot - 1] > distance; slot--)
        {
            if (slot < most)
                (points[slot], distances[slot]) = (points[slot - 1], distances[slot - 1]);
        }

        if (slot == most)
            return;

        float intensity = light.Intensity * Flame.Pulse(time, light.Serial, light.Flicker);
        // A light in the hand may poke through a wall, but stays on its bearer's side.
        float indoors = world.IndoorsAt(light.Object.GetInParents<Camera>()?.Transform.Position ?? position);
        (points[slot], distances[slot]) = (new(position, light.Range, light.EmittedColor, intensity, light.CullingMask, indoors), distance);
    }
}
