/*
 * Switches the storage between levels, each with its own model, stacks and capacity. Requests go
 * through TryLevel, which compares the level with that of the base, and then to ApplyLevel, which
 * makes the change and hands capacity and visual to the inventory. OnStart calls ApplyLevel
 * directly, so the starting level is not held against the base.
 */
namespace Nightfold.Game;

public sealed class StorageLevel
{
    public SceneObject? model;
    public StorageVisual? visual;
    public int maxCapacity = 300;
}

/// <summary>Swaps the storage for a larger or smaller one. It cannot outgrow the base it stands in.</summary>
public sealed class StorageUpgrade : Component
{
    public StorageInventory? inventory;
    public BaseFenceVisualizer? baseVisualizer;
    public StorageLevel?[] levels = new StorageLevel?[BaseFenceVisualizer.HighestLevel];
    /// <summary>Counted from 1.</summary>
    public int currentLevel = 1;

    public int GetStorageLevel() => currentLevel;

    public bool UpgradeStorage() =>
        currentLevel < levels.Length && TryLevel(currentLevel + 1, $"Сначала улучшите базу до уровня {currentLevel + 1}.");

    public bool SetStorageLevel(int level)
    {
        // Math.Clamp throws when its upper bound is below its lower one, as 1 and 0 would be here.
        if (levels.Length == 0)
            return false;

        level = Math.Clamp(level, 1, levels.Length);
        return TryLevel(level, $"База слишком низкого уровня для склада {level}.");
    }

    protected override void ApplyLimits()
    {
        currentLevel = Math.Clamp(currentLevel, 1, BaseFenceVisualizer.HighestLevel);
        foreach (var level in levels)
            level?.maxCapacity = Math.Max(1, level.maxCapacity);
    }

    protected override void OnStart() => ApplyLevel(currentLevel);

    private bool TryLevel(int level, string refusal)
    {
        // Without a living base visualizer there is no level to compare with, and the request goes
        // through.
        if (!baseVisualizer.IsAlive() || level <= baseVisualizer.currentBaseLevel)
            return ApplyLevel(level);

        Log.Info(refusal);
        return false;
    }

    private bool ApplyLevel(int newLevel)
    {
        if (!inventory.IsAlive())
        {
            Log.Error("StorageUpgrade: StorageInventory не назначен.");
            return false;
        }

        if (levels.Length == 0)
            return false;

        newLevel = Math.Clamp(newLevel, 1, levels.Length);
        if (levels[newLevel - 1] is not { } chosen)
        {
            Log.Error($"StorageUpgrade: Level {newLevel} не настроен.");
            return false;
        }

        // Nothing is changed before this point, so a refused level leaves the old one standing.
        currentLevel = newLevel;
        foreach (var level in levels)
            level?.model?.SetActive(false);
        chosen.model?.SetActive(true);
        // The slots are read again before SetCurrentVisual, which fills them at once.
        chosen.visual.OrNull()?.RefreshPoints();
        inventory.SetMaxCapacity(chosen.maxCapacity);
        inventory.SetCurrentVisual(chosen.visual);
        return true;
    }
}
