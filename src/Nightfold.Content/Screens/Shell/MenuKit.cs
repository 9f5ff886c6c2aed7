namespace Nightfold.Content;

/// <summary>What the menus have in common.</summary>
public static class MenuKit
{
    public const float ButtonWidth = 320;

    /// <summary>A canvas whose controls click.</summary>
    public static Canvas Menu(string name, ScreenOrder order, SceneObject? parent = null)
    {
        var canvas = ScreenKit.Screen(name, order, parent);
        canvas.With(new ClickSound { clip = InterfaceSounds.Click });
        return canvas;
    }

    /// <summary>A page of a menu: a panel with a heading, switched off until it is asked for.</summary>
    public static StackLayout Page(this IUiElement parent, string name, string titleID, float width, bool solid = false)
    {
        var page = parent.Panel(name, padding: 28, solid).Sized(width).Hidden().FadingIn();
        page.Spacing = 14;
        page.Label(titleID).Bold().Font(34).OneLine();
        page.Flourish(Symbols.Moon, Theme.Amber, 260);
        return page;
    }

    public static T FadingIn<T>(this T element, float seconds = 0.18f) where T : IUiElement
    {
        element.With(new CanvasGroup());
        element.With(new FadeIn { seconds = seconds });
        return element;
    }

    /// <summary>A button that opens a web page. It stays hidden when the build gives it no address.</summary>
    public static Button Link(this IUiElement parent, string textID, string address, Action open)
    {
        var button = parent.Button(textID, open);
        button.Object.SetActive(AppHost.IsWebAddress(address));
        return button;
    }

    /// <summary>A line that fades out to both sides, with a symbol in the middle.</summary>
    public static StackLayout Flourish(this IUiElement parent, Icon symbol, Color color, float width)
    {
        var row = parent.Row(12);
        Line(color.WithAlpha(0), color);
        row.Icon(symbol, 22).Color = color;
        Line(color, color.WithAlpha(0));
        return row;

        void Line(Color from, Color to) =>
            row.Box("Line").Sized(width / 2 - 23, 2).With(new Image { Color = from, EndColor = to, ShadesSideways = true });
    }
}
