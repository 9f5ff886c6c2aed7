using System.Runtime.InteropServices;

namespace Nightfold.Engine;

/// <summary>What sets one copy of a mesh apart from others of the same material.</summary>
/// <param name="Held">Hangs under the camera, and is drawn over the world.</param>
/// <param name="Mirrored">Its pose turns its triangles inside out.</param>
/// <param name="PointLights">One bit for each of the <see cref="FrameLights.Points"/> that reaches it.</param>
/// <param name="Faded">Of a solid material, but see-through for now.</param>
public readonly record struct DrawStyle(bool Held = false, bool Mirrored = false, int PointLights = 0, bool Faded = false);

/// <summary>One copy of a mesh, as the graphics card reads it: three rows of a pose, and a tint.</summary>
public readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint);

/// <summary>All copies of one mesh in one material: one draw call.</summary>
public sealed class Batch(Mesh mesh, Material material)
{
    private readonly List<Instance> instances = [];

    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;
    public DrawStyle Style { get; private set; }
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    internal long LastFrame { get; set; }

    internal void Add(in Matrix4x4 pose, Color tint, DrawStyle style)
    {
        var rows = Matrix4x4.Transpose(pose);
        instances.Add(new(rows.X, rows.Y, rows.Z, tint * Material.Color));
        Style = style with { PointLights = Style.PointLights | style.PointLights };
    }

    internal void Clear()
    {
        instances.Clear();
        Style = default;
    }
}
