namespace Nightfold.Content;

/// <summary>Buttons of every kind, and the touch controls. A button's object is named after its text id or its given name.</summary>
public static class ButtonKit
{
    private const float PressedScale = 0.96f;

    /// <summary>A button with a text. In a column it is as wide as the column; the one that leads on is <paramref name="primary"/>.</summary>
    public static Button Button(this IUiElement parent, string textID, Action? onClick = null, bool primary = false, string? key = null)
    {
        var button = parent.Card(textID, onClick, primary).Sized(0, Theme.ControlHeight);
        var row = button.AsRow().Padded(20, 0);
        if (key != null)
            row.KeyCap(key, 24);
        row.Label(textID).Bold().OneLine().Tinted(primary ? Theme.Ink : Theme.Cream);
        return button;
    }

    /// <summary>A raised button with nothing on it yet: a crafting card, an inventory slot.</summary>
    public static Button Card(this IUiElement parent, string name, Action? onClick = null, bool primary = false)
    {
        const float radius = Theme.ControlRadius;
        var card = parent.Box(name);
        card.With(new Image { Color = primary ? Color.Hex(0xA8661A) : Color.Hex(0x1C130E), Radius = radius, Offset = new(0, 3) });
        card.With(primary
            ? new Image { Color = Color.Hex(0xFFC25C), EndColor = Theme.Amber, Radius = radius }
            : new Image { Color = Theme.Raised, EndColor = Color.Hex(0x402E22), BorderColor = Theme.Edge, BorderWidth = 1, Radius = radius });
        return card.Clickable(radius, primary ? Theme.Cream : Theme.Amber, onClick);
    }

    /// <summary>A round, see-through button for a thumb.</summary>
    public static Button TouchButton(this IUiElement parent, string name, Icon icon, Action? onClick = null, float size = 88)
    {
        var button = parent.Disc(name, size).Clickable(size, Theme.Amber, onClick);
        button.Icon(icon, size * (icon is Silhouette ? 0.5f : 0.7f));
        return button;
    }

    /// <summary>A name under a round button, since a thumb has no key cap to read.</summary>
    public static Button Captioned(this Button disc, string textID)
    {
        disc.Plate("Caption").Padded(8, 2).At(Anchor.Bottom, 0, 22).Label(textID).Bold().Font(14).OneLine();
        return disc;
    }

    /// <summary>The stick in the bottom left corner. It answers a little outside its ring, since thumbs land roughly.</summary>
    public static Stick Stick(this IUiElement parent)
    {
        var area = parent.Box("Stick").At(Anchor.BottomLeft, 24, -24).Sized(240, 240);
        area.Disc("Ring", 164);
        var knob = area.Box("Knob").Sized(72, 72);
        knob.With(new Image { Color = Theme.Shadow, Radius = 36, Softness = 10, Offset = new(0, 3) });
        knob.With(new Image { Color = Theme.Cream with { A = 0.9f }, EndColor = Theme.Muted with { A = 0.9f }, Radius = 36 });
        return area.With(new Stick { Knob = knob, Reach = 62 });
    }

    /// <summary>The wash and outline that a control shows under the pointer.</summary>
    public static Image Glow(this IUiElement element, float radius, Color color) =>
        element.With(new Image { Color = color with { A = 0.16f }, BorderColor = color, BorderWidth = 2, Radius = radius, Opacity = 0 });

    private static Button Clickable(this UiRect rect, float radius, Color glow, Action? onClick)
    {
        var button = rect.With(new Button { Highlight = rect.Glow(radius, glow), PressedScale = PressedScale });
        button.Clicked += onClick;
        return button;
    }

    private static UiRect Disc(this IUiElement parent, string name, float size) =>
        parent.Box(name).Sized(size, size).With(new Image
        {
            Color = Theme.Walnut with { A = 0.6f },
            BorderColor = Theme.Cream with { A = 0.4f },
            BorderWidth = 2,
            Radius = size,
        }).Rect;
}
