/*
 * Holds the counts of what is stored at home and keeps the labels and stacked props in step with
 * them. Pieces come in through AddResource or through UnloadCart, which plans the whole move
 * before it shifts anything from cart to storage. Both redraw through UpdateAll, while
 * SetMaxCapacity redraws the labels alone.
 */
namespace Nightfold.Game;

/// <summary>What the hero has brought home: filled from the cart, and spent on building.</summary>
public sealed class StorageInventory() : ResourceStore(capacity: 300)
{
    public ResourceInventoryUI? cartInventory;
    public StorageVisual? currentVisual;
    public bool blockRepeatedUnload = true;

    private bool isUnloading;

    public static StorageInventory? Instance => Singleton<StorageInventory>.Instance;

    /// <summary>Adds as many pieces as fit and says how many that was.</summary>
    public int AddResource(int id, int amount)
    {
        int added = AddResourceInternal(id, amount);
        if (added > 0)
            UpdateAll();
        return added;
    }

    /// <inheritdoc cref="AddResource"/>
    public int RefundResource(int id, int amount) => AddResource(id, amount);

    public int GetMaxCapacity() => maxCapacity;

    /// <summary>
    /// A capacity below what is already held removes nothing: the free room reads as zero, and
    /// nothing more fits until enough is spent.
    /// </summary>
    public void SetMaxCapacity(int newCapacity)
    {
        maxCapacity = Math.Max(1, newCapacity);
        UpdateUI();
    }

    /// <summary>What an unload would move, by id. The kinds go in order, and one that does not fit is passed over.</summary>
    public int[] CalculateTransferableAmounts(ResourceStore cart)
    {
        int[] amounts = new int[Math.Min(resources.Length, cart.resources.Length)];
        int free = GetFreeCapacity();
        for (int id = 0; id < amounts.Length; id++)
        {
            // With 5 units free and a cart of 4 wood and 2 metal, wood takes 4, and the 1 unit
            // left gives 1 / 2 = 0 metal.
            amounts[id] = Math.Clamp(cart.resources[id], 0, free / GetResourceWeight(id));
            free -= amounts[id] * GetResourceWeight(id);
        }

        return amounts;
    }

    public void UnloadCart()
    {
        if (blockRepeatedUnload && isUnloading)
            return;

        if ((cartInventory = cartInventory.OrNull() ?? ResourceInventoryUI.Instance) is not { } cart)
        {
            Log.Warning("StorageInventory: ResourceInventoryUI тележки не найден.");
            return;
        }

        isUnloading = true;
        int[] amounts = CalculateTransferableAmounts(cart);
        for (int id = 0; id < amounts.Length; id++)
        {
            // The cart gives up just the number that the storage reports as added, so no piece is
            // lost or doubled.
            if (amounts[id] > 0)
                cart.SpendResource(id, AddResourceInternal(id, amounts[id]));
        }

        UpdateAll();
        isUnloading = false;
    }

    public void UnloadCartInstant() => UnloadCart();

    public StorageVisual? GetCurrentVisual() => currentVisual;

    public void SetCurrentVisual(StorageVisual? newVisual)
    {
        // The old visual has to clear its props while it is still referenced, because the new one
        // destroys only those it spawned itself.
        currentVisual.OrNull()?.Clear();
        currentVisual = newVisual;
        UpdateAll();
    }

    public override void UpdateAll()
    {
        UpdateUI();
        currentVisual.OrNull()?.Refresh(resources);
    }

    protected override void OnCreate() => Singleton<StorageInventory>.Instance = this;

    protected override void OnStart() => UpdateAll();
}
