/*
 * Assembles toggles, sliders and dropdowns from boxes, images and labels, then attaches the
 * component that holds the value and gives it references to its parts. Each public maker returns
 * that component for further setup. The dropdown with texts builds on the one without and fills in
 * its options afterwards.
 */
namespace Nightfold.Content;

/// <summary>The controls that hold a value.</summary>
public static class FormKit
{
    private const float Height = 42;
    private const float ItemHeight = 34;

    public static Toggle Toggle(this IUiElement parent, string name)
    {
        var root = parent.Box(name).Sized(64, 34);
        var (on, off) = (Side(Theme.Amber, Anchor.Right, -4, Theme.Ink), Side(Theme.Sunk, Anchor.Left, 4, Theme.Muted));
        return root.With(new Toggle { ShownWhenOn = on, ShownWhenOff = off, Highlight = root.Box().Stretch().Glow(17, Theme.Cream) });

        SceneObject Side(Color track, Anchor end, float inset, Color knob)
        {
            var side = root.Fill(track, 17);
            (side.BorderColor, side.BorderWidth) = (Theme.Edge, 1);
            // Fill stretches its box over the track; At and Sized then overrule that, leaving a
            // round knob of 26 with 4 free above and below it in the height of 34.
            side.Fill(knob, 13).At(end, inset).Sized(26, 26);
            return side.Object;
        }
    }

    /// <summary>A slider with its value written to the right of it, outside its own width.</summary>
    public static Slider Slider(this IUiElement parent, string name, float min, float max, float width, float step = 0.1f)
    {
        var root = parent.Box(name).Sized(width, Height);
        var fill = root.Bar(0, 10).At(Anchor.Across);
        var handle = root.Box("Handle").Sized(26, 26);
        handle.Pivot = new(0.5f);
        handle.With(new Image { Color = Theme.Shadow, Radius = 13, Softness = 6, Offset = new(0, 2) });
        handle.With(new Image { Color = Theme.Cream, Radius = 13 });
        // The readout's right edge lies 56 beyond the slider's, and its width of 40 leaves a gap
        // of 16, so a layout must keep 56 free there.
        var readout = root.Number().Right().At(Anchor.Right, 56).Sized(40, Height);
        return root.With(new Slider
        {
            Min = min,
            Max = max,
            Step = step,
            Fill = fill,
            Handle = handle,
            Readout = readout,
            Highlight = handle.Glow(13, Theme.Amber),
        });
    }

    /// <summary>A dropdown whose options are these texts in the player's language.</summary>
    public static Dropdown Dropdown(this IUiElement parent, string name, float width, params string[] textIDs)
    {
        var dropdown = parent.Dropdown(name, width, opensUpward: false);
        dropdown.SetOptions(textIDs);
        dropdown.With(new LocalizedDropdown { textIDs = textIDs });
        return dropdown;
    }

    /// <summary>A dropdown that has no options yet.</summary>
    public static Dropdown Dropdown(this IUiElement parent, string name, float width, bool opensUpward)
    {
        var root = parent.Box(name).Sized(width, Height);
        root.With(new Image { Color = Theme.Raised, BorderColor = Theme.Edge, BorderWidth = 1, Radius = Theme.ControlRadius });
        var dropdown = new Dropdown { Highlight = root.Glow(Theme.ControlRadius, Theme.Amber) };
        // At a width of 200 the caption runs from 16 to 160 and the arrow from 168 to 186, so the
        // two don't meet.
        dropdown.Caption = root.Text().Left().OneLine().At(Anchor.Left, 16).Sized(width - 56, Height);
        var arrow = root.Icon(Symbols.Chevron, 18).At(Anchor.Right, -14);
        (arrow.Color, arrow.Rect.Rotation) = (Theme.Amber, opensUpward ? -90 : 90);

        var popup = root.Box("Popup").Stretch().Hidden();
        popup.OnTop = true;
        // A click off the list lands on this huge button and closes the popup. It is made before
        // the list, so that the list lies over it and gets its own clicks.
        popup.Box("Outside").Sized(1e5f, 1e5f).With(new Button()).Clicked += dropdown.Close;

        // With y running down, opening upward puts the list's bottom edge (pivot y of 1) 6 above
        // the control, and opening downward puts its top edge 6 below. Either way it grows away
        // from the control as items are added.
        var list = popup.Panel("List", padding: 6).At(opensUpward ? Anchor.TopEdge : Anchor.BottomEdge, 0, opensUpward ? -6 : 6);
        (list.Spacing, list.Rect.Pivot) = (0, new(0.5f, opensUpward ? 1 : 0));
        // Stretch makes the fill float, so the list doesn't stack it as an item. The inset of 1.5
        // matches the panel's border, which stays visible.
        list.Fill(Theme.Walnut, Theme.PanelRadius).Stretch(1.5f);
        (dropdown.Popup, dropdown.MakeItem) = (popup.Object, (text, chosen) => Item(list, text, chosen));
        return root.With(dropdown);
    }

    private static Button Item(StackLayout list, string text, bool chosen)
    {
        var item = list.Box(text).Sized(0, ItemHeight);
        var button = item.With(new Button { Highlight = item.Glow(Theme.ControlRadius, Theme.Amber) });
        var row = item.AsRow().Padded(10, 0);
        row.Text(text).Left().OneLine().Tinted(chosen ? Theme.Amber : Theme.Cream).Growing();
        if (chosen)
            row.Icon(Symbols.Tick, 16).Color = Theme.Amber;
        return button;
    }
}
