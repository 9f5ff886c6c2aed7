namespace Nightfold.Game;

/// <summary>Something to be had for watching a video to its end.</summary>
public abstract class RewardedOffer : VideoListener
{
    public void ShowAd()
    {
        if (!Ads.CanShow(AdKind.RewardedVideo))
            return;

        // The service has one listener, and the reward belongs to whoever asked for the video.
        Ads.Listener = this;
        Ads.Show(AdKind.RewardedVideo);
    }

    public abstract void rewarded();

    public override void onRewardedVideoFinished(double amount, string name) => rewarded();

    public override void onRewardedVideoClosed(bool finished) => Log.Info("Video closed");

    protected override void OnStart() => Ads.Listener = this;
}
