namespace Nightfold.Content;

/// <summary>The counts of the cart or the storage, and how full it is. Only one of the two shows at a time, in the same corner.</summary>
public static class StockPanel
{
    public static CanvasGroup Add(IUiElement hud, string titleID, Icon icon, ResourceStore store)
    {
        var panel = hud.Box(titleID).Backed().AsColumn(7).Padded(14, 11).At(Anchor.TopLeft, Theme.Margin, Theme.Margin).Sized(300);
        var heading = panel.Row(8);
        heading.Icon(icon, 36);
        heading.Label(titleID).Bold().Left().OneLine().Growing();
        store.capacityText = heading.Number().Tinted(Theme.Muted);
        store.capacityFill = panel.Bar(height: 8);

        var counts = panel.Grid(ResourceKind.Count, cellWidth: 68, cellHeight: 32, spacing: 0);
        store.resourceTexts = [.. Icons.Resources.Select(kind => counts.IconCount(kind, 30).Count)];
        return panel.With(new CanvasGroup());
    }
}
