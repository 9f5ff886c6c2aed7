namespace Nightfold.Engine;

/// <summary>
/// Adverts without a network: showing one holds the game for a few seconds, while a screen of the game's own draws the card.
/// Until it is given a good key, it can show nothing.
/// </summary>
public sealed class AdService(Simulation simulation)
{
    public const float VideoSeconds = 5, InterstitialSeconds = 3;

    private const int KeyLength = 48;

    private AdKind available;
    private bool videoRequested;
    private float expiresAt = float.PositiveInfinity, duration;
    private (float TimeScale, bool AudioPaused, bool CursorLocked) beforeHold;
    /// <summary>Who was listening when the video began. Nobody who registers meanwhile can take its reward.</summary>
    private IRewardedVideoListener? viewer;

    /// <summary>The card is marked as a test.</summary>
    public bool TestMode { get; set; }
    /// <summary>A wish of the game's, kept for services that would ask. The local card needs no permission.</summary>
    public bool ChecksLocationPermission { get; set; } = true;
    /// <summary>A wish of the game's, kept for services with sound. The local card is silent.</summary>
    public bool MutesWithCalls { get; set; }
    /// <summary>Seconds for which a loaded video keeps.</summary>
    public float ShelfLife { get; set; } = 3600;
    public IRewardedVideoListener? Listener { get; set; }

    public AdKind Showing { get; private set; }
    public float SecondsLeft { get; private set; }
    /// <summary>How much of the advert on show has been seen, 0 to 1.</summary>
    public float Progress => Maths.InverseLerp(duration, 0, SecondsLeft);

    /// <summary>An empty key means a build without adverts, and is no fault.</summary>
    public void Initialize(string? appKey, AdKind kinds)
    {
        available = AdKind.None;
        if (string.IsNullOrEmpty(appKey))
            return;

        videoRequested = kinds.HasFlag(AdKind.RewardedVideo);
        if (appKey.Length == KeyLength && appKey.All(char.IsAsciiHexDigitLower))
            available = kinds;
        else
            simulation.Log.Warning("The advertising key was refused.", $"it must be {KeyLength} lowercase hexadecimal digits");
    }

    public bool CanShow(AdKind kind) => Showing == AdKind.None && kind is AdKind.Interstitial or AdKind.RewardedVideo && Offers(kind);

    public void Show(AdKind kind)
    {
        if (!CanShow(kind))
        {
            if (kind == AdKind.RewardedVideo)
                Listener?.onRewardedVideoShowFailed();
            return;
        }

        Showing = kind;
        SecondsLeft = duration = kind == AdKind.RewardedVideo ? VideoSeconds : InterstitialSeconds;
        viewer = kind == AdKind.RewardedVideo ? Listener : null;
        beforeHold = SwapHold((0, true, false));
        viewer?.onRewardedVideoShown();
    }

    /// <summary>The player clicked the advert itself. It leads nowhere.</summary>
    public void Click() => viewer?.onRewardedVideoClicked();

    /// <summary>Ends the advert early, which earns nothing.</summary>
    public void Close() => End(finished: false);

    /// <summary>Runs before the game's callbacks, so that no key acts on the game behind the card.</summary>
    internal void Step()
    {
        if (Showing == AdKind.None)
        {
            KeepVideoLoaded();
            return;
        }

        bool dismissed = simulation.Input.WasPressed(Key.Escape);
        simulation.Input.ConsumeAll();
        SecondsLeft -= simulation.Time.UnscaledDelta;
        if (dismissed || SecondsLeft <= 0)
            End(finished: SecondsLeft <= 0);
    }

    private bool Offers(AdKind kind) => (available & kind) == kind;

    private void KeepVideoLoaded()
    {
        if (simulation.Time.RealNow >= expiresAt)
        {
            Listener?.onRewardedVideoExpired();
            videoRequested = true;
        }

        if (!videoRequested)
            return;

        videoRequested = false;
        bool loaded = Offers(AdKind.RewardedVideo);
        expiresAt = loaded ? simulation.Time.RealNow + ShelfLife : float.PositiveInfinity;
        if (loaded)
            Listener?.onRewardedVideoLoaded(isPrecache: false);
        else
            Listener?.onRewardedVideoFailedToLoad();
    }

    private void End(bool finished)
    {
        if (Showing == AdKind.None)
            return;

        var watcher = viewer;
        videoRequested |= Showing == AdKind.RewardedVideo;
        (Showing, SecondsLeft, viewer) = (AdKind.None, 0, null);

        // Let go first: a reward may want the cursor or the sound for itself.
        SwapHold(beforeHold);
        if (finished)
            watcher?.onRewardedVideoFinished(1, "reward");
        watcher?.onRewardedVideoClosed(finished);
    }

    private (float, bool, bool) SwapHold((float, bool, bool) next)
    {
        var previous = (simulation.Time.Scale, simulation.Audio.Paused, simulation.Input.CursorLocked);
        (simulation.Time.Scale, simulation.Audio.Paused, simulation.Input.CursorLocked) = next;
        return previous;
    }
}
