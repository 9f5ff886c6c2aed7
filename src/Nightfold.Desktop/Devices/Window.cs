using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nightfold.Desktop;

public enum WindowMode
{
    Resizable,
    Fullscreen,
    /// <summary>For pictures and measurements: of a fixed size, and never waiting for the monitor.</summary>
    Workshop,
}

/// <summary>The one window, and with it the graphics context.</summary>
public sealed unsafe class Window : IDisposable
{
    private const int Width = 1280, Height = 720;

    // The codes are those for no OpenGL at all, too old a version, and no usable pixel format.
    private static readonly string[] NoContextWarnings = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    // The driver's words reach the log through a native callback, which can only find it here.
    private static Logbook? driverLog;

    private readonly Logbook log;
    private int frameRate;

    public Window(Logbook log, WindowMode mode)
    {
        this.log = driverLog = log;
        if (OperatingSystem.IsLinux())
            RequireLinuxDisplay();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnTrace);
        if (mode != WindowMode.Workshop)
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(Width, Height, "Nightfold");
        Raylib.SetExitKey(KeyboardKey.Null);
        if (mode == WindowMode.Fullscreen)
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>In pixels, and never empty.</summary>
    public Vector2 Size => Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);
    public bool IsClosing => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Shows what was drawn, waits out the rest of the frame and takes in the devices' events. A rate of 0 does not wait.</summary>
    public void Present(int targetFrameRate = 0)
    {
        if (targetFrameRate != frameRate)
            Raylib.SetTargetFPS(frameRate = targetFrameRate);
        Raylib.EndDrawing();
        Raylib.BeginDrawing();
    }

    /// <summary>Takes the place of a frame while there is nothing to see.</summary>
    public void Doze()
    {
        Thread.Sleep(100);
        Raylib.PollInputEvents();
    }

    public void Browse(Uri address)
    {
        // The address is one argument to the system's own opener; no shell gets to read it.
        string[] opener = OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            Process.Start(opener[0], [.. opener[1..], address.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception fault)
        {
            log.Warning("No browser could be opened.", fault.Message);
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    // The window's libraries are looked for only as it opens, and without them it would seem that the display cannot be reached.
    // The rest of X11's (Xrandr, Xi, Xcursor, Xinerama) the window does without.
    private static void RequireLinuxDisplay()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new DisplayException("there is no display");
        if (!NativeLibrary.TryLoad("libX11.so.6", out _))
            throw new DisplayException("the X11 library libX11.so.6 is missing (on Debian and Ubuntu: apt-get install libx11-6)");
        if (!NativeLibrary.TryLoad("libGLX.so.0", out _) && !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new DisplayException("the OpenGL library libGL.so.1 is missing (on Debian and Ubuntu: apt-get install libgl1 libgl1-mesa-dri)");
    }

    // Having failed to open a window, Raylib goes on and crashes. Its warning is the last chance to leave in good order.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnTrace(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? reason = text.Contains("Failed to initialize GLFW") ? "the display cannot be reached"
            : !Raylib.IsWindowReady() && NoContextWarnings.Any(text.Contains) ? "the graphics driver does not offer OpenGL 3.3"
            : null;
        if (reason is not null)
            FatalError.Exit(new DisplayException(reason).Message);

        // A shader that fails to compile or link says so here, and why where the driver tells, before the renderer gives up on it.
        if (text.StartsWith("SHADER", StringComparison.Ordinal) && (text.Contains("error") || text.Contains("Failed")))
            driverLog?.Warning("The graphics driver rejects a shader.", text.TrimEnd());
    }
}
