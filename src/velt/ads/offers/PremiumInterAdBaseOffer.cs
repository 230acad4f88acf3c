using Velt.ADS.Core;
using Velt.SceneManagement;

namespace Velt.ADS;

/// <summary>While ordinary interstitials are off, shows one of the second manager after the listed scenes.</summary>
public abstract class PremiumInterAdBaseOffer : FullscreenAdOffer
{
    public override int priority => -290;

    private protected override IAdManager? Manager => AdsManager.promo;

    public override bool IsEmpty() => ScenesList() is not { Count: > 0 };

    public override bool CanBeShown(string current_scene) => current_scene != SceneLoaderBase.zero_scene
        && !AdsInterop.AllowAdditionalAd && ScenesList()?.Contains(current_scene) == true;
}
