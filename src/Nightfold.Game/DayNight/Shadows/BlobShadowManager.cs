namespace Nightfold.Game;

/// <summary>Keeps the trees' painted shadows in step with the hour and the camera, a few times a second.</summary>
public sealed class BlobShadowManager : Component
{
    /// <summary>The share of the distance over which shadows fade.</summary>
    public float fadePercent = 0.2f;
    /// <summary>Metres by which the camera must come back before a shadow that went out returns.</summary>
    public float hysteresis = 2;
    public float updateInterval = 0.2f;

    private float currentShadowDistance;
    private float currentFadeStartDistance;
    private Camera? currentCamera;
    private float nextUpdateTime;

    public static BlobShadowManager? Instance => Singleton<BlobShadowManager>.Instance;

    private static ShadowRoster Shadows => Simulation.Current.Shared<ShadowRoster>();

    public static void Register(TreeBlobShadowController? shadow)
    {
        if (!shadow.IsAlive())
            return;

        Shadows.Add(shadow);
        if (Instance is { currentShadowDistance: <= 0 })
            shadow.ForceDisableShadow();
        else
            Instance?.CurrentView()?.Update(shadow);
    }

    public static void Unregister(TreeBlobShadowController? shadow)
    {
        if (shadow is not null)
            Shadows.Remove(shadow);
    }

    /// <summary>Metres from the camera within which shadows show; 0 switches them all off.</summary>
    public void SetShadowDistance(float distance)
    {
        currentShadowDistance = MathF.Max(0, distance);
        currentFadeStartDistance = currentShadowDistance * (1 - fadePercent);
        RefreshShadows();
    }

    public void RefreshShadows()
    {
        if (currentShadowDistance <= 0)
            Shadows.DisableAll();
        else if (CurrentView() is { } view)
            Shadows.Update(view);
    }

    public void SetCurrentCamera(Camera? camera)
    {
        currentCamera = camera;
        RefreshShadows();
    }

    public float GetCurrentShadowDistance() => currentShadowDistance;

    public float GetCurrentFadeStartDistance() => currentFadeStartDistance;

    public Camera? GetCurrentCamera() => currentCamera is { IsRunning: true } ? currentCamera : currentCamera = Camera.Active;

    public int GetRegisteredShadowCount() => Shadows.Count;

    protected override void ApplyLimits()
    {
        fadePercent = Math.Clamp(fadePercent, 0.05f, 0.5f);
        hysteresis = MathF.Max(0, hysteresis);
        updateInterval = Math.Clamp(updateInterval, 0.05f, 1);
    }

    protected override void OnCreate() => Singleton<BlobShadowManager>.Claim(this);

    protected override void OnStart() => RefreshShadows();

    protected override void OnUpdate()
    {
        // With no distance everything is off already, and newcomers are switched off as they register.
        if (Time.Now < nextUpdateTime || currentShadowDistance <= 0)
            return;

        nextUpdateTime = Time.Now + updateInterval;
        RefreshShadows();
    }

    private ShadowView? CurrentView()
    {
        if (GetCurrentCamera() is not { } camera || DayNightTime.Instance is not { } clock)
            return null;

        var (fadeStart, gone, back) = (currentFadeStartDistance, currentShadowDistance, MathF.Max(0, currentShadowDistance - hysteresis));
        return new ShadowView(clock.timeOfDay, camera.Transform.Position, fadeStart * fadeStart, gone * gone, back * back);
    }
}
