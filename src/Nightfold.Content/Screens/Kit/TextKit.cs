namespace Nightfold.Content;

/// <summary>Labels, key caps and prompts.</summary>
public static class TextKit
{
    /// <summary>Shows the text with this id in the player's language.</summary>
    public static Label Label(this IUiElement parent, string textID)
    {
        var label = parent.Text().Named(textID);
        label.With(new LocalizedText { textID = textID });
        return label;
    }

    /// <summary>Shows what needs no translation, or what the game writes into it.</summary>
    public static Label Text(this IUiElement parent, string text = "") =>
        parent.Box("Text").With(new Label { Text = text, FontSize = Theme.BodySize, Color = Theme.Cream });

    /// <summary>A bold figure on one line.</summary>
    public static Label Number(this IUiElement parent, string text = "0")
    {
        var label = parent.Text(text).Bold();
        label.Wraps = false;
        return label;
    }

    /// <summary>A key of the keyboard with its name on it.</summary>
    public static UiRect KeyCap(this IUiElement parent, string key, float size = 28)
    {
        var cap = parent.Cap($"Key {key}", size).Sized(key.Length == 1 ? size : 0, size);
        var name = cap.AsRow().Padded(key.Length == 1 ? 0 : size * 0.3f, 0).Number(key).Font(size * 0.56f).Tinted(Theme.Ink);
        if (KeyNames.TryGetValue(key, out var textID))
            name.With(new LocalizedText { textID = textID });
        return cap;
    }

    // Keyboards print these two in the player's language; letters, Esc and Tab read the same everywhere.
    private static readonly Dictionary<string, string> KeyNames = new() { ["Space"] = "key_space", ["Enter"] = "key_enter" };

    /// <summary>A key cap with a symbol on it, such as <see cref="Symbols.MouseLeft"/>.</summary>
    public static UiRect KeyCap(this IUiElement parent, Icon symbol, float size = 28)
    {
        var cap = parent.Cap("Key", size).Sized(size, size);
        cap.Icon(symbol, size * 0.8f).Color = Theme.Ink;
        if (Symbols.PressedButton(symbol) is { } pressed)
            cap.Icon(pressed, size * 0.8f).Color = Theme.Pressed;
        return cap;
    }

    /// <summary>A plate that says what a key does now: [E] Open.</summary>
    public static StackLayout Prompt(this IUiElement parent, string key, string textID) =>
        parent.Prompt(textID, plate => plate.KeyCap(key));

    public static StackLayout Prompt(this IUiElement parent, Icon symbol, string textID) =>
        parent.Prompt(textID, plate => plate.KeyCap(symbol));

    extension(Label label)
    {
        public Label Title() => label.Font(Theme.TitleSize).Bold();
        public Label Heading() => label.Font(Theme.HeadingSize).Bold();
        public Label Small() => label.Font(Theme.SmallSize).Tinted(Theme.Muted);

        public Label Font(float size) => Restyle(label, () => label.FontSize = size);
        public Label Bold() => Restyle(label, () => label.Typeface = Typeface.Bold);
        public Label Tinted(Color color) => Restyle(label, () => label.Color = color);
        public Label Left() => Restyle(label, () => label.Align = Alignment.Start);
        public Label Right() => Restyle(label, () => label.Align = Alignment.End);
        /// <summary>Shrinks rather than wraps.</summary>
        public Label OneLine() => Restyle(label, () => label.Wraps = false);
        /// <summary>For text that stands straight over the world.</summary>
        public Label Shadowed() => Restyle(label, () => label.Shadow = Theme.Shadow with { A = 0.85f });
    }

    private static Label Restyle(Label label, Action change)
    {
        change();
        return label;
    }

    private static StackLayout Prompt(this IUiElement parent, string textID, Action<StackLayout> addKey)
    {
        var plate = parent.Plate($"Prompt {textID}").Padded(12, 8);
        addKey(plate);
        plate.Label(textID).AtMost(420);
        return plate;
    }

    private static UiRect Cap(this IUiElement parent, string name, float size)
    {
        var cap = parent.Box(name);
        cap.With(new Image { Color = Color.Hex(0x9A866A), Radius = size * 0.22f, Offset = new(0, size * 0.09f) });
        cap.With(new Image { Color = Theme.Cream, EndColor = Color.Hex(0xE4D7B8), Radius = size * 0.22f });
        return cap;
    }
}
