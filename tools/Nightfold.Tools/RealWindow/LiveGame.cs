using System.Diagnostics;
using static Nightfold.Tools.VirtualScreen;

namespace Nightfold.Tools;

/// <summary>
/// The real program on a screen of its own: the one built beside the tools, or the one that NIGHTFOLD_PROGRAM names.
/// A Windows program named there runs under Wine.
/// </summary>
public sealed class LiveGame : IDisposable
{
    private readonly bool touch;

    /// <param name="prepare">Plays without a window first, on the same data folder.</param>
    /// <param name="touch">Runs the touch interface, with the mouse as its finger.</param>
    public LiveGame(Action<Pilot>? prepare = null, bool touch = false)
    {
        this.touch = touch;
        using (var pilot = Rehearsal())
            prepare?.Invoke(pilot);

        string[] arguments = ["--data", Screen.Folder, "--seed", "1", .. touch ? (string[])["--touch"] : []];
        Running = Stopwatch.StartNew();
        Program = Environment.GetEnvironmentVariable("NIGHTFOLD_PROGRAM") switch
        {
            { } published when published.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) && !OperatingSystem.IsWindows() =>
                Screen.Launch("wine", [published, .. arguments], UnderWine),
            { } published => Screen.Launch(published, arguments),
            null => Screen.Start("Nightfold.Desktop", arguments),
        };
    }

    /// <summary>
    /// The runtime keeps the code it writes apart from the code it runs, which Wine cannot host: under Wine that guard is off.
    /// The shipped game keeps it, since Windows can.
    /// </summary>
    private static Dictionary<string, string> UnderWine => new() { ["DOTNET_EnableWriteXorExecute"] = "0" };

    public VirtualScreen Screen { get; } = new();
    public Process Program { get; }
    public Stopwatch Running { get; }

    /// <summary>Until the scene's first frame is on the screen.</summary>
    public void AwaitScene(string name) => Await(() => HasShown(name), name);

    /// <summary>Where the main menu's buttons are, each on the page that the one before it opens.</summary>
    public Rect[] MenuButtons(params string[] names)
    {
        using var pilot = Rehearsal().Load(SceneIndex.MainMenuSceneIndex);
        return [.. names.Select((name, page) =>
        {
            if (page > 0)
                pilot.Click(names[page - 1]);
            pilot.Wait(1);
            return pilot.Find<Button>(name).Rect.ScreenArea;
        })];
    }

    /// <summary>From the main menu into the level, skipping the introduction and the opening.</summary>
    public void BeginNewGame()
    {
        var buttons = MenuButtons("menu_new_game", "menu_begin");
        Screen.Send("search --name ^Nightfold$ windowfocus");
        Await(() => Screen.ShowsMainButton(buttons[0]));
        Screen.ClickUntil(buttons[0], () => !Screen.ShowsMainButton(buttons[0]));
        Screen.ClickUntil(buttons[1], () => HasShown("Introduction"));
        Await(() => HasShown("Gameplay") || Screen.Send("key Return sleep 0.5") != "");
        Screen.Send("sleep 1.5 key Return sleep 1.5");
    }

    public void Dispose() => Screen.Dispose();

    private bool HasShown(string scene) => Screen.Logged($"({scene})") > 0;

    private Pilot Rehearsal() => new(touch: touch, storage: new DiskStorage(Screen.Folder));
}
