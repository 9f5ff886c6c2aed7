namespace Nightfold.Game;

/// <summary>Turns stored resources into building pieces, and does the paying and refunding for repairs, roofs and demolition.</summary>
public sealed class CraftingSystem : Component
{
    public StorageInventory? storageInventory;
    public BuildingMiniInventory? miniInventory;
    public Transform? cardsParent;
    public Template? cardPrefab;
    public AudioSource? uiAudioSource;
    public AudioClip? cardClickSound, unavailableCardClickSound;
    public CraftingRecipe[] recipes = [];
    public CraftCategory currentCategory;

    private CraftingCardUI[] spawnedCards = [];

    public event Action<CraftCategory>? CategoryChanged;

    public bool IsCraftingLocked { get; private set; }

    private StorageInventory? Storage => storageInventory = storageInventory.OrNull() ?? StorageInventory.Instance;

    public CraftingRecipe? GetRecipeByID(string? recipeID) => CraftingRecipe.Find(recipes, recipeID);

    public int GetStorageResourceAmount(int resourceID) => Storage?.GetResourceAmount(resourceID) ?? 0;

    public int GetCraftableCount(CraftingRecipe? recipe)
    {
        if (recipe is null || Storage is not { } storage || miniInventory is null)
            return 0;

        int affordable = storage.TimesAffordable(recipe.costs);
        bool hasNoPrice = affordable == int.MaxValue;
        return hasNoPrice ? 0 : Math.Min(affordable, miniInventory.GetFreeSpaceFor(recipe));
    }

    public bool CanCraft(CraftingRecipe? recipe) => !IsCraftingLocked && GetCraftableCount(recipe) > 0;

    public bool HasMiniInventorySpace(CraftingRecipe? recipe, int amount) => miniInventory?.CanAddItem(recipe, amount) ?? false;

    public bool TryCraft(CraftingRecipe? recipe)
    {
        if (recipe is null || !CanCraft(recipe))
            return false;

        bool crafted = HasMiniInventorySpace(recipe, 1)
            && Check(Storage!.SpendAll(recipe.costs), "CraftingSystem:     .", "the storage refused to pay for an item")
            && Check(miniInventory!.AddItem(recipe, 1), "CraftingSystem:      -.", "the building inventory refused a crafted item");
        RefreshAll();
        return crafted;
    }

    public bool CanAffordCosts(ReadOnlySpan<CraftResourceCost> costs) => Storage?.TimesAffordable(costs) > 0;

    /// <summary>All or nothing.</summary>
    public bool TrySpendCosts(ReadOnlySpan<CraftResourceCost> costs) =>
        CanAffordCosts(costs) && Check(Storage!.SpendAll(costs), "CraftingSystem:   .", "the storage refused to pay") && Refreshed();

    public CraftResourceCost[] CalculateRepairCosts(CraftingRecipe? recipe, float damage01)
    {
        var costs = new List<CraftResourceCost>();
        Costs.ForRepair(recipe?.costs, damage01, costs);
        return [.. costs];
    }

    /// <summary>Whether the storage pays for mending all of the piece's damage, the only repair that is begun.</summary>
    public bool CanAffordRepair(BuildingPiece piece) =>
        GetRecipeByID(piece.recipeID) is { } recipe && CanAffordCosts(CalculateRepairCosts(recipe, piece.Damage01));

    /// <summary>All or nothing: false when the storage has no room for the whole refund.</summary>
    public bool TryRefundCostsToStorage(ReadOnlySpan<CraftResourceCost> costs) =>
        TryRefund(costs, "CraftingSystem: неожиданный частичный возврат ресурсов.") && Refreshed();

    /// <summary>Gives back what fits; the rest is lost.</summary>
    public void RefundCosts(ReadOnlySpan<CraftResourceCost> costs, bool ignoreCapacity)
    {
        foreach (var (resourceID, amount) in costs)
        {
            if (ignoreCapacity)
                Storage?.RefundResource(resourceID, amount);
            else
                Storage?.AddResource(resourceID, amount);
        }

        RefreshAll();
    }

    /// <summary>Takes one item out of the building inventory and gives its price back.</summary>
    public bool TryRefundCraftedItem(CraftingRecipe? recipe) =>
        !IsCraftingLocked && recipe is not null && miniInventory is not null && miniInventory.HasItem(recipe.id, 1)
        && TryRefund(recipe.costs, "CraftingSystem: возврат предмета оказался частичным, хотя вместимость была проверена.")
        && Check(miniInventory.RemoveItem(recipe, 1),
            "CraftingSystem: ресурсы возвращены, но предмет не удалось удалить из mini inventory.")
        && Refreshed();

    public void SetCraftingLocked(bool locked)
    {
        IsCraftingLocked = locked;
        RefreshAll();
    }

    public void SetCategory(CraftCategory category)
    {
        if (category == currentCategory)
            return;

        currentCategory = category;
        BuildCards();
        RefreshAfterOpen();
        CategoryChanged?.Invoke(category);
    }

    /// <summary>The cards in the order of what can be made now: on opening the bench, or another of its tabs.</summary>
    public void RefreshAfterOpen()
    {
        if (spawnedCards.Length == 0)
            BuildCards();
        RefreshAll();
        SortCards();
    }

    public void PlayCardClickSound() => uiAudioSource.PlayOnce(cardClickSound);

    public void PlayUnavailableCardClickSound() => uiAudioSource.PlayOnce(unavailableCardClickSound);

    protected override void OnEnable() => RefreshAll();

    protected override void OnStart()
    {
        miniInventory?.RegisterRecipes(recipes, this);
        RefreshAfterOpen();
    }

    private static bool Check(bool succeeded, string error, string? meaning = null)
    {
        if (!succeeded)
            Log.Error(error, meaning);
        return succeeded;
    }

    private bool TryRefund(ReadOnlySpan<CraftResourceCost> costs, string errorIfPartial) =>
        Storage is { } storage && storage.HasRoomFor(costs) && Check(storage.AddAll(costs), errorIfPartial, "a refund fell short");

    private bool Refreshed()
    {
        RefreshAll();
        return true;
    }

    private void BuildCards()
    {
        if (cardsParent is null || cardPrefab is null)
        {
            Log.Error("CraftingSystem: Cards Parent  Card Prefab  .", "the cards' parent or template is not set");
            return;
        }

        cardsParent.Object.DestroyChildren();
        spawnedCards = [.. recipes.Where(recipe => recipe.category == currentCategory).Select(recipe =>
            cardPrefab.Spawn(cardsParent).Require<CraftingCardUI>().Setup(recipe, this))];
    }

    // While the bench stays open the cards keep their places: one that moved after a craft would leave the next click on
    // another piece, paid for all the same.
    private void RefreshAll()
    {
        foreach (var card in spawnedCards)
            card.Refresh();
    }

    // The sort is stable, so that cards which tie keep their places from one opening of the bench to the next.
    private void SortCards()
    {
        spawnedCards = [.. spawnedCards.OrderByDescending(card => Rank(card.GetRecipe()!))];
        foreach (var (index, card) in spawnedCards.Index())
            card.Transform.SiblingIndex = index;

        // What can be made comes first, in the bench's own order: ranked by how many, the cards swapped places from one opening
        // to the next, and a player who clicked where the floor had been made torches.
        (bool Craftable, float Readiness) Rank(CraftingRecipe recipe) =>
            CanCraft(recipe) ? (true, 0) : (false, Storage?.Readiness(recipe.costs) ?? 0);
    }
}
