using Nightfold.Desktop;

namespace Nightfold.Tools;

/// <summary>A window and a renderer for taking pictures. They show what a graphics card would, smooth edges included.</summary>
internal sealed class Studio : IDisposable
{
    private readonly Window window = new(new Logbook(), WindowMode.Workshop);

    public Studio() => Renderer = new Renderer { SparesSamples = false };

    public Renderer Renderer { get; }

    /// <summary>Runs a command that needs a window, and turns the lack of one into a line and an exit code.</summary>
    public static int Use(Func<Studio, int> work)
    {
        try
        {
            using var studio = new Studio();
            return work(studio);
        }
        catch (DisplayException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    public void Show(Simulation simulation)
    {
        Renderer.Draw(simulation);
        window.Present();
    }

    public Snapshot Take(Simulation simulation)
    {
        Renderer.Draw(simulation);
        return Snapshot.Take(simulation.Input.ScreenSize);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }
}
