/*
 * Builds the settings column under a given parent and returns it, while the caller supplies what
 * the Back button does. Each control is created straight into the column, so the order of the
 * calls is the order on screen. The same controls are then held by SettingsMenu and
 * DifficultyMenu, both attached to the page. AddDifficulty needs just a column, so another page
 * can offer the difficulty choice by itself.
 */
namespace Nightfold.Content;

/// <summary>The settings, the same in the main menu and in the pause.</summary>
public static class SettingsPage
{
    public const float Width = 600;
    /// <summary>
    /// Shared by both dropdowns and the box around the slider; the slider itself gets 270 - 64 =
    /// 206 of it.
    /// </summary>
    private const float ControlWidth = 270;

    public static StackLayout Add(IUiElement parent, Action back, bool solid = false)
    {
        var page = parent.Page("Settings", "menu_settings", Width, solid);
        // Initialisers run in the order written and each Line call adds a row, so moving one of
        // these assignments moves its row.
        var settings = page.With(new SettingsMenu
        {
            qualityDropdown = Line(page, "settings_quality").Dropdown("Quality", ControlWidth,
                "quality_very_low", "quality_low", "quality_medium", "quality_high", "quality_ultra"),
            sensitivitySlider = Sensitivity(Line(page, "settings_sensitivity")),
            subtitlesToggle = Line(page, "settings_subtitles").Toggle("Subtitles"),
            defaultSensitivity = Controller.DefaultSensa,
        });
        page.Rule();
        AddDifficulty(page);

        var buttons = page.Row(12);
        buttons.Button("settings_reset", settings.ResetSettings).Sized(200, Theme.ControlHeight);
        buttons.Spring();
        buttons.Button("menu_back", back, primary: true).Sized(200, Theme.ControlHeight);
        return page;
    }

    public static void AddDifficulty(StackLayout page)
    {
        // Keep these four in the same order as descriptionTextIDs below, or a choice is paired
        // with another's description.
        var dropdown = Line(page, "settings_difficulty").Dropdown("Difficulty", ControlWidth,
            "difficulty_easy", "difficulty_normal", "difficulty_hard", "difficulty_hardcore");
        var well = page.Box("Description").Sized(0, 84).With(new Image { Color = Theme.Sunk, Radius = Theme.ControlRadius });
        page.With(new DifficultyMenu
        {
            difficultyDropdown = dropdown,
            descriptionText = well.Text().Font(17).Tinted(Theme.Muted).Left().At(Anchor.Fill).Sized(-32, -12),
            descriptionTextIDs = ["difficulty_easy_text", "difficulty_normal_text", "difficulty_hard_text", "difficulty_hardcore_text"],
        });
    }

    private static StackLayout Line(StackLayout page, string textID)
    {
        var line = page.Row().Sized(0, 44);
        line.Label(textID).Left().Growing();
        return line;
    }

    // The figure beside the slider takes the last of the line.
    private static Slider Sensitivity(StackLayout line) =>
        line.Box().Sized(ControlWidth, 44).Slider("Sensitivity", 0.2f, 5, ControlWidth - 64).At(Anchor.Left, 8);
}
