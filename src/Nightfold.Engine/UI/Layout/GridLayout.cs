/*
 * Places non-floating children in cells of one set size, where Measure derives the block's size
 * from their count and Arrange calls it to centre that block sideways.
 */
namespace Nightfold.Engine;

/// <summary>Puts the children that are switched on into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Widget
{
    public int Columns { get; set => Set(ref field, Math.Max(1, value)); } = 1;
    public Vector2 Cell { get; set => Set(ref field, value); } = new(100);
    public float Spacing { get; set => Set(ref field, value); }

    private Vector2 Step => Cell + new Vector2(Spacing);

    internal override Vector2 Measure(float width)
    {
        var count = 0;
        foreach (var child in Rect.Children)
            count += child.Floats ? 0 : 1;
        // The division rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows. Without Max,
        // an empty grid would measure minus one spacing in height.
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, (count + Columns - 1) / Columns) * Step - new Vector2(Spacing));
    }

    internal override bool Arrange(Rect area)
    {
        var corner = area.Min + new Vector2((area.Width - Measure(area.Width).X) / 2, 0);
        var index = 0;
        foreach (var child in Rect.Children)
        {
            if (child.Floats)
                continue;

            var (row, column) = Math.DivRem(index++, Columns);
            child.Place(Engine.Rect.At(corner + new Vector2(column, row) * Step, Cell));
        }
        return true;
    }
}
