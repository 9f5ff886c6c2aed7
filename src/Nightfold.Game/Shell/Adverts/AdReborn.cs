namespace Nightfold.Game;

/// <summary>Offers a second life for a video.</summary>
public sealed class AdReborn : RewardedOffer
{
    public SceneObject? rewardButton;

    public override void rewarded()
    {
        HealthBar1.instance?.safePlayer();
        rewardButton?.SetActive(false);
    }
}
