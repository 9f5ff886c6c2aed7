/*
 * Ties the quality, sensitivity and subtitle controls to the settings store. A control's change
 * runs its Set method, which stores the value, puts it to use and raises the shared notice. Each
 * enabled panel answers the notice by rereading the store into its controls through
 * SetWithoutNotice, so that showing a value is not taken for a new change. Enabling a panel or
 * loading a scene goes through CatchUp, which refreshes the controls and then applies the stored
 * values.
 */
using static Nightfold.Game.GraphicsSettingsApplier;

namespace Nightfold.Game;

/// <summary>A settings panel. Changes are stored and take effect at once, and every open panel shows them.</summary>
public sealed class SettingsMenu : Component
{
    public const string QualityKey = GraphicsSettingsApplier.QualityKey;
    public const string SensitivityKey = "sens";
    public const string SubtitlesKey = "sub";

    public Dropdown? qualityDropdown;
    public int defaultQualityLevel = MediumQuality;
    /// <summary>Its range bounds the sensitivity.</summary>
    public Slider? sensitivitySlider;
    public float defaultSensitivity = 1;
    public Toggle? subtitlesToggle;

    public static event Action SettingsChanged
    {
        add => Notice.Changed += value;
        remove => Notice.Changed -= value;
    }

    public static bool SubtitlesOn => Settings.GetInt(SubtitlesKey, 1) == 1;

    /// <summary>
    /// Looked up in the current simulation on each use, so a handler has to be removed under the
    /// same simulation in which it was added.
    /// </summary>
    private static SharedNotice Notice => Simulation.Current.Shared<SharedNotice>();

    private int StoredQuality => ClampQuality(Settings.GetInt(QualityKey, defaultQualityLevel));
    private float StoredSensitivity => Bounded(Settings.GetFloat(SensitivityKey, defaultSensitivity));

    public static void NotifyAllMenus() => Notice.Changed?.Invoke();

    public void SetQuality(int qualityIndex)
    {
        ApplyQuality(qualityIndex, save: true);
        NotifyAllMenus();
    }

    public void SetSensitivity(float value)
    {
        // Stored first, because ApplySensitivity takes its value from the store and not from this
        // argument.
        Settings.SetFloat(SensitivityKey, Bounded(value));
        Settings.Save();
        ApplySensitivity();
        NotifyAllMenus();
    }

    public void SetSubtitles(bool enabled)
    {
        StoreSubtitles(enabled);
        NotifyAllMenus();
    }

    public void ResetSettings()
    {
        Settings.SetInt(QualityKey, ClampQuality(defaultQualityLevel));
        Settings.SetFloat(SensitivityKey, Bounded(defaultSensitivity));
        // Comes after the two writes above because it also calls Save, which then covers all three
        // settings.
        StoreSubtitles(true);
        ApplySavedSettingsToRuntime();
        NotifyAllMenus();
    }

    public void ApplyQuality(int qualityIndex, bool save)
    {
        if (save)
            Store(qualityIndex);

        // Any saving is done by now, so the applier is told not to save. Without an applier the
        // level is set directly and has to be clamped here.
        if (GraphicsSettingsApplier.Instance is { } applier)
            applier.ApplyQuality(qualityIndex, save: false);
        else
            Graphics.QualityLevel = ClampQuality(qualityIndex);
        SimpleBlobShadowController.RefreshAll();
    }

    public void RefreshUiFromSavedSettings()
    {
        if (!Settings.Has(SubtitlesKey))
            StoreSubtitles(true);

        qualityDropdown?.SetWithoutNotice(StoredQuality);
        sensitivitySlider?.SetWithoutNotice(StoredSensitivity);
        subtitlesToggle?.SetWithoutNotice(SubtitlesOn);
    }

    public void ApplySavedSettingsToRuntime()
    {
        ApplyQuality(StoredQuality, save: false);
        ApplySensitivity();
    }

    protected override void ApplyLimits() => defaultQualityLevel = ClampQuality(defaultQualityLevel);

    protected override void OnCreate()
    {
        // The controls stay wired from creation to destruction, while the shared notice is heard
        // only between OnEnable and OnDisable.
        qualityDropdown?.Changed += SetQuality;
        sensitivitySlider?.Changed += SetSensitivity;
        subtitlesToggle?.Changed += SetSubtitles;
    }

    protected override void OnEnable()
    {
        SettingsChanged += RefreshUiFromSavedSettings;
        Loader.Loaded += CatchUp;
        // A disabled panel hears no notices, so it may hold old values when it comes back.
        CatchUp(Loader.ActiveIndex);
    }

    protected override void OnDisable()
    {
        SettingsChanged -= RefreshUiFromSavedSettings;
        Loader.Loaded -= CatchUp;
    }

    protected override void OnDestroy()
    {
        qualityDropdown?.Changed -= SetQuality;
        sensitivitySlider?.Changed -= SetSensitivity;
        subtitlesToggle?.Changed -= SetSubtitles;
    }

    private static void StoreSubtitles(bool enabled)
    {
        Settings.SetInt(SubtitlesKey, enabled ? 1 : 0);
        Settings.Save();
    }

    private void CatchUp(int sceneIndex)
    {
        RefreshUiFromSavedSettings();
        ApplySavedSettingsToRuntime();
    }

    private void ApplySensitivity() => Controller.instance?.Sensa = StoredSensitivity;

    /// <summary>
    /// With a slider from 0.5 to 3, a stored 7 is read as 3. Without a slider the value passes
    /// unchanged.
    /// </summary>
    private float Bounded(float sensitivity) => sensitivitySlider is { } range ? Math.Clamp(sensitivity, range.Min, range.Max) : sensitivity;

    private sealed class SharedNotice
    {
        public Action? Changed;
    }
}
