/*
 * Runs the built program as a process of its own on a virtual display and judges it from outside,
 * by its picture, log, standard error and exit code. Tests that play send key and mouse events and
 * poll with Await or ClickUntil, since the program runs at its own pace. Tests of a failed start
 * read standard error to its end, which comes when the program leaves, and only then check the
 * exit code. Most runs are given the screen's scratch folder for their data, so that the log can
 * be read there.
 */
using static Nightfold.Tools.VirtualScreen;

namespace Nightfold.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class ProgramTests
{
    private const string Game = "Nightfold.Desktop";
    /// <summary>
    /// A picture with more colours than this counts as a drawn scene, as opposed to a blank window
    /// or a plain fade.
    /// </summary>
    private const int ColorsOfAScene = 1000;

    [Fact]
    public void KeysAndMousePlayTheGameInAResizedWindow()
    {
        // A game without a window, of the same size, tells where the buttons are.
        using var rehearsal = new Pilot();
        // Has to match the size given to the real window below, because the areas found here are
        // clicked there as they are.
        Input.ScreenSize = new(800, 560);
        rehearsal.Load(SceneIndex.MainMenuSceneIndex).Wait(1);
        // The declarations run from left to right, and each Press also clicks, so the second
        // button is looked up on the page that the first one opened.
        Rect newGame = Press(rehearsal, "menu_new_game"), begin = Press(rehearsal, "menu_begin");
        rehearsal.Wait(3);
        rehearsal.Press(Key.Escape);
        rehearsal.Wait(1);
        // The resume button is only looked up, not clicked, so that the pause page is still open
        // for the button beside it.
        Rect resume = rehearsal.Find<Button>("pause_resume").Rect.ScreenArea, mainMenu = Press(rehearsal, "menu_main");

        using var screen = new VirtualScreen();
        var game = screen.Start(Game, "--data", screen.Folder, "--seed", "1");
        // Once a scene is drawn, the window surely exists and the search below can find it.
        Await(() => screen.Look().ColorCount > ColorsOfAScene);
        string window = screen.Send("search --name ^Nightfold$");
        // The window passes through a size of 3 by 2 pixels, with a pause for the game to notice,
        // before it gets its real size. At 0,0 its coordinates are those of the screen, which the
        // clicks rely on.
        screen.Send($"windowsize {window} 3 2 sleep 0.3 windowsize {window} 800 560 windowmove {window} 0 0 windowfocus {window}");

        // The lit path behind the menu can pass for an amber button, so the front page's own button tells when the page has turned.
        Await(() => screen.ShowsMainButton(newGame));
        screen.ClickUntil(newGame, () => !screen.ShowsMainButton(newGame) && screen.ShowsMainButton(begin));
        screen.ClickUntil(begin, () => screen.Logged("(Introduction)") > 0);
        Await(() => !screen.ShowsMainButton(begin) && screen.Look().ColorCount > ColorsOfAScene);

        Screenshot ahead = screen.Look();
        // Sending the movement is part of the condition, so each poll turns the view further until
        // the picture differs enough. One lost movement therefore does no harm.
        Await(() => screen.Send("mousemove_relative 150 0") == "" && screen.Look().Change(ahead) > 0.08);

        // A captured cursor cannot leave the window; without focus it can.
        bool CursorEscapes() => screen.Send("mousemove 1200 700 getmouselocation").StartsWith("x:1200", StringComparison.Ordinal);
        // The window covers 800 by 560 pixels from the corner, so a pointer that reports x:1200
        // has left it.
        Assert.False(CursorEscapes());
        // A search of depth 0 finds only the root window, and giving that the focus takes it from
        // the game.
        screen.Send($"windowfocus {screen.Send("search --maxdepth 0 --name .*")}");
        Await(CursorEscapes);
        screen.Send($"windowfocus {window}");
        Await(() => !CursorEscapes());

        screen.Send("key --delay 0 Escape");
        Await(() => screen.ShowsMainButton(resume));
        // The log named the menu once at the start, so the second mention is the return to it.
        screen.ClickUntil(mainMenu, () => screen.Logged("(Menu)") == 2);

        Assert.False(game.HasExited);
        Assert.Equal(0, screen.Logged("Error:"));
    }

    [Fact]
    public void ANewGameLeadsFromTheMenuIntoTheLevel()
    {
        using var game = new LiveGame();
        game.AwaitScene("Menu");
        game.BeginNewGame();

        var standing = game.Screen.Look();
        game.Screen.Send("keydown w");
        // The colour count rules out a blank or faded picture, which would also differ from the
        // one taken before the key went down.
        Await(() => game.Screen.Look() is { ColorCount: > ColorsOfAScene } walking && walking.Change(standing) > 0.1);
        Assert.Equal(0, game.Screen.Logged("Error:"));
    }

    [Fact]
    public void OnTouchEachClickShorterThanAFrameTurnsTheMenuPageOnce()
    {
        using var game = new LiveGame(touch: true);
        game.AwaitScene("Menu");
        var buttons = game.MenuButtons("menu_new_game", "menu_back");
        game.Screen.Send("search --name ^Nightfold$ windowfocus");
        Await(() => game.Screen.ShowsMainButton(buttons[0]));

        // One click each, and no more: a second would hide a lost first. The pause lets the page finish fading in.
        foreach (var (button, turned) in new[] { (buttons[0], false), (buttons[1], true) })
        {
            // Press and release go out in one command with nothing between them, so both can fall
            // within a frame. The first click must hide the new game button, and the second, on
            // the back button, must bring it back.
            game.Screen.Send($"sleep 1.5 mousemove {(int)button.Centre.X} {(int)button.Centre.Y} mousedown 1 mouseup 1");
            Await(() => game.Screen.ShowsMainButton(buttons[0]) == turned);
        }
        Assert.Equal(0, game.Screen.Logged("Error:"));
    }

    [Fact]
    public void TheGameRunsWithoutADataFolderAndSaysSo()
    {
        using var screen = new VirtualScreen();
        // A file stands where the folder should be, so no folder can be made there.
        string blocked = Path.Combine(screen.Folder, "a-file");
        File.WriteAllText(blocked, "");

        var game = screen.Start(Game, "--data", blocked, "--touch");

        // Reads one line only: this game keeps running, and reading to the end would wait for it
        // to close.
        Assert.Contains("The data folder cannot be written", game.StandardError.ReadLine());
        Await(() => screen.Look().ColorCount > ColorsOfAScene);
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSoAndStopsAndACrashLeavesNoLockBehind()
    {
        using var game = new LiveGame();
        game.AwaitScene("Menu");

        var second = game.Screen.Start(Game, "--data", game.Screen.Folder);
        Assert.Contains("already running", Assert.Single(second.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        second.WaitForExit();
        Assert.Equal(1, second.ExitCode);
        // The first copy wrote the one mention, so the second never got as far as the menu.
        Assert.Equal(1, game.Screen.Logged("(Menu)"));

        // A killed process gets no chance to tidy up, which stands in for a crash. The log is
        // deleted once the process is gone, so that the count below is that of the third start
        // alone.
        game.Program.Kill();
        game.Program.WaitForExit();
        File.Delete(Path.Combine(game.Screen.Folder, "nightfold.log"));
        var third = game.Screen.Start(Game, "--data", game.Screen.Folder);
        Await(() => game.Screen.Logged("(Menu)") == 1);
        Assert.False(third.HasExited);
    }

    /// <summary>
    /// The empty display is none at all, and :4711 is one that nobody serves. Null keeps the
    /// virtual screen's own display, which runs without GLX and so has no OpenGL to offer.
    /// </summary>
    [Theory]
    [InlineData("", "no display")]
    [InlineData(":4711", "cannot be reached")]
    [InlineData(null, "OpenGL 3.3")]
    public void WithoutAPictureItLeavesWithOneLineThatTheLogHoldsToo(string? display, string reason)
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        screen.Display = display ?? screen.Display;

        var game = screen.Start(Game, "--data", screen.Folder);

        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        Assert.Equal(1, screen.Logged(reason));
    }

    [Fact]
    public void ADriverThatRefusesTheShadersIsQuotedInTheLogAndTheGameLeavesWithOneLine()
    {
        // Mesa, told to offer OpenGL 3.3 with an older shading language, refuses every shader that the game brings.
        using var screen = new VirtualScreen();
        var game = screen.Start(Game, new Dictionary<string, string> { ["MESA_GL_VERSION_OVERRIDE"] = "3.3", ["MESA_GLSL_VERSION_OVERRIDE"] = "150" },
            "--data", screen.Folder);

        string said = Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n'));
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        Assert.StartsWith("Nightfold cannot open its window: the graphics driver refused the shader", said);
        string[] log = File.ReadAllLines(Path.Combine(screen.Folder, "nightfold.log"));
        // The last line of the log repeats what standard error said; the driver's own words stand
        // in a separate warning, checked below.
        Assert.EndsWith($"Error: {said}", log[^1]);
        Assert.Contains(log, line => line.Contains("Warning: The graphics driver rejects a shader. (SHADER: ") && line.Contains("error"));
    }

    /// <summary>
    /// 99999999999 is a whole number but does not fit in 32 bits, and gets the same answer as
    /// letters do.
    /// </summary>
    [Theory]
    [InlineData("'--fly'", "--fly")]
    [InlineData("'extra'", "extra")]
    [InlineData("--seed takes a whole number", "--seed", "abc")]
    [InlineData("--seed takes a whole number", "--seed", "99999999999")]
    [InlineData("option: '--seed'", "--seed")]
    [InlineData("--data needs the name of a folder", "--data", "")]
    [InlineData("--data needs the name of a folder", "--data", " ")]
    [InlineData("option: '--data'", "--data")]
    [InlineData("not \"--touch\"", "--seed", "--touch")]
    public void AStartThatCannotGoOnEndsWithOnePlainLineThatTheLogHoldsToo(string reason, params string[] arguments)
    {
        // Without a display, a command line that wrongly passes ends at once all the same. A --data that cannot be used leaves
        // the log in the usual folder, which here is a scratch one.
        using var screen = new VirtualScreen { Display = "" };
        // Cases that do not try --data themselves get the scratch folder in front of their
        // arguments. The others find their log below XDG_CONFIG_HOME.
        bool namesFolder = arguments.Contains("--data");
        var game = screen.Start(Game, new Dictionary<string, string> { ["XDG_CONFIG_HOME"] = screen.Folder },
            namesFolder ? arguments : ["--data", screen.Folder, .. arguments]);

        string[] said = game.StandardError.ReadToEnd().TrimEnd().Split('\n');
        Assert.Equal("", game.StandardOutput.ReadToEnd());
        game.WaitForExit();
        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(reason, Assert.Single(said), StringComparison.OrdinalIgnoreCase);
        // Keeps the names of .NET types, as in the text of an unhandled exception, out of what the
        // player reads.
        Assert.DoesNotContain("System.", said[0]);
        string log = File.ReadAllText(namesFolder ? Path.Combine(screen.Folder, "Nightfold", "nightfold.log") : Path.Combine(screen.Folder, "nightfold.log"));
        Assert.Contains($"Error: {said[0]}", log);
    }

    [Theory]
    [InlineData("a-file", "The data folder cannot be written, so nothing will be saved.")]
    [InlineData("nightfold.log", "The log cannot be written, since nightfold.log is a folder.")]
    public void WithoutADisplayOrALogItSaysBothAndNothingMore(string blocked, string warning)
    {
        using var screen = new VirtualScreen { Display = "" };
        // Either the data folder is itself a file, or the folder is fine and a folder takes the
        // name of the log.
        string data = blocked == "a-file" ? Path.Combine(screen.Folder, blocked) : screen.Folder;
        if (blocked == "a-file")
            File.WriteAllText(data, "");
        else
            Directory.CreateDirectory(Path.Combine(data, blocked));

        var game = screen.Start(Game, "--data", data);

        string[] said = game.StandardError.ReadToEnd().TrimEnd().Split('\n');
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        // Demands exactly two lines in this order: the warning, then the reason for leaving.
        Assert.Collection(said, line => Assert.Contains($"Warning: {warning}", line), line => Assert.EndsWith("there is no display.", line));
    }

    [Fact]
    public void ARelativeDataFolderWhereTheStartingFolderIsGoneIsRefusedInPlainWords()
    {
        using var screen = new VirtualScreen { Display = "" };
        string gone = Path.Combine(screen.Folder, "gone"), game = Path.Combine(AppContext.BaseDirectory, Game + ".dll");
        // The shell deletes the folder it stands in, so the relative path has nothing to start
        // from. With exec the game takes the shell's place, and the exit code read below is its
        // own.
        var run = screen.Launch("sh", ["-c", $"mkdir '{gone}' && cd '{gone}' && rmdir '{gone}' && exec dotnet '{game}' --data saves"],
            new Dictionary<string, string> { ["XDG_CONFIG_HOME"] = screen.Folder });

        string said = run.StandardError.ReadToEnd().TrimEnd();
        run.WaitForExit();
        Assert.Equal((1, "Nightfold cannot start: --data cannot use \"saves\" as a folder. Nightfold --help lists the options."), (run.ExitCode, said));
    }

    /// <summary>
    /// The first closes standard error before the game starts; the second leaves it open, but each
    /// write fails as if the disk were full.
    /// </summary>
    [Theory]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    public void AStandardErrorThatTakesNothingChangesNothingButWhatIsSaidThere(string redirection)
    {
        using var screen = new VirtualScreen { Display = "" };
        string game = Path.Combine(AppContext.BaseDirectory, Game + ".dll");
        // The order matters: the first run leaves nightfold.log as a file, so the second is given
        // a folder inside a file, which cannot exist.
        foreach (string data in new[] { screen.Folder, Path.Combine(screen.Folder, "nightfold.log", "inside") })
        {
            var run = screen.Launch("sh", ["-c", $"exec dotnet '{game}' --data '{data}' --fly {redirection}"]);
            run.WaitForExit();
            Assert.Equal(1, run.ExitCode);
        }

        Assert.Equal(1, screen.Logged("Error: Nightfold cannot start: Unrecognized command or argument '--fly'."));
    }

    [Fact]
    public void TheLogOfTheRunBeforeIsKeptAndTheHelpNamesTheProgramAsTheArchiveDoes()
    {
        using var screen = new VirtualScreen();
        // The two runs fail for different reasons, so the text tells which log is which: the first
        // run's must have moved to the previous log.
        foreach (string display in new[] { ":4711", "" })
        {
            screen.Display = display;
            screen.Start(Game, "--data", screen.Folder).WaitForExit();
        }

        Assert.Contains("cannot be reached", File.ReadAllText(Path.Combine(screen.Folder, "nightfold.previous.log")));
        Assert.Contains("no display", File.ReadAllText(Path.Combine(screen.Folder, "nightfold.log")));

        var help = screen.Start(Game, "--help");
        Assert.Contains("Nightfold [options]", help.StandardOutput.ReadToEnd());
        help.WaitForExit();
        Assert.Equal(0, help.ExitCode);
    }

    /// <summary>
    /// Returns where the button was before the click, since the click may take it off the page. The
    /// wait lets the next page come up.
    /// </summary>
    private static Rect Press(Pilot pilot, string name)
    {
        Rect area = pilot.Find<Button>(name).Rect.ScreenArea;
        pilot.Click(name);
        pilot.Wait(0.5f);
        return area;
    }
}
