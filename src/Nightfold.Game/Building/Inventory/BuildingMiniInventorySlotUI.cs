namespace Nightfold.Game;

/// <summary>The view of one slot of the building inventory.</summary>
public sealed class BuildingMiniInventorySlotUI : Component
{
    public Button? button;
    public Image? itemIcon;
    public Label? amountText;
    public SceneObject? selectionFrame;
    public SceneObject? keyboardHint;

    private BuildingMiniInventory? inventory;
    private int slotIndex = -1;

    public void SetItem(BuildingMiniInventory inventory, int slotIndex, CraftingRecipe recipe, int amount)
    {
        (this.inventory, this.slotIndex) = (inventory, slotIndex);
        itemIcon?.Icon = recipe.icon;
        itemIcon?.Color = Color.White;
        amountText?.SetNumber(Math.Max(0, amount), "×");
        ShowContent(true);
    }

    public void SetEmpty()
    {
        (inventory, slotIndex) = (null, -1);
        itemIcon?.Icon = null;
        amountText?.Text = "";
        ShowContent(false);
        SetSelected(false);
    }

    public void SetSelected(bool selected) => selectionFrame?.SetActive(selected);

    public void SetKeyboardHintVisible(bool visible) => keyboardHint?.SetActive(visible);

    public void OnSlotClicked() => inventory?.SelectSlot(slotIndex);

    protected override void OnCreate()
    {
        button?.Clicked += OnSlotClicked;

        // The bar may be filled from a checkpoint before it is first shown.
        if (inventory is null)
            SetEmpty();
    }

    // An empty slot goes faint, key and all: its key does nothing.
    private void ShowContent(bool shown)
    {
        button?.Interactable = shown;
        itemIcon?.Enabled = shown;
        amountText?.Enabled = shown;
    }
}
