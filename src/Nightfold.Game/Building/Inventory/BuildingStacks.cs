namespace Nightfold.Game;

/// <summary>So many crafted pieces of one recipe. The default value is a free slot.</summary>
public readonly record struct InventoryEntry(string? recipeID, int amount)
{
    public static InventoryEntry Empty => new("", 0);

    public bool IsEmpty => amount <= 0 || string.IsNullOrEmpty(recipeID);
}

/// <summary>The five stacks of the building inventory: one to a recipe, packed to the front in order of arrival.</summary>
public sealed class BuildingStacks
{
    public const int SlotCount = 5;

    private readonly InventoryEntry[] items = [.. Enumerable.Repeat(InventoryEntry.Empty, SlotCount)];

    public InventoryEntry this[int slot] => items[slot];

    /// <summary>The slot of a recipe's stack, or -1.</summary>
    public int SlotOf(string? recipeID)
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (!items[slot].IsEmpty && items[slot].recipeID == recipeID)
                return slot;
        }

        return -1;
    }

    public int AmountOf(string? recipeID) => SlotOf(recipeID) is >= 0 and var slot ? items[slot].amount : 0;

    public int RoomFor(CraftingRecipe recipe)
    {
        if (SlotFor(recipe) < 0)
            return 0;
        return recipe.maxInventoryAmount > 0 ? Math.Max(0, recipe.maxInventoryAmount - AmountOf(recipe.id)) : int.MaxValue;
    }

    public bool CanAdd(CraftingRecipe recipe, int amount) => recipe.id.Length > 0 && amount > 0 && amount <= RoomFor(recipe);

    public bool TryAdd(CraftingRecipe recipe, int amount)
    {
        if (!CanAdd(recipe, amount))
            return false;

        items[SlotFor(recipe)] = new(recipe.id, AmountOf(recipe.id) + amount);
        return true;
    }

    public bool TryRemove(string? recipeID, int amount)
    {
        if (amount <= 0 || AmountOf(recipeID) < amount)
            return false;

        int slot = SlotOf(recipeID);
        items[slot] = new(recipeID, items[slot].amount - amount);
        if (items[slot].IsEmpty)
            Load([.. items.Where(item => !item.IsEmpty)]);
        return true;
    }

    public InventoryEntry[] Export() => [.. items];

    /// <summary>Takes the entries as they come, gaps and all.</summary>
    public void Load(ReadOnlySpan<InventoryEntry> entries)
    {
        for (int slot = 0; slot < SlotCount; slot++)
            items[slot] = slot < entries.Length ? new(entries[slot].recipeID ?? "", Math.Max(0, entries[slot].amount)) : InventoryEntry.Empty;
    }

    private int SlotFor(CraftingRecipe recipe) =>
        SlotOf(recipe.id) is >= 0 and var slot ? slot : Array.FindIndex(items, item => item.IsEmpty);
}
