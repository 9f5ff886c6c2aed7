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
    /// <summary>Seconds for which a click on a card that cannot be paid for brings it up and swells what is missing.</summary>
    public float pointOutSeconds = 1.2f;
    public float pointOutSwell = 0.4f;

    private CraftingRecipe? recipe;
    private CraftingSystem? craftingSystem;
    private Routine? pointingOut;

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

        pointingOut?.Stop();
        if (craftingSystem.CanCraft(recipe))
            craftingSystem.PlayCardClickSound();
        else
            craftingSystem.PlayUnavailableCardClickSound();

        Refresh();
        if (!craftingSystem.TryCraft(recipe))
            pointingOut = Run(PointOutMissing(recipe, craftingSystem));
    }

    // Real time, since the panel may be open over a paused game; the card is itself again at the end.
    private IEnumerator<Wait> PointOutMissing(CraftingRecipe shown, CraftingSystem crafting) => Tween.RealTime(pointOutSeconds, t =>
    {
        costDisplay.PointOutMissing(shown.costs, crafting, pointOutSwell * MathF.Min(1, 6 * t) * (1 - t));
        canvasGroup?.Alpha = t < 1 ? 1 : crafting.GetCraftableCount(shown) > 0 ? 1 : unavailableAlpha;
    });

    protected override void ApplyLimits() => unavailableAlpha = Math.Clamp(unavailableAlpha, 0.1f, 1);
}
