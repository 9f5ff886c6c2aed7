namespace Nightfold.Content;

/// <summary>The pause button in the corner and the panel behind it.</summary>
public static class PauseScreen
{
    public static void Add()
    {
        var root = new SceneObject("Pause");
        var screen = ScreenKit.Screen("Pause Screen", ScreenOrder.Pause, root);
        var pause = root.Add(new PauseMenuManager { isPC = !App.UsesTouch, pauseCanvas = screen.Object });
        pause.pauseButton = CornerButton(screen, pause).Object;

        // A cool, even dimming keeps the game legible behind the panel, and the darker rim draws the eye in to it.
        var veil = screen.Veil(0).Named("Pause Panel").Hidden();
        veil.Color = Color.Hex(0x080B14, 0.5f);
        veil.Vignette(Color.Hex(0x080B14, 0.55f), depth: 260);
        pause.pausePanel = veil.Object;
        var menu = veil.With(new MenuPages());

        var first = veil.Page("Paused", "pause_title", MenuKit.ButtonWidth + 56, solid: true);
        var settings = SettingsPage.Add(veil, menu.Back, solid: true);
        first.Button("pause_resume", pause.ResumeGame, primary: true, key: App.UsesTouch ? null : "Esc").Clicked += Click;
        first.Button("menu_settings", () => menu.Show(settings.Object));
        first.Button("menu_main", pause.ReturnToMainMenu).Clicked += Click;
        first.Label("pause_checkpoint").Small();
        menu.pages = [first.Object, settings.Object];
    }

    // The pause is silent, so only the buttons that end it can be heard, once they have.
    private static void Click() => Audio.Play(InterfaceSounds.Click);

    private static Button CornerButton(Canvas screen, PauseMenuManager pause)
    {
        var button = screen.TouchButton("Pause Button", Symbols.Pause, pause.PauseGame, App.UsesTouch ? 56 : 40)
            .At(Anchor.TopRight, -Theme.Margin, Theme.Margin);
        if (!App.UsesTouch)
            button.KeyCap("Esc", 20).At(Anchor.Bottom, 0, 14);
        return button;
    }
}
