/*
 * Turns one quality index into a renderer level, a camera far plane and a blob shadow distance.
 * The instance that claims the singleton survives scene loads, applies the stored level when
 * created and reapplies the camera and shadow values after each load, since a new scene brings its
 * own cameras. Each index is clamped before use, so callers may pass any integer.
 */
namespace Nightfold.Game;

/// <summary>Applies the quality level to the renderer, the cameras and the blob shadows, and again to every new scene.</summary>
public sealed class GraphicsSettingsApplier : Component
{
    public const string QualityKey = "quality";
    public const int VeryLowQuality = 0, LowQuality = 1, MediumQuality = 2, HighQuality = 3, UltraQuality = 4;
    public const int MinQualityIndex = VeryLowQuality, MaxQualityIndex = UltraQuality;

    /// <summary>How far the cameras see, in metres.</summary>
    public float veryLowFar = 60, lowFar = 90, mediumFar = 130, highFar = 200, ultraFar = 300;
    /// <summary>Metres; 0 where shadow maps take over.</summary>
    public float veryLowBlobShadowDistance = 20, lowBlobShadowDistance = 30, mediumBlobShadowDistance = 45;
    /// <summary>
    /// Left at 0, as shadow maps serve these two levels.
    /// </summary>
    public float highBlobShadowDistance, ultraBlobShadowDistance;
    public int defaultQualityLevel = MediumQuality;

    public static GraphicsSettingsApplier? Instance => Singleton<GraphicsSettingsApplier>.Instance;

    public static int ClampQuality(int qualityIndex) => Math.Clamp(qualityIndex, MinQualityIndex, MaxQualityIndex);

    /// <summary>
    /// Clamped on reading too, so a stored 7 counts as 4; defaultQualityLevel serves when nothing
    /// is stored.
    /// </summary>
    public int GetCurrentQuality() => ClampQuality(Settings.GetInt(QualityKey, defaultQualityLevel));

    public float GetFarForQuality(int qualityIndex) => Pick(qualityIndex, veryLowFar, lowFar, mediumFar, highFar, ultraFar);

    public float GetBlobShadowDistanceForQuality(int qualityIndex) => Pick(qualityIndex,
        veryLowBlobShadowDistance, lowBlobShadowDistance, mediumBlobShadowDistance, highBlobShadowDistance, ultraBlobShadowDistance);

    public void ApplyQuality(int qualityIndex, bool save)
    {
        Graphics.QualityLevel = ClampQuality(qualityIndex);
        ApplySceneGraphics(qualityIndex);
        if (save)
            Store(qualityIndex);
    }

    public void ApplySceneGraphics(int qualityIndex)
    {
        // Inactive cameras are included, so one switched on later already has the right far plane.
        foreach (var camera in Scene.FindAll<Camera>(includeInactive: true))
            camera.FarPlane = GetFarForQuality(qualityIndex);
        BlobShadowManager.Instance?.SetShadowDistance(GetBlobShadowDistanceForQuality(qualityIndex));
    }

    /// <summary>
    /// Works from the stored level, so one applied without saving lasts on cameras and shadows only
    /// until the next refresh or scene load.
    /// </summary>
    public void RefreshCurrentGraphics() => ApplySceneGraphics(GetCurrentQuality());

    internal static void Store(int qualityIndex)
    {
        Settings.SetInt(QualityKey, ClampQuality(qualityIndex));
        Settings.Save();
    }

    /// <summary>
    /// Keeps far planes at 1 metre or more, shadow distances at 0 or more, and the default level
    /// within range.
    /// </summary>
    protected override void ApplyLimits()
    {
        (veryLowFar, lowFar, mediumFar) = (Math.Max(1, veryLowFar), Math.Max(1, lowFar), Math.Max(1, mediumFar));
        (highFar, ultraFar) = (Math.Max(1, highFar), Math.Max(1, ultraFar));
        veryLowBlobShadowDistance = Math.Max(0, veryLowBlobShadowDistance);
        lowBlobShadowDistance = Math.Max(0, lowBlobShadowDistance);
        mediumBlobShadowDistance = Math.Max(0, mediumBlobShadowDistance);
        highBlobShadowDistance = Math.Max(0, highBlobShadowDistance);
        ultraBlobShadowDistance = Math.Max(0, ultraBlobShadowDistance);
        defaultQualityLevel = ClampQuality(defaultQualityLevel);
    }

    protected override void OnCreate()
    {
        // A copy that fails the claim stops here, neither subscribing nor applying anything.
        if (!Singleton<GraphicsSettingsApplier>.Claim(this))
            return;

        Object.KeepAcrossLoads();
        Loader.Loaded += OnSceneLoaded;
        ApplyQuality(GetCurrentQuality(), save: false);
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so a rejected copy may run this as
    /// well.
    /// </summary>
    protected override void OnDestroy() => Loader.Loaded -= OnSceneLoaded;

    /// <summary>
    /// Values must come in order from very low to ultra, because the level is the position: 3 picks
    /// the high value.
    /// </summary>
    private static float Pick(int qualityIndex, params ReadOnlySpan<float> byLevel) => byLevel[ClampQuality(qualityIndex)];

    private void OnSceneLoaded(int index) => RefreshCurrentGraphics();
}
