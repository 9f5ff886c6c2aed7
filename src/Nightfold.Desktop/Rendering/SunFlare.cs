using Rlgl = Raylib_cs.Rlgl;

namespace Nightfold.Desktop;

/// <summary>Draws a lens flare as strongly as its sun was seen, by counting the pixels of open sky around it a frame or two earlier.</summary>
internal sealed unsafe class SunFlare
{
    private const int ProbePixels = 32;
    /// <summary>Metres in front of the camera at which the spots hang.</summary>
    private const float Depth = 1;

    // Along runs from the sun (1) through the middle of the picture (0) and on.
    private static readonly (float Along, float Radius, Mesh Shape, Color Color)[] Spots =
    [
        (1, 0.55f, Primitives.Glow, new(1, 0.85f, 0.6f, 0.3f)),
        (0.62f, 0.035f, Primitives.Puff, new(1, 0.8f, 0.4f, 0.12f)),
        (0.35f, 0.07f, Primitives.Puff, new(0.6f, 1, 0.6f, 0.06f)),
        (-0.25f, 0.03f, Primitives.Puff, new(1, 0.6f, 0.4f, 0.12f)),
        (-0.55f, 0.1f, Primitives.Puff, new(0.5f, 0.7f, 1, 0.07f)),
        (-0.95f, 0.17f, Primitives.Ring, new(1, 0.7f, 0.6f, 0.05f)),
    ];

    private readonly uint query;
    /// <summary>The sun's place in the picture from -1 to 1, y up; none while it is out of it.</summary>
    private Vector2? place;
    private bool counting;
    private float seen;

    public SunFlare()
    {
        uint id;
        Gl.GenQueries(1, &id);
        query = id;
    }

    public void AddTo(DrawList list, LensFlare? flare, int samples)
    {
        ReadCount(samples);
        place = flare is null ? null : PlaceOf(-flare.Transform.Forward, list.View);
        if (flare is null || place is not { } sun)
        {
            seen = 0;
            return;
        }

        View view = list.View;
        Vector3 offset = view.Right * (sun.X * view.HalfExtent.X) + view.Up * (sun.Y * view.HalfExtent.Y);
        foreach (var (along, radius, shape, color) in Spots)
        {
            var pose = view.Facing(view.Eye + (view.Forward + offset * along) * Depth, radius * Depth);
            Color tint = color * flare.Color;
            list.Add(shape, Material.Additive, pose, tint with { A = tint.A * flare.Intensity * seen }, new DrawStyle(Held: true));
        }
    }

    /// <summary>Draws the sky once more, around the sun alone, and counts what of it gets through.</summary>
    public void Probe(MeshStore meshes, Vector2 screen)
    {
        if (counting || place is not { } sun)
            return;

        Vector2 corner = (sun + Vector2.One) / 2 * screen - new Vector2(ProbePixels / 2);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, ProbePixels, ProbePixels);
        Gl.BeginQuery(Gl.SamplesPassed, query);
        meshes.DrawOnce(Primitives.Square);
        Gl.EndQuery(Gl.SamplesPassed);
        Rlgl.DisableScissorTest();
        counting = true;
    }

    private static Vector2? PlaceOf(Vector3 direction, View view)
    {
        Vector4 clip = Vector4.Transform(new Vector4(direction, 0), view.WorldToClip);
        bool inSight = direction.Y > 0 && MathF.Abs(clip.X) < clip.W && MathF.Abs(clip.Y) < clip.W;
        return inSight ? new Vector2(clip.X, clip.Y) / clip.W : null;
    }

    private void ReadCount(int samples)
    {
        uint ready = 0, count;
        if (counting)
            Gl.GetQueryObject(query, Gl.QueryResultAvailable, &ready);
        if (ready == 0)
            return;

        Gl.GetQueryObject(query, Gl.QueryResult, &count);
        (seen, counting) = (MathF.Min(1, count / (float)(ProbePixels * ProbePixels * samples)), false);
    }
}
