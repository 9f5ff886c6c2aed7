using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Nightfold.Content;
using Nightfold.Game;

namespace Nightfold.Desktop;

/// <summary>The running program: devices feed the simulation, and the simulation feeds the picture and the sound.</summary>
internal sealed class GameLoop : IDisposable
{
    private readonly Window window;
    private readonly Renderer renderer;
    private readonly InputDevices devices;
    private readonly AudioDevice audio;
    private readonly Simulation simulation;
    private readonly Task preparing;
    private bool sceneIsNew;

    public GameLoop(LaunchOptions options, Logbook log)
    {
        // The menu's meshes are made on the other processors while the window opens; building it waits for what is unfinished.
        preparing = Task.Run(() => Parallel.Invoke(MenuScene.Preparations));

        // Should the driver bring the program down as the window opens, the log still tells how far it got.
        log.Info("Nightfold is opening its window.", RuntimeInformation.OSDescription);
        window = new Window(log, options.Fullscreen ? WindowMode.Fullscreen : WindowMode.Resizable);
        renderer = new Renderer();
        audio = new AudioDevice(log);
        log.Info("Nightfold has started.", $"seed {options.Seed}, drawn by {Gl.RendererName}");
        simulation = new Simulation(new SimulationOptions
        {
            Seed = options.Seed,
            Scenes = GameScenes.All,
            Storage = new DiskStorage(options.DataFolder),
            Log = log,
            App = new AppHost { UsesTouch = options.Touch, SystemCulture = CultureInfo.CurrentUICulture, Browser = window.Browse },
        });
        devices = new InputDevices(simulation.Input, mouseIsFinger: options.Touch);
        simulation.SceneLoader.Loaded += _ => sceneIsNew = true;
    }

    public void Run()
    {
        simulation.Input.ScreenSize = window.Size;
        simulation.SceneLoader.Load(SceneIndex.MainMenuSceneIndex);
        Task? rehearsal = null;
        for (long last = Stopwatch.GetTimestamp(); !window.IsClosing && !simulation.App.QuitRequested;)
        {
            long now = Stopwatch.GetTimestamp();
            devices.Poll(window.Size);
            if (window.IsMinimised)
                Doze();
            else
                Frame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;

            // Not before the first picture is up, which it would only hold back.
            rehearsal ??= Task.Factory.StartNew(Rehearsal.Play, TaskCreationOptions.LongRunning);
        }

        if (preparing.Exception is { } failure)
            simulation.Log.Warning("The menu could not be prepared.", failure.ToString());
        if (rehearsal?.Exception is { } fault)
            simulation.Log.Warning("The level could not be rehearsed.", fault.ToString());
    }

    public void Dispose()
    {
        simulation.Dispose();
        audio.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    private void Doze()
    {
        audio.Hush();
        window.Doze();
    }

    private void Frame(float seconds)
    {
        bool startsScene = sceneIsNew;
        sceneIsNew = false;
        var view = simulation.Graphics.ActiveCamera;
        simulation.Step(seconds);
        if (startsScene)
            Heap.Settle();
        else if (simulation.Graphics.ActiveCamera != view)
            Heap.Sweep();

        audio.Update(simulation.Audio, simulation.Graphics.ActiveCamera?.Transform);
        renderer.Draw(simulation);
        window.Present(simulation.App.TargetFrameRate);
        if (startsScene)
            simulation.Log.Info("A scene is on the screen.", simulation.SceneLoader.ActiveName);
    }
}
