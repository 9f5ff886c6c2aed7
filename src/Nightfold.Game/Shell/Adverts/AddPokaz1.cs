namespace Nightfold.Game;

/// <summary>Shows an interstitial, when there is one.</summary>
public sealed class AddPokaz1 : Component
{
    public void ShowAd()
    {
        if (Ads.CanShow(AdKind.Interstitial))
            Ads.Show(AdKind.Interstitial);
    }
}
