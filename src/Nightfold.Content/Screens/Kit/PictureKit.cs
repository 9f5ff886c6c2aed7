namespace Nightfold.Content;

/// <summary>Icons, bars, rings and other things that show without words.</summary>
public static class PictureKit
{
    /// <summary>An icon, or an empty place for one that the game fills. Symbols come out cream.</summary>
    public static Image Icon(this IUiElement parent, Icon? icon = null, float size = 32) =>
        parent.Box("Icon").Sized(size, size)
            .With(new Image { Icon = icon, IconOnly = true, Color = icon is Silhouette ? Theme.Cream : Color.White });

    /// <summary>An icon with a figure beside it, as in a cost or a stock.</summary>
    public static (SceneObject Root, Image Icon, Label Count) IconCount(this IUiElement parent, Icon? icon = null, float size = 32)
    {
        var row = parent.Row(size * 0.14f);
        return (row.Object, row.Icon(icon, size), row.Number().Font(Math.Max(Theme.SmallSize, size * 0.6f)).Left());
    }

    /// <summary>A plain rounded box of one colour over the whole parent.</summary>
    public static Image Fill(this IUiElement parent, Color color, float radius = 0) =>
        parent.Box("Fill").Stretch().With(new Image { Color = color, Radius = radius });

    /// <summary>An amber frame around the parent: the mark of a selection.</summary>
    public static Image Frame(this IUiElement parent, float radius = Theme.ControlRadius) =>
        parent.Box("Frame").Stretch(-1)
            .With(new Image { Color = Theme.Amber with { A = 0.12f }, BorderColor = Theme.Amber, BorderWidth = 3, Radius = radius });

    public static Image Crosshair(this IUiElement hud) => hud.Box("Crosshair").Sized(8, 8)
        .With(new Image { Color = Theme.Cream with { A = 0.9f }, BorderColor = Theme.Shadow, BorderWidth = 1.5f, Radius = 8 });

    /// <summary>A thin line across a column.</summary>
    public static Image Rule(this IUiElement parent) => parent.Box("Rule").Sized(0, 1.5f).With(new Image { Color = Theme.Edge });

    /// <summary>A bar in its track. Returns the filling, whose <see cref="Image.FillAmount"/> the game sets. Width 0 fills a column.</summary>
    public static Image Bar(this IUiElement parent, float width = 0, float height = 12)
    {
        var bar = parent.Box("Bar").Sized(width, height);
        bar.With(new Image { Color = Theme.Sunk, Radius = height, BorderColor = Theme.Edge, BorderWidth = 1 });
        return bar.With(new Image { Color = Color.Hex(0xFFC766), EndColor = Theme.Amber, Radius = height });
    }

    /// <summary>A bar for a game that wants a slider to write to. The player cannot move it.</summary>
    public static Slider Gauge(this IUiElement parent, float width = 0, float height = 12)
    {
        var fill = parent.Bar(width, height);
        fill.With(new CanvasGroup { Interactable = false, BlocksPointer = false });
        return fill.With(new Slider { Fill = fill });
    }

    /// <summary>A ring in its track that fills clockwise. Returns the filling.</summary>
    public static Image Ring(this IUiElement parent, float size, float thickness = 6)
    {
        var ring = parent.Box("Ring").Sized(size, size);
        ring.With(Band(Theme.Sunk, FillMode.LeftToRight));
        return ring.With(Band(Theme.Amber, FillMode.Clockwise));

        Image Band(Color color, FillMode mode) =>
            new() { Color = Color.Clear, BorderColor = color, BorderWidth = thickness, Radius = size, FillMode = mode };
    }

    /// <summary>Colour that creeps in from the edges of the parent.</summary>
    public static Image Vignette(this IUiElement parent, Color color, float depth = 220) =>
        parent.Box("Vignette").Stretch(-depth * 1.5f)
            .With(new Image { Color = Color.Clear, BorderColor = color, BorderWidth = depth * 1.5f, Softness = depth * 2, Radius = depth * 3 });
}
