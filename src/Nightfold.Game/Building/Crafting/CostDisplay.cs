namespace Nightfold.Game;

/// <summary>The place for one cost: a resource's icon and an amount.</summary>
public sealed record CostUI(SceneObject? root, Image? resourceIcon, Label? amountText);

/// <summary>Shows a price, with what the storage lacks in another colour.</summary>
public sealed class CostDisplay
{
    /// <summary>Costs beyond the last slot are not shown.</summary>
    public CostUI[] costSlots = [];
    /// <summary>By resource kind.</summary>
    public Icon?[] resourceIcons = [];
    public Color enoughColor = Color.White;
    public Color missingColor = Color.Red;

    public void Show(ReadOnlySpan<CraftResourceCost> costs, CraftingSystem? crafting)
    {
        for (int i = 0; i < costSlots.Length; i++)
        {
            var slot = costSlots[i];
            var (kind, amount) = i < costs.Length ? costs[i] : default;
            slot.root?.SetActive(amount > 0);
            if (amount <= 0)
                continue;

            if (kind >= 0 && kind < resourceIcons.Length)
                slot.resourceIcon?.Icon = resourceIcons[kind];
            slot.amountText?.SetNumber(amount);
            slot.amountText?.Color = crafting?.GetStorageResourceAmount(kind) >= costs.TotalOf(kind) ? enoughColor : missingColor;
        }
    }

    public void Hide() => Show([], null);

    /// <summary>Swells what the storage lacks by <paramref name="swell"/> of its size, to point it out; 0 sets it back.</summary>
    public void PointOutMissing(ReadOnlySpan<CraftResourceCost> costs, CraftingSystem crafting, float swell)
    {
        for (int i = 0; i < costSlots.Length && i < costs.Length; i++)
        {
            var (kind, amount) = costs[i];
            bool missing = amount > 0 && crafting.GetStorageResourceAmount(kind) < costs.TotalOf(kind);
            costSlots[i].root?.Get<UiRect>()?.Scale = missing ? 1 + swell : 1;
        }
    }
}
