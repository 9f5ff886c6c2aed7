using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Nightfold.Desktop;

/// <summary>Keeps on the graphics card the meshes that were drawn lately, and draws copies of them.</summary>
internal sealed unsafe class MeshStore
{
    /// <summary>Frames after which a mesh that was not drawn is given up.</summary>
    private const int Memory = 3600;
    private const uint FirstInstanceAttribute = 3, InstanceAttributes = 4;

    private readonly Dictionary<Mesh, Stored> stored = [];
    private readonly List<Instance> instances = [];
    private readonly List<int> firstInstances = [];
    private readonly StreamBuffer instanceBuffer = new();
    private long frame;
    private int trianglesQueued;

    public DrawStatistics Statistics { get; private set; }

    /// <summary>
    /// Triangles after which the queued draws are handed on; none if 0. A software renderer only starts on the pixels when it is
    /// handed the draws, so without this its threads would sit idle while the frame is prepared, and the frame would wait on them.
    /// </summary>
    public int TrianglesPerFlush { get; init; }

    public void BeginFrame()
    {
        Statistics = default;
        if (++frame % Memory != 0)
            return;

        foreach (var (mesh, entry) in stored)
        {
            if (frame - entry.LastFrame <= Memory)
                continue;

            Rlgl.UnloadVertexArray(entry.Array);
            Rlgl.UnloadVertexBuffer(entry.Buffer);
            stored.Remove(mesh);
        }
    }

    /// <summary>Sends the copies of all batches in one go; <see cref="Draw(DrawList, int)"/> then picks from them.</summary>
    public void Load(DrawList list)
    {
        instances.Clear();
        firstInstances.Clear();
        instances.Add(default);
        foreach (var batch in list.Batches)
        {
            firstInstances.Add(instances.Count);
            instances.AddRange(batch.Instances);
        }

        instanceBuffer.Write<Instance>(CollectionsMarshal.AsSpan(instances));
    }

    public void Draw(DrawList list, int batch) => Draw(list.Batches[batch].Mesh, firstInstances[batch], list.Batches[batch].Instances.Length);

    /// <summary>For shaders that place the mesh themselves.</summary>
    public void DrawOnce(Mesh mesh) => Draw(mesh, 0, 1);

    private static Stored Upload(Mesh mesh)
    {
        var vertices = new PackedVertex[mesh.Vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new(mesh.Vertices[i]);

        uint array = Rlgl.LoadVertexArray(), buffer;
        Rlgl.EnableVertexArray(array);
        fixed (PackedVertex* data = vertices)
            buffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(PackedVertex), false);
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, sizeof(PackedVertex), 0);
        Rlgl.SetVertexAttribute(1, 3, Gl.Float, false, sizeof(PackedVertex), sizeof(Vector3));
        Rlgl.SetVertexAttribute(2, 4, Gl.UnsignedByte, true, sizeof(PackedVertex), 2 * sizeof(Vector3));
        for (uint attribute = 0; attribute < FirstInstanceAttribute + InstanceAttributes; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            Rlgl.SetVertexAttributeDivisor(attribute, attribute < FirstInstanceAttribute ? 0 : 1);
        }

        return new(array, buffer);
    }

    private void Draw(Mesh mesh, int first, int count)
    {
        var entry = CollectionsMarshal.GetValueRefOrAddDefault(stored, mesh, out _) ??= Upload(mesh);
        entry.LastFrame = frame;
        Rlgl.EnableVertexArray(entry.Array);
        Rlgl.EnableVertexBuffer(instanceBuffer.Id);
        for (int i = 0; i < InstanceAttributes; i++)
        {
            int offset = first * sizeof(Instance) + i * sizeof(Vector4);
            Rlgl.SetVertexAttribute(FirstInstanceAttribute + (uint)i, 4, Gl.Float, false, sizeof(Instance), offset);
        }

        Rlgl.DrawVertexArrayInstanced(0, mesh.Vertices.Length, count);
        Statistics = new(Statistics.Calls + 1, Statistics.Triangles + mesh.TriangleCount * count);
        trianglesQueued += mesh.TriangleCount * count;
        if (TrianglesPerFlush > 0 && trianglesQueued >= TrianglesPerFlush)
        {
            Gl.Flush();
            trianglesQueued = 0;
        }
    }

    private sealed record Stored(uint Array, uint Buffer)
    {
        public long LastFrame { get; set; }
    }

    private readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, byte R, byte G, byte B, byte A)
    {
        public PackedVertex(in Vertex v) : this(v.Position, v.Normal, Byte(v.Color.R), Byte(v.Color.G), Byte(v.Color.B), Byte(v.Color.A))
        {
        }

        private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
    }
}
