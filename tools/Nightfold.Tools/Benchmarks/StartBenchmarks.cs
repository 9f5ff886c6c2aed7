namespace Nightfold.Tools;

/// <summary>The real program, from launch, in a window of its own.</summary>
public static class StartBenchmarks
{
    private const int Launches = 3;

    /// <summary>The level at its dearest: a night's checkpoint with a house in it, asked for a second after the menu is up.</summary>
    [Benchmark("start.menu", "start.level")]
    public static void Starting(Bench bench)
    {
        List<double> menu = [], level = [];
        for (int launch = 0; launch < Launches; launch++)
        {
            using var game = new LiveGame(SaveANight);
            game.AwaitScene("Menu");
            menu.Add(game.Running.Elapsed.TotalSeconds);

            // A page that is still fading in does not answer, and the one click must count.
            var offer = game.MenuButtons("menu_continue")[0];
            VirtualScreen.Await(() => game.Screen.ShowsMainButton(offer));
            var button = offer.Centre;
            game.Screen.Send($"search --name ^Nightfold$ windowfocus mousemove {(int)button.X} {(int)button.Y} sleep 0.7 mousedown 1 sleep 0.3");
            game.Running.Restart();
            game.Screen.Send("mouseup 1");
            game.AwaitScene("Gameplay");
            level.Add(game.Running.Elapsed.TotalSeconds);
        }

        bench.Report("start.menu", Bench.Median(menu), "s");
        bench.Report("start.level", Bench.Median(level), "s");
    }

    /// <summary>All three scenes and a run into the forest. Under software rendering the graphics card's memory is in it too.</summary>
    [Benchmark("memory.peak")]
    public static void Memory(Bench bench)
    {
        using var game = new LiveGame();
        game.AwaitScene("Menu");
        game.BeginNewGame();
        game.Screen.Send("keydown w sleep 20 keyup w");
        game.Program.Refresh();
        bench.Report("memory.peak", game.Program.PeakWorkingSet64 / 1e6, "MB");
    }

    private static void SaveANight(Pilot pilot)
    {
        pilot.BeginDay().MoveInto(HousePlan.Cottage);
        pilot.BringOnTheNight();
        pilot.Until(() => NightCheckpointSaveManager.HasSave);
    }
}
