/*
 * Keeps the stacks of crafted pieces, the chosen slot, the slot views and the building system in
 * step. The stacks hold recipe ids only, so RegisterRecipes has to supply the recipes before a
 * slot can be shown or placed; RecipeIn does the lookup. SelectSlot starts placing,
 * BuildSelectedItem confirms or restarts it, and RemoveItem ends it when the chosen stack runs
 * out. A change to the stacks is followed by a redraw through RefreshSlots and by
 * OnInventoryChanged.
 */
namespace Nightfold.Game;

/// <summary>The five slots of crafted pieces that wait to be placed. Choosing a slot starts placing its piece.</summary>
public sealed class BuildingMiniInventory : Component
{
    private const int NoSlot = -1;

    public CanvasGroup? inventoryCanvasGroup;
    /// <summary>Otherwise a locked inventory is only inert.</summary>
    public bool hideWhenLocked = true;
    /// <summary>Starts with a stack of each of <see cref="testRecipeIDs"/>, which are indices into the recipe table.</summary>
    public bool testInventory;
    public int[] testRecipeIDs = [0, 1, 2, 3, 4];
    public int testItemAmount = 10;
    public BuildingMiniInventorySlotUI[] slots = [];
    public Button? deleteButton, buildButton, cancelButton;
    public SceneObject? itemHintRoot;
    public LocalizedText? itemHintLocalizedText;
    public float itemHintDuration = 1.5f;
    public LocalizationBinding[] localizationBindings = [];
    public AudioSource? uiAudioSource;
    public AudioClip? cardClickSound, deleteItemSound;
    public bool showKeyboardHints = true;
    public SceneObject? deleteKeyHint;
    public SceneObject?[] additionalKeyboardHints = [];
    public BuildingSystem? buildingSystem;

    private readonly BuildingStacks items = new();
    private readonly TimedHint itemHint = new();
    private CraftingSystem? craftingSystem;
    private CraftingRecipe[] registeredRecipes = [];
    private int selectedSlotIndex = NoSlot;

    public event Action? OnInventoryChanged;
    public event Action<CraftingRecipe>? OnBuildRequested;
    public event Action? OnBuildCancelled;

    public bool IsInventoryLocked { get; private set; }
    public bool HasSelectedItem => GetSelectedRecipe() is not null;

    private BuildingSystem? Building => buildingSystem ??= Scene.Find<BuildingSystem>();

    public int GetAmount(string? recipeID) => items.AmountOf(recipeID);
    /// <summary>
    /// An amount of zero or less is met even by a recipe that is not held, since its amount counts
    /// as 0.
    /// </summary>
    public bool HasItem(string? recipeID, int amount) => GetAmount(recipeID) >= amount;
    /// <summary>
    /// A recipe without a limit gives int.MaxValue while it has a stack or a free slot, so adding
    /// to this result can overflow.
    /// </summary>
    public int GetFreeSpaceFor(CraftingRecipe? recipe) => recipe is null ? 0 : items.RoomFor(recipe);
    public bool CanAddItem(CraftingRecipe? recipe, int amount) => recipe is not null && items.CanAdd(recipe, amount);
    public bool IsValidSlot(int slotIndex) => slotIndex is >= 0 and < BuildingStacks.SlotCount;
    /// <summary>
    /// An index out of range counts as empty. Callers can therefore pass NoSlot as it is, and the
    /// stacks are not indexed with -1.
    /// </summary>
    public bool IsSlotEmpty(int slotIndex) => !IsValidSlot(slotIndex) || items[slotIndex].IsEmpty;
    public int GetMaxSlotCount() => BuildingStacks.SlotCount;
    public int GetUsedSlotCount() => GetAllItems().Count(item => !item.IsEmpty);
    public InventoryEntry[] GetAllItems() => items.Export();
    public CraftingRecipe? GetSelectedRecipe() => RecipeIn(selectedSlotIndex);
    public int GetSelectedAmount() => IsSlotEmpty(selectedSlotIndex) ? 0 : items[selectedSlotIndex].amount;

    /// <summary>The text that names a recipe's piece.</summary>
    public string GetTextID(CraftingRecipe recipe) =>
        Array.Find(localizationBindings, binding => binding.recipeID == recipe.id && binding.textID is not (null or "")).textID ?? recipe.id;

    /// <summary>
    /// A null system keeps the one already known. With testInventory set, each call replaces the
    /// contents with the test stacks, so a saved inventory has to be loaded afterwards.
    /// </summary>
    public void RegisterRecipes(CraftingRecipe[] recipes, CraftingSystem? system)
    {
        (registeredRecipes, craftingSystem) = (recipes, system ?? craftingSystem);
        if (testInventory)
            FillForTest();
        RefreshSlots();
    }

    public bool AddItem(CraftingRecipe? recipe, int amount)
    {
        // All or nothing: with a limit of 10 and 8 held, adding 3 is refused and the 8 stay as
        // they are.
        if (recipe is null || !items.TryAdd(recipe, amount))
            return false;

        Changed();
        return true;
    }

    public bool RemoveItem(CraftingRecipe? recipe, int amount) => RemoveItem(recipe?.id, amount);

    public bool RemoveItem(string? recipeID, int amount)
    {
        // Read before the removal, because an emptied stack gives up its slot. For a recipe that
        // is not held, SlotOf returns -1, which equals NoSlot, but TryRemove then refuses and the
        // flag goes unused.
        bool wasSelected = items.SlotOf(recipeID) == selectedSlotIndex;
        if (!items.TryRemove(recipeID, amount))
            return false;

        // Placing ends only when the last piece is gone: from 3, using 1 leaves the selection and
        // the placement alone.
        if (wasSelected && GetAmount(recipeID) == 0)
        {
            StopPlacing();
            OnBuildCancelled?.Invoke();
        }

        Changed();
        return true;
    }

    public bool ConsumeSelectedItem(int amount) => RemoveItem(GetSelectedRecipe(), amount);

    public InventoryEntry[] ExportSaveItems() => items.Export();

    public void LoadSaveItems(InventoryEntry[]? savedItems)
    {
        // The old index would point into the newly loaded stacks, so the selection goes first. A
        // null save loads as five empty slots.
        ClearSelection();
        items.Load(savedItems);
        Changed();
    }

    public void SelectSlot(int slotIndex)
    {
        if (IsInventoryLocked || IsSlotEmpty(slotIndex))
            return;

        Select(slotIndex);
        uiAudioSource.PlayOnce(cardClickSound);
        // A stack whose recipe is not registered can still be selected, with the click heard, but
        // there is nothing to place.
        if (GetSelectedRecipe() is not { } recipe)
            return;

        StartPlacing(recipe);
        ShowItemHint(recipe);
    }

    public void ClearSelection()
    {
        Select(NoSlot);
        itemHint.Hide(itemHintRoot);
    }

    public void DeleteSelectedItem()
    {
        // The crafting system decides on the refund. Without it, or when it refuses, nothing is
        // heard.
        if (craftingSystem?.TryRefundCraftedItem(GetSelectedRecipe()) == true)
            uiAudioSource.PlayOnce(deleteItemSound);
    }

    public void BuildSelectedItem()
    {
        if (IsInventoryLocked || GetSelectedRecipe() is not { } recipe || Building is not { } building)
            return;

        // The same button serves both steps: it confirms a placement under way, or else starts one
        // for the selected recipe.
        if (building.IsBuildingActive)
            building.ConfirmPlacement();
        else
            StartPlacing(recipe);
    }

    public void CancelSelectedSlot()
    {
        ClearSelection();
        Building?.CancelBuildingWithSound();
        OnBuildCancelled?.Invoke();
    }

    public void LockInventory() => SetInventoryLocked(true);

    public void UnlockInventory() => SetInventoryLocked(false);

    public void SetInventoryLocked(bool locked)
    {
        IsInventoryLocked = locked;
        // Locking ends a placement under way without raising OnBuildCancelled; unlocking does not
        // bring the selection back.
        if (locked)
            StopPlacing();
        // SetVisible runs first and the alpha is put back after it, so that with hideWhenLocked
        // off the locked bar can still be seen.
        inventoryCanvasGroup?.SetVisible(!locked);
        if (!hideWhenLocked)
            inventoryCanvasGroup?.Alpha = 1;
    }

    public void SetKeyboardHintsVisible(bool visible)
    {
        showKeyboardHints = visible;
        ApplyKeyboardHints();
    }

    public void ApplyKeyboardHints()
    {
        foreach (var slot in slots)
            slot.SetKeyboardHintVisible(showKeyboardHints);
        deleteKeyHint?.SetActive(showKeyboardHints);
        additionalKeyboardHints.SetActive(showKeyboardHints);
    }

    protected override void ApplyLimits() =>
        (testItemAmount, itemHintDuration) = (Math.Max(1, testItemAmount), Math.Max(0.1f, itemHintDuration));

    protected override void OnCreate()
    {
        deleteButton?.Clicked += DeleteSelectedItem;
        buildButton?.Clicked += BuildSelectedItem;
        cancelButton?.Clicked += CancelSelectedSlot;
        ClearSelection();
    }

    protected override void OnStart()
    {
        RefreshSlots();
        ApplyKeyboardHints();
    }

    /// <summary>
    /// Null for an empty slot, an index out of range or an id that is not in the registered
    /// recipes.
    /// </summary>
    private CraftingRecipe? RecipeIn(int slotIndex) =>
        IsSlotEmpty(slotIndex) ? null : CraftingRecipe.Find(registeredRecipes, items[slotIndex].recipeID);

    private void StartPlacing(CraftingRecipe recipe)
    {
        Building?.BeginBuilding(recipe);
        OnBuildRequested?.Invoke(recipe);
    }

    private void StopPlacing()
    {
        ClearSelection();
        Building?.CancelBuilding();
    }

    private void Select(int slotIndex)
    {
        selectedSlotIndex = slotIndex;
        RefreshSlots();
    }

    private void Changed()
    {
        RefreshSlots();
        OnInventoryChanged?.Invoke();
    }

    private void RefreshSlots()
    {
        // Runs over the views, not the stacks: a view beyond the fifth is shown empty, and a stack
        // without a view is not drawn.
        for (int i = 0; i < slots.Length; i++)
        {
            if (RecipeIn(i) is { } recipe)
                slots[i].SetItem(this, i, recipe, items[i].amount);
            else
                slots[i].SetEmpty();
            // Must follow SetEmpty, which turns the frame off: a stack with an unknown recipe
            // looks empty but can still be the selected one.
            slots[i].SetSelected(i == selectedSlotIndex && !IsSlotEmpty(i));
        }

        foreach (var button in (ReadOnlySpan<Button?>)[deleteButton, buildButton, cancelButton])
            button?.Object.SetActive(!IsSlotEmpty(selectedSlotIndex));
    }

    private void ShowItemHint(CraftingRecipe recipe)
    {
        if (itemHintLocalizedText is null || LangController.instance is null)
            return;

        itemHintLocalizedText.textID = GetTextID(recipe);
        itemHintLocalizedText.ResetText();
        itemHint.Show(this, itemHintRoot, itemHintDuration);
    }

    private void FillForTest()
    {
        items.Load([]);
        // An index outside the table yields null, which OfType drops, and Distinct keeps a
        // repeated index from filling a stack twice. With testItemAmount 10 and a limit of 4, 4
        // are added; a recipe without room gets 0, which TryAdd refuses.
        foreach (var recipe in testRecipeIDs.Select(index => registeredRecipes.ElementAtOrDefault(index)).OfType<CraftingRecipe>().Distinct())
            items.TryAdd(recipe, Math.Min(testItemAmount, items.RoomFor(recipe)));
        OnInventoryChanged?.Invoke();
    }
}
