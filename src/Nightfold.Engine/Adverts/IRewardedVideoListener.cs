namespace Nightfold.Engine;

/// <summary>Hears what becomes of rewarded videos.</summary>
public interface IRewardedVideoListener
{
    void onRewardedVideoLoaded(bool isPrecache);

    void onRewardedVideoFailedToLoad();

    void onRewardedVideoShowFailed();

    void onRewardedVideoShown();

    void onRewardedVideoClicked();

    /// <summary>Watched to its end. It comes just before the video closes.</summary>
    void onRewardedVideoFinished(double amount, string name);

    void onRewardedVideoClosed(bool finished);

    /// <summary>A loaded video went unwatched for too long. Another takes its place.</summary>
    void onRewardedVideoExpired();
}
