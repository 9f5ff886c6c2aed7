namespace Nightfold.Content;

/// <summary>The pieces that the story is told with: subtitles, hints and the way to skip it.</summary>
public static class StoryKit
{
    /// <summary>Where subtitles go. Lines that overlap in time stack up.</summary>
    public static StackLayout Subtitles(this IUiElement screen) => screen.Column(6, Alignment.Centre).At(Anchor.Bottom, 0, -48);

    public static SceneObject Subtitle(this StackLayout subtitles, string speakerID, Color color, string textID)
    {
        var plate = subtitles.Plate(textID).Padded(20, 11).Hidden();
        plate.Spacing = 14;
        plate.Label(speakerID).Bold().Font(20).OneLine().Tinted(color);
        plate.Label(textID).Font(21).Left().AtMost(560);
        return plate.With(new FadeIn()).Object;
    }

    /// <summary>A line at the top of the screen, switched off.</summary>
    public static StackLayout Hint(this IUiElement screen, string textID, Icon icon)
    {
        var plate = screen.Plate(textID).Padded(14, 6).At(Anchor.Top, 0, 74).Hidden();
        plate.Icon(icon, icon is Silhouette ? 26 : 36);
        plate.Label(textID).Font(18).Left().AtMost(500);
        plate.With(new FadeIn { seconds = 0.3f });
        return plate;
    }

    /// <summary>Ends a hint with the key that does it or, on touch, with the sign on its button.</summary>
    public static StackLayout Using(this StackLayout hint, string key, Icon? touchButton = null) =>
        hint.Using(() => hint.KeyCap(key), touchButton);

    /// <inheritdoc cref="Using(StackLayout, string, Icon?)"/>
    public static StackLayout Using(this StackLayout hint, Icon mouseButton, Icon? touchButton) =>
        hint.Using(() => hint.KeyCap(mouseButton), touchButton);

    /// <summary>How to walk and look about.</summary>
    public static SceneObject Controls(this IUiElement screen, float aboveBottom)
    {
        var row = screen.Row().Named("First Controls").At(Anchor.Bottom, 0, -aboveBottom);
        if (App.UsesTouch)
        {
            row.Plate().Label("hint_touch_controls").AtMost(520);
        }
        else
        {
            row.Prompt("W A S D", "hint_walk");
            row.Prompt(Symbols.Mouse, "hint_look");
        }
        return row.Object;
    }

    public static Button Skip(this IUiElement screen, Action skip)
    {
        var plate = screen.Plate("Skip").Padded(14, App.UsesTouch ? 14 : 7).At(Anchor.TopRight, App.UsesTouch ? -92 : -76, Theme.Margin);
        if (App.UsesTouch)
            plate.Icon(Symbols.Skip, 20);
        else
            plate.KeyCap("Enter", 24);
        plate.Label("intro_skip").Font(17).OneLine();

        var button = plate.With(new Button());
        button.Clicked += skip;
        plate.With(new SkipKey { button = button });
        return button;
    }

    private static StackLayout Using(this StackLayout hint, Action addKey, Icon? touchButton)
    {
        if (!App.UsesTouch)
            addKey();
        else if (touchButton is not null)
        {
            var disc = new Image { Color = Theme.Sunk, BorderColor = Theme.Muted, BorderWidth = 1.5f, Radius = 18 };
            hint.Box("Button").Sized(36, 36).With(disc).Icon(touchButton, 20);
        }
        return hint;
    }
}
