namespace Nightfold.Game;

/// <summary>Starts the advertising service, a moment into its scene.</summary>
public sealed class InitializationAds : VideoListener
{
    public bool testingMode;

    private const float Delay = 0.15f;

    /// <summary>A setting of the build. Without it, the game has no adverts.</summary>
    public static string APP_KEY
    {
        get => Simulation.Current.Shared<AppKey>().Text;
        set => Simulation.Current.Shared<AppKey>().Text = value;
    }

    protected override void OnStart() => Run(Initialize());

    private IEnumerator<Wait> Initialize()
    {
        yield return Wait.Seconds(Delay);

        Ads.TestMode = testingMode;
        Ads.ChecksLocationPermission = false;
        Ads.MutesWithCalls = true;
        Ads.Initialize(APP_KEY, AdKind.Interstitial | AdKind.RewardedVideo);
        Ads.Listener = this;
    }

    private sealed class AppKey
    {
        public string Text { get; set; } = BuildSettings.Read("AdvertKey");
    }
}
