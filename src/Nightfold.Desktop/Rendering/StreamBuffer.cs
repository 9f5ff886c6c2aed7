using Raylib_cs;

namespace Nightfold.Desktop;

/// <summary>A buffer on the graphics card that is written anew for every pass.</summary>
internal sealed unsafe class StreamBuffer
{
    public uint Id { get; } = Rlgl.LoadVertexBuffer(null, 0, true);

    /// <summary>Takes fresh storage each time, so that no write waits for a draw that still reads the old one.</summary>
    public void Write<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        Rlgl.EnableVertexBuffer(Id);
        fixed (T* data = values)
            Gl.BufferData(Gl.ArrayBuffer, values.Length * sizeof(T), data, Gl.StreamDraw);
    }
}
