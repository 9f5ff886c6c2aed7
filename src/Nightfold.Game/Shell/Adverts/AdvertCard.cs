namespace Nightfold.Game;

/// <summary>Shows the card, with its countdown, for as long as the advertising service is showing something.</summary>
public sealed class AdvertCard : Component
{
    public SceneObject? card;
    public Label? countdown;
    public Image? progress;
    /// <summary>Tells that closing early forfeits the reward.</summary>
    public SceneObject? rewardNote;
    public SceneObject? testMark;

    protected override void OnLateUpdate()
    {
        card?.SetActive(Ads.Showing != AdKind.None);
        if (Ads.Showing == AdKind.None)
            return;

        countdown?.SetNumber((int)MathF.Ceiling(Ads.SecondsLeft));
        progress?.FillAmount = Ads.Progress;
        rewardNote?.SetActive(Ads.Showing == AdKind.RewardedVideo);
        testMark?.SetActive(Ads.TestMode);
    }

    // Or the next scene would be held behind a card that is gone.
    protected override void OnDestroy() => Ads.Close();
}
