namespace Nightfold.Game;

/// <summary>Counts of each kind of resource under one limit, and the texts that show them: what cart and storage have in common.</summary>
public abstract class ResourceStore(int capacity) : Component
{
    private const int MetalWeight = 2;

    /// <summary>Pieces, by resource id.</summary>
    public int[] resources = new int[ResourceKind.Count];
    /// <summary>In capacity units: a piece of metal takes two, any other piece one.</summary>
    public int maxCapacity = capacity;
    public int metalResourceID = ResourceKind.Metal;
    public Label?[] resourceTexts = [];
    public Label? capacityText;
    public Image? capacityFill;

    /// <summary>From 0 to 1.</summary>
    protected float Fullness => maxCapacity <= 0 ? 0 : Maths.Clamp01(GetUsedCapacity() / (float)maxCapacity);

    public bool IsValidID(int id) => id >= 0 && id < resources.Length;

    public int GetResourceAmount(int id) => IsValidID(id) ? resources[id] : 0;

    public int GetResourceWeight(int id) => id == metalResourceID ? MetalWeight : 1;

    public int GetUsedCapacity()
    {
        long used = 0;
        for (int id = 0; id < resources.Length; id++)
            used += (long)Math.Max(0, resources[id]) * GetResourceWeight(id);
        return int.CreateSaturating(used);
    }

    public int GetFreeCapacity() => Math.Max(0, maxCapacity - GetUsedCapacity());

    /// <summary>How many more pieces of one kind would fit.</summary>
    public int GetFreeSpace(int id) => IsValidID(id) ? GetFreeCapacity() / GetResourceWeight(id) : 0;

    public bool HasResource(int id, int amount) => IsValidID(id) && amount >= 0 && resources[id] >= amount;

    public bool HasResources(int[]? ids, int[]? amounts) =>
        ids is not null && ids.Length == amounts?.Length && ids.Zip(amounts, HasResource).All(enough => enough);

    public bool SpendResource(int id, int amount)
    {
        if (!HasResource(id, amount))
            return false;

        resources[id] -= amount;
        UpdateAll();
        return true;
    }

    public int[] ExportSaveResources() => Array.ConvertAll(resources, count => Math.Max(0, count));

    /// <summary>Takes the saved counts even beyond the capacity: a save is never the reason for losing anything.</summary>
    public void LoadSaveResources(int[]? savedResources)
    {
        for (int id = 0; id < resources.Length; id++)
            resources[id] = id < savedResources?.Length ? Math.Max(0, savedResources[id]) : 0;
        UpdateAll();
    }

    /// <summary>Takes saved counts as adding them one kind after another would, so that no more comes in than there is room for.</summary>
    /// <returns>The room that the saved counts ask for, which is more than <see cref="maxCapacity"/> when some were left out.</returns>
    public int LoadSaveResourcesWithinCapacity(int[]? savedResources)
    {
        Array.Clear(resources);
        long asked = 0;
        for (int id = 0; id < resources.Length; id++)
        {
            int count = id < savedResources?.Length ? Math.Max(0, savedResources[id]) : 0;
            asked += (long)count * GetResourceWeight(id);
            AddResourceInternal(id, count);
        }

        UpdateAll();
        return int.CreateSaturating(asked);
    }

    public void ClampResources() => ExportSaveResources().CopyTo(resources, 0);

    /// <summary>Brings everything that shows the counts up to date.</summary>
    public abstract void UpdateAll();

    protected override void ApplyLimits()
    {
        maxCapacity = Math.Max(1, maxCapacity);
        ClampResources();
    }

    /// <summary>Adds as many pieces as fit and says how many that was.</summary>
    protected int AddResourceInternal(int id, int amount)
    {
        int added = Math.Clamp(amount, 0, GetFreeSpace(id));
        if (added > 0)
            resources[id] += added;
        return added;
    }

    protected void UpdateUI()
    {
        for (int id = 0; id < Math.Min(resources.Length, resourceTexts.Length); id++)
            resourceTexts[id].OrNull()?.SetNumber(resources[id]);
        capacityText.OrNull()?.Text = FormattableString.Invariant($"{GetUsedCapacity()}/{maxCapacity}");
        capacityFill.OrNull()?.FillAmount = Fullness;
    }
}
