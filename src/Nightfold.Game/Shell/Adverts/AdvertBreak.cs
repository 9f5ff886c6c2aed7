namespace Nightfold.Game;

/// <summary>Has the interstitial on its object shown when that object first appears.</summary>
public sealed class AdvertBreak : Component
{
    protected override void OnStart() => Get<AddPokaz1>()?.ShowAd();
}
