/*
 * Keeps one difficulty index in step between the stored setting, the dropdown, the description and
 * the runtime managers. Player changes arrive through SetDifficulty and openings through
 * LoadDifficulty; both end in Choose, which clamps, stores if asked, then applies. The index is
 * shared across the simulation, so every menu reads the same one.
 */
namespace Nightfold.Game;

/// <summary>The difficulty dropdown with its description. A change takes effect at once, even in the middle of a night.</summary>
public sealed class DifficultyMenu : Component
{
    public const string DifficultyKey = DifficultySetting.Key;

    public Dropdown? difficultyDropdown;
    public Label? descriptionText;
    public int defaultDifficulty = (int)DifficultyLevel.Normal;
    /// <summary>One for each item of the dropdown.</summary>
    public string[] descriptionTextIDs = [];

    /// <summary>The index last chosen in any difficulty menu.</summary>
    public static int CurrentDifficulty
    {
        get => Simulation.Current.Shared<Choice>().Index;
        private set => Simulation.Current.Shared<Choice>().Index = value;
    }

    public int GetDifficulty() => Settings.GetInt(DifficultyKey, defaultDifficulty);

    /// <summary>
    /// Limits the index to what both the dropdown and the descriptions cover: 4 items with 3
    /// descriptions give 2. With neither to count, defaultDifficulty is the limit; an empty
    /// dropdown gives 0.
    /// </summary>
    public int GetMaximumDifficultyIndex()
    {
        int items = difficultyDropdown?.Options.Count ?? int.MaxValue;
        int count = descriptionTextIDs.Length > 0 ? Math.Min(items, descriptionTextIDs.Length) : items;
        return Math.Max(0, count == int.MaxValue ? defaultDifficulty : count - 1);
    }

    public void SetDifficulty(int difficultyIndex) => Choose(difficultyIndex, store: true);

    /// <summary>
    /// Writes only when no setting exists yet, which records the default. A stored index beyond the
    /// limit is clamped for use but not rewritten.
    /// </summary>
    public void LoadDifficulty() => Choose(GetDifficulty(), store: !Settings.Has(DifficultyKey));

    public void ApplyDifficultyToRuntimeManagers()
    {
        DifficultyManager.Instance?.currentDifficulty = DifficultySetting.Clamp(CurrentDifficulty);
        DayNightDifficultyManager.Instance?.ApplyDifficulty(CurrentDifficulty);
    }

    public void RefreshDescription()
    {
        if (descriptionText is null)
            return;

        string id = descriptionTextIDs.Length > 0 ? descriptionTextIDs[Math.Min(CurrentDifficulty, descriptionTextIDs.Length - 1)] : "";
        if (string.IsNullOrWhiteSpace(id))
            descriptionText.Text = "";
        else if (LangController.instance is { } languages)
            descriptionText.Text = languages.GetText(id);
        else
            Log.Warning("LangController.instance не найден.", $"{this} found no localization service");
    }

    // Loaded at every opening, not only the first: another panel may have changed the level meanwhile.
    protected override void OnEnable()
    {
        difficultyDropdown?.Changed += SetDifficulty;
        LoadDifficulty();
    }

    protected override void OnDisable() => difficultyDropdown?.Changed -= SetDifficulty;

    private void Choose(int index, bool store)
    {
        CurrentDifficulty = Math.Clamp(index, 0, GetMaximumDifficultyIndex());
        // Set without notice, since a Changed event would lead back here through SetDifficulty.
        difficultyDropdown?.SetWithoutNotice(CurrentDifficulty);
        if (store)
        {
            Settings.SetInt(DifficultyKey, CurrentDifficulty);
            Settings.Save();
        }

        // Both calls read CurrentDifficulty, so it must be assigned first.
        ApplyDifficultyToRuntimeManagers();
        RefreshDescription();
    }

    private sealed class Choice
    {
        public int Index;
    }
}
