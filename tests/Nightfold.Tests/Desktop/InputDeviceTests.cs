using System.Diagnostics;

namespace Nightfold.Tests;

/// <summary>Real key and mouse events. All that one step sends falls within one frame, as it may on a slow machine.</summary>
public sealed class InputDeviceTests : IDisposable
{
    private readonly VirtualScreen screen = new();
    private Process listener = null!;

    public void Dispose() => screen.Dispose();

    [Fact]
    public void TapsAndClicksShorterThanAFrameCountOnceEach()
    {
        Listen();

        Assert.Equal("+E-", Frame("key --delay 0 e"));
        Assert.Equal("+MouseLeft-", Frame("mousedown 1 mouseup 1"));
        Assert.Equal("+MouseRight-", Frame("mousedown 3 mouseup 3"));
        Assert.Equal("", Frame());

        // Held, let go and pressed again within a frame: both are heard, and it is still held after.
        Assert.Equal("+E +MouseLeft", Frame("keydown e mousedown 1"));
        Assert.Equal("E MouseLeft", Frame());
        Assert.Equal("+E- +MouseLeft-", Frame("keyup e keydown e mouseup 1 mousedown 1"));
        Assert.Equal("E MouseLeft", Frame());
        Assert.Equal("E- MouseLeft-", Frame("keyup e mouseup 1"));
        Assert.Equal("", Frame());
    }

    [Fact]
    public void AShortClickIsAWholeTapOfTheFingerAndAQuickSecondPressIsANewTouch()
    {
        Listen("--touch");

        Assert.Equal("FingerBegan FingerEnded", Frame("mousedown 1 mouseup 1"));
        Assert.Equal("", Frame());

        Assert.Equal("FingerBegan", Frame("mousedown 1"));
        Assert.Equal("FingerEnded FingerBegan", Frame("mouseup 1 mousedown 1"));
        Assert.Equal("", Frame());
        Assert.Equal("FingerEnded", Frame("mouseup 1"));
        Assert.Equal("", Frame());
    }

    [Fact]
    public void LosingFocusLetsGoOfEverythingAndComingBackDoesNotJerkTheView()
    {
        string window = Listen();
        Assert.Equal("+W +MouseLeft", Frame("keydown w mousedown 1"));

        Assert.Equal("W- MouseLeft-", Frame($"windowfocus --sync {screen.Send("search --maxdepth 0 --name .*")}"));
        Assert.Equal("", Frame("keyup w mouseup 1 mousemove 40 30"));

        AssertViewKeepsStillAfter($"mousemove 1100 650 windowfocus --sync {window}");
    }

    [Fact]
    public void ResizingTheWindowDoesNotJerkTheView() => AssertViewKeepsStillAfter($"windowsize --sync {Listen()} 400 300");

    private void AssertViewKeepsStillAfter(string events)
    {
        Assert.Equal("", Frame(events));
        for (int i = 0; i < 4; i++)
            Assert.Equal("", Frame());
        Assert.Equal("25,0", Frame("mousemove_relative 25 0"));
    }

    /// <summary>Returns the window, focused and come to rest.</summary>
    private string Listen(params string[] options)
    {
        listener = screen.Start("Nightfold.Tools", ["input", .. options]);
        Assert.Equal("", Frame());
        string window = screen.Send("search --sync --name ^Nightfold$");
        Frame($"windowfocus --sync {window}");
        for (int i = 0; i < 3; i++)
            Assert.Equal("", Frame());
        return window;
    }

    private string? Frame(string? events = null)
    {
        // The answer to a question comes only when the display has passed on everything before it.
        if (events is not null)
            screen.Send($"{events} getmouselocation");
        listener.StandardInput.WriteLine();
        return listener.StandardOutput.ReadLine();
    }
}
