/*
 * Builds the death and victory screens on a common Frame, which makes the hidden canvas, the
 * gloom, the words at the top and the restartManager whose methods most buttons call. Each screen
 * then adds its own buttons at the bottom. Death builds two alternative sets and leaves the choice
 * to ShownWithCheckpoint; Victory has one row that can also hold store links.
 */
namespace Nightfold.Content;

/// <summary>The two ways a night ends. Each returns its canvas, switched off.</summary>
public static class EndScreens
{
    public static SceneObject Death()
    {
        var (screen, commands) =
            Frame("Death Screen", parent: null, "end_caught", "end_caught_text", Symbols.Moon, Theme.Missing, Color.Hex(0x1C0406, 0.9f));
        screen.With(new AddPokaz1());
        screen.With(new AdvertBreak());

        // After a night under a roof the replay leads on. After one without, it would be lost as fast again, so the new game
        // leads, and a line under the title says why.
        var sheltered = Buttons(screen);
        var retry = sheltered.Button("end_retry", commands.ContinueNight, primary: true).Sized(260, 54);
        sheltered.Button("menu_new_game", commands.NewGame).Sized(220, 54);
        sheltered.Button("menu_main", commands.inmenu).Sized(220, 54);

        // A box over the whole screen holds both the note and its row of buttons, so that
        // switching this one object shows or hides them together.
        var roofless = screen.Box("Roofless").Stretch();
        roofless.Plate().Padded(16, 6).At(Anchor.Bottom, 0, -140).Label("end_no_shelter").Font(18).Tinted(Theme.Amber).AtMost(760);
        var startAgain = Buttons(roofless);
        startAgain.Button("menu_new_game", commands.NewGame, primary: true).Sized(220, 54);
        startAgain.Button("end_retry", commands.ContinueNight).Sized(260, 54);
        startAgain.Button("menu_main", commands.inmenu).Sized(220, 54);

        // The two rows lie on the same spot, so they are meant to take turns. The offer is the
        // retry button inside the sheltered row; the one in the roofless row is not handed over.
        screen.With(new ShownWithCheckpoint { offer = retry.Object, roofless = roofless.Object, sheltered = sheltered.Object });
        return screen.Object;
    }

    public static SceneObject Victory(SceneObject? parent = null)
    {
        var (screen, commands) =
            Frame("Victory Screen", parent, "end_dawn", "end_dawn_text", Symbols.Sun, Theme.Amber, Color.Hex(0x3A2008, 0.55f));
        var buttons = Buttons(screen);
        buttons.Button("menu_new_game", commands.NewGame, primary: true).Sized(220, 54);
        buttons.Button("menu_main", commands.inmenu).Sized(220, 54);
        var pcStore = buttons.Link("link_pc_store", GameLinks.Current.PcStore, commands.openSteam).Sized(220, 54);
        // Without touch, or without a web address for the Android store, there is no switcher, and
        // Link alone decides whether the PC store button shows.
        if (App.UsesTouch && AppHost.IsWebAddress(GameLinks.Current.AndroidStore))
        {
            // The switcher has to exist before the Android button, whose click calls its openGP;
            // the finished button is then handed back to it.
            var stores = screen.With(new PlatformButtonSwitcher { pcButton = pcStore.Object });
            stores.mobileButton = buttons.Button("link_android_store", stores.openGP).Sized(220, 54).Object;
        }
        return screen.Object;
    }

    // Words above and buttons below leave the middle of the picture to the camera.
    private static (Canvas, restartManager) Frame(
        string name, SceneObject? parent, string titleID, string textID, Icon symbol, Color accent, Color gloom)
    {
        var screen = MenuKit.Menu(name, ScreenOrder.Ending, parent).Hidden().FadingIn(0.9f);
        screen.Rect.BlocksPointer = true;
        screen.With(new NothingToPause());
        screen.Vignette(gloom);
        // Added before the words, so that it lies behind them and darkens the picture only near
        // the top edge.
        screen.Fill(gloom.WithAlpha(0.7f)).At(Anchor.TopEdge, 0, -2).Sized(4, 300).EndColor = gloom.WithAlpha(0);

        var words = screen.Column(4, Alignment.Centre).At(Anchor.Top, 0, 26).Sized(900);
        words.Label(titleID).Bold().Font(58).OneLine().Shadowed();
        words.Flourish(symbol, accent, 380);
        words.Plate().Padded(16, 5).Label(textID).Font(20).AtMost(860);
        return (screen, screen.With(new restartManager()));
    }

    /// <summary>
    /// Every row of buttons gets its place here. Buttons 54 high, standing 64 above the edge, reach
    /// up to 118, so the roofless note at 140 clears them by 22; raise the row and the note must
    /// move too.
    /// </summary>
    private static StackLayout Buttons(IUiElement parent) => parent.Row(16).At(Anchor.Bottom, 0, -64);
}
