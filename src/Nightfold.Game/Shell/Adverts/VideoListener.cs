namespace Nightfold.Game;

/// <summary>A component that can be the one listener for rewarded videos. It logs what it hears.</summary>
public abstract class VideoListener : Component, IRewardedVideoListener
{
    public void onRewardedVideoLoaded(bool isPrecache) => Log.Info("Video loaded");

    public void onRewardedVideoFailedToLoad() => Log.Info("Video failed");

    public void onRewardedVideoShowFailed() => Log.Info("Video show failed");

    public void onRewardedVideoShown() => Log.Info("Video shown");

    public void onRewardedVideoClicked() => Log.Info("Video clicked");

    public void onRewardedVideoExpired() => Log.Info("Video expired");

    public virtual void onRewardedVideoFinished(double amount, string name) { }

    public virtual void onRewardedVideoClosed(bool finished) { }
}
