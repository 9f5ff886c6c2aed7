using System.Buffers.Binary;
using System.Diagnostics;

namespace Nightfold.Tools;

/// <summary>A display of its own for one test or benchmark, with real key and mouse events and a look at what it shows.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server;
    private readonly List<Process> programs = [];

    public VirtualScreen(params string[] serverOptions)
    {
        string[] options = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", Folder, "-noreset", .. serverOptions];
        server = Process.Start(new ProcessStartInfo("Xvfb", options)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; set; }
    /// <summary>A scratch folder that goes with the screen.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("nightfold-").FullName;

    /// <summary>Polls until the condition holds. The limit is far off, so that a busy machine fails nothing.</summary>
    public static void Await(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waiting.Elapsed > TimeSpan.FromSeconds(90))
                throw new TimeoutException($"Waited in vain for {awaited}");
        }
    }

    /// <summary>Starts one of the programs that were built beside this one.</summary>
    public Process Start(string assembly, params string[] arguments) => Start(assembly, new Dictionary<string, string>(), arguments);

    /// <summary>The same, with the variables of its environment that differ from this one's.</summary>
    public Process Start(string assembly, IReadOnlyDictionary<string, string> environment, params string[] arguments) =>
        Launch("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], environment);

    /// <summary>Runs an xdotool command line and returns what it printed.</summary>
    public string Send(string commands)
    {
        var tool = Launch("xdotool", commands.Split(' '));
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public Screenshot Look()
    {
        // An X window dump: a header that gives its own length, a table of 12-byte colours, and the pixels as BGRX.
        byte[] dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        int start = Field(0) + 12 * Field(19), stride = Field(12);
        return new(Field(4), Field(5), (x, y) => Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(start + y * stride + 4 * x))));
    }

    /// <summary>How many lines of the log hold the text, for a game whose data folder is <see cref="Folder"/>.</summary>
    public int Logged(string text)
    {
        string log = Path.Combine(Folder, "nightfold.log");
        if (!File.Exists(log))
            return 0;

        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n').Count(line => line.Contains(text));
    }

    /// <summary>Clicks, far shorter than a frame, again and again: a page that is still fading in does not answer.</summary>
    public void ClickUntil(Rect button, Func<bool> done) => Await(() =>
        done() || Send($"mousemove {(int)button.Centre.X} {(int)button.Centre.Y} mousedown 1 mouseup 1 sleep 0.8") != "");

    /// <summary>A page's main button is amber, to the side of its text.</summary>
    public bool ShowsMainButton(Rect button) =>
        Look().Pixel((int)(button.Centre.X - button.Width * 0.42f), (int)button.Centre.Y) is { R: > 0.88f, G: > 0.6f and < 0.85f, B: < 0.5f };

    public void Dispose()
    {
        foreach (var program in programs)
        {
            program.Kill();
            program.WaitForExit();
            program.Dispose();
        }

        // Asked, not killed, so that it takes its socket with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    public Process Launch(string program, string[] arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        programs.Add(Process.Start(start)!);
        return programs[^1];
    }
}
