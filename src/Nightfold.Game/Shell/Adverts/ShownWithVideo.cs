namespace Nightfold.Game;

/// <summary>Keeps an offer out of sight while there is no video to watch for it.</summary>
public sealed class ShownWithVideo : Component
{
    public SceneObject? offer;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => offer?.SetActive(Ads.CanShow(AdKind.RewardedVideo));
}
