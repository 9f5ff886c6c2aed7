namespace Nightfold.Content;

/// <summary>
/// Canvases, containers and placing. Every maker adds a child to the element it is called on and returns it, so a screen reads
/// from the outside in:
/// <code>
/// var panel = ScreenKit.Screen("Cart", ScreenOrder.Hud).Panel().At(Anchor.TopLeft, 20, 20);
/// panel.Label("hud_cart").Small();
/// var wood = panel.Row().IconCount(Icons.Wood);
/// </code>
/// </summary>
public static class ScreenKit
{
    /// <summary>A canvas over the whole window, laid out for 1280×720 with y down.</summary>
    public static Canvas Screen(string name, ScreenOrder order, SceneObject? parent = null) =>
        new SceneObject(name, parent?.Transform).Add(new Canvas { Order = (int)order });

    /// <summary>Takes a canvas of the game's own off the screen while the game is paused, so that only the pause's keys show.</summary>
    public static Canvas AwayWhilePaused(this Canvas canvas)
    {
        canvas.With(new HiddenWhilePaused(canvas.With(new CanvasGroup())));
        return canvas;
    }

    /// <summary>A canvas in the world, centred on its object and read from the side that the object's forward axis points to.</summary>
    public static Canvas WorldCanvas(this SceneObject parent, string name, float unitsPerMetre = 250) =>
        parent.AddChild(name).Add(new Canvas { UnitsPerMetre = unitsPerMetre });

    /// <summary>An empty rectangle in the middle of its parent.</summary>
    public static UiRect Box(this IUiElement parent, string name = "Box") => parent.Rect.Object.AddChild(name).Add(new UiRect());

    /// <summary>An invisible rectangle over the whole parent, for things that are switched or faded together.</summary>
    public static CanvasGroup Group(this IUiElement parent, string name = "Group") => parent.Box(name).Stretch().With(new CanvasGroup());

    public static StackLayout Row(this IUiElement parent, float spacing = Theme.Gap) => parent.Box("Row").AsRow(spacing);

    public static StackLayout Column(this IUiElement parent, float spacing = Theme.Gap, Alignment align = Alignment.Stretch) =>
        parent.Box("Column").AsColumn(spacing, align);

    public static GridLayout Grid(this IUiElement parent, int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
        parent.Box("Grid").With(new GridLayout { Columns = columns, Cell = new(cellWidth, cellHeight), Spacing = spacing });

    /// <summary>A window that scrolls its one child, a column or a grid.</summary>
    public static ScrollView Scroll(this IUiElement parent, float width, float height) =>
        parent.Box("Scroll").Sized(width, height).With(new ScrollView { BarColor = Theme.Amber with { A = 0.7f } });

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static UiRect Spring(this IUiElement parent) => parent.Box("Spring").Growing();

    /// <summary>A walnut panel that stacks its children in a column, grows around them and stops pointers.</summary>
    /// <param name="solid">Hides what lies behind, rather than letting it show a little.</param>
    public static StackLayout Panel(this IUiElement parent, string name = "Panel", float padding = 18, bool solid = false)
    {
        var panel = parent.Box(name).Backed(face: solid ? Theme.SolidPanel : Theme.Panel);
        panel.BlocksPointer = true;
        return panel.AsColumn().Padded(padding, padding);
    }

    /// <summary>A small walnut plate that lines its children up in a row and lets pointers through: for prompts and counters.</summary>
    public static StackLayout Plate(this IUiElement parent, string name = "Plate") =>
        parent.Box(name).Backed(Theme.ControlRadius + 2).AsRow().Padded(14, 8);

    /// <summary>Dims everything behind and keeps pointers from it.</summary>
    public static Image Veil(this IUiElement parent, float alpha = 0.6f)
    {
        var veil = parent.Box("Veil").Stretch(-2).With(new Image { Color = Theme.Shadow with { A = alpha } });
        veil.Rect.BlocksPointer = true;
        return veil;
    }

    public static StackLayout AsRow(this IUiElement element, float spacing = Theme.Gap, Alignment justify = Alignment.Centre) =>
        element.With(new StackLayout { Spacing = spacing, Justify = justify });

    public static StackLayout AsColumn(this IUiElement element, float spacing = Theme.Gap, Alignment align = Alignment.Stretch) =>
        element.With(new StackLayout { IsColumn = true, Spacing = spacing, Align = align });

    public static StackLayout Padded(this StackLayout stack, float x, float y)
    {
        stack.Padding = new(x, y);
        return stack;
    }

    /// <summary>Adds another component to the element's own object.</summary>
    public static T With<T>(this IUiElement element, T component) where T : Component => element.Rect.Object.Add(component);

    extension<T>(T element) where T : IUiElement
    {
        /// <summary>Pins the element to its parent, even inside a row or column. The offset runs right and down.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            (element.Rect.Anchor, element.Rect.Position, element.Rect.Floats) = (anchor, new(x, y), true);
            return element;
        }

        /// <summary>Zero on an axis leaves it as large as the content.</summary>
        public T Sized(float width, float height = 0)
        {
            element.Rect.Size = new(width, height);
            return element;
        }

        public T AtMost(float width)
        {
            element.Rect.MaxWidth = width;
            return element;
        }

        public T Stretch(float inset = 0) => element.At(Anchor.Fill).Sized(-2 * inset, -2 * inset);

        /// <summary>Gives the element the spare room of its row or column.</summary>
        public T Growing(float share = 1)
        {
            element.Rect.Grow = share;
            return element;
        }

        public T Named(string name)
        {
            element.Rect.Object.Name = name;
            return element;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            element.Rect.Object.SetActive(false);
            return element;
        }

        /// <summary>Puts the walnut of a panel, with its shadow, behind the element.</summary>
        public T Backed(float radius = Theme.PanelRadius, Color? face = null)
        {
            element.With(new Image { Color = Theme.Shadow, Radius = radius, Softness = 14, Offset = new(0, 4) });
            element.With(new Image { Color = face ?? Theme.Panel, Radius = radius, BorderColor = Theme.Edge, BorderWidth = 1.5f });
            return element;
        }
    }
}
