/*
 * Works the main menu as a player would: starting and quitting a game, the loading screen, the
 * offer to continue, the web links and the language choice. Most tests use the Pilot that Sandbox
 * provides, while those that need touch or a browser hook build their own. What counts as saved is
 * split between a flag in Settings and a checkpoint file in Data, and the tests set or read both.
 */
using static Nightfold.Game.SceneIndex;

namespace Nightfold.Tests;

public sealed class MenuTests : Sandbox
{
    [Theory, InlineData(false), InlineData(true)]
    public void ANewcomerGetsIntoTheGameAndOutAgain(bool touch)
    {
        using var pilot = new Pilot(touch: touch).Load(MainMenuSceneIndex);
        Assert.Null(Scene.FindByName("menu_continue"));

        pilot.StartNewGame();
        Assert.Equal(!touch, Input.CursorLocked);
        Assert.False(Settings.Has(SaveFlags.LoadSaveOnSceneStartKey));

        pilot.QuitToMenu();
        // Quitting goes by way of the pause, so the menu must come back with time running and
        // sound on.
        Assert.Equal((1, false), (Time.Scale, Audio.Paused));
        pilot.Click("menu_exit");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void TheLoadingScreenStaysUpItsMinimumInRealTimeAndTakesOneRequest()
    {
        Pilot.Load(MainMenuSceneIndex);
        var (loading, loads) = (LoadingScreenManager.instance!, new List<int>());
        // Subscribed after the menu has loaded, so the list holds only the loads that the two
        // requests below cause.
        Loader.Loaded += loads.Add;
        float began = Time.RealNow, gearsAtRest = loading.gearLeft!.Rotation + loading.gearRight!.Rotation;

        loading.LoadScene("Menu");
        // Asked for while the first request is still being served, so it must be dropped; only the
        // menu may appear in the list.
        loading.LoadScene(GameplaySceneIndex);
        Pilot.Until(() => !loading.IsLoading(), eachFrame: () =>
        {
            // Game time is stopped on every frame, so the screen can come down only if it counts
            // real time.
            Time.Scale = 0;
            Assert.False(Pilot.CanReach(Pilot.Find<Button>("menu_exit")));
        });

        Assert.Equal([MainMenuSceneIndex], loads);
        Assert.InRange(Time.RealNow - began, 0.5f, 0.55f);
        Assert.InRange(loading.gearLeft.Rotation - 90, 85, 100);
        // The two gears turn by equal amounts in opposite directions, which keeps the sum of their
        // angles constant.
        Assert.Equal(gearsAtRest, loading.gearLeft.Rotation + loading.gearRight.Rotation, 0.01f);
    }

    [Fact]
    public void WithACheckpointANewGameIsStillOfferedAndForgetsItOnlyWhenBegun()
    {
        Data.Replace(NightCheckpointSaveManager.SaveFileName, "{}");
        Settings.SetInt(SaveFlags.SaveExistsKey, 1);
        Pilot.Load(MainMenuSceneIndex);

        // Asking for a new game and backing out with Escape must leave the checkpoint on offer and
        // must not open the pause.
        Pilot.Click("menu_new_game");
        Pilot.Press(Key.Escape);
        Assert.True(Pilot.CanReach(Pilot.Find<Button>("menu_continue")));
        Assert.False(PauseMenuManager.instance!.IsPaused);

        Pilot.StartNewGame();
        Assert.False(SaveFlags.HasSave || DayNightTime.IsNight);
        // Beginning anew clears the flag but leaves the file, so the file's presence alone does
        // not mean there is a night to continue.
        Assert.True(Data.Exists(NightCheckpointSaveManager.SaveFileName));
    }

    [Fact]
    public void OnlyALinkWithAWebAddressShows()
    {
        var opened = new List<Uri>();
        using var pilot = new Pilot(new SimulationOptions { Scenes = GameScenes.All, App = new() { Browser = opened.Add }, RethrowFaults = true });
        (GameLinks.Current.SocialPage, GameLinks.Current.VideoChannel) = ("https://example.org/fold", "file:///etc/passwd");
        pilot.Load(MainMenuSceneIndex);

        pilot.Click("link_social");
        // Called directly because its button is not shown; the file address must not reach the
        // browser this way either.
        Scene.Require<mainMenu>().urlYTB();

        Assert.Equal([new Uri("https://example.org/fold")], opened);
        Assert.Null(Scene.FindByName("link_videos") ?? Scene.FindByName("link_news"));
    }

    [Fact]
    public void ALanguageChosenInTheMenuReachesThePauseToo()
    {
        Pilot.Load(MainMenuSceneIndex);
        Pilot.Choose(Pilot.Find<Dropdown>("Language"), (int)LangController.Language.German);
        // Clicked straight after the choice, while the menu is being reloaded, so it must not quit
        // the game.
        Pilot.Click("menu_exit");
        Assert.False(App.QuitRequested);
        Pilot.Wait(0.3f);
        Assert.Equal("Deutsch", Pilot.Find<Dropdown>("Language").Caption!.Text);

        Pilot.StartNewGame();
        Pilot.Pause();
        Pilot.Click("menu_settings");
        Assert.Equal("Mittel", Pilot.Find<Dropdown>("Quality").Caption!.Text);
    }
}
