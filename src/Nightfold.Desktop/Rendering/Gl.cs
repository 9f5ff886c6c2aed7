/*
 * Calls OpenGL through unmanaged function pointers and holds the constants that go with them.
 * Static initialisers open the system's library and look up each function once; Find asks the
 * library first and the driver second. The driver's lookup can depend on a current context, which
 * is why the window has to exist before a pointer is first read. The calls act on the context
 * current on the calling thread.
 */
using System.Runtime.InteropServices;

namespace Nightfold.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. Not to be touched before the window is open.</summary>
internal static unsafe class Gl
{
    public const uint Zero = 0, One = 1, SourceColor = 0x300, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303;
    public const uint Clockwise = 0x900, CounterClockwise = 0x901;
    /// <summary>
    /// Bit flags, which can be combined with | for Clear and BlitFramebuffer.
    /// </summary>
    public const uint DepthBufferBit = 0x100, StencilBufferBit = 0x400, ColorBufferBit = 0x4000;
    /// <summary>
    /// These are int, unlike their neighbours, because the last argument of TexParameter and the
    /// attribute type in Rlgl are signed.
    /// </summary>
    public const int UnsignedByte = 0x1401, Float = 0x1406, Nearest = 0x2600, Linear = 0x2601, ClampToEdge = 0x812F, LessOrEqual = 0x203;
    public const uint Texture2D = 0xDE1, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    /// <summary>
    /// With CompareMode set to CompareToTexture, a shadow sampler returns the outcome of a depth
    /// comparison instead of the stored depth.
    /// </summary>
    public const uint CompareMode = 0x884C, CompareFunction = 0x884D;
    public const int CompareToTexture = 0x884E;
    public const uint DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41, Rgba8 = 0x8058, Depth24Stencil8 = 0x88F0;
    public const uint StencilTest = 0xB90, NotEqual = 0x205, Always = 0x207, Keep = 0x1E00, Replace = 0x1E01;
    public const uint ArrayBuffer = 0x8892, UniformBuffer = 0x8A11, StreamDraw = 0x88E0;
    /// <summary>
    /// Asking for QueryResult waits until the card has finished counting; QueryResultAvailable
    /// tells without waiting whether the count is there.
    /// </summary>
    public const uint SamplesPassed = 0x8914, QueryResult = 0x8866, QueryResultAvailable = 0x8867;
    public const uint PolygonOffsetFill = 0x8037, Renderer = 0x1F01;

    /// <summary>
    /// Must stay above the pointers: static fields are initialised in textual order, and Find reads
    /// this handle. If the library cannot be loaded, the first use of a pointer fails with a
    /// TypeInitializationException.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The compiler cannot check these casts against the C functions, so each signature has to
    /// match by hand: enums and bit masks are uint, GLint and GLsizei are int, and GLsizeiptr is
    /// nint.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes the test, the reference value and a mask that is applied to both the reference and the
    /// stored value before they are compared.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, void> StencilFunc =
        (delegate* unmanaged<uint, int, uint, void>)Find("glStencilFunc");
    /// <summary>
    /// Says what happens to the stencil when its own test fails, when the depth test fails, and
    /// when both pass, in that order.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> StencilOp =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glStencilOp");
    public static readonly delegate* unmanaged<double, double, void> DepthRange =
        (delegate* unmanaged<double, double, void>)Find("glDepthRange");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<uint, uint, int, void> TexParameter =
        (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");
    /// <summary>
    /// The size is in bytes. A null data pointer reserves the storage and leaves its contents
    /// undefined.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glBindBufferBase");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// Takes two corners of the source, two of the destination, the buffer mask and the filter.
    /// Depth and stencil can only be copied with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, uint*, void> GenQueries = (delegate* unmanaged<int, uint*, void>)Find("glGenQueries");
    public static readonly delegate* unmanaged<uint, uint, void> BeginQuery = (delegate* unmanaged<uint, uint, void>)Find("glBeginQuery");
    public static readonly delegate* unmanaged<uint, void> EndQuery = (delegate* unmanaged<uint, void>)Find("glEndQuery");
    public static readonly delegate* unmanaged<uint, uint, uint*, void> GetQueryObject =
        (delegate* unmanaged<uint, uint, uint*, void>)Find("glGetQueryObjectuiv");

    /// <summary>
    /// The driver owns the text, so it is copied into a managed string and the pointer is not
    /// freed. A null pointer gives an empty string.
    /// </summary>
    public static string RendererName => Marshal.PtrToStringUTF8(GetString(Renderer)) ?? "";

    /// <summary>Sets the bound texture to blend between its texels and to stop at its edges.</summary>
    public static void SmoothAndClampTexture()
    {
        // Applies to the texture bound in the active slot, so bind it first. Linear reads no
        // mipmaps, so a texture with a single level is enough.
        TexParameter(Texture2D, MinFilter, Linear);
        TexParameter(Texture2D, MagFilter, Linear);
        TexParameter(Texture2D, WrapS, ClampToEdge);
        TexParameter(Texture2D, WrapT, ClampToEdge);
    }

    private static nint Find(string name)
    {
        // On Windows the library exports only the old core, such as glEnable; later functions such
        // as glBufferData take the second way.
        if (NativeLibrary.TryGetExport(Library, name, out nint address))
            return address;

        // What the system's library does not export, the driver hands out.
        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        // The finder is a C function that reads up to a zero byte, and the array must stay pinned
        // while it does. GetExport throws if the finder itself is missing.
        fixed (byte* text = Utf8.Terminated(name))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder))(text);
    }
}
