namespace Nightfold.Game;

/// <summary>A recipe's card on the workbench panel. One click crafts one item.</summary>
public sealed class CraftingCardUI : Component
{
    public Button? button;
    public Image? itemIcon;
    public LocalizedText? itemName;
    public CanvasGroup? canvasGroup;
    public Label? craftableCountText;
    public CostDisplay costDisplay = new();
    public float unavailableAlpha = 0.45f;

    private CraftingRecipe? recipe;
    private CraftingSystem? craftingSystem;

    public CraftingRecipe? GetRecipe() => recipe;

    public CraftingCardUI Setup(CraftingRecipe newRecipe, CraftingSystem system)
    {
        (recipe, craftingSystem) = (newRecipe, system);
        itemIcon?.Icon = recipe.icon;
        itemName?.textID = system.miniInventory?.GetTextID(recipe) ?? recipe.id;
        itemName?.ResetText();
        button?.ClearClicked();
        button?.Clicked += OnCardClicked;
        Refresh();
        return this;
    }

    public void Refresh()
    {
        if (recipe is null || craftingSystem is null)
            return;

        int count = craftingSystem.GetCraftableCount(recipe);
        itemIcon?.Color = Color.White;
        craftableCountText?.SetNumber(count, "×");
        costDisplay.Show(recipe.costs, craftingSystem);
        canvasGroup?.Alpha = count > 0 ? 1 : unavailableAlpha;
    }

    public void OnCardClicked()
    {
        if (recipe is null || craftingSystem is null)
            return;

        if (craftingSystem.CanCraft(recipe))
            craftingSystem.PlayCardClickSound();
        else
            craftingSystem.PlayUnavailableCardClickSound();

        Refresh();
        craftingSystem.TryCraft(recipe);
    }

    protected override void ApplyLimits() => unavailableAlpha = Math.Clamp(unavailableAlpha, 0.1f, 1);
}
