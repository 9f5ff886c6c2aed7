using static Nightfold.Tests.VirtualScreen;

namespace Nightfold.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class ProgramTests
{
    private const string Game = "Nightfold.Desktop";
    private const int ColorsOfAScene = 1000;

    [Fact]
    public void KeysAndMousePlayTheGameInAResizedWindow()
    {
        // A game without a window, of the same size, tells where the buttons are.
        using var rehearsal = new Pilot();
        Input.ScreenSize = new(800, 560);
        rehearsal.Load(SceneIndex.MainMenuSceneIndex).Wait(1);
        Rect newGame = Press(rehearsal, "menu_new_game"), begin = Press(rehearsal, "menu_begin");
        rehearsal.Wait(3);
        rehearsal.Press(Key.Escape);
        rehearsal.Wait(1);
        Rect resume = rehearsal.Find<Button>("pause_resume").Rect.ScreenArea, mainMenu = Press(rehearsal, "menu_main");

        using var screen = new VirtualScreen();
        var game = screen.Start(Game, "--data", screen.Folder, "--seed", "1");
        int Logged(string text) => ReadLog(screen).Count(line => line.Contains(text));
        Await(() => screen.Look().ColorCount > ColorsOfAScene);
        string window = screen.Send("search --name ^Nightfold$");
        screen.Send($"windowsize {window} 3 2 sleep 0.3 windowsize {window} 800 560 windowmove {window} 0 0 windowfocus {window}");

        ClickUntil(screen, newGame, () => ShowsMainButton(screen, begin));
        ClickUntil(screen, begin, () => Logged("(Introduction)") > 0);
        Await(() => !ShowsMainButton(screen, begin) && screen.Look().ColorCount > ColorsOfAScene);

        Frame ahead = screen.Look();
        Await(() => screen.Send("mousemove_relative 150 0") == "" && screen.Look().Change(ahead) > 0.08);

        // A captured cursor cannot leave the window; without focus it can.
        bool CursorEscapes() => screen.Send("mousemove 1200 700 getmouselocation").StartsWith("x:1200", StringComparison.Ordinal);
        Assert.False(CursorEscapes());
        screen.Send($"windowfocus {screen.Send("search --maxdepth 0 --name .*")}");
        Await(CursorEscapes);
        screen.Send($"windowfocus {window}");
        Await(() => !CursorEscapes());

        screen.Send("key --delay 0 Escape");
        Await(() => ShowsMainButton(screen, resume));
        ClickUntil(screen, mainMenu, () => Logged("(Menu)") == 2);

        Assert.False(game.HasExited);
        Assert.Equal(0, Logged("Error:"));
    }

    [Fact]
    public void TheGameRunsWithoutADataFolderAndSaysSo()
    {
        using var screen = new VirtualScreen();
        string blocked = Path.Combine(screen.Folder, "a-file");
        File.WriteAllText(blocked, "");

        var game = screen.Start(Game, "--data", blocked, "--touch");

        Assert.Contains("The data folder cannot be written", game.StandardError.ReadLine());
        Await(() => screen.Look().ColorCount > ColorsOfAScene);
    }

    [Theory]
    [InlineData("", "no display")]
    [InlineData(":4711", "cannot be reached")]
    [InlineData(null, "OpenGL 3.3")]
    public void WithoutAPictureItLeavesWithOneLine(string? display, string reason)
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        screen.Display = display ?? screen.Display;

        var game = screen.Start(Game, "--data", screen.Folder);

        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }

    [Fact]
    public void AnUnknownOptionGetsTheUsage()
    {
        using var screen = new VirtualScreen();
        var game = screen.Start(Game, "--fly");

        Assert.Contains("--fullscreen", game.StandardOutput.ReadToEnd());
        game.WaitForExit();
        Assert.NotEqual(0, game.ExitCode);
    }

    private static Rect Press(Pilot pilot, string name)
    {
        Rect area = pilot.Find<Button>(name).Rect.ScreenArea;
        pilot.Click(name);
        pilot.Wait(0.5f);
        return area;
    }

    /// <summary>With clicks far shorter than a frame.</summary>
    private static void ClickUntil(VirtualScreen screen, Rect button, Func<bool> done) => Await(() =>
        done() || screen.Send($"mousemove {(int)button.Centre.X} {(int)button.Centre.Y} mousedown 1 mouseup 1 sleep 0.8") != "");

    /// <summary>A page's main button is amber, to the side of its text.</summary>
    private static bool ShowsMainButton(VirtualScreen screen, Rect button) =>
        screen.Look().Pixel((int)(button.Centre.X - button.Width * 0.42f), (int)button.Centre.Y) is { R: > 0.88f, G: > 0.6f and < 0.85f, B: < 0.5f };

    private static string[] ReadLog(VirtualScreen screen)
    {
        using var file = new FileStream(Path.Combine(screen.Folder, "nightfold.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file).ReadToEnd().Split('\n');
    }
}
