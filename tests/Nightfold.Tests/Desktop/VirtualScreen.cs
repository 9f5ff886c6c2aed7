using System.Buffers.Binary;
using System.Diagnostics;

namespace Nightfold.Tests;

/// <summary>A display of its own for one test, with real key and mouse events and a look at what it shows.</summary>
internal sealed class VirtualScreen : IDisposable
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
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waiting.Elapsed < TimeSpan.FromSeconds(90), $"Waited in vain for {awaited}");
    }

    /// <summary>Starts one of the programs that were built beside the tests.</summary>
    public Process Start(string assembly, params string[] arguments) =>
        Launch("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments]);

    /// <summary>Runs an xdotool command line and returns what it printed.</summary>
    public string Send(string commands)
    {
        var tool = Launch("xdotool", commands.Split(' '));
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public Frame Look()
    {
        // An X window dump: a header that gives its own length, a table of 12-byte colours, and the pixels as BGRX.
        byte[] dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        int start = Field(0) + 12 * Field(19), stride = Field(12);
        return new(Field(4), Field(5), (x, y) => Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(start + y * stride + 4 * x))));
    }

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

    private Process Launch(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        programs.Add(Process.Start(start)!);
        return programs[^1];
    }
}
