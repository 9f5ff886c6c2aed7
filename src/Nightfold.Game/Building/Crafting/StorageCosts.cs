namespace Nightfold.Game;

/// <summary>Prices held against what the storage has, and the room it has left.</summary>
internal static class StorageCosts
{
    /// <summary>How often the storage could pay the price; <see cref="int.MaxValue"/> for a price of nothing.</summary>
    public static int TimesAffordable(this StorageInventory storage, ReadOnlySpan<CraftResourceCost> costs)
    {
        int times = int.MaxValue;
        foreach (var cost in costs)
        {
            if (cost.amount > 0)
                times = Math.Min(times, storage.GetResourceAmount(cost.resourceID) / costs.TotalOf(cost.resourceID));
        }

        return times;
    }

    /// <summary>How near the storage is to paying the price, from 0 to 1.</summary>
    public static float Readiness(this StorageInventory storage, CraftResourceCost[] costs) => costs
        .Where(cost => cost.amount > 0)
        .Select(cost => Maths.Clamp01(storage.GetResourceAmount(cost.resourceID) / (float)Costs.TotalOf(costs, cost.resourceID)))
        .DefaultIfEmpty().Average();

    public static bool HasRoomFor(this StorageInventory storage, ReadOnlySpan<CraftResourceCost> costs)
    {
        int needed = 0;
        foreach (var cost in costs)
            needed += Math.Max(0, cost.amount) * storage.GetResourceWeight(cost.resourceID);
        return needed <= storage.GetFreeCapacity();
    }

    public static bool SpendAll(this StorageInventory storage, ReadOnlySpan<CraftResourceCost> costs)
    {
        foreach (var cost in costs)
        {
            if (cost.amount > 0 && !storage.SpendResource(cost.resourceID, cost.amount))
                return false;
        }

        return true;
    }

    public static bool AddAll(this StorageInventory storage, ReadOnlySpan<CraftResourceCost> costs)
    {
        foreach (var cost in costs)
        {
            if (cost.amount > 0 && storage.AddResource(cost.resourceID, cost.amount) < cost.amount)
                return false;
        }

        return true;
    }
}
