/*
 * Builds the main menu canvas and wires its controls. Add first creates mainMenu, which carries
 * out the commands, and MenuPages, which switches between the front, new game and settings pages;
 * the buttons call one or the other. Title, languages and links belong to the front page and leave
 * with it. While the buttons are built, mainMenu also receives the two groups that stand for a
 * start with and without a checkpoint.
 */
namespace Nightfold.Content;

/// <summary>The title and the main menu, down the left side so that the fold has the rest of the picture.</summary>
public static class MenuScreen
{
    private const float Left = 84;

    /// <summary>Each in its own tongue, so that anyone can find theirs.</summary>
    private static readonly string[] LanguageNames =
        ["Русский", "English", "Português", "Español", "Türkçe", "Bahasa Indonesia", "Deutsch", "Polski"];

    private static readonly Color Dusk = Color.Hex(0x120E26);

    public static void Add()
    {
        var screen = MenuKit.Menu("Main Menu", ScreenOrder.Panels);
        // Only the blurred right edge of this box is on the screen.
        screen.Fill(Dusk.WithAlpha(0.72f)).At(Anchor.LeftEdge, -400).Sized(740, 800).Softness = 720;

        // Both components come before the pages, because the pages' back buttons are bound to
        // menu.Back; the list of pages can be filled in only once they exist.
        var (commands, menu) = (screen.With(new mainMenu()), screen.With(new MenuPages { escapeGoesBack = true }));
        var front = screen.Box("Front").Stretch().FadingIn();
        // The panel starts at 60, and its padding of 28 brings the contents to 88, nearly in line
        // with the front page at 84.
        var newGame = NewGamePage(screen, commands, menu).At(Anchor.Left, Left - 24);
        var settings = SettingsPage.Add(screen, menu.Back).At(Anchor.Left, Left - 24);
        menu.pages = [front.Object, newGame.Object, settings.Object];

        AddTitle(front);
        var buttons = front.Column(14).At(Anchor.Left, Left, -30).Sized(MenuKit.ButtonWidth);
        // Hangs the column from its top left corner, so that it grows downwards, away from the
        // title, when the taller checkpoint group shows.
        buttons.Rect.Pivot = Vector2.Zero;
        commands.newGamePanel = buttons.Button("menu_new_game", () => menu.Show(newGame.Object), primary: true).Sized(0, 58).Object;
        // The alternative to the single button above: Continue becomes the primary button and New
        // Game steps back to a plain one. It starts hidden, and mainMenu gets both groups to
        // choose from.
        var withCheckpoint = buttons.Column(14).Named("With Checkpoint").Hidden();
        withCheckpoint.Button("menu_continue", commands.ContinueNight, primary: true).Sized(0, 58);
        withCheckpoint.Button("menu_new_game", () => menu.Show(newGame.Object));
        commands.loadGamePanel = withCheckpoint.Object;
        buttons.Button("menu_settings", () => menu.Show(settings.Object));
        buttons.Button("menu_exit", commands.exitGame);

        NoticePlate.Add().At(Anchor.TopRight, -44, 44);
        AddLanguages(front, buttons);
        AddLinks(front, commands);
        // Added last, so that it covers everything on this canvas; the reversed fade then uncovers
        // the menu.
        screen.Fill(Dusk).Stretch(-2).Named("Curtain").With(new FadeIn { seconds = 0.9f, reversed = true });
    }

    private static void AddTitle(UiRect front)
    {
        var title = front.Column(0, Alignment.Start).At(Anchor.Left, Left - 4, -176);
        // Without a gap the two labels read as one word in two colours, so size and tracking must
        // stay equal in both.
        var name = title.Row(0);
        name.Text("Night").Bold().Font(100).Shadowed().Tracking = -0.035f;
        name.Text("fold").Bold().Font(100).Tinted(Theme.Amber).Shadowed().Tracking = -0.035f;
        title.Row().Padded(6, 0).Label("menu_motto").Font(21).Left().Shadowed().AtMost(460);
    }

    private static StackLayout NewGamePage(Canvas screen, mainMenu commands, MenuPages menu)
    {
        var page = screen.Page("New Game", "menu_new_game", SettingsPage.Width);
        SettingsPage.AddDifficulty(page);
        // Sets only the offer, here a warning instead of a button. The roofless and sheltered
        // fields, which the death screen fills, keep their defaults, so ShownWithCheckpoint has to
        // work without them.
        page.With(new ShownWithCheckpoint { offer = page.Label("menu_forgets_checkpoint").Font(17).Tinted(Theme.Amber).Object });

        var buttons = page.Row(12);
        buttons.Button("menu_back", menu.Back).Sized(200, Theme.ControlHeight);
        buttons.Spring();
        buttons.Button("menu_begin", Begin, primary: true).Sized(200, Theme.ControlHeight);
        return page;

        void Begin()
        {
            Audio.Play(InterfaceSounds.Start);
            commands.NewGame();
            commands.startGame();
        }
    }

    private static void AddLanguages(UiRect front, StackLayout buttons)
    {
        var row = front.Row(12).At(Anchor.BottomLeft, Left, -44);
        row.Icon(Symbols.Globe, 28);
        var languages = row.Dropdown("Language", MenuKit.ButtonWidth - 40, opensUpward: true);
        // The choice reaches LangChanger as an index, so the order of LanguageNames is fixed by
        // the order it expects: add or move a name in both places.
        languages.SetOptions(LanguageNames);
        // Not on the front page itself, which the player may leave before the reload comes.
        languages.Changed += front.Transform.Root.Object.Add(new LangChanger { tmpDropdown = languages }).ChangeLanguageByIndex;

        // The list opens over the buttons: until the reload, the second half of a double click must not land on "Exit".
        var greyed = buttons.With(new notInteractable { can = buttons.With(new CanvasGroup()) });
        // The CanvasGroup sits on the outer column, so this covers the checkpoint group inside it
        // as well.
        languages.Changed += _ => greyed.chek = true;
    }

    private static void AddLinks(UiRect front, mainMenu commands)
    {
        // Link hides each button that has no web address, so the row may show anything from none
        // to three.
        var (row, links) = (front.Row().At(Anchor.BottomRight, -44, -44), GameLinks.Current);
        row.Link("link_social", links.SocialPage, commands.urlVK);
        row.Link("link_videos", links.VideoChannel, commands.urlYTB);
        row.Link("link_news", links.MessengerChannel, commands.urlTG);
    }
}
