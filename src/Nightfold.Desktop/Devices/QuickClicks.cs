using System.Runtime.InteropServices;

namespace Nightfold.Desktop;

/// <summary>
/// Raylib only tells how the mouse buttons stand at the end of a frame, so a click within one slow frame would be lost.
/// Under X11, where software rendering makes such frames common, a second connection hears every press.
/// </summary>
internal sealed unsafe partial class QuickClicks : IDisposable
{
    private const string X11 = "libX11.so.6", XInput = "libXi.so.6";
    private const int AllMasterDevices = 1, RawButtonPress = 15, RawButtonRelease = 16, LeftButton = 1;
    /// <summary>Bytes: the size of any event, and where its kind, its data and the button in that data lie.</summary>
    private const int EventSize = 192, KindOffset = 36, DataOffset = 48, ButtonOffset = 56;

    private readonly nint display;
    private bool pressUnseen;

    private QuickClicks(nint display)
    {
        this.display = display;
        int wanted = 1 << RawButtonPress | 1 << RawButtonRelease;
        XISelectEvents(display, XDefaultRootWindow(display), new EventMask(AllMasterDevices, sizeof(int), (nint)(&wanted)), 1);
    }

    /// <summary>Null where there is no such connection to be had.</summary>
    public static QuickClicks? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(XInput, out _) || XOpenDisplay(0) is not (not 0 and var display))
            return null;

        // From this version on, the events also come while the cursor is captured.
        int major = 2, minor = 1;
        if (XIQueryVersion(display, ref major, ref minor) == 0)
            return new QuickClicks(display);

        XCloseDisplay(display);
        return null;
    }

    /// <summary>Whether a left click has come and gone since the last call, without any button having been seen down.</summary>
    public bool WasMissed(bool seenDown)
    {
        bool missed = false;
        byte* next = stackalloc byte[EventSize];
        while (XPending(display) > 0)
        {
            XNextEvent(display, next);
            if (XGetEventData(display, next) == 0)
                continue;

            if (*(int*)(*(byte**)(next + DataOffset) + ButtonOffset) == LeftButton)
            {
                bool pressed = *(int*)(next + KindOffset) == RawButtonPress;
                missed |= pressUnseen && !pressed;
                pressUnseen = pressed;
            }

            XFreeEventData(display, next);
        }

        pressUnseen &= !seenDown;
        return missed && !seenDown;
    }

    public void Dispose() => XCloseDisplay(display);

    [LibraryImport(X11)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] private static partial void XCloseDisplay(nint display);
    [LibraryImport(X11)] private static partial nuint XDefaultRootWindow(nint display);
    [LibraryImport(X11)] private static partial int XPending(nint display);
    [LibraryImport(X11)] private static partial void XNextEvent(nint display, byte* next);
    [LibraryImport(X11)] private static partial int XGetEventData(nint display, byte* cookie);
    [LibraryImport(X11)] private static partial void XFreeEventData(nint display, byte* cookie);
    [LibraryImport(XInput)] private static partial int XIQueryVersion(nint display, ref int major, ref int minor);
    [LibraryImport(XInput)] private static partial void XISelectEvents(nint display, nuint window, in EventMask masks, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);
}
