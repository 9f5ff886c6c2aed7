namespace Nightfold.Game;

/// <summary>Covers a scene load with two turning gears. The first one lives for the whole run.</summary>
public sealed class LoadingScreenManager : Component
{
    public SceneObject? loadingCanvas;
    public UiRect? gearLeft, gearRight;
    /// <summary>Degrees a second.</summary>
    public float gearSpeed = 180;
    /// <summary>Seconds of real time, so that a quick load is not a flash.</summary>
    public float minimumLoadingTime = 0.5f;

    private bool isLoading;

    public static LoadingScreenManager? instance => Singleton<LoadingScreenManager>.Instance;

    public bool IsLoading() => isLoading;

    public void LoadScene(int sceneIndex) => Load(() => Loader.LoadGradually(sceneIndex));

    public void LoadScene(string sceneName) => Load(() => Loader.LoadGradually(sceneName));

    public void Show() => SetLoading(true);

    public void Hide() => SetLoading(false);

    protected override void OnCreate()
    {
        if (!Singleton<LoadingScreenManager>.Claim(this))
            return;

        Object.KeepAcrossLoads();
        Hide();
    }

    protected override void OnUpdate()
    {
        if (!isLoading)
            return;

        // The left gear turns clockwise, and its neighbour with it.
        float turn = gearSpeed * Time.UnscaledDelta;
        gearLeft?.Rotation = (gearLeft.Rotation + turn) % 360;
        gearRight?.Rotation = (gearRight.Rotation - turn) % 360;
    }

    private void Load(Func<SceneLoad> begin)
    {
        if (!isLoading)
            Run(Loading(begin));
    }

    private IEnumerator<Wait> Loading(Func<SceneLoad> begin)
    {
        Show();
        float shownAt = Time.RealNow;
        yield return Wait.Frame;

        for (var load = begin(); !load.IsDone;)
            yield return Wait.Frame;

        float remaining = minimumLoadingTime - (Time.RealNow - shownAt);
        if (remaining > 0)
            yield return Wait.RealSeconds(remaining);
        Hide();
    }

    private void SetLoading(bool loading)
    {
        isLoading = loading;
        loadingCanvas?.SetActive(loading);
    }
}
