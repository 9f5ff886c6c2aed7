namespace Nightfold.Game;

/// <summary>Offers the hint on its own object for a video.</summary>
public sealed class AddPodskazka1 : RewardedOffer
{
    public override void rewarded() => Get<Pods>()?.PODDSS();
}
