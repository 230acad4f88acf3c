using Velt.SceneManagement;

namespace Velt.ADS.Core;

/// <summary>Shows an interstitial after every scene that is not on its list.</summary>
public abstract class InterstitialAdsBaseOffer : FullscreenAdOffer
{
    public override int priority => -300;

    private protected override IAdManager? Manager => AdsManager.current;

    public override bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.zero_scene && ScenesList()?.Contains(current_scene) != true;
}
